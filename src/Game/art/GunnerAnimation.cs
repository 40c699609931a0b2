using static RoboShift.Art.Curves;

namespace RoboShift.Art;

/// <summary>
/// The gunner's animator. Layer 0 holds the body: "Grounded" (standing, breathing), "Airborne" (flag
/// "Grounded" off) and the super punch "MoveAttack" (trigger): a leap with the fists raised that slams down and
/// calls the blast at the landing. Layer 1 strides the legs by the number "Speed"; layer 2 raises the cannon arm
/// while the flag "Aim" is set, and kicks it back at each shot (flag "Shoot").
/// </summary>
public static class GunnerAnimation
{
    public const string Grounded = "Grounded", Airborne = "Airborne", MoveAttack = "MoveAttack";
    public const string Speed = "Speed", Aim = "Aim", Shoot = "Shoot";
    public const string SlamEvent = "ExplosionEffectNearestObjects";
    /// <summary>When in the super punch the fists hit the ground.</summary>
    public const float SlamAt = 0.7f;

    private static readonly Vector3 Hips = RobotModel.HipHeight;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Gunner");
        c.AddParameter(Speed, AnimatorControllerParameterType.Float);
        c.AddParameter(Grounded, AnimatorControllerParameterType.Bool);
        c.AddParameter(Aim, AnimatorControllerParameterType.Bool);
        c.AddParameter(Shoot, AnimatorControllerParameterType.Bool);
        c.AddParameter(MoveAttack, AnimatorControllerParameterType.Trigger);

        var grounded = c.AddState(Grounded, StandClip());
        var airborne = c.AddState(Airborne, AirClip());
        var slam = c.AddState(MoveAttack, SlamClip());
        grounded.AddTransition(airborne).AddCondition(AnimatorConditionMode.IfNot, 0f, Grounded);
        airborne.AddTransition(grounded).AddCondition(AnimatorConditionMode.If, 0f, Grounded);
        var anyToSlam = c.stateMachine.AddAnyStateTransition(slam);
        anyToSlam.AddCondition(AnimatorConditionMode.If, 0f, MoveAttack);
        anyToSlam.canTransitionToSelf = false;
        var back = slam.AddTransition(grounded);
        back.hasExitTime = true;
        back.exitTime = 1f;
        back.duration = 0.1f;

        var legs = c.AddLayer("Legs").stateMachine;
        var still = legs.AddState("Still", new AnimationClip("Still", 1f, loop: true));
        var stride = legs.AddState("Stride", StrideClip());
        still.AddTransition(stride).AddCondition(AnimatorConditionMode.Greater, 0.1f, Speed);
        stride.AddTransition(still).AddCondition(AnimatorConditionMode.Less, 0.1f, Speed);

        var arms = c.AddLayer("Arms").stateMachine;
        var rest = arms.AddState("Rest", new AnimationClip("Rest", 1f, loop: true));
        var aiming = arms.AddState("Aiming", AimClip(0f));
        var firing = arms.AddState("Firing", AimClip(8f));
        rest.AddTransition(aiming).AddCondition(AnimatorConditionMode.If, 0f, Aim);
        aiming.AddTransition(rest).AddCondition(AnimatorConditionMode.IfNot, 0f, Aim);
        aiming.AddTransition(firing).AddCondition(AnimatorConditionMode.If, 0f, Shoot);
        firing.AddTransition(aiming).AddCondition(AnimatorConditionMode.IfNot, 0f, Shoot);
        firing.AddTransition(rest).AddCondition(AnimatorConditionMode.IfNot, 0f, Aim);
        return c;
    }

    private static AnimationClip StandClip() => new AnimationClip(Grounded, 2f, loop: true)
        .Move("Body", t => Hips + new Vector3(0f, 0.03f * Wave(t), 0f))
        .Rotate("Head", t => Yaw(5f * Wave(t * 0.5f)))
        .Rotate("LeftArm", t => Roll(-8f - 2f * Wave(t)))
        .Rotate("RightArm", t => Roll(8f + 2f * Wave(t)) * Pitch(-20f));

    private static AnimationClip AirClip() => new AnimationClip(Airborne, 0.6f, loop: true)
        .Move("Body", _ => Hips)
        .Rotate("LeftArm", _ => Roll(-35f))
        .Rotate("RightArm", _ => Roll(35f) * Pitch(-20f));

    /// <summary>Up with both fists raised, then down hard on them at <see cref="SlamAt"/>.</summary>
    private static AnimationClip SlamClip() => new AnimationClip(MoveAttack, 0.9f)
        .Rotate("LeftArm", t => Pitch(-170f * Pulse(t, 0f, 0.3f, 0.55f, 0.7f) - 60f * Pulse(t, 0.55f, 0.7f, 0.8f, 1f)))
        .Rotate("RightArm", t => Pitch(-170f * Pulse(t, 0f, 0.3f, 0.55f, 0.7f) - 60f * Pulse(t, 0.55f, 0.7f, 0.8f, 1f)))
        .Move("Body", t => Hips - new Vector3(0f, 0.6f * Pulse(t, 0.6f, 0.72f, 0.85f, 1f), 0f))
        .AddEvent(SlamEvent, SlamAt);

    private static AnimationClip StrideClip() => new AnimationClip("Stride", 0.8f, loop: true)
        .Rotate("LeftLeg", t => Pitch(32f * Wave(t)))
        .Rotate("RightLeg", t => Pitch(-32f * Wave(t)))
        .Rotate("LeftArm", t => Pitch(-22f * Wave(t)) * Roll(-8f))
        .Rotate("RightArm", t => Pitch(22f * Wave(t)) * Roll(8f) * Pitch(-20f));

    /// <summary>The cannon arm straight ahead, the other hand steadying it; <paramref name="kick"/> degrees of recoil.</summary>
    private static AnimationClip AimClip(float kick) => new AnimationClip(kick > 0f ? "Firing" : "Aiming", kick > 0f ? 0.15f : 1f, loop: true)
        .Rotate("RightArm", t => Pitch(-90f + kick * Pulse(t, 0f, 0.3f, 0.4f, 1f)))
        .Rotate("LeftArm", _ => Pitch(-70f) * Yaw(-35f));
}
