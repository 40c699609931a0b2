namespace RoboShift.Platform.Services;

/// <summary>
/// One graphics quality preset as the renderer reads it. <see cref="RenderScale"/> is the share of the view's
/// width and height the 3D world is drawn at before it is scaled up to fill the view; the interface is always
/// drawn at the full size, so text stays sharp.
/// </summary>
public readonly record struct QualityPreset(string Name, bool Shadows, bool Fog, int AntiAliasingSamples, float RenderScale);

/// <summary>The graphics quality presets, lowest first, and the one in use.</summary>
public static class QualitySettings
{
    public static readonly QualityPreset[] Presets =
    {
        new("Low", Shadows: false, Fog: false, AntiAliasingSamples: 0, RenderScale: 0.5f),
        new("Medium", Shadows: true, Fog: true, AntiAliasingSamples: 2, RenderScale: 0.75f),
        new("High", Shadows: true, Fog: true, AntiAliasingSamples: 4, RenderScale: 1f),
    };

    /// <summary>
    /// Must stay declared after Presets: static initialisers run in textual order, and this one
    /// reads the array's length (3 presets give level 2).
    /// </summary>
    private static int _level = Presets.Length - 1;

    static QualitySettings()
    {
        Engine.StaticsReset += static () => _level = Presets.Length - 1;
    }

    public static string[] names => Array.ConvertAll(Presets, static p => p.Name);

    public static QualityPreset Current => Presets[_level];

    public static int GetQualityLevel() => _level;

    public static void SetQualityLevel(int index)
    {
        // Clamping keeps Current inside the array: 7 selects 2 and -1 selects 0.
        _level = Math.Clamp(index, 0, Presets.Length - 1);
        Debug.Log($"Graphics quality: {Presets[_level].Name}");
    }
}
