namespace RoboShift.Platform.UI;

/// <summary>A press began and ended over the object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
