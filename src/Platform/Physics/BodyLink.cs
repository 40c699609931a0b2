using Jitter2.Dynamics;

namespace RoboShift.Platform.Physics;

/// <summary>
/// One Jitter body and the transform it mirrors: a rigid body's, or a static collider's own.
/// </summary>
internal sealed class BodyLink
{
    public BodyLink(RigidBody body, Transform transform, Rigidbody? owner)
    {
        Body = body;
        Transform = transform;
        Owner = owner;
        body.Tag = this;
    }

    public RigidBody Body { get; }
    public Transform Transform { get; }

    /// <summary>The rigid body component, or null for static scenery.</summary>
    public Rigidbody? Owner { get; }

    public readonly List<Collider> Colliders = new(2);

    /// <summary>The transform's version when the body and the transform last agreed.</summary>
    public int Version;

    /// <summary>Linear velocity at the start of the last step, for the contacts' relative velocity.</summary>
    public Vector3 VelocityBeforeStep;

    public bool IsStatic => Owner is null;
}
