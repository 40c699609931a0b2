namespace RoboShift.Modes.Boxing;

/// <summary>The coins a boxing level pays when won: 150 for level 1, 50 more for each level after it.</summary>
public static class BoxingRewards
{
    public static int For(int level) => 100 + 50 * level;
}
