using RoboShift.Prefabs;
// Opens a window on a showroom of the enemies (each walking kind playing one of its clips, the car, the saucer and
// the drone) and, with a file name, saves the picture after a second and a half: a way to look at the models.
//   dotnet run --project tools/EnemyGallery [-- shot.png]
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Modes.Flying;
using RoboShift.Platform.Raylib;

string? shot = args.Length > 0 ? args[0] : null;
var catalogue = new SceneCatalogue().Add("Gallery", _ => Showroom());
using var host = new WindowHost(new WindowOptions
{
    DataPath = Path.Combine(Path.GetTempPath(), "roboshift-gallery"),
    Catalogue = catalogue,
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = shot,
    Frames = 90,
});
host.LoadScene("Gallery");
return host.Run();

static void Showroom()
{
    var camera = new GameObject("Camera").AddComponent<Camera>();
    camera.transform.position = new Vector3(0f, 6f, -15f);
    camera.transform.LookAt(new Vector3(0f, 1.8f, 3f));
    new GameObject("Sun").AddComponent<Light>().transform.rotation = Rotation.Euler(50f, -30f, 0f);
    var floor = new GameObject("Floor");
    floor.transform.localScale = new Vector3(4f, 1f, 4f);
    var ground = floor.AddComponent<MeshRenderer>();
    ground.mesh = Mesh.Plane;
    ground.sharedMaterial = Materials.Of(Color.FromHex(0x9BC53D));

    // Each walker frozen in a pose of its own clip: they stand still so the picture shows the limbs.
    (Prefab prefab, string state, float x)[] walkers =
    {
        (EnemyPrefabs.Brawler, AIBehaviours.AttackState, -6f),
        (EnemyPrefabs.Gunner, AIBehaviours.WalkState, -3f),
        (EnemyPrefabs.Coward, AIBehaviours.RunState, 0f),
        (EnemyPrefabs.CompanionOf(floor), AIBehaviours.GetHitState, 3f),
    };
    foreach (var (prefab, state, x) in walkers)
    {
        var go = Object.Instantiate(prefab, new Vector3(x, 0f, 0f), Rotation.Euler(0f, 200f, 0f));
        go.GetComponent<AIManager>()!.enabled = false;
        go.GetComponent<NavMeshAgent>()!.enabled = false;
        go.GetComponent<Animator>()!.Play(state);
    }
    Object.Instantiate(EnemyPrefabs.EnemyCar, new Vector3(7.5f, 0f, 1f), Rotation.Euler(0f, 150f, 0f))
        .GetComponent<EnemyCarDriver>()!.enabled = false;
    var ship = Object.Instantiate(EnemyPrefabs.SpaceShip, new Vector3(-4f, 6.5f, 6f), Rotation.Euler(10f, 180f, 0f));
    ship.GetComponent<FlyingAIPathfinding>()!.enabled = false;
    var drone = Object.Instantiate(EnemyPrefabs.AirItem, new Vector3(4f, 5.5f, 3f), Rotation.Euler(0f, 200f, 0f));
    drone.GetComponent<FlyingAIPathfinding>()!.enabled = false;
    Object.Instantiate(EnemyEffects.Explosion, new Vector3(9f, 4f, 6f), Quaternion.Identity);
}
