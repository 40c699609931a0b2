namespace RoboShift.Components;

/// <summary>Destroys its object 3 s after its first frame.</summary>
public class Destroy : Behaviour
{
    protected override void Start() => Destroy(gameObject, 3f);
}
