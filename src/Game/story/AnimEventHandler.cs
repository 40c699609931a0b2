namespace RoboShift.Story;

/// <summary>Lets a clip raise scene events: the event <c>DoWork(i)</c> invokes entry i of <see cref="OnAnimEvents"/>.</summary>
public sealed class AnimEventHandler : Behaviour
{
    public GameEvent[] OnAnimEvents = Array.Empty<GameEvent>();

    public void DoWork(int index)
    {
        if (index < 0 || index >= OnAnimEvents.Length)
        {
            Debug.LogWarning($"AnimEventHandler on '{name}': no event at index {index} (it has {OnAnimEvents.Length})");
            return;
        }
        OnAnimEvents[index]?.Invoke();
    }
}
