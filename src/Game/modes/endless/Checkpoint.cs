using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>
/// A time gate across the road: the player passing it adds time to the clock and places the next gate, and the
/// gate goes a few seconds later (back to its pool when it came from one, so a long run builds no new gates).
/// </summary>
public sealed class Checkpoint : Behaviour, ISpawnCallbacks
{
    /// <summary>The pool the run takes its gates from, when the scene has one.</summary>
    public const string Pool = "Checkpoints";

    /// <summary>Raised whenever any checkpoint is passed.</summary>
    public static event Action? OnCheckpointPicked;

    public float timeToAddInSeconds = 10f;
    public float destroyAfterSeconds = 3f;
    public AudioSource? sfxPlayer;

    private bool _passed;

    static Checkpoint() => Engine.StaticsReset += () => OnCheckpointPicked = null;

    public void OnSpawned(SpawnPool pool) => _passed = false;

    public void OnDespawned(SpawnPool pool) { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_passed || !other.transform.root.CompareTag("Player")) return;
        _passed = true;
        GameplayController.Instance?.AddGameplayTime(timeToAddInSeconds);
        OnCheckpointPicked?.Invoke();
        if (GetComponent<SpawnedItem>() is { Pool: { } pool }) pool.Despawn(gameObject, destroyAfterSeconds);
        else Destroy(gameObject, destroyAfterSeconds);
        if (sfxPlayer is not null) sfxPlayer.Play();
    }
}
