/*
 * Pairs each down with one up for a single pointer, ignoring others until it releases or the
 * button is disabled.
 */
using RoboShift.Platform.UI;

namespace RoboShift.Modes.Endless.Race;

/// <summary>An on-screen steering button: its press and its release each run their action.</summary>
public sealed class SteerButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? down;
    public Action? up;

    private int _pointer = -1;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointer >= 0) return;
        _pointer = eventData.pointerId;
        down?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId != _pointer) return;
        // Cleared before the action runs, so if up disables this button, OnDisable won't run it a
        // second time.
        _pointer = -1;
        up?.Invoke();
    }

    protected override void OnDisable()
    {
        if (_pointer < 0) return;
        _pointer = -1;
        up?.Invoke();
    }
}
