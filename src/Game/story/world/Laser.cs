namespace RoboShift.Story.World;

/// <summary>A laser beam's three parts: where it starts, the beam and where it ends.</summary>
public sealed class Laser : Behaviour
{
    // Named as the beam's parts are named; it hides the first-frame call-out, which a laser does not use.
    public new Transform? Start;
    public Transform? Line;
    public Transform? End;
}
