using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A jet fighter; its mover flies it; the border ends it.</summary>
public class Destroy_Jet_AI : JetCraft
{
    public int Enemy_health = 2;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.JetAI;
    protected override bool BorderEndsIt => true;
}
