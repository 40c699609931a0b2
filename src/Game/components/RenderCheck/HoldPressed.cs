namespace RoboShift.Components.RenderCheck;

/// <summary>Keeps its button looking held down, to show the pressed tint next to the others.</summary>
public sealed class HoldPressed : Behaviour
{
    protected override void Start() => GetComponent<Button>()?.OnPointerDown(new PointerEventData());
}
