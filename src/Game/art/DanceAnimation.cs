/*
 * Builds a controller with a single looping state and keeps it in a static field, so readers of
 * the property share one instance until the engine resets its statics. The clip turns the robot's
 * joints by name.
 */
namespace RoboShift.Art;

/// <summary>The robot's victory dance: arms pumping overhead in turn, hips bouncing, the torso swaying.</summary>
public static class DanceAnimation
{
    public const string Dance = "Dance";

    private static AnimatorController? _controller;

    /// <summary>
    /// Dropping the cached controller on a reset makes the next read build a new one.
    /// </summary>
    static DanceAnimation() => Engine.StaticsReset += static () => _controller = null;

    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        // The waves complete whole cycles per pass, so the loop has no jump. The arms mirror each
        // other: at t = 0.25 they stand at -110 and 110 degrees.
        var clip = new AnimationClip(Dance, 1.2f, loop: true)
            .Rotate("LeftArm", t => Rotation.Euler(0f, 0f, -150f + 40f * Wave(t)))
            .Rotate("RightArm", t => Rotation.Euler(0f, 0f, 150f + 40f * Wave(t + 0.5f)))
            .Rotate("Torso", t => Rotation.Euler(0f, 25f * Wave(t), 8f * Wave(t * 2f)))
            .Rotate("Head", t => Rotation.Euler(10f * Wave(t * 2f), 0f, 0f))
            .Rotate("LeftLeg", t => Rotation.Euler(-20f * MathF.Max(0f, Wave(t)), 0f, 0f))
            .Rotate("RightLeg", t => Rotation.Euler(-20f * MathF.Max(0f, -Wave(t)), 0f, 0f))
            .Move("Body", t => RobotModel.HipHeight + new Vector3(0f, 0.25f * MathF.Abs(Wave(t * 2f)), 0f));
        var c = new AnimatorController("Victory Dance");
        c.stateMachine.defaultState = c.AddState(Dance, clip);
        return c;
    }
}
