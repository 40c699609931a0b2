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
        rewards.claimedColor = Ui.FlatSprite("Claimed", Palette.Locked);
        rewards.unclaimedAvailableColor = Ui.FlatSprite("Due", Palette.Go);
        var waiting = Ui.FlatSprite("Waiting", Palette.Panel);
        var coin = new Sprite("Coin", SpriteShape.Circle);
        var gem = new Sprite("Gem", SpriteShape.Star);
        var robot = new Sprite("Robot", SpriteShape.RoundedRectangle);

        Ui.Label(p, "Heading", "DAILY REWARDS", new Vector2(100f, 300f), new Vector2(700f, 70f), 52, Palette.Accent, bold: true);
        rewards.timeDueText = Ui.Label(p, "TimeDue", "", new Vector2(0f, 230f), new Vector2(700f, 50f), 30);
        rewards.CoinText = Ui.Counter(p, "Coins", new Vector2(-500f, 310f), Palette.Coin, SpriteShape.Circle);
        rewards.DiamondText = Ui.Counter(p, "Gems", new Vector2(-260f, 310f), Palette.Germ, SpriteShape.Star);

        rewards.rewards = new Plix_RewardItem[Calendar.Length];
        for (int i = 0; i < Calendar.Length; i++)
        {
            var (type, amount, name, player) = Calendar[i];
            var card = Ui.Box(p, "Day" + (i + 1), new Vector2(-510f + 170f * i, 20f), new Vector2(150f, 220f));
            card.AddComponent<Image>().sprite = waiting;
            Ui.Label(card.transform, "DayNumber", "", new Vector2(0f, 80f), new Vector2(140f, 40f), 24, bold: true);
            var icon = Ui.Picture(card.transform, "RewardIcon", new Vector2(0f, 5f), new Vector2(70f, 70f), Color.white);
            icon.color = type switch { RewardType.COINS => Palette.Coin, RewardType.GERMS => Palette.Germ, _ => Palette.Sky };
            Ui.Label(card.transform, "RewardText", "", new Vector2(0f, -75f), new Vector2(140f, 50f), 20);
            rewards.rewards[i] = new Plix_RewardItem
            {
                day = "Day" + (i + 1), rewardName = name, rewardType = type, rewardAmount = amount, playerIndexToUnlock = player,
                rewardImage = type switch { RewardType.COINS => coin, RewardType.GERMS => gem, _ => robot },
                rewardUiObject = card,
            };
        }
        rewards.claimBtn = Ui.Button(p, "Claim", "CLAIM", new Vector2(0f, -200f), new Vector2(280f, 80f), Palette.Go, rewards.ClaimReward, 36);
        Ui.Button(p, "Close", "CLOSE", new Vector2(520f, -300f), new Vector2(180f, 64f), Palette.PanelLight, () => panel.SetActive(false), 26);

        var collect = Ui.Screen(root, "RewardCollectPanel", Palette.Overlay, active: false);
        var c = Ui.Card(collect.transform, "Card", Vector2.Zero, new Vector2(520f, 320f), Palette.Panel).transform;
        Ui.Picture(c, "Image Reward", new Vector2(0f, 70f), new Vector2(90f, 90f), Palette.Coin);
        Ui.Label(c, "Text Info", "You've Got Your Reward", new Vector2(0f, -20f), new Vector2(480f, 60f), 30, bold: true);
        Ui.Button(c, "Collect", "COLLECT", new Vector2(0f, -110f), new Vector2(220f, 64f), Palette.Go, () => collect.SetActive(false), 28);
        rewards.rewardCollectPanel = collect;
        return rewards;
    }
}
