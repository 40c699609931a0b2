/*
 * Start reads the saved mode once and starts one coroutine that does the whole switch: show the
 * loading panel for the orientation being left, wait, turn the screen, swap panels, rebuild ads,
 * then load the target scene. The waits run on real time, so a time scale of zero cannot stall
 * them. Panels that are null are skipped.
 */
using System.Collections;
using RoboShift.Scenes;

namespace RoboShift.Flow;

using RoboShift.Core;
using RoboShift.Services;

/// <summary>Turns the screen between the landscape game and the portrait jet shooter, with loading screens and rotation hints.</summary>
public sealed class SwitchingScene : Behaviour
{
    public const int ToJetShooter = 5;
    public const string JetMenuScene = SceneNames.JetMenu;
    public const string MainMenuScene = SceneNames.MainMenu;
    private const float Step = 0.5f;

    public GameObject? landscapeLoading;
    public GameObject? portraitLoading;
    public GameObject? rotatetoportrat;
    public GameObject? rotatelandscap;

    protected override void Start() => StartCoroutine(Switch(PlayerPrefs.GetInt(PrefKeys.ModeSelection) == ToJetShooter));

    private IEnumerator Switch(bool toJetShooter)
    {
        if (toJetShooter)
        {
            rotatetoportrat?.SetActive(false);
            landscapeLoading?.SetActive(true);
        }
        else
        {
            rotatelandscap?.SetActive(false);
            portraitLoading?.SetActive(true);
        }
        yield return new WaitForSecondsRealtime(2f);
        rotatetoportrat?.SetActive(false);
        rotatelandscap?.SetActive(false);

        if (toJetShooter)
        {
            yield return new WaitForSecondsRealtime(Step);
            // The portrait panel goes on before the landscape one goes off, so the scene behind is
            // not uncovered during the turn. Ads are rebuilt only after the new orientation has
            // been requested.
            Screen.orientation = ScreenOrientation.Portrait;
            portraitLoading?.SetActive(true);
            landscapeLoading?.SetActive(false);
            yield return new WaitForSecondsRealtime(Step);
            ReloadAds();
            yield return new WaitForSecondsRealtime(Step);
            SceneManager.LoadSceneAsync(JetMenuScene);
        }
        else
        {
            yield return new WaitForSecondsRealtime(Step);
            // An existing ad manager adds half a second, so the turn comes 3 s after the start
            // instead of 2.5 s, counting the shared 2 s wait.
            if (MyAdsManager.Instance is not null) yield return new WaitForSecondsRealtime(Step);
            Screen.orientation = ScreenOrientation.LandscapeLeft;
            landscapeLoading?.SetActive(true);
            portraitLoading?.SetActive(false);
            yield return new WaitForSecondsRealtime(Step);
            ReloadAds();
            yield return new WaitForSecondsRealtime(Step);
            yield return new WaitForSecondsRealtime(Step);
            SceneManager.LoadScene(MainMenuScene);
        }
    }

    // Without an ad manager there are no ads to rebuild for the new orientation.
    private static void ReloadAds() => MyAdsManager.Instance?.DestroyAndLoadAdsBetweenOrientationChange();
}
