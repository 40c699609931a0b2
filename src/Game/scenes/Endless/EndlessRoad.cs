using RoboShift.Art;
using RoboShift.Art.Endless;
using RoboShift.Modes.Endless;
using RoboShift.Prefabs;

namespace RoboShift.Scenes.Endless;

/// <summary>
/// The endless run's road: five lanes along z and five patches end to end, one of each kind, starting with the
/// level's kind under the player and one patch behind. Each patch has its scenery, the fog gate at its start,
/// the end trigger that moves the rearmost patch ahead, and its rows of coins, bolts and a magnet.
/// </summary>
public static class EndlessRoad
{
    public const int Lanes = 5;
    public const float LaneWidth = 4f;
    public const float PatchLength = 160f;
    public const float HalfWidth = Lanes * LaneWidth * 0.5f + 0.6f;
    public const float RespawnSeconds = 12f;
    public const float BoosterSeconds = 6f;
    public const float MagnetSeconds = 8f;
    /// <summary>The pickups' layer: the camera draws them only near enough to matter.</summary>
    public const int PickupLayer = 13;
    public const float PickupDrawDistance = 160f;

    public static float LaneX(int lane) => (lane - (Lanes - 1) * 0.5f) * LaneWidth;

    /// <summary>The kind of the patch under the start of <paramref name="level"/>: each level begins somewhere else,
    /// and on the night map (the level selection's DESERT card) level 1 begins in the desert.</summary>
    public static int StartKind(int level, bool night) =>
        (Math.Max(1, level) - 1 + (night ? (int)EnvPatchType.Desert : 0)) % RoadPatchArt.Kinds;

    public static Transform[] BuildLanes()
    {
        var parent = Shapes.Group("Lanes");
        var lanes = new Transform[Lanes];
        for (int i = 0; i < Lanes; i++) lanes[i] = Shapes.Joint("Lane " + i, parent.transform, new Vector3(LaneX(i), 0f, 0f)).transform;
        return lanes;
    }

    public static EnvironmentRegenerator Build(int level, bool night, Color[] fog)
    {
        var road = new GameObject("Road");
        var regenerator = road.AddComponent<EnvironmentRegenerator>();
        regenerator.patchLengthZ = PatchLength;
        int first = StartKind(level, night);
        var lights = new GameplayLight[fog.Length];
        for (int i = 0; i < fog.Length; i++) lights[i] = new GameplayLight { fogColor = fog[i] };
        // The first patch lies behind the start, so the one moved ahead first is always out of sight.
        var patches = new GameObject[RoadPatchArt.Kinds];
        for (int k = 0; k < patches.Length; k++)
        {
            int kind = (first + k - 1 + RoadPatchArt.Kinds) % RoadPatchArt.Kinds;
            patches[k] = Patch(road.transform, kind, (k - 1) * PatchLength, night, lights);
        }
        regenerator.patches = patches;
        return regenerator;
    }

    private static readonly Mesh?[] DayMeshes = new Mesh?[RoadPatchArt.Kinds];
    private static readonly Mesh?[] NightMeshes = new Mesh?[RoadPatchArt.Kinds];

    private static Mesh Look(int kind, bool night)
    {
        var cache = night ? NightMeshes : DayMeshes;
        return cache[kind] ??= RoadPatchArt.Build(kind, PatchLength, HalfWidth, LaneWidth, Lanes, night);
    }

    private static GameObject Patch(Transform road, int kind, float z, bool night, GameplayLight[] lights)
    {
        var patch = Shapes.Joint("Patch " + (EnvPatchType)kind, road, new Vector3(0f, 0f, z));
        var scenery = patch.AddComponent<MeshRenderer>();
        scenery.mesh = Look(kind, night);
        scenery.sharedMaterial = Materials.Of(Color.white);
        scenery.isStatic = true;

        var fogGate = Gate(patch.transform, "Fog Gate", 1f);
        var fog = fogGate.AddComponent<FogChanger>();
        fog.Citylights = lights;
        fog.NextPatch = (EnvPatchType)kind;
        Gate(patch.transform, "Patch End", PatchLength).AddComponent<PatchEndTrigger>();
        Pickups(patch.transform, kind);
        return patch;
    }

    private static GameObject Gate(Transform patch, string name, float z)
    {
        var gate = Shapes.Joint(name, patch, new Vector3(0f, 0f, z));
        var box = gate.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(HalfWidth * 2f, 6f, 1f);
        box.center = new Vector3(0f, 3f, 0f);
        return gate;
    }

    /// <summary>Two rows of coins in different lanes, three bolts in a lane of their own, and a magnet on some kinds.</summary>
    private static void Pickups(Transform patch, int kind)
    {
        int laneA = kind % Lanes, laneB = (kind + 2) % Lanes, boltLane = (kind + 4) % Lanes;
        for (int i = 0; i < 8; i++)
        {
            OnPickupLayer(EndlessPrefabs.Coin(patch, new Vector3(LaneX(laneA), 0f, 20f + i * 6f), respawn: true, RespawnSeconds));
            OnPickupLayer(EndlessPrefabs.Coin(patch, new Vector3(LaneX(laneB), 0f, 95f + i * 6f), respawn: true, RespawnSeconds));
        }
        for (int i = 0; i < 3; i++)
            OnPickupLayer(EndlessPrefabs.Bolt(patch, new Vector3(LaneX(boltLane), 0f, 40f + i * 40f), BoosterSeconds, respawn: true, RespawnSeconds));
        if (kind % 2 == 0)
            OnPickupLayer(EndlessPrefabs.Magnet(patch, new Vector3(LaneX((laneB + 1) % Lanes), 0f, 80f), MagnetSeconds, respawn: true, RespawnSeconds));
    }

    private static void OnPickupLayer(Pickup pickup)
    {
        foreach (var part in pickup.GetComponentsInChildren<Transform>(includeInactive: true)) part.gameObject.layer = PickupLayer;
    }
}
