namespace RoboShift.Kits.TouchControls;

/// <summary>Keys that push a virtual axis to +1 or -1, and a gamepad axis added on top (times <paramref name="GamepadScale"/>).</summary>
public sealed record AxisBinding(string Axis, KeyCode[] Positive, KeyCode[] Negative, GamepadAxis Gamepad, float GamepadScale);
