/*
 * Runs the shooting units in a headless arena and checks targeting, rate of fire, movement, damage
 * and death. A test opens a Field, which sets up the arena, the weapon pool and a mark on the
 * player, then places units through Field.Unit and steps the host by frames or seconds. Results
 * are read from the units' own state and from MarkDamage, which tallies the hits on the mark. The
 * last test drives a bare Shooter component without the arena.
 */
using RoboShift.AI.Shooters;
using RoboShift.Kits.Routes;
using RoboShift.Kits.Weapons;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.AI;

/// <summary>The shooting units, from their real recipes, against a player with its "PlayerMain" mark.</summary>
public sealed class ShootingUnitTests
{
    private const int MarkLayer = 14;
    private static readonly ShooterPrefabs.Targets Targets = new(FighterArena.Layers, MarkLayer);

    private sealed class Field : IDisposable
    {
        public readonly FighterArena Arena;
        /// <summary>
        /// Assigned inside the arena's set-up callback, where the player exists to hang the mark
        /// on, hence the null! until then.
        /// </summary>
        public MarkDamage Mark = null!;

        public Field()
        {
            Arena = FighterArena.Open(a =>
            {
                WeaponPool.Create();
                // Collisions between the mark's layer and all 32 layers are switched off, so the
                // mark's trigger sphere makes no contacts of its own and hits on it come in as
                // messages.
                for (int layer = 0; layer < 32; layer++) Physics.IgnoreLayerCollision(MarkLayer, layer, true);
                var mark = new GameObject(AIBehaviour.PlayerMainTag) { tag = AIBehaviour.PlayerMainTag, layer = MarkLayer };
                mark.transform.SetParent(a.Player.transform, false);
                mark.transform.localPosition = new Vector3(0f, 1f, 0f);
                mark.AddComponent<SphereCollider>().isTrigger = true;
                Mark = mark.AddComponent<MarkDamage>();
                new GameObject("Aim Point").transform.SetParent(mark.transform, false);
            });
        }

        public HeadlessHost Host => Arena.Host;

        /// <summary>
        /// Builds a unit under an inactive holder, so that its start-up code does not run until the
        /// route and the caller's settings are in place. A unit with a RouteTracker gets a square
        /// of 10 units a side that starts at its own position and goes along +X first.
        /// </summary>
        public AIBehaviour Unit(Prefab recipe, Vector3 at, Action<AIBehaviour>? configure = null)
        {
            var holder = new GameObject("Holder");
            holder.SetActive(false);
            var go = Object.Instantiate(recipe, at, Quaternion.Identity, holder.transform);
            var unit = go.GetComponent<AIBehaviour>()!;
            if (go.GetComponent<RouteTracker>() is { } route)
                route.waypoints = new[] { at, at + new Vector3(10f, 0f, 0f), at + new Vector3(10f, 0f, -10f), at + new Vector3(0f, 0f, -10f) };
            configure?.Invoke(unit);
            // Leaving the holder wakes the unit, with its world position kept. This has to follow
            // configure, and it has to precede the Destroy, which would otherwise take the unit
            // along with the holder.
            go.transform.SetParent(null, true);
            Object.Destroy(holder);
            return unit;
        }

        public void Dispose() => Arena.Dispose();
    }

    /// <summary>Counts the units' "Damage" messages on the player's mark.</summary>
    internal sealed class MarkDamage : Behaviour
    {
        public int Count;
        public float Total;

        /// <summary>
        /// Reached by its name through a message, so renaming it or changing its parameter would
        /// leave the counters at zero.
        /// </summary>
        public void Damage(float amount)
        {
            Count++;
            Total += amount;
        }
    }

