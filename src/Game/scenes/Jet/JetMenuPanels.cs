/*
 * Builds the menu's overlays, one method for each, all inactive at first. Each method stores its
 * panel in a Main_Menu_Manager field, along with the controls the menu must reach later, and wires
 * clicks to that object's methods. The exceptions are the on/off rows in settings, which move
 * their own marks, and the loading screen's way back, which goes through LoadingScreenBack. The
 * methods don't depend on one another, but each needs the menu object to exist already.
 */
using RoboShift.Art;
using RoboShift.Flow;
using RoboShift.Components;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

namespace RoboShift.Scenes.Jet;

/// <summary>The menu's overlays: the level panel, settings, the pilot panel, the loading screen and the no-video notice.</summary>
public static class JetMenuPanels
{
    private static readonly Vector2 LevelSize = new(180f, 150f);
    private const int Columns = 3;

    public static void Levels(Transform root, Main_Menu_Manager menu)
    {
        var panel = Ui.Screen(root, "LevelPanel", Palette.Overlay, active: false);
        var p = panel.transform;
        menu.level_panel = panel;
        JetUi.Top(Ui.Label(p, "Heading", "SELECT LEVEL", position: new Vector2(0f, 520f), size: new Vector2(600f, 80f), fontSize: 56, Palette.Accent, bold: true));
        menu.level_panel_coins_text = JetUi.Counter(JetUi.Top(Ui.Box(p, "CoinsRow", position: new Vector2(0f, 440f), size: new Vector2(220f, 56f)).transform), "Coins", Vector2.Zero);
        menu.levelbutton = new Button[Main_Menu_Manager.LevelCount];
        for (int i = 0; i < menu.levelbutton.Length; i++)
        {
            // Levels are numbered from 1 while the array starts at 0. The copy also gives each
            // click handler its own value instead of the shared loop variable.
            int level = i + 1;
            // The division i / Columns is done in whole numbers first, which yields the row;
            // making it a float division would set the buttons on a slant. For i = 4 the column is
            // 1 and the row 1, giving (0, 105).
            var at = new Vector2((i % Columns - 1) * 210f, 280f - i / Columns * 175f);
            var button = Ui.Button(p, "Level" + level, level.ToString(System.Globalization.CultureInfo.InvariantCulture), position: at, size: LevelSize,
                Palette.Sky, () => menu.Level_Selected(level), fontSize: 54);
            var t = button.transform;
            // The plate itself has zero alpha, so only its children, the bar and the PLAY label,
            // can be seen. Toggling this one object shows or hides both.
            var current = Ui.Picture(t, "Current", position: Vector2.Zero, size: LevelSize + new Vector2(14f, 14f), Palette.Accent.WithAlpha(0f), SpriteShape.RoundedRectangle);
            Ui.Picture(current.transform, "Frame", position: new Vector2(0f, -LevelSize.Y * 0.5f - 2f), size: new Vector2(LevelSize.X - 30f, 10f), Palette.Accent);
            Ui.Label(current.transform, "Play", "PLAY", position: new Vector2(0f, -48f), size: new Vector2(140f, 30f), fontSize: 22, Palette.TextDark, bold: true);
            var done = Ui.Label(t, "Done", "CLEARED", position: new Vector2(0f, -50f), size: new Vector2(160f, 30f), fontSize: 20, Palette.Go, bold: true);
            Icons.Padlock(t, "Lock", new Vector2(48f, 40f), height: 50f, Palette.Locked);
            // Only the cleared label starts hidden; the current marker and the padlock are left
            // active on each button.
            done.gameObject.SetActive(false);
            menu.levelbutton[i] = button;
        }
        // Fits the gap between the coins row, whose lower edge is at 412, and the first row of
        // levels, whose upper edge is at 355.
        JetUi.Top(Ui.Label(p, "Hint", "ENTER plays the newest open level · ESC back", position: new Vector2(0f, 385f), size: new Vector2(660f, 34f),
            fontSize: 22, Palette.TextMuted));
        // Between the last row of levels and the banner strip in the bottom-left corner, touching neither.
        menu.levelbackbtn = JetUi.Bottom(Ui.Button(p, "LevelBack", "BACK", position: new Vector2(0f, -545f), size: new Vector2(320f, 80f), Palette.PanelLight, fontSize: 36));
    }

