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
        Key(robot, "Sprint", "RUN", "SHIFT", new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet, VirtualNames.Sprint);
        Key(robot, "Punch", "PUNCH", "F / LMB", new Vector2(560f, -270f), new Vector2(130f, 130f), Action, VirtualNames.Punch);
        Key(robot, "Kick", "KICK", "G / RMB", new Vector2(410f, -290f), new Vector2(120f, 110f), Action, VirtualNames.Kick);
        Key(robot, "Jump", "JUMP", "SPACE", new Vector2(560f, -120f), new Vector2(120f, 100f), Quiet, VirtualNames.Jump);
        var shooting = Panel(robot, "RobotShooting", active: true);
        Key(shooting.transform, "Fireball", "FIREBALL", "Q", new Vector2(270f, -300f), new Vector2(120f, 90f), Special, VirtualNames.Fireball);
        Key(shooting.transform, "Flame", "FLAME", "E", new Vector2(410f, -160f), new Vector2(120f, 90f), Special, VirtualNames.Flame, KeyCode.P);
        Key(shooting.transform, "Ice", "ICE", "R", new Vector2(270f, -190f), new Vector2(120f, 90f), Ice, VirtualNames.Ice, KeyCode.I);
        h.RobotShooting = new[] { shooting };

        h.LizardControls = Panel(hud, "LizardControls", active: false);
        Joystick(h.LizardControls.transform);
        Key(h.LizardControls.transform, "Boost", "BOOST", "SHIFT", new Vector2(-300f, -250f), new Vector2(120f, 70f), Quiet, VirtualNames.Sprint);
        var carGuns = Panel(h.LizardControls.transform, "LizardShooting", active: true);
        Key(carGuns.transform, "Car Fire", "FIRE", "F / LMB", new Vector2(560f, -270f), new Vector2(130f, 130f), Special, VirtualNames.Fire);
        h.LizardShooting = new[] { carGuns };

        h.DolphinControls = Panel(hud, "DolphinControls", active: false);
        Joystick(h.DolphinControls.transform);
        var jetGuns = Panel(h.DolphinControls.transform, "DolphinShooting", active: true);
        Key(jetGuns.transform, "Jet Fire", "FIRE", "F / LMB", new Vector2(560f, -270f), new Vector2(130f, 130f), Special, VirtualNames.Fire);
        var climb = Panel(h.DolphinControls.transform, "Climb", active: true);
        Key(climb.transform, "Climb", "UP", "SPACE", new Vector2(560f, -120f), new Vector2(120f, 90f), Quiet, VirtualNames.Jump);
        var dive = Panel(h.DolphinControls.transform, "Dive", active: true);
        Key(dive.transform, "Dive", "DOWN", "SHIFT", new Vector2(410f, -290f), new Vector2(120f, 90f), Quiet, VirtualNames.Sprint);
        h.DolphinShooting = new[] { jetGuns, climb, dive };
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

    private static GameObject Panel(Transform parent, string name, bool active)
    {
        var go = UIObject.Create(name, parent);
        go.Rect().Stretch();
        go.SetActive(active);
        return go;
    }

    private static void Joystick(Transform panel)
    {
        // High enough that its key caption stays clear of the banner strip in the bottom-left corner.
        var area = Ui.Pin(Ui.Picture(panel, "Joystick", position: new Vector2(-480f, -125f), size: new Vector2(230f, 230f), Quiet, SpriteShape.Circle));
        area.raycastTarget = true;
        var knob = Ui.Picture(area.transform, "Knob", Vector2.Zero, size: new Vector2(96f, 96f), Palette.TextLight.WithAlpha(0.85f), SpriteShape.Circle);
        var stick = area.gameObject.AddComponent<TouchJoystick>();
        stick.handle = knob.rectTransform;
        stick.movementRange = 70f;
        Ui.Label(area.transform, "Keys", "W A S D", position: new Vector2(0f, -135f), size: new Vector2(200f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
    }

    /// <summary>A round-cornered button that holds a virtual button (and key) while pressed, captioned with its key.</summary>
    private static void Key(Transform parent, string name, string caption, string key, Vector2 position, Vector2 size, Color color,
        string button, KeyCode virtualKey = KeyCode.None)
    {
        var card = Ui.Pin(Ui.Card(parent, name, position, size, color).transform).gameObject;
        var touch = card.AddComponent<TouchButton>();
        touch.buttonName = button;
        touch.key = virtualKey;
        Ui.Label(card.transform, "Caption", caption, position: new Vector2(0f, 10f), size: new Vector2(size.X, 34f), fontSize: 22, bold: true);
        Ui.Label(card.transform, "Key", key, position: new Vector2(0f, -size.Y / 2f + 18f), size: new Vector2(size.X, 24f), fontSize: 16, Palette.TextLight.WithAlpha(0.8f), bold: true);
    }
}