    /// <summary>Shots (or blows, or bursts, or lunges) one unit makes in 3.1 s in range at a fire rate of 1 s: one at once, then one a second.</summary>
    [Theory]
    [InlineData(ShootBehaviour.Bullet)]
    [InlineData(ShootBehaviour.Melee)]
    [InlineData(ShootBehaviour.Laser)]
    [InlineData(ShootBehaviour.Drone_Kamikaze)]
    public void Each_attack_kind_fires_at_its_rate_in_range(ShootBehaviour kind)
    {
        using var field = new Field();
        // Six units away is inside the ShootRange of 8 set below, so the unit can attack from
        // where it stands.
        field.Arena.MovePlayer(new Vector3(0f, 0f, 6f));
        var recipe = kind switch
        {
            ShootBehaviour.Bullet => ShooterPrefabs.CannonTurret(Targets),
            ShootBehaviour.Melee => ShooterPrefabs.Crusher(Targets),
            ShootBehaviour.Laser => ShooterPrefabs.LaserTurret(Targets),
            _ => ShooterPrefabs.Kamikaze(Targets),
        };
        var unit = field.Unit(recipe, Vector3.Zero, u =>
        {
            u._shoot.FireRate = 1f;
            u._shoot.ShootRange = 8f;
            // Shorter than the fire rate of 1 s, so the beam goes out between bursts and each
            // burst has a start that can be counted.
            u._shoot.LaserTime = 0.5f;
            // At 60 frames a second a lunge covers 3/60 = 0.05 of the way, about 0.3 of the 6
            // units at first and a little less each time as the gap closes. The range checked at
            // the end rests on this value.
            u._move.RunSpeed = 3f;
            // Not to touch the player while its lunges are counted.
            if (kind == ShootBehaviour.Drone_Kamikaze) u.GetComponent<SphereCollider>()!.enabled = false;
        });
        var lunges = new List<float>();
        // Starts at the spawn position, as burning starts at false, so a lunge or burst that
        // happens during the wait below is still counted on the first frame of the loop.
        float lastZ = 0f;
        int bursts = 0;
        bool burning = false;
        Assert.True(field.Host.RunUntil(() => unit._debug.Attack, 1f));
        // 186 frames at 60 a second are 3.1 s, which holds attacks at about 0, 1, 2 and 3 s and
        // stops well before a fifth.
        for (int frame = 0; frame < 186; frame++)
        {
            field.Host.Step();
            float z = unit.transform.position.Z;
            // The threshold leaves out rounding noise and standing still. Each frame of forward
            // movement counts as one lunge, so a lunge spread over several frames would raise the
            // count and fail the test.
            if (z - lastZ > 1e-3f) lunges.Add(z - lastZ);
            lastZ = z;
            // Counts the change from off to on, not the frames during which the beam burns.
            if (unit.isShootingLaser && !burning) bursts++;
            burning = unit.isShootingLaser;
        }
        // Each kind leaves a different trace. The cannon's bullets are halved because one attack
        // sends two, so 8 fired make 4 attacks.
        int made = kind switch
        {
            ShootBehaviour.Bullet => unit._shoot.Controller!.Fired / 2,
            ShootBehaviour.Melee => field.Mark.Count,
            ShootBehaviour.Laser => bursts,
            _ => lunges.Count,
        };
        Assert.Equal(4, made);
        if (kind == ShootBehaviour.Melee) Assert.Equal(4 * unit._health.Damage, field.Mark.Total);
        // Each lunge is the fraction RunSpeed × frame time of the way, not a dash.
        if (kind == ShootBehaviour.Drone_Kamikaze) Assert.All(lunges, step => Assert.InRange(step, 0.1f, 0.5f));
    }

    [Fact]
    public void Out_of_shooting_range_a_ground_unit_runs_at_the_target_without_firing()
    {
        using var field = new Field();
        field.Arena.MovePlayer(new Vector3(0f, 0f, 15f));
        var crusher = field.Unit(ShooterPrefabs.Crusher(Targets), Vector3.Zero);
        // Half a second is enough to notice the player 15 units off, but not to come within
        // shooting range, so there is a target and no attack yet.
        field.Host.RunFor(0.5f);
        Assert.NotNull(crusher._targetLook.Target);
        Assert.False(crusher._debug.Attack);
        field.Host.RunFor(1.5f);
        Assert.True(crusher.transform.position.Z > 2f, "it did not close in");
        Assert.Equal(0, field.Mark.Count);
        // The agent must have been given the running speed, not merely be moving.
        Assert.Equal(crusher._move.RunSpeed, crusher._debug.Agent!.speed);
    }

