using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Endless;

/// <summary>The desktop's keys for the run's screens: Escape (or the pad's Back) pauses and resumes.</summary>
public sealed class EndlessKeys : Behaviour
{
    public GameplayController? controller;

    protected override void Update()
    {
        if (controller is null || !VirtualInput.GetButtonDown(VirtualNames.Back)) return;
        if (controller.currentGameState == GameState.PAUSED) controller.ResumeGame();
        else controller.PauseGame();
    }
}
