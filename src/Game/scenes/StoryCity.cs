using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The flat city block of the story levels: ground, two crossing roads with a roundabout, a ring of buildings
/// on the building layer, and pickups of every kind along the roads.
/// </summary>
public static class StoryCity
{
    public const int PlayerLayer = 9;
    public const int BuildingLayer = 10;
    public const float HalfSize = 60f;

    private static readonly Color Grass = Palette.FromHex(0x7CC46A);
    private static readonly Color Asphalt = Palette.FromHex(0x3E4450);
    private static readonly Color Stripe = Palette.FromHex(0xF2F2E6);
    private static readonly Color[] Facades =
    {
        Palette.FromHex(0xE9A86B), Palette.FromHex(0x8FB8DE), Palette.FromHex(0xE07A7A),
        Palette.FromHex(0xC9C2B2), Palette.FromHex(0x9CD3A8), Palette.FromHex(0xB59BD9),
    };

    /// <summary>Pickup kinds by tag, with their colour and shape.</summary>
    private static readonly (string Tag, Color Color, PrimitiveType Shape)[] PickupKinds =
    {
        (PickAbleItem.CoinTag, Palette.Coin, PrimitiveType.Cylinder),
        (PickAbleItem.GermsTag, Palette.Germ, PrimitiveType.Sphere),
        (PickAbleItem.CashTag, Palette.Go, PrimitiveType.Cube),
        (PickAbleItem.HealthTag, Palette.Danger, PrimitiveType.Capsule),
    };

    public static void Build()
    {
        LayerMask.SetLayerName(PlayerLayer, "Player");
        LayerMask.SetLayerName(BuildingLayer, "Building");
        RenderSettings.skyColor = Palette.Sky;
        RenderSettings.ambientLight = new Color(0.55f, 0.58f, 0.65f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = Palette.Sky;
        RenderSettings.fogStartDistance = 70f;
        RenderSettings.fogEndDistance = 160f;
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(50f, -30f, 0f);
        RenderSettings.sun = sun.AddComponent<Light>();

        var city = Shapes.Group("City");
        var ground = Shapes.Solid("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(2f * HalfSize, 1f, 2f * HalfSize), Grass, city.transform);
        ground.tag = "Ground";
        // Walkable everywhere on the block but inside the buildings: the grid that agents and the landing robot use.
        var walkable = ground.AddComponent<NavMeshSurface>();
        walkable.size = Vector3.One;
        walkable.cellSize = 1f;
        Roads(city.transform);
        Buildings(city.transform);
        Pickups(city.transform);
        MarkStatic(city);
    }

    private static void Roads(Transform city)
    {
        var roads = Shapes.Group("Roads", city);
        Shapes.Make("Road X", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(2f * HalfSize, 0.04f, 10f), Asphalt, roads.transform);
        Shapes.Make("Road Z", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(10f, 0.04f, 2f * HalfSize), Asphalt, roads.transform);
        for (float d = -HalfSize + 4f; d < HalfSize; d += 8f)
        {
            if (MathF.Abs(d) < 6f) continue;
            Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(d, 0.05f, 0f), new Vector3(3f, 0.02f, 0.4f), Stripe, roads.transform);
            Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 0.05f, d), new Vector3(0.4f, 0.02f, 3f), Stripe, roads.transform);
        }
        Shapes.Make("Roundabout", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(6f, 0.15f, 6f), Grass, roads.transform);
    }

    /// <summary>Four quarters of the block, each lined with buildings of varied height, set back from the roads.</summary>
    private static void Buildings(Transform city)
    {
        var buildings = Shapes.Group("Buildings", city);
        int n = 0;
        for (int qx = -1; qx <= 1; qx += 2)
        for (int qz = -1; qz <= 1; qz += 2)
        for (int i = 0; i < 3; i++)
        {
            float along = 16f + i * 11f;
            float height = 8f + (n * 7 % 5) * 4f;
            var size = new Vector3(9f, height, 9f);
            // Two rows per quarter: one along each road, leaving the quarter's middle open for play.
            AddBuilding(buildings.transform, n++, new Vector3(qx * along, height / 2f, qz * 45f), size);
            AddBuilding(buildings.transform, n++, new Vector3(qx * 45f, height / 2f, qz * along), size);
        }
    }

    private static void AddBuilding(Transform parent, int index, Vector3 position, Vector3 size)
    {
        var building = Shapes.Solid("Building " + index, position, size, Facades[index % Facades.Length], parent);
        building.layer = BuildingLayer;
        building.AddComponent<NavMeshObstacle>();
        Shapes.Make("Roof", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.04f, 1.02f), Palette.MenuBackgroundDeep, building.transform);
    }

    /// <summary>A pickup of each kind at every other stripe along both roads.</summary>
    private static void Pickups(Transform city)
    {
        var pickups = Shapes.Group("Pickups", city);
        int k = 0;
        for (float d = -36f; d <= 36f; d += 12f)
        {
            if (MathF.Abs(d) < 6f) continue;
            Pickup(PickupKinds[k++ % PickupKinds.Length], new Vector3(d, 1f, 2.5f), pickups.transform);
            Pickup(PickupKinds[k++ % PickupKinds.Length], new Vector3(-2.5f, 1f, d), pickups.transform);
        }
    }

    /// <summary>A spinning pickup with a trigger that the player's layer collects.</summary>
    public static GameObject Pickup((string Tag, Color Color, PrimitiveType Shape) kind, Vector3 position, Transform? parent)
    {
        var go = Shapes.Make(kind.Tag + " pickup", kind.Shape, position, new Vector3(1f, 1f, 1f), kind.Color, parent);
        go.tag = kind.Tag;
        go.AddComponent<BoxCollider>().isTrigger = true;
        go.AddComponent<PickAbleItem>()._Mask = 1 << PlayerLayer;
        go.AddComponent<Rotate>().rotSpeed = 90f;
        return go;
    }

    public static GameObject Coin(Vector3 position, Transform? parent = null) => Pickup(PickupKinds[0], position, parent);

    private static void MarkStatic(GameObject root)
    {
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.GetComponent<PickAbleItem>() is null) renderer.isStatic = true;
    }
}
