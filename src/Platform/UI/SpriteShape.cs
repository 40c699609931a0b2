namespace RoboShift.Platform.UI;

/// <summary>The procedural pictures a sprite can stand for when it has no pixels of its own.</summary>
public enum SpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ring,
    Triangle,
    Star,
}
