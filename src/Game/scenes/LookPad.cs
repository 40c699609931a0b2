using RoboShift.Kits.TouchControls;

namespace RoboShift.Scenes;

/// <summary>
/// The free screen behind the controls. Drags on it turn the camera (its <see cref="SwipePad"/>); as it takes the
/// mouse there, a left click that is not a drag counts as a punch and a right press as a kick.
/// </summary>
public sealed class LookPad : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler
{
    private int _punches;
    private int _kicks;
    private bool _hovered;
    private bool _dragged;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_dragged) _punches++;
        _dragged = false;
    }

    public void OnBeginDrag(PointerEventData eventData) => _dragged = true;

    public void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public void OnPointerExit(PointerEventData eventData) => _hovered = false;

    protected override void Update()
    {
        if (_hovered && Input.GetKeyDown(KeyCode.Mouse1)) _kicks++;
        if (!Input.GetKey(KeyCode.Mouse0)) _dragged = false;
    }

    public bool TakePunch() => Take(ref _punches);

    public bool TakeKick() => Take(ref _kicks);

    private static bool Take(ref int count)
    {
        if (count == 0) return false;
        count = 0;
        return true;
    }
}
