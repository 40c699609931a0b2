namespace RoboShift.Platform.UI;

/// <summary>
/// Something a canvas draws: it has a colour and, when <see cref="raycastTarget"/> is set, catches pointer
/// presses over its rectangle (so they reach its object or the nearest parent that handles them).
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>The selectable that tints this graphic (a button whose target graphic it is), if any.</summary>
    internal Selectable? TintSource;

    public RectTransform rectTransform => gameObject.Rect();

    /// <summary>The nearest canvas above this graphic.</summary>
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();
}
