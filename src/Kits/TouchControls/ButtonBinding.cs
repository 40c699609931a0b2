namespace RoboShift.Kits.TouchControls;

/// <summary>Physical keys (keyboard, mouse, gamepad buttons) that hold a virtual button.</summary>
public sealed record ButtonBinding(string Button, KeyCode[] Keys);
