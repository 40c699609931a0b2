namespace RoboShift.Kits.TouchControls;

using static VirtualNames;

/// <summary>
/// The one control table of the game. The desktop bindings are made from it, and everything that prints a key
/// (the on-screen buttons, the training, the pause panel, the README) takes its label from here, so a key the
/// game shows is the key that works. Virtual keys carry the key codes the forms read: P and F for the super
/// punch, I for ice, E for the flying form's fireball, 1 2 3, Escape. J is left unbound: the sound player stops
/// every sound while J is held. Gamepad buttons are numbered as the window host reports them: A, B, X, Y, LB,
/// RB, Back, Start, L3, R3, d-pad up, down, left, right. T takes the suit of the pad the robot stands on.
/// </summary>
public static class ControlScheme
{
    public const KeyCode PadA = KeyCode.JoystickButton0;
    public const KeyCode PadB = KeyCode.JoystickButton1;
    public const KeyCode PadX = KeyCode.JoystickButton2;
    public const KeyCode PadY = KeyCode.JoystickButton3;
    public const KeyCode PadLeftBumper = KeyCode.JoystickButton4;
    public const KeyCode PadRightBumper = KeyCode.JoystickButton5;
    public const KeyCode PadBack = KeyCode.JoystickButton6;
    public const KeyCode PadStart = KeyCode.JoystickButton7;
    public const KeyCode PadLeftStickClick = KeyCode.JoystickButton8;
    public const KeyCode PadRightStickClick = KeyCode.JoystickButton9;
    public const KeyCode PadUp = KeyCode.JoystickButton10;
    public const KeyCode PadDown = KeyCode.JoystickButton11;
    public const KeyCode PadLeft = KeyCode.JoystickButton12;
    public const KeyCode PadRight = KeyCode.JoystickButton13;

    private static readonly KeyCode[] None = Array.Empty<KeyCode>();
    private static readonly string[] NoButtons = Array.Empty<string>();

    public static readonly Control Move = new("Move", new[] { KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D }, None, NoButtons, None,
        AlsoKeys: new[] { KeyCode.UpArrow, KeyCode.LeftArrow, KeyCode.DownArrow, KeyCode.RightArrow }, KeysText: "W A S D", PadText: "LEFT STICK");
    public static readonly Control Look = new("Turn the camera", None, None, NoButtons, None, KeysText: "DRAG", PadText: "RIGHT STICK");
    public static readonly Control Jump = new("Jump (flyer: climb)", new[] { KeyCode.Space }, new[] { PadA }, new[] { VirtualNames.Jump }, new[] { KeyCode.Space });
    public static readonly Control Sprint = new("Sprint (car: boost, flyer: dive)", new[] { KeyCode.LeftShift }, new[] { PadLeftStickClick },
        new[] { VirtualNames.Sprint }, new[] { KeyCode.LeftShift }, AlsoKeys: new[] { KeyCode.RightShift });
    public static readonly Control Punch = new("Punch (vehicles, dinosaur: fire)", new[] { KeyCode.F, KeyCode.Mouse0 }, new[] { PadX }, new[] { VirtualNames.Punch, Fire }, None);
    public static readonly Control Kick = new("Kick (dinosaur: bite)", new[] { KeyCode.G, KeyCode.Mouse1 }, new[] { PadB }, new[] { VirtualNames.Kick, Zoom }, None);
    public static readonly Control Fireball = new("Fireball", new[] { KeyCode.Q }, new[] { PadY }, new[] { VirtualNames.Fireball, Gun }, new[] { KeyCode.E });
    public static readonly Control SuperPunch = new("Super punch (dragon: flame)", new[] { KeyCode.E }, new[] { PadLeftBumper }, new[] { Flame }, new[] { KeyCode.P, KeyCode.F });
    public static readonly Control Ice = new("Ice", new[] { KeyCode.R }, new[] { PadRightBumper }, new[] { VirtualNames.Ice }, new[] { KeyCode.I });
    public static readonly Control ToCar = new("Change to the car", new[] { KeyCode.Alpha1 }, new[] { PadLeft }, new[] { Transform1 }, new[] { KeyCode.Alpha1 });
    public static readonly Control ToFlyer = new("Change to the flyer", new[] { KeyCode.Alpha2 }, new[] { PadUp }, new[] { Transform2 }, new[] { KeyCode.Alpha2 });
    public static readonly Control ToRobot = new("Change back to the robot", new[] { KeyCode.Alpha3 }, new[] { PadRight }, new[] { Transform3 }, new[] { KeyCode.Alpha3 });
    /// <summary>On a suit pad: step into the pad's form; out of it again anywhere (the key back to the robot works too).</summary>
    public static readonly Control UsePad = new("Take or leave a form on a pad", new[] { KeyCode.T }, new[] { PadDown }, new[] { VirtualNames.Pad }, None);
    public static readonly Control Pause = new("Back in menus, pause in play", new[] { KeyCode.Escape }, new[] { PadBack, PadStart }, new[] { Back }, new[] { KeyCode.Escape });
    public static readonly Control Confirm = new("Confirm on a panel", new[] { KeyCode.Return }, None, NoButtons, None);
    public static readonly Control FullScreen = new("Full screen", new[] { KeyCode.F11 }, None, NoButtons, None);

    /// <summary>Every row, in the order the pause panel and the README list them.</summary>
    public static readonly Control[] All = { Move, Look, Jump, Sprint, Punch, Kick, Fireball, SuperPunch, Ice, ToCar, ToFlyer, ToRobot, UsePad, Pause, Confirm, FullScreen };

    /// <summary>The boxing hall's own row: the guard against blows from the front.</summary>
    public static readonly Control Block = new("Block (boxing)", new[] { KeyCode.C }, new[] { PadRightStickClick }, new[] { VirtualNames.Block }, None,
        AlsoKeys: new[] { KeyCode.LeftControl });

    /// <summary>The boxing, flying and jet shooter card keys: play the level again, and leave for the main menu.</summary>
    public static readonly Control Retry = new("Retry (boxing, flying and jet cards)", new[] { KeyCode.R }, None, NoButtons, None);
    public static readonly Control ToMenu = new("Main menu (boxing, flying and jet cards)", new[] { KeyCode.M }, None, NoButtons, None);

    /// <summary>The boxing hall's own rows, listed after the table.</summary>
    public static readonly Control[] BoxingRows = { Block, Retry, ToMenu };

    /// <summary>Every row that drives the virtual controls: the table above and the boxing hall's block.</summary>
    public static readonly Control[] Bound = [.. All, Block];

    /// <summary>The row that holds a virtual button, or null.</summary>
    public static Control? ForButton(string button)
    {
        foreach (var c in Bound)
            if (Array.IndexOf(c.Buttons, button) >= 0) return c;
        return null;
    }

    /// <summary>The row that holds a virtual key, or null.</summary>
    public static Control? ForVirtualKey(KeyCode key)
    {
        foreach (var c in Bound)
            if (Array.IndexOf(c.VirtualKeys, key) >= 0) return c;
        return null;
    }

    /// <summary>The row a physical key or pad button belongs to, or null.</summary>
    public static Control? ForKey(KeyCode key)
    {
        foreach (var c in Bound)
            if (Array.IndexOf(c.AllKeys(), key) >= 0) return c;
        return null;
    }
}
