using RoboShift.AI.Fighters;
using RoboShift.AI.Shooters;
using RoboShift.Art;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Routes;
using RoboShift.Prefabs;
using RoboShift.Story;
using RoboShift.Story.World;

namespace RoboShift.Scenes;

/// <summary>
/// The fighters and shooting units of one story level, placed in its district as its <see cref="StoryLevelPlan"/>
/// says: fighters spread round the district, turrets on a ring at its middle, walkers and crushers on a square
/// route round it, gunships and kamikaze drones circling above. Each fallen one pays the handler's enemy reward
/// and counts as a kill.
/// </summary>
public static class StoryFoes
{
    public const int AimLayer = 14;
    private const float GunshipHeight = 10f;
    private const float DroneHeight = 6f;
    private const float StartClearance = 16f;

    private static CombatLayers Layers => new(StoryCity.EnemyLayer, StoryCity.PlayerLayer);
    private static ShooterPrefabs.Targets Targets => new(Layers, AimLayer);

    /// <summary>The aim layer meets nothing in the physics: it is only there for the units' searches.</summary>
    public static void SetUpLayers()
    {
        LayerMask.SetLayerName(AimLayer, "Aim");
        for (int layer = 0; layer < LayerMask.LayerCount; layer++) Physics.IgnoreLayerCollision(AimLayer, layer, true);
    }

    /// <summary>
    /// Gives every player form the mark the shooting units look for: a "PlayerMain" trigger on the aim layer a
    /// metre up, whose first child is the point they aim at, and which takes their "Damage" off the health bar.
    /// </summary>
    public static void MarkPlayers(Handler h)
    {
        var forms = new List<Transform>();
        foreach (var robot in h.RobotPlayers) forms.Add(robot.transform);
        if (h.Lizard_Player is { } cars)
            for (int i = 0; i < cars.transform.childCount; i++) forms.Add(cars.transform.GetChild(i));
        if (h.Dolphin_Player is { } flyer) forms.Add(flyer.transform);
        foreach (var form in forms) MarkPlayer(form);
    }

    /// <summary>The mark the shooting units aim at and hurt, on one form (a pad's form gets one too).</summary>
    public static void MarkPlayer(Transform form)
    {
        var mark = new GameObject(AIBehaviour.PlayerMainTag) { tag = AIBehaviour.PlayerMainTag, layer = AimLayer };
        mark.transform.SetParent(form, false);
        mark.transform.localPosition = new Vector3(0f, 1f, 0f);
        var sphere = mark.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.6f;
        mark.AddComponent<PlayerTarget>();
        new GameObject(PlayerTarget.AimPointName).transform.SetParent(mark.transform, false);
    }

    /// <summary>Puts the plan's fighters and units under <paramref name="content"/> (still hidden until the level starts).</summary>
    public static void Place(StoryLevelPlan plan, Transform content)
    {
        var layers = Layers;
        var targets = Targets;
        int slot = 0;
        Fighters(FighterPrefabs.Striker(layers), plan.Strikers, plan, content, ref slot);
        Fighters(FighterPrefabs.FireFighter(layers), plan.FireFighters, plan, content, ref slot);
        Fighters(FighterPrefabs.GunFighter(layers), plan.GunFighters, plan, content, ref slot);

        int turrets = plan.LaserTurrets + plan.CannonTurrets;
        for (int i = 0; i < turrets; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / turrets;
            var at = plan.District + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * MathF.Min(9f, plan.Spread);
            Unit(i < plan.LaserTurrets ? ShooterPrefabs.LaserTurret(targets) : ShooterPrefabs.CannonTurret(targets), AwayFromStart(plan, at), content, null);
        }
        var square = Square(plan.District, MathF.Min(plan.Spread, 14f), 0f);
        for (int i = 0; i < plan.Walkers; i++) Unit(ShooterPrefabs.Walker(targets), AwayFromStart(plan, square[i % 4]), content, Shift(square, i));
        for (int i = 0; i < plan.Crushers; i++) Unit(ShooterPrefabs.Crusher(targets), AwayFromStart(plan, square[(i + 2) % 4]), content, Shift(square, i + 2));
        var high = Circle(plan.District, MathF.Min(plan.Spread + 6f, 30f), GunshipHeight);
        for (int i = 0; i < plan.Gunships; i++)
        {
            var ship = Unit(ShooterPrefabs.Gunship(targets), AwayFromStart(plan, high[i * 3 % high.Length]), content, Shift(high, i * 3));
            // Shot down, it tumbles to the street and bursts there.
            var fall = ship.AddComponent<DeadFallOnGround>();
            fall.Environment = StoryCity.GroundLayers;
            fall.Blast = EnemyEffects.GroundBlast;
        }
        var low = Circle(plan.District, MathF.Min(plan.Spread + 2f, 26f), DroneHeight);
        for (int i = 0; i < plan.Kamikazes; i++) Unit(ShooterPrefabs.Kamikaze(targets), AwayFromStart(plan, low[i * 2 % low.Length]), content, Shift(low, i * 2));
    }

