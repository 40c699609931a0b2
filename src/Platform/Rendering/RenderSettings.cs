namespace RoboShift.Platform.Rendering;

/// <summary>The scene-wide look: ambient light, distance fog and the sky. Reset for every new host.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Engine.StaticsReset += Reset;
        Reset();
    }

    public static Color ambientLight { get; set; }
    public static bool fog { get; set; }
    public static Color fogColor { get; set; }
    public static float fogStartDistance { get; set; }
    public static float fogEndDistance { get; set; }
    public static Color skyColor { get; set; }

    /// <summary>A sky material; when set, its colour is the sky colour.</summary>
    public static Material? skybox { get; set; }

    /// <summary>The light the scene treats as its sun (informational; the brightest enabled light draws).</summary>
    public static Light? sun { get; set; }

    internal static Color SkyColorNow => skybox?.color ?? skyColor;

    public static void Reset()
    {
        ambientLight = new Color(0.5f, 0.53f, 0.6f);
        fog = false;
        fogColor = new Color(0.72f, 0.84f, 0.95f);
        fogStartDistance = 40f;
        fogEndDistance = 300f;
        skyColor = new Color(0.55f, 0.78f, 0.96f);
        skybox = null;
        sun = null;
    }
}
