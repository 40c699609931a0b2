using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Components;
using RoboShift.Kits.Breakable;
using RoboShift.Kits.Minimap;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The flat city block of the story levels: ground, two crossing roads with a roundabout, a ring of buildings
/// on the building layer, and pickups of every kind along the roads.
/// </summary>
public static class StoryCity
{
    public const int GroundLayer = 8;
    public const int PlayerLayer = 9;
    public const int BuildingLayer = 10;
    public const int EnemyLayer = 11;
    public const int PropsLayer = 12;
    public const int BoundaryLayer = 13;
    public const float HalfSize = 60f;

    /// <summary>How far the fields round the block reach from its centre: past the end of the fog.</summary>
    public const float OutskirtsHalfSize = 170f;

    /// <summary>What the player's blows, blasts and ram can hit.</summary>
    public const int TargetLayers = (1 << EnemyLayer) | (1 << PropsLayer);
    /// <summary>What the forms stand and drive on.</summary>
    public const int GroundLayers = 1 << GroundLayer;

    /// <summary>The block's edge, where enemies come in: the four road ends and the four corners.</summary>
    public static readonly Vector3[] EdgePoints =
    {
        new(-52f, 0f, 0f), new(52f, 0f, 0f), new(0f, 0f, -52f), new(0f, 0f, 52f),
        new(-38f, 0f, -38f), new(38f, 0f, -38f), new(38f, 0f, 38f), new(-38f, 0f, 38f),
    };

    /// <summary>Open ground in the quarters and along the roads where troopers walk in.</summary>
    public static readonly Vector3[] SidePoints =
    {
        new(-50f, 0f, 5f), new(50f, 0f, -5f), new(5f, 0f, -50f), new(-5f, 0f, 50f),
        new(-24f, 0f, -24f), new(24f, 0f, -24f), new(24f, 0f, 24f), new(-24f, 0f, 24f),
        new(-34f, 0f, 8f), new(34f, 0f, -8f), new(8f, 0f, 34f), new(-8f, 0f, -34f),
    };

    /// <summary>Where the enemy cars start: far along each road.</summary>
    public static readonly Vector3[] RoadEnds =
    {
        new(54f, 0f, -2.5f), new(-54f, 0f, 2.5f), new(2.5f, 0f, 54f), new(-2.5f, 0f, -54f),
    };


    /// <summary>The map choice of the level selection that gives the desert town.</summary>
    public const int DesertEnvironment = 2;

    /// <summary>The look of the map being built.</summary>
    private static CityLook _look = CityLook.Downtown;

    /// <summary>The look of the run's chosen map.</summary>
    public static CityLook ChosenLook(int environment) => environment == DesertEnvironment ? CityLook.DesertTown : CityLook.Downtown;

    /// <summary>Pickup kinds by tag, with their colour and shape.</summary>
    private static readonly (string Tag, Color Color, PrimitiveType Shape)[] PickupKinds =
    {
        (PickAbleItem.CoinTag, Palette.Coin, PrimitiveType.Cylinder),
        (PickAbleItem.GermsTag, Palette.Germ, PrimitiveType.Sphere),
        (PickAbleItem.CashTag, Palette.Go, PrimitiveType.Cube),
        (PickAbleItem.HealthTag, Palette.Danger, PrimitiveType.Capsule),
    };

    /// <summary>What a fallen enemy may drop: one pickup of each kind.</summary>
    public static readonly Prefab[] DropTemplates =
    {
        new("Dropped Coin", () => Pickup(PickupKinds[0], Vector3.Zero, null)),
        new("Dropped Germs", () => Pickup(PickupKinds[1], Vector3.Zero, null)),
        new("Dropped Cash", () => Pickup(PickupKinds[2], Vector3.Zero, null)),
        new("Dropped Health", () => Pickup(PickupKinds[3], Vector3.Zero, null)),
    };


