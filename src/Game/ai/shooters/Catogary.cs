namespace RoboShift.AI.Shooters;

/// <summary>The kind of shooting unit: it walks, stands (a turret) or flies.</summary>
public enum Catogary
{
    Ground = 0,
    Static = 1,
    Fly = 2,
}
