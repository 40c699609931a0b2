/*
 * Builds the race's objects: a player car that can swap bodies, oncoming traffic, shots and the
 * effects a crash leaves. PlayerCar builds its object at once and also hands back the gun, while
 * the others are prefabs built through factories. The car and robot bodies are only looks; the
 * collider, physics, steering, gun and sounds sit on the root and serve both. Traffic and Shot are
 * tied by TrafficTag, and each traffic car carries the blasts and the wreck it needs.
 */
using RoboShift.Art;
using RoboShift.Art.Endless;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Cars;
using RoboShift.Modes.Endless;
using RoboShift.Modes.Endless.Race;

namespace RoboShift.Prefabs;

/// <summary>
/// The endless race's recipes: the player's car that carries both bodies (the car, and the robot running in its
/// place), the oncoming traffic cars with their blasts and wrecks, and the shot.
/// </summary>
public static class RacePrefabs
{
    /// <summary>
    /// Worn by each traffic car and used as the shot's stopTag, so both sides must keep using this
    /// constant.
    /// </summary>
    public const string TrafficTag = "TrafficCar";
    public const float PlayerMass = 1200f;

    /// <summary>
    /// Lowers the model by the gap between wheel pivot and tyre radius: a pivot at 0.6 with a
    /// radius of 0.4 would give a drop of 0.2.
    /// </summary>
    private static readonly Vector3 ModelDrop = new(0f, -(VehicleModels.WheelPivotHeight - VehicleModels.WheelRadius), 0f);

    /// <summary>The player's car at <paramref name="at"/>; its first child holds the car body (0) and the robot body (1),
    /// the robot in <paramref name="robotColour"/>.</summary>
    public static GameObject PlayerCar(Color paint, Color robotColour, Vector3 at, out RaceGun gun)
    {
        var go = new GameObject("Race Car") { tag = "Player" };
        go.transform.position = at;
        // Must be the root's first child, with the car body made before the robot body, because
        // the two are found by child index.
        var bodies = Shapes.Joint("Bodies", go.transform, Vector3.Zero);
        var car = Shapes.Joint("Car Body", bodies.transform, Vector3.Zero);
        var model = VehicleModels.Car(car.transform, paint);
        model.transform.localPosition = ModelDrop;
        Shapes.Make("Cannon", PrimitiveType.Cube, new Vector3(0f, 1.45f, 1.2f), new Vector3(0.35f, 0.3f, 1.4f), FormColors.Joint, model.transform);

        var robot = Shapes.Joint("Robot Body", bodies.transform, Vector3.Zero);
        RobotModel.Build(robot.transform, robotColour);
        robot.AddComponent<Animator>().runtimeAnimatorController = RobotAnimation.Controller();
        // The robot is switched on and off as a whole, so its running state has to be started each
        // time it is enabled.
        robot.AddComponent<PlayStateOnEnable>().state = RobotAnimation.Run;
        // The race starts as a car, so the robot waits inactive.
        robot.SetActive(false);

        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2.0f, 1.6f, 4.4f);
        box.center = new Vector3(0f, 1f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = PlayerMass;
        body.useGravity = false;
        // Only the turn about Y is left free, so the car can swing its nose while steering but
        // can't roll, pitch or leave the road.
        body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var controller = go.AddComponent<RaceCarController>();
        controller.maxspeed = 160f;
        controller.speed = 60f;
        // Off the gas the car holds its speed, give or take: the cruise floor brings it back up to 60.
        controller.coasting = 3f;
        var steer = go.AddComponent<Vehicle_AI>();
        // The two limits mirror each other around x 0 and must stay inside the road's edges.
        steer.MoveLeftLimit = -5.2f;
        steer.MoveRightLimit = 5.2f;

        var engine = go.AddComponent<AudioSource>();
        engine.clip = GameSounds.Shared[SoundId.Engine];
        engine.loop = true;
        engine.volume = 0.4f;
        engine.outputAudioMixerGroup = GameAudioMixer.SFX;

        gun = go.AddComponent<RaceGun>();
        gun.shot = Shot;
        // Both muzzles hang on the root, not on the bodies, so neither is switched off when its
        // body is hidden.
        gun.carMuzzle = Shapes.Joint("Car Muzzle", go.transform, new Vector3(0f, 1.1f, 2.8f)).transform;
        gun.robotMuzzle = Shapes.Joint("Robot Muzzle", go.transform, new Vector3(0.6f, 2.4f, 1.2f)).transform;
        gun.shotSfx = GameSounds.Shared[SoundId.JetShot];
        // A second source, so shots don't cut into the engine loop. It is handed to the gun
        // directly, since a lookup by type would find the engine's first.
        var shots = go.AddComponent<AudioSource>();
        shots.playOnAwake = false;
        shots.outputAudioMixerGroup = GameAudioMixer.SFX;
        gun.source = shots;
        return go;
    }

