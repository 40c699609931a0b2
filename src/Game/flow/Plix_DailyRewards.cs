/*
 * Runs a calendar of reward cards that pays one card per claim. Claims live in two places, the
 * rewards array of the scene and the saved calendar in the progress record; Awake fills one from
 * the other, and ClaimReward marks both. CheckForAvailebleReward finds the first unclaimed card
 * and tests the time since the last claim, and UpdateUi shows that result, so the check has to run
 * first. Saving is delayed by a routine, with _savePending making sure a stopped or postponed save
 * is started again.
 */
using System.Collections;
using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>
/// The daily-reward calendar: the first unclaimed card can be claimed once a whole day has passed
/// since the last claim. Claims are kept in the progress record.
/// </summary>
public sealed class Plix_DailyRewards : Behaviour
{
    /// <summary>
    /// Makes the availability check use debugNowTime in place of the clock; AdvanceOneDay moves
    /// that time forward.
    /// </summary>
    public bool isDebug;
    public bool initOnEnable = true;
    /// <summary>
    /// Matched to the saved calendar by position alone, so reordering the cards moves existing
    /// claims onto other rewards.
    /// </summary>
    public Plix_RewardItem[] rewards = Array.Empty<Plix_RewardItem>();
    public Sprite? claimedColor;
    public Sprite? unclaimedAvailableColor;
    public GameObject? debugPanel;
    public GameObject? dailyRewardsPanel;
    public GameObject? rewardCollectPanel;
    public Text? timeDueText;
    public Button? claimBtn;
    public Text? CoinText;
    public Text? DiamondText;
    public GameEvent OnRewardClaim = new();
    /// <summary>
    /// Index from 0 of the first unclaimed card. It keeps its old value when all cards are claimed,
    /// so HasDueCard has to be asked before it is used.
    /// </summary>
    public int currentRewardDay;
    /// <summary>
    /// Holds just the result of the day test. It can be true with the calendar full, which is why
    /// UpdateUi and ClaimReward also ask HasDueCard.
    /// </summary>
    public bool isRewardAvailable;
    public DateTime debugNowTime;

    /// <summary>The characters as a first start has them, for a character card claimed before the list exists.</summary>
    public PlayerSaveableAttributes[] Characters = Array.Empty<PlayerSaveableAttributes>();

    /// <summary>
    /// True from the moment a save is asked for until its routine reaches the write. If the routine
    /// is stopped during its wait, the flag stays set and shows that the save is still owed.
    /// </summary>
    private bool _savePending;

    protected override void Awake()
    {
        // Opened before any scene loaded the record: load it here, then read the calendar from it as usual.
        var record = Progress.Record;
        // A missing or empty saved calendar is created from the scene's cards; otherwise the saved
        // claims are copied onto them.
        if (record.dailyRewardsData?.rewards is { Length: > 0 }) LocalLoadDailyRewardsData();
        else LocalSaveDailyRewardsData();
    }

    protected override void Start()
    {
        if (_savePending) StartCoroutine(SaveProgressCR());
    }

    public void InitializeGame() => ProgressStartup.InitializeGame();

    public void LocalLoadDailyRewardsData()
    {
        var saved = Progress.Record.dailyRewardsData?.rewards;
        if (saved is null) return;
        // A calendar that lost cards since the save keeps only the claims it still has cards for.
        for (int i = 0; i < saved.Length && i < rewards.Length; i++) rewards[i].claimed = saved[i].isClaimed;
    }

    /// <summary>
    /// Replaces the whole saved calendar, including lastRewardClaimTime, which returns to its
    /// default. It suits creating a calendar, not storing a single claim.
    /// </summary>
    public void LocalSaveDailyRewardsData()
    {
        var record = Progress.Record;
        var saved = new Plix_DailyRewardSaveableAttributes[rewards.Length];
        for (int i = 0; i < rewards.Length; i++)
            saved[i] = new Plix_DailyRewardSaveableAttributes { name = rewards[i].day, isClaimed = rewards[i].claimed };
        record.dailyRewardsData = new Plix_DailyRewardsSaveableData { rewards = saved };
        // At creation routines cannot start yet; the first frame starts the save instead.
        if (isActiveAndEnabled) StartCoroutine(SaveProgressCR());
        else _savePending = true;
    }

    /// <summary>
    /// Passing false still refreshes everything and closes nothing; UpdateUi opens the panel by
    /// itself when a card is due.
    /// </summary>
    public void ShowDailyRewardsPanel(bool show)
    {
        CheckForAvailebleReward();
        UpdateUi();
        if (show) dailyRewardsPanel?.SetActive(true);
    }

    public void InitDailyRewards()
    {
        CheckForAvailebleReward();
        UpdateUi();
    }

    public void CheckForAvailebleReward()
    {
        var data = Progress.Record.dailyRewardsData;
        if (data is null) return;
        DateTime now = isDebug ? debugNowTime : Clock.Current.Now;
        var saved = data.rewards ?? Array.Empty<Plix_DailyRewardSaveableAttributes>();
        // Stops at the first unclaimed card. With claims true, true, false, false, cards 0 and 1
        // get the claimed picture, card 2 becomes the current day with the available picture, and
        // card 3 is not touched.
        for (int i = 0; i < saved.Length; i++)
        {
            if (saved[i].isClaimed)
            {
                SetBackground(i, claimedColor);
                continue;
            }
            currentRewardDay = i;
            SetBackground(i, unclaimedAvailableColor);
            break;
        }
        // Several missed days still open a single card, because the count is merely compared with
        // 0 and a claim stamps a new time.
        int days = DailyRewardRules.WholeDaysSince(now, DailyRewardRules.ParseClaimTime(data.lastRewardClaimTime));
        isRewardAvailable = days > 0;
        Debug.Log("DAYS PASSED ==== " + days + "  --- isRewardAvailable = " + isRewardAvailable);
    }

