using RoboShift.Kits.TouchControls;

namespace RoboShift.Kits.Cameras;

/// <summary>
/// A follow camera that keeps its target in sight. It hangs on an arm behind the focus point, turned by the
/// look axes (and swung back behind the target if its settings say so). A sphere swept along the arm shortens
/// it at once in front of buildings and lets it ease back out once the way is free; props in the line fade;
/// the camera stays above the ground, never looks flatter than the settings' lowest pitch and never rolls, so a
/// change of form mid-air leaves the horizon level; pulled in very close, it fades the target itself. Put it on
/// the camera's own object.
/// </summary>
public sealed class FollowRig : Behaviour
{
    private const int MaxFaded = 8;
    private const float LiftStep = 12f;

    public Transform? target;
    public FollowRigSettings settings = new();
    public float yaw;
    public float pitch;
    /// <summary>While set, the look axes do not turn the camera.</summary>
    public bool lookLocked;

    private readonly OccluderFade _fade = new(MaxFaded);
    private readonly TargetFade _targetFade = new();
    private Vector3 _focus;
    private float _arm;
    private float _lift;
    private float _idle;
    private bool _placed;

    /// <summary>The arm's length this frame (shorter than the settings' while something is in the way).</summary>
    public float arm => _arm;

    /// <summary>Where the camera looks: above the target, smoothed.</summary>
    public Vector3 focus => _focus;

    /// <summary>Follows another target with other settings from the next frame, starting behind it.</summary>
    public void Focus(Transform? newTarget, FollowRigSettings? newSettings = null)
    {
        _targetFade.Restore();
        target = newTarget;
        if (newSettings is not null) settings = newSettings;
        _placed = false;
    }

    protected override void OnEnable()
    {
        _placed = false;
        Place(0f);
    }

    protected override void OnDisable()
    {
        _fade.RestoreAll();
        _targetFade.Restore();
    }

    protected override void LateUpdate() => Place(Time.deltaTime);

    private void Place(float dt)
    {
        if (!Object.IsAlive(target)) return;
        var s = settings;
        var goalFocus = target!.position + new Vector3(0f, s.focusHeight, 0f);
        if (!_placed)
        {
            _placed = true;
            yaw = target.eulerAngles.Y;
            pitch = s.pitch;
            _focus = goalFocus;
            _arm = s.distance;
            _idle = 0f;
        }
        else
        {
            Look(s, dt);
            _focus = s.followSharpness <= 0f ? goalFocus : Vector3.Lerp(_focus, goalFocus, Blend(s.followSharpness, dt));
            // The focus must never lag into a wall the target is standing against.
            if (Vector3.DistanceSquared(_focus, goalFocus) > 4f) _focus = goalFocus;
        }

        float lookPitch = Mathf.Clamp(pitch + HeightPitch(s, target.position.Y), s.minPitch, s.maxPitch);
        // Blocked low, the arm first climbs over the obstacle (looking down more) before it has to shorten.
        float lift = Lift(s, lookPitch);
        _lift = dt <= 0f ? lift : Mathf.Lerp(_lift, lift, Blend(lift > _lift ? s.liftSharpness : s.easeOutSharpness, dt));
        var rotation = Rotation.Euler(lookPitch + _lift, yaw, 0f);
        var back = -Vector3.Transform(Vector3.UnitZ, rotation);
        // In at once when something comes in the way, the target must not stay hidden; out again gently.
        float free = FreeLength(s, back);
        _arm = free <= _arm || dt <= 0f ? free : Mathf.Lerp(_arm, free, Blend(s.easeOutSharpness, dt));
        var onArm = _focus + back * _arm;
        var eye = AboveGround(s, onArm);
        transform.SetPositionAndRotation(eye, eye == onArm ? rotation : LookAt(eye, _focus));
        if (s.fadeLayers != 0) _fade.Update(eye, _focus, s.probeRadius, s.fadeLayers, s.fadedAlpha);
        if (s.fadeTargetWithin > 0f && _arm < s.fadeTargetWithin) _targetFade.Fade(target, s.fadedAlpha);
        else _targetFade.Restore();
    }

    private void Look(FollowRigSettings s, float dt)
    {
        float dx = lookLocked ? 0f : VirtualInput.GetAxis(VirtualNames.MouseX);
        float dy = lookLocked ? 0f : VirtualInput.GetAxis(VirtualNames.MouseY);
        yaw += dx * s.lookSpeed;
        pitch = Mathf.Clamp(pitch - dy * s.lookSpeed, s.minPitch, s.maxPitch);
        if (dx != 0f || dy != 0f) _idle = 0f;
        else _idle += dt;
        if (!s.recenter || _idle <= s.recenterDelay) return;
        float blend = Blend(s.recenterSharpness, dt);
        yaw += Mathf.DeltaAngle(yaw, target!.eulerAngles.Y) * blend;
        pitch += (s.pitch - pitch) * blend;
    }

    /// <summary>
    /// The least extra pitch, in steps of <see cref="LiftStep"/> up to the settings' lift limit, at which the arm is
    /// free for most of its length; 0 when it already is, the most when no pitch frees it.
    /// </summary>
    private float Lift(FollowRigSettings s, float lookPitch)
    {
        if (s.obstacleLayers == 0) return 0f;
        float wanted = s.distance * s.freeShare;
        for (float extra = 0f; lookPitch + extra <= s.liftLimit + 0.01f; extra += LiftStep)
        {
            var back = -Vector3.Transform(Vector3.UnitZ, Rotation.Euler(lookPitch + extra, yaw, 0f));
            if (FreeLength(s, back) >= wanted) return extra;
        }
        return MathF.Max(0f, s.liftLimit - lookPitch);
    }

    private static float HeightPitch(FollowRigSettings s, float height) =>
        s.heightPitch > 0f ? MathF.Max(0f, height - s.heightPitchFrom) * s.heightPitch : 0f;

    /// <summary>How far the arm reaches along <paramref name="back"/> before the swept sphere meets an obstacle.</summary>
    private float FreeLength(FollowRigSettings s, Vector3 back)
    {
        int mask = s.obstacleLayers | s.groundLayers;
        if (mask == 0) return s.distance;
        if (!Physics.SphereCast(_focus, s.probeRadius, back, out var hit, s.distance, mask, QueryTriggerInteraction.Ignore)) return s.distance;
        return MathF.Max(MathF.Min(s.minDistance, s.distance), hit.distance);
    }

    private static Vector3 AboveGround(FollowRigSettings s, Vector3 eye)
    {
        if (s.groundLayers == 0) return eye;
        const float probe = 50f;
        if (!Physics.Raycast(eye + new Vector3(0f, probe, 0f), -Vector3.UnitY, out var hit, probe + s.groundClearance, s.groundLayers, QueryTriggerInteraction.Ignore)) return eye;
        float floor = hit.point.Y + s.groundClearance;
        return eye.Y >= floor ? eye : new Vector3(eye.X, floor, eye.Z);
    }

    /// <summary>Looks at the focus with the horizon level: pitch and yaw only.</summary>
    private static Quaternion LookAt(Vector3 eye, Vector3 focus)
    {
        var d = focus - eye;
        if (d.LengthSquared() < 1e-6f) return Quaternion.Identity;
        float flat = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        float yawDeg = MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg;
        float pitchDeg = -MathF.Atan2(d.Y, flat) * Mathf.Rad2Deg;
        return Rotation.Euler(pitchDeg, yawDeg, 0f);
    }

    private static float Blend(float sharpness, float dt) => 1f - MathF.Exp(-sharpness * dt);
}
