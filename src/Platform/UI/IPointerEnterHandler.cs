namespace RoboShift.Platform.UI;

/// <summary>The mouse came over the object.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
