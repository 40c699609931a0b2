namespace RoboShift.Modes.Endless;

/// <summary>The kinds of road patch, each with its own scenery and fog.</summary>
public enum EnvPatchType
{
    City,
    Autumn,
    Desert,
    Snow,
    Bridge,
}
