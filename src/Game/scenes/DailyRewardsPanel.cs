using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>The seven-day reward calendar panel; the component lives on the always-active <paramref name="owner"/>.</summary>
public static class DailyRewardsPanel
{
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

    public static Plix_DailyRewards Build(GameObject owner, Transform root)
    {
        var rewards = owner.AddComponent<Plix_DailyRewards>();
        var panel = Ui.Screen(root, "DailyRewardsPanel", Palette.Overlay, active: false);
        var p = panel.transform;
        rewards.dailyRewardsPanel = panel;
        var daySize = new Vector2(150f, 220f);
        rewards.claimedColor = Ui.Tile("Claimed", daySize, Ui.CardRadius, Palette.Locked, Palette.Locked, 0f);
        rewards.unclaimedAvailableColor = Ui.Tile("Due", daySize, Ui.CardRadius, Palette.Go, Palette.Go, 0f);
        var waiting = Ui.Tile("Waiting", daySize, Ui.CardRadius, Palette.PanelLight, Palette.PanelLight, 0f);
        var coin = Icons.Coin;
        var gem = Icons.Gem;
        var robot = Icons.Robot;

        Ui.Label(p, "Heading", "DAILY REWARDS", new Vector2(100f, 300f), new Vector2(700f, 70f), 52, Palette.Accent, bold: true);
        rewards.timeDueText = Ui.Label(p, "TimeDue", "", new Vector2(0f, 230f), new Vector2(700f, 50f), 30);
        rewards.CoinText = Ui.Counter(p, "Coins", new Vector2(-500f, 310f), Icons.Coin);
        rewards.DiamondText = Ui.Counter(p, "Gems", new Vector2(-260f, 310f), Icons.Gem);

        rewards.rewards = new Plix_RewardItem[Calendar.Length];
        for (int i = 0; i < Calendar.Length; i++)
        {
            var (type, amount, name, player) = Calendar[i];
            var card = Ui.Box(p, "Day" + (i + 1), new Vector2(-510f + 170f * i, 20f), daySize);
            card.AddComponent<Image>().sprite = waiting;
            Ui.Label(card.transform, "DayNumber", "", new Vector2(0f, 80f), new Vector2(140f, 40f), 24, bold: true);
            Icons.Place(card.transform, "RewardIcon", Icons.Coin, new Vector2(0f, 5f), new Vector2(76f, 76f));
            Ui.Label(card.transform, "RewardText", "", new Vector2(0f, -75f), new Vector2(140f, 50f), 20);
            rewards.rewards[i] = new Plix_RewardItem
            {
                day = "Day" + (i + 1), rewardName = name, rewardType = type, rewardAmount = amount, playerIndexToUnlock = player,
                rewardImage = type switch { RewardType.COINS => coin, RewardType.GERMS => gem, _ => robot },
                rewardUiObject = card,
            };
        }
        rewards.claimBtn = Ui.Button(p, "Claim", "CLAIM", new Vector2(0f, -200f), new Vector2(280f, 80f), Palette.Go, rewards.ClaimReward, 36);
        Ui.Pin(Ui.Button(p, "Close", "CLOSE", new Vector2(520f, -262f), new Vector2(180f, 64f), Palette.PanelLight, () => panel.SetActive(false), 26));

        // The picture and the message sit straight under the panel, where the calendar looks them up by name.
        var collect = Ui.Screen(root, "RewardCollectPanel", Palette.Overlay, active: false);
        var c = collect.transform;
        Ui.Card(c, "Card", Vector2.Zero, new Vector2(520f, 340f), Palette.Panel);
        Ui.Picture(c, "Glow", new Vector2(0f, 75f), new Vector2(150f, 150f), Palette.Accent.WithAlpha(0.25f), SpriteShape.Circle);
        Icons.Place(c, "Image Reward", Icons.Coin, new Vector2(0f, 75f), new Vector2(100f, 100f));
        Ui.Label(c, "Text Info", "You've Got Your Reward", new Vector2(0f, -25f), new Vector2(480f, 60f), 30, bold: true);
        Ui.Button(c, "Collect", "COLLECT", new Vector2(0f, -115f), new Vector2(220f, 64f), Palette.Go, () => collect.SetActive(false), 28);
        rewards.rewardCollectPanel = collect;
        return rewards;
    }
}
