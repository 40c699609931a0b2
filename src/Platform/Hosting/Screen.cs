namespace RoboShift.Platform.Hosting;

/// <summary>The game's screen: size in pixels (set by the host), orientation and sleep timeout.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1280;
    public static int height { get; internal set; } = 720;

    /// <summary>Portrait orientations make the window host draw into a centred 9:16 view.</summary>
    public static ScreenOrientation orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    public static bool IsPortrait => orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public static float dpi => 96f;

    /// <summary>Sets the size the game sees (the host calls this when the window or view changes).</summary>
    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }

    internal static void Reset()
    {
        width = 1280;
        height = 720;
        orientation = ScreenOrientation.LandscapeLeft;
        sleepTimeout = SleepTimeout.SystemSetting;
    }
}
