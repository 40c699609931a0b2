namespace RoboShift.Story;

/// <summary>Keeps facing <see cref="TargetPoint"/> (a camera or marker watching the morph).</summary>
public sealed class LookAtTrosformingObj : Behaviour
{
    public Transform? TargetPoint;

    protected override void Update()
    {
        if (Object.IsAlive(TargetPoint)) transform.LookAt(TargetPoint!);
    }
}
