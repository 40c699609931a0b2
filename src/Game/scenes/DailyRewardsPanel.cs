/*
 * Builds the reward calendar and the pop-up that confirms a claim, and hands all their parts to a
 * Plix_DailyRewards component, which does the running. The table of days drives everything: each
 * row becomes one card on the panel and one reward entry for the component. The tile pictures for
 * claimed and due days are made once here, the claimed one with a tick painted into its pixels,
 * while all cards start with the waiting picture. Both screens start hidden.
 */
using RoboShift.Components;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The seven-day reward calendar panel; the component lives on the always-active <paramref name="owner"/>.</summary>
public static class DailyRewardsPanel
{
    /// <summary>
    /// One row for each day, in order. Player is an index that matters to the character reward
    /// only, whose amount is 0; the other rows leave it at 0. The cards are laid out for seven
    /// rows, so a longer table needs a new spacing.
    /// </summary>
    private static readonly (RewardType Type, float Amount, string Name, int Player)[] Calendar =
    {
        (RewardType.COINS, 500f, "Coins", 0),
        (RewardType.GERMS, 10f, "Gems", 0),
        (RewardType.COINS, 1000f, "Coins", 0),
        (RewardType.GERMS, 25f, "Gems", 0),
        (RewardType.COINS, 2000f, "Coins", 0),
        (RewardType.GERMS, 50f, "Gems", 0),
        (RewardType.PLAYER, 0f, "Blaze", 1),
    };

