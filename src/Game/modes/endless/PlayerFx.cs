/*
 * Mirrors the run's magnet and booster state in particles, sound and camera shake. Update polls
 * GameplayController each frame and, with no run, leaves the effects as they are.
 * SpawnExplosionEffect stands apart: PlayerControl calls it when the boosted vehicle hits traffic,
 * and it draws on the same pool as Pickup's effects.
 */
using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>The vehicle's effects: the magnet's glow, the booster's flames with the camera shaking, the blast where it smashes traffic.</summary>
public sealed class PlayerFx : Behaviour
{
    public const string EffectsPool = "Effects";

    public ParticleSystem? magnetActiveFx;
    public ParticleSystem? boostActiveFx;
    public ParticleSystem? shieldActiveFx;
    public Prefab? trafficHitExplosionEffect;
    public RoadCamera? playerCam;
    /// <summary>Seconds the booster's shake takes to die down.</summary>
    public float shakeFade = 0.5f;
    /// <summary>Seconds a blast stays out of the pool.</summary>
    public float effectSeconds = 2f;

    private bool _boosting;
    private AudioSource? _boostSound;

    protected override void Awake() => _boostSound = boostActiveFx?.GetComponent<AudioSource>();

    protected override void Update()
    {
        var run = GameplayController.Instance;
        if (run is null) return;
        Toggle(magnetActiveFx, run.IsMagnetActive);
        bool boosting = run.IsBoosterActive;
        // Goes on only in the frame the booster turns on or off; otherwise its sound would restart
        // every frame.
        if (boosting == _boosting) return;
        _boosting = boosting;
        Toggle(boostActiveFx, boosting);
        if (boosting)
        {
            _boostSound?.Play();
            playerCam?.StartCameraShakeSustained();
        }
        else
        {
            _boostSound?.Stop();
            playerCam?.StopCameraShakeSustained(shakeFade);
        }
    }

    private static void Toggle(ParticleSystem? fx, bool on)
    {
        // Skipping when the state already fits lets Update call this each frame without restarting
        // the particles.
        if (fx is null || fx.isPlaying == on) return;
        if (on) fx.Play();
        else fx.Stop();
    }

    public void SpawnExplosionEffect(Vector3 point)
    {
        if (trafficHitExplosionEffect is null) return;
        var pool = PoolManager.Get(EffectsPool);
        if (pool is null) Instantiate(trafficHitExplosionEffect, point, Quaternion.Identity);
        else pool.Despawn(pool.Spawn(trafficHitExplosionEffect, point, Quaternion.Identity), effectSeconds);
    }
}