    public void UpdateUi()
    {
        if (isDebug) debugPanel?.SetActive(true);
        // This also stops a delayed save, so the next step starts it again, with its wait from the
        // beginning.
        StopAllCoroutines();
        // A save still waiting must not be lost to the refresh.
        if (_savePending) StartCoroutine(SaveProgressCR());
        if (isRewardAvailable && HasDueCard)
        {
            dailyRewardsPanel?.SetActive(true);
            if (timeDueText is not null) timeDueText.text = DailyRewardRules.ClaimText;
            if (claimBtn is not null) claimBtn.interactable = true;
        }
        else
        {
            if (claimBtn is not null) claimBtn.interactable = false;
            if (timeDueText is not null) timeDueText.text = DailyRewardRules.WaitText;
        }
        var record = Progress.Record;
        NumberText.Set(CoinText, record.Coins);
        NumberText.Set(DiamondText, record.Germs);
        UpdateDailyRewardsCards();
    }

    /// <summary>
    /// Finds the parts of a card by child name. A missing or renamed child is skipped without an
    /// error, so names here and in the scene have to agree.
    /// </summary>
    public void UpdateDailyRewardsCards()
    {
        for (int i = 0; i < rewards.Length; i++)
        {
            var card = rewards[i].rewardUiObject;
            if (card is null) continue;
            SetChildText(card, "DayNumber", DailyRewardRules.DayLabel(i));
            var icon = card.transform.Find("RewardIcon")?.gameObject.GetComponent<Image>();
            if (icon is not null) icon.sprite = rewards[i].rewardImage;
            SetChildText(card, "RewardText", CardText(rewards[i]));
        }
    }

    public void ClaimReward()
    {
        var record = Progress.Record;
        var data = record.dailyRewardsData;
        // The button is only live while a card is due; a stray press (or a full calendar) pays nothing.
        if (record is null || data is null || !isRewardAvailable || !HasDueCard) return;

        // A reference into the array, so that setting claimed below changes the stored card
        // itself.
        ref var card = ref rewards[currentRewardDay];
        // The character list has to be complete before Pay runs, since the card unlocks a
        // character by its index in it.
        if (card.rewardType == RewardType.PLAYER) DailyRewardRules.CompleteCharacterList(record, Characters);
        // A payment that fails leaves before anything is marked, stamped or saved, so the card
        // stays due.
        if (!DailyRewardRules.Pay(record, card.rewardType, card.rewardAmount, card.playerIndexToUnlock)) return;
        card.claimed = true;
        // Without this the next check would read the card as unclaimed from the record and offer
        // it again.
        if (data.rewards is { } saved && currentRewardDay < saved.Length) saved[currentRewardDay].isClaimed = true;
        data.lastRewardClaimTime = DailyRewardRules.FormatClaimTime(Clock.Current.Now);
        // The routine runs up to its wait at once and sets _savePending. UpdateUi below stops all
        // routines, sees the flag and starts the save anew.
        StartCoroutine(SaveProgressCR());

        if (claimBtn is not null) claimBtn.interactable = false;
        ShowRewardCollectPanel();
        // Cleared before UpdateUi, which then shows the waiting text, and a second press pays
        // nothing. currentRewardDay still points at the paid card, as the collect panel needs.
        isRewardAvailable = false;
        UpdateUi();
        OnRewardClaim.Invoke();
    }

    public void ShowRewardCollectPanel()
    {
        if (rewardCollectPanel is null || currentRewardDay < 0 || currentRewardDay >= rewards.Length) return;
        rewardCollectPanel.SetActive(true);
        var card = rewards[currentRewardDay];
        var image = rewardCollectPanel.transform.Find("Image Reward")?.gameObject.GetComponent<Image>();
        if (image is not null) image.sprite = card.rewardImage;
        var info = rewardCollectPanel.transform.Find("Text Info")?.gameObject.GetComponent<Text>();
        if (info is null) return;
        // Every currency card says what it paid; a message left from an earlier card would tell the wrong reward.
        if (card.rewardType is RewardType.COINS or RewardType.GERMS)
            info.text = "You've Got " + DailyRewardRules.AmountText(card.rewardAmount) + " " + card.rewardName;
        else if (card.rewardType == RewardType.PLAYER)
            info.text = "You've Unlocked " + card.rewardName;
    }

    public void AdvanceOneDay()
    {
        debugNowTime = debugNowTime.AddDays(1);
        CheckForAvailebleReward();
        UpdateUi();
    }

    /// <summary>
    /// Waits in real time, so a paused game with time scale 0 still saves.
    /// </summary>
    public IEnumerator SaveProgressCR()
    {
        _savePending = true;
        yield return new WaitForSecondsRealtime(Progress.SaveDelay);
        _savePending = false;
        Plix_SaveLoad.SaveProgress();
    }

    private bool HasDueCard => currentRewardDay >= 0 && currentRewardDay < rewards.Length && !rewards[currentRewardDay].claimed;

    private static string CardText(in Plix_RewardItem item) =>
        item.rewardType == RewardType.PLAYER
            ? item.rewardName
            : DailyRewardRules.AmountText(item.rewardAmount) + " " + item.rewardName;

    private void SetBackground(int index, Sprite? background)
    {
        // The saved calendar can hold more cards than the scene, and the check walks the saved
        // one.
        if (index >= rewards.Length) return;
        var image = rewards[index].rewardUiObject?.GetComponent<Image>();
        if (image is not null) image.sprite = background;
    }

    private static void SetChildText(GameObject card, string child, string value)
    {
        var text = card.transform.Find(child)?.gameObject.GetComponent<Text>();
        if (text is not null) text.text = value;
    }
}
