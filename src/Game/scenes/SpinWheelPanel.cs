/*
 * Builds the prize wheel screen, hidden, and wires it to SpinnerManager, which receives the
 * labels, buttons, sound and message panels and supplies the spin and video handlers. Build lays
 * out the wheel, then asks SpinWheel for the sector angles and prizes and hands the finished
 * labels to SpinWheelFace. DrawWheel and DrawPointer paint their sprites pixel by pixel on first
 * use, and later builds reuse them. Message makes the pop-ups, which their own OK button closes.
 */
using RoboShift.Components;
using RoboShift.Components.RenderCheck;
using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The prize wheel panel: the wheel and its pointer, the spin and video buttons, balances and messages.</summary>
public static class SpinWheelPanel
{
    private const int WheelPixels = 512;
    private static readonly Lazy<Sprite> WheelSprite = new(DrawWheel);
    private static readonly Lazy<Sprite> PointerSprite = new(DrawPointer);

    /// <summary>Builds the panel (hidden) and returns it.</summary>
    public static GameObject Build(Transform root)
    {
        // Opaque, so the menu behind does not show through the wheel's screen.
        var panel = Ui.Screen(root, "SpinPanel", Palette.MenuBackground, active: false);
        // Added before the widgets because the buttons below take its methods as their click
        // handlers.
        var spinner = panel.AddComponent<SpinnerManager>();
        var p = panel.transform;
        Ui.Label(p, "Heading", "SPIN & WIN", position: new Vector2(400f, 255f), size: new Vector2(420f, 64f), fontSize: 50, Palette.Accent, bold: true);
        spinner.CurrentCoinsText = Ui.Counter(p, "Coins", position: new Vector2(-500f, 310f), Icons.Coin);
        spinner.CurrentGemsText = Ui.Counter(p, "Gems", position: new Vector2(-260f, 310f), Icons.Gem);
        var spins = Ui.Card(p, "SpinsCard", position: new Vector2(400f, 170f), size: new Vector2(300f, 60f), Palette.Panel);
        spinner.TotalSpinCount = Ui.Label(spins.transform, "TotalSpins", "TOTAL SPIN : 0", position: Vector2.Zero, size: new Vector2(290f, 50f), fontSize: 28, bold: true);
        // Glow, rim, bulbs, wheel and hub share the centre (-60, -10) and are made from the back
        // to the front, so each lies over the ones before it. Moving the wheel means moving them
        // all, with the pointer and the prize box.
        Ui.Picture(p, "WheelGlow", position: new Vector2(-60f, -10f), size: new Vector2(560f, 560f), Palette.PanelLight.WithAlpha(0.35f), SpriteShape.Circle);
        Ui.Picture(p, "WheelRim", position: new Vector2(-60f, -10f), size: new Vector2(500f, 500f), Palette.Panel, SpriteShape.Circle);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen bulbs stand 22.5 degrees apart. Sine gives x and cosine gives y, so bulb 0
            // is at the top and the count runs clockwise: bulb 4 lands at (180, -10). Radius 240
            // is midway between the wheel's edge at 230 and the rim's at 250.
            float a = i * MathF.PI / 8f;
            var bulb = i % 2 == 0 ? Palette.Accent : Palette.TextLight;
            Ui.Picture(p, "Bulb" + i, position: new Vector2(-60f + MathF.Sin(a) * 240f, -10f + MathF.Cos(a) * 240f), size: new Vector2(14f, 14f), bulb, SpriteShape.Circle);
        }

        var wheel = Ui.Box(p, "Circle", position: new Vector2(-60f, -10f), size: new Vector2(460f, 460f));
        var wheelImage = wheel.AddComponent<Image>();
        wheelImage.sprite = WheelSprite.Value;
        wheelImage.raycastTarget = false;
        spinner.Circle = wheel;
        Ui.Picture(p, "Hub", position: new Vector2(-60f, -10f), size: new Vector2(76f, 76f), Palette.TextLight, SpriteShape.Circle);
        Ui.Picture(p, "HubCentre", position: new Vector2(-60f, -10f), size: new Vector2(56f, 56f), Palette.Accent, SpriteShape.Circle);
        // The picture spans y 200 to 256 and the wheel's top edge is at 220, so the tip reaches 20
        // units onto the wheel. It stays outside the wheel object and does not turn with it.
        var pointer = Ui.Picture(p, "Pointer", position: new Vector2(-60f, 228f), size: new Vector2(50f, 56f), Palette.Danger);
        pointer.sprite = PointerSprite.Value;

