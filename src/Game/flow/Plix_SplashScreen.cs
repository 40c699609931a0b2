/*
 * Runs the splash as two routines that Start launches together once the record is ready: one asks
 * for an app-open ad after 7 seconds, the other opens NextScene after WaitTime seconds. Update
 * fills the bar over that same WaitTime, so the bar and the scene change stay in step.
 */
using System.Collections;

namespace RoboShift.Flow;

using RoboShift.Core;
using RoboShift.Story;
using RoboShift.Services;

/// <summary>The splash: prepares the device, loads the progress record, fills its bar and opens the next scene.</summary>
public sealed class Plix_SplashScreen : Behaviour
{
    public const float AppOpenDelay = 7f;

    public Scenes NextScene = Scenes.SplashScreen;
    public float WaitTime;
    public Image? fillImage;
    public WaitForSeconds appOpenTime = new(AppOpenDelay);

    protected override void Start()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        if (fillImage is not null) fillImage.fillAmount = 0f;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        Application.targetFrameRate = 60;
        ProgressStartup.InitializeGame();
        StartCoroutine(ShowAppOpen());
        StartCoroutine(Continue());
    }

    protected override void Update()
    {
        // With WaitTime 4, a 0.02-second frame adds 0.005; the check also avoids dividing by zero.
        if (fillImage is not null && WaitTime > 0f) fillImage.fillAmount += Time.deltaTime / WaitTime;
    }

    private IEnumerator ShowAppOpen()
    {
        yield return appOpenTime;
        if (MyAdsManager.Instance is not null && MyAdsManager.Instance.IsOpenAppAdAvailable) Plix_AdsManager.ShowAppOpen(null);
    }

    private IEnumerator Continue()
    {
        yield return new WaitForSeconds(WaitTime);
        SceneManager.LoadScene(NextScene.ToString());
    }
}
