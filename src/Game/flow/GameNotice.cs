using RoboShift.Core;
using RoboShift.Modes.Jetshooter;

namespace RoboShift.Flow;

/// <summary>
/// A small strip over every screen that tells the player what went wrong without stopping play: the progress
/// or the jet record could not be saved (told once per run of failures; every later save tries again), or a screen could not be
/// opened and the game went back to the level selection. It shows for a few seconds and goes.
/// </summary>
public sealed class GameNotice : Behaviour
{
    public const string SaveFailed = "YOUR PROGRESS COULD NOT BE SAVED - THE GAME KEEPS TRYING";
    public const string LoadFailed = "THAT SCREEN COULD NOT BE OPENED - BACK TO THE LEVEL SELECTION";
    public const float ShowSeconds = 6f;

    private static GameNotice? _instance;

    public GameObject? Strip;
    public Text? Label;

    private int _saveFailuresTold;
    private float _hideAt;

    static GameNotice() => Engine.StaticsReset += static () => _instance = null;

    protected override void Awake()
    {
        if (!SingleInstance.KeepFirst(ref _instance, this)) return;
        Strip?.SetActive(false);
    }

    protected override void Update()
    {
        int saveFailures = Plix_SaveLoad.FailuresReported + Plix_SaveLoadjet.FailuresReported;
        if (saveFailures > _saveFailuresTold)
        {
            _saveFailuresTold = saveFailures;
            Show(SaveFailed);
        }
        else if (SceneManager.TakeLoadFailure() is not null)
        {
            Show(LoadFailed);
        }
        else if (Strip is { activeSelf: true } && Time.unscaledTime >= _hideAt)
        {
            Strip.SetActive(false);
        }
    }

    private void Show(string message)
    {
        if (Label is not null) Label.text = message;
        Strip?.SetActive(true);
        _hideAt = Time.unscaledTime + ShowSeconds;
    }
}
