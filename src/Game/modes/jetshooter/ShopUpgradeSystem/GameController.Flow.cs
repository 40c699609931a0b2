using System.Collections;
using System.Globalization;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>The ends of a level: completion fly-out and reward, death and revive, game over, pause and the ways out.</summary>
public sealed partial class GameController
{
    public const string LevelScene = SceneNames.JetGameplay;
    public const string SwitchScene = SceneNames.SwitchingScene;
    public const int LevelReward = 500;
    public const float FlyOutSeconds = 3f;
    public const float ReviveStep = 0.125f;
    /// <summary>Where the jet flies at completion: off the top of the screen.</summary>
    public static readonly Vector3 FlyOutTarget = new(-0.0001f, 0.79f, 7f);

    private static readonly WaitForSeconds FlyOutWait = new(FlyOutSeconds);

    private string N => currentLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>Completes the level: the fly-out, then the reward and the completion panel.</summary>
    public void playerAniamtionfunction()
    {
        StartCoroutine(FlyOut());
        string n = N;
        FirebaseAnalytics.Event("SpaceShootergameplay_completed" + n + "SpaceShooter_completed",
            "SpaceShootergameplay_completed" + n + "_SpaceShootercompleted", "_SpaceShootergameplaycompleted");
    }

    private IEnumerator FlyOut()
    {
        activegameplayobjects?.SetActive(false);
        if (Player_Ref is not null) Tweens.Move(Player_Ref.transform, FlyOutTarget, FlyOutSeconds).SetEase(Ease.Linear);
        yield return FlyOutWait;
        Player_Ref?.gameObject.SetActive(false);
        ShowAds();
        var jet = JetProgress.Record;
        // Replaying an older level unlocks nothing.
        if (currentLevel == jet.completeLevel) jet.completeLevel = currentLevel + 1;
        Progress.Record.Coins += LevelReward;
        NumberText.Set(CoinText, Progress.Record.Coins);
        if (GameManager.Instance.currentLevelNo == 15) FinalGame_Complete_panel?.SetActive(true);
        else Game_Complete_panel?.SetActive(true);
        JetProgress.SaveBoth();
    }

    /// <summary>The jet is destroyed: the revive offer and its countdown.</summary>
    public void gameover()
    {
        Revive_Panel?.SetActive(true);
        InvokeRepeating(nameof(Revive), 0f, 1f);
    }

    /// <summary>The jet's death as the jet reports it: fire stops, the revive offer opens, the failure is sent.</summary>
    public void PlayerDestroyed()
    {
        StopFire();
        gameover();
        gamefail = true;
        string n = N;
        Event("SpaceShootergameplay_" + n + "SpaceShooter_failed", "_gameplayfailed");
    }

    public void Revive()
    {
        tem -= 1f;
        if (reviveCircleImage is not null) reviveCircleImage.fillAmount -= ReviveStep;
        if (revivecountertext is not null) revivecountertext.text = ((int)tem).ToString(CultureInfo.InvariantCulture);
        if (tem > 0f) return;
        tem = 5f;
        Game_Over_Panel?.SetActive(true);
        gamplaybgsound?.SetActive(false);
        Revive_Panel?.SetActive(false);
        activegameplayobjects?.SetActive(false);
        if (onlyinterstitial) ShowAds();
        CancelInvoke(nameof(Revive));
    }

    /// <summary>NO THANKS on the revive card: the countdown ends now, as if it had run out.</summary>
    public void DeclineRevive()
    {
        if (Revive_Panel is not { activeSelf: true }) return;
        tem = 1f;
        Revive();
    }

    public void ShowRewardedVideo()
    {
        onlyinterstitial = false;
        MyAdsManager.Instance?.ShowRewardedVideo(ConsoliAds_onRewardedVideoAdCompletedEvent);
    }