    public static void Settings(Transform root, Main_Menu_Manager menu)
    {
        var panel = Ui.Screen(root, "SettingPanel", Palette.Overlay, active: false);
        var p = panel.transform;
        menu.settingpanel = panel;
        var card = Ui.Card(p, "Card", position: Vector2.Zero, size: new Vector2(640f, 880f), Palette.Panel).transform;
        Ui.Label(card, "Heading", "SETTINGS", position: new Vector2(0f, 370f), size: new Vector2(500f, 80f), fontSize: 56, Palette.Accent, bold: true);
        // The menu turns its music on when it starts; the sound is as the player left it (a level's pause card may have turned it off).
        bool soundOn = !GameAudioMixer.Mixer.GetFloat(GameAudioMixer.SFXVolume, out var sfx) || sfx > GameAudioMixer.Off;
        Row(card, "MUSIC", 240f, 0, ("MusicOn", "ON", menu.Music_On), ("MusicOff", "OFF", menu.Music_OFF));
        // The fourth argument is the index of the button marked at first: 0 for ON, 1 for OFF.
        Row(card, "SOUND", 80f, soundOn ? 0 : 1, ("SfxOn", "ON", menu.SFX_On), ("SfxOff", "OFF", menu.SFX_OFF));
        Ui.Label(card, "Graphics", "GRAPHICS", position: new Vector2(0f, -60f), size: new Vector2(500f, 50f), fontSize: 32, bold: true);
        string[] qualities = ["LOW", "MEDIUM", "HIGH"];
        menu.Graphics_Buttons = new Button[qualities.Length];
        for (int i = 0; i < qualities.Length; i++)
        {
            int index = i;
            // SetGraphics receives 0, 1 or 2 in the order of the names above. Unlike the rows
            // above, the click moves no mark here; the buttons are handed to the menu through
            // Graphics_Buttons.
            menu.Graphics_Buttons[i] = JetUi.Choice(card, "Graphics" + qualities[i], qualities[i], new Vector2((i - 1) * 195f, -140f),
                new Vector2(180f, 80f), () => menu.SetGraphics(index), marked: i == qualities.Length - 1);
        }
        Ui.Button(card, "QuitGame", "QUIT GAME", position: new Vector2(0f, -260f), size: new Vector2(400f, 80f), Palette.Danger, menu.mainmenuexitfun, fontSize: 30);
        Ui.Button(card, "SettingClose", "CLOSE", position: new Vector2(0f, -370f), size: new Vector2(400f, 80f), Palette.Go, menu.settingQuit, fontSize: 32);
    }

