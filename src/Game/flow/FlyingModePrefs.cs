using RoboShift.Core;
using RoboShift.Scenes;

namespace RoboShift.Flow;

/// <summary>Mode buttons: remember the chosen sub-mode; the jet shooter (5) is reached through the orientation switch.</summary>
public sealed class FlyingModePrefs : Behaviour
{
    public const int JetShooter = 5;
    public const string SwitchingSceneName = SceneNames.SwitchingScene;

    public void ModeSelect(int mode)
    {
        PlayerPrefs.SetInt(PrefKeys.ModeSelection, mode);
        if (mode == JetShooter) SceneManager.LoadSceneAsync(SwitchingSceneName);
    }
}
