namespace RoboShift.Kits.Combat;

/// <summary>
/// The short freeze of a blow that lands: game time nearly stops for a few hundredths of a second of real
/// time, then runs on. A pause (time scale 0) taken meanwhile is left alone, and a stop never stacks.
/// </summary>
public sealed class HitStop : Behaviour
{
    public const float SlowScale = 0.05f;

    private static HitStop? _instance;
    private float _left;
    private float _before = 1f;

    static HitStop()
    {
        Engine.StaticsReset += static () => _instance = null;
    }

    /// <summary>True while a stop holds the clock.</summary>
    public static bool Holding => _instance is not null && _instance._left > 0f;

    /// <summary>Slows game time for <paramref name="seconds"/> of real time.</summary>
    public static void Freeze(float seconds)
    {
        if (seconds <= 0f || Time.timeScale <= 0f) return;
        var stop = _instance;
        if (stop is null || !Object.IsAlive(stop))
        {
            stop = new GameObject("Hit Stop").AddComponent<HitStop>();
            _instance = stop;
        }
        if (stop._left <= 0f)
        {
            stop._before = Time.timeScale;
            Time.timeScale = SlowScale;
        }
        stop._left = MathF.Max(stop._left, seconds);
    }

    protected override void Update()
    {
        if (_left <= 0f) return;
        _left -= Time.unscaledDeltaTime;
        if (_left > 0f) return;
        _left = 0f;
        // Someone paused meanwhile: the pause's resume sets the clock, not us.
        if (Time.timeScale == SlowScale) Time.timeScale = _before;
    }

    protected override void OnDestroy()
    {
        if (_left > 0f && Time.timeScale == SlowScale) Time.timeScale = _before;
        if (_instance == this) _instance = null;
    }
}
