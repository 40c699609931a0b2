namespace RoboShift.Modes.Endless;

/// <summary>On an end card: how far the run got against the level's distance, written when the card shows.</summary>
public sealed class ReachedText : Behaviour
{
    public Text? label;

    protected override void OnEnable()
    {
        if (label is null || GameplayController.Instance is not { } run) return;
        label.text = TenthsText.Format(run.totalDistanceCovered, " m") + " of " + (int)run.targetDistance + " m driven";
    }
}
