using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Art.Flying;
using RoboShift.Components;
using RoboShift.Kits.Minimap;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Prefabs.Flying;

/// <summary>
/// The pieces of a flying mission with their gameplay parts: checkpoints, the finish, the three kinds of target
/// (gunboats, sentries, passengers) and the drones that hunt the player. Layers come from the scene.
/// </summary>
public static class FlyingPrefabs
{
    public const string ShipTag = "SpaceShip";
    public const string DroneTag = "AirItem";
    public const float FinishRadius = 7f;
    /// <summary>A ring counts a little beyond its band: a pass that grazes it is a pass.</summary>
    public const float RingReach = 1.25f;
    /// <summary>Up to here over a pad or a stop still counts: the drone need not land.</summary>
    public const float ReachHeight = 70f;
    public const float BoatHealth = 200f;
    public const float SentryHealth = 100f;
    public const float HunterHealth = 200f;

    private static readonly Color[] Shirts = { Palette.Danger, Palette.Sky, Palette.Accent, Palette.Go, Palette.FromHex(0xB47CFF) };

    public static readonly Prefab Confetti = Effects.Burst("Confetti", Palette.Accent, Palette.Germ.WithAlpha(0f), 120, 12f, 0.7f, 1.6f);

    /// <summary>A ring to fly (or drive) through, its hole turned to <paramref name="facing"/>.</summary>
    public static GameObject Checkpoint(string name, Vector3 at, Vector3 facing, float radius, Transform parent)
    {
        var go = Shapes.Group(name, parent);
        go.transform.position = at;
        if (facing.LengthSquared() > 1e-6f) go.transform.rotation = Rotation.LookRotation(facing);
        FlyingArt.Checkpoint(go.transform, radius, FlyingArt.RingColor);
        var trigger = go.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.radius = radius * RingReach;
        var check = go.AddComponent<checkhied>();
        check.radius = radius;
        check.color = FlyingArt.RingColor;
        MapDot(go, FlyingArt.RingColor, 9f);
        return go;
    }

    /// <summary>The finish pad: the last link of a chain, counted like a checkpoint and ending the mission.</summary>
    public static GameObject Finish(Vector3 groundAt, Transform parent)
    {
        var go = Shapes.Group("Finish", parent);
        go.transform.position = groundAt;
        FlyingArt.FinishPad(go.transform, FinishRadius);
        Column(go, FinishRadius * 2f);
        go.AddComponent<checkhied>().color = FlyingArt.FinishColor;
        var finish = go.AddComponent<finishpoint>();
        finish.confetti = Confetti;
        finish.offsetcofetti = new Vector3(0f, 3f, 0f);
        MapDot(go, FlyingArt.FinishColor, 11f);
        return go;
    }

    /// <summary>A gunboat on the water, a target: two hits sink it.</summary>
    public static GameObject Boat(Vector3 at, float heading, int enemyLayer, Transform parent)
    {
        var go = Target("Boat", at, heading, enemyLayer, BoatHealth, parent);
        FlyingArt.Boat(go.transform);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(3.4f, 4f, 10f);
        box.center = new Vector3(0f, 2f, 0f);
        return go;
    }

    /// <summary>
    /// A sentry hovering over a ring, a target: one hit brings it down. It holds its place and, once the player
    /// comes within range, turns to it and fires every few seconds.
    /// </summary>
    public static GameObject Sentry(Vector3 at, int enemyLayer, Transform parent)
    {
        var go = Target("Sentry", at, 0f, enemyLayer, SentryHealth, parent);
        var look = FlyingArt.Sentry(go.transform);
        go.AddComponent<SphereCollider>().radius = 1.8f;
        var muzzle = Shapes.Joint("Muzzle", look.transform, new Vector3(0f, 0f, 1.4f)).transform;
        var gun = muzzle.gameObject.AddComponent<DroneGun>();
        gun.bullet = EnemyPrefabs.EnemyBullet;
        gun.muzzle = EnemyEffects.MuzzleFlash(muzzle);
        gun.damage = 8;
        var pilot = go.AddComponent<FlyingAIPathfinding>();
        pilot.movementSpeed = 0f;
        pilot.rotationalDamp = 0f;
        pilot.distanceFromPlayer = 45f;
        pilot.fireDelay = 3f;
        return go;
    }

