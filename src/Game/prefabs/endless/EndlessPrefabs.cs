/*
 * Builds the endless run's objects in code, most of them wrapped in a Prefab whose factory does
 * the work. The player's car and the traffic are rigid bodies kept at road height by frozen Y and
 * no gravity, while shots, the checkpoint and pickups are triggers. Traffic cars and the enemy car
 * share BuildTraffic, and the three pickups share MakePickup. Pickups are the exception to the
 * factories: they are built at once under the parent they are given, and the component is returned
 * instead of the object.
 */
using RoboShift.Art;
using RoboShift.Art.Endless;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Traffic;
using RoboShift.Modes.Endless;

namespace RoboShift.Prefabs;

/// <summary>
/// The endless run's recipes: the player's car (the chosen paint) with its lane driving, effects and cannon;
/// the traffic cars and the enemy car; the time checkpoint; the cannon shot; and the road's pickups.
/// </summary>
public static class EndlessPrefabs
{
    public const float PlayerMass = 1200f;
    public const float TrafficMass = 1000f;
    /// <summary>Speed is lost at this rate per second, so the vehicle settles at its pushed speed in km/h.</summary>
    public const float PlayerDrag = 3.6f;

    /// <summary>The vehicle's tyres rest on the road at y 0.</summary>
    private static readonly Vector3 ModelDrop = new(0f, -(VehicleModels.WheelPivotHeight - VehicleModels.WheelRadius), 0f);

    /// <summary>
    /// The paint is captured by the factory, so a different paint needs a new Prefab.
    /// </summary>
    public static Prefab PlayerCar(Color paint) => new("Player Car", () => BuildPlayer(paint));

    /// <summary>
    /// Puts the body, driving, effects and gun on one root object, then wires them to each other
    /// through fields. The model is a child, so it can be lowered without moving the collider or
    /// the body.
    /// </summary>
    private static GameObject BuildPlayer(Color paint)
    {
        var sounds = GameSounds.Shared;
        var go = new GameObject("Player Car") { tag = "Player" };
        var model = VehicleModels.Car(go.transform, paint);
        model.transform.localPosition = ModelDrop;
        // A small cannon on the bonnet for the enemy cars.
        Shapes.Make("Cannon", PrimitiveType.Cube, new Vector3(0f, 1.45f, 1.2f), new Vector3(0.35f, 0.3f, 1.4f), FormColors.Joint, model.transform);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2.0f, 1.4f, 4.4f);
        // Centred at 0.9 with a height of 1.4, the box spans y 0.2 to 1.6 and clears the road
        // surface at 0.
        box.center = new Vector3(0f, 0.9f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = PlayerMass;
        body.drag = PlayerDrag;
        body.useGravity = false;
        // With the height and all rotation frozen, physics can only slide the car along X and Z; a
        // crash can't spin or lift it.
        body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;

        var control = go.AddComponent<PlayerControl>();
        var wheels = new Transform[VehicleModels.WheelNames.Length];
        // The wheels keep the order of WheelNames. What turns is the "Spin" child inside each
        // wheel, so the model must have one under every name.
        for (int i = 0; i < wheels.Length; i++) wheels[i] = RobotPrefabs.Find(model, VehicleModels.WheelNames[i]).Find("Spin")!;
        control.wheels = wheels;
        control.hitSfx = new AudioClip?[] { sounds[SoundId.Punch], sounds[SoundId.Kick] };
        control.boosterHitSfx = sounds[SoundId.Explosion];
        control.skidSound = sounds[SoundId.UpDown];
        var engine = go.AddComponent<AudioSource>();
        engine.clip = sounds[SoundId.Engine];
        engine.loop = true;
        engine.volume = 0.45f;
        engine.playOnAwake = true;
        engine.outputAudioMixerGroup = GameAudioMixer.SFX;
        control.engineSfx = engine;

        var fx = go.AddComponent<PlayerFx>();
        // Both auras are made here but stay off, as Aura clears playOnAwake; PlayerFx gets them to
        // show during a power-up.
        fx.magnetActiveFx = EndlessEffects.Aura("Magnet Aura", go.transform, new Vector3(0f, 1f, 0f), PickupArt.Magnet, radius: 2.4f, rate: 40f);
        fx.boostActiveFx = EndlessEffects.Aura("Boost Flames", go.transform, new Vector3(0f, 0.8f, -2.5f), Color.FromHex(0xFF8A3D), radius: 0.6f, rate: 90f);
        // The sound sits on the flames' object, so the root keeps the engine as its only audio
        // source.
        var boostSound = fx.boostActiveFx.gameObject.AddComponent<AudioSource>();
        boostSound.clip = sounds[SoundId.Flying];
        boostSound.loop = true;
        boostSound.playOnAwake = false;
        boostSound.outputAudioMixerGroup = GameAudioMixer.SFX;
        fx.trafficHitExplosionEffect = EndlessEffects.Smash;
        control.playerFx = fx;

        var gun = go.AddComponent<PlayerGun>();
        gun.shot = Shot;
        // The box ends at z 2.2, so a shot starts 0.6 ahead of the car's own front face.
        gun.muzzle = Shapes.Joint("Muzzle", go.transform, new Vector3(0f, 1.1f, 2.8f)).transform;
        gun.shotSfx = sounds[SoundId.Laser];
        return go;
    }

