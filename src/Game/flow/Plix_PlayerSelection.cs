/*
 * Runs the character screen from opening to scene change. Start loads the progress record, brings
 * its lock list and Players into step, puts saved colours on the models and restores the character
 * last played. Browsing and buying then change current, the balances or the locks and call
 * UpdateUI, which redraws the screen from that state. Changes reach the record in memory at once,
 * and a delayed coroutine saves them. PlayLevels hands the choice to GameManager and PlayerPrefs
 * and loads the next scene, while Update shows the loading progress.
 */
using System.Collections;
using RoboShift.Scenes;

namespace RoboShift.Flow;

using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Story;
using RoboShift.Services;

/// <summary>
/// The player selection: browse the characters, buy locked ones with coins or germs, tint them and go on
/// to the level selection. The lock state of every character is kept in the progress record.
/// </summary>
public sealed class Plix_PlayerSelection : Behaviour
{
    public const string AdLabel = "player";
    public const string LevelSelectionScene = SceneNames.LevelSelection;
    public const float LoadingDelay = 3f;
    public const float BarSeconds = 0.5f;

    public Scenes PreviousScene = Scenes.MainMenu;
    public Scenes NextScene = Scenes.LevelSelection;
    public Selection_Elements Selection_UI = new();
    public PlayerAttributes[] Players = Array.Empty<PlayerAttributes>();
    public PlayerSpecs[] Specs = Array.Empty<PlayerSpecs>();
    public GameObject[] players = Array.Empty<GameObject>();
    public Transform? vehicleDropPosition;
    public int SequenceID;
    public AsyncOperation? async;
    /// <summary>
    /// One index into Players, Specs and the saved list, so all three must keep the same order.
    /// RosterDots reads it too, to pick the wide dot.
    /// </summary>
    public int current;
    public int currentColor;

    /// <summary>The colour last chosen, read by the gameplay scenes.</summary>
    public static Color playerColor = Color.white;

    /// <summary>
    /// Last values handed to NumberText.Show by reference. They start at int.MinValue, which no
    /// ordinary balance equals, so the first real one differs.
    /// </summary>
    private int _shownCoins = int.MinValue;
    private int _shownGerms = int.MinValue;

    static Plix_PlayerSelection() => Engine.StaticsReset += static () => playerColor = Color.white;

