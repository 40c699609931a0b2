using static RoboShift.Art.Curves;

namespace RoboShift.Art;

/// <summary>
/// The robot's animator: walking by the number "Speed", the melee combo (flags "Punch" and "SmallKick" start
/// it, triggers "MediumPunch", "MediumKick", "BigPunch", "BigKick" carry it on), the fireball throw (flag
/// "FireBallAttack"), the flame punch (trigger "SuperPunch"), the ice blast (state "Attack22", played by
/// name) and a jump (flag "Jump"). The combo and attack clips call the robot back through animation events.
/// </summary>
public static class RobotAnimation
{
    /// <summary>
    /// Most of these strings do double duty as state or clip name and as parameter name, so
    /// changing one moves both. FireBall is the exception to watch: it names the throwing state,
    /// while FireBallAttack names the flag that starts it.
    /// </summary>
    public const string Idle = "Idle", Walk = "Walk", Run = "Run", Jump = "Jump";
    public const string Punch = "Punch", MediumPunch = "MediumPunch", BigPunch = "BigPunch";
    public const string SmallKick = "SmallKick", MediumKick = "MediumKick", BigKick = "BigKick";
    public const string FireBall = "FireBall", FireBallAttack = "FireBallAttack";
    public const string SuperPunch = "SuperPunch", Ice = "Attack22", Speed = "Speed";

    /// <summary>
    /// Body curves give a complete local position, not an offset, so each one adds its movement to
    /// this rest point. A curve without it would sink the hips to the model's origin.
    /// </summary>
    private static readonly Vector3 Hips = RobotModel.HipHeight;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Robot");
        c.AddParameter(Speed, AnimatorControllerParameterType.Float);
        c.AddParameter(Jump, AnimatorControllerParameterType.Bool);
        c.AddParameter(Punch, AnimatorControllerParameterType.Bool);
        c.AddParameter(SmallKick, AnimatorControllerParameterType.Bool);
        c.AddParameter(FireBallAttack, AnimatorControllerParameterType.Bool);
        foreach (var trigger in new[] { MediumPunch, MediumKick, BigPunch, BigKick, SuperPunch })
            c.AddParameter(trigger, AnimatorControllerParameterType.Trigger);

        var idle = c.AddState(Idle, IdleClip());
        var walk = c.AddState(Walk, WalkClip(Walk, 1f, 28f, 22f, 0f));
        var run = c.AddState(Run, WalkClip(Run, 0.6f, 50f, 42f, 12f));
        Fade(idle, walk, AnimatorConditionMode.Greater, 0.1f);
        Fade(walk, idle, AnimatorConditionMode.Less, 0.1f);
        Fade(walk, run, AnimatorConditionMode.Greater, 0.6f);
        Fade(run, walk, AnimatorConditionMode.Less, 0.6f);

        var moves = new[] { idle, walk, run };
        var punch = Move(c, PunchClip(Punch, "RightArm", "LeftArm", "RightHand", "Press1Time", -1f, length: 0.38f, twist: 12f, lunge: 0.3f));
        var kick = Move(c, KickClip(SmallKick, "RightLeg", "Press1Time", height: 75f, length: 0.5f, lean: -10f));
        var throwing = c.AddState(FireBall, ThrowClip());
        var jump = c.AddState(Jump, JumpClip());
        foreach (var from in moves)
        {
            On(from, punch, AnimatorConditionMode.If, Punch);
            On(from, kick, AnimatorConditionMode.If, SmallKick);
            On(from, throwing, AnimatorConditionMode.If, FireBallAttack);
            On(from, jump, AnimatorConditionMode.If, Jump);
        }
        On(throwing, idle, AnimatorConditionMode.IfNot, FireBallAttack);
        On(jump, idle, AnimatorConditionMode.IfNot, Jump);
        foreach (var s in new[] { punch, kick }) Back(s, idle);

