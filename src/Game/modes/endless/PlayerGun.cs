using RoboShift.Kits.Pooling;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Endless;

/// <summary>The cannon on the vehicle's bonnet that blows up enemy cars: Fire (F, left mouse, pad X) shoots, a shot at a time.</summary>
public sealed class PlayerGun : Behaviour
{
    public const string ShotPool = "Bullet";

    public Prefab? shot;
    public Transform? muzzle;
    public float cooldown = 0.3f;
    public AudioClip? shotSfx;

    private PlayerControl? _control;
    private float _wait;

    protected override void Awake() => _control = GetComponent<PlayerControl>();

    protected override void Update()
    {
        if (_wait > 0f) _wait -= Time.deltaTime;
        var run = GameplayController.Instance;
        if (shot is null || run is null || run.currentGameState != GameState.PLAYING || run.Complete) return;
        if (_wait > 0f || !VirtualInput.GetButton(VirtualNames.Fire)) return;
        Fire();
    }

    public void Fire()
    {
        var pool = PoolManager.Get(ShotPool);
        if (pool is null || shot is null) return;
        _wait = cooldown;
        var from = muzzle ?? transform;
        pool.Spawn(shot, from.position, Quaternion.Identity);
        _control?.PlaySFX(shotSfx);
    }
}
