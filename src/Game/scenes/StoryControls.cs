using RoboShift.Art;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The on-screen controls of each form, under the play HUD: a joystick and the form's buttons, each button
/// marked with the key that does the same on the desktop, and the look pad over the free screen behind them.
/// The handler shows one form's panel at a time.
/// </summary>
public static class StoryControls
{
    private static readonly Color Action = Palette.FromHex(0x2E6BD8).WithAlpha(0.85f);
    private static readonly Color Special = Palette.FromHex(0xFF7A1A).WithAlpha(0.85f);
    private static readonly Color Ice = Palette.FromHex(0x4FC3F7).WithAlpha(0.85f);
    private static readonly Color Quiet = Palette.FromHex(0x1C2333).WithAlpha(0.7f);

    public static void Build(Handler h)
    {
        var hud = h.canvasParent!.transform;
        var pad = LookPad(hud);
        pad.attacks = h.RobotPlayers[0].GetComponent<RobotAttacks>();

        // The change to the jet hides only the robot's buttons, so its joystick lives among them.
        h.RobotControls = Panel(hud, "RobotControls", active: true);
        h.RobotBtns = Panel(h.RobotControls.transform, "RobotBtns", active: true);
        var robot = h.RobotBtns.transform;
        Joystick(robot);
        Key(robot, "Sprint", "RUN", ControlScheme.Sprint, new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet);
        Key(robot, "Punch", "PUNCH", ControlScheme.Punch, new Vector2(560f, -270f), new Vector2(130f, 130f), Action);
        Key(robot, "Kick", "KICK", ControlScheme.Kick, new Vector2(410f, -290f), new Vector2(120f, 110f), Action);
        Key(robot, "Jump", "JUMP", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 100f), Quiet);
        var shooting = Panel(robot, "RobotShooting", active: true);
        Key(shooting.transform, "Fireball", "FIREBALL", ControlScheme.Fireball, new Vector2(270f, -300f), new Vector2(120f, 90f), Special);
        Key(shooting.transform, "Flame", "SUPER PUNCH", ControlScheme.SuperPunch, new Vector2(410f, -160f), new Vector2(120f, 90f), Special, captionSize: 17);
        Key(shooting.transform, "Ice", "ICE", ControlScheme.Ice, new Vector2(270f, -190f), new Vector2(120f, 90f), Ice);
        h.RobotShooting = new[] { shooting };
        Hints(robot, (ControlScheme.Move, "MOVE"), (ControlScheme.Punch, "PUNCH"), (ControlScheme.Kick, "KICK"), (ControlScheme.Fireball, "FIREBALL"),
            (ControlScheme.SuperPunch, "SUPER PUNCH"), (ControlScheme.Ice, "ICE"), (ControlScheme.Jump, "JUMP"), (ControlScheme.Sprint, "RUN"));

        h.LizardControls = Panel(hud, "LizardControls", active: false);
        Joystick(h.LizardControls.transform);
        Key(h.LizardControls.transform, "Boost", "BOOST", ControlScheme.Sprint, new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet);
        var carGuns = Panel(h.LizardControls.transform, "LizardShooting", active: true);
        Key(carGuns.transform, "Car Fire", "FIRE", ControlScheme.Punch, new Vector2(560f, -270f), new Vector2(130f, 130f), Special);
        h.LizardShooting = new[] { carGuns };
        Hints(h.LizardControls.transform, (ControlScheme.Move, "DRIVE"), (ControlScheme.Punch, "FIRE"), (ControlScheme.Sprint, "BOOST"));

