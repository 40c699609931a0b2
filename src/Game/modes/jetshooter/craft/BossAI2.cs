using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A second boss gun: a volley from every muzzle every 2.5 s from 2 s on, each bullet keeping its template's rotation.</summary>
public class BossAI2 : Behaviour
{
    public Transform[] Shot_Spawn = Array.Empty<Transform>();
    public Prefab?[] Boss_Enemy_Bullets = Array.Empty<Prefab?>();
    public float firstVolley = 2f;
    public float volleyEvery = 2.5f;

    private float _nextVolley;

    protected override void OnEnable() => _nextVolley = Time.time + firstVolley;

    protected override void Update()
    {
        if (Time.time < _nextVolley) return;
        _nextVolley += volleyEvery;
        int n = Math.Min(Shot_Spawn.Length, Boss_Enemy_Bullets.Length);
        for (int i = 0; i < n; i++)
        {
            var bullet = Boss_Enemy_Bullets[i];
            if (bullet is not null && Shot_Spawn[i] is { } muzzle) JetSpawns.Spawn(bullet, muzzle.position, Quaternion.Identity);
        }
    }
}