    /// <summary>The revive video was watched: the jet comes back where it started, with its full health.</summary>
    public void ConsoliAds_onRewardedVideoAdCompletedEvent()
    {
        float full = JetStats.Flown(JetProgress.Record) is { } stats ? JetStats.Health(stats.health) : 10f;
        Time.timeScale = 1f;
        activegameplayobjects?.SetActive(true);
        CancelInvoke(nameof(Revive));
        Game_Over_Panel?.SetActive(false);
        Revive_Panel?.SetActive(false);
        if (Player_Ref is not null)
        {
            Player_Ref.gameObject.SetActive(true);
            Player_Ref.Player_Health = full;
        }
        Current_Health = full;
        MaxHealth = full;
        if (Healthbar is not null) Healthbar.fillAmount = full / MaxHealth;
        gamefail = false;
        if (Player_Ref is not null && PlayerSpawnPos is not null) Player_Ref.transform.position = PlayerSpawnPos.position;
        gamplaybgsound?.SetActive(true);
        StartFire();
    }

    public void ShowAds()
    {
        MyAdsManager.Instance?.ShowAdmobInterstitial();
        Plix_AdsManager.ShowAdaptiveBanner();
    }

    public void Pause_Game()
    {
        if (gamefail || Game_Complete_panel is { activeSelf: true } || FinalGame_Complete_panel is { activeSelf: true }) return;
        ShowAds();
        GamePaused = true;
        Resume_Panel?.SetActive(true);
    }

    public void Resume_Game()
    {
        GamePaused = false;
        MyAdsManager.Instance?.hideAdaptiveBanner();
        Resume_Panel?.SetActive(false);
    }

    /// <summary>A way out has been taken: the scene is loading, and further presses must not ask again.</summary>
    private bool _leaving;

    /// <summary>True the first time only, so a double click or Enter held through the load cannot skip a level.</summary>
    private bool Leave()
    {
        if (_leaving) return false;
        _leaving = true;
        return true;
    }

    public void Retryfunction()
    {
        if (!Leave()) return;
        GamePaused = false;
        Time.timeScale = 1f;
        string n = N;
        Event("SpaceShootergameplay_to_replay_level" + n + "SpaceShooter_replay", "_levelreplay");
        SceneManager.LoadSceneAsync(LevelScene);
    }

    public void NextLevel()
    {
        if (!Leave()) return;
        GamePaused = false;
        Time.timeScale = 1f;
        GameManager.Instance.currentLevelNo++;
        string n = GameManager.Instance.currentLevelNo.ToString(CultureInfo.InvariantCulture);
        Event("SpaceShootergameplay_to_next_level" + n + "_SpaceShooternextlevel", "_SpaceShooternextlevel");
        SceneManager.LoadSceneAsync(LevelScene);
    }

    public void BackButton()
    {
        if (_leaving) return;
        string n = N;
        FirebaseAnalytics.Event("SpaceShootergameplay_to_main_menu" + n + "SpaceShooter_mainmenu",
            "gameplay_to_main_menu" + n + "SpaceShooter_mainmenu", "SpaceShooter_mainmenu");
        LeaveThroughSwitch(0);
    }

    /// <summary>Back to the jet menu for its levels and hangar: the same switch, told to stay with the jet shooter.</summary>
    public void JetMenuButton() => LeaveThroughSwitch(Flow.SwitchingScene.ToJetShooter);

    private void LeaveThroughSwitch(int modeSelection)
    {
        if (!Leave()) return;
        // Unpaused too, or the next frame would freeze time again while the switch loads.
        GamePaused = false;
        Time.timeScale = 1f;
        MyAdsManager.Instance?.hideAdaptiveBanner();
        PlayerPrefs.SetInt(PrefKeys.ModeSelection, modeSelection);
        Waves?.StopAll();
        StopAllCoroutines();
        CancelInvoke();
        SceneManager.LoadSceneAsync(SwitchScene);
    }

    public void Music_On() => musicAudioMixer?.SetFloat(GameAudioMixer.MusicVolume, GameAudioMixer.On);

    public void Music_OFF() => musicAudioMixer?.SetFloat(GameAudioMixer.MusicVolume, GameAudioMixer.Off);

    public void SFX_On() => SoundAudioMixer?.SetFloat(GameAudioMixer.SFXVolume, GameAudioMixer.On);

    public void SFX_OFF() => SoundAudioMixer?.SetFloat(GameAudioMixer.SFXVolume, GameAudioMixer.Off);
}
