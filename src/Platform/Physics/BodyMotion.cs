using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace RoboShift.Platform.Physics;

/// <summary>
/// What happens to rigid bodies around each Jitter step: forces and drag go in before it, kinematic bodies get
/// the velocity that carries them onto their transforms, and dynamic bodies write their poses back after it.
/// </summary>
internal static class BodyMotion
{
    /// <summary>A kinematic body asked to move farther than this in one step jumps instead of sweeping through.</summary>
    private const float TeleportDistance = 5f;

    /// <summary>Puts the body where its transform is; a pose that is not finite is refused with a warning.</summary>
    public static bool Teleport(BodyLink link)
    {
        if (!FinitePose(link.Transform, out var p, out var q)) return false;
        link.Body.Position = p;
        link.Body.Orientation = q;
        return true;
    }

    public static bool FinitePose(Transform t, out Vector3 p, out Quaternion q)
    {
        p = t.position;
        q = t.rotation;
        if (float.IsFinite(p.X + p.Y + p.Z + q.X + q.Y + q.Z + q.W)) return true;
        Debug.LogWarning($"'{t.name}' was moved to a pose that is not finite ({p}); its physics body stays where it was");
        return false;
    }

    public static void BeforeStep(List<BodyLink> bodies, float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var link = bodies[i];
            var rb = link.Owner!;
            var body = link.Body;
            link.VelocityBeforeStep = body.Velocity;
            if (rb.isKinematic)
            {
                body.Damping = (0f, 0f);
                FollowTarget(link, rb, dt);
                continue;
            }
            if (rb.PendingAcceleration != Vector3.Zero || rb.PendingTorque != Vector3.Zero || rb.PendingAngularAcceleration != Vector3.Zero)
            {
                body.Velocity = (Vector3)body.Velocity + rb.PendingAcceleration * dt;
                var spin = rb.InverseInertiaTimes(rb.PendingTorque) + rb.PendingAngularAcceleration;
                body.AngularVelocity = (Vector3)body.AngularVelocity + spin * dt;
                rb.PendingAcceleration = Vector3.Zero;
                rb.PendingTorque = Vector3.Zero;
                rb.PendingAngularAcceleration = Vector3.Zero;
                body.SetActivationState(true);
            }
            body.Damping = (DampingPerStep(rb.drag, dt), DampingPerStep(rb.angularDrag, dt));
            LimitSpin(rb, body);
        }
    }

    /// <summary>Gives a kinematic body the velocity that carries it onto its target pose during this step.</summary>
    private static void FollowTarget(BodyLink link, Rigidbody rb, float dt)
    {
        var body = link.Body;
        var t = link.Transform;
        var targetPosition = rb.MoveTarget ?? t.position;
        var targetRotation = rb.RotationTarget ?? t.rotation;
        var delta = targetPosition - (Vector3)body.Position;
        var turn = targetRotation * Quaternion.Inverse(body.Orientation);
        if (!float.IsFinite(delta.X + delta.Y + delta.Z + turn.X + turn.Y + turn.Z + turn.W))
        {
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            return;
        }
        if (delta.LengthSquared() > TeleportDistance * TeleportDistance)
        {
            body.Position = targetPosition;
            body.Orientation = targetRotation;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            return;
        }
        if (turn.W < 0f) turn = Quaternion.Negate(turn);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sinHalf = axis.Length();
        var spin = sinHalf > 1e-7f ? axis * (2f * MathF.Atan2(sinHalf, turn.W) / (sinHalf * dt)) : Vector3.Zero;
        var velocity = delta / dt;
        body.Velocity = velocity;
        body.AngularVelocity = spin;
        if (velocity == Vector3.Zero && spin == Vector3.Zero) return;
        body.SetActivationState(true);
        // Jitter keeps kinematic bodies out of islands, so wake what it is about to push.
        foreach (var arbiter in body.Contacts)
        {
            var other = arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;
            if (!other.IsActive && other.MotionType == MotionType.Dynamic) other.SetActivationState(true);
        }
    }

    public static void AfterStep(List<BodyLink> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var link = bodies[i];
            var rb = link.Owner!;
            var body = link.Body;
            var t = link.Transform;
            rb.SleepRequested = false;
            if (rb.isKinematic)
            {
                if (rb.MoveTarget is { } p) t.position = p;
                if (rb.RotationTarget is { } q) t.rotation = q;
                rb.MoveTarget = null;
                rb.RotationTarget = null;
            }
            else if (body.IsActive)
            {
                LimitSpin(rb, body);
                t.SetPositionAndRotation(body.Position, body.Orientation);
            }
            else continue;
            link.Version = t.Version;
            var colliders = link.Colliders;
            for (int k = 0; k < colliders.Count; k++) colliders[k].SeenVersion = colliders[k].transform.Version;
        }
    }

    private static void LimitSpin(Rigidbody rb, RigidBody body)
    {
        Vector3 w = body.AngularVelocity;
        float max = rb.maxAngularVelocity;
        if (w.LengthSquared() > max * max) body.AngularVelocity = rb.ClampAngular(w);
    }

    /// <summary>Jitter damps by a fraction per step; drag is a rate per second.</summary>
    private static float DampingPerStep(float drag, float dt) => drag <= 0f ? 0f : Math.Clamp(drag * dt / (1f + drag * dt), 0f, 1f);
}
