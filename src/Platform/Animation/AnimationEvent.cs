namespace RoboShift.Platform.Animation;

/// <summary>A message sent to the animator's object when its state's time passes <see cref="time"/> (normalised, 0 to 1).</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(string functionName, float time, object? argument = null)
    {
        this.functionName = functionName;
        this.time = time;
        this.argument = argument;
    }

    public string functionName { get; }
    public float time { get; }
    /// <summary>Passed to the receiving method when it takes one parameter (numbers are converted to its type).</summary>
    public object? argument { get; }
}
