using static RoboShift.Art.Curves;

namespace RoboShift.Art;

/// <summary>
/// The dragon's animator: it flies ("Fly", a wing beat whose event "WingsAudio" sounds each downstroke); the
/// trigger "FlyFlame" plays "Fly Flame Attack" (rear, then a long breath between the events "FireThrow" and
/// "FireThrowOff"); the trigger "FireBall" plays "FireBall" (the head snaps forward on "ThrowFireBall").
/// </summary>
public static class DragonAnimation
{
    public const string Fly = "Fly", Flame = "Fly Flame Attack", FireBall = "FireBall";
    public const string FlyFlame = "FlyFlame", FireBallTrigger = "FireBall";
    public const float FlameLength = 2.4f;
    public const float FireBallLength = 1f;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Dragon");
        c.AddParameter(FlyFlame, AnimatorControllerParameterType.Trigger);
        c.AddParameter(FireBallTrigger, AnimatorControllerParameterType.Trigger);
        var fly = c.AddState(Fly, FlyClip());
        Attack(c, c.AddState(Flame, FlameClip()), FlyFlame, fly);
        Attack(c, c.AddState(FireBall, ThrowClip()), FireBallTrigger, fly);
        return c;
    }

    private static void Attack(AnimatorController c, AnimatorState state, string trigger, AnimatorState fly)
    {
        var into = c.stateMachine.AddAnyStateTransition(state);
        into.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        into.canTransitionToSelf = false;
        into.duration = 0.1f;
        var back = state.AddTransition(fly);
        back.hasExitTime = true;
        back.duration = 0.2f;
    }

    private static float Beat(float t) => MathF.Sin(t * MathF.Tau);

    private static AnimationClip Wings(AnimationClip clip, Func<float, float> flap) => clip
        .Rotate("LeftWing", t => Roll(flap(t)))
        .Rotate("RightWing", t => Roll(-flap(t)))
        .Rotate("LeftWingTip", t => Roll(0.6f * flap(t - 0.08f)))
        .Rotate("RightWingTip", t => Roll(-0.6f * flap(t - 0.08f)));

    private static AnimationClip FlyClip() => Wings(new AnimationClip(Fly, 1.1f, loop: true), t => 35f * Beat(t))
        .Move("Body", t => new Vector3(0f, -0.2f * Beat(t), 0f))
        .Rotate("Neck", t => Pitch(-5f + 4f * Beat(t + 0.25f)))
        .Rotate("Head", _ => Pitch(10f))
        .Rotate("Jaw", _ => Quaternion.Identity)
        .Rotate("Tail", t => Pitch(6f * Beat(t)) * Yaw(8f * Beat(t * 0.5f)))
        .AddEvent("WingsAudio", 0.2f);

    /// <summary>Wings held wide and slow while it rears, then the neck stretches and the jaw hangs open for the breath.</summary>
    private static AnimationClip FlameClip() => Wings(new AnimationClip(Flame, FlameLength), t => 20f * Beat(t * 2f) + 10f)
        .Rotate("Neck", t => Pitch(-30f * Pulse(t, 0f, 0.2f, 0.22f, 0.3f) + 12f * Pulse(t, 0.22f, 0.3f, 0.85f, 0.95f)))
        .Rotate("Head", t => Pitch(10f + 5f * Pulse(t, 0.22f, 0.3f, 0.85f, 0.95f)))
        .Rotate("Jaw", t => Pitch(40f * Pulse(t, 0.15f, 0.25f, 0.85f, 0.95f)))
        .Rotate("Tail", t => Pitch(-15f * Pulse(t, 0f, 0.2f, 0.85f, 1f)))
        .AddEvent("FireThrow", 0.25f)
        .AddEvent("FireThrowOff", 0.85f);

    private static AnimationClip ThrowClip() => Wings(new AnimationClip(FireBall, FireBallLength), t => 30f * Beat(t * 1.5f))
        .Rotate("Neck", t => Pitch(-35f * Pulse(t, 0f, 0.35f, 0.4f, 0.5f) + 30f * Pulse(t, 0.45f, 0.55f, 0.65f, 0.95f)))
        .Rotate("Head", t => Pitch(10f))
        .Rotate("Jaw", t => Pitch(35f * Pulse(t, 0.35f, 0.5f, 0.6f, 0.8f)))
        .Rotate("Tail", _ => Quaternion.Identity)
        .AddEvent("ThrowFireBall", 0.55f);
}
