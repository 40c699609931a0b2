using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>
/// The jet shooter's portrait menu: coins, the level panel, the hangar (buy, fly and upgrade jets), the pilot
/// name, settings, the daily reward and the way back to the main game. Every change saves both records,
/// the jet record first.
/// </summary>
public sealed partial class Main_Menu_Manager : Behaviour
{
    public const string LevelScene = SceneNames.JetGameplayMenuSpelling;
    public const string SwitchScene = SceneNames.SwitchingScene;
    public const int LevelCount = 15;
    public const float LoadDelay = 2f;
    public const float MusicOn = GameAudioMixer.On;
    public const float MusicOff = GameAudioMixer.Off;
    public const int VideoReward = 500;

    public int currentIndexx;
    public int currentlevell;
    public string thepilotname = "";
    public float healthmaximum = 100f;
    public int JetMaxLevel = 2;
    public bool inMainMenu;
    public bool inLEvelSelection;

    public Text? cointext, level_panel_coins_text, jetmenucoin_text;
    public Text? levelnumber_text, upgrade_text, costupgrade_text, jetname_text;
    public Image? jetImage;
    public Sprite[] jetSprite = [];
    public Image? damageImage, healthImage;
    public GameObject? settingpanel, jet_menu_panel, loading_panel, level_panel, Reward_panel, playerSelectionpanel;
    public InputField? inputfield;
    public Text? pilotnametext;
    public Button[] levelbutton = [];
    public Button[] planebtn = [];
    /// <summary>The fly button under each jet (reads LOCK, SELECTED or UNLOCKED).</summary>
    public Button[] flybtn = [];
    public Button[] playerSelectionbtn = [];
    public Button[] Graphics_Buttons = [];
    public Sprite[] playersprite = [];
    public Image? playermenubackimage, playerpanelbackimage;
    public GameObject? noAdAvailable;
    public AudioMixer? musicAudioMixer, SoundAudioMixer;
    /// <summary>The hangar's upgrade button, its level panel's back button and its close button, wired at start.</summary>
    public Button? upgradebtn, levelbackbtn, jetmenuquitbtn;
    /// <summary>The calendar behind <see cref="Reward_panel"/>; a claim refreshes the coin captions.</summary>
    public Flow.Plix_DailyRewards? dailyRewards;
    /// <summary>Shows the jet of the hangar as a model.</summary>
    public JetTurntable? turntable;
    public string MoreGamesAddress = "";
    public string LikeGameAddress = "";

    private static readonly WaitForSecondsRealtime LoadWait = new(LoadDelay);
    private static readonly WaitForSecondsRealtime NoticeDelay = new(0.1f);
    private static readonly WaitForSecondsRealtime NoticeTime = new(1.5f);

    private static SaveDatajet Record => SaveDatajet.Instance!;

    protected override void Awake()
    {
        SoundHandler.Instance?.StopallSounds();
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Plix_AdsManager.ShowBanner();
    }

    protected override void Start()
    {
        Time.timeScale = 1f;
        _ = JetProgress.Record;
        musicAudioMixer?.SetFloat(GameAudioMixer.MusicVolume, MusicOn);
        dailyRewards?.OnRewardClaim.AddListener(coinsUpdte);
        upgradebtn?.onClick.AddListener(upgradeButton);
        levelbackbtn?.onClick.AddListener(levelbackfun);
        jetmenuquitbtn?.onClick.AddListener(jetmenu_quitbuttonfun);
        thepilotname = Record.playerName;
        if (pilotnametext is not null) pilotnametext.text = thepilotname;
        coinsUpdte();
        InitializeLevels();
        JETSTATE();
        turntable?.Show(Record.playerSelected);
        Event("SpaceShootermain_menu_started", "SpaceShooterstarted");
        inMainMenu = true;
    }

    protected override void Update()
    {
        if (loading_panel is { activeSelf: true }) return;
        if (VirtualInput.GetButtonDown(VirtualNames.Back)) Back();
        else if (Overlaid) return;
        else if (jet_menu_panel is { activeSelf: true }) HangarKeys();
        else if (level_panel is { activeSelf: true } && Input.GetKeyDown(KeyCode.Return)) Level_Selected(Math.Clamp(Record.completeLevel, 1, LevelCount));
    }

    /// <summary>A small panel (pilot, calendar, settings) is open over the hangar or the level panel.</summary>
    private bool Overlaid => playerSelectionpanel is { activeSelf: true } || Reward_panel is { activeSelf: true } || settingpanel is { activeSelf: true };

    /// <summary>Escape or the pad's BACK closes the panel on top, and on the menu itself goes back to the main game.</summary>
    private void Back()
    {
        if (playerSelectionpanel is { activeSelf: true }) playerquitbfun();
        else if (dailyRewards?.rewardCollectPanel is { activeSelf: true } collect) collect.SetActive(false);
        else if (Reward_panel is { activeSelf: true }) Reward_panel.SetActive(false);
        else if (settingpanel is { activeSelf: true }) settingQuit();
        else if (jet_menu_panel is { activeSelf: true }) jetmenu_quitbuttonfun();
        else if (level_panel is { activeSelf: true }) levelbackfun();
        else Switchtomainmenu();
    }

