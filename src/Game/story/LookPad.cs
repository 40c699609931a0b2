using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Story;

/// <summary>
/// The free screen behind the controls. Drags on it turn the camera (its <see cref="SwipePad"/>); as it takes the
/// mouse there, a left click that is not a drag punches and a right press kicks, while the robot is out. While a
/// pad form is out, the same click and press tap the rows of the left and right mouse buttons instead (the
/// gunner fires and aims), which the mouse could not reach through the pad.
/// </summary>
public sealed class LookPad : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler
{
    public RobotAttacks? attacks;

    private bool _hovered;
    private bool _dragged;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_dragged)
        {
            if (Ready)
            {
                Aim();
                attacks!.Punchit();
            }
            else if (FormOut) Tap(ControlScheme.Punch);
        }
        _dragged = false;
    }

    public void OnBeginDrag(PointerEventData eventData) => _dragged = true;

    public void OnPointerEnter(PointerEventData eventData) => _hovered = true;

    public void OnPointerExit(PointerEventData eventData) => _hovered = false;

    protected override void Update()
    {
        if (_hovered && Input.GetKeyDown(KeyCode.Mouse1))
        {
            if (Ready)
            {
                Aim();
                attacks!.Kickit();
            }
            else if (FormOut) Tap(ControlScheme.Kick);
        }
        if (!Input.GetKey(KeyCode.Mouse0)) _dragged = false;
    }

    private void Aim() => attacks?.GetComponent<SoftAimTurn>()?.TurnForBlow();

    private bool Ready => attacks is not null && attacks.gameObject.activeInHierarchy && Time.timeScale > 0f;

    private static bool FormOut => Handler.Instance?.TakenForm is not null && Time.timeScale > 0f;

    /// <summary>Presses and lets go of the row's buttons at once: they read as pressed for the rest of this frame.</summary>
    private static void Tap(Control row)
    {
        for (int i = 0; i < row.Buttons.Length; i++)
        {
            VirtualInput.PressButton(row.Buttons[i]);
            VirtualInput.ReleaseButton(row.Buttons[i]);
        }
    }
}