    public static void Build(CityLook look)
    {
        _look = look;
        LayerMask.SetLayerName(GroundLayer, "Ground");
        LayerMask.SetLayerName(PlayerLayer, "Player");
        LayerMask.SetLayerName(BuildingLayer, "Building");
        LayerMask.SetLayerName(EnemyLayer, "Enemy");
        LayerMask.SetLayerName(PropsLayer, "Props");
        LayerMask.SetLayerName(BoundaryLayer, "Boundary");
        // The troopers' sight spheres only look for the player: kept out of every other pair, each one tests only
        // the player's few bodies instead of half the street.
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            Physics.IgnoreLayerCollision(AIManager.TriggerLayer, layer, layer != PlayerLayer);
        Daylight.Set(look.Ambient, look.Fog, look.FogStart, look.FogEnd, sky: look.Sky);

        var city = Shapes.Group("City");
        var ground = Shapes.Solid("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(2f * HalfSize, 1f, 2f * HalfSize), look.Ground, city.transform);
        ground.tag = "Ground";
        ground.layer = GroundLayer;
        // Walkable everywhere on the block but inside the buildings: the grid that agents and the landing robot use.
        var walkable = ground.AddComponent<NavMeshSurface>();
        walkable.size = Vector3.One;
        walkable.cellSize = 1f;
        Outskirts(city.transform, look.Outskirts);
        Roads(city.transform);
        Buildings(city.transform);
        Edge(city.transform);
        Ramps(city.transform);
        Pickups(city.transform);
        if (look.Desert) DesertScenery(city.transform);
        MarkStatic(city);
        Props();
    }

    /// <summary>
    /// Fields round the block to the horizon, so no form ever looks out over the void: four strips framing the
    /// ground, not one sheet under it, which every frame would shade only for the ground to hide it again.
    /// </summary>
    private static void Outskirts(Transform city, Color color)
    {
        const float width = OutskirtsHalfSize - HalfSize, middle = HalfSize + width / 2f, y = -0.6f, thick = 1f;
        var fields = Shapes.Group("Outskirts", city);
        for (int side = -1; side <= 1; side += 2)
        {
            // The north and south strips run the whole width; the east and west ones fill the gap between them.
            Shapes.Make("Field", PrimitiveType.Cube, new Vector3(0f, y, side * middle), new Vector3(2f * OutskirtsHalfSize, thick, width), color, fields.transform);
            Shapes.Make("Field", PrimitiveType.Cube, new Vector3(side * middle, y, 0f), new Vector3(width, thick, 2f * HalfSize), color, fields.transform);
        }
    }

    private static void Roads(Transform city)
    {
        var roads = Shapes.Group("Roads", city);
        Shapes.Make("Road X", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(2f * HalfSize, 0.04f, 10f), _look.Asphalt, roads.transform);
        Shapes.Make("Road Z", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(10f, 0.04f, 2f * HalfSize), _look.Asphalt, roads.transform);
        for (float d = -HalfSize + 4f; d < HalfSize; d += 8f)
        {
            if (MathF.Abs(d) < 6f) continue;
            Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(d, 0.05f, 0f), new Vector3(3f, 0.02f, 0.4f), _look.Stripe, roads.transform);
            Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 0.05f, d), new Vector3(0.4f, 0.02f, 3f), _look.Stripe, roads.transform);
        }
        Shapes.Make("Roundabout", PrimitiveType.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(6f, 0.15f, 6f), _look.Ground, roads.transform);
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
        var building = Shapes.Solid("Building " + index, position, size, _look.Facades[index % _look.Facades.Length], parent);
        building.layer = BuildingLayer;
        building.AddComponent<NavMeshObstacle>();
        Shapes.Make("Roof", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.04f, 1.02f), _look.Roof, building.transform);
    }

    /// <summary>Unseen walls round the block, up past the flying form's ceiling: the fields beyond are scenery.</summary>
    private static void Edge(Transform city)
    {
        var edge = Shapes.Group("Edge", city);
        const float height = 80f, thick = 2f;
        for (int i = 0; i < 4; i++)
        {
            var wall = Shapes.Group("Wall " + i, edge.transform);
            bool alongX = i < 2;
            float side = i % 2 == 0 ? 1f : -1f;
            wall.transform.localPosition = alongX ? new Vector3(0f, height / 2f, side * (HalfSize + thick / 2f)) : new Vector3(side * (HalfSize + thick / 2f), height / 2f, 0f);
            wall.layer = BoundaryLayer;
            wall.AddComponent<BoxCollider>().size = alongX ? new Vector3(2f * HalfSize + 2f * thick, height, thick) : new Vector3(thick, height, 2f * HalfSize + 2f * thick);
            wall.AddComponent<RoboShift.Story.World.LimitReachedCol>();
        }
    }

    /// <summary>Ramps in the open quarters, to jump the robot and launch the car.</summary>
    private static void Ramps(Transform city)
    {
        var ramps = Shapes.Group("Ramps", city);
        var spots = new[] { (new Vector3(-22f, 0f, -14f), 90f), (new Vector3(22f, 0f, 14f), -90f), (new Vector3(14f, 0f, -24f), 0f), (new Vector3(-14f, 0f, 24f), 180f) };
        foreach (var (at, heading) in spots)
        {
            var ramp = Shapes.Group("Ramp", ramps.transform);
            ramp.transform.localPosition = at;
            ramp.transform.localRotation = Rotation.Euler(0f, heading, 0f);
            var slope = Shapes.Solid("Slope", new Vector3(0f, 0.9f, 0f), new Vector3(5f, 0.4f, 8f), _look.Ramp, ramp.transform);
            slope.transform.localRotation = Rotation.Euler(-14f, 0f, 0f);
            slope.layer = GroundLayer;
            Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 0.21f, 0f), new Vector3(0.3f, 0.02f, 0.9f), Palette.Accent, slope.transform);
            // Germs in the air past the top: only a jump or a launch off the ramp reaches them.
            Pickup(PickupKinds[1], at + Vector3.Transform(new Vector3(0f, 3.4f, 6f), Rotation.Euler(0f, heading, 0f)), ramps.transform);
        }
    }

    /// <summary>Crates and barrels by the roads that a punch, a blast or the car sends flying apart.</summary>
    private static void Props()
    {
        var props = Shapes.Group("Props");
        var spots = new[]
        {
            new Vector3(-8f, 0f, 9f), new Vector3(9f, 0f, 8f), new Vector3(8f, 0f, -9f), new Vector3(-9f, 0f, -8f),
            new Vector3(-30f, 0f, 8f), new Vector3(30f, 0f, -8f), new Vector3(8f, 0f, 30f), new Vector3(-8f, 0f, -30f),
        };
        for (int i = 0; i < spots.Length; i++)
        {
            bool barrel = i % 2 == 1;
            var prop = Shapes.Make(barrel ? "Barrel" : "Crate", barrel ? PrimitiveType.Cylinder : PrimitiveType.Cube,
                spots[i] + new Vector3(0f, barrel ? 1f : 0.75f, 0f), barrel ? new Vector3(1.2f, 1f, 1.2f) : new Vector3(1.5f, 1.5f, 1.5f),
                barrel ? _look.Barrel : _look.Crate, props.transform);
            prop.tag = "Props";
            prop.layer = PropsLayer;
            prop.AddComponent<BoxCollider>();
            prop.AddComponent<BreakableMesh>();
            prop.AddComponent<BreakOnHit>();
        }
    }

    /// <summary>
    /// The desert's own scenery: cacti and sandstone rocks in the quarters' corners and along the block's edge, and
    /// low dunes out on the sand; none of it stands where the fights and the traffic go.
    /// </summary>
    private static void DesertScenery(Transform city)
    {
        var scenery = Shapes.Group("Desert Scenery", city);
        for (int i = 0; i < 16; i++)
        {
            float a = i * 2.39996f;
            int qx = i % 2 == 0 ? 1 : -1, qz = i % 4 < 2 ? 1 : -1;
            // Near the quarter's outer corner, clear of its open middle.
            var at = new Vector3(qx * (34f + 4f * MathF.Cos(a)), 0f, qz * (34f + 4f * MathF.Sin(a)));
            if (i % 3 == 0) Rock(scenery.transform, at, 0.8f + (i % 4) * 0.3f);
            else Cactus(scenery.transform, at, 2.2f + (i % 3) * 0.6f);
        }
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.Tau * i / 10f + 0.3f;
            var at = new Vector3(MathF.Cos(a) * 95f, -0.9f, MathF.Sin(a) * 95f);
            Shapes.Make("Dune", PrimitiveType.Sphere, at, new Vector3(38f, 9f, 26f), _look.Outskirts, scenery.transform);
        }
    }

    private static void Cactus(Transform parent, Vector3 at, float height)
    {
        var cactus = Shapes.Group("Cactus", parent);
        cactus.transform.localPosition = at;
        Shapes.Make("Trunk", PrimitiveType.Capsule, new Vector3(0f, height / 2f, 0f), new Vector3(0.6f, height / 2f, 0.6f), CityLook.Cactus, cactus.transform);
        Shapes.Make("Arm", PrimitiveType.Capsule, new Vector3(0.55f, height * 0.6f, 0f), new Vector3(0.4f, height * 0.22f, 0.4f), CityLook.Cactus, cactus.transform);
        Shapes.Make("Arm", PrimitiveType.Capsule, new Vector3(-0.5f, height * 0.45f, 0f), new Vector3(0.36f, height * 0.18f, 0.36f), CityLook.Cactus, cactus.transform);
    }

    private static void Rock(Transform parent, Vector3 at, float size)
    {
        var rock = Shapes.Make("Rock", PrimitiveType.Sphere, at + new Vector3(0f, size * 0.35f, 0f), new Vector3(2.2f * size, 1.3f * size, 1.8f * size), CityLook.Sandstone, parent);
        rock.transform.localRotation = Rotation.Euler(0f, size * 90f, 8f);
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
        var dot = go.AddComponent<MiniMapItem>();
        dot.color = kind.Color;
        dot.size = 6f;
        return go;
    }

    public static GameObject Coin(Vector3 position, Transform? parent = null) => Pickup(PickupKinds[0], position, parent);

    public static GameObject Health(Vector3 position, Transform? parent = null) => Pickup(PickupKinds[3], position, parent);

    private static void MarkStatic(GameObject root)
    {
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.GetComponent<PickAbleItem>() is null) renderer.isStatic = true;
    }
}
