using System.Globalization;
using RoboShift.Core;

namespace RoboShift.Story;

/// <summary>
/// The analytics event a level controller sends at a moment of a level: its name, its one parameter's name
/// and the value. The names are the ones the dashboards already count, odd spellings included.
/// </summary>
public readonly record struct LevelEvent(string name, string parameterName, string value)
{
    public static LevelEvent? Started(Mode mode, int level)
    {
        string n = Number(level);
        return mode switch
        {
            Mode.Levels => new("Story_level_" + n + "_started", "Story_mode_level_" + n + "_started", "started"),
            Mode.Endless => Same("Endlessmode_level_" + n + "_started", "started"),
            Mode.Flying => new("Flying_mode_level_" + n + "_started", "Flyingmode_level_" + n + "_started", "started"),
            Mode.jetshooter => new("jetshooter_mode_level_" + n + "_started", "jetshooter_level_" + n + "_started", "started"),
            _ => null,
        };
    }

    public static LevelEvent? Failed(Mode mode, int level)
    {
        string n = Number(level);
        return mode switch
        {
            Mode.Levels => new("Story_level_" + n + "_failed", "storymode_level_" + n + "_failed", "failed"),
            Mode.Endless => new("Endlessode_level_" + n + "_failed", "Endlessmode_level_" + n + "_failed", "failed"),
            Mode.Flying => new("Flyingmode_level_" + n + "_failed", "Flying_mode_level_" + n + "_failed", "failed"),
            Mode.jetshooter => new("jetshootermode_level_" + n + "_failed", "jetshooter_mode_level_" + n + "_failed", "failed"),
            _ => null,
        };
    }

    /// <summary>A level won that was not the mode's last; only story levels report it.</summary>
    public static LevelEvent? Completed(Mode mode, int level)
    {
        string n = Number(level);
        return mode == Mode.Levels
            ? new("Story_mode_level_" + n + "_completed", "storymode_level_" + n + "_completed", "completed")
            : null;
    }

    /// <summary>The mode's last level won.</summary>
    public static LevelEvent? GameCompleted(Mode mode, int level)
    {
        string n = Number(level);
        return mode switch
        {
            Mode.Levels => new("story_mode_game_" + n + "_completed", "storymode_game_" + n + "_completed", "completed"),
            Mode.Endless => new("Endless_mode_game_" + n + "_completed", "Endlessmode_game_" + n + "_completed", "completed"),
            Mode.Flying => new("flyin_gmode_game_" + n + "_completed", "flyingmode_game_" + n + "_completed", "completed"),
            Mode.jetshooter => Same("jetshootermode_game_" + n + "_completed", "completed"),
            _ => null,
        };
    }

    private static LevelEvent Same(string name, string value) => new(name, name, value);

    private static string Number(int level) => level.ToString(CultureInfo.InvariantCulture);
}
