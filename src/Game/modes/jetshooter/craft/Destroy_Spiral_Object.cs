using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A spiral craft: walks its entry path (<see cref="AIPatrol"/>), then holds its spiral slot and fires.</summary>
public class Destroy_Spiral_Object : JetCraft
{
    public int Enemy_health = 1;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.Spiral;
}
