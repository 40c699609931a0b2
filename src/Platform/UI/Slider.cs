/*
 * Turns pointer positions and assigned numbers into one stored value, and shows it by moving
 * anchors. Property setters, pointer handlers and SetValueWithoutNotify all end in Set, which
 * clamps, stores, redraws and then, if allowed, raises onValueChanged. Pointer input first becomes
 * a fraction of the slide area and goes through normalizedValue; UpdateVisuals reads that same
 * fraction back to place the fill and handle. Both directions of this conversion must treat
 * reversed and vertical sliders alike, or the handle would drift from the pointer.
 */
namespace RoboShift.Platform.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> set by pressing or dragging along it.
/// It stretches <see cref="fillRect"/> up to the value and moves <see cref="handleRect"/> there (by anchors,
/// so both follow any screen size). The pointer is measured against the handle's parent (the slide area),
/// or the fill's parent, or the slider itself.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float _value;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;

    /// <summary>
    /// Assigning these fields redraws nothing; the new layout shows at Start or at the next call to
    /// Set.
    /// </summary>
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public SliderDirection direction = SliderDirection.LeftToRight;

    public GameEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => _minValue;
        // Storing the bound first lets Set clamp against the new range, so moving a bound can
        // change the value and raise the event: with 0..1 and value 0, minValue = 0.5 gives 0.5.
        set { _minValue = value; Set(_value, notify: true); }
    }

    public float maxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, notify: true); }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, notify: true); }
    }

    public float value
    {
        get => Clamp(_value);
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float normalizedValue
    {
        // Bounds that are nearly equal leave no range to divide by, so the fraction is fixed at 0.
        get => Mathf.Approximately(_minValue, _maxValue) ? 0f : Mathf.InverseLerp(_minValue, _maxValue, value);
        set => this.value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base counts the press even when the slider is not interactable, which keeps it
        // paired with the release.
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.position);
    }

    private void SetFromPointer(Vector2 screenPoint)
    {
        // A parent that is missing or is not a RectTransform falls through to the next candidate.
        var area = handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? rectTransform;
        var r = area.screenRect;
        bool vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        float t = vertical ? Mathf.InverseLerp(r.yMin, r.yMax, screenPoint.Y) : Mathf.InverseLerp(r.xMin, r.xMax, screenPoint.X);
        // RightToLeft over 0..10: a pointer a quarter of the way from the left gives 0.25, flipped
        // to 0.75, so the value is 7.5, or 8 with whole numbers.
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1f - t;
        normalizedValue = t;
    }

    private RectTransform rectTransform => gameObject.Rect();

    private float Clamp(float v)
    {
        float lo = MathF.Min(_minValue, _maxValue), hi = MathF.Max(_minValue, _maxValue);
        // NaN becomes the lower bound; if stored, it would differ from itself and count as a
        // change each time.
        v = float.IsNaN(v) ? lo : Mathf.Clamp(v, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float v, bool notify)
    {
        float next = Clamp(v);
        bool changed = next != _value;
        _value = next;
        // The drawing reads _value, so it follows the assignment; the event comes last so that
        // listeners see the new value and the moved handle.
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(next);
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        bool reverse = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        int axis = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;
        if (fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // A reversed fill is anchored at the far end and grows back: at 0.75 it covers 0.25 to
            // 1.
            if (reverse) SetAxis(ref min, axis, 1f - n);
            else SetAxis(ref max, axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = reverse ? 1f - n : n;
            SetAxis(ref min, axis, at);
            // Equal anchors on the sliding axis pin the handle to one point, while the other axis
            // still spans 0 to 1.
            SetAxis(ref max, axis, at);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }

    protected internal override void Start() => UpdateVisuals();
}
