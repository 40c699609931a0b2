namespace RoboShift.Platform.UI;

/// <summary>
/// Base of the controls the player operates (buttons, toggles, sliders, input fields). It is interactable
/// when its own flag and every canvas group above it allow it, and tints its <see cref="targetGraphic"/>
/// by state: normal, highlighted (mouse over), pressed (held) or disabled.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? _targetGraphic;
    private bool _targetAssigned;
    private int _pressCount;
    private bool _hovered;

    public bool interactable = true;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float colorMultiplier = 1f;

    /// <summary>The graphic this control tints; by default the graphic on its own object.</summary>
    public Graphic? targetGraphic
    {
        get
        {
            if (_targetAssigned) return _targetGraphic;
            var own = gameObject.GetComponent<Graphic>();
            if (own is not null) Target(own);
            return own;
        }
        set
        {
            if (_targetGraphic is not null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            Target(value);
        }
    }

    private void Target(Graphic? g)
    {
        _targetGraphic = g;
        _targetAssigned = true;
        if (g is not null) g.TintSource = this;
    }

    /// <summary>True while a pointer holds this control down.</summary>
    public bool isPressed => _pressCount > 0;

    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : _pressCount > 0 ? SelectionState.Pressed
        : _hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The tint for the current state, times <see cref="colorMultiplier"/>.</summary>
    public Color currentTint => currentSelectionState switch
    {
        SelectionState.Disabled => disabledColor,
        SelectionState.Pressed => pressedColor,
        SelectionState.Highlighted => highlightedColor,
        _ => normalColor,
    } * colorMultiplier;

    /// <summary>Own flag and every enabled canvas group above (up to one that ignores its parents).</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.enabled) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData) => _pressCount++;

    public virtual void OnPointerUp(PointerEventData eventData) => _pressCount = Math.Max(0, _pressCount - 1);

    public virtual void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => _hovered = false;

    /// <summary>The event system made this the selected control (a press landed on it).</summary>
    internal virtual void OnSelect() { }

    /// <summary>A press landed elsewhere.</summary>
    internal virtual void OnDeselect() { }

    protected internal override void OnDisable()
    {
        _pressCount = 0;
        _hovered = false;
    }
}