    private static void Fighters(Prefab kind, int count, StoryLevelPlan plan, Transform content, ref int slot)
    {
        for (int i = 0; i < count; i++, slot++)
        {
            // A sunflower spread: every fighter its own spot, the first ones nearest the middle.
            float a = slot * 2.39996f;
            float r = plan.Spread * MathF.Sqrt((slot + 0.5f) / 12f);
            var at = AwayFromStart(plan, plan.District + new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r));
            var fighter = Object.Instantiate(kind, at, Rotation.Euler(0f, a * 57.3f, 0f), content);
            var brain = fighter.GetComponent<BaseBehaviour>()!;
            brain.Health = plan.FighterHealth;
            brain.EventDead.AddListener(CountKill);
            Mark(fighter, Palette.Danger, 9f);
        }
    }

    /// <summary>Nobody waits where the robot comes in: a spot near the start goes to the far side of the district.</summary>
    private static Vector3 AwayFromStart(StoryLevelPlan plan, Vector3 at)
    {
        var start = plan.Start;
        var flat = at - start;
        flat.Y = 0f;
        return flat.Length() >= StartClearance ? at : plan.District - (at - plan.District) with { Y = at.Y };
    }

    private static GameObject Unit(Prefab kind, Vector3 at, Transform content, Vector3[]? route)
    {
        var unit = Object.Instantiate(kind, at, Quaternion.Identity, content);
        if (route is not null && unit.GetComponent<RouteTracker>() is { } tracker) tracker.waypoints = route;
        unit.GetComponent<AIBehaviour>()!.Died.AddListener(PayForUnit);
        Mark(unit, EnemyPalette.AirItem, 11f);
        return unit;
    }

    private static void CountKill() => Handler.Instance?.OnLevelCompleteCondition();

    private static void PayForUnit()
    {
        if (Handler.Instance is not { } handler) return;
        handler.EnemyReward();
        handler.OnLevelCompleteCondition();
    }

    private static void Mark(GameObject enemy, Color color, float size)
    {
        var dot = enemy.AddComponent<MiniMapItem>();
        dot.color = color;
        dot.size = size;
    }

    private static Vector3[] Square(Vector3 centre, float half, float height) => new[]
    {
        centre + new Vector3(half, height, half), centre + new Vector3(-half, height, half),
        centre + new Vector3(-half, height, -half), centre + new Vector3(half, height, -half),
    };

    private static Vector3[] Circle(Vector3 centre, float radius, float height)
    {
        var points = new Vector3[8];
        for (int i = 0; i < points.Length; i++)
        {
            float a = MathF.Tau * i / points.Length;
            points[i] = centre + new Vector3(MathF.Cos(a) * radius, height, MathF.Sin(a) * radius);
        }
        return points;
    }

    /// <summary>The route started at point <paramref name="from"/>, so units on one route keep apart.</summary>
    private static Vector3[] Shift(Vector3[] route, int from)
    {
        var shifted = new Vector3[route.Length];
        for (int i = 0; i < route.Length; i++) shifted[i] = route[(i + from) % route.Length];
        return shifted;
    }
}
