namespace RoboShift.Modes.Boxing;

/// <summary>One boxing level: the scene object with its arena content and enemies, and how many enemies to beat.</summary>
public sealed class Level
{
    public GameObject? LevelObj;
    public int TotalTarget;
}
