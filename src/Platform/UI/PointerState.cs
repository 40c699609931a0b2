/*
 * Keeps the targets chosen at press time, so later drag and release events reach them even after
 * the pointer has left.
 */
namespace RoboShift.Platform.UI;

/// <summary>What the event system remembers about one pointer between frames.</summary>
internal sealed class PointerState
{
    public readonly PointerEventData Data = new();
    public bool Active;
    public bool Seen;
    public bool PressedOnUI;
    public bool OverUI;
    public GameObject? Press;
    public GameObject? ClickTarget;
    public GameObject? DragTarget;

    /// <summary>
    /// Leaves Seen alone: a press clears the state after its touch was marked seen, and would
    /// otherwise be released that same frame.
    /// </summary>
    public void Clear()
    {
        Active = false;
        PressedOnUI = false;
        OverUI = false;
        Press = null;
        ClickTarget = null;
        DragTarget = null;
        Data.dragging = false;
        Data.pointerPress = null;
        Data.pointerDrag = null;
        Data.pointerCurrentRaycast = null;
        Data.delta = Vector2.Zero;
    }
}
