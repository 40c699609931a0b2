using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Bench;

// The busiest story moment: 40 walking enemies chasing a running player through a block of buildings, 10 air
// items hovering and firing, 20 pickups lying about. Steps it headless and reports the median and 99th-percentile
// frame time and the bytes allocated per frame once everything is warmed up, and how many of those bytes the
// physics library allocated inside its own steps.
// --no-guns / --no-air leave out the gunners / the air items (whose bullets are the only steady allocations),
// --long-warmup runs 50 s first so physics pair pools are full, --profile lists allocation samples by type.
const int Agents = 40, AirItems = 10, Pickups = 20, Frames = 1200;
int Warmup = args.Contains("--long-warmup") ? 3000 : 300;
bool profile = args.Contains("--profile");
bool noGuns = args.Contains("--no-guns");
bool noAir = args.Contains("--no-air");

using var host = HeadlessHost.WithScene(_ =>
{
    var floor = new GameObject("Ground").AddComponent<NavMeshSurface>();
    floor.size = new Vector3(120f, 0f, 120f);
    var ground = new GameObject("Ground Collider").AddComponent<BoxCollider>();
    ground.center = new Vector3(0f, -0.5f, 0f);
    ground.size = new Vector3(120f, 1f, 120f);
    for (int x = -2; x <= 2; x++)
        for (int z = -2; z <= 2; z++)
        {
            if ((x + z) % 2 != 0) continue;
            var building = new GameObject("Building");
            building.transform.position = new Vector3(x * 20f, 4f, z * 20f);
            var size = new Vector3(8f, 8f, 8f);
            building.AddComponent<NavMeshObstacle>().size = size;
            building.AddComponent<BoxCollider>().size = size;
        }

    // As in the story city: the sight spheres meet only the player's layer.
    const int PlayerLayer = 9;
    for (int layer = 0; layer < LayerMask.LayerCount; layer++)
        Physics.IgnoreLayerCollision(AIManager.TriggerLayer, layer, layer != PlayerLayer);
    var player = new GameObject("Player") { tag = "Player", layer = PlayerLayer };
    player.AddComponent<CapsuleCollider>().center = new Vector3(0f, 1f, 0f);
    var body = player.AddComponent<Rigidbody>();
    body.isKinematic = true;
    player.AddComponent<PlayerHealthManager>().playerHealth = int.MaxValue;
    player.AddComponent<RunInCircles>();

    for (int i = 0; i < Agents; i++)
    {
        float angle = i * MathF.Tau / Agents;
        Object.Instantiate(i % 4 == 3 && !noGuns ? EnemyPrefabs.Gunner : EnemyPrefabs.Brawler,
            new Vector3(MathF.Cos(angle) * (8f + i % 3 * 4f), 0f, MathF.Sin(angle) * (8f + i % 3 * 4f)), Quaternion.Identity);
    }
    for (int i = 0; i < (noAir ? 0 : AirItems); i++)
        Object.Instantiate(EnemyPrefabs.AirItem, new Vector3(i * 8f - 40f, 15f, -55f), Quaternion.Identity);
    for (int i = 0; i < Pickups; i++)
    {
        var pickup = new GameObject("Pickup") { tag = "Coin" };
        pickup.transform.position = new Vector3(i * 5f - 50f, 1f, 45f);
        pickup.AddComponent<SphereCollider>().isTrigger = true;
        pickup.AddComponent<RoboShift.Components.Rotator>();
    }
});

host.Step(Warmup);
using var types = profile ? new AllocationTypes() : null;
if (types is not null) types.Recording = true;
var physics = host.Engine.GetSystem<PhysicsWorld>();
long libraryBefore = physics.LibraryBytes;
var frames = FrameTimes.Measure(host, Frames);
double library = (physics.LibraryBytes - libraryBefore) / (double)Frames;
int chasing = 0, alive = 0;
foreach (var ai in Object.FindObjectsOfType<AIManager>())
{
    if (ai.isAlive) alive++;
    if (ai.basicProps.currentState == AgentProperties.States.Chase) chasing++;
}
Console.WriteLine($"agents={Agents} (alive {alive}, chasing {chasing}) air items={AirItems} pickups={Pickups} frames={Frames}");
Console.WriteLine($"{frames.Summary} of which the physics library's own={library:0.0} (its contact and island lists reaching new highs)");
if (types is not null)
{
    types.Recording = false;
    Console.WriteLine($"warnings={host.Log.Warnings} errors={host.Log.Errors}; allocation samples by type:");
    foreach (var (type, n) in types.Samples.OrderByDescending(p => p.Value)) Console.WriteLine($"  {n,5} {type}");
}
return 0;

namespace RoboShift.Bench
{
    /// <summary>The player runs laps round the middle of the block, so the enemies have to keep chasing.</summary>
    internal sealed class RunInCircles : Behaviour
    {
        private float _angle;

        protected override void Update()
        {
            _angle += 0.25f * Time.deltaTime;
            transform.position = new Vector3(MathF.Cos(_angle) * 10f, 0f, MathF.Sin(_angle) * 10f);
        }
    }
}
