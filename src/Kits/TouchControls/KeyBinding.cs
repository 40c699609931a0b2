namespace RoboShift.Kits.TouchControls;

/// <summary>Physical keys that hold a virtual key (the key code an on-screen button stands for).</summary>
public sealed record KeyBinding(KeyCode VirtualKey, KeyCode[] Keys);
