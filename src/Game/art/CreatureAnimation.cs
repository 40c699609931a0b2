using static RoboShift.Art.Curves;

namespace RoboShift.Art;

/// <summary>
/// The dinosaur's animator: numbers "H" and "V" (the side and forward axes), flags "Run", "Jump" and "Attack".
/// It idles, walks while "V" is off zero and runs while "Run" is set too; "Jump1" (crouch, leap, land, as long
/// as the form's jump) and "Attack2" (the bite, whose event "GiveDamage" opens the jaw's hit box) are played by
/// name and end on the flags.
/// </summary>
public static class CreatureAnimation
{
    public const string Idle = "Idle", Walk = "Walk", Run = "Run", Jump = "Jump", Jump1 = "Jump1";
    public const string Attack = "Attack", Attack2 = "Attack2", H = "H", V = "V";
    /// <summary>Crouch, flight and landing: the half second before the push and the second after it.</summary>
    public const float JumpLength = 1.5f;
    public const float BiteLength = 0.7f;
    public const float BiteAt = 0.45f;

    private static readonly Vector3 Hips = CreatureModel.HipHeight;

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Creature");
        c.AddParameter(H, AnimatorControllerParameterType.Float);
        c.AddParameter(V, AnimatorControllerParameterType.Float);
        c.AddParameter(Run, AnimatorControllerParameterType.Bool);
        c.AddParameter(Jump, AnimatorControllerParameterType.Bool);
        c.AddParameter(Attack, AnimatorControllerParameterType.Bool);

        var idle = c.AddState(Idle, IdleClip());
        var walk = c.AddState(Walk, StrideClip(Walk, 0.9f, 30f, 6f));
        var run = c.AddState(Run, StrideClip(Run, 0.55f, 50f, 14f));
        var jump = c.AddState(Jump1, JumpClip());
        var bite = c.AddState(Attack2, BiteClip());

        Moving(idle.AddTransition(walk), AnimatorConditionMode.Greater, 0.1f);
        Moving(idle.AddTransition(walk), AnimatorConditionMode.Less, -0.1f);
        walk.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.1f, V).AddCondition(AnimatorConditionMode.Greater, -0.1f, V).duration = 0.15f;
        walk.AddTransition(run).AddCondition(AnimatorConditionMode.If, 0f, Run).duration = 0.15f;
        run.AddTransition(walk).AddCondition(AnimatorConditionMode.IfNot, 0f, Run).duration = 0.15f;
        run.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.1f, V).AddCondition(AnimatorConditionMode.Greater, -0.1f, V).duration = 0.15f;
        jump.AddTransition(idle).AddCondition(AnimatorConditionMode.IfNot, 0f, Jump).duration = 0.1f;
        var done = bite.AddTransition(idle);
        done.hasExitTime = true;
        done.duration = 0.1f;
        return c;
    }

    private static void Moving(AnimatorStateTransition t, AnimatorConditionMode mode, float threshold) =>
        t.AddCondition(mode, threshold, V).duration = 0.15f;

    private static AnimationClip IdleClip() => new AnimationClip(Idle, 2.4f, loop: true)
        .Move("Body", t => Hips + new Vector3(0f, 0.03f * Wave(t), 0f))
        .Rotate("Torso", t => Pitch(-8f + 2f * Wave(t)))
        .Rotate("Neck", t => Pitch(4f * Wave(t)))
        .Rotate("Head", t => Yaw(10f * Wave(t * 0.5f)))
        .Rotate("Jaw", _ => Quaternion.Identity)
        .Rotate("Tail", t => Yaw(8f * Wave(t)))
        .Rotate("TailTip", t => Yaw(12f * Wave(t + 0.2f)))
        .Rotate("LeftLeg", _ => Quaternion.Identity)
        .Rotate("RightLeg", _ => Quaternion.Identity)
        .Rotate("LeftArm", t => Pitch(-5f * Wave(t)))
        .Rotate("RightArm", t => Pitch(5f * Wave(t)));

    /// <summary>A stomping stride: the body leans forward and bobs, the tail swings against the legs.</summary>
    private static AnimationClip StrideClip(string name, float length, float swing, float lean) =>
        new AnimationClip(name, length, loop: true)
            .Move("Body", t => Hips + new Vector3(0f, 0.1f * MathF.Abs(MathF.Cos(t * MathF.Tau)), 0f))
            .Rotate("Torso", t => Pitch(lean) * Roll(4f * Wave(t)))
            .Rotate("Neck", t => Pitch(-lean * 0.5f + 5f * Wave(t * 2f)))
            .Rotate("Head", _ => Quaternion.Identity)
            .Rotate("Jaw", _ => Quaternion.Identity)
            .Rotate("LeftLeg", t => Pitch(swing * Wave(t)))
            .Rotate("RightLeg", t => Pitch(-swing * Wave(t)))
            .Rotate("Tail", t => Yaw(-14f * Wave(t)) * Pitch(-lean * 0.5f))
            .Rotate("TailTip", t => Yaw(-18f * Wave(t - 0.1f)))
            .Rotate("LeftArm", t => Pitch(-20f * Wave(t)))
            .Rotate("RightArm", t => Pitch(20f * Wave(t)));

    /// <summary>Crouch for the first third (the push comes at 0.5 s), legs tucked in the air, a bend on landing.</summary>
    private static AnimationClip JumpClip() => new AnimationClip(Jump1, JumpLength)
        .Move("Body", t => Hips - new Vector3(0f, 0.35f * Pulse(t, 0f, 0.3f, 0.33f, 0.4f) + 0.2f * Pulse(t, 0.8f, 0.88f, 0.9f, 1f), 0f))
        .Rotate("Torso", t => Pitch(15f * Pulse(t, 0f, 0.3f, 0.33f, 0.4f) - 12f * Pulse(t, 0.35f, 0.45f, 0.7f, 0.85f)))
        .Rotate("LeftLeg", t => Pitch(-45f * Pulse(t, 0.33f, 0.45f, 0.7f, 0.85f)))
        .Rotate("RightLeg", t => Pitch(-45f * Pulse(t, 0.33f, 0.45f, 0.7f, 0.85f)))
        .Rotate("Tail", t => Pitch(20f * Pulse(t, 0.33f, 0.45f, 0.7f, 0.9f)))
        .Rotate("Jaw", t => Pitch(20f * Pulse(t, 0.33f, 0.4f, 0.6f, 0.75f)));

    /// <summary>The head draws back with the jaw wide, then lunges and snaps shut on <see cref="BiteAt"/>.</summary>
    private static AnimationClip BiteClip() => new AnimationClip(Attack2, BiteLength)
        .Rotate("Neck", t => Pitch(-20f * Pulse(t, 0f, 0.3f, 0.35f, 0.45f) + 35f * Pulse(t, 0.35f, 0.5f, 0.65f, 0.95f)))
        .Rotate("Head", t => Pitch(-10f * Pulse(t, 0f, 0.3f, 0.35f, 0.45f) + 10f * Pulse(t, 0.35f, 0.5f, 0.65f, 0.95f)))
        .Rotate("Jaw", t => Pitch(45f * Pulse(t, 0f, 0.3f, 0.4f, 0.55f)))
        .Rotate("Torso", t => Pitch(12f * Pulse(t, 0.3f, 0.5f, 0.65f, 0.95f)))
        .Move("Body", t => Hips + new Vector3(0f, 0f, 0.3f * Pulse(t, 0.3f, 0.5f, 0.65f, 0.95f)))
        .AddEvent("GiveDamage", BiteAt);
}