        AnyOn(c, Move(c, PunchClip(MediumPunch, "LeftArm", "RightArm", "LeftHand", "Press2Time", 1f, length: 0.5f, twist: 38f, lunge: 0.4f)), MediumPunch, idle);
        AnyOn(c, Move(c, KickClip(MediumKick, "LeftLeg", "Press2Time", height: 88f, length: 0.6f, lean: -24f)), MediumKick, idle);
        AnyOn(c, Move(c, BigPunchClip()), BigPunch, idle);
        AnyOn(c, Move(c, BigKickClip()), BigKick, idle);
        AnyOn(c, Move(c, FlameClip()), SuperPunch, idle);
        Back(Move(c, IceClip()), idle);
        return c;
    }

    /// <summary>
    /// Names the state after its clip and reuses a state that already has that name, in which case
    /// the new clip is dropped. The eight clips passed here have different names, so each gets its
    /// own state. The Move calls in the clip methods are a different method, which adds a position
    /// curve.
    /// </summary>
    private static AnimatorState Move(AnimatorController c, AnimationClip clip) =>
        c.stateMachine.FindState(clip.name) ?? c.AddState(clip.name, clip);

    /// <summary>
    /// Blends over 0.15 so that legs do not snap between gaits. The condition always reads Speed.
    /// </summary>
    private static void Fade(AnimatorState from, AnimatorState to, AnimatorConditionMode mode, float threshold) =>
        from.AddTransition(to).AddCondition(mode, threshold, Speed).duration = 0.15f;

    /// <summary>
    /// The threshold of 0 is only a filler, because If and IfNot test a flag and compare no number.
    /// The blend length is left at its default.
    /// </summary>
    private static void On(AnimatorState from, AnimatorState to, AnimatorConditionMode mode, string parameter) =>
        from.AddTransition(to).AddCondition(mode, 0f, parameter);

    /// <summary>
    /// Leaves without any condition once the clip has played through, as exit time 1 is its end.
    /// The combo's RestartAttack event at 0.95 comes first: in a 0.5 s punch it fires at 0.475 s
    /// and the exit begins at 0.5 s.
    /// </summary>
    private static void Back(AnimatorState from, AnimatorState to)
    {
        var t = from.AddTransition(to);
        t.hasExitTime = true;
        t.exitTime = 1f;
        t.duration = 0.1f;
    }

    private static void AnyOn(AnimatorController c, AnimatorState state, string trigger, AnimatorState idle)
    {
        var t = c.stateMachine.AddAnyStateTransition(state);
        t.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        // A trigger fired while its own state is playing must not restart the blow halfway and
        // send its early events again.
        t.canTransitionToSelf = false;
        // Adds the way home only when the state has no exit yet, so a state wired to several
        // triggers would still get a single return.
        if (state.transitions.Count == 0) Back(state, idle);
    }

    // ---- clips ----

    private static AnimationClip IdleClip() => new AnimationClip(Idle, 2f, loop: true)
        .Move("Body", t => Hips + new Vector3(0f, 0.03f * Wave(t), 0f))
        .Rotate("Torso", t => Pitch(2f * Wave(t)))
        .Rotate("LeftArm", t => Roll(-4f - 2f * Wave(t)))
        .Rotate("RightArm", t => Roll(4f + 2f * Wave(t)))
        .Rotate("LeftLeg", _ => Quaternion.Identity)
        .Rotate("RightLeg", _ => Quaternion.Identity)
        .Rotate("Head", t => Yaw(6f * Wave(t * 0.5f)));

    /// <summary>
    /// Opposite signs make the legs alternate and each arm swing against the leg on its side. The
    /// absolute cosine gives two bobs per cycle: the body is 0.08 up at t = 0 and 0.5, and lowest
    /// at 0.25 and 0.75, where the foot events sit. That is 0.25 s and 0.75 s in the one-second
    /// walk, but 0.15 s and 0.45 s in the run.
    /// </summary>
    private static AnimationClip WalkClip(string name, float length, float legSwing, float armSwing, float lean) =>
        new AnimationClip(name, length, loop: true)
            .Move("Body", t => Hips + new Vector3(0f, 0.08f * MathF.Abs(MathF.Cos(t * MathF.Tau)), 0f))
            .Rotate("Torso", t => Pitch(lean) * Yaw(4f * Wave(t)))
            .Rotate("LeftLeg", t => Pitch(legSwing * Wave(t)))
            .Rotate("RightLeg", t => Pitch(-legSwing * Wave(t)))
            .Rotate("LeftArm", t => Pitch(-armSwing * Wave(t)) * Roll(-4f))
            .Rotate("RightArm", t => Pitch(armSwing * Wave(t)) * Roll(4f))
            .AddEvent("LeftFoot", 0.25f)
            .AddEvent("RightFoot", 0.75f);

    /// <summary>
    /// A straight punch: the robot steps in, leans and turns into the blow, and drives the fist forward and down to
    /// a smaller enemy's chest while the other arm guards. The jab is short and quick, the cross longer and turned
    /// further (side -1 for the right arm).
    /// </summary>
    private static AnimationClip PunchClip(string name, string arm, string guard, string hand, string stageEvent, float side,
        float length, float twist, float lunge) =>
        Combo(new AnimationClip(name, length)
            .Rotate(arm, t => Pitch(-58f * Strike(t)))
            .Rotate(guard, t => Pitch(-35f * Strike(t)) * Roll(-side * 20f * Strike(t)))
            .Rotate("Torso", t => Pitch(16f * Strike(t)) * Yaw(twist * side * Strike(t)))
            .Move("Body", t => Hips + new Vector3(0f, -0.12f * Strike(t), lunge * Strike(t))), stageEvent, hand, 0.3f);

    /// <summary>Fast out, held at full reach, drawn back: the shape of every blow.</summary>
    private static float Strike(float t) => Pulse(t, 0f, 0.3f, 0.55f, 0.95f);

    /// <summary>A kick with one leg, the body leaning back against it (more for the higher side kick).</summary>
    private static AnimationClip KickClip(string name, string leg, string stageEvent, float height, float length, float lean)
    {
        string foot = leg == "LeftLeg" ? "LeftLeg" : "RightLeg";
        return Combo(new AnimationClip(name, length)
            .Rotate(leg, t => Pitch(-height * Pulse(t, 0f, 0.35f, 0.5f, 0.95f)))
            .Rotate("Torso", t => Pitch(lean * Pulse(t, 0f, 0.35f, 0.5f, 0.95f)))
            .Move("Body", t => Hips + new Vector3(0f, 0f, 0.25f * Pulse(t, 0f, 0.35f, 0.5f, 0.95f)))
            .Rotate("LeftArm", t => Roll(-30f * Pulse(t, 0f, 0.35f, 0.5f, 0.95f)))
            .Rotate("RightArm", t => Roll(30f * Pulse(t, 0f, 0.35f, 0.5f, 0.95f))), stageEvent, foot, 0.3f);
    }

    /// <summary>An uppercut: a crouch with the right fist low, then the whole body rises behind it as it sweeps up.</summary>
    private static AnimationClip BigPunchClip() => Combo(new AnimationClip(BigPunch, 0.65f)
        .Rotate("RightArm", t => Pitch(Mathf.Lerp(20f, -150f, Ramp(t, 0.3f, 0.6f)) * (1f - Ramp(t, 0.75f, 1f))))
        .Rotate("LeftArm", t => Pitch(-40f * Pulse(t, 0f, 0.2f, 0.7f, 1f)))
        .Move("Body", t => Hips + new Vector3(0f, -0.4f * Pulse(t, 0f, 0.3f, 0.32f, 0.55f) + 0.2f * Pulse(t, 0.4f, 0.55f, 0.65f, 0.95f), 0.35f * Pulse(t, 0.2f, 0.45f, 0.7f, 0.95f)))
        .Rotate("Torso", t => Pitch(22f * Pulse(t, 0f, 0.3f, 0.32f, 0.5f) - 12f * Pulse(t, 0.45f, 0.6f, 0.7f, 0.95f)) * Yaw(-20f * Pulse(t, 0.2f, 0.45f, 0.6f, 0.9f))),
        "Press3Time", "RightHand", 0.35f);

    /// <summary>A spinning kick: the whole body turns once while the right leg swings out.</summary>
    private static AnimationClip BigKickClip() => Combo(new AnimationClip(BigKick, 0.7f)
        .Rotate("Body", t => Yaw(360f * Ramp(t, 0.1f, 0.8f)))
        .Rotate("RightLeg", t => Pitch(-100f * Pulse(t, 0.05f, 0.35f, 0.65f, 0.95f)))
        .Rotate("LeftArm", t => Roll(-50f * Pulse(t, 0f, 0.3f, 0.7f, 0.95f)))
        .Rotate("RightArm", t => Roll(50f * Pulse(t, 0f, 0.3f, 0.7f, 0.95f))), "Press3Time", "RightLeg", 0.4f);

    /// <summary>The combo's events: its stage right away, hit boxes and splash at the blow, reset at the end.</summary>
    private static AnimationClip Combo(AnimationClip clip, string stageEvent, string limb, float blow) => clip
        .AddEvent(stageEvent, 0.05f)
        .AddEvent("ActiveColliders", blow)
        .AddEvent("SplashEffect", blow + 0.05f, limb)
        .AddEvent("DisableSplash", 0.85f)
        .AddEvent("RestartAttack", 0.95f);

    /// <summary>Winds the right arm back with the ball in hand, then throws it overarm.</summary>
    private static AnimationClip ThrowClip() => new AnimationClip(FireBall, 1f)
        .Rotate("RightArm", t => Pitch(70f * Pulse(t, 0f, 0.35f, 0.4f, 0.55f) - 110f * Pulse(t, 0.4f, 0.6f, 0.7f, 1f)))
        .Rotate("Torso", t => Yaw(-25f * Pulse(t, 0f, 0.35f, 0.4f, 0.6f) + 15f * Pulse(t, 0.4f, 0.6f, 0.7f, 1f)))
        .Rotate("LeftArm", t => Pitch(-40f * Pulse(t, 0f, 0.35f, 0.6f, 1f)))
        .AddEvent("ThrowBall", 0.6f);

    /// <summary>Both fists forward in a burst of flame.</summary>
    private static AnimationClip FlameClip() => new AnimationClip(SuperPunch, 0.9f)
        .Rotate("LeftArm", t => Pitch(-90f * Pulse(t, 0f, 0.4f, 0.75f, 0.95f)) * Yaw(15f * Pulse(t, 0f, 0.4f, 0.75f, 0.95f)))
        .Rotate("RightArm", t => Pitch(-90f * Pulse(t, 0f, 0.4f, 0.75f, 0.95f)) * Yaw(-15f * Pulse(t, 0f, 0.4f, 0.75f, 0.95f)))
        .Rotate("Torso", t => Pitch(12f * Pulse(t, 0.3f, 0.45f, 0.75f, 0.95f)))
        .Move("Body", t => Hips + new Vector3(0f, 0f, 0.3f * Pulse(t, 0.3f, 0.45f, 0.75f, 0.95f)))
        .AddEvent("ActivateEffect", 0.5f);

    /// <summary>Arms raised high, then both fists hammer the ground to crack it with ice.</summary>
    private static AnimationClip IceClip() => new AnimationClip(Ice, 1f)
        .Rotate("LeftArm", t => Pitch(-170f * Pulse(t, 0f, 0.35f, 0.4f, 0.55f) - 40f * Pulse(t, 0.45f, 0.55f, 0.75f, 1f)))
        .Rotate("RightArm", t => Pitch(-170f * Pulse(t, 0f, 0.35f, 0.4f, 0.55f) - 40f * Pulse(t, 0.45f, 0.55f, 0.75f, 1f)))
        .Rotate("Torso", t => Pitch(35f * Pulse(t, 0.45f, 0.55f, 0.75f, 1f)))
        .Move("Body", t => Hips - new Vector3(0f, 0.5f * Pulse(t, 0.45f, 0.55f, 0.75f, 1f), 0f))
        .AddEvent("ActivateIceEffect", 0.55f);

    /// <summary>
    /// Half a sine wave starts and ends every joint at rest and peaks at t = 0.5, 1.2 units up
    /// after 0.4 s. Only the Body joint rises; the clip does not move the root object that carries
    /// the capsule.
    /// </summary>
    private static AnimationClip JumpClip() => new AnimationClip(Jump, 0.8f)
        .Move("Body", t => Hips + new Vector3(0f, 1.2f * MathF.Sin(MathF.PI * t), 0f))
        .Rotate("LeftLeg", t => Pitch(-45f * MathF.Sin(MathF.PI * t)))
        .Rotate("RightLeg", t => Pitch(-30f * MathF.Sin(MathF.PI * t)))
        .Rotate("LeftArm", t => Pitch(-120f * MathF.Sin(MathF.PI * t)))
        .Rotate("RightArm", t => Pitch(-120f * MathF.Sin(MathF.PI * t)));
}