    /// <summary>Paints a green tick in a light disc over the lower right of the reward picture: the day is done.</summary>
    private static Sprite WithTick(Sprite tile)
    {
        // The tick is painted straight into the sprite's own pixel array and the same sprite is
        // returned, so pass one that is not used elsewhere.
        var pixels = tile.pixels!;
        int w = tile.width, h = tile.height;
        // All measures follow the picture's size. At 150 by 220 the size is 36, the centre (108,
        // 132), the disc's radius about 25.9 and the tick's half width about 4.7.
        float size = w * 0.24f, cx = w * 0.72f, cy = h * 0.6f;
        // The tick is two joined lines, a short one from a down to b and a long one from b up to
        // c.
        var a = new Vector2(cx - size * 0.42f, cy + size * 0.02f);
        var b = new Vector2(cx - size * 0.1f, cy + size * 0.34f);
        var c = new Vector2(cx + size * 0.45f, cy - size * 0.3f);
        float stroke = size * 0.13f;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Distance to the disc's rim, positive inside. Pixels more than 1 outside are
                // skipped, as they would not change.
                float disc = size * 0.72f - Vector2.Distance(p, new Vector2(cx, cy));
                if (disc < -1f) continue;
                var under = pixels[y * w + x];
                // Adding a half and clamping gives a soft edge one pixel wide: 0.5 inside is full
                // colour, on the rim half, 0.5 outside none.
                var paint = Color.Lerp(under, Palette.TextLight, Math.Clamp(disc + 0.5f, 0f, 1f));
                // The nearer of the two lines counts, which joins them without a seam at b.
                float tick = stroke - Math.Min(SegmentDistance(p, a, b), SegmentDistance(p, b, c));
                paint = Color.Lerp(paint, Palette.Go, Math.Clamp(tick + 0.5f, 0f, 1f));
                // The larger alpha wins, so the disc shows even over transparent pixels and never
                // thins out an opaque tile.
                paint.a = Math.Max(under.a, Math.Clamp(disc + 0.5f, 0f, 1f));
                pixels[y * w + x] = paint;
            }
        return tile;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Where p falls along the line, held between 0 and 1 so that points past an end measure to
        // that end. The points a and b must differ, or this divides zero by zero.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    public static Plix_DailyRewards Build(GameObject owner, Transform root)
    {
        var rewards = owner.AddComponent<Plix_DailyRewards>();
        // New entries with the name and lock state of each character, in roster order, so indexes
        // match the roster's.
        rewards.Characters = Array.ConvertAll(PlayerSelectionScene.Roster, c => new PlayerSaveableAttributes { Name = c.Name, Locked = c.Locked });
        var panel = Ui.Screen(root, "DailyRewardsPanel", Palette.MenuBackground, active: false);
        var p = panel.transform;
        rewards.dailyRewardsPanel = panel;
        var daySize = new Vector2(150f, 220f);
        rewards.claimedColor = WithTick(Ui.Tile("Claimed", daySize, Ui.CardRadius, Palette.Locked, Palette.Locked, footerHeight: 0f));
        rewards.unclaimedAvailableColor = Ui.Tile("Due", daySize, Ui.CardRadius, Palette.Go, Palette.Go, footerHeight: 0f);
        var waiting = Ui.Tile("Waiting", daySize, Ui.CardRadius, Palette.PanelLight, Palette.PanelLight, footerHeight: 0f);
        var coin = Icons.Coin;
        var gem = Icons.Gem;
        var robot = Icons.Robot;

        // Both below the top banner strip (the top 50 units of the middle).
        Ui.Label(p, "Heading", "DAILY REWARDS", position: new Vector2(0f, 262f), size: new Vector2(700f, 70f), fontSize: 52, Palette.Accent, bold: true);
        rewards.timeDueText = Ui.Label(p, "TimeDue", "", position: new Vector2(0f, 200f), size: new Vector2(700f, 50f), fontSize: 30);
        rewards.CoinText = Ui.Counter(p, "Coins", position: new Vector2(-500f, 310f), Icons.Coin);
        rewards.DiamondText = Ui.Counter(p, "Gems", position: new Vector2(-260f, 310f), Icons.Gem);

        rewards.rewards = new Plix_RewardItem[Calendar.Length];
        for (int i = 0; i < Calendar.Length; i++)
        {
            var (type, amount, name, player) = Calendar[i];
            // Day 1 stands at -510, day 4 at 0 and day 7 at 510. Cards 150 wide at a spacing of
            // 170 leave gaps of 20.
            var card = Ui.Box(p, "Day" + (i + 1), position: new Vector2(-510f + 170f * i, 20f), daySize);
            card.AddComponent<Image>().sprite = waiting;
            Ui.Label(card.transform, "DayNumber", "", position: new Vector2(0f, 80f), size: new Vector2(140f, 40f), fontSize: 24, bold: true);
            Icons.Place(card.transform, "RewardIcon", Icons.Coin, position: new Vector2(0f, 5f), size: new Vector2(76f, 76f));
            Ui.Label(card.transform, "RewardText", "", position: new Vector2(0f, -75f), size: new Vector2(140f, 50f), fontSize: 20);
            // The entry keeps its card, so the component can reach the labels and the icon, which
            // are only placeholders here.
            rewards.rewards[i] = new Plix_RewardItem
            {
                day = "Day" + (i + 1), rewardName = name, rewardType = type, rewardAmount = amount, playerIndexToUnlock = player,
                rewardImage = type switch { RewardType.COINS => coin, RewardType.GERMS => gem, _ => robot },
                rewardUiObject = card,
            };
        }
        rewards.claimBtn = Ui.Button(p, "Claim", "CLAIM", position: new Vector2(0f, -200f), size: new Vector2(280f, 80f), Palette.Go, rewards.ClaimReward, fontSize: 36);
        Ui.Pin(Ui.Button(p, "Close", "CLOSE", position: new Vector2(520f, -262f), size: new Vector2(180f, 64f), Palette.PanelLight, () => panel.SetActive(false), fontSize: 26));

        // The picture and the message sit straight under the panel, where the calendar looks them up by name.
        var collect = Ui.Screen(root, "RewardCollectPanel", Palette.Overlay, active: false);
        var c = collect.transform;
        Ui.Card(c, "Card", position: Vector2.Zero, size: new Vector2(520f, 340f), Palette.Panel);
        Ui.Picture(c, "Glow", position: new Vector2(0f, 75f), size: new Vector2(150f, 150f), Palette.PanelLight, SpriteShape.Circle);
        Icons.Place(c, "Image Reward", Icons.Coin, position: new Vector2(0f, 75f), size: new Vector2(100f, 100f));
        Ui.Label(c, "Text Info", "You've Got Your Reward", position: new Vector2(0f, -25f), size: new Vector2(480f, 60f), fontSize: 30, bold: true);
        // Collect only closes the pop-up; the reward itself is claimed through the button on the
        // calendar.
        var take = Ui.Button(c, "Collect", "COLLECT", position: new Vector2(0f, -115f), size: new Vector2(220f, 64f), Palette.Go, () => collect.SetActive(false), fontSize: 28);
        take.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
        rewards.rewardCollectPanel = collect;
        return rewards;
    }
}