    /// <summary>
    /// Covers up to 320 units in its life, at a speed of 160 for 2 s. The kinematic trigger body
    /// reports hits without pushing the cars.
    /// </summary>
    public static readonly Prefab Shot = new("Race Shot", () =>
    {
        var go = Shapes.Make("Race Shot", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.6f, 0.6f, 1.8f), Color.FromHex(0x7CF3FF));
        go.tag = "Bullet";
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.8f;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var shot = go.AddComponent<EndlessShot>();
        shot.speed = 160f;
        shot.lifetime = 2f;
        shot.stopTag = TrafficTag;
        var trail = go.AddComponent<TrailRenderer>();
        // At a speed of 160 this leaves a streak about 19 long behind the shot.
        trail.time = 0.12f;
        trail.startWidth = 0.5f;
        trail.endWidth = 0f;
        trail.startColor = Color.FromHex(0x7CF3FF);
        trail.endColor = Color.FromHex(0x7CF3FF).WithAlpha(0f);
        return go;
    });

    /// <summary>The wreck left for a moment where a car was destroyed.</summary>
    public static readonly Prefab Wreck = new("Race Wreck", () =>
    {
        var go = new GameObject("Race Wreck");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = TrafficArt.Saloon(Color.FromHex(0x2B2B2E));
        renderer.sharedMaterial = Materials.Of(Color.white);
        // Squashes a dark saloon to 0.7 of its height and widens it slightly, so the wreck looks
        // crushed without a mesh of its own.
        go.transform.localScale = new Vector3(1.05f, 0.7f, 1f);
        return go;
    });

    /// <summary>
    /// Copies the ordinary car blast and makes it bigger and faster, so its colours, count and
    /// lifetime follow any change made to CarBlast.
    /// </summary>
    public static readonly Prefab PlayerBlast = new("Player Blast", () =>
    {
        var go = Object.Instantiate(EndlessEffects.CarBlast);
        go.name = "Player Blast";
        var ps = go.GetComponent<ParticleSystem>()!;
        ps.startSize = 2.4f;
        ps.startSpeed = 14f;
        return go;
    });

    /// <summary>An oncoming car of <paramref name="look"/> that drives at <paramref name="speed"/> m/s.</summary>
    public static Prefab Traffic(string name, Mesh look, float length, float speed) => new(name, () =>
    {
        var go = new GameObject(name) { tag = TrafficTag };
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = look;
        renderer.sharedMaterial = Materials.Of(Color.white);
        renderer.castShadows = true;
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2.0f, 1.6f, length);
        box.center = new Vector3(0f, 0.9f, 0f);
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = 1000f;
        rb.useGravity = false;
        // All rotation is frozen here, so an oncoming car keeps its heading even when it is
        // struck.
        rb.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        var car = go.AddComponent<TrafficCarBehaviour>();
        car.CarSpeed = speed;
        car.Explosion = EndlessEffects.CarBlast;
        // The car carries two blasts, a plain one and the larger one for the player's car.
        car.PlayerCarExplosion = PlayerBlast;
        car.DestroyCar = Wreck;
        car.GlassBreakSound = GameSounds.Shared[SoundId.Hurt];
        return go;
    });
}
