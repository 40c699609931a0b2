namespace RoboShift.Platform.UI;

/// <summary>How a <see cref="CanvasScaler"/> turns canvas units into pixels.</summary>
public enum ScaleMode
{
    /// <summary>A fixed number of pixels per unit (<see cref="CanvasScaler.scaleFactor"/>).</summary>
    ConstantPixelSize,

    /// <summary>Units follow the screen size relative to a reference resolution.</summary>
    ScaleWithScreenSize,
}
