namespace RoboShift.Platform.UI;

/// <summary>What a pointer handler learns about the pointer. One instance per pointer, reused between events.</summary>
public sealed class PointerEventData
{
    /// <summary>The finger id of the touch (0 is the mouse's left button).</summary>
    public int pointerId { get; internal set; }

    /// <summary>Where the pointer is, in screen pixels from the bottom-left corner.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last event of this pointer.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>True between a begin-drag and its end-drag.</summary>
    public bool dragging { get; internal set; }

    /// <summary>The object that took the press, and the one that takes the drag (null when none).</summary>
    public GameObject? pointerPress { get; internal set; }
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>The topmost raycast target under the pointer for the current event.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }
}
