using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

namespace RoboShift.Scenes.Jet;

/// <summary>
/// The level's portrait HUD (level, coins, health, pause) and its completion, final, revive, game-over and pause panels.
/// Each panel's main answer takes Enter, its way back Escape (the controller routes Escape), retry R and the main menu M,
/// as on the boxing and flying cards; the keys are printed on the buttons.
/// </summary>
public static class JetPlayHud
{
    private static readonly Vector2 WideButton = new(420f, 96f);

    public static void Build(GameController c)
    {
        var canvas = JetUi.Canvas("Jet Play Canvas", sortingOrder: 5);
        var root = canvas.transform;
        // A shaded strip behind the top rows: craft coming in from above pass under it, not through the text.
        Band(root, BandBottom);
        c.levelText = JetUi.Top(Ui.Label(root, "LevelText", "", position: new Vector2(-230f, 545f), size: new Vector2(240f, 60f), fontSize: 36, Palette.Accent, bold: true));
        c.CoinText = JetUi.Counter(JetUi.Top(Ui.Box(root, "CoinsRow", position: new Vector2(30f, 545f), size: new Vector2(220f, 56f)).transform), "Coins", Vector2.Zero);
        var pause = JetUi.Top(Ui.Button(root, "Pause", "", position: new Vector2(290f, 545f), size: new Vector2(90f, 80f), Palette.PanelLight, c.Pause_Game));
        Ui.Label(pause.transform, "Caption", "II", position: new Vector2(0f, 8f), size: new Vector2(90f, 44f), fontSize: 32, bold: true);
        Ui.Label(pause.transform, "Key", ControlScheme.Pause.KeyLabel, position: new Vector2(0f, -24f), size: new Vector2(90f, 20f), fontSize: 15, Palette.TextLight.WithAlpha(0.75f), bold: true);
        var health = JetUi.Top(Ui.Box(root, "HealthRow", position: new Vector2(0f, 475f), size: new Vector2(520f, 40f)).transform);
        Ui.Label(health, "HealthLabel", "HEALTH", position: new Vector2(-200f, 0f), size: new Vector2(120f, 36f), fontSize: 22, bold: true);
        c.Healthbar = Ui.Bar(health, "HealthBar", position: new Vector2(60f, 0f), size: new Vector2(380f, 24f), Palette.Go, fill: 1f);

        c.Game_Complete_panel = Result(root, "GameCompletePanel", "LEVEL COMPLETE!", "+500 COINS", c, next: true);
        c.FinalGame_Complete_panel = Result(root, "FinalCompletePanel", "ALL 15 LEVELS CLEARED!", "+500 COINS  ·  YOU ARE AN ACE", c, next: false);
        c.Game_Over_Panel = GameOver(root, c);
        c.Revive_Panel = Revive(root, c);
        c.Resume_Panel = Pause(root, c);
    }

    /// <summary>The boss's health under the jet's own, in the boss's red: it empties as the boss takes hits.</summary>
    public static void AddBossBar(GameController c, Boss_Enemy boss)
    {
        // Bar → its track → the health row → the canvas.
        var root = c.Healthbar!.transform.parent!.parent!.parent!;
        Band(root, BossBandBottom);
        var row = JetUi.Top(Ui.Box(root, "BossRow", position: new Vector2(0f, 425f), size: new Vector2(520f, 40f)).transform);
        Ui.Label(row, "BossLabel", "BOSS", position: new Vector2(-200f, 0f), size: new Vector2(120f, 36f), fontSize: 22, BossRed, bold: true);
        var bar = row.gameObject.AddComponent<BossHealthBar>();
        bar.boss = boss;
        bar.fill = Ui.Bar(row, "BossBar", position: new Vector2(60f, 0f), size: new Vector2(380f, 24f), BossRed, fill: 1f);
    }

    private static readonly Color BossRed = Color.FromHex(0xFF3B5C);

    /// <summary>Canvas heights (from the 1280-high centre) where the shaded top strip ends, without and with the boss row.</summary>
    public const float BandBottom = 440f, BossBandBottom = 395f;

