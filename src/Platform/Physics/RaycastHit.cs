namespace RoboShift.Platform.Physics;

/// <summary>What a ray or sphere cast struck.</summary>
public struct RaycastHit
{
    public Vector3 point { get; internal set; }

    /// <summary>Surface normal at the hit, pointing back towards the caster.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>How far the ray (or the sphere's centre) travelled before the hit.</summary>
    public float distance { get; internal set; }

    public Collider? collider { get; internal set; }

    public Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>The transform of the body that was hit, or of the collider when it has no body.</summary>
    public Transform? transform => rigidbody?.transform ?? collider?.transform;
}