    private static void Event(string name, string value) => FirebaseAnalytics.Event(name, name, value);

    public void coinsUpdte()
    {
        int coins = Progress.Record.Coins;
        NumberText.Set(cointext, coins);
        NumberText.Set(level_panel_coins_text, coins);
        NumberText.Set(jetmenucoin_text, coins);
    }

    /// <summary>Level buttons: open up to the unlocked level, done marks below it, the current mark on it.</summary>
    public void InitializeLevels()
    {
        int complete = Record.completeLevel;
        for (int i = 0; i < levelbutton.Length; i++)
        {
            int level = i + 1;
            var button = levelbutton[i];
            bool locked = level > complete;
            button.interactable = !locked;
            Mark(button, "Lock", locked);
            Mark(button, "Done", level < complete);
            Mark(button, "Current", level == complete);
        }
    }

    private static void Mark(Component owner, string child, bool shown) => owner.transform.Find(child)?.gameObject.SetActive(shown);

    public void levelonfun()
    {
        MyAdsManager.Instance?.ShowInterstitialAds();
        level_panel?.SetActive(true);
        inMainMenu = false;
        inLEvelSelection = true;
        Event("SpaceShootermain_menu_completed", "SpaceShootercompleted");
        Event("SpaceShooterlevel_selection_started", "SpaceShooterstarted");
    }

    public void levelbackfun()
    {
        level_panel?.SetActive(false);
        inMainMenu = true;
        inLEvelSelection = false;
        Event("SpaceShooterlevel_selection_to_main_menu", "SpaceShootercompleted");
    }

    public void Level_Selected(int level)
    {
        GameManager.Instance.currentLevelNo = level;
        Event("SpaceShooterlevel_selection_completed", "SpaceShootercompleted");
        loading_panel?.SetActive(true);
        level_panel?.SetActive(false);
        StartCoroutine(LoadAfterWait(LevelScene));
    }

    public void Switchtomainmenu()
    {
        Event("SpaceShooterlevel_selection_completed", "SpaceShootercompleted");
        PlayerPrefs.SetInt(PrefKeys.ModeSelection, 0);
        loading_panel?.SetActive(true);
        StartCoroutine(LoadAfterWait(SwitchScene));
    }

    private static IEnumerator LoadAfterWait(string scene)
    {
        yield return LoadWait;
        SceneManager.LoadSceneAsync(scene);
    }

    public void settingButton() => settingpanel?.SetActive(true);

    public void settingQuit() => settingpanel?.SetActive(false);

    /// <summary>Marks the chosen quality button; the renderer has one quality, so nothing else changes.</summary>
    public void SetGraphics(int index)
    {
        for (int i = 0; i < Graphics_Buttons.Length; i++) Mark(Graphics_Buttons[i], "Mark", i == index);
    }

    public void Music_On() => musicAudioMixer?.SetFloat(GameAudioMixer.MusicVolume, MusicOn);

    public void Music_OFF() => musicAudioMixer?.SetFloat(GameAudioMixer.MusicVolume, MusicOff);

    public void SFX_On() => SoundAudioMixer?.SetFloat(GameAudioMixer.SFXVolume, MusicOn);

    public void SFX_OFF() => SoundAudioMixer?.SetFloat(GameAudioMixer.SFXVolume, MusicOff);

    /// <summary>Opens the calendar with today's state worked out (due card, counters, claim button), as the main menu does.</summary>
    public void DialyRewardfun()
    {
        if (dailyRewards is not null) dailyRewards.ShowDailyRewardsPanel(true);
        else Reward_panel?.SetActive(true);
    }

    /// <summary>Plays a rewarded video when one is ready; otherwise tells the player there is none.</summary>
    public void ShowRewardedVideo()
    {
        if (MyAdsManager.Instance is { } ads && ads.IsRewardedVideoesAvailable())
        {
            ads.ShowRewardedVideo(OnRewardedVideoAdCompletedEvent);
            return;
        }
        StartCoroutine(NoAdNotice());
    }

    private IEnumerator NoAdNotice()
    {
        yield return NoticeDelay;
        noAdAvailable?.SetActive(true);
        yield return NoticeTime;
        noAdAvailable?.SetActive(false);
    }

    public void OnRewardedVideoAdCompletedEvent()
    {
        if (SaveDatajet.Instance is null) return;
        Progress.Record.Coins += VideoReward;
        JetProgress.SaveBoth();
        coinsUpdte();
    }

    public void moregamesbutton() => Application.OpenURL(MoreGamesAddress);

    public void Likegamebutton() => Application.OpenURL(LikeGameAddress);

    public void mainmenuexitfun() => Application.Quit();
}
