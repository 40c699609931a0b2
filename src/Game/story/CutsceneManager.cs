namespace RoboShift.Story;

/// <summary>The intro's root switch: the world and the skydive pieces are shown as the scene starts.</summary>
public sealed class CutsceneManager : Behaviour
{
    public GameObject[] skydiveCutscene = Array.Empty<GameObject>();
    public GameObject? gameplay;

    protected override void Awake()
    {
        gameplay?.SetActive(true);
        for (int i = 0; i < skydiveCutscene.Length; i++) skydiveCutscene[i]?.SetActive(true);
    }

    /// <summary>Ends the skydive: its pieces go and the gameplay stays.</summary>
    public void ActiveGameplay()
    {
        for (int i = 0; i < skydiveCutscene.Length; i++) skydiveCutscene[i]?.SetActive(false);
        gameplay?.SetActive(true);
    }
}