    [Fact]
    public void A_turret_out_of_range_waits_and_a_gunship_only_turns_to_face()
    {
        using var field = new Field();
        field.Arena.MovePlayer(new Vector3(0f, 0f, 25f));
        var turret = field.Unit(ShooterPrefabs.CannonTurret(Targets), Vector3.Zero);
        // The player is about 32 units from the gunship, far beyond its range of 10.
        var gunship = field.Unit(ShooterPrefabs.Gunship(Targets), new Vector3(-20f, 5f, 0f), u => u._shoot.ShootRange = 10f);
        field.Host.RunFor(1f);
        Assert.NotNull(turret._targetLook.Target);
        Assert.Equal(0, turret._shoot.Controller!.Fired);
        // Taken after the first second and compared exactly after another, so even a slight drift
        // fails. The direction to the player is then measured from the same spot.
        var at = gunship.transform.position;
        field.Host.RunFor(1f);
        Assert.Equal(at, gunship.transform.position);
        var toPlayer = Vector3.Normalize(field.Mark.transform.position - at);
        // A dot product above 0.99 allows an error of about 8 degrees.
        Assert.True(Vector3.Dot(gunship.transform.forward, toPlayer) > 0.99f);
    }

    [Fact]
    public void Of_two_marks_at_the_same_distance_the_first_listed_is_the_target()
    {
        using var field = new Field();
        var unit = field.Unit(ShooterPrefabs.CannonTurret(Targets), Vector3.Zero);
        GameObject MarkAt(Vector3 p, string tag)
        {
            var go = new GameObject("Mark") { tag = tag, layer = MarkLayer };
            go.transform.position = p;
            return go;
        }
        // Both marks are 5 units from the turret at the origin, one on each side, so distance
        // cannot decide between them.
        var a = MarkAt(new Vector3(5f, 0f, 0f), AIBehaviour.PlayerMainTag).AddComponent<SphereCollider>();
        var b = MarkAt(new Vector3(-5f, 0f, 0f), AIBehaviour.PlayerMainTag).AddComponent<SphereCollider>();
        var near = MarkAt(new Vector3(0f, 0f, 2f), "Untagged").AddComponent<SphereCollider>();
        Assert.Equal(a.transform, unit.FindClosetTarget(new Collider[] { a, b }));
        // Swapping the list swaps the answer, which shows that a later mark at an equal distance
        // does not replace an earlier one.
        Assert.Equal(b.transform, unit.FindClosetTarget(new Collider[] { b, a }));
        // The untagged collider is the closest at 2 units but is passed over, so the tag is
        // checked before distance counts. Alone in the list it gives null.
        Assert.Equal(a.transform, unit.FindClosetTarget(new Collider[] { near, a, b }));
        Assert.Null(unit.FindClosetTarget(new Collider[] { near }));
    }

    [Fact]
    public void Something_of_the_target_layers_in_range_with_no_player_about_stops_a_unit_on_its_route()
    {
        using var field = new Field();
        var walker = field.Unit(ShooterPrefabs.Walker(Targets), Vector3.Zero);
        field.Host.RunFor(1.5f);
        // Makes sure the walker was really under way; otherwise the stop checked below would prove
        // nothing.
        Assert.True(walker._debug.Agent!.velocity.Length() > 0.1f, "the walker never set off on its route");
        // A bare player-layer body walks up: no "PlayerMain" on it.
        var stranger = new GameObject("Stranger") { layer = FighterArena.PlayerLayer };
        stranger.transform.position = walker.transform.position + new Vector3(0f, 1f, 3f);
        stranger.AddComponent<SphereCollider>();
        field.Host.RunFor(0.3f);
        // The layer alone is enough to set Attack, while Target needs the tag and stays null. Code
        // that reads Target during an attack has to allow for that.
        Assert.True(walker._debug.Attack);
        Assert.Null(walker._targetLook.Target);
        // The destination and the route point are both read before the next second runs. The
        // destination must then stay the same and differ from the route point, so the walker is no
        // longer being sent along its route.
        var destination = walker._debug.Agent.destination;
        var route = walker.GetComponent<RouteTracker>()!.target!.position;
        field.Host.RunFor(1f);
        Assert.Equal(destination, walker._debug.Agent.destination);
        Assert.NotEqual(route, destination);
    }

