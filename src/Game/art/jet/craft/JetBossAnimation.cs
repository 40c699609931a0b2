namespace RoboShift.Art.Jet.Craft;

/// <summary>
/// The boss's sway: it hovers, and the triggers "first" and "second" send it on a 2 s swing to the left or the
/// right and back. The clips move the boss itself, inside the anchor it is placed under.
/// </summary>
public static class JetBossAnimation
{
    public const string Hover = "Hover";
    public const string SwingLeft = "SwingLeft";
    public const string SwingRight = "SwingRight";
    public const string FirstTrigger = "first";
    public const string SecondTrigger = "second";
    public const float SwingWidth = 1.1f;
    public const float SwingSeconds = 2f;

    private static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        var controller = new AnimatorController("Boss");
        controller.AddParameter(FirstTrigger, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(SecondTrigger, AnimatorControllerParameterType.Trigger);
        var hover = controller.AddState(Hover, new AnimationClip(Hover, 1.5f, loop: true)
            .Move("", t => new Vector3(0f, 0.04f * MathF.Sin(t * MathF.Tau), 0f)));
        var left = controller.AddState(SwingLeft, Swing(SwingLeft, -SwingWidth));
        var right = controller.AddState(SwingRight, Swing(SwingRight, SwingWidth));
        controller.stateMachine.defaultState = hover;
        controller.stateMachine.AddAnyStateTransition(left).AddCondition(AnimatorConditionMode.If, 0f, FirstTrigger).canTransitionToSelf = false;
        controller.stateMachine.AddAnyStateTransition(right).AddCondition(AnimatorConditionMode.If, 0f, SecondTrigger).canTransitionToSelf = false;
        left.AddTransition(hover).hasExitTime = true;
        right.AddTransition(hover).hasExitTime = true;
        return controller;
    }

    private static AnimationClip Swing(string name, float width) =>
        new AnimationClip(name, SwingSeconds).Move("", t => new Vector3(width * MathF.Sin(t * MathF.PI), 0f, 0f));
}
