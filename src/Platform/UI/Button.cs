namespace RoboShift.Platform.UI;

/// <summary>A push button: a click (press and release over it) invokes <see cref="onClick"/> while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public GameEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable() && isActiveAndEnabled) onClick.Invoke();
    }
}
