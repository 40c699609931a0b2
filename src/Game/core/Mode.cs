namespace RoboShift.Core;

/// <summary>The game modes; the values are stored and compared as plain integers.</summary>
public enum Mode
{
    Levels = 0,
    Endless = 1,
    Boxing = 2,
    Flying = 3,
    jetshooter = 4,
}
