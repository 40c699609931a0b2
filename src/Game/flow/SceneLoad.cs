using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>Leaves the cutscene: remembers it was seen and opens the chosen character's scene.</summary>
public sealed class SceneLoad : Behaviour
{
    public string[] ScenesToLoad = Array.Empty<string>();

    protected override void OnEnable()
    {
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        int player = GameManager.Instance.CurrentPlayer;
        if (player < 0 || player >= ScenesToLoad.Length)
        {
            Debug.LogError($"SceneLoad: no scene set for player {player} ({ScenesToLoad.Length} scenes)");
            return;
        }
        SceneManager.LoadSceneAsync(ScenesToLoad[player]);
    }
}
