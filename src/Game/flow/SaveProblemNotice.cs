using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>
/// A small strip that tells the player, once per run of failures, that the progress could not be saved.
/// It never blocks play: it shows for a few seconds and goes; every later save tries the file again.
/// </summary>
public sealed class SaveProblemNotice : Behaviour
{
    public const string Message = "YOUR PROGRESS COULD NOT BE SAVED - THE GAME KEEPS TRYING";
    public const float ShowSeconds = 6f;

    private static SaveProblemNotice? _instance;

    public GameObject? Strip;
    public Text? Label;

    private int _told;
    private float _hideAt;

    static SaveProblemNotice() => Engine.StaticsReset += static () => _instance = null;

    protected override void Awake()
    {
        if (!SingleInstance.KeepFirst(ref _instance, this)) return;
        Strip?.SetActive(false);
    }

    protected override void Update()
    {
        if (Plix_SaveLoad.FailuresReported > _told)
        {
            _told = Plix_SaveLoad.FailuresReported;
            if (Label is not null) Label.text = Message;
            Strip?.SetActive(true);
            _hideAt = Time.unscaledTime + ShowSeconds;
        }
        else if (Strip is { activeSelf: true } && Time.unscaledTime >= _hideAt)
        {
            Strip.SetActive(false);
        }
    }
}
