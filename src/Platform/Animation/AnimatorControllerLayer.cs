namespace RoboShift.Platform.Animation;

/// <summary>A layer: its own state machine, blended over the layers below it by its weight.</summary>
public sealed class AnimatorControllerLayer
{
    internal AnimatorControllerLayer(string name) => this.name = name;

    public string name { get; }
    public AnimatorStateMachine stateMachine { get; } = new();
    public float defaultWeight = 1f;
}
