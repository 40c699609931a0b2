/*
 * Builds one animator controller per walking unit on first use and keeps it in a static field,
 * shared by later callers until Engine.StaticsReset clears it. Walker and Crusher supply their own
 * clips, and Build wires them into the same set of states. Clips address pivots by the names
 * ShooterModels gives them, so the two must change together. The curves treat t as the fraction of
 * the clip played, from 0 to 1, not as seconds.
 */
namespace RoboShift.Art;

/// <summary>
/// The walking units' controllers: the walker strides and stomps, the crusher rolls and swings its club; both
/// sink when destroyed. An "Attack" trigger plays the blow (or the recoil) from any state.
/// </summary>
public static class ShooterAnimations
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Chase = "Chase";
    public const string Attack = "Attack";
    public const string Dead = "Dead";
    public const string AttackTrigger = "Attack";
    public const string FireTrigger = "Fire";

    private static AnimatorController? _walker;
    private static AnimatorController? _crusher;

    static ShooterAnimations() => Engine.StaticsReset += static () => _walker = _crusher = null;

    /// <summary>
    /// The blow kicks the gun up to 12 degrees at mid-clip and returns it to 0, as sin runs from 0
    /// to 1 and back. The death clip sets whole positions, so its 0.55 and 1.6 must match the leg
    /// pivots in ShooterModels.Walker; the legs go from y 1.6 to 0.8.
    /// </summary>
    public static AnimatorController Walker => _walker ??= Build("Walker", Stride(ShooterModels.LegL, ShooterModels.LegR, 1f), Stride(ShooterModels.LegL, ShooterModels.LegR, 1.6f),
        new AnimationClip(Attack, 0.3f).Rotate("Roof Gun", t => Rotation.Euler(-12f * MathF.Sin(t * MathF.PI), 0f, 0f)),
        // Its knees give: the legs sink into the cabin.
        new AnimationClip(Dead, 1f).Move(ShooterModels.LegL, t => new Vector3(-0.55f, 1.6f - 0.8f * t, 0f)).Move(ShooterModels.LegR, t => new Vector3(0.55f, 1.6f - 0.8f * t, 0f)));

    /// <summary>
    /// The club is raised to -70 degrees over the first 0.4 of the clip, then swung to 40 over the
    /// rest: t 0.2 gives -35, 0.7 gives -15, 1 gives 40.
    /// </summary>
    public static AnimatorController Crusher => _crusher ??= Build("Crusher", Roll(1f), Roll(1.8f),
        new AnimationClip(Attack, 0.6f).Rotate(ShooterModels.Club, t => Rotation.Euler(t < 0.4f ? -70f * t / 0.4f : Mathf.Lerp(-70f, 40f, (t - 0.4f) / 0.6f), 0f, 0f)),
        // Its club drops.
        new AnimationClip(Dead, 1f).Rotate(ShooterModels.Club, t => Rotation.Euler(60f * t, 0f, 0f)));

    /// <summary>
    /// Returns a function, not a clip, so that Build can name the result after its state. Pace
    /// shortens the cycle: 1.6 gives 1.2 / 1.6 = 0.75 seconds. A full sine turn starts and ends at
    /// 0, so the loop has no jump, and the opposite signs keep the legs out of step.
    /// </summary>
    private static Func<string, AnimationClip> Stride(string left, string right, float pace) => name =>
        new AnimationClip(name, 1.2f / pace, loop: true)
            .Rotate(left, t => Rotation.Euler(25f * MathF.Sin(t * MathF.Tau), 0f, 0f))
            .Rotate(right, t => Rotation.Euler(-25f * MathF.Sin(t * MathF.Tau), 0f, 0f));

    private static Func<string, AnimationClip> Roll(float pace) => name =>
        new AnimationClip(name, 0.8f / pace, loop: true)
            .Rotate(ShooterModels.Club, t => Rotation.Euler(-8f * MathF.Sin(t * MathF.Tau), 0f, 0f));

    private static AnimatorController Build(string name, Func<string, AnimationClip> walk, Func<string, AnimationClip> chase, AnimationClip attack, AnimationClip dead)
    {
        var c = new AnimatorController(name);
        c.AddParameter(AttackTrigger, AnimatorControllerParameterType.Trigger);
        c.AddParameter(FireTrigger, AnimatorControllerParameterType.Trigger);
        var idle = c.AddState(Idle, new AnimationClip(Idle, 1f, loop: true));
        c.AddState(Walk, walk(Walk));
        var run = c.AddState(Chase, chase(Chase));
        var blow = c.AddState(Attack, attack);
        c.AddState(Dead, dead);
        c.stateMachine.defaultState = idle;
        var any = c.stateMachine.AddAnyStateTransition(blow);
        any.AddCondition(AnimatorConditionMode.If, 0f, AttackTrigger);
        // Once the blow has played to its end the unit goes to Chase, whichever state the trigger
        // interrupted.
        var back = blow.AddTransition(run);
        back.hasExitTime = true;
        back.exitTime = 1f;
        return c;
    }
}