    /// <summary>The shaded strip from the top edge down to <paramref name="bottom"/>; a second call makes the one there reach that far.</summary>
    private static void Band(Transform root, float bottom)
    {
        var band = root.Find("HudBand")?.GetComponent<Image>()
            ?? JetUi.Top(Ui.Picture(root, "HudBand", position: Vector2.Zero, size: Vector2.One, Palette.MenuBackgroundDeep.WithAlpha(0.72f), SpriteShape.Rectangle));
        float height = JetUi.Reference.Y * 0.5f - bottom;
        var rect = band.rectTransform;
        rect.sizeDelta = new Vector2(JetUi.Reference.X, height);
        rect.anchoredPosition = new Vector2(0f, -height * 0.5f);
    }

    private static GameObject Panel(Transform root, string name, string heading, out Transform card)
    {
        var panel = Ui.Screen(root, name, Palette.Overlay, active: false);
        card = Ui.Card(panel.transform, "Card", position: Vector2.Zero, size: new Vector2(640f, 820f), Palette.Panel).transform;
        Ui.Label(card, "Heading", heading, position: new Vector2(0f, 320f), size: new Vector2(600f, 90f), fontSize: 46, Palette.Accent, bold: true);
        return panel;
    }

    private static GameObject Result(Transform root, string name, string heading, string reward, GameController c, bool next)
    {
        var panel = Panel(root, name, heading, out var card);
        Ui.Label(card, "Reward", reward, position: new Vector2(0f, 200f), size: new Vector2(600f, 60f), fontSize: 32, Palette.Coin, bold: true);
        // The last level has no next one: playing it again is the main answer there, in the next one's place.
        float y = 40f;
        if (next)
        {
            c.nextlevel = Keyed(card, "NextLevel", "NEXT LEVEL", ControlScheme.Confirm, new Vector2(0f, y), Palette.Go, c.NextLevel, 40);
            Keyed(card, "Retry", "PLAY AGAIN", ControlScheme.Retry, new Vector2(0f, y -= 120f), Palette.Sky, c.Retryfunction, 36);
        }
        else AlsoRetryKey(Keyed(card, "Retry", "PLAY AGAIN", ControlScheme.Confirm, new Vector2(0f, y), Palette.Sky, c.Retryfunction, 36));
        Keyed(card, "JetMenu", "LEVELS & HANGAR", ControlScheme.Pause, new Vector2(0f, y -= 110f), Palette.PanelLight, c.JetMenuButton, 32);
        Keyed(card, "Menu", "MAIN MENU", ControlScheme.ToMenu, new Vector2(0f, y - 110f), Palette.PanelLight, c.BackButton, 32);
        return panel;
    }

    private static GameObject GameOver(Transform root, GameController c)
    {
        var panel = Panel(root, "GameOverPanel", "GAME OVER", out var card);
        Ui.Label(card, "Hint", "Your jet went down.", position: new Vector2(0f, 210f), size: new Vector2(600f, 50f), fontSize: 30, Palette.TextMuted);
        Ui.Button(card, "ReviveVideo", "REVIVE  (VIDEO)", position: new Vector2(0f, 60f), size: WideButton, Palette.Accent, c.ShowRewardedVideo, fontSize: 34, Palette.TextDark);
        AlsoRetryKey(Keyed(card, "Retry", "TRY AGAIN", ControlScheme.Confirm, new Vector2(0f, -60f), Palette.Sky, c.Retryfunction, 36));
        Keyed(card, "JetMenu", "LEVELS & HANGAR", ControlScheme.Pause, new Vector2(0f, -170f), Palette.PanelLight, c.JetMenuButton, 32);
        Keyed(card, "Menu", "MAIN MENU", ControlScheme.ToMenu, new Vector2(0f, -280f), Palette.PanelLight, c.BackButton, 32);
        return panel;
    }

    private static GameObject Revive(Transform root, GameController c)
    {
        var panel = Panel(root, "RevivePanel", "REVIVE?", out var card);
        Ui.Picture(card, "RingTrack", position: new Vector2(0f, 130f), size: new Vector2(230f, 230f), Palette.MenuBackgroundDeep, SpriteShape.Circle);
        var ring = Ui.Picture(card, "ReviveRing", position: new Vector2(0f, 130f), size: new Vector2(230f, 230f), Palette.Accent, SpriteShape.Circle);
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 1f;
        Ui.Picture(card, "RingHole", position: new Vector2(0f, 130f), size: new Vector2(180f, 180f), Palette.Panel, SpriteShape.Circle);
        c.reviveCircleImage = ring;
        c.revivecountertext = Ui.Label(card, "Countdown", "8", position: new Vector2(0f, 130f), size: new Vector2(160f, 120f), fontSize: 90, bold: true);
        Keyed(card, "ReviveVideo", "WATCH VIDEO", ControlScheme.Confirm, new Vector2(0f, -100f), Palette.Go, c.ShowRewardedVideo, 38);
        Ui.Label(card, "Hint", "Watch a short video to fly on with full health", position: new Vector2(0f, -200f), size: new Vector2(600f, 40f), fontSize: 22, Palette.TextMuted);
        Keyed(card, "NoThanks", "NO THANKS", ControlScheme.Pause, new Vector2(0f, -300f), Palette.PanelLight, c.DeclineRevive, 28, new Vector2(300f, 86f));
        return panel;
    }

