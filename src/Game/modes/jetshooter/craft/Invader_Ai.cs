using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>An invader of the grid: it fires from its own position.</summary>
public class Invader_Ai : JetCraft
{
    public int invader_health = 1;

    protected override ref int Health => ref invader_health;
    public override CraftCounter Counter => CraftCounter.Invader;
}