        h.DolphinControls = Panel(hud, "DolphinControls", active: false);
        Joystick(h.DolphinControls.transform);
        var jetGuns = Panel(h.DolphinControls.transform, "DolphinShooting", active: true);
        Key(jetGuns.transform, "Jet Fire", "FIRE", ControlScheme.Punch, new Vector2(560f, -270f), new Vector2(130f, 130f), Special);
        var climb = Panel(h.DolphinControls.transform, "Climb", active: true);
        Key(climb.transform, "Climb", "UP", ControlScheme.Jump, new Vector2(560f, -120f), new Vector2(120f, 90f), Quiet);
        var dive = Panel(h.DolphinControls.transform, "Dive", active: true);
        Key(dive.transform, "Dive", "DOWN", ControlScheme.Sprint, new Vector2(410f, -290f), new Vector2(120f, 90f), Quiet);
        h.DolphinShooting = new[] { jetGuns, climb, dive };
        Hints(h.DolphinControls.transform, (ControlScheme.Move, "FLY"), (ControlScheme.Punch, "FIRE"), (ControlScheme.Jump, "UP"), (ControlScheme.Sprint, "DOWN"));
    }

    /// <summary>The free screen: first under the HUD, so every other control lies over it.</summary>
    private static LookPad LookPad(Transform hud)
    {
        var go = UIObject.Create("LookPad", hud);
        go.Rect().Stretch();
        go.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        go.AddComponent<SwipePad>().sensitivity = 0.12f;
        go.transform.SetAsFirstSibling();
        return go.AddComponent<LookPad>();
    }

    internal static GameObject Panel(Transform parent, string name, bool active)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Stretch();
        go.SetActive(active);
        return go;
    }

    internal static void Joystick(Transform panel)
    {
        // High enough that its key caption stays clear of the banner strip in the bottom-left corner.
        var area = Ui.Pin(Ui.Picture(panel, "Joystick", position: new Vector2(-480f, -125f), size: new Vector2(230f, 230f), Quiet, SpriteShape.Circle));
        area.raycastTarget = true;
        var knob = Ui.Picture(area.transform, "Knob", position: Vector2.Zero, size: new Vector2(96f, 96f), Palette.TextLight.WithAlpha(0.85f), SpriteShape.Circle);
        var stick = area.gameObject.AddComponent<TouchJoystick>();
        stick.handle = knob.rectTransform;
        stick.movementRange = 70f;
        Ui.Label(area.transform, "Keys", ControlScheme.Move.KeyLabel, position: new Vector2(0f, -135f), size: new Vector2(200f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
        area.gameObject.AddComponent<TouchOnly>();
    }

    /// <summary>
    /// A round-cornered button that holds its row's virtual buttons and keys while pressed, captioned with the
    /// row's keys. It gives way to the key hints while the player is on keys.
    /// </summary>
    internal static void Key(Transform parent, string name, string caption, Control control, Vector2 position, Vector2 size, Color color, int captionSize = 22)
    {
        var card = Ui.Pin(Ui.Card(parent, name, position: position, size: size, color).transform).gameObject;
        card.AddComponent<TouchButton>().control = control;
        Ui.Label(card.transform, "Caption", caption, position: new Vector2(0f, 10f), size: new Vector2(size.X, 34f), fontSize: captionSize, bold: true);
        Ui.Label(card.transform, "Key", control.KeyLabel, position: new Vector2(0f, -size.Y / 2f + 18f), size: new Vector2(size.X, 24f), fontSize: 16, Palette.TextLight.WithAlpha(0.8f), bold: true);
        card.AddComponent<TouchOnly>();
    }

    /// <summary>
    /// The small key hints along the bottom edge, shown instead of the big buttons while the player is on keys,
    /// with a chip that brings the buttons back.
    /// </summary>
    internal static void Hints(Transform panel, params (Control Control, string Caption)[] hints)
    {
        var strip = Ui.Box(panel, "Key Hints", position: Vector2.Zero, size: Ui.Reference);
        strip.Rect().Stretch();
        var content = Ui.Box(strip.transform, "Hints", position: new Vector2(HintsX, HintsY), size: new Vector2(HintsWidth, HintHeight));
        Ui.Pin(content.transform);
        float width = (HintsWidth - ChipWidth - 8f) / hints.Length;
        for (int i = 0; i < hints.Length; i++)
        {
            var (control, caption) = hints[i];
            var at = new Vector2(-HintsWidth / 2f + width * (i + 0.5f), 0f);
            var chip = Ui.Card(content.transform, "Hint " + caption, position: at, size: new Vector2(width - 6f, HintHeight), Quiet);
            chip.GetComponent<Image>()!.raycastTarget = false;
            Ui.Label(chip.transform, "Key", control.KeyLabel, position: new Vector2(0f, 8f), size: new Vector2(width - 8f, 20f), fontSize: 15, Palette.Accent, bold: true);
            Ui.Label(chip.transform, "Action", caption, position: new Vector2(0f, -10f), size: new Vector2(width - 8f, 18f), fontSize: 13, Palette.TextLight);
        }
        var touch = Ui.Button(content.transform, "Touch Buttons", "TOUCH", position: new Vector2(HintsWidth / 2f - ChipWidth / 2f, 0f),
            size: new Vector2(ChipWidth, HintHeight), Quiet, InputMode.UseTouch, fontSize: 15);
        touch.gameObject.name = "Touch Buttons";
        strip.AddComponent<KeysOnly>().content = content;
    }

    // Along the bottom edge, right of the banner strip in the bottom-left corner.
    private const float HintsWidth = 900f;
    private const float HintHeight = 44f;
    private const float ChipWidth = 90f;
    private const float HintsX = 180f;
    private const float HintsY = -334f;
}
