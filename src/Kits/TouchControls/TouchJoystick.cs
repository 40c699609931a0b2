namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>
/// An on-screen stick. A press or drag inside its area pulls the <see cref="handle"/> towards the pointer,
/// at most <see cref="movementRange"/> canvas units from the centre; the deflection, -1..1 on each axis, is
/// written to the axes <see cref="horizontalAxis"/> and <see cref="verticalAxis"/>. Releasing (or disabling)
/// returns the handle to the centre and the axes to 0 at once. One pointer owns the stick at a time.
/// </summary>
public sealed class TouchJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    private int _pointer = -1;

    public string horizontalAxis = VirtualNames.Horizontal;
    public string verticalAxis = VirtualNames.Vertical;
    public RectTransform? handle;
    public float movementRange = 60f;

    /// <summary>The current deflection, each part -1..1.</summary>
    public Vector2 value { get; private set; }

    public bool isHeld => _pointer >= 0;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer >= 0 || !ControlGate.Allows(this)) return;
        _pointer = eventData.pointerId;
        Deflect(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == _pointer) Deflect(eventData.position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId == _pointer) Recentre();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == _pointer) Recentre();
    }

    protected override void OnDisable()
    {
        if (_pointer >= 0 || value != Vector2.Zero) Recentre();
    }

    private void Deflect(Vector2 pointer)
    {
        var area = gameObject.Rect();
        var units = area.screenScale;
        float range = MathF.Max(1e-3f, movementRange * units.X);
        var offset = pointer - area.screenRect.center;
        float length = offset.Length();
        if (length > range) offset *= range / length;
        Apply(offset / range, new Vector2(offset.X / units.X, offset.Y / MathF.Max(1e-6f, units.Y)));
    }

    private void Recentre()
    {
        _pointer = -1;
        Apply(Vector2.Zero, Vector2.Zero);
    }

    private void Apply(Vector2 deflection, Vector2 handleOffset)
    {
        value = deflection;
        if (handle is not null) handle.anchoredPosition = handleOffset;
        VirtualInput.SetAxis(horizontalAxis, deflection.X);
        VirtualInput.SetAxis(verticalAxis, deflection.Y);
    }
}
