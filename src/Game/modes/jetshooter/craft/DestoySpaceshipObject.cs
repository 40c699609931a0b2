using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A spaceship (kinds A to D share one counter); its mover flies it; the border ends it.</summary>
public class DestoySpaceshipObject : JetCraft
{
    public int Enemy_health = 2;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.Space;
    protected override bool BorderEndsIt => true;
}
