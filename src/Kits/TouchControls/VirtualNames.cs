namespace RoboShift.Kits.TouchControls;

/// <summary>The virtual axis and button names the game reads; on-screen controls and desktop bindings write them.</summary>
public static class VirtualNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string JoystickMoveX = "Joystick Move X";
    public const string JoystickMoveY = "Joystick Move Y";
    public const string Jump = "Jump";
    public const string Sprint = "Sprint";
    public const string Punch = "Punch";
    public const string Kick = "Kick";
    public const string Block = "Block";
    public const string Fire = "Fire";
    public const string Zoom = "Zoom";
    public const string Fireball = "Fireball";
    public const string Flame = "Flame";
    public const string Ice = "Ice";
    public const string Transform1 = "Transform1";
    public const string Transform2 = "Transform2";
    public const string Transform3 = "Transform3";
    public const string Back = "Back";
    /// <summary>Takes or leaves the suit of a form pad.</summary>
    public const string Pad = "Pad";
    /// <summary>The training's shot.</summary>
    public const string Gun = "Gun";
}
