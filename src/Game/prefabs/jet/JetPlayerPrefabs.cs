using RoboShift.Art;
using RoboShift.Art.Jet;
using RoboShift.Modes.Jetshooter;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

namespace RoboShift.Prefabs;

/// <summary>The player's side of a jet-shooter level: the jet with its muzzles, its shots and its explosion.</summary>
public static class JetPlayerPrefabs
{
    public const float FlightHeight = 0.8f;
    /// <summary>Muzzle x of each lane, the middle one first: lanes are added outward in pairs.</summary>
    public static readonly float[] LaneX = [0f, -0.3f, 0.3f, -0.6f, 0.6f];

    /// <summary>Layers of the jet and its shots: shots never meet each other or the jet that fired them.</summary>
    public const int ShotLayer = 8;
    public const int JetLayer = 9;

    public static readonly Prefab Shot = new("PlayerShot", BuildShot);

    /// <summary>The craft and enemy bullets are triggers, and a trigger meets only solid colliders: the jet and its shots are solid, on kinematic bodies.</summary>
    public static void SetUpLayers()
    {
        Physics.IgnoreLayerCollision(ShotLayer, ShotLayer);
        Physics.IgnoreLayerCollision(ShotLayer, JetLayer);
    }

    public static readonly Prefab Explosion = new("PlayerExplosion", () =>
    {
        var root = Shapes.Group("PlayerExplosion");
        Shapes.Make("Flash", PrimitiveType.Sphere, Vector3.Zero, new Vector3(1.6f, 1.6f, 1.6f), FormColors.Fire, root.transform);
        Shapes.Make("Core", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), Palette.Coin, root.transform);
        root.AddComponent<Components.Lifetime>().Time = 0.8f;
        return root;
    });

    /// <summary>The jet: tag "Player", a kinematic body, a solid box, one model per jet (the flown one shown), its shield and afterburner.</summary>
    public static Player_Controller Jet(int flown, out MeshRenderer body, out Transform[] muzzles)
    {
        var root = new GameObject("PlayerJet") { tag = "Player", layer = JetLayer };
        root.transform.position = new Vector3(0f, FlightHeight, -3.4f);
        var rb = root.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.useGravity = false;
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vector3(1.1f, 0.6f, 1.4f);
        var model = JetModels.Make(flown, root.transform);
        model.transform.localScale = new Vector3(0.62f, 0.62f, 0.62f);
        body = model.transform.Find(JetModels.BodyName)!.GetComponent<MeshRenderer>()!;
        var spawner = Shapes.Joint("Bullet_Spawner", root.transform, new Vector3(0f, 0f, 0.8f));
        muzzles = new Transform[LaneX.Length];
        for (int i = 0; i < muzzles.Length; i++)
            muzzles[i] = Shapes.Joint("Muzzle" + i, spawner.transform, new Vector3(LaneX[i], 0f, -Math.Abs(LaneX[i]) * 0.4f)).transform;
        var controller = root.AddComponent<Player_Controller>();
        controller.player = root.transform;
        controller.spawn_points = spawner.transform;
        controller.pRTICLE = Explosion;
        // The side limits keep the jet's centre this far in: far enough for its wing tips to stay in view.
        controller.ofset = Math.Max(controller.ofset, HalfSpan(root));
        // Added after the span is measured: the shield may reach past the screen edge, the jet may not.
        controller.model = model;
        controller.Enemy_off = JetAuras.Shield(root.transform);
        controller.Enemy_off.AddComponent<Modes.Jetshooter.Craft.ObjectRotatorjet>().RotarSpeed = 120f;
        controller.Booster_Off = JetAuras.Afterburner(root.transform);
        return controller;
    }

    /// <summary>How far the widest part of any of its models (a picked-up jet shows another) reaches to either side of the jet's centre.</summary>
    private static float HalfSpan(GameObject jet)
    {
        float centre = jet.transform.position.X, reach = 0f;
        foreach (var part in jet.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var b = part.bounds;
            reach = Math.Max(reach, Math.Max(b.max.X - centre, centre - b.min.X));
        }
        return reach;
    }

    private static GameObject BuildShot()
    {
        var root = new GameObject("PlayerShot") { tag = "Player_Bullet", layer = ShotLayer };
        var rb = root.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.useGravity = false;
        var hit = root.AddComponent<SphereCollider>();
        hit.radius = 0.16f;
        root.AddComponent<PlayerShot>();
        Shapes.Make("Glow", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.12f, 0.12f, 0.3f), Palette.TextLight, root.transform);
        for (int jet = 0; jet < JetModels.Count; jet++)
        {
            var look = Shapes.Make("Look" + (jet + 1), PrimitiveType.Capsule, new Vector3(0f, -0.02f, 0f), new Vector3(0.16f, 0.22f, 0.16f),
                JetModels.Paints[jet], root.transform, Rotation.Euler(90f, 0f, 0f));
            look.SetActive(jet == 0);
        }
        return root;
    }
}
