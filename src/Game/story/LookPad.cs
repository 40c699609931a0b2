using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Story;

/// <summary>
/// The free screen behind the controls. Drags on it turn the camera (its <see cref="SwipePad"/>); as it takes the
/// mouse there, a left click that is not a drag punches and a right press kicks, while the robot is out.
/// </summary>
public sealed class LookPad : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler
{
    public RobotAttacks? attacks;

    private bool _hovered;
    private bool _dragged;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_dragged && Ready)
        {
            Aim();
            attacks!.Punchit();
        }
        _dragged = false;
    }

    public void OnBeginDrag(PointerEventData eventData) => _dragged = true;

    public void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public void OnPointerExit(PointerEventData eventData) => _hovered = false;

    protected override void Update()
    {
        if (_hovered && Input.GetKeyDown(KeyCode.Mouse1) && Ready)
        {
            Aim();
            attacks!.Kickit();
        }
        if (!Input.GetKey(KeyCode.Mouse0)) _dragged = false;
    }

    private void Aim() => attacks?.GetComponent<SoftAimTurn>()?.TurnForBlow();

    private bool Ready => attacks is not null && attacks.gameObject.activeInHierarchy && Time.timeScale > 0f;
}
