using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Story;

/// <summary>
/// The free screen behind the controls. Drags on it turn the camera (its <see cref="SwipePad"/>); as it takes the
/// mouse there, a left click that is not a drag punches and a right press kicks, while the robot is out. While
/// another form is out, the left button held there holds the punch row's virtual buttons (fire) and the right
/// button the kick row's (bite, aim), as the forms' hints promise.
/// </summary>
public sealed class LookPad : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler
{
    public RobotAttacks? attacks;

    private bool _hovered;
    private bool _dragged;
    private bool _primary;
    private bool _secondary;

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
        bool forForm = _hovered && !Ready && Time.timeScale > 0f;
        Hold(ref _primary, forForm && Input.GetKey(KeyCode.Mouse0), ControlScheme.Punch);
        Hold(ref _secondary, forForm && Input.GetKey(KeyCode.Mouse1), ControlScheme.Kick);
    }

    protected override void OnDisable()
    {
        Hold(ref _primary, false, ControlScheme.Punch);
        Hold(ref _secondary, false, ControlScheme.Kick);
    }

    private static void Hold(ref bool holding, bool hold, Control row)
    {
        if (hold == holding) return;
        holding = hold;
        foreach (var name in row.Buttons)
        {
            if (hold) VirtualInput.PressButton(name);
            else VirtualInput.ReleaseButton(name);
        }
    }

    private void Aim() => attacks?.GetComponent<SoftAimTurn>()?.TurnForBlow();

    private bool Ready => attacks is not null && attacks.gameObject.activeInHierarchy && Time.timeScale > 0f;
}
