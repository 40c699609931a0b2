using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A triangle craft: two points per hit it survives, and it ignores the player's jet.</summary>
public class Triagle_AI : JetCraft
{
    public int Triangle_health = 3;
    public bool isdie;

    protected override ref int Health => ref Triangle_health;
    public override CraftCounter Counter => CraftCounter.Triangle;
    protected override bool IgnoresPlayer => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        isdie = false;
    }

    protected override void TakeHit()
    {
        Triangle_health -= 1;
        if (Triangle_health > 0) Triangle_health -= 1;
    }

    protected override bool MayDie()
    {
        if (isdie) return false;
        isdie = true;
        return true;
    }
}
