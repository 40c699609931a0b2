namespace RoboShift.Platform.UI;

/// <summary>How a selectable looks now; the renderer tints by it.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
