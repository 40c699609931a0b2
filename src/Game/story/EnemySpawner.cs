using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Story;

namespace RoboShift.Story;

/// <summary>
/// Keeps the level's walking enemies coming while a ground form is shown: every <see cref="interval"/> seconds,
/// while fewer than <see cref="maxAlive"/> are out, one more leaves the "Enemy" pool at the spawn point nearest to
/// the player that is still out of its reach. The first ones wait <see cref="grace"/> seconds, so a player can read
/// the level card and look round first. The flying form clears them (the handler returns them to the pool).
/// </summary>
public sealed class EnemySpawner : Behaviour
{
    /// <summary>How near the player a point may be to send one: a trooper at a run needs some five seconds for 18 m.</summary>
    public float safeDistance = 18f;

    public Handler? handler;
    public Transform[] points = Array.Empty<Transform>();
    public int maxAlive = 6;
    public float interval = 3f;
    /// <summary>Enemies put out at once when the level starts.</summary>
    public int startWith = 3;
    /// <summary>Seconds of play before the first ones leave.</summary>
    public float grace;

    private readonly List<GameObject> _out = new();
    private float _wait;
    private bool _started;

    public int alive
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _out.Count; i++)
                if (Object.IsAlive(_out[i]) && _out[i].activeSelf) n++;
            return n;
        }
    }

    protected override void Update()
    {
        if (handler is null || handler.gameCompleted || PoolHandler.Instance is null) return;
        var player = GroundPlayer();
        if (player is null) return;
        if (!_started)
        {
            grace -= Time.deltaTime;
            if (grace > 0f) return;
            _started = true;
            for (int i = 0; i < startWith; i++) Spawn(player.position);
        }
        _wait -= Time.deltaTime;
        if (_wait > 0f) return;
        _wait = interval;
        if (alive < maxAlive) Spawn(player.position);
    }

    private Transform? GroundPlayer()
    {
        var h = handler!;
        if (h.Robot_Player is { activeSelf: true } && h.RobotPlayers.Length > 0) return h.RobotPlayers[0].transform;
        if (h.Lizard_Player is { activeSelf: true } && h.Lizard_Player.transform.childCount > 0) return h.Lizard_Player.transform.GetChild(0);
        return null;
    }

    private void Spawn(Vector3 player)
    {
        var point = Pick(player);
        if (point is null) return;
        var enemy = PoolHandler.Instance!.GetPoolItem(Handler.EnemyPool);
        if (enemy is null) return;
        if (!_out.Contains(enemy)) _out.Add(enemy);
        enemy.transform.SetPositionAndRotation(point.position, Rotation.LookRotation(Flat(player - point.position), Vector3.UnitY));
        enemy.SetActive(true);
        enemy.GetComponent<NavMeshAgent>()?.Warp(point.position);
    }

    /// <summary>How much further than the nearest safe point a chosen one may be, so the same corner does not always send them.</summary>
    public const float Spread = 6f;

    /// <summary>The nearest point that is at least <see cref="safeDistance"/> away (give or take <see cref="Spread"/>); any point when none is.</summary>
    private Transform? Pick(Vector3 player)
    {
        Transform? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            if (p is null) continue;
            float d = Vector3.Distance(Flat(p.position), Flat(player));
            if (d < safeDistance) continue;
            d += Random.Range(0f, Spread);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = p;
            }
        }
        return best ?? (points.Length > 0 ? points[Random.Range(0, points.Length)] : null);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-6f ? Vector3.UnitZ : v;
    }
}
