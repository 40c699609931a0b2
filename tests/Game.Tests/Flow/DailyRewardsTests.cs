/*
 * Plays a three-card reward calendar on a headless host whose wall clock the tests move by hand.
 * Open loads the scene built by Calendar, steps one frame and works out the due card; a test then
 * sets the clock, calls InitDailyRewards again and claims. That order matters, because the due
 * card and the texts are checked as InitDailyRewards last left them or as a claim changed them.
 * Progress is kept in a temporary folder, so opening a second host on the same folder stands for a
 * restart.
 */
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

public sealed class DailyRewardsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "roboshift-daily-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Builds the calendar in code instead of loading a game scene. The tests look up DayNumber,
    /// RewardText and Text Info by name and click Claim by name, so renaming one of these objects
    /// breaks them.
    /// </summary>
    private static void Calendar(Scene _)
    {
        var canvas = Ui.Canvas("Canvas");
        var panel = Ui.Screen(canvas.transform, "Daily", Palette.Overlay, active: false);
        var rewards = canvas.gameObject.AddComponent<Plix_DailyRewards>();
        rewards.dailyRewardsPanel = panel;
        rewards.timeDueText = Ui.Label(panel.transform, "Due", "", new Vector2(0, 250), new Vector2(600, 50));
        rewards.claimBtn = Ui.Button(panel.transform, "Claim", "CLAIM", new Vector2(0, -250), new Vector2(240, 70), Palette.Go, rewards.ClaimReward);
        rewards.CoinText = Ui.Label(panel.transform, "Coins", "", new Vector2(-400, 300), new Vector2(200, 40));
        rewards.rewardCollectPanel = Ui.Card(canvas.transform, "Collect", Vector2.Zero, new Vector2(400, 200), Palette.Panel, active: false);
        Ui.Picture(rewards.rewardCollectPanel.transform, "Image Reward", Vector2.Zero, new Vector2(60, 60), Palette.Coin);
        Ui.Label(rewards.rewardCollectPanel.transform, "Text Info", "unchanged", Vector2.Zero, new Vector2(380, 40));
        // The fraction in 250.7 separates the shown amount from the paid one: the texts keep 250.7
        // while the save receives 250 coins. The character card has amount 0 because its reward is
        // the entry picked by playerIndexToUnlock.
        var cards = new (RewardType Type, float Amount, string Name)[] { (RewardType.COINS, 250.7f, "Coins"), (RewardType.GERMS, 10f, "Gems"), (RewardType.PLAYER, 0f, "Blaze") };
        rewards.rewards = new Plix_RewardItem[cards.Length];
        for (int i = 0; i < cards.Length; i++)
        {
            // The cards sit side by side at x = -300, 0 and 300.
            var card = Ui.Card(panel.transform, "Card" + i, new Vector2(-300 + 300 * i, 0), new Vector2(200, 260), Palette.Panel);
            Ui.Label(card.transform, "DayNumber", "", new Vector2(0, 100), new Vector2(180, 40));
            Ui.Picture(card.transform, "RewardIcon", Vector2.Zero, new Vector2(80, 80), Palette.Coin);
            Ui.Label(card.transform, "RewardText", "", new Vector2(0, -100), new Vector2(180, 40));
            rewards.rewards[i] = new Plix_RewardItem
            {
                day = "Day" + (i + 1), rewardName = cards[i].Name, rewardType = cards[i].Type, rewardAmount = cards[i].Amount,
                playerIndexToUnlock = 1, rewardUiObject = card,
            };
        }
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it. The single step lets the scene come
    /// up before the rewards are worked out.
    /// </summary>
    private HeadlessHost Open()
    {
        var host = HeadlessHost.WithScene(Calendar, _folder);
        host.Step();
        Rewards.InitDailyRewards();
        return host;
    }

    /// <summary>
    /// Searches the running scene on each use instead of keeping a reference, so after a second
    /// Open it gives the new host's component, not the one from the closed host.
    /// </summary>
    private static Plix_DailyRewards Rewards => Object.FindObjectOfType<Plix_DailyRewards>(includeInactive: true)!;

    private static string CardText(int card, string child) =>
        Rewards.rewards[card].rewardUiObject!.transform.Find(child)!.gameObject.GetComponent<Text>()!.text;

    [Fact]
    public void A_new_installation_can_claim_day_one_at_once_and_then_waits_a_whole_day()
    {
        using var host = Open();
        Assert.Equal(DailyRewardRules.ClaimText, Rewards.timeDueText!.text);
        Assert.Equal((0, true), (Rewards.currentRewardDay, Rewards.claimBtn!.interactable));
        // The day label is formatted from the card and is not the raw "Day1" string. The character
        // card shows its name alone, without an amount.
        Assert.Equal(("DAY 1", "250.7 Coins", "Blaze"), (CardText(0, "DayNumber"), CardText(0, "RewardText"), CardText(2, "RewardText")));
        host.Click("Claim");
        // The time is read back from the save, so the limits below are measured from the same
        // stored value that the wait depends on.
        var claimedAt = DailyRewardRules.ParseClaimTime(SaveData.Instance!.dailyRewardsData!.lastRewardClaimTime);
        Assert.Equal(250, SaveData.Instance.Coins);
        Assert.Equal(DailyRewardRules.WaitText, Rewards.timeDueText.text);
        Assert.False(Rewards.claimBtn.interactable);
        Assert.Equal("You've Got 250.7 Coins", Rewards.rewardCollectPanel!.transform.Find("Text Info")!.gameObject.GetComponent<Text>()!.text);

        // The wait ends exactly at 24 hours: one second earlier the text still says to wait, and
        // at the full 24 hours card index 1 is due.
        host.WallClock.Now = claimedAt.AddHours(24).AddSeconds(-1);
        Rewards.InitDailyRewards();
        Assert.Equal(DailyRewardRules.WaitText, Rewards.timeDueText.text);
        host.WallClock.Now = claimedAt.AddHours(24);
        Rewards.InitDailyRewards();
        Assert.Equal((1, DailyRewardRules.ClaimText), (Rewards.currentRewardDay, Rewards.timeDueText.text));
    }

    [Fact]
    public void Claims_survive_a_restart_and_the_next_card_comes_due_a_day_later()
    {
        DateTime claimedAt;
        using (var host = Open())
        {
            claimedAt = host.WallClock.Now;
            Rewards.ClaimReward();
            // Gives the claim half a second of frames before the host closes. The second host
            // knows only what has reached the folder.
            host.RunFor(0.5f);
        }
        using (var host = Open())
        {
            Assert.True(Rewards.rewards[0].claimed);
            Assert.Equal(250, SaveData.Instance!.Coins);
            // The restart comes well within the day, so the calendar has moved on to index 1 but
            // that card can't be claimed yet.
            Assert.Equal((1, false), (Rewards.currentRewardDay, Rewards.isRewardAvailable));
            // The extra minute is slack, in case the stored claim time is slightly later than the
            // reading taken before the claim.
            host.WallClock.Now = claimedAt.AddDays(1).AddMinutes(1);
            Rewards.InitDailyRewards();
            Rewards.ClaimReward();
            Assert.Equal(10, SaveData.Instance.Germs);
            Assert.Equal("You've Got 10 Gems", Rewards.rewardCollectPanel!.transform.Find("Text Info")!.gameObject.GetComponent<Text>()!.text);
        }
    }

    [Fact]
    public void A_full_calendar_keeps_its_last_due_card_and_pays_nothing_more()
    {
        using var host = Open();
        // The third card unlocks index 1, so the list needs at least two entries. Both start
        // locked, so an open entry at index 1 can only come from the claim.
        SaveData.Instance!.players = new[] { new PlayerSaveableAttributes { Locked = true }, new PlayerSaveableAttributes { Locked = true } };
        // Moving one day per pass makes one card due per pass: coins, then gems, then the
        // character.
        for (int day = 0; day < 3; day++)
        {
            host.WallClock.Advance(TimeSpan.FromDays(1));
            Rewards.InitDailyRewards();
            Rewards.ClaimReward();
        }
        Assert.False(SaveData.Instance.players[1].Locked);
        Assert.Equal("You've Unlocked Blaze", Rewards.rewardCollectPanel!.transform.Find("Text Info")!.gameObject.GetComponent<Text>()!.text);

        // On the fourth day no card is left. The index stays at 2 instead of running past the
        // array, and the totals remain 250 and 10.
        host.WallClock.Advance(TimeSpan.FromDays(1));
        Rewards.InitDailyRewards();
        Rewards.ClaimReward();
        Assert.Equal(2, Rewards.currentRewardDay);
        Assert.Equal((250, 10), (SaveData.Instance.Coins, SaveData.Instance.Germs));
        Assert.False(Rewards.claimBtn!.interactable);
    }

    // The character card when the player selection has never written its list.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_character_card_before_the_list_exists_creates_it_and_pays_or_stays_due(bool knowsCharacters)
    {
        using var host = Open();
        // With Characters set, the claim can create the missing saved list from it. Without it
        // there is nothing to unlock from, so the card must stay unclaimed.
        if (knowsCharacters)
            Rewards.Characters = new[] { new PlayerSaveableAttributes { Name = "TITAN" }, new PlayerSaveableAttributes { Name = "BLAZE", Locked = true }, new PlayerSaveableAttributes { Name = "VOLT", Locked = true } };
        Assert.Null(SaveData.Instance!.players);
        for (int day = 0; day < 3; day++)
        {
            host.WallClock.Advance(TimeSpan.FromDays(1));
            Rewards.InitDailyRewards();
            Rewards.ClaimReward();
        }
        host.RunFor(0.5f);
        // The flag on the card and the flag in the save must agree, otherwise a restart would
        // offer a paid card again or lose an unpaid one.
        Assert.Equal(knowsCharacters, Rewards.rewards[2].claimed);
        Assert.Equal(knowsCharacters, SaveData.Instance.dailyRewardsData!.rewards![2].isClaimed);
        if (knowsCharacters)
        {
            // Only index 1 differs from the given list: BLAZE goes from locked to open, while
            // TITAN stays open and VOLT stays locked.
            Assert.Equal(new[] { false, false, true }, SaveData.Instance.players!.Select(p => p.Locked));
            Assert.Equal("BLAZE", SaveData.Instance.players![1].Name);
        }
        else
        {
            // A reward that could not be paid is not used up; the card at index 2 is still due and
            // can be claimed later.
            Assert.Equal((2, true), (Rewards.currentRewardDay, Rewards.isRewardAvailable));
        }
    }
}
