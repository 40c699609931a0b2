using RoboShift.Art;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Scenes.Boxing;

/// <summary>The on-screen fight controls: the joystick and the punch, kick, jump and block buttons, each marked with its key.</summary>
public static class BoxingControls
{
    private static readonly Color Strike = Palette.FromHex(0xD8433B).WithAlpha(0.85f);
    private static readonly Color Guard = Palette.FromHex(0x2E6BD8).WithAlpha(0.85f);
    private static readonly Color Quiet = Palette.FromHex(0x1C2333).WithAlpha(0.7f);

    public static void Build(Transform hud)
    {
        Joystick(hud);
        Key(hud, "Punch", "PUNCH", ControlScheme.Punch, new Vector2(560f, -250f), new Vector2(130f, 130f), Strike, VirtualNames.Punch);
        Key(hud, "Kick", "KICK", ControlScheme.Kick, new Vector2(410f, -280f), new Vector2(120f, 110f), Strike, VirtualNames.Kick);
        Key(hud, "Jump", "JUMP", ControlScheme.Jump, new Vector2(560f, -100f), new Vector2(120f, 100f), Quiet, VirtualNames.Jump);
        Key(hud, "Block", "BLOCK", ControlScheme.Block, new Vector2(410f, -140f), new Vector2(120f, 100f), Guard, VirtualNames.Block);
    }

    private static void Joystick(Transform hud)
    {
        var area = Ui.Pin(Ui.Picture(hud, "Joystick", new Vector2(-480f, -170f), new Vector2(230f, 230f), Quiet, SpriteShape.Circle));
        area.raycastTarget = true;
        var knob = Ui.Picture(area.transform, "Knob", Vector2.Zero, new Vector2(96f, 96f), Palette.TextLight.WithAlpha(0.85f), SpriteShape.Circle);
        var stick = area.gameObject.AddComponent<TouchJoystick>();
        stick.handle = knob.rectTransform;
        stick.movementRange = 70f;
        Ui.Label(area.transform, "Keys", ControlScheme.Move.KeyLabel, new Vector2(0f, -135f), new Vector2(200f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
    }

    private static void Key(Transform parent, string name, string caption, Control control, Vector2 position, Vector2 size, Color color, string button)
    {
        string key = control.KeyLabel;
        var card = Ui.Pin(Ui.Card(parent, name, position, size, color).transform).gameObject;
        card.AddComponent<TouchButton>().buttonName = button;
        Ui.Label(card.transform, "Caption", caption, new Vector2(0f, 10f), new Vector2(size.X, 34f), fontSize: 22, bold: true);
        Ui.Label(card.transform, "Key", key, new Vector2(0f, -size.Y / 2f + 18f), new Vector2(size.X, 24f), fontSize: 16, Palette.TextLight.WithAlpha(0.8f), bold: true);
    }
}
