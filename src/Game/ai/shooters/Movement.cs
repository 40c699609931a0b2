namespace RoboShift.AI.Shooters;

/// <summary>A unit's speeds.</summary>
public sealed class Movement
{
    /// <summary>Route speed; for a flyer the blend rate towards its route point.</summary>
    public float MoveSpeed = 2f;
    /// <summary>Pursuit speed; for a kamikaze the blend rate of its lunge.</summary>
    public float RunSpeed = 3f;
}
