using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace RoboShift.Platform.Physics;

/// <summary>
/// Makes its object move under physics. The colliders on its object and its children ride on it.
/// A dynamic body writes its pose back to the transform after every step; moving the transform from
/// game code teleports it. A kinematic body follows its transform (or <see cref="MovePosition"/>) each
/// step at the speed that gets it there, so it pushes dynamic bodies aside and is never pushed itself.
/// </summary>
public sealed class Rigidbody : PhysicsComponent
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _maxAngularVelocity = 7f;
    private bool _isKinematic;
    private bool _useGravity = true;
    private RigidbodyConstraints _constraints;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal BodyLink? Link;

    /// <summary>The body while this component is out of the world, kept so switching it on again makes no new one.</summary>
    internal BodyLink? Parked;

    /// <summary>Velocity changes per second asked for by forces and accelerations, applied at the next step.</summary>
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingTorque;
    internal Vector3 PendingAngularAcceleration;
    internal Vector3? MoveTarget;
    internal Quaternion? RotationTarget;
    internal bool SleepRequested;

    public float mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-7f);
            if (Body is { } b && !_isKinematic) b.SetMassInertia(_mass);
        }
    }

    /// <summary>Slows linear motion: each step loses about drag × step length of the speed.</summary>
    public float drag
    {
        get => _drag;
        set => _drag = MathF.Max(0f, value);
    }

    public float angularDrag
    {
        get => _angularDrag;
        set => _angularDrag = MathF.Max(0f, value);
    }

    /// <summary>Largest angular speed in radians per second.</summary>
    public float maxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = MathF.Max(0f, value);
    }

    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body is not { } b) return;
            b.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            if (!value) b.SetMassInertia(_mass);
            b.SetActivationState(true);
        }
    }

    public bool useGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is { } b) b.AffectedByGravity = value;
        }
    }

    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body is { } b) b.AllowedMotion = ToMotionAxes(value);
        }
    }

    public Vector3 velocity
    {
        get => Body is { } b ? b.Velocity : _velocity;
        set
        {
            if (!IsUsable(value, "velocity")) return;
            if (Body is { } b)
            {
                if (_isKinematic) return;
                b.Velocity = value;
                b.SetActivationState(true);
            }
            else _velocity = value;
        }
    }

    /// <summary>Angular velocity in radians per second, world space.</summary>
    public Vector3 angularVelocity
    {
        get => Body is { } b ? b.AngularVelocity : _angularVelocity;
        set
        {
            if (!IsUsable(value, "angular velocity")) return;
            var v = ClampAngular(value);
            if (Body is { } b)
            {
                if (_isKinematic) return;
                b.AngularVelocity = v;
                b.SetActivationState(true);
            }
            else _angularVelocity = v;
        }
    }

    /// <summary>Setting it teleports the body, kinematic or not: nothing in between is pushed.</summary>
    public Vector3 position
    {
        get => transform.position;
        set
        {
            if (!IsUsable(value, "position")) return;
            bool synced = InSync;
            transform.position = value;
            if (Body is not { } b) return;
            b.Position = value;
            // A turn of the transform the body has not seen yet must still reach it at the next step.
            if (synced) Link!.Version = transform.Version;
        }
    }

    /// <summary>Setting it turns the body at once, kinematic or not.</summary>
    public Quaternion rotation
    {
        get => transform.rotation;
        set
        {
            bool synced = InSync;
            transform.rotation = value;
            if (Body is not { } b) return;
            b.Orientation = transform.rotation;
            // Likewise a move of the transform (a copy placed where it was spawned) must not be swallowed.
            if (synced) Link!.Version = transform.Version;
        }
    }

    /// <summary>The body holds the transform's latest pose.</summary>
    private bool InSync => Link is { } link && link.Version == transform.Version;

    public Vector3 worldCenterOfMass => transform.position;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic || !IsUsable(force, "force")) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: velocity += force / _mass; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
        Body?.SetActivationState(true);
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(force, transform.rotation), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic || !IsUsable(torque, "torque")) return;
        switch (mode)
        {
            case ForceMode.Force: PendingTorque += torque; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: angularVelocity += InverseInertiaTimes(torque); break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
        Body?.SetActivationState(true);
    }

    public void AddTorque(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddTorque(new Vector3(x, y, z), mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(torque, transform.rotation), mode);

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/>. The push fades linearly to nothing at
    /// <paramref name="explosionRadius"/> (a radius of 0 reaches everywhere at full power); bodies beyond it are
    /// untouched. The direction is taken from a point <paramref name="upwardsModifier"/> below the explosion,
    /// which lifts bodies that lie level with it.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var center = worldCenterOfMass;
        float distance = Vector3.Distance(center, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius) return;
        float falloff = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        var from = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var dir = center - from;
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    public void MovePosition(Vector3 position)
    {
        if (_isKinematic && Body is not null) MoveTarget = position;
        else transform.position = position;
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (_isKinematic && Body is not null) RotationTarget = Quaternion.Normalize(rotation);
        else transform.rotation = rotation;
    }

    public void Sleep()
    {
        if (Body is not { } b) return;
        b.Velocity = JVector.Zero;
        b.AngularVelocity = JVector.Zero;
        b.SetActivationState(false);
        SleepRequested = true;
    }

    public void WakeUp()
    {
        SleepRequested = false;
        Body?.SetActivationState(true);
    }

    public bool IsSleeping() => Body is { } b && (SleepRequested || !b.IsActive);

    /// <summary>The Jitter body once this component is in the world (built on demand).</summary>
    internal RigidBody? Body
    {
        get
        {
            if (InWorld && (Pending || Link is null)) PhysicsWorld.Current.Flush();
            return Link?.Body;
        }
    }

    /// <summary>Copies the settings made before the body existed onto the new Jitter body.</summary>
    internal void ApplyTo(RigidBody b)
    {
        b.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        b.AffectedByGravity = _useGravity;
        b.AllowedMotion = ToMotionAxes(_constraints);
        if (!_isKinematic)
        {
            b.Velocity = _velocity;
            b.AngularVelocity = _angularVelocity;
        }
        _velocity = Vector3.Zero;
        _angularVelocity = Vector3.Zero;
    }

    internal override void OnRemoved()
    {
        base.OnRemoved();
        if (Parked is not null) PhysicsWorld.Current.Discard(this);
    }

    /// <summary>Keeps the velocities when the body leaves the world, so it carries on when it returns.</summary>
    internal void KeepFrom(RigidBody b)
    {
        _velocity = b.Velocity;
        _angularVelocity = b.AngularVelocity;
    }

    internal Vector3 ClampAngular(Vector3 w)
    {
        float max = _maxAngularVelocity;
        float len2 = w.LengthSquared();
        return len2 > max * max && len2 > 0f ? w * (max / MathF.Sqrt(len2)) : w;
    }

    internal Vector3 InverseInertiaTimes(Vector3 torque)
    {
        if (Link is not { } link) return torque / _mass;
        var inverse = link.Body.Data.InverseInertiaWorld;
        return JVector.Transform(torque, inverse);
    }

    /// <summary>A NaN or infinite vector would poison the whole world: refuse it with a warning.</summary>
    private bool IsUsable(Vector3 v, string what)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z)) return true;
        Debug.LogWarning($"Rigidbody on '{name}' ignored a {what} that is not a finite vector: {v}");
        return false;
    }

    private static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    internal override void Join(PhysicsWorld world) => world.Register(this);

    internal override void Leave(PhysicsWorld world) => world.Unregister(this);
}
