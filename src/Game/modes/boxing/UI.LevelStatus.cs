namespace RoboShift.Modes.Boxing;

public sealed partial class UI
{
    /// <summary>How the play ended, which picks the result panel.</summary>
    public enum LevelStatus
    {
        levelComplete = 0,
        levelFail = 1,
        gameComplete = 2,
    }
}
