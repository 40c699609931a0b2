using RoboShift.Components;
using RoboShift.Kits.TouchControls;
using RoboShift.Story.World;

namespace RoboShift.Story;

/// <summary>
/// The shooting character's second weapon: "Fireball" casts a magic projectile from the pool "Bullet" at the aim
/// rig's aim point, one per <see cref="coolDown"/> seconds.
/// </summary>
public sealed class OrbCaster : Behaviour
{
    public Transform? hand;
    public aimNshoot? rig;
    public float speed = 28f;
    public float coolDown = 0.8f;

    private float _readyAt;

    protected override void OnEnable() => _readyAt = 0f;

    protected override void Update()
    {
        if (!VirtualInput.GetButtonDown(VirtualNames.Fireball) || Time.time < _readyAt) return;
        Cast();
    }

    /// <summary>Launches one projectile, when the pool has one.</summary>
    public bool Cast()
    {
        if (hand is null || PoolHandler.Instance?.GetPoolItem(ETFXProjectileScript.PoolName) is not { } orb) return false;
        _readyAt = Time.time + coolDown;
        var from = hand.position;
        var to = rig is not null ? rig.AimPoint - from : hand.forward;
        var direction = to.LengthSquared() > 1e-4f ? Vector3.Normalize(to) : hand.forward;
        orb.transform.SetPositionAndRotation(from, Rotation.LookRotation(direction));
        orb.SetActive(true);
        var body = orb.GetComponent<Rigidbody>();
        if (body is not null) body.velocity = direction * speed;
        return true;
    }
}
