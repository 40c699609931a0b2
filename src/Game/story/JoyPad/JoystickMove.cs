namespace JoyPad.Input;

using RoboShift.Platform.UI;

/// <summary>
/// The on-screen joystick of the ball forms, on its knob. <see cref="H"/> and <see cref="V"/> are the knob's
/// offset from its rest position in screen pixels, each cut at ±100; the knob itself travels up to
/// <see cref="R"/> pixels on a 960-pixel-wide screen, scaled with the width. The enabled one is <see cref="instance"/>.
/// </summary>
public sealed class JoystickMove : Behaviour, IDragHandler, IEndDragHandler
{
    /// <summary>Screen width the knob radius <see cref="R"/> is given for.</summary>
    public const float ReferenceWidth = 960f;

    /// <summary>Largest value either axis reports, in pixels.</summary>
    public const float Limit = 100f;

    /// <summary>Pointer positions are taken this many pixels down and left of the finger.</summary>
    public const float PointerOffset = 2f;

    public static JoystickMove? instance;

    public float _speed = 6f;
    public float R = 90f;
    public float _r;
    public Vector2 centerPos;
    public float _h;
    public float _v;

    static JoystickMove()
    {
        Engine.StaticsReset += static () => instance = null;
    }

    public float H => _h;
    public float V => _v;

    private bool _started;

    private RectTransform Knob => gameObject.Rect();

    protected override void OnEnable() => instance = this;

    protected override void Start()
    {
        if (transform is not RectTransform)
        {
            Debug.LogError($"JoystickMove on '{name}' needs a user-interface knob; it stays centred");
            enabled = false;
            return;
        }
        _r = R * (Screen.width / ReferenceWidth);
        centerPos = Knob.screenPosition;
        _started = true;
    }

    public void OnDrag(PointerEventData eventData) =>
        SetHAndF(eventData.position.X - PointerOffset, eventData.position.Y - PointerOffset);

    public void OnEndDrag(PointerEventData eventData) => Recentre();

    protected override void OnDisable()
    {
        // Switched off before its first frame it has no rest position yet: leave the knob where it was laid out.
        if (_started) Recentre();
        if (instance == this) instance = null;
    }

    /// <summary>Places the knob for a pointer at (x, y) in pixels, held on its ring, and reads the deflection.</summary>
    public void SetHAndF(float x, float y)
    {
        if (!_started) return;
        var point = new Vector2(x, y);
        var d = point - centerPos;
        float length = d.Length();
        if (length > _r && length > 0f) point = centerPos + d * (_r / length);
        Knob.screenPosition = point;
        _h = Mathf.Clamp(point.X - centerPos.X, -Limit, Limit);
        _v = Mathf.Clamp(point.Y - centerPos.Y, -Limit, Limit);
    }

    private void Recentre() => SetHAndF(centerPos.X, centerPos.Y);
}