        var face = panel.AddComponent<SpinWheelFace>();
        face.Wheel = wheel.transform;
        face.Radius = 165f;
        // Labels and angles are parallel arrays: entry i of each belongs to the same sector.
        face.Labels = new RectTransform[SpinWheel.Sectors];
        var angles = new float[SpinWheel.Sectors];
        SpinWheel.FillSectorAngles(angles);
        // The labels circle the wheel's centre, so they live on a box placed there.
        var prizes = Ui.Box(p, "Prizes", position: new Vector2(-60f, -10f), size: new Vector2(460f, 460f)).transform;
        for (int i = 0; i < SpinWheel.Sectors; i++)
        {
            // The prize is worked out by SpinWheel from the angle at which sector i would stop,
            // not listed again here, so a label follows any change to the prizes there.
            var prize = SpinWheel.PrizeFor((int)SpinWheel.StopAngle(SpinWheel.FinalAngle(angles[i])));
            var label = Ui.Label(prizes, "Prize" + i, prize.Amount + (prize.IsCoins ? "\nCOINS" : "\nGEMS"), position: Vector2.Zero, size: new Vector2(90f, 56f), fontSize: 20, Palette.TextDark, bold: true);
            face.Labels[i] = label.rectTransform;
        }

        spinner.spinSfx = panel.AddComponent<AudioSource>();
        // Keeps the tick from sounding by itself when the panel is shown.
        spinner.spinSfx.playOnAwake = false;
        spinner.spinSfx.clip = GameSounds.Shared[SoundId.WheelTick];
        spinner.SpinButton = Ui.Button(p, "Spin", "SPIN", position: new Vector2(400f, 50f), size: new Vector2(280f, 100f), Palette.Go, spinner.Spin, fontSize: 44).gameObject;
        spinner.WatchVideoBtn = Ui.Button(p, "WatchVideo", "+1 SPIN (VIDEO)", position: new Vector2(400f, -75f), size: new Vector2(280f, 70f), Palette.Accent, spinner.WatchVideo, fontSize: 24, Palette.TextDark);
        // Back only hides the panel, so the same objects and their state are there when it is
        // shown again.
        spinner.BackButton = Ui.Pin(Ui.Button(p, "Back", "BACK", position: new Vector2(-520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, () => panel.SetActive(false), fontSize: 26));

        spinner.CongratsPanel = Message(p, "CongratsPanel", out var earn, textY: 5f);
        // Child 0 of a message panel is its card, because Message adds the card to the dimmer
        // first. The icons go on it at y 58 to 122, above the text, whose top is at 55.
        var prizeCard = spinner.CongratsPanel.transform.GetChild(0);
        Icons.Place(prizeCard, "Coin", Icons.Coin, position: new Vector2(-40f, 90f), size: new Vector2(64f, 64f));
        Icons.Place(prizeCard, "Gem", Icons.Gem, position: new Vector2(40f, 90f), size: new Vector2(64f, 64f));
        spinner.EarnRewardText = earn;
        spinner.SpinCongratsPanel = Message(p, "SpinCongratsPanel", out var spinText, textY: 30f);
        spinText.text = "YOU GOT ONE MORE SPIN!";
        spinner.NotEnoughPanel = Message(p, "NotEnoughPanel", out var notEnough, textY: 80f);
        notEnough.text = "NO SPINS LEFT";
        spinner.WatchVideoBtn2 = Ui.Button(spinner.NotEnoughPanel.transform.GetChild(0), "WatchVideo2", "WATCH VIDEO FOR A SPIN",
            position: new Vector2(0f, -10f), size: new Vector2(360f, 60f), Palette.Accent, spinner.WatchVideo, fontSize: 22, Palette.TextDark);
        return panel;
    }

