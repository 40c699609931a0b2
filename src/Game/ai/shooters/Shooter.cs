namespace RoboShift.AI.Shooters;

/// <summary>
/// A stand-alone muzzle: once <see cref="ShootDelay"/> seconds have gathered it fires a copy of
/// <see cref="BulletPrefab"/> from <see cref="Muzzle"/> towards <see cref="Target"/>; the copy moves by its own
/// components. The timer does not advance in a frame that fires.
/// </summary>
public sealed class Shooter : Behaviour
{
    public Transform? Muzzle;
    public Transform? Target;
    public Prefab? BulletPrefab;
    public float ShootDelay = 0.25f;
    public float currentTime;

    /// <summary>Shots fired so far.</summary>
    public int Fired { get; private set; }

    protected override void Update()
    {
        if (ShootDelay > currentTime)
        {
            currentTime += Time.deltaTime;
            return;
        }
        currentTime = 0f;
        if (BulletPrefab is null || Muzzle is null) return;
        var copy = Object.Instantiate(BulletPrefab, Muzzle);
        var t = copy.transform;
        t.localRotation = Quaternion.Identity;
        t.localPosition = Vector3.Zero;
        t.SetParent(null, true);
        if (Target is not null) t.LookAt(Target);
        Fired++;
    }
}
