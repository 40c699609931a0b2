using RoboShift.Scenes;
// The lower-case name is the one the intro's scene data uses.
#pragma warning disable CS8981
using System.Collections;
using RoboShift.Core;

namespace RoboShift.Story;

/// <summary>Leaves the intro <see cref="wait"/> seconds after its first frame, for the flying scene or the story levels.</summary>
public sealed class cutscenehandler : Behaviour
{
    public const string FlyingScene = SceneNames.Flying;
    public const string StoryScene = SceneNames.Story;

    public float wait;

    protected override void Start() => StartCoroutine(LoadLater());

    private IEnumerator LoadLater()
    {
        yield return new WaitForSeconds(wait);
        SceneManager.LoadSceneAsync(GameManager.Instance.CurrentMode != Mode.Levels ? FlyingScene : StoryScene);
    }
}
