namespace RoboShift.Modes.Endless;

/// <summary>
/// A time gate across the road: the player passing it adds time to the clock and places the next gate, and the
/// gate goes a few seconds later.
/// </summary>
public sealed class Checkpoint : Behaviour
{
    /// <summary>Raised whenever any checkpoint is passed.</summary>
    public static event Action? OnCheckpointPicked;

    public float timeToAddInSeconds = 10f;
    public float destroyAfterSeconds = 3f;
    public AudioSource? sfxPlayer;

    private bool _passed;

    static Checkpoint() => Engine.StaticsReset += () => OnCheckpointPicked = null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_passed || !other.transform.root.CompareTag("Player")) return;
        _passed = true;
        GameplayController.Instance?.AddGameplayTime(timeToAddInSeconds);
        OnCheckpointPicked?.Invoke();
        Destroy(gameObject, destroyAfterSeconds);
        if (sfxPlayer is not null) sfxPlayer.Play();
    }
}
