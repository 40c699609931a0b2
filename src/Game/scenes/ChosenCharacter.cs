using RoboShift.Core;

namespace RoboShift.Scenes;

/// <summary>
/// The character picked in the player selection, as its stat bars promise it in play. The first (free) robot
/// is the measure: its stats leave the robot as built, the others hit harder or run faster by how far their bars
/// reach past its own. Stability has nothing to act on: the blows the robot takes are fixed per enemy.
/// </summary>
public static class ChosenCharacter
{
    private static PlayerSelectionScene.Character Measure => PlayerSelectionScene.Roster[0];

    private static PlayerSelectionScene.Character Chosen =>
        PlayerSelectionScene.Roster[Math.Clamp(GameManager.Instance.CurrentPlayer, 0, PlayerSelectionScene.Roster.Length - 1)];

    /// <summary>What the robot's punches and kicks do to what is not a walker (units, cars, props): a whole bar more is double.</summary>
    public static float DamageFactor => 1f + (Chosen.Damage - Measure.Damage);

    /// <summary>The robot's walk and run: a whole bar more is 40 % faster.</summary>
    public static float SpeedFactor => 1f + 0.4f * (Chosen.Speed - Measure.Speed);
}
