using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// The boss: a volley from every muzzle every 1.5 s from 0.3 s on. It counts the shots it takes upward; at 500
/// it blows up and the player's jet loses three shot lanes. Set counts drop pick-ups on the way.
/// </summary>
public class Boss_Enemy : Behaviour
{
    public const int DeathHits = 500;
    public const int LanesLost = 3;
    public const int PlayerBoosterHit = 150;

    public Transform[] Shot_Spawn = Array.Empty<Transform>();
    public Prefab?[] Boss_Enemy_Bullets = Array.Empty<Prefab?>();
    public Prefab? pRTICLE;
    public int Boss_Enemy_Health;
    public float firstVolley = 0.3f;
    public float volleyEvery = 1.5f;

    private float _nextVolley;

    protected override void OnEnable()
    {
        Boss_Enemy_Health = 0;
        _nextVolley = Time.time + firstVolley;
    }

    protected override void Update()
    {
        if (Time.time < _nextVolley) return;
        _nextVolley += volleyEvery;
        Volley();
    }

    /// <summary>Entry i of the bullets from muzzle i, at the muzzle's position and rotation.</summary>
    public void Volley()
    {
        int n = Math.Min(Shot_Spawn.Length, Boss_Enemy_Bullets.Length);
        for (int i = 0; i < n; i++)
        {
            var bullet = Boss_Enemy_Bullets[i];
            var muzzle = Shot_Spawn[i];
            if (bullet is not null && muzzle is not null) JetSpawns.Spawn(bullet, muzzle.position, muzzle.rotation);
        }
    }

    /// <summary>Whether that hit count drops a shot booster.</summary>
    public static bool DropsBooster(int hits) => hits is 100 or 200 or 250 or 300 or 400;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(JetTags.PlayerBullet) || Boss_Enemy_Health >= DeathHits) return;
        Boss_Enemy_Health++;
        JetSpawns.Remove(other.gameObject);
        var level = JetWaves.Instance?.Level;
        if (Boss_Enemy_Health >= DeathHits)
        {
            if (pRTICLE is not null) JetSpawns.Spawn(pRTICLE, transform.position, Quaternion.Identity);
            level?.LoseShotLanes(LanesLost);
            Destroy(gameObject);
            return;
        }
        if (DropsBooster(Boss_Enemy_Health)) level?.Booster_Spawn();
        else if (Boss_Enemy_Health == PlayerBoosterHit) level?.Player_Booster_Spawn();
    }
}
