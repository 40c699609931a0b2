using System.Collections;
using RoboShift.Scenes;

namespace RoboShift.Flow;

using RoboShift.Core;
using RoboShift.Modes.Jetshooter;

/// <summary>
/// First-run privacy panel: shown before the main menu until the player accepts it; later starts go on to the menu
/// after a pause. The acceptance is what is stored, so quitting on the panel shows it again next time.
/// </summary>
public sealed class SplashScreen : Behaviour
{
    public const float ContinueDelay = 6f;
    public const string MenuScene = SceneNames.MainMenuAlias;

    public GameObject? policy_panel;
    public Button? acceptbtn;
    public string TermsAddress = "";
    public string PrivacyPolicyAddress = "";

    protected override void Start()
    {
        // The first scene of a run loads the progress record, whether or not the timed splash runs.
        ProgressStartup.InitializeGame();
        // The jet shooter's record is loaded here once per run, so its menu finds it ready.
        _ = JetProgress.Record;
        if (PlayerPrefs.HasKey(PrefKeys.FirstTimeLogin))
        {
            StartCoroutine(ContinueToMenu());
            return;
        }
        policy_panel?.SetActive(true);
    }

    public void policyfunction()
    {
        Debug.Log(" first time privacy policy");
        PlayerPrefs.SetInt(PrefKeys.FirstTimeLogin, 1);
        PlayerPrefs.Save();
        policy_panel?.SetActive(false);
        StartCoroutine(ContinueToMenu());
    }

    public void termsbtnfunction() => Application.OpenURL(TermsAddress);

    public void polichbtnfunction() => Application.OpenURL(PrivacyPolicyAddress);

    private static IEnumerator ContinueToMenu()
    {
        yield return new WaitForSeconds(ContinueDelay);
        SceneManager.LoadSceneAsync(MenuScene);
    }
}
