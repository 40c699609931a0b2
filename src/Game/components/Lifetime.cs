namespace RoboShift.Components;

/// <summary>Destroys its object <see cref="Time"/> s after its first frame.</summary>
public class Lifetime : Behaviour
{
    public float Time;

    protected override void Start() => Destroy(gameObject, Time);
}
