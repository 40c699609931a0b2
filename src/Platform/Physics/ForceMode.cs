namespace RoboShift.Platform.Physics;

/// <summary>How <c>AddForce</c> and <c>AddTorque</c> read their vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, spread over the next physics step (mass counts).</summary>
    Force = 0,
    /// <summary>A change of velocity at once (mass counts).</summary>
    Impulse = 1,
    /// <summary>A change of velocity at once, whatever the mass.</summary>
    VelocityChange = 2,
    /// <summary>An acceleration over the next physics step, whatever the mass.</summary>
    Acceleration = 5,
}