    private static GameObject Target(string name, Vector3 at, float heading, int enemyLayer, float health, Transform parent)
    {
        var go = Shapes.Group(name, parent);
        go.tag = ShipTag;
        go.layer = enemyLayer;
        go.transform.SetPositionAndRotation(at, Rotation.Euler(0f, heading, 0f));
        var hull = go.AddComponent<SpaceShipHeath>();
        hull.MaxHealth = hull.Currenthalth = health;
        hull.ExplosionParticle = EnemyEffects.BigExplosion;
        go.AddComponent<Targets>();
        MapDot(go, FlyingArt.EnemyRed, 8f);
        return go;
    }

    /// <summary>
    /// A passenger waiting on a glowing stop. Reaching it (on the ground or flying low over it) boards the
    /// passenger: a short timeline in which the passenger steps to the middle and climbs in.
    /// </summary>
    public static GameObject PassengerStop(Vector3 groundAt, int index, GameObject? destination, Transform parent)
    {
        var go = Shapes.Group("Passenger Stop " + (index + 1), parent);
        go.transform.position = groundAt;
        var stop = go.AddComponent<passenerTrigger>();
        stop.Glow = FlyingArt.StopGlow(go.transform, 4f);
        stop.indicator = FlyingArt.StopMarker(go.transform, height: 7f);
        stop.indicator.AddComponent<Rotate>().rotSpeed = 120f;
        stop.destination = destination;
        var passenger = FlyingArt.Passenger(go.transform, Shirts[index % Shirts.Length]);
        passenger.transform.localPosition = new Vector3(2.6f, 0f, 0f);
        passenger.transform.localRotation = Rotation.Euler(0f, -90f, 0f);

        var timeline = Shapes.Group("Boarding", go.transform).AddComponent<PlayableDirector>();
        var walker = passenger.transform;
        timeline.AddAction(0f, () => Tweens.MoveLocal(walker, new Vector3(0f, 0f, 0f), 0.9f));
        timeline.AddAction(0.9f, () => Tweens.MoveLocal(walker, new Vector3(0f, 1.6f, 0f), 0.5f));
        timeline.AddActivation(passenger, 0f, 1.4f);
        timeline.duration = 1.6f;
        stop.sitingexit = timeline;

        Column(go, 8f);
        go.AddComponent<Targets>();
        MapDot(go, Palette.Germ, 9f);
        return go;
    }

    /// <summary>A drone that hunts the player and fires; it is no target, but four hits bring it down.</summary>
    public static GameObject Hunter(Vector3 at, int enemyLayer, Transform parent)
    {
        var go = new GameObject("Hunter") { tag = DroneTag, layer = enemyLayer };
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.isKinematic = true;
        go.AddComponent<SphereCollider>().radius = 1.4f;
        var muzzle = EnemyModels.Drone(go.transform);
        var gun = muzzle.gameObject.AddComponent<DroneGun>();
        gun.bullet = EnemyPrefabs.EnemyBullet;
        gun.muzzle = EnemyEffects.MuzzleFlash(muzzle);
        gun.damage = 12;
        var pilot = go.AddComponent<FlyingAIPathfinding>();
        pilot.distanceFromPlayer = 28f;
        pilot.movementSpeed = 16f;
        pilot.rotationalDamp = 1.2f;
        pilot.fireDelay = 2.5f;
        var health = go.AddComponent<Healthmanager>();
        health.Enemy = true;
        health.MaxHealth = health.Currenthalth = HunterHealth;
        health.ExplosionParticle = EnemyEffects.Explosion;
        MapDot(go, EnemyPalette.Fire, 6f);
        return go;
    }

    /// <summary>A tall trigger column over a spot on the ground.</summary>
    private static void Column(GameObject go, float width)
    {
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(width, ReachHeight, width);
        box.center = new Vector3(0f, ReachHeight / 2f, 0f);
    }

    private static void MapDot(GameObject go, Color color, float size)
    {
        var dot = go.AddComponent<MiniMapItem>();
        dot.color = color;
        dot.size = size;
    }
}
