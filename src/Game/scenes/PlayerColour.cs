using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The body colour the player chose for the robot, which its forms wear in play.</summary>
public static class PlayerColour
{
    /// <summary>The colour picked in the player selection, or the robot's own blue when none was picked this run.</summary>
    public static Color Chosen()
    {
        var chosen = Plix_PlayerSelection.playerColor;
        return chosen == Color.white ? FormColors.Trim : chosen;
    }
}
