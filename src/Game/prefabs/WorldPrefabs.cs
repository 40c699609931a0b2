using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Breakable;
using RoboShift.Kits.Routes;
using RoboShift.Story.World;

namespace RoboShift.Prefabs;

/// <summary>The story city's world objects: the tornado, the traffic, the victory dance and the fuel tanks.</summary>
public static class WorldPrefabs
{
    public static readonly Color[] TrafficPaints =
    {
        Color.FromHex(0xF4D35E), Color.FromHex(0x4ECDC4), Color.FromHex(0xF7F7F7), Color.FromHex(0xEE964B), Color.FromHex(0x9B5DE5),
    };

    /// <summary>A tornado that pulls in what is on <paramref name="pulls"/> within 12 m and wanders its route.</summary>
    public static Prefab Tornado(int pulls) => new("Tornado", () =>
    {
        var go = new GameObject("Tornado");
        var rigid = go.AddComponent<Rigidbody>();
        rigid.isKinematic = true;
        rigid.useGravity = false;
        var funnel = go.AddComponent<CapsuleCollider>();
        funnel.isTrigger = true;
        funnel.radius = 2.6f;
        funnel.height = TornadoModel.Height;
        funnel.center = new Vector3(0f, TornadoModel.Height / 2f, 0f);
        var rings = TornadoModel.Funnel(go.transform);
        TornadoModel.DustSkirt(go.transform);
        var tornado = go.AddComponent<Tornado>();
        tornado.radius = 12f;
        tornado.pullInSpeed = 2.5f;
        tornado.LayersToPull = pulls;
        tornado.thisCollider = funnel;
        var roar = go.AddComponent<AudioSource>();
        roar.playOnAwake = false;
        roar.clip = GameSounds.Shared[SoundId.Explosion];
        roar.outputAudioMixerGroup = GameAudioMixer.SFX;
        tornado.enemyCollisionAudio = roar;
        var route = go.AddComponent<RouteTracker>();
        route.lookAhead = 4f;
        route.speed = 4f;
        go.AddComponent<TornadoDrift>().rings = rings;
        return go;
    });

    /// <summary>A traffic car of the given paint on <paramref name="layer"/>, driving the route it is given.</summary>
    public static Prefab TrafficCar(int layer, int paint) => new(Story.World.Tornado.TrafficCarName, () =>
    {
        var go = new GameObject(Story.World.Tornado.TrafficCarName) { tag = Story.World.TrafficCar.Tag, layer = layer };
        var rigid = go.AddComponent<Rigidbody>();
        rigid.isKinematic = true;
        rigid.useGravity = false;
        rigid.mass = 1.2f;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 1.3f, 0f);
        box.size = new Vector3(2.2f, 1.8f, 4.5f);
        VehicleModels.Car(go.transform, TrafficPaints[paint % TrafficPaints.Length]);
        var route = go.AddComponent<RouteTracker>();
        route.lookAhead = 5f;
        route.speed = 8f;
        var mesh = go.AddComponent<BreakableMesh>();
        mesh.piecesPerAxis = 2;
        mesh.scatterSpeed = 7f;
        var car = go.AddComponent<Story.World.TrafficCar>();
        car.body = mesh;
        car.wreck = Wreck;
        car.blast = EnemyEffects.Explosion;
        go.AddComponent<TornadoFlyActivator>();
        return go;
    });

    /// <summary>Blast strength on the tank's pieces: they leave at about 10 m/s.</summary>
    private const float TankBlastPower = 240f;
    /// <summary>Game seconds the slow motion lasts (about 1.3 s of real time at its pace).</summary>
    private const float TankSlowSeconds = 0.45f;

    /// <summary>
    /// A fuel tank on <paramref name="layer"/> that the first blow sets off, striking what is on
    /// <paramref name="strikes"/> within 6 m, throwing its pieces apart and slowing the game a moment.
    /// </summary>
    public static Prefab FuelTank(int layer, int strikes) => new("Fuel Tank", () =>
    {
        var go = new GameObject("Fuel Tank") { tag = "Props", layer = layer };
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, FuelTankModel.Axis, 0f);
        box.size = new Vector3(FuelTankModel.Length, FuelTankModel.Axis + FuelTankModel.Diameter / 2f, FuelTankModel.Diameter);
        var shell = Shapes.Group("Shell", go.transform);
        FuelTankModel.Build(shell.transform);
        foreach (var piece in shell.GetComponentsInChildren<Transform>()) piece.gameObject.layer = layer;

        var blast = Shapes.Group("Blast", go.transform, active: false);
        var apart = blast.AddComponent<DestroyAbleObjects>();
        apart.destroyableObj = shell;
        apart.power = TankBlastPower;
        var boom = blast.AddComponent<AudioSource>();
        boom.clip = GameSounds.Shared[SoundId.Explosion];
        boom.playOnAwake = true;
        boom.outputAudioMixerGroup = GameAudioMixer.SFX;
        var fire = Object.Instantiate(EnemyEffects.BigExplosion, blast.transform);
        fire.transform.localPosition = new Vector3(0f, FuelTankModel.Axis, 0f);

        var slow = Shapes.Group("Slow Motion", go.transform, active: false);
        slow.AddComponent<SlowMotion>();
        slow.AddComponent<DisableAfterTime>().time = TankSlowSeconds;

        var tank = go.AddComponent<Story.World.FuelTank>();
        tank.targetLayers = strikes;
        tank.shell = shell;
        tank.blast = blast;
        tank.slowMotion = slow;
        return go;
    });

    /// <summary>The robot's double that dances when a level is won, its animator running on real time.</summary>
    public static GameObject VictoryDance(Color body)
    {
        var go = new GameObject("Victory Dance");
        RobotModel.Build(go.transform, body);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = DanceAnimation.Controller;
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        var confetti = Shapes.Joint("Confetti", go.transform, new Vector3(0f, RobotModel.Height + 1f, 0f)).AddComponent<ParticleSystem>();
        confetti.playOnAwake = false;
        confetti.loop = true;
        confetti.emissionRate = 40f;
        confetti.shape = ParticleSystemShape.Sphere;
        confetti.startSpeed = 4f;
        confetti.startLifetime = 1.6f;
        confetti.startSize = 0.25f;
        confetti.endSize = 0.2f;
        confetti.startColor = Palette.Accent;
        confetti.endColor = Palette.Sky.WithAlpha(0f);
        confetti.gravityModifier = 0.6f;
        confetti.simulationSpace = ParticleSystemSimulationSpace.World;
        go.AddComponent<Story.World.VictoryDance>().confetti = confetti;
        go.SetActive(false);
        return go;
    }

    /// <summary>A wrecked car that jumps off the road when it appears and smokes a while.</summary>
    public static readonly Prefab Wreck = new("Traffic Wreck", () =>
    {
        var wreck = Object.Instantiate(EnemyPrefabs.Wreck);
        var rigid = wreck.AddComponent<Rigidbody>();
        rigid.mass = 1f;
        var box = wreck.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 0.8f, 0f);
        box.size = new Vector3(2f, 1.2f, 4.2f);
        wreck.AddComponent<CarDestruction>().UpForce = 6f;
        return wreck;
    });
}
