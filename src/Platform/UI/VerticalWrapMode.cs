namespace RoboShift.Platform.UI;

public enum VerticalWrapMode
{
    /// <summary>Drop lines that do not fit the rectangle's height.</summary>
    Truncate,

    /// <summary>Let lines run past the rectangle.</summary>
    Overflow,
}
