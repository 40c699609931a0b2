namespace RoboShift.Components;

/// <summary>Destroys its object <see cref="destroyTime"/> s after its first frame.</summary>
public class DESTRYoBj : Behaviour
{
    public float destroyTime = 2f;

    protected override void Start() => Destroy(gameObject, destroyTime);
}
