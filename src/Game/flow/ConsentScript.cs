using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>First-run consent dialog: shown until the player says yes; either answer continues to the next scene.</summary>
public sealed class ConsentScript : Behaviour
{
    public string PrivacyPolicyLink = "";
    public string TermConditionsLink = "";
    /// <summary>Name of the scene to continue to.</summary>
    public string SplashScreen = "";
    public GameObject? dialog;

    protected override void Start()
    {
        dialog = transform.childCount > 0 ? transform.GetChild(0).gameObject : null;
        if (PlayerPrefs.GetInt(PrefKeys.IsFirsttime) != 0) No();
        else dialog?.SetActive(true);
    }

    public void Yes()
    {
        PlayerPrefs.SetInt(PrefKeys.IsFirsttime, 1);
        dialog?.SetActive(false);
        SceneManager.LoadScene(SplashScreen);
    }

    public void No()
    {
        dialog?.SetActive(false);
        SceneManager.LoadScene(SplashScreen);
    }

    public void openPrivacyPolicy() => Application.OpenURL(PrivacyPolicyLink);

    public void openTermPolicy() => Application.OpenURL(TermConditionsLink);
}
