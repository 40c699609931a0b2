namespace RoboShift.Kits.Weapons;

/// <summary>
/// A gun of the launcher kit: <see cref="LaunchWeapon"/> fires one <see cref="projectile"/> from each muzzle, out
/// of the shared <see cref="WeaponPool"/>, with this gun's speed, damage and target layers. No pool, no shot.
/// </summary>
public sealed class WeaponController : Behaviour
{
    public Prefab? projectile;
    public Transform[] muzzles = Array.Empty<Transform>();
    public float speed = 30f;
    public float damage = 10f;
    public LayerMask targetMask;
    public string damageMessage = "Damage";
    public ParticleSystem? flash;
    /// <summary>Which of the carrier's guns is in hand (the carrier shows the matching model).</summary>
    public int currentWeapon;
    /// <summary>Least seconds between two shots; 0 fires on every launch.</summary>
    public float interval;

    private float _nextShot = float.NegativeInfinity;

    /// <summary>Shots fired since the scene started.</summary>
    public int Fired { get; private set; }

    public void LaunchWeapon()
    {
        var pool = WeaponPool.Shared;
        if (pool is null || projectile is null || Time.time < _nextShot) return;
        _nextShot = Time.time + interval;
        for (int i = 0; i < muzzles.Length; i++)
        {
            var muzzle = muzzles[i];
            var shot = pool.Spawn(projectile, muzzle.position, muzzle.rotation);
            var p = shot.GetComponent<Projectile>();
            if (p is not null)
            {
                p.speed = speed;
                p.damage = damage;
                p.targetMask = targetMask;
                p.damageMessage = damageMessage;
                // Spawning set the speed before this gun's value was known.
                var body = shot.GetComponent<Rigidbody>();
                if (body is not null) body.velocity = muzzle.forward * speed;
            }
            Fired++;
        }
        flash?.Play();
    }
}