    /// <summary>
    /// Makes a hidden full-screen dimmer with a card holding a text and an OK button, which the
    /// Return key also presses. The text starts empty for the caller to fill or pass on. It is 100
    /// high, so textY must leave room for what else is on the card: the OK button's top is at -68,
    /// and the video button of the no-spins panel reaches up to 20, just under a text that starts
    /// at 30.
    /// </summary>
    private static GameObject Message(Transform parent, string name, out Text text, float textY)
    {
        var dimmer = Ui.Screen(parent, name, Palette.Overlay, active: false);
        var card = Ui.Card(dimmer.transform, "Card", position: Vector2.Zero, size: new Vector2(560f, 300f), Palette.Panel);
        text = Ui.Label(card.transform, "Message", "", position: new Vector2(0f, textY), size: new Vector2(520f, 100f), fontSize: 34, bold: true);
        var ok = Ui.Button(card.transform, "Ok", "OK", position: new Vector2(0f, -100f), size: new Vector2(200f, 64f), Palette.Go, () => dimmer.SetActive(false), fontSize: 28);
        ok.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
        return dimmer;
    }

    /// <summary>Ten coloured sectors (pixel rows run from the top); sector i spans 36·(i + 1) to 36·(i + 2) degrees counter-clockwise from the top.</summary>
    private static Sprite DrawWheel()
    {
        var pixels = new Color[WheelPixels * WheelPixels];
        // The centre falls between pixels, at 255.5, so the disc is symmetrical. The coloured
        // sectors end at radius 237.6 and the rim fills the rest.
        float c = (WheelPixels - 1) / 2f, outer = c, inner = c * 0.93f;
        for (int y = 0; y < WheelPixels; y++)
            for (int x = 0; x < WheelPixels; x++)
            {
                // Rows count downwards, so dy is flipped to make up positive.
                float dx = x - c, dy = c - y, r = MathF.Sqrt(dx * dx + dy * dy);
                if (r > outer + 0.5f) { pixels[y * WheelPixels + x] = Color.clear; continue; }
                if (r > inner)
                {
                    // The white rim, softened over its last pixel.
                    pixels[y * WheelPixels + x] = Palette.TextLight.WithAlpha(Math.Clamp(outer + 0.5f - r, 0f, 1f));
                    continue;
                }
                // Swapping the usual arguments and negating dx measures from the top,
                // counter-clockwise: straight left gives 90. Adding 360 before the remainder
                // brings negative angles into 0 to 360.
                float ccwFromTop = (MathF.Atan2(-dx, dy) * 180f / MathF.PI + 360f) % 360f;
                // Shifts the slice number back by one, and adding the sector count first keeps it
                // from going negative. At 90 degrees the slice is 2, so the sector is 1, which
                // spans 72 to 108; just left of the top, slice 0 becomes sector 9.
                int sector = ((int)(ccwFromTop / SpinWheel.SectorDegrees) + SpinWheel.Sectors - 1) % SpinWheel.Sectors;
                pixels[y * WheelPixels + x] = Palette.WheelSectors[sector % Palette.WheelSectors.Length];
            }
        return Sprite.FromPixels("Wheel", WheelPixels, WheelPixels, pixels);
    }

    /// <summary>A triangle pointing down onto the wheel.</summary>
    private static Sprite DrawPointer()
    {
        const int size = 48;
        var pixels = new Color[size * size];
        for (int y = 0; y < size; y++)
        {
            // Each row down is half a pixel narrower on both sides: row 0 fills all 48 pixels, row
            // 46 only the middle two, and row 47 none.
            float halfWidth = (size - 1 - y) / 2f;
            for (int x = 0; x < size; x++)
                pixels[y * size + x] = MathF.Abs(x - (size - 1) / 2f) <= halfWidth ? Palette.TextLight : Color.clear;
        }
        return Sprite.FromPixels("Pointer", size, size, pixels);
    }
}
