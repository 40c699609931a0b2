namespace RoboShift.Game.Tests.Story;

/// <summary>Counts how often its object was switched on: a pop-up that restarts is switched on again.</summary>
public sealed class EnableCounter : Behaviour
{
    public int Enabled;

    protected override void OnEnable() => Enabled++;
}
