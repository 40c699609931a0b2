using RoboShift.Kits.Pooling;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Modes.Jetshooter;

/// <summary>Stands in for the level controller: records what the craft report.</summary>
public sealed class RecordingLevel : IJetLevel
{
    public int Level { get; set; } = 1;
    public float FireInterval { get; set; } = 2f;
    public readonly int[] Counts = new int[Enum.GetValues<CraftCounter>().Length];
    public int EnemyJetResets, Boosters, PlayerBoosters, LanesLost;

    public int this[CraftCounter counter] => Counts[(int)counter];

    public void CountCraft(CraftCounter counter) => Counts[(int)counter]++;
    public void ResetEnemyJetCount() => EnemyJetResets++;
    public void Booster_Spawn() => Boosters++;
    public void Player_Booster_Spawn() => PlayerBoosters++;
    public void LoseShotLanes(int lanes) => LanesLost += lanes;
}

/// <summary>A jet-shooter play field without the controller: the waves as the scene places them, a stand-in level,
/// and a player's jet and shots with the tags the craft react to (solid, on kinematic bodies, as the game's are).</summary>
public sealed class JetWaveRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly RecordingLevel Level = new();
    public JetWaves Waves = null!;
    public Transform PlayGroup = null!;

    public static readonly Prefab PlayerShot = new("PlayerShot", () =>
    {
        var go = new GameObject("PlayerShot") { tag = JetTags.PlayerBullet };
        go.AddComponent<SphereCollider>().radius = 0.1f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    });

    public JetWaveRig(int level = 1, float fireInterval = 2f, Vector3? player = null)
    {
        Level.Level = level;
        Level.FireInterval = fireInterval;
        Host = HeadlessHost.WithScene(_ =>
        {
            PlayGroup = new GameObject("activegameplayobjects").transform;
            Waves = JetWavePrefabs.Add(PlayGroup, Level);
            if (player is { } at) Jet(at);
        });
        Host.Step();
    }

    /// <summary>A stand-in for the player's jet: tag "Player", a solid box on a kinematic body.</summary>
    public static GameObject Jet(Vector3 at)
    {
        var go = new GameObject("PlayerJet") { tag = JetTags.Player };
        go.transform.position = at;
        go.AddComponent<BoxCollider>();
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    public SpawnPool Pool => PoolManager.Get(JetSpawns.PoolName)!;

    /// <summary>A craft of that recipe standing still at a point (its movers switched off).</summary>
    public GameObject Place(Prefab craft, Vector3 at)
    {
        var go = JetSpawns.Spawn(craft, at, Quaternion.Identity);
        foreach (var mover in go.GetComponents<Behaviour>())
            if (mover is TimedMover or SpaceShipMover or AIPatrol) mover.enabled = false;
        var body = go.GetComponent<Rigidbody>()!;
        body.isKinematic = true;
        go.transform.position = at;
        return go;
    }

    /// <summary>One player's shot put onto the point, as if it flew there; the physics step that follows sees the contact.</summary>
    public GameObject ShootAt(Vector3 at)
    {
        var shot = Object.Instantiate(PlayerShot, at, Quaternion.Identity);
        Host.Step(2);
        return shot;
    }

    /// <summary>Active copies of a recipe in the pool.</summary>
    public int Live(string recipeName)
    {
        int n = 0;
        foreach (var item in Pool.transform.root.GetComponentsInChildren<SpawnedItem>())
            if (item.IsOut && item.Template?.name == recipeName) n++;
        return n;
    }

    public void Dispose() => Host.Dispose();
}
