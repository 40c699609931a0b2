using System.Collections;

namespace RoboShift.Flow;

using RoboShift.Core;

/// <summary>First-run privacy panel: shown once, before the main menu; later starts go on to the menu after a pause.</summary>
public sealed class SplashScreen : Behaviour
{
    public const float ContinueDelay = 6f;
    public const string MenuScene = "Main_Menu";

    public GameObject? policy_panel;
    public Button? acceptbtn;
    public string TermsAddress = "";
    public string PrivacyPolicyAddress = "";

    protected override void Start()
    {
        if (PlayerPrefs.HasKey(PrefKeys.FirstTimeLogin))
        {
            StartCoroutine(ContinueToMenu());
            return;
        }
        PlayerPrefs.SetInt(PrefKeys.FirstTimeLogin, 1);
        policy_panel?.SetActive(true);
    }

    public void policyfunction()
    {
        Debug.Log(" first time privacy policy");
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
