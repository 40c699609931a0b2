namespace RoboShift.Platform.UI;

/// <summary>
/// The transform of a user-interface object: a rectangle placed inside its parent's rectangle by anchors
/// (fractions of the parent), a pivot (fraction of itself), an anchored position and a size delta, the
/// last two in canvas units. The root canvas covers the whole screen and its <see cref="CanvasScaler"/>
/// sets how many pixels a canvas unit is. Resolved rectangles are screen pixels from the bottom-left
/// corner, like <see cref="Input.mousePosition"/>. Layout is computed when asked, so it never goes stale.
/// The x and y of <see cref="Transform.localScale"/> scale the rectangle and its children about the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100f, 100f);

    internal RectTransform(GameObject owner) : base(owner) { }

    /// <summary>Bottom-left corner offset from the lower anchor, in canvas units.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMaxNow = offsetMax;
            sizeDelta = offsetMaxNow - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Top-right corner offset from the upper anchor, in canvas units.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMinNow = offsetMin;
            sizeDelta = value - offsetMinNow;
            anchoredPosition = offsetMinNow + sizeDelta * pivot;
        }
    }

    /// <summary>Sets anchors, pivot, position and size in one call (scene builders read better that way).</summary>
    public RectTransform Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.pivot = pivot;
        this.anchoredPosition = anchoredPosition;
        this.sizeDelta = sizeDelta;
        return this;
    }

    /// <summary>Stretches over the whole parent with no margin.</summary>
    public RectTransform Stretch()
    {
        return Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The resolved rectangle in screen pixels (bottom-left origin).</summary>
    public Rect screenRect
    {
        get
        {
            Resolve(out var r, out _);
            return r;
        }
    }

    /// <summary>Screen pixels per canvas unit for this rectangle's own contents (canvas scale times local scales).</summary>
    public Vector2 screenScale
    {
        get
        {
            Resolve(out _, out var units);
            return units;
        }
    }

    /// <summary>The rectangle in its own canvas units, relative to the pivot (the way layout code measures itself).</summary>
    public Rect rect
    {
        get
        {
            Resolve(out var r, out var units);
            var size = new Vector2(Div(r.width, units.X), Div(r.height, units.Y));
            return new Rect(-size * pivot, size);
        }
    }

    /// <summary>The pivot in screen pixels. Setting it moves the object by changing <see cref="anchoredPosition"/>.</summary>
    public Vector2 screenPosition
    {
        get
        {
            var r = screenRect;
            return new Vector2(r.x + r.width * pivot.X, r.y + r.height * pivot.Y);
        }
        set
        {
            ResolveParent(out var parentRect, out var parentUnits);
            var reference = AnchorReference(parentRect);
            var offset = value - reference;
            anchoredPosition = new Vector2(Div(offset.X, parentUnits.X), Div(offset.Y, parentUnits.Y));
        }
    }

    /// <summary>Rotation about the screen normal in degrees, counter-clockwise, including the parents'.</summary>
    public float screenRotation
    {
        get
        {
            float degrees = 0f;
            for (Transform? t = this; t is not null; t = t.parent) degrees += Rotation.ToEuler(t.localRotation).Z;
            return degrees;
        }
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => screenRect.Contains(screenPoint);

    /// <summary>The nearest canvas at or above this object, if any.</summary>
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    internal void Resolve(out Rect rect, out Vector2 units)
    {
        var own = gameObject.GetComponent<Canvas>();
        if (own is not null && own.isRootCanvas)
        {
            rect = ScreenRect();
            float s = own.scaleFactor;
            units = new Vector2(s * localScale.X, s * localScale.Y);
            return;
        }
        ResolveParent(out var parentRect, out var parentUnits);
        ResolveIn(parentRect, parentUnits, out rect, out units);
    }

    private void ResolveParent(out Rect parentRect, out Vector2 parentUnits)
    {
        if (parent is RectTransform p)
        {
            p.Resolve(out parentRect, out parentUnits);
            return;
        }
        parentRect = ScreenRect();
        float s = parent?.gameObject.GetComponent<Canvas>()?.scaleFactor ?? 1f;
        parentUnits = new Vector2(s, s);
    }

    /// <summary>This rectangle inside a resolved parent rectangle whose canvas unit is <paramref name="parentUnits"/> pixels.</summary>
    internal void ResolveIn(in Rect parentRect, Vector2 parentUnits, out Rect rect, out Vector2 units)
    {
        var pMin = parentRect.position;
        var pSize = parentRect.size;
        var aMin = pMin + anchorMin * pSize;
        var aMax = pMin + anchorMax * pSize;
        var scale = new Vector2(localScale.X, localScale.Y);
        var size = (aMax - aMin + sizeDelta * parentUnits) * scale;
        var pivotAt = aMin + (aMax - aMin) * pivot + anchoredPosition * parentUnits;
        rect = new Rect(pivotAt - size * pivot, size);
        units = parentUnits * scale;
    }

    private Vector2 AnchorReference(in Rect parentRect)
    {
        var aMin = parentRect.position + anchorMin * parentRect.size;
        var aMax = parentRect.position + anchorMax * parentRect.size;
        return aMin + (aMax - aMin) * pivot;
    }

    internal static Rect ScreenRect() => new(0f, 0f, Screen.width, Screen.height);

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;
}
