namespace RoboShift.Platform.UI;

public enum HorizontalWrapMode
{
    /// <summary>Break lines at the rectangle's width.</summary>
    Wrap,

    /// <summary>Let lines run past the rectangle.</summary>
    Overflow,
}
