/*
 * Screen orientations; Screen.IsPortrait is true for both portrait values.
 */
namespace RoboShift.Platform.Hosting;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
