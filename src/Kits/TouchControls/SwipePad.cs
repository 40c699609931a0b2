namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>
/// A look pad: usually a transparent image over the free screen, behind the other controls. A drag on it
/// adds its movement in pixels times <see cref="sensitivity"/> to the look axes for the frame it happens in,
/// so the camera turns with the finger (or the mouse on the desktop) and stops when it stops.
/// </summary>
public sealed class SwipePad : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _delta;
    private int _deltaFrame = -1;

    public string horizontalAxis = VirtualNames.MouseX;
    public string verticalAxis = VirtualNames.MouseY;
    public float sensitivity = 0.1f;

    /// <summary>The swipe of this frame in pixels (zero when the finger rests or is up).</summary>
    public Vector2 touchDelta => _deltaFrame == Time.frameCount ? _delta : Vector2.Zero;

    public bool isDragging { get; private set; }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (ControlGate.Allows(this)) isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging) return;
        if (_deltaFrame != Time.frameCount)
        {
            _deltaFrame = Time.frameCount;
            _delta = Vector2.Zero;
        }
        _delta += eventData.delta;
        VirtualInput.AddAxisDelta(horizontalAxis, eventData.delta.X * sensitivity);
        VirtualInput.AddAxisDelta(verticalAxis, eventData.delta.Y * sensitivity);
    }

    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    protected override void OnDisable() => isDragging = false;
}
