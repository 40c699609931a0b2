namespace RoboShift.Components;

/// <summary>
/// A reward pop-up that rises beside the top of the player's form and fades out. Each time it is shown it starts
/// right of what the main camera shows of <see cref="anchor"/> (left of it when the right is taken by the buttons),
/// whatever moved it in the meantime, so it never sits on the robot, the car or the flyer, nor runs into the level
/// card over the middle; with nothing to go by it rises from <see cref="from"/> to <see cref="to"/>.
/// </summary>
public sealed class FloatingPopUp : Behaviour
{
    public Vector2 from;
    public Vector2 to;
    public float seconds = 1f;
    /// <summary>The share of its life at the end over which it fades.</summary>
    public float fadeShare = 0.4f;
    /// <summary>Canvas units between the side of the form and the pop-up.</summary>
    public float gap = 16f;
    /// <summary>Canvas units at the screen's right kept for the buttons there.</summary>
    public float rightMargin = 220f;
    /// <summary>The form it rises over, asked each time it is shown.</summary>
    public Func<Transform?>? anchor;

    private RectTransform? _rect;
    private CanvasGroup? _group;
    private float _age;
    private Transform? _anchored;
    private MeshRenderer[] _parts = Array.Empty<MeshRenderer>();
    private bool _overForm;
    private Vector2 _start;

    protected override void Awake()
    {
        _rect = transform as RectTransform;
        _group = GetComponent<CanvasGroup>();
    }

    protected override void OnEnable()
    {
        _age = 0f;
        _overForm = TryStartOverForm(out _start);
        Place();
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        Place();
    }

    private void Place()
    {
        float t = seconds > 0f ? Mathf.Clamp01(_age / seconds) : 1f;
        // Fast off the mark, easing to a stop.
        float eased = 1f - (1f - t) * (1f - t);
        if (_rect is not null)
        {
            var rise = (to - from) * eased;
            if (_overForm) _rect.screenPosition = _start + rise * _rect.screenScale;
            else _rect.anchoredPosition = from + rise;
        }
        if (_group is not null) _group.alpha = fadeShare > 0f ? Mathf.Clamp01((1f - t) / fadeShare) : 1f;
    }

    /// <summary>The screen point beside the top of the form's shown meshes where the pop-up starts.</summary>
    private bool TryStartOverForm(out Vector2 start)
    {
        start = default;
        var cam = Camera.main;
        var form = anchor?.Invoke();
        if (_rect is null || cam is null || form is null || !Object.IsAlive(form)) return false;
        if (form != _anchored)
        {
            _anchored = form;
            _parts = form.GetComponentsInChildren<MeshRenderer>();
        }
        float left = float.MaxValue, right = float.MinValue, top = float.MinValue;
        for (int i = 0; i < _parts.Length; i++)
        {
            var part = _parts[i];
            if (!Object.IsAlive(part) || !part.isVisible) continue;
            var b = part.bounds;
            for (int c = 0; c < 8; c++)
            {
                var corner = new Vector3((c & 1) == 0 ? b.min.X : b.max.X, (c & 2) == 0 ? b.min.Y : b.max.Y, (c & 4) == 0 ? b.min.Z : b.max.Z);
                var p = cam.WorldToScreenPoint(corner);
                if (p.Z <= 0f) return false;
                left = MathF.Min(left, p.X);
                right = MathF.Max(right, p.X);
                top = MathF.Max(top, p.Y);
            }
        }
        if (right < left) return false;
        var scale = _rect.screenScale;
        float halfWidth = _rect.sizeDelta.X * 0.5f * scale.X, halfHeight = _rect.sizeDelta.Y * 0.5f * scale.Y;
        float x = right + gap * scale.X + halfWidth;
        if (x + halfWidth > Screen.width - rightMargin * scale.X) x = left - gap * scale.X - halfWidth;
        // Level with the top of the form, kept on the screen with the whole rise.
        float y = MathF.Min(top - halfHeight, Screen.height - halfHeight - (to.Y - from.Y) * scale.Y);
        start = new Vector2(MathF.Max(halfWidth, x), MathF.Max(halfHeight, y));
        return true;
    }
}