    private static GameObject Pause(Transform root, GameController c)
    {
        var panel = Panel(root, "ResumePanel", "PAUSED", out var card);
        // Escape resumes too (the controller's toggle), so Enter is the one this button takes.
        Keyed(card, "Resume", "RESUME", ControlScheme.Confirm, new Vector2(0f, 190f), Palette.Go, c.Resume_Game, 40);
        Keyed(card, "Retry", "RESTART", ControlScheme.Retry, new Vector2(0f, 70f), Palette.Sky, c.Retryfunction, 36);
        Ui.Button(card, "JetMenu", "LEVELS & HANGAR", position: new Vector2(0f, -50f), size: WideButton, Palette.PanelLight, c.JetMenuButton, fontSize: 32);
        Keyed(card, "Menu", "MAIN MENU", ControlScheme.ToMenu, new Vector2(0f, -160f), Palette.PanelLight, c.BackButton, 32);
        // A level starts with its music on (the controller's start); the sound is as the player left it.
        Switch(card, "Music", "MUSIC", -270f, c.Music_On, c.Music_OFF, on: true);
        Switch(card, "Sfx", "SOUND", -360f, c.SFX_On, c.SFX_OFF, on: !GameAudioMixer.Mixer.GetFloat(GameAudioMixer.SFXVolume, out var sfx) || sfx > GameAudioMixer.Off);
        return panel;
    }

    /// <summary>An ON / OFF pair whose mark shows the state the last press set.</summary>
    private static void Switch(Transform card, string name, string caption, float y, Action turnOn, Action turnOff, bool on)
    {
        var size = new Vector2(200f, 80f);
        Button? onButton = null, offButton = null;
        void Show(bool isOn)
        {
            onButton!.transform.Find("Mark")!.gameObject.SetActive(isOn);
            offButton!.transform.Find("Mark")!.gameObject.SetActive(!isOn);
        }
        onButton = JetUi.Choice(card, name + "On", caption + " ON", new Vector2(-105f, y), size, () => { turnOn(); Show(true); }, marked: on);
        offButton = JetUi.Choice(card, name + "Off", caption + " OFF", new Vector2(105f, y), size, () => { turnOff(); Show(false); }, marked: !on);
    }

    /// <summary>A retry that is also a card's main answer: retry's own key works on it too, as on every other card.</summary>
    private static void AlsoRetryKey(Button button)
    {
        button.gameObject.AddComponent<KeyShortcut>().key = ControlScheme.Retry.Keys[0];
        button.transform.Find("Key")!.GetComponent<Text>()!.text = ControlScheme.Confirm.KeyLabel + " / " + ControlScheme.Retry.KeyLabel;
    }

    /// <summary>A panel button with its key printed under the caption; the key presses it while it is shown (Escape is the controller's).</summary>
    private static Button Keyed(Transform card, string name, string caption, Control key, Vector2 at, Color color, Action onClick, int fontSize,
        Vector2? size = null)
    {
        var s = size ?? WideButton;
        var button = Ui.Button(card, name, "", position: at, size: s, color, onClick);
        Ui.Label(button.transform, "Caption", caption, position: new Vector2(0f, 11f), size: new Vector2(s.X, s.Y * 0.55f), fontSize: fontSize, bold: true);
        Ui.Label(button.transform, "Key", key.KeyLabel, position: new Vector2(0f, -s.Y * 0.5f + 16f), size: new Vector2(s.X, 22f), fontSize: 17,
            Palette.TextLight.WithAlpha(0.75f), bold: true);
        if (key != ControlScheme.Pause) button.gameObject.AddComponent<KeyShortcut>().key = key.Keys[0];
        return button;
    }
}
