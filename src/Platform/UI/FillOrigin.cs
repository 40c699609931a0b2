namespace RoboShift.Platform.UI;

/// <summary>Where a fill starts: for horizontal fills Left or Right, for vertical Bottom or Top, for radial any of the four.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
