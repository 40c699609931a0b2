namespace RoboShift.AI.Shooters;

/// <summary>What a unit aims (a gun, a head, a turret top), how fast it turns, and its current target.</summary>
public sealed class TargetLook
{
    public Transform? LookObject;
    public float LookSpeed = 100f;
    public Transform? Target;
}
