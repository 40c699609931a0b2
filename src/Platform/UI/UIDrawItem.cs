namespace RoboShift.Platform.UI;

/// <summary>
/// One graphic as the renderer should draw it: its screen rectangle (pixels, bottom-left origin), its final
/// colour (own colour × the tint of the control it belongs to × the alpha of the canvas groups above it),
/// its rotation in degrees counter-clockwise about the rectangle's pivot, and the canvas it belongs to.
/// Type-specific settings (fill, sprite, text) are read from <see cref="graphic"/>.
/// </summary>
public readonly record struct UIDrawItem(Graphic graphic, Rect rect, Color color, float rotation, Canvas canvas);
