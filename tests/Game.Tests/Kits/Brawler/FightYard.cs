using RoboShift.Art;
using RoboShift.Kits.Brawler;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Kits.Brawler;

/// <summary>
/// A bare floor with the boxing hall's fighter facing +z at the origin, and whatever the test adds: practice
/// targets (a collider with health on the enemy layer) or real enemy brawlers.
/// </summary>
public sealed class FightYard : IDisposable
{
    public FightYard(int maxAttackers = 1)
    {
        Host = HeadlessHost.WithScene(_ =>
        {
            Shapes.Solid("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 80f), Color.white);
            Arena = new GameObject("Fight").AddComponent<BrawlArena>();
            Arena.maxAttackers = maxAttackers;
            var camera = new GameObject("Camera");
            camera.transform.position = new Vector3(0f, 12f, -13f);
            camera.transform.rotation = Rotation.LookRotation(Vector3.Normalize(new Vector3(0f, -12f, 13f)));
            Fighter = FighterPrefab.Build(Color.white, Arena, camera.transform).GetComponent<PlayerFighter>()!;
        });
        Host.Step(5);
    }

    public HeadlessHost Host { get; }
    public BrawlArena Arena { get; private set; } = null!;
    public PlayerFighter Fighter { get; private set; } = null!;
    public BrawlHealth FighterHealth => Fighter.Health!;

    /// <summary>A target that only takes blows, standing at <paramref name="at"/>.</summary>
    public BrawlHealth Target(Vector3 at, float hp = 1000f)
    {
        var go = new GameObject("Target") { layer = BrawlLayers.Enemy };
        go.transform.position = at;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.5f;
        capsule.height = 3.6f;
        capsule.center = new Vector3(0f, 1.8f, 0f);
        var health = go.AddComponent<BrawlHealth>();
        health.MaxHp = hp;
        return health;
    }

    public EnemyBrawler Enemy(BrawlerKind kind, Vector3 at, float circleSide = 1f)
    {
        var enemy = BrawlerPrefabs.Build(kind, at, circleSide, Arena, null).GetComponent<EnemyBrawler>()!;
        return enemy;
    }

    /// <summary>Presses a key for one frame and steps past it.</summary>
    public void Tap(KeyCode key)
    {
        Host.Press(key);
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
