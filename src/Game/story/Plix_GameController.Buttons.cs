using System.Collections;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Story;

// The level's buttons: pause, resume, retry, next level, main menu.
public sealed partial class Plix_GameController
{
    /// <summary>The sub-mode choice that makes this the flying scene, where "next" replays the same level number.</summary>
    private const int FlyingSubMode = 3;

    private static bool FlyingSubModeChosen => PlayerPrefs.GetInt(PrefKeys.ModeSelection, 0) == FlyingSubMode;

    public void PauseGame()
    {
        Handler.Instance?.LaserBtn?.SetActive(false);
        ShowAds(PlaceholderName.OnPause, true);
        Time.timeScale = 0f;
        AudioListener.pause = true;
        Game_Elements.PauseMenu?.SetActive(true);
    }

    public void ResumeGame()
    {
        Handler.Instance?.LaserBtn?.SetActive(true);
        Time.timeScale = 1f;
        AudioListener.pause = false;
        Game_Elements.PauseMenu?.SetActive(false);
        Plix_AdsManager.HideAdaptiveBanner();
        Plix_AdsManager.ShowBanner();
    }

    public void RetryLevel()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        Plix_AdsManager.ShowBanner();
        Game_Elements.LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        StartCoroutine(loadScene(SceneManager.GetActiveScene().name));
    }

    public void NextLevel()
    {
        if (!FlyingSubModeChosen)
        {
            // The last grid button plays the level after it (level 6 opens 7): past the last, there is no next.
            if (currentLevel >= PlayableLevels) return;
            Run.CurrentLevel++;
            Plix_AdsManager.ShowBanner();
            Game_Elements.LoadingScreen?.SetActive(true);
        }
        StartCoroutine(loadScene(SceneManager.GetActiveScene().name));
    }

    public void MainMenu()
    {
        Plix_AdsManager.ShowBanner();
        Game_Elements.LoadingScreen?.SetActive(true);
        Plix_AdsManager.ShowAdaptiveBanner();
        StartCoroutine(loadScene(PreviousScene.ToString()));
    }

    /// <summary>Leaves for a scene a second of real time later, so it also works while the game is frozen.</summary>
    private IEnumerator loadScene(string name)
    {
        Plix_AdsManager.HideBanner();
        yield return waitForOne;
        SceneManager.LoadSceneAsync(name);
    }
}
