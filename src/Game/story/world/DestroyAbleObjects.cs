namespace RoboShift.Story.World;

/// <summary>
/// Blows a breakable thing apart on its first frame: every body under <see cref="destroyableObj"/> is thrown out
/// from here, and the whole of it is gone 2.5 s later.
/// </summary>
public sealed class DestroyAbleObjects : Behaviour
{
    private const float Uplift = 5f;
    private const float RemoveAfter = 2.5f;

    public float radius = 5f;
    public float power = 10f;
    public GameObject? destroyableObj;

    protected override void Start()
    {
        if (destroyableObj is null) return;
        var origin = transform.position;
        foreach (var collider in destroyableObj.GetComponentsInChildren<Collider>(includeInactive: true))
            collider.attachedRigidbody?.AddExplosionForce(power, origin, radius, Uplift);
        Object.Destroy(destroyableObj, RemoveAfter);
    }
}