    /// <summary>
    /// A kinematic trigger: contacts are reported, but the shot neither pushes cars nor is slowed
    /// by them. The "Bullet" tag marks it for whatever it touches.
    /// </summary>
    public static readonly Prefab Shot = new("Shot", () =>
    {
        var go = Shapes.Make("Shot", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.5f, 0.5f, 1.4f), Color.FromHex(0xFFE08A));
        go.tag = "Bullet";
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.6f;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        go.AddComponent<EndlessShot>();
        return go;
    });

    /// <summary>
    /// Length sizes the collider, the sensor and the driver's spacing together, so it must match
    /// the mesh passed in.
    /// </summary>
    public static Prefab Traffic(string name, Mesh look, float length, float topSpeed) =>
        new(name, () => BuildTraffic(name, look, length, topSpeed));

    /// <summary>
    /// Starts as an ordinary traffic car, so it keeps the traffic tag, collider and lane driving,
    /// and only then gets the enemy script and its blast.
    /// </summary>
    public static readonly Prefab EnemyCar = new("Enemy Car", () =>
    {
        var go = BuildTraffic("Enemy Car", TrafficArt.Enemy(), TrafficArt.CarLength, topSpeed: 95f);
        var enemy = go.AddComponent<EnemyCarendless>();
        enemy.expliosionParticles = EndlessEffects.CarBlast;
        return go;
    });

    /// <summary>
    /// Gives the car two boxes, a solid one for collisions and a larger sensor, and hands both to
    /// HR_TrafficCar along with the speed limit.
    /// </summary>
    private static GameObject BuildTraffic(string name, Mesh look, float length, float topSpeed)
    {
        var go = new GameObject(name) { tag = PlayerControl.TrafficTag };
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = look;
        renderer.sharedMaterial = Materials.Of(Color.white);
        renderer.castShadows = true;
        var body = go.AddComponent<BoxCollider>();
        body.size = new Vector3(2.0f, 1.6f, length);
        body.center = new Vector3(0f, 0.9f, 0f);
        // The sensor box only marks where the car stands when the pool puts it down; it takes no part in physics.
        var sensor = Shapes.Joint("Sensor", go.transform, Vector3.Zero).AddComponent<BoxCollider>();
        // Adds 3 at each end of the car: a car 4 long gets a sensor 10 long.
        sensor.size = new Vector3(2.4f, 2f, length + 6f);
        sensor.center = new Vector3(0f, 1f, 0f);
        sensor.isTrigger = true;
        sensor.enabled = false;
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = TrafficMass;
        rb.drag = 0.5f;
        rb.useGravity = false;
        // Rotation about Y is left free, unlike on the player's car, so traffic can turn on the
        // road but can't tip over.
        rb.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var driver = go.AddComponent<LaneDriver>();
        // The driver treats the car as 1.5 longer than its body, which leaves room between cars in
        // a lane.
        driver.length = length + 1.5f;
        var car = go.AddComponent<HR_TrafficCar>();
        car._maximumSpeed = topSpeed;
        car.bodyCollider = body;
        car.triggerCollider = sensor;
        return go;
    }

    /// <summary>
    /// The arch and its gate are both sized from half the road's width. A null chime leaves the
    /// audio source without a clip.
    /// </summary>
    public static Prefab Checkpoint(float roadHalfWidth, AudioClip? chime) => new("Checkpoint", () =>
    {
        var go = new GameObject("Checkpoint");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = PickupArt.Arch(roadHalfWidth);
        renderer.sharedMaterial = Materials.Of(Color.white);
        var gate = go.AddComponent<BoxCollider>();
        gate.isTrigger = true;
        gate.size = new Vector3(roadHalfWidth * 2f, 6f, 2f);
        // Half of the height of 6, so the gate stands on the road and reaches from y 0 to 6.
        gate.center = new Vector3(0f, 3f, 0f);
        var checkpoint = go.AddComponent<Modes.Endless.Checkpoint>();
        var source = go.AddComponent<AudioSource>();
        source.clip = chime;
        source.playOnAwake = false;
        source.outputAudioMixerGroup = GameAudioMixer.SFX;
        checkpoint.sfxPlayer = source;
        return go;
    });

    /// <summary>A coin on a patch; the magnet can pull it in.</summary>
    public static Pickup Coin(Transform parent, Vector3 localPosition, bool respawn, float respawnAfter) =>
        MakePickup("Coin", parent, localPosition, PickupType.COIN, 0f, respawn, respawnAfter, PickupArt.Coin, EndlessEffects.CoinSparkle, SoundId.Coin, attractable: true, spin: 220f);

    /// <summary>A bolt; three of them give <paramref name="boosterSeconds"/> of booster.</summary>
    public static Pickup Bolt(Transform parent, Vector3 localPosition, float boosterSeconds, bool respawn, float respawnAfter) =>
        MakePickup("Bolt", parent, localPosition, PickupType.BOLT, boosterSeconds, respawn, respawnAfter, PickupArt.BoltModel, EndlessEffects.BoltSparkle, SoundId.Cash, attractable: false, spin: 160f);

    /// <summary>
    /// The value is the magnet's running time in seconds. It shares the bolt's sparkle but has its
    /// own sound.
    /// </summary>
    public static Pickup Magnet(Transform parent, Vector3 localPosition, float magnetSeconds, bool respawn, float respawnAfter) =>
        MakePickup("Magnet", parent, localPosition, PickupType.MAGNET, magnetSeconds, respawn, respawnAfter, PickupArt.MagnetModel, EndlessEffects.BoltSparkle, SoundId.Gem, attractable: false, spin: 120f);

    /// <summary>
    /// Builds the object, its spinning model and trigger, then the Pickup itself. The meaning of
    /// value depends on the type: seconds for a bolt or a magnet, while a coin passes 0.
    /// </summary>
    private static Pickup MakePickup(string name, Transform parent, Vector3 localPosition, PickupType type, float value, bool respawn, float respawnAfter,
        Func<Transform, GameObject> model, Prefab effect, SoundId sound, bool attractable, float spin)
    {
        var go = Shapes.Joint(name, parent, localPosition);
        var look = model(go.transform);
        look.AddComponent<Rotate>().rotSpeed = spin;
        var trigger = go.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = 1.3f;
        // With a radius of 1.3 the sphere reaches from just below the road to y 2.5, so a car
        // passing at road height touches it.
        trigger.center = new Vector3(0f, 1.2f, 0f);
        // Set before the pickup wakes: it makes its sound source from these.
        go.SetActive(false);
        var pickup = go.AddComponent<Pickup>();
        pickup.pickupType = type;
        pickup.pickupValue = value;
        pickup.respawn = respawn;
        pickup.respawnAfter = respawnAfter;
        pickup.attractableWithMagnet = attractable;
        pickup.pickupEffect = effect;
        pickup.clip = GameSounds.Shared[sound];
        // Activating comes last: any new field that the pickup reads as it wakes must be set above
        // this line.
        go.SetActive(true);
        return pickup;
    }
}
