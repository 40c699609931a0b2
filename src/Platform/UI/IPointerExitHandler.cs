namespace RoboShift.Platform.UI;

/// <summary>The mouse left the object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
