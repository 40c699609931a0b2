using RoboShift.Art;
using RoboShift.Art.Endless;
using RoboShift.Modes.Endless;
using RoboShift.Modes.Endless.Race;

namespace RoboShift.Scenes.EndlessRace;

/// <summary>
/// The race's road: four lanes, five patches of the endless run's kinds moved ahead as the car leaves them (the
/// endless run's regenerator), the traffic's spawn points facing the player, and the end of the road that follows
/// the car and takes the passed traffic back.
/// </summary>
public static class RaceRoad
{
    public const int Lanes = 4;
    public const float LaneWidth = 3.2f;
    public const float HalfWidth = Lanes * LaneWidth * 0.5f + 0.6f;
    public const float PatchLength = 160f;

    public static float LaneX(int lane) => (lane - (Lanes - 1) * 0.5f) * LaneWidth;

    private static readonly Mesh?[] Meshes = new Mesh?[RoadPatchArt.Kinds];

    public static void Build()
    {
        var road = new GameObject("Road");
        var regenerator = road.AddComponent<EnvironmentRegenerator>();
        regenerator.patchLengthZ = PatchLength;
        var patches = new GameObject[RoadPatchArt.Kinds];
        for (int k = 0; k < patches.Length; k++)
        {
            var patch = Shapes.Joint("Patch " + (EnvPatchType)k, road.transform, new Vector3(0f, 0f, (k - 1) * PatchLength));
            var scenery = patch.AddComponent<MeshRenderer>();
            // The patch behind the start is the last kind, so the race opens in the city.
            int kind = (k + RoadPatchArt.Kinds - 1) % RoadPatchArt.Kinds;
            scenery.mesh = Meshes[kind] ??= RoadPatchArt.Build(kind, PatchLength, HalfWidth, LaneWidth, Lanes, night: false);
            scenery.sharedMaterial = Materials.Of(Color.white);
            scenery.isStatic = true;
            var end = Shapes.Joint("Patch End", patch.transform, new Vector3(0f, 0f, PatchLength));
            var box = end.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector3(HalfWidth * 2f, 6f, 1f);
            box.center = new Vector3(0f, 3f, 0f);
            end.AddComponent<PatchEndTrigger>();
            patches[k] = patch;
        }
        regenerator.patches = patches;
    }

    /// <summary>One spawn point per lane, turned to face the player.</summary>
    public static Transform[] SpawnPoints()
    {
        var parent = Shapes.Group("Spawn Points");
        var points = new Transform[Lanes];
        for (int i = 0; i < Lanes; i++)
        {
            var point = Shapes.Joint("Lane " + i, parent.transform, new Vector3(LaneX(i), 0f, 0f));
            point.transform.rotation = Rotation.Euler(0f, 180f, 0f);
            points[i] = point.transform;
        }
        return points;
    }

    /// <summary>A wall of trigger across the road behind the car, where the passed traffic leaves.</summary>
    public static void EndOfRoad(Transform car)
    {
        var end = new GameObject("End Of Road") { tag = TrafficCarBehaviour.EndOfRoadTag };
        var box = end.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(HalfWidth * 2f + 4f, 6f, 4f);
        box.center = new Vector3(0f, 3f, 0f);
        end.AddComponent<FollowAlongRoad>().target = car;
    }
}
