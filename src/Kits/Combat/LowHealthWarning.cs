using RoboShift.Platform.UI;

namespace RoboShift.Kits.Combat;

/// <summary>
/// Warns that health runs low: below <see cref="threshold"/> of the watched bar a red edge pulses round the
/// screen with a heartbeat that quickens as the bar empties. It watches the bar's fill, so any health bar serves.
/// </summary>
public sealed class LowHealthWarning : Behaviour
{
    public Image? healthBar;
    /// <summary>The strips along the screen's edges that pulse red.</summary>
    public Image[] edges = Array.Empty<Image>();
    public AudioSource? heartbeat;
    public float threshold = 0.3f;
    public float maxAlpha = 0.55f;

    private float _phase;
    private bool _on;

    public bool isWarning => _on;

    protected override void Start() => Set(false);

    protected override void Update()
    {
        if (healthBar is null) return;
        float fill = healthBar.fillAmount;
        bool low = fill > 0f && fill < threshold && Time.timeScale > 0f;
        if (low != _on) Set(low);
        if (!low) return;
        // From about one beat a second at the threshold to two near empty.
        float rate = 1f + (1f - fill / threshold);
        _phase += Time.unscaledDeltaTime * rate;
        if (_phase >= 1f)
        {
            _phase -= 1f;
            if (heartbeat is not null && heartbeat.clip is not null) heartbeat.PlayOneShot(heartbeat.clip);
        }
        float pulse = MathF.Exp(-6f * _phase);
        float alpha = maxAlpha * (0.45f + 0.55f * pulse);
        for (int i = 0; i < edges.Length; i++) edges[i].color = edges[i].color.WithAlpha(alpha);
    }

    protected override void OnDisable() => Set(false);

    private void Set(bool on)
    {
        _on = on;
        _phase = 0.999f;
        for (int i = 0; i < edges.Length; i++)
        {
            edges[i].enabled = on;
            edges[i].color = edges[i].color.WithAlpha(on ? maxAlpha : 0f);
        }
    }
}
