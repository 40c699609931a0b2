namespace RoboShift.Modes.Endless;

/// <summary>Where an endless run stands; a win keeps <see cref="PLAYING"/> and sets the controller's <c>Complete</c>.</summary>
public enum GameState
{
    PAUSED,
    PLAYING,
    END,
    Complete,
}
