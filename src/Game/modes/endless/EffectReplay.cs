using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>Plays a pooled effect (its own particles or its first child's) from its start each time it comes out of the pool.</summary>
public sealed class EffectReplay : Behaviour, ISpawnCallbacks
{
    private ParticleSystem? _particles;

    protected override void Awake() => _particles = GetComponentInChildren<ParticleSystem>();

    public void OnSpawned(SpawnPool pool)
    {
        if (_particles is null) return;
        _particles.Clear();
        _particles.Play();
    }

    public void OnDespawned(SpawnPool pool) => _particles?.Stop(clear: true);
}
