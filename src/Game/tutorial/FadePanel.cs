namespace RoboShift.Tutorial;

/// <summary>Each time it is shown, fades its image in and out again over <see cref="duration"/> s of game time, raises <see cref="onEnd"/> and hides itself.</summary>
public sealed class FadePanel : Behaviour
{
    public float duration = 1f;
    public GameEvent onEnd = new();

    private Image? _image;
    private float _t;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void OnEnable()
    {
        _t = 0f;
        SetAlpha(0f);
    }

    protected override void Update()
    {
        _t += Time.deltaTime;
        float p = Mathf.Clamp01(_t / duration);
        SetAlpha(1f - MathF.Abs(2f * p - 1f));
        if (p < 1f) return;
        gameObject.SetActive(false);
        onEnd.Invoke();
    }

    private void SetAlpha(float a)
    {
        if (_image is not null) _image.color = _image.color.WithAlpha(a * 0.85f);
    }
}
