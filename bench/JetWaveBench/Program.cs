using RoboShift.Bench;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Prefabs;

// The jet shooter's busiest wave, headless: a full 30-craft spiral formation settled on its spiral and firing at the
// last levels' pace, its bullets flying, and the player's five lanes of shots hitting it (the craft are made
// unbreakable so the formation stays whole), hit sparks included. Prints frame times and bytes per frame.
const int Frames = 3000, Settle = 60 * 20;

using var host = HeadlessHost.WithScene(_ =>
{
    var play = new GameObject("activegameplayobjects").transform;
    JetWavePrefabs.Add(play, new BenchLevel());
    JetPlayer.Make();
});
host.Step();
var waves = JetWaves.Instance!;
waves.ResetSpiralCounts();
waves.SpiralSpawn();
for (int i = 0; i < Settle; i++)
{
    host.Step();
    for (int k = 0; k < waves.Spirallist1.Count; k++)
        if (waves.Spirallist1.TryGetAlive(k, out var craft)) ((Destroy_Spiral_Object)craft).Enemy_health = 1_000_000;
}

var pool = PoolManager.Get(JetSpawns.PoolName)!;
var frames = FrameTimes.Measure(host, Frames);
int sparks = 0, bullets = 0;
foreach (var item in pool.GetComponentsInChildren<SpawnedItem>())
{
    if (item.Template == JetCraftPrefabs.HitSpark) sparks++;
    if (item.Template == JetCraftPrefabs.EnemyShot) bullets++;
}
Console.WriteLine($"spiral craft={waves.MoveCount} live copies={pool.SpawnedCount} (hit sparks={sparks} enemy bullets={bullets}) player shots={BenchShot.Live} frames={Frames}");
Console.WriteLine(frames.Summary);

/// <summary>The level controller's part for the bench: level 15's fire interval, and nothing to chain.</summary>
internal sealed class BenchLevel : IJetLevel
{
    public int Level => 15;
    public float FireInterval => 0.8f;
    public void CountCraft(CraftCounter counter) { }
    public void ResetEnemyJetCount() { }
    public void Booster_Spawn() { }
    public void Player_Booster_Spawn() { }
    public void LoseShotLanes(int lanes) { }
}

/// <summary>The player's jet firing five lanes every 0.17 s up the screen, its shots from their own pool.</summary>
internal sealed class JetPlayer : Behaviour
{
    private const float Beat = 0.17f;
    private static readonly float[] Lanes = { -0.6f, -0.3f, 0f, 0.3f, 0.6f };
    private SpawnPool? _shots;
    private float _next;

    public static void Make()
    {
        var go = new GameObject("PlayerJet") { tag = JetTags.Player };
        go.transform.position = new Vector3(0f, 0.8f, -4f);
        go.AddComponent<BoxCollider>();
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<JetPlayer>();
        new GameObject("Bullet").AddComponent<SpawnPool>().poolName = "Bullet";
    }

    protected override void Update()
    {
        _shots ??= PoolManager.Get("Bullet");
        if (_shots is null || Time.time < _next) return;
        _next = Time.time + Beat;
        var from = transform.position;
        for (int i = 0; i < Lanes.Length; i++) _shots.Spawn(BenchShot.Template, from + new Vector3(Lanes[i], 0f, 0.4f), Quaternion.Identity);
    }
}

/// <summary>A player's shot: solid on a kinematic body, tagged "Player_Bullet", 14 units a second up the screen, 1.2 s of life.</summary>
internal sealed class BenchShot : Behaviour, ISpawnCallbacks
{
    public static int Live;

    public static readonly Prefab Template = new("Shot", () =>
    {
        var go = new GameObject("Shot") { tag = JetTags.PlayerBullet };
        go.AddComponent<SphereCollider>().radius = 0.1f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        go.AddComponent<BenchShot>();
        return go;
    });

    protected override void Update() => transform.position += new Vector3(0f, 0f, 14f * Time.deltaTime);

    public void OnSpawned(SpawnPool pool)
    {
        Live++;
        pool.Despawn(gameObject, 1.2f);
    }

    public void OnDespawned(SpawnPool pool) => Live--;
}
