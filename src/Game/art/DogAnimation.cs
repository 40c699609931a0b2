/*
 * Builds a two-state controller for the joints that DogModel creates. Idle loops until the trigger
 * fires, the hop plays through, and the dog settles back into idle without any further signal.
 * Each call makes a new controller.
 */
using static RoboShift.Art.Curves;

namespace RoboShift.Art;

/// <summary>The dog's animator: it sits wagging ("Idle") and hops once ("Jump") on the trigger "Jumping".</summary>
public static class DogAnimation
{
    public const string Idle = "Idle", Jump = "Jump", Jumping = "Jumping";
    /// <summary>
    /// The hop's curves run on normalised time, so changing this stretches the whole motion without
    /// altering its shape.
    /// </summary>
    public const float JumpLength = 0.7f;

    /// <summary>
    /// Moves set the joint's whole local position, so each offset is added to the model's rest
    /// height; without it the body would drop to the ground.
    /// </summary>
    private static readonly Vector3 Body = DogModel.BodyHeight;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Dog");
        c.AddParameter(Jumping, AnimatorControllerParameterType.Trigger);
        var idle = c.AddState(Idle, IdleClip());
        var jump = c.AddState(Jump, JumpClip());
        idle.AddTransition(jump).AddCondition(AnimatorConditionMode.If, 0f, Jumping).duration = 0.05f;
        // Has no condition: the progress of the hop itself brings the dog back.
        var back = jump.AddTransition(idle);
        back.hasExitTime = true;
        back.duration = 0.1f;
        return c;
    }

    /// <summary>
    /// Body, FrontLegs and BackLegs are held at identity because the hop turns them, which gives
    /// the blend back a level pose to reach. The tail completes two wags per pass.
    /// </summary>
    private static AnimationClip IdleClip() => new AnimationClip(Idle, 0.8f, loop: true)
        .Move("Body", t => Body + new Vector3(0f, 0.015f * Wave(t * 2f), 0f))
        .Rotate("Body", _ => Quaternion.Identity)
        .Rotate("Tail", t => Yaw(35f * Wave(t * 2f)))
        .Rotate("Head", t => Roll(6f * Wave(t)))
        .Rotate("FrontLegs", _ => Quaternion.Identity)
        .Rotate("BackLegs", _ => Quaternion.Identity);

    /// <summary>A hop: a crouch, up nose first with the legs tucked, and down again.</summary>
    private static AnimationClip JumpClip() => new AnimationClip(Jump, JumpLength)
        .Move("Body", t => Body + new Vector3(0f, 0.9f * MathF.Sin(MathF.PI * Ramp(t, 0.15f, 0.9f)) - 0.12f * Pulse(t, 0f, 0.1f, 0.12f, 0.2f), 0f))
        .Rotate("Body", t => Pitch(-20f * Pulse(t, 0.15f, 0.35f, 0.45f, 0.85f)))
        .Rotate("FrontLegs", t => Pitch(-50f * Pulse(t, 0.15f, 0.35f, 0.6f, 0.85f)))
        .Rotate("BackLegs", t => Pitch(50f * Pulse(t, 0.15f, 0.35f, 0.6f, 0.85f)))
        .Rotate("Tail", t => Pitch(-30f * Pulse(t, 0.15f, 0.3f, 0.7f, 0.9f)));
}
