namespace RoboShift.Platform.UI;

/// <summary>The press that began over the object ended (wherever the pointer is now).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
