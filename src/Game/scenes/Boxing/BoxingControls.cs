/*
 * Builds both faces of the fight controls under one HUD transform in a single pass and keeps no
 * state afterwards. Build lays down the joystick, then the four action buttons, then the hint
 * strip. The joystick and buttons carry TouchOnly and the strip carries KeysOnly, so both sets
 * exist from the start and those components decide which one shows. Printed keys come from
 * ControlScheme while the touch buttons report under VirtualNames, so a button's key and its
 * action are separate arguments that must be kept in step.
 */
using RoboShift.Art;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Scenes.Boxing;

/// <summary>
/// The on-screen fight controls: the joystick and the punch, kick, jump and block buttons, each marked with its
/// key; while the player plays on keys they give way to a strip of small key hints along the bottom edge.
/// </summary>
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
        Hints(hud);
    }

    // Along the bottom edge, right of the banner strip in the bottom-left corner.
    private static readonly Vector2 HintsAt = new(180f, -334f);
    /// <summary>
    /// Centred on HintsAt, the strip spans x -270 to 630 and y -356 to -312. The Kick card reaches
    /// down to y -335 within that range, so the two share space and depend on not being shown
    /// together.
    /// </summary>
    private static readonly Vector2 HintsSize = new(900f, 44f);
    private const float ChipWidth = 90f;

    private static void Hints(Transform hud)
    {
        (Control Control, string Caption)[] hints =
        {
            (ControlScheme.Move, "MOVE"), (ControlScheme.Punch, "PUNCH"), (ControlScheme.Kick, "KICK"),
            (ControlScheme.Jump, "JUMP"), (ControlScheme.Block, "BLOCK"), (ControlScheme.Pause, "PAUSE"),
        };
        var strip = Ui.Box(hud, "Key Hints", position: Vector2.Zero, size: Ui.Reference);
        strip.Rect().Stretch();
        var content = Ui.Box(strip.transform, "Hints", position: HintsAt, size: HintsSize);
        Ui.Pin(content.transform);
        // The chips share what is left after the TOUCH button and an 8-unit gap: (900 - 90 - 8) /
        // 6 is about 133.7 each. Adding a hint narrows them all.
        float width = (HintsSize.X - ChipWidth - 8f) / hints.Length;
        for (int i = 0; i < hints.Length; i++)
        {
            var (control, caption) = hints[i];
            var chip = Ui.Card(content.transform, "Hint " + caption, position: new Vector2(-HintsSize.X / 2f + width * (i + 0.5f), 0f), size: new Vector2(width - 6f, HintsSize.Y), Quiet);
            // Chips are only labels, so they must not catch pointer hits meant for something else.
            chip.GetComponent<Image>()!.raycastTarget = false;
            Ui.Label(chip.transform, "Key", control.KeyLabel, position: new Vector2(0f, 8f), size: new Vector2(width - 8f, 20f), fontSize: 15, Palette.Accent, bold: true);
            Ui.Label(chip.transform, "Action", caption, position: new Vector2(0f, -10f), size: new Vector2(width - 8f, 18f), fontSize: 13, Palette.TextLight);
        }
        Ui.Button(content.transform, "Touch Buttons", "TOUCH", position: new Vector2(HintsSize.X / 2f - ChipWidth / 2f, 0f), size: new Vector2(ChipWidth, HintsSize.Y), Quiet,
            InputMode.UseTouch, fontSize: 15);
        // KeysOnly sits on the strip and is handed the child, so hiding the content leaves the
        // object that holds the component active.
        strip.AddComponent<KeysOnly>().content = content;
    }

    private static void Joystick(Transform hud)
    {
        var area = Ui.Pin(Ui.Picture(hud, "Joystick", position: new Vector2(-480f, -170f), size: new Vector2(230f, 230f), Quiet, SpriteShape.Circle));
        area.raycastTarget = true;
        area.gameObject.AddComponent<TouchOnly>();
        var knob = Ui.Picture(area.transform, "Knob", position: Vector2.Zero, size: new Vector2(96f, 96f), Palette.TextLight.WithAlpha(0.85f), SpriteShape.Circle);
        var stick = area.gameObject.AddComponent<TouchJoystick>();
        stick.handle = knob.rectTransform;
        stick.movementRange = 70f;
        Ui.Label(area.transform, "Keys", ControlScheme.Move.KeyLabel, position: new Vector2(0f, -135f), size: new Vector2(200f, 30f), fontSize: 18, Palette.TextMuted, bold: true);
    }

    private static void Key(Transform parent, string name, string caption, Control control, Vector2 position, Vector2 size, Color color, string button)
    {
        string key = control.KeyLabel;
        var card = Ui.Pin(Ui.Card(parent, name, position: position, size: size, color).transform).gameObject;
        card.AddComponent<TouchButton>().buttonName = button;
        card.AddComponent<TouchOnly>();
        Ui.Label(card.transform, "Caption", caption, position: new Vector2(0f, 10f), size: new Vector2(size.X, 34f), fontSize: 22, bold: true);
        // Measured from the bottom edge so it fits any card height: on the 130-high Punch card it
        // lands at y -47, on a 100-high card at -32.
        Ui.Label(card.transform, "Key", key, position: new Vector2(0f, -size.Y / 2f + 18f), size: new Vector2(size.X, 24f), fontSize: 16, Palette.TextLight.WithAlpha(0.8f), bold: true);
    }
}