    protected override void Start()
    {
        Plix_AdsManager.HideAdaptiveBanner();
        SoundHandler.Instance?.StopallSounds();
        SoundHandler.Instance?.PlayBG(Music.playerselection);
        Plix_AdsManager.ShowBanner();
        Time.timeScale = 1f;
        AudioListener.pause = false;
        if (Selection_UI.FillBar is not null) Selection_UI.FillBar.fillAmount = 0f;
        Selection_UI.LoadingScreen?.SetActive(false);
        ProgressStartup.InitializeGame();

        var record = Progress.Record;
        // A saved list at least as long as the roster wins over the scene's locks. Entries match
        // by position, not by Name, so moving a character within Players would give it another
        // one's lock.
        if (record.players is { } saved && saved.Length >= Players.Length)
        {
            for (int i = 0; i < Players.Length; i++) Players[i].Locked = saved[i].Locked;
        }
        else
        {
            // No saved list yet, or characters were added since: the scene's locks are the truth.
            var list = new PlayerSaveableAttributes[Players.Length];
            for (int i = 0; i < Players.Length; i++)
                list[i] = new PlayerSaveableAttributes { Name = Players[i].Name, Locked = Players[i].Locked, colors = Array.Empty<bool>() };
            record.players = list;
            StartCoroutine(SaveProgressCR());
        }
        ShowSavedColors(record.players);
        // The screen opens on the character last taken into play, in the colour it was given.
        current = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.SelectedPlayer), 0, Math.Max(0, Players.Length - 1));
        // The inner Math.Max above keeps the clamp valid for an empty roster: the upper bound
        // becomes 0 instead of -1, and Math.Clamp throws when the maximum is below the minimum.
        UpdateUI();
        FirebaseAnalytics.Event("player_selection_started", "player_selection_started", "started");
    }

    protected override void Update()
    {
        // A progress of 0.45 fills 45% of the bar, but 0.9 and above is drawn as full. Before a
        // load starts, async is null and the bar keeps its 0 from Start.
        if (async is not null && Selection_UI.FillBar is not null)
            Selection_UI.FillBar.fillAmount = async.progress >= 0.9f ? 1f : async.progress;
    }

    protected override void LateUpdate() => ShowBalances();

    public void UpdateUI()
    {
        var ui = Selection_UI;
        ShowBalances();
        if (Players.Length == 0) return;
        current = Math.Clamp(current, 0, Players.Length - 1);
        foreach (var p in Players)
        {
            p.PlayerObject?.SetActive(false);
            p.CarModel?.SetActive(false);
        }
        var shown = Players[current];
        currentColor = SavedColor(current);
        var shownCustomizer = CustomizerOf(current);
        // playerColor is static and outlives the scene. It keeps its former value when the
        // character has no customizer or an empty colour list, since index 0 is not below length
        // 0.
        if (shownCustomizer is not null && currentColor < shownCustomizer.colors.Length) playerColor = shownCustomizer.colors[currentColor].color;
        shown.PlayerObject?.SetActive(true);
        shown.CarModel?.SetActive(true);
        // Skins are written into the materials themselves, so each redraw sets them again: a
        // material listed by several characters then carries the texture of the one shown.
        foreach (var part in shown.BodyParts)
            if (part.Mat is not null) part.Mat.mainTexture = part.Skin;
        foreach (var car in shown.RobotCars)
            if (car.Mat is not null) car.Mat.mainTexture = car.Skin;
        if (ui.nameText is not null) ui.nameText.text = shown.Name;
        if (ui.InfoText is not null) ui.InfoText.text = shown.Info;

        ui.PlayLevelsBtn?.SetActive(!shown.Locked);
        ui.lockedIndicator?.SetActive(shown.Locked);
        ui.buyBtn?.SetActive(shown.Locked);
        if (shown.Locked)
        {
            NumberText.Set(ui.buyPriceText, shown.cashPrice);
            NumberText.Set(ui.gemsPriceText, shown.gemsPrice);
        }
        ui.PrevBtn?.SetActive(current > 0);
        ui.NextBtn?.SetActive(current < Players.Length - 1);

        // Specs may be shorter than Players; the bars then keep the values shown before.
        if (current < Specs.Length)
        {
            var specs = Specs[current];
            AnimateBar(ui.DamageFill, specs.Damage);
            AnimateBar(ui.SpeedFill, specs.StatSpeed);
            AnimateBar(ui.StabilityFill, specs.Stability);
        }
    }

    public void Next()
    {
        if (current >= Players.Length - 1) return;
        current++;
        UpdateUI();
    }

    public void Previous()
    {
        if (current <= 0) return;
        current--;
        UpdateUI();
    }

    /// <summary>
    /// Only a balance below the price is refused: 500 coins buy a character costing 500 and leave
    /// 0. A refusal opens panel and changes nothing. The lock itself is cleared last, in
    /// FinishPurchase.
    /// </summary>
    public void BuyCurrentPlayerWithCashPrice(GameObject? panel)
    {
        var record = Progress.Record;
        if (Players.Length == 0) return;
        var player = Players[current];
        if (record.Coins < player.cashPrice)
        {
            panel?.SetActive(true);
            return;
        }
        Debug.Log("Current player index: " + current);
        record.Coins -= player.cashPrice;
        StartCoroutine(SaveProgressCR());
        UnlockColor(panel);
        FinishPurchase(player);
    }

    public void BuyCurrentPlayerWithGems(GameObject? panel)
    {
        var record = Progress.Record;
        if (Players.Length == 0) return;
        var player = Players[current];
        if (record.Germs < player.gemsPrice)
        {
            panel?.SetActive(true);
            return;
        }
        Debug.Log("Current player index: " + current);
        record.Germs -= player.gemsPrice;
        StartCoroutine(SaveProgressCR());
        FinishPurchase(player);
    }

    public void UnlockColor(GameObject? panel)
    {
        Debug.Log("Unlock colour for player " + current);
        SavePlayersList();
        UpdateUI();
        Selection_UI.colorBuy?.SetActive(false);
    }

    /// <summary>
    /// An index outside the shown character's colour list is ignored, as is a character without a
    /// customizer. The model, playerColor and the record are set here directly, without UpdateUI.
    /// </summary>
    public void SetColor(int index)
    {
        if (Players.Length == 0) return;
        var customizer = CustomizerOf(current);
        if (customizer is null || index < 0 || index >= customizer.colors.Length) return;
        currentColor = index;
        customizer.ApplyBodyColor(index);
        playerColor = customizer.colors[index].color;
        // Kept in the record, so the character keeps its colour in play and on the next visit.
        if (Progress.Record.players is { } saved && current < saved.Length)
        {
            saved[current].SelectedColor = index;
            StartCoroutine(SaveProgressCR());
        }
    }

    public void PlayLevels()
    {
        var run = GameManager.Instance;
        run.CurrentPlayer = current;
        PlayerPrefs.SetInt(PrefKeys.SelectedPlayer, current);
        Plix_AdsManager.ShowInterstitial(PlaceholderName.PlayerSelection1, AdLabel);
        run.RobotPlayer = 0;
        // Index 2 alone sets CarPlayer to 1, so this line depends on the order of Players.
        run.CarPlayer = current == 2 ? 1 : 0;
        Plix_AdsManager.HideBanner();
        Selection_UI.LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        StartCoroutine(LoadLevelSelection());
    }

    public void BackBtn()
    {
        Selection_UI.LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        Plix_AdsManager.HideBanner();
        async = SceneManager.LoadSceneAsync(PreviousScene.ToString());
    }

    /// <summary>
    /// Works on the lower-case players array, apart from Players and current. An index outside the
    /// array hides all its objects.
    /// </summary>
    public void OnOffPlayers(int index)
    {
        foreach (var p in players) p?.SetActive(false);
        if (index >= 0 && index < players.Length) players[index]?.SetActive(true);
    }

    public void ShowAds(int id) => Plix_AdsManager.ShowInterstitial((PlaceholderName)id, AdLabel);

    public IEnumerator SaveProgressCR() => Progress.SaveAfterDelay();

    private IEnumerator LoadLevelSelection()
    {
        // PlayLevels does not set async, so the bar starts to move only after this wait, when the
        // load begins.
        yield return new WaitForSeconds(LoadingDelay);
        async = SceneManager.LoadSceneAsync(LevelSelectionScene);
        FirebaseAnalytics.Event("player_selection_end", "player_selection_end", "end");
    }

    private void FinishPurchase(PlayerAttributes player)
    {
        // The lock is cleared first because SavePlayersList copies it into the record and UpdateUI
        // picks the buttons by it.
        player.Locked = false;
        SavePlayersList();
        UpdateUI();
        Selection_UI.buyPanel?.SetActive(false);
        Selection_UI.confetti?.Play();
        SoundHandler.Instance?.PlayConfettiSound();
    }

    /// <summary>Rewrites the saved list from the scene's characters and saves it.</summary>
    private void SavePlayersList()
    {
        var record = Progress.Record;
        var old = record.players;
        // The new list has the roster's length: with 5 characters and 6 saved entries, the sixth
        // entry is dropped.
        var list = new PlayerSaveableAttributes[Players.Length];
        for (int i = 0; i < Players.Length; i++)
        {
            // Keep what the record knows about colours; only names and locks come from the scene.
            list[i] = old is not null && i < old.Length ? old[i] : new PlayerSaveableAttributes { colors = Array.Empty<bool>() };
            list[i].Name = Players[i].Name;
            list[i].Locked = Players[i].Locked;
        }
        record.players = list;
        StartCoroutine(SaveProgressCR());
    }

    /// <summary>
    /// Inactive children are searched too, as UpdateUI deactivates the models of the characters not
    /// shown. Callers must expect null, for instance from a character without a PlayerObject.
    /// </summary>
    private PlayerCustomizer? CustomizerOf(int index) =>
        index >= 0 && index < Players.Length ? Players[index].PlayerObject?.GetComponentInChildren<PlayerCustomizer>(includeInactive: true) : null;

    /// <summary>The colour saved for a character; 0, its own colour, when none was chosen or the saved one is not offered.</summary>
    private int SavedColor(int index)
    {
        var saved = Progress.Record.players;
        // Checked against the customizer's present list: with four colours a saved 3 is returned,
        // while 4 or -1 becomes 0.
        int color = saved is not null && index < saved.Length ? saved[index].SelectedColor : 0;
        var customizer = CustomizerOf(index);
        return customizer is not null && color >= 0 && color < customizer.colors.Length ? color : 0;
    }

    private void ShowSavedColors(PlayerSaveableAttributes[]? saved)
    {
        if (saved is null) return;
        // A saved 0 is skipped and leaves the model as the scene made it. Other numbers pass
        // through SavedColor, so one that is not offered applies colour 0.
        for (int i = 0; i < Players.Length && i < saved.Length; i++)
            if (saved[i].SelectedColor != 0) CustomizerOf(i)?.ApplyBodyColor(SavedColor(i));
    }

    private void ShowBalances()
    {
        var record = Progress.Record;
        NumberText.Show(Selection_UI.availableCashText, record.Coins, ref _shownCoins);
        NumberText.Show(Selection_UI.availableGermsText, record.Germs, ref _shownGerms);
    }

    private static void AnimateBar(Image? bar, float to)
    {
        if (bar is null) return;
        // The running tween is ended first, so quick browsing does not leave two of them writing
        // one fillAmount. The new one starts where the bar stands, for example from 0.3 to 0.8.
        Tweens.Kill(bar);
        Tweens.Value(bar.fillAmount, to, BarSeconds, v => bar.fillAmount = v, bar);
    }
}
