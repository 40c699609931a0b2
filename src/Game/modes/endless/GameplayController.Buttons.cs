/*
 * Moves a run between PLAYING and PAUSED by switching time scale, audio and state together, and
 * takes it out of the scene. Retry, replay and next level reload the active scene and differ in
 * the level number held by GameManager, which finishcheck has already raised after a win. These
 * and the menu button go through Leave, which accepts one request, sets END and starts Load.
 */
using System.Collections;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Services;

namespace RoboShift.Modes.Endless;

// The run's buttons: pause, resume, retry, replay the level just won, next level, main menu.
public sealed partial class GameplayController
{
    public const string SceneName = SceneNames.EndlessMode;

    private bool _leaving;

    public void PauseGame()
    {
        // A won run still reads PLAYING, so Complete has to be tested as well.
        if (currentGameState != GameState.PLAYING || Complete) return;
        Time.timeScale = 0f;
        AudioListener.pause = true;
        currentGameState = GameState.PAUSED;
        gamePauseScreen?.SetActive(true);
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnPause, SceneName);
        Plix_AdsManager.ShowAdaptiveBanner();
    }

    public void ResumeGame()
    {
        if (currentGameState != GameState.PAUSED) return;
        Time.timeScale = 1f;
        AudioListener.pause = false;
        currentGameState = GameState.PLAYING;
        gamePauseScreen?.SetActive(false);
        Plix_AdsManager.HideAdaptiveBanner();
    }

    public void RestartGame()
    {
        Plix_AdsManager.ShowAdaptiveBanner();
        Leave(SceneManager.GetActiveScene().name, delayed: false);
    }

    /// <summary>Replays the level just won: the win advanced the level, so it steps back first.</summary>
    public void RestartGameC()
    {
        // After winning level 3 the stored level is 4, so this returns to 3; the floor keeps it at
        // 1 or more.
        Run.CurrentLevel = Math.Max(1, Run.CurrentLevel - 1);
        int level = Run.CurrentLevel;
        FirebaseAnalytics.Event("Endless_mode_game_" + level + "_completed_Restart", "Endlessmode_game_" + level + "_completed_Restart", "_completed_Restart");
        Plix_AdsManager.ShowAdaptiveBanner();
        Leave(SceneManager.GetActiveScene().name, delayed: true);
    }

    public void NextGame()
    {
        Plix_AdsManager.ShowAdaptiveBanner();
        Leave(SceneManager.GetActiveScene().name, delayed: true);
    }

    public void ExitGame()
    {
        Plix_AdsManager.HideAdaptiveBanner();
        Leave(SceneNames.MainMenu, delayed: true);
    }

    public void timescleon() => Time.timeScale = 1f;

    private void Leave(string scene, bool delayed)
    {
        // The first request wins; a second press while the scene loads must not start another
        // load.
        if (_leaving) return;
        _leaving = true;
        ShowCompleteAd();
        // Pausing, winning or losing may have left time at 0, so it is set running again before
        // the scene changes.
        Time.timeScale = 1f;
        AudioListener.pause = false;
        currentGameState = GameState.END;
        loadingScreen?.SetActive(true);
        StartCoroutine(Load(scene, delayed));
    }

    private static IEnumerator Load(string scene, bool delayed)
    {
        // TwoSeconds counts real time, so the wait does not depend on the time scale.
        if (delayed) yield return TwoSeconds;
        SceneManager.LoadSceneAsync(scene);
    }
}
