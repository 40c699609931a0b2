namespace RoboShift.Modes.Endless;

/// <summary>The fog of one patch type.</summary>
public sealed class GameplayLight
{
    public Color fogColor;
}
