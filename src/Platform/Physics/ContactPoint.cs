namespace RoboShift.Platform.Physics;

/// <summary>Where two colliders touch: the point, the normal pointing away from the other collider, and the depth.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, float separation, Collider thisCollider, Collider otherCollider);
