using RoboShift.Art;
using RoboShift.AI;
using RoboShift.Kits.Combat;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Prefabs;

// The enemies that drive and fly: the enemy car, the space ship of the flying form's sky, the air item drone.
public static partial class EnemyPrefabs
{
    public const string AirItemTag = "AirItem";
    public const string SpaceShipTag = "SpaceShip";
    /// <summary>The enemy car's body seen from above: half its width and half its length.</summary>
    public static readonly Vector2 EnemyCarHalfFootprint = new(1f, 2.1f);

    /// <summary>A black muscle car that hunts the player on the navigation grid and explodes when shot.</summary>
    public static readonly Prefab EnemyCar = new("Enemy Car", () =>
    {
        // Both the car and its body carry the tag: clearing the ground takes the whole car, hits find the body.
        var car = new GameObject("Enemy Car") { tag = EnemyTag };
        var nav = car.AddComponent<NavMeshAgent>();
        nav.speed = 7f;
        nav.acceleration = 10f;
        nav.angularSpeed = 200f;
        nav.radius = 1.2f;
        car.AddComponent<Rigidbody>().isKinematic = true;
        car.AddComponent<EnemyCarDriver>().agent = nav;
        // Troopers walk round it, not through it: a body they are kept out of, though not one they attack.
        var footprint = car.AddComponent<RingBlocker>();
        footprint.isTarget = false;
        footprint.halfSize = EnemyCarHalfFootprint;
        footprint.radius = 0.2f;

        var body = new GameObject("Body") { tag = EnemyTag };
        body.transform.SetParent(car.transform, false);
        var box = body.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 0.75f, 0f);
        box.size = new Vector3(2f, 1.3f, 4.2f);
        EnemyModels.Car(body.transform);
        var enemyCar = body.AddComponent<EnemyCar>();
        enemyCar.Agent = nav;
        enemyCar.expliosionParticles = EnemyEffects.BigExplosion;
        enemyCar.DestroyCars = Wreck;
        return car;
    });

    /// <summary>What is left of an enemy car: a charred shell that smokes for a while.</summary>
    public static readonly Prefab Wreck = new("Car Wreck", () =>
    {
        var wreck = new GameObject("Car Wreck");
        EnemyModels.Car(wreck.transform, charred: true);
        var smoke = new GameObject("Smoke");
        smoke.transform.SetParent(wreck.transform, false);
        smoke.transform.localPosition = new Vector3(0f, 1.4f, 0f);
        var ps = smoke.AddComponent<ParticleSystem>();
        ps.emissionRate = 12f;
        ps.startSpeed = 1.5f;
        ps.startLifetime = 2f;
        ps.startSize = 0.6f;
        ps.endSize = 2f;
        ps.startColor = EnemyPalette.Smoke.WithAlpha(0.8f);
        ps.endColor = EnemyPalette.Smoke;
        ps.coneAngle = 10f;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        wreck.AddComponent<RoboShift.Components.Lifetime>().Time = 12f;
        return wreck;
    });

    /// <summary>A flying saucer that goes for the flying form; three good hits bring it down.</summary>
    public static readonly Prefab SpaceShip = new("Space Ship", () =>
    {
        var ship = Flyer("Space Ship", SpaceShipTag, 100f, 2.2f);
        EnemyModels.Saucer(ship.transform);
        var pilot = ship.AddComponent<FlyingAIPathfinding>();
        pilot.enemySpawner = true;
        pilot.movementSpeed = 14f;
        pilot.rotationalDamp = 1.2f;
        return ship;
    });

    /// <summary>An orange drone that hovers at a distance from the player on foot and fires at it.</summary>
    public static readonly Prefab AirItem = new("Air Item", () =>
    {
        var drone = Flyer("Air Item", AirItemTag, 60f, 1.2f);
        var muzzle = EnemyModels.Drone(drone.transform);
        var gun = muzzle.gameObject.AddComponent<DroneGun>();
        gun.bullet = EnemyBullet;
        gun.muzzle = EnemyEffects.MuzzleFlash(muzzle);
        var pilot = drone.AddComponent<FlyingAIPathfinding>();
        pilot.distanceFromPlayer = 18f;
        pilot.movementSpeed = 8f;
        pilot.rotationalDamp = 1f;
        return drone;
    });

    private static GameObject Flyer(string name, string tag, float health, float radius)
    {
        var go = new GameObject(name) { tag = tag };
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.constraints = RigidbodyConstraints.FreezeRotation;
        go.AddComponent<SphereCollider>().radius = radius;
        var hull = go.AddComponent<SpaceShipHeath>();
        hull.MaxHealth = hull.Currenthalth = health;
        hull.ExplosionParticle = EnemyEffects.BigExplosion;
        return go;
    }
}
