using RoboShift.Kits.Pooling;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Endless.Race;

/// <summary>Fires at the oncoming traffic while Fire is held (F, left mouse, pad X, the FIRE buttons), from the car's cannon or the robot's arm.</summary>
public sealed class RaceGun : Behaviour
{
    public const string ShotPool = "Bullet";

    public Prefab? shot;
    public Transform? carMuzzle;
    public Transform? robotMuzzle;
    public float cooldown = 0.25f;
    public AudioClip? shotSfx;
    public AudioSource? source;

    private float _wait;

    protected override void Update()
    {
        if (_wait > 0f) _wait -= Time.deltaTime;
        var handler = EndlessHandler.instance;
        if (handler is null || handler.Failed || handler.Paused || _wait > 0f) return;
        if (VirtualInput.GetButton(VirtualNames.Fire)) Fire(handler.IsRobot);
    }

    public void Fire(bool fromRobot)
    {
        var pool = PoolManager.Get(ShotPool);
        if (pool is null || shot is null) return;
        _wait = cooldown;
        var from = (fromRobot ? robotMuzzle : carMuzzle) ?? transform;
        pool.Spawn(shot, from.position, Quaternion.Identity);
        if (shotSfx is not null) source?.PlayOneShot(shotSfx);
    }
}
