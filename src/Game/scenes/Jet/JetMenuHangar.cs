/*
 * Builds the hangar panel once, hidden, and hands its changing parts to Main_Menu_Manager by
 * filling that object's fields. Layout and click wiring live here, while the menu object receives
 * the clicks. The per-jet arrays all use one index, the same as in jetPictures and
 * JetModels.Names, so those two inputs must be in the same order. The jetPictures array must hold
 * at least one sprite, because the first becomes the opening badge.
 */
using RoboShift.Art;
using RoboShift.Art.Jet;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

namespace RoboShift.Scenes.Jet;

/// <summary>
/// The hangar panel: the jet's name and level at the top, the turntable showing through the open middle, the
/// damage and health bars and the buy-or-upgrade button below, and a row of the five jets with their fly buttons.
/// </summary>
public static class JetMenuHangar
{
    private static readonly Vector2 JetButtonSize = new(124f, 124f);
    private static readonly Vector2 FlyButtonSize = new(124f, 52f);
    /// <summary>
    /// Base height for the jet row inside the bottom card. The jets sit at -450 + 380 = -70 and the
    /// fly buttons at -450 + 285 = -165, so changing this moves both rows together.
    /// </summary>
    private const float RowY = -450f;

    public static void Build(Transform root, Main_Menu_Manager menu, Sprite[] jetPictures)
    {
        // No full-screen backdrop: the turntable in the world behind shows through the middle.
        var panel = Ui.Box(root, "JetMenuPanel", position: Vector2.Zero, size: JetUi.Reference);
        panel.Rect().Stretch();
        panel.SetActive(false);
        var p = panel.transform;
        menu.jet_menu_panel = panel;

        // Opaque top and bottom cards hide the menu under them; the open middle shows the turntable.
        var top = JetUi.Top(Ui.Card(p, "TopCard", position: new Vector2(0f, 465f), size: new Vector2(720f, 350f), Palette.Panel).transform);
        // No click action is passed here, nor for the upgrade button below; only the jet and fly
        // buttons are wired in this method.
        menu.jetmenuquitbtn = Ui.Button(top, "HangarBack", "BACK", position: new Vector2(-250f, 85f), size: new Vector2(170f, 70f), Palette.PanelLight, fontSize: 28);
        menu.jetmenucoin_text = JetUi.Counter(top, "Coins", new Vector2(200f, 85f));
        menu.jetImage = Ui.Picture(top, "JetBadge", position: new Vector2(-250f, -40f), size: new Vector2(70f, 70f), Color.white, SpriteShape.Circle);
        menu.jetImage.sprite = jetPictures[0];
        menu.jetname_text = Ui.Label(top, "JetName", "", position: new Vector2(20f, -25f), size: new Vector2(420f, 70f), fontSize: 52, Palette.Accent, bold: true);
        menu.levelnumber_text = Ui.Label(top, "LevelNumber", "", position: new Vector2(20f, -80f), size: new Vector2(420f, 40f), fontSize: 28, Palette.TextMuted, bold: true);

        var bottom = JetUi.Bottom(Ui.Card(p, "BottomCard", position: new Vector2(0f, -380f), size: new Vector2(720f, 540f), Palette.Panel).transform);
        Ui.Label(bottom, "DamageLabel", "DAMAGE", position: new Vector2(-230f, 215f), size: new Vector2(180f, 40f), fontSize: 26, alignment: TextAnchor.MiddleLeft, bold: true);
        menu.damageImage = Ui.Bar(bottom, "DamageBar", position: new Vector2(90f, 215f), size: new Vector2(420f, 26f), Palette.Danger);
        Ui.Label(bottom, "HealthLabel", "HEALTH", position: new Vector2(-230f, 165f), size: new Vector2(180f, 40f), fontSize: 26, alignment: TextAnchor.MiddleLeft, bold: true);
        menu.healthImage = Ui.Bar(bottom, "HealthBar", position: new Vector2(90f, 165f), size: new Vector2(420f, 26f), Palette.Go);

        // The button's own caption stays empty because two separate labels, the action and its
        // cost, are stacked inside it.
        menu.upgradebtn = Ui.Button(bottom, "Upgrade", "", position: new Vector2(0f, 80f), size: new Vector2(440f, 96f), Palette.Accent);
        menu.upgrade_text = Ui.Label(menu.upgradebtn.transform, "Caption", "UPGRADE", position: new Vector2(0f, 14f), size: new Vector2(420f, 50f), fontSize: 36, Palette.TextDark, bold: true);
        menu.costupgrade_text = Ui.Label(menu.upgradebtn.transform, "Cost", "", position: new Vector2(0f, -24f), size: new Vector2(420f, 36f), fontSize: 24, Palette.TextDark, bold: true);

        // Starts hidden. It spans y 125 to 215, so when shown it covers the health row and the
        // lower part of the damage row, and it is created after the bars so that it draws over
        // them.
        var shortOfCoins = Ui.Card(bottom, "NotEnoughCoins", position: new Vector2(0f, 170f), size: new Vector2(520f, 90f), Palette.Danger, active: false);
        Ui.Label(shortOfCoins.transform, "Text", "NOT ENOUGH COINS", position: Vector2.Zero, size: new Vector2(500f, 80f), fontSize: 32, bold: true);
        menu.notEnoughCoins = shortOfCoins;

        // The number of pictures decides how many jets get buttons; JetModels.Names must have at
        // least as many entries.
        int count = jetPictures.Length;
        menu.planebtn = new Button[count];
        menu.flybtn = new Button[count];
        menu.planeLocks = new GameObject[count];
        menu.planeHighlights = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            // A copy for the click handlers: a for loop has a single i, so handlers capturing it
            // directly would all see its final value, count.
            int jet = i;
            // Centres the row for any count. With five jets x runs -272, -136, 0, 136, 272, and
            // buttons 124 wide leave gaps of 12.
            float x = (i - (count - 1) * 0.5f) * 136f;
            // Created before the button so that it lies behind it; being 14 larger each way, it
            // shows as a 7-unit frame.
            var highlight = Ui.Picture(bottom, "Highlight" + i, position: new Vector2(x, RowY + 380f), size: JetButtonSize + new Vector2(14f, 14f), Palette.Accent);
            var button = Ui.Button(bottom, "Jet" + i, "", position: new Vector2(x, RowY + 380f), size: JetButtonSize, Palette.MenuBackgroundDeep, () => menu.onClickJetBtn(jet));
            Ui.Picture(button.transform, "Paint", position: new Vector2(0f, 14f), size: new Vector2(70f, 70f), Color.white, SpriteShape.Circle).sprite = jetPictures[i];
            Ui.Label(button.transform, "Name", JetModels.Names[i], position: new Vector2(0f, -42f), size: new Vector2(120f, 30f), fontSize: 18, bold: true);
            // Added after the paint and the name so that its translucent plate dims both.
            var locked = Ui.Picture(button.transform, "Lock", position: Vector2.Zero, size: JetButtonSize, Palette.MenuBackgroundDeep.WithAlpha(0.7f));
            Icons.Padlock(locked.transform, "Padlock", new Vector2(0f, 8f), height: 56f, Palette.TextMuted);
            // The two calls count differently: currentPlayerIndex takes the jet's number from 1,
            // onClickJetBtn its index from 0. For the third jet they receive 3 and 2, in that
            // order.
            var fly = Ui.Button(bottom, "Fly" + i, "LOCK", position: new Vector2(x, RowY + 285f), size: FlyButtonSize, Palette.Go, () =>
            {
                menu.currentPlayerIndex(jet + 1);
                menu.onClickJetBtn(jet);
            }, fontSize: 18);
            menu.planebtn[i] = button;
            menu.flybtn[i] = fly;
            menu.planeLocks[i] = locked.gameObject;
            menu.planeHighlights[i] = highlight.gameObject;
        }
        Ui.Label(bottom, "Hint", "Click a jet (LEFT / RIGHT) to look at it, UNLOCKED under it (ENTER) to fly it", position: new Vector2(0f, 10f),
            size: new Vector2(680f, 30f), fontSize: 19, Palette.TextMuted);
    }
}
