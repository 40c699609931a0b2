/*
 * Runs the main menu: it shows the balances, leads on to the next scene and pays coins for watched
 * videos. AddCoins starts a video, whose callback OnVideoReward counts the reward in
 * _rewardsPending. PayVideoReward then pays it after a short wait, or PayPendingRewards pays at
 * once if the menu is gone or inactive. OnDestroy calls PayPendingRewards too, so the shared
 * counter decides what is still owed.
 */
using System.Collections;

namespace RoboShift.Flow;

using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Story;
using RoboShift.Services;

/// <summary>The landscape main menu: balances, menu music, a rewarded video for coins, store pages, reset and play.</summary>
public sealed class Plix_MainMenu : Behaviour
{
    public const int VideoReward = 500;
    public const string AdLabel = "Main Menu";

    public Scenes NextScene = Scenes.PlayerSelection;
    public GameObject? ExitDialogue;
    public Text? availableCashText;
    public Text? availableGermsText;
    public GameObject? Congratulation;
    public Button? watchVideo;
    public int SequenceID;
    public string RateUsAddress = "";
    public string MoreGamesAddress = "";

    /// <summary>
    /// Rewards earned but not yet paid. Both paying methods lower it in the same step that adds the
    /// coins, which keeps a reward from being paid twice.
    /// </summary>
    private int _rewardsPending;
    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;

    protected override void Awake() => Plix_AdsManager.ShowBanner();

    protected override void Start()
    {
        var sound = SoundHandler.Instance;
        sound?.StopallSounds();
        Plix_AdsManager.ShowBanner();
        Plix_AdsManager.HideAdaptiveBanner();
        if (sound is not null && !(sound.BGSource is { isPlaying: true } bg && bg.clip == sound.MenuMusic)) sound.PlayBG(Music.Menu);
        // PayVideoReward waits in scaled time, so a time scale of 0 left by a paused run would
        // hold back the payment.
        Time.timeScale = 1f;
        AudioListener.pause = false;
        ProgressStartup.InitializeGame();
        GameManager.Instance.CurrentEnvironment = 1;
        ExitDialogue?.SetActive(false);
        // Asks once a second, starting at once, because a video can become available or run out
        // while the menu is open.
        InvokeRepeating(nameof(CheckVideo), 0f, 1f);
        FirebaseAnalytics.Event("mainmenu_started", "mainmenu_started", "started");
    }

    // After routines, so a reward paid by a routine shows in the same frame.
    protected override void LateUpdate()
    {
        var record = Progress.Record;
        // Texts are rebuilt only when a balance changes, so an idle menu allocates nothing.
        NumberText.Show(availableCashText, record.Coins, ref _shownCoins);
        NumberText.Show(availableGermsText, record.Germs, ref _shownGerms);
    }

    public void CheckVideo()
    {
        // Without an ads manager the button is switched off.
        if (watchVideo is not null) watchVideo.interactable = MyAdsManager.Instance is { } ads && ads.IsRewardedVideoesAvailable();
    }

    public void PlayBtn()
    {
        Plix_AdsManager.ShowInterstitial(PlaceholderName.MenuToPlayerSelectionLoading, AdLabel);
        Plix_AdsManager.ShowAdaptiveBanner();
        SceneManager.LoadSceneAsync(NextScene.ToString());
        FirebaseAnalytics.Event("mainmenu_end", "mainmenu_end", "end");
        Plix_AdsManager.HideBanner();
    }

    public void AddCoins()
    {
        // The button's state can be up to a second old, so availability is asked again at the
        // press.
        if (!Plix_AdsManager.IsVideoAvailable()) return;
        Plix_AdsManager.ShowRewardedVideo(OnVideoReward);
    }

    private void OnVideoReward()
    {
        // Counted before the branch, so that either path finds the reward in the counter.
        _rewardsPending++;
        // The reward can arrive after the menu was left; it is paid all the same.
        if (IsAlive(this) && isActiveAndEnabled) StartCoroutine(PayVideoReward());
        else PayPendingRewards();
    }

    private IEnumerator PayVideoReward()
    {
        yield return new WaitForSeconds(0.5f);
        // No wait lies between lowering the counter and adding the coins. With two rewards
        // pending, the first adds 500 and leaves 1; leaving the menu then pays the other 500.
        _rewardsPending--;
        Progress.Record.Coins += VideoReward;
        StartCoroutine(SaveProgressCR());
        Congratulation?.SetActive(true);
    }

    // Leaving the menu in the moment between the reward and its payment still pays it.
    protected override void OnDestroy() => PayPendingRewards();

    private void PayPendingRewards()
    {
        // With nothing owed, leaving the menu adds no coins and writes no save.
        if (_rewardsPending == 0) return;
        var record = Progress.Record;
        record.Coins += VideoReward * _rewardsPending;
        _rewardsPending = 0;
        // Saved directly and not through SaveProgressCR, because a menu being destroyed can no
        // longer run a routine.
        Plix_SaveLoad.SaveProgress();
    }

    public void ShowRateUs() => Application.OpenURL(RateUsAddress);

    public void MoreFunBtn() => Application.OpenURL(MoreGamesAddress);

    public void Exit() => Application.Quit();

    public void ResetSaveData()
    {
        Plix_SaveLoad.DeleteProgress();
        // The record in memory has to be replaced between deleting and saving; otherwise the old
        // progress would live on in the running game.
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.SaveProgress();
    }

    public void exitad() => Plix_AdsManager.ShowAdaptiveBanner();

    public void hideadext() => Plix_AdsManager.HideAdaptiveBanner();

    public void ShowAds(int id) => Plix_AdsManager.ShowInterstitial((PlaceholderName)id, AdLabel);

    public IEnumerator SaveProgressCR() => Progress.SaveAfterDelay();
}
