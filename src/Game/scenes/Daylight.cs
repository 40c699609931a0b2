/*
 * Writes sky, ambient light and fog into the scene-wide RenderSettings, then adds a light object
 * and registers it as the sun. A second call replaces the settings but leaves the earlier light
 * standing.
 */
using RoboShift.Art;

namespace RoboShift.Scenes;

/// <summary>The outdoor light of the open-air scenes: sky colour, ambient light, distance fog and the sun.</summary>
public static class Daylight
{
    public static Light Set(Color ambient, Color fogColor, float fogStart, float fogEnd, Transform? parent = null, Color? sky = null)
    {
        // Without a sky colour the palette's is used; the fog colour has no such default.
        RenderSettings.skyColor = sky ?? Palette.Sky;
        RenderSettings.ambientLight = ambient;
        RenderSettings.fog = true;
        RenderSettings.fogColor = fogColor;
        RenderSettings.fogStartDistance = fogStart;
        RenderSettings.fogEndDistance = fogEnd;
        var sun = new GameObject("Sun");
        if (parent is not null) sun.transform.SetParent(parent, false);
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
        var light = sun.AddComponent<Light>();
        RenderSettings.sun = light;
        return light;
    }
}
