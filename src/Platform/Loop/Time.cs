namespace RoboShift.Platform.Loop;

/// <summary>
/// Game time (scaled by <see cref="timeScale"/>) and real time, both advanced by the host's clock once a frame.
/// Inside a physics step <see cref="deltaTime"/> reads the fixed step.
/// </summary>
public static class Time
{
    private static float _timeScale = 1f;
    private static float _fixedDeltaTime = 0.02f;

    internal static double TimeD;
    internal static double UnscaledTimeD;
    internal static double FixedTimeD;
    internal static bool InFixedStep;
    private static float _deltaTime;

    /// <summary>The longest real frame the game ever sees; longer frames (a stall, a breakpoint) are clamped.</summary>
    public const float maximumDeltaTime = 1f / 3f;

    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    public static float fixedDeltaTime
    {
        get => _fixedDeltaTime;
        set => _fixedDeltaTime = Math.Clamp(value, 0.001f, 0.25f);
    }

    public static float deltaTime => InFixedStep ? _fixedDeltaTime : _deltaTime;
    public static float unscaledDeltaTime { get; private set; }
    public static float smoothDeltaTime => deltaTime;
    public static float time => (float)(InFixedStep ? FixedTimeD : TimeD);
    public static float unscaledTime => (float)UnscaledTimeD;
    public static float fixedTime => (float)FixedTimeD;
    public static float realtimeSinceStartup => (float)UnscaledTimeD;
    public static float timeSinceLevelLoad => (float)(TimeD - LevelLoadTime);
    public static int frameCount { get; private set; }

    internal static double LevelLoadTime;

    internal static void Reset()
    {
        _timeScale = 1f;
        _fixedDeltaTime = 0.02f;
        TimeD = UnscaledTimeD = FixedTimeD = LevelLoadTime = 0;
        _deltaTime = 0f;
        unscaledDeltaTime = 0f;
        frameCount = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame(float realDelta)
    {
        if (float.IsNaN(realDelta) || realDelta < 0f) realDelta = 0f;
        float clamped = Math.Min(realDelta, maximumDeltaTime);
        unscaledDeltaTime = clamped;
        _deltaTime = clamped * _timeScale;
        UnscaledTimeD += clamped;
        TimeD += _deltaTime;
        frameCount++;
    }
}
