namespace RoboShift.Story;

/// <summary>
/// The story scene's start event and clock: on its first frame (after the controller's own start) it activates
/// the level and its instruction card, then ticks the level clock once every second of game time.
/// </summary>
public sealed class LevelStarter : Behaviour
{
    public Plix_GameController? controller;

    protected override void Start()
    {
        if (controller is null)
        {
            Debug.LogWarning("The level starter has no level controller to start");
            return;
        }
        controller.ActivateLevel();
        controller.ActiveInstructionObj();
        InvokeRepeating(nameof(Tick), 1f, 1f);
    }

    private void Tick() => controller!.GameTimer();
}
