using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>An enemy jet (paths 1 and 2): flown in by its path and tween, it fires from its ring slot.</summary>
public class DestroyByContact : JetCraft
{
    public int Enemy_health = 1;
    /// <summary>Hit effect of the enemy jets.</summary>
    public Prefab? particle2;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.EnemyJet;
    protected override Prefab? HitEffect => particle2;
}