    [Fact]
    public void Full_damage_kills_at_once_and_switches_the_unit_off_two_seconds_later_and_only_once()
    {
        using var field = new Field();
        var unit = field.Unit(ShooterPrefabs.Walker(Targets), Vector3.Zero);
        int died = 0;
        unit.Died.AddListener(() => died++);
        // One frame lets the unit's start-up run before it is hit.
        field.Host.Step();
        // The message is handled during the call, so the death can be checked at once without
        // another frame.
        unit.gameObject.SendMessage("Damage", unit._health.MaxHealth);
        Assert.False(unit._health.isAlive);
        Assert.Equal(0f, unit._health.FG!.fillAmount);
        // The player's attacks arrive as "RecieveDamage"; after death they change nothing more.
        unit.gameObject.SendMessage("RecieveDamage", 50f);
        Assert.Equal(1, died);
        // Brackets the delay of two seconds: still active after 1.9 s, off after 2.1 s.
        field.Host.RunFor(1.9f);
        Assert.True(unit.gameObject.activeSelf);
        field.Host.RunFor(0.2f);
        Assert.False(unit.gameObject.activeSelf);
    }

    [Fact]
    public void A_turret_loses_its_head_at_death_and_the_unit_keeps_no_body_of_its_own_falling()
    {
        using var field = new Field();
        var turret = field.Unit(ShooterPrefabs.LaserTurret(Targets), Vector3.Zero);
        field.Host.Step();
        turret.Dead();
        // The head gets a body that physics moves and a box to land with, while the unit's own
        // body stays kinematic, so the base stands still as the head falls.
        var head = turret.Turret!.GetComponent<Rigidbody>();
        Assert.NotNull(head);
        Assert.False(head!.isKinematic);
        Assert.NotNull(turret.Turret.GetComponent<BoxCollider>());
        Assert.True(turret.GetComponent<Rigidbody>()!.isKinematic);
        Assert.All(turret._shoot.Lasers, beam => Assert.False(beam.gameObject.activeSelf));
    }

    [Fact]
    public void A_kamikaze_that_touches_the_player_damages_its_target_and_dies()
    {
        using var field = new Field();
        field.Arena.MovePlayer(new Vector3(0f, 0f, 8f));
        // A short fire rate makes the lunges follow closely, so that the drone can cross the 8
        // units within the 5 s allowed. It starts at height 1, level with the player's mark.
        var drone = field.Unit(ShooterPrefabs.Kamikaze(Targets), new Vector3(0f, 1f, 0f), u => u._shoot.FireRate = 0.1f);
        Assert.True(field.Host.RunUntil(() => !drone._health.isAlive, 5f), "the drone never reached the player");
        // One hit of the unit's full Damage: the contact must not be counted again as the drone
        // dies.
        Assert.Equal(1, field.Mark.Count);
        Assert.Equal(drone._health.Damage, field.Mark.Total);
    }

    [Fact]
    public void A_flyer_follows_its_route_point_and_the_route_runs_ahead_of_it()
    {
        using var field = new Field();
        var gunship = field.Unit(ShooterPrefabs.Gunship(Targets), new Vector3(0f, 5f, 0f));
        var route = gunship.GetComponent<RouteTracker>()!;
        field.Host.RunFor(4f);
        // The first leg of the square runs along +X, so progress on X shows that the gunship
        // follows the route.
        Assert.True(gunship.transform.position.X > 2f, $"the gunship stayed at {gunship.transform.position}");
        // The route's point may lead by its lookAhead plus 2 units of slack. A point that ran on
        // without regard to the flyer would get farther away than that.
        Assert.True(Vector3.Distance(route.target!.position, gunship.transform.position) < route.lookAhead + 2f);
    }

    [Theory]
    [InlineData(0f, 10, 10)]
    [InlineData(0.25f, 60, 3)]
    public void A_shooter_fires_when_its_delay_has_gathered(float delay, int frames, int shots)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var muzzle = new GameObject("Muzzle");
        var target = new GameObject("Target");
        target.transform.position = new Vector3(0f, 0f, 10f);
        var shooter = muzzle.AddComponent<Shooter>();
        shooter.ShootDelay = delay;
        shooter.Muzzle = muzzle.transform;
        shooter.Target = target.transform;
        shooter.BulletPrefab = new Prefab("Shot", () => new GameObject("Shot"));
        // With no delay there is a shot on each of the 10 frames. A delay of 0.25 s is 15 frames,
        // yet 60 frames are expected to give three shots, not four, so the fourth must still be
        // gathering when the run ends.
        host.Step(frames);
        Assert.Equal(shots, shooter.Fired);
        var shot = GameObject.Find("Shot(Clone)")!;
        // A shot left under the muzzle would be carried along whenever the muzzle moved or turned.
        Assert.Null(shot.transform.parent);
        Assert.True(Vector3.Dot(shot.transform.forward, Vector3.UnitZ) > 0.99f);
    }
}
