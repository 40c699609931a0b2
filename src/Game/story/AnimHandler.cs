namespace RoboShift.Story;

/// <summary>Marks the scene's animation handler; the first one made is the one others find.</summary>
public sealed class AnimHandler : Behaviour
{
    public static AnimHandler? Instance;

    static AnimHandler()
    {
        Engine.StaticsReset += static () => Instance = null;
    }

    protected override void Awake()
    {
        if (!Object.IsAlive(Instance)) Instance = this;
    }
}