    /// <summary>
    /// Adds a captioned line of buttons of which one is marked at a time. It keeps no record of the
    /// choice beyond the marks themselves, so the caller must pass the right starting index.
    /// </summary>
    private static void Row(Transform card, string caption, float y, int marked, params (string Name, string Caption, Action Action)[] buttons)
    {
        Ui.Label(card, caption, caption, position: new Vector2(0f, y + 55f), size: new Vector2(500f, 50f), fontSize: 32, bold: true);
        // The handlers capture this array before it is full, which works because they read it only
        // on a click, after the loop has ended.
        var marks = new Button[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, text, action) = buttons[i];
            int index = i;
            // The 0.5 centres exactly two buttons, at x = -115 and 115. A third would land at 345,
            // past the card's half width of 320, so a longer row needs another formula.
            marks[i] = JetUi.Choice(card, name, text, new Vector2((i - 0.5f) * 230f, y - 20f), new Vector2(210f, 80f), () =>
            {
                action();
                // Runs after the action and relies on each choice having a child named "Mark";
                // renaming that child would make the lookup return null and the click fail.
                for (int m = 0; m < marks.Length; m++) marks[m].transform.Find("Mark")!.gameObject.SetActive(m == index);
            }, marked: i == marked);
        }
    }

    /// <summary>
    /// Needs at least one portrait, since the first is shown large and marked as the starting
    /// choice.
    /// </summary>
    public static void Pilot(Transform root, Main_Menu_Manager menu, Sprite[] portraits)
    {
        var panel = Ui.Screen(root, "PilotPanel", Palette.Overlay, active: false);
        var p = panel.transform;
        menu.playerSelectionpanel = panel;
        var card = Ui.Card(p, "Card", position: Vector2.Zero, size: new Vector2(640f, 760f), Palette.Panel).transform;
        Ui.Label(card, "Heading", "YOUR PILOT", position: new Vector2(0f, 310f), size: new Vector2(500f, 80f), fontSize: 52, Palette.Accent, bold: true);
        menu.playerpanelbackimage = Ui.Picture(card, "Portrait", position: new Vector2(0f, 160f), size: new Vector2(170f, 170f), Color.white, SpriteShape.Circle);
        menu.playerpanelbackimage.sprite = portraits[0];
        menu.playerSelectionbtn = new Button[portraits.Length];
        for (int i = 0; i < portraits.Length; i++)
        {
            int number = i + 1;
            // The 1.5 centres four portraits, at x = -195, -65, 65 and 195; another number of
            // portraits would sit off centre. The menu is given the pilot's number from 1, not the
            // index.
            var button = JetUi.Choice(card, "Pilot" + number, "", new Vector2((i - 1.5f) * 130f, 10f), new Vector2(110f, 110f),
                () => menu.Player_Selectedfun(number), marked: i == 0);
            button.GetComponent<Image>()!.sprite = portraits[i];
            // The image colour tints the sprite, so white lets the portrait keep its own colours.
            button.GetComponent<Image>()!.color = Color.white;
            menu.playerSelectionbtn[i] = button;
        }
        Ui.Label(card, "NameLabel", "TYPE YOUR NAME", position: new Vector2(0f, -100f), size: new Vector2(500f, 40f), fontSize: 26, Palette.TextMuted);
        var box = Ui.Card(card, "NameBox", position: new Vector2(0f, -160f), size: new Vector2(520f, 80f), Palette.MenuBackgroundDeep);
        var typed = Ui.Label(box.transform, "Text", "", position: Vector2.Zero, size: new Vector2(480f, 70f), fontSize: 34, bold: true);
        var hint = Ui.Label(box.transform, "Placeholder", "Enter Name", position: Vector2.Zero, size: new Vector2(480f, 70f), fontSize: 34, Palette.TextMuted);
        // The field draws nothing itself: it needs the two labels made above, one for the typed
        // text and one for the prompt, and uses the box's image as its target graphic. Names stop
        // at 16 characters.
        var field = box.AddComponent<InputField>();
        field.textComponent = typed;
        field.placeholder = hint;
        field.characterLimit = 16;
        field.targetGraphic = box.GetComponent<Image>();
        menu.inputfield = field;
        // Enter both ends the typing and takes the name.
        Ui.Button(card, "PilotOk", "OK", position: new Vector2(0f, -290f), size: new Vector2(300f, 86f), Palette.Go, menu.playerquitbfun, fontSize: 36)
            .gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
    }

    public static void Loading(Transform root, Main_Menu_Manager menu)
    {
        var panel = Ui.Screen(root, "LoadingPanel", Palette.MenuBackgroundDeep, active: false);
        Ui.Label(panel.transform, "Text", "LOADING", position: Vector2.Zero, size: new Vector2(600f, 100f), fontSize: 60, Palette.Accent, bold: true);
        // Its way back opens the menu afresh, which also drops the load that was waiting; Escape does the same.
        var back = panel.AddComponent<LoadingScreenBack>();
        back.Scene = SceneNames.JetMenu;
        // Level with the menu's bottom row, clear of the banner strip in the bottom-left corner.
        JetUi.Bottom(Ui.Button(panel.transform, "Back", "BACK", position: new Vector2(-250f, -545f), size: new Vector2(180f, 70f), Palette.PanelLight, back.Back, fontSize: 28));
        menu.loading_panel = panel;
    }

    public static void NoAdNotice(Transform root, Main_Menu_Manager menu)
    {
        // A card rather than a full screen, so the menu around it stays visible while the notice
        // is up.
        var card = Ui.Card(root, "NoAdAvailable", position: new Vector2(0f, -100f), size: new Vector2(560f, 120f), Palette.Danger, active: false);
        Ui.Label(card.transform, "Text", "NO VIDEO AVAILABLE RIGHT NOW", position: Vector2.Zero, size: new Vector2(540f, 100f), fontSize: 28, bold: true);
        menu.noAdAvailable = card;
    }
}
