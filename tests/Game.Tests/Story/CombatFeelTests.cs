/*
 * Plays fights in the story level frame by frame and checks what the player would see and feel:
 * hits, deaths, the spacing of the crowd and the low-health warning. Each test starts from Calm,
 * which clears the level's own enemies, and then places its own around the robot or a car. Results
 * are read from components and from static state such as CombatRing, DamageNumbers, HitStop and
 * Handler.Instance, so they are valid only while that test's host is alive. Effects that last a
 * few frames are collected over a run of frames instead of being read once at the end.
 */
using RoboShift.AI;
using RoboShift.AI.Fighters;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Kits.Combat;
using RoboShift.Prefabs;
using RoboShift.Scenes;
using RoboShift.Story;
using RoboShift.Game.Tests.Scenes;

namespace RoboShift.Game.Tests.Story;

/// <summary>How a fight in the story level looks and answers: the blow, the death, the crowd, the warning.</summary>
public sealed class CombatFeelTests
{
    /// <summary>
    /// Opens the story level and switches off the cars, agents, fighters and shooters found in it,
    /// so that only enemies placed by the test can strike or be struck. The pace is set after the
    /// level has opened, because opening it would otherwise leave the first stage's pace in force.
    /// The caller owns the returned host and must dispose of it.
    /// </summary>
    private static HeadlessHost Calm()
    {
        var host = OpenStory.Quiet();
        foreach (var car in Object.FindObjectsOfType<EnemyCarDriver>()) car.gameObject.SetActive(false);
        foreach (var agent in Object.FindObjectsOfType<AIManager>()) agent.gameObject.SetActive(false);
        foreach (var fighter in Object.FindObjectsOfType<RoboShift.AI.Fighters.BaseBehaviour>()) fighter.gameObject.SetActive(false);
        foreach (var unit in Object.FindObjectsOfType<RoboShift.AI.Shooters.AIBehaviour>()) unit.gameObject.SetActive(false);
        // The ring's own pace, not the first stage's gentler one.
        CombatRing.SetPace(CombatRing.MaxAttackers, CombatRing.Rest, 0f);
        host.RunFor(1f);
        return host;
    }

    /// <summary>
    /// Looked up anew at each use through Handler.Instance, so it works only once Calm has loaded
    /// the level.
    /// </summary>
    private static Transform Robot => Handler.Instance!.RobotPlayers[0].transform;

    /// <summary>A brawler on the enemy layer, off to the robot's front left.</summary>
    private static AIManager BrawlerBeside(float distance, float degreesOff)
    {
        // The angle is added to the robot's own yaw, so 0 is straight ahead of it whichever way it
        // faces, and five calls 72 degrees apart close a circle.
        var heading = Rotation.Euler(0f, Robot.eulerAngles.Y + degreesOff, 0f);
        var at = Robot.position + Vector3.Transform(Vector3.UnitZ, heading) * distance;
        var brawler = Object.Instantiate(EnemyPrefabs.Brawler, at with { Y = 0f }, Quaternion.Identity);
        brawler.layer = StoryCity.EnemyLayer;
        return brawler.GetComponent<AIManager>()!;
    }

    [Fact]
    public void A_punch_turns_the_robot_to_the_enemy_and_lands_with_a_flash_a_shove_a_number_and_a_stop()
    {
        using var host = Calm();
        // At 40 degrees off, the dot product of the robot's forward with the direction to the
        // enemy starts near 0.77. The 0.98 asked for below means within about 11 degrees, so the
        // robot has to turn to pass.
        var enemy = BrawlerBeside(1.5f, degreesOff: 40f);
        host.Step();
        int health = enemy.basicProps.agentHealth;
        var flash = enemy.GetComponent<HitFlash>()!;
        bool flashed = false, numbered = false, stopped = false;
        float before = Vector3.Distance(enemy.transform.position, Robot.position), farthest = before;

        host.Press(KeyCode.F);
        host.Step();
        // Height is dropped before normalizing, so a difference in pivot height cannot lower the
        // dot product.
        var facing = Vector3.Normalize((enemy.transform.position - Robot.position) with { Y = 0f });
        Assert.True(Vector3.Dot(Robot.forward, facing) > 0.98f, "the robot did not turn to the enemy");
        // The condition runs once per frame and also does the recording. Flash, number and stop
        // may begin and end on different frames, so they are latched with |=. The run ends only
        // when the damage is in and both stop and flash are over, or after 2 s.
        host.RunUntil(() =>
        {
            flashed |= flash.isFlashing;
            numbered |= DamageNumbers.Showing > 0;
            stopped |= HitStop.Holding;
            // Distance counts only once health has dropped, so steps the enemy takes before the
            // blow are not mistaken for knockback.
            if (enemy.basicProps.agentHealth < health)
                farthest = MathF.Max(farthest, Vector3.Distance(enemy.transform.position, Robot.position));
            return enemy.basicProps.agentHealth < health && !HitStop.Holding && !flash.isFlashing;
        }, 2f);
        Assert.True(enemy.basicProps.agentHealth < health, "the punch missed");
        Assert.True(flashed && numbered && stopped, $"flash {flashed}, number {numbered}, stop {stopped}");
        Assert.True(farthest > before + 0.6f, $"knocked from {before} to at most {farthest}");
        // The stop is over by now, so a time scale other than 1 would mean that it left the game
        // slowed.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_killing_blow_breaks_the_enemy_into_flying_pieces()
    {
        using var host = Calm();
        var enemy = BrawlerBeside(1.5f, degreesOff: 0f);
        host.Step();
        // Low enough for a single punch to kill.
        enemy.basicProps.agentHealth = 5;
        host.Press(KeyCode.F);
        Assert.True(host.RunUntil(() => !enemy.isAlive, 2f));
        // ToList is essential: left lazy, the query would filter on activeInHierarchy again at
        // each use, and the last check would look at an empty set and pass whatever happened.
        var pieces = Object.FindObjectsOfType<MeshRenderer>().Where(r => r.gameObject.name == "Debris" && r.gameObject.activeInHierarchy).ToList();
        Assert.True(pieces.Count >= 6, $"{pieces.Count} pieces");
        float lowest = pieces.Min(p => p.transform.position.Y);
        host.RunFor(0.3f);
        // Compares the highest piece now with the lowest at the moment of death, so at least one
        // piece must have risen over half a metre above that level.
        Assert.True(pieces.Max(p => p.transform.position.Y) > lowest + 0.5f, "the pieces do not fly");
        host.RunFor(2f);
        Assert.DoesNotContain(pieces, p => p.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_trooper_s_death_puff_stays_round_its_chest_and_is_gone_within_a_second()
    {
        using var host = Calm();
        var enemy = BrawlerBeside(1.5f, degreesOff: 0f);
        host.Step();
        // Taken before the killing damage, so the reach is measured from where the enemy stood.
        var chest = enemy.transform.position + new Vector3(0f, 1.2f, 0f);
        enemy.GetDamage(enemy.basicProps.agentHealth, null);
        float farthest = 0f;
        int most = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // Searched afresh each frame, since the effect does not exist until the death spawns
            // it. Particle positions go through ToWorld because the chest point is in world space.
            foreach (var ps in Object.FindObjectsOfType<ParticleSystem>())
            {
                most = Math.Max(most, ps.particleCount);
                foreach (var p in ps.Particles) farthest = MathF.Max(farthest, Vector3.Distance(ps.ToWorld(p.position), chest));
            }
        }
        // Guards the reach check, which would pass with a distance of 0 if no particle had ever
        // appeared.
        Assert.True(most > 0, "no puff at all");
        // The camera follows from about 5 m: a puff that reached it filled the screen.
        Assert.True(farthest <= EnemyEffects.KillBurstReach, $"a particle went {farthest:F1} m from the chest");
        Assert.DoesNotContain(Object.FindObjectsOfType<ParticleSystem>(), ps => ps.particleCount > 0);
    }

    [Fact]
    public void Fighters_round_the_robot_never_stand_inside_it_strike_two_at_a_time_each_in_turn_and_glow_before_they_strike()
    {
        using var host = Calm();
        var fighters = new List<AIManager>();
        for (int i = 0; i < 5; i++) fighters.Add(BrawlerBeside(4f, degreesOff: i * 72f));
        float nearest = float.MaxValue;
        int mostStriking = 0, strikes = 0, glowing = 0;
        var strikesBy = new int[fighters.Count];
        var wasAttacking = new bool[fighters.Count];
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            host.Step();
            int striking = 0;
            for (int i = 0; i < fighters.Count; i++)
            {
                var f = fighters[i];
                // Measured on the ground plane, because the ring's radii are horizontal.
                nearest = MathF.Min(nearest, Vector3.Distance(f.transform.position with { Y = 0f }, Robot.position with { Y = 0f }));
                // Winding up or swinging: in the attack clip before its hit moment.
                var clip = f.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0);
                // The whole part of normalizedTime counts finished loops, so the remainder gives
                // the place in the current swing: 2.3 becomes 0.3. Past the hit moment a fighter
                // no longer counts, so another may wind up while the first recovers.
                if (f.isAttacking && clip.IsName(AIBehaviours.AttackState) && clip.normalizedTime % 1f < EnemyAnimations.HitMoment) striking++;
                // Counts an attack once, on the frame it begins. The glow must already be on in
                // that same frame, as there is no grace period here.
                if (f.isAttacking && !wasAttacking[i])
                {
                    strikes++;
                    strikesBy[i]++;
                    if (f.GetComponent<HitFlash>()!.isFlashing) glowing++;
                }
                wasAttacking[i] = f.isAttacking;
            }
            mostStriking = Math.Max(mostStriking, striking);
        }
        var ring = fighters[0].GetComponent<RingMember>()!;
        var player = Robot.GetComponent<RingBlocker>()!;
        // The closest allowed approach is the two radii added together, less 5 cm of tolerance.
        // One fighter's radius serves for all five, as they come from the same prefab.
        Assert.True(nearest >= player.radius + ring.radius - 0.05f, $"a fighter came within {nearest} m of the robot's centre");
        // The lower bound of 1 keeps the test from passing when nobody attacks at all.
        Assert.InRange(mostStriking, 1, CombatRing.MaxAttackers);
        Assert.All(strikesBy, n => Assert.True(n >= 2, $"strikes by fighter: {string.Join(", ", strikesBy)}"));
        Assert.Equal(strikes, glowing);
    }

    [Fact]
    public void Story_fighters_keep_the_ring_too_strike_in_turns_after_a_glow_and_show_the_blows_they_take()
    {
        using var host = Calm();
        var layers = new CombatLayers(StoryCity.EnemyLayer, StoryCity.PlayerLayer);
        var fighters = new List<BaseBehaviour>();
        for (int i = 0; i < 4; i++)
        {
            // These are world headings, not offsets from the robot's facing: four fighters at 0,
            // 90, 180 and 270 degrees, 4 m out.
            var heading = Rotation.Euler(0f, i * 90f, 0f);
            var at = Robot.position + Vector3.Transform(Vector3.UnitZ, heading) * 4f;
            fighters.Add(Object.Instantiate(FighterPrefabs.Striker(layers), at with { Y = 0f }, Quaternion.Identity).GetComponent<BaseBehaviour>()!);
        }
        var player = Robot.GetComponent<RingBlocker>()!;
        float nearest = float.MaxValue;
        int mostStriking = 0, passes = 0, glowing = 0;
        var passesBy = new int[fighters.Count];
        var wasAttacking = new bool[fighters.Count];
        // Frames left in which a pass that just began must show its wind-up glow (the state routine ticks every 0.1 s).
        var glowDue = new int[fighters.Count];
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            host.Step();
            // The robot stands its ground: its health is not what is tested here.
            if (frame % 60 == 0) Handler.Instance!.IncreaseHealth();
            int striking = 0;
            for (int i = 0; i < fighters.Count; i++)
            {
                var f = fighters[i];
                nearest = MathF.Min(nearest, Vector3.Distance(f.transform.position with { Y = 0f }, Robot.position with { Y = 0f }));
                var clip = f.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0);
                // The entire punch or kick clip counts here, recovery included, so the limit on
                // simultaneous strikers is tighter than in the brawler test.
                if (clip.IsName(FighterAnimations.Punch) || clip.IsName(FighterAnimations.Kick)) striking++;
                bool attacking = f.AttackState == State.Attack;
                if (attacking && !wasAttacking[i])
                {
                    passes++;
                    passesBy[i]++;
                    // Twelve frames are about 0.2 s, two ticks of the state routine, so a glow
                    // that starts one tick late is still credited to its pass.
                    glowDue[i] = 12;
                }
                wasAttacking[i] = attacking;
                // Clearing the countdown credits a pass with one glow however long the flash
                // lasts. A pass that does not glow in time runs down to 0 uncounted, which leaves
                // glowing below passes and fails the test.
                if (glowDue[i] > 0 && f.GetComponent<HitFlash>()!.isFlashing)
                {
                    glowing++;
                    glowDue[i] = 0;
                }
                else if (glowDue[i] > 0) glowDue[i]--;
            }
            mostStriking = Math.Max(mostStriking, striking);
        }
        float radius = fighters[0].GetComponent<RingMember>()!.radius;
        Assert.True(nearest >= player.radius + radius - 0.05f, $"a fighter came within {nearest} m of the robot's centre");
        Assert.InRange(mostStriking, 1, CombatRing.MaxAttackers);
        Assert.All(passesBy, n => Assert.True(n >= 2, $"attack passes by fighter: {string.Join(", ", passesBy)}"));
        Assert.True(passes == glowing, $"{glowing} of {passes} attack passes glowed first");

        // A blow on one of them: the flash, the number and the stop, as on every other enemy.
        var struck = fighters[0];
        struck.RecieveDamage(20f);
        // No frame is stepped after the blow, so flash, number and stop must all be raised inside
        // the damage call itself.
        Assert.True(struck.GetComponent<HitFlash>()!.isFlashing);
        Assert.True(DamageNumbers.Showing > 0);
        Assert.True(HitStop.Holding);
    }

    [Fact]
    public void Troopers_keep_a_step_clear_of_the_car_s_body_bumpers_included_parked_or_driven_into()
    {
        using var host = Calm();
        var h = Handler.Instance!;
        h.Transform_Robot_To_Cow();
        // Gives the change time to finish. Lizard_Player is then the active object, and the
        // blocker found under it belongs to the car.
        host.RunFor(3f);
        Assert.True(h.Lizard_Player!.activeInHierarchy);
        var car = h.Lizard_Player.GetComponentInChildren<RingBlocker>()!;
        // Its body from above, bumpers included, in the car's own frame.
        var chassis = new Vector2(1.0f, 2.25f);
        // Gap between a trooper's edge and the body, treated as a rectangle with half sizes of 1.0
        // by 2.25 m. The offset is turned back by the car's rotation, and an axis on which the
        // trooper lies within the body adds 0. A trooper at local (2, 3) has gaps of 1 and 0.75,
        // so 1.25 m, less 0.4 gives 0.85. Anywhere inside the body the result is -0.4.
        float Clearance(Transform trooper)
        {
            var local = Vector3.Transform(trooper.position - car.transform.position, Quaternion.Inverse(car.transform.rotation));
            float gx = MathF.Max(0f, MathF.Abs(local.X) - chassis.X), gz = MathF.Max(0f, MathF.Abs(local.Z) - chassis.Y);
            return MathF.Sqrt(gx * gx + gz * gz) - 0.4f; // less the trooper's own radius
        }

        // One dropped right under it is out at once, through the nearer side.
        var under = Object.Instantiate(EnemyPrefabs.Brawler, car.transform.position with { Y = 0f }, Quaternion.Identity);
        host.Step(2);
        Assert.True(Clearance(under.transform) >= 0.5f, $"{Clearance(under.transform):F2} m off the car");
        // Removed so that it cannot press against the crowd that follows.
        Object.Destroy(under);

        // A crowd that comes for the parked car, then has it driven at them and parked again.
        var crowd = new List<Transform>();
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            var at = car.transform.position + new Vector3(MathF.Cos(a) * 9f, 0f, MathF.Sin(a) * 9f);
            var trooper = Object.Instantiate(EnemyPrefabs.Brawler, at with { Y = 0f }, Quaternion.Identity);
            trooper.layer = StoryCity.EnemyLayer;
            crowd.Add(trooper.transform);
        }
        float closest = float.MaxValue;
        // Runs 48 quarter seconds, 12 s in all. The car is driven from 4 s to 4.75 s, between
        // steps 16 and 19, and then has 7.25 s to come to rest with the crowd round it again.
        for (int step = 0; step < 48; step++)
        {
            if (step == 16) host.KeyDown(KeyCode.W);
            if (step == 19) host.KeyUp(KeyCode.W);
            host.RunFor(0.25f);
            // The first 2 s are the walk in from 9 m and are not measured.
            if (step < 8) continue;
            foreach (var t in crowd)
                if (t.gameObject.activeInHierarchy) closest = MathF.Min(closest, Clearance(t));
        }
        Assert.True(closest >= 0.5f, $"a trooper stood {closest:F2} m off the car's body");
        // Without this the test would also pass if the crowd had stayed away: at least one active
        // trooper must have come within 4 m.
        Assert.Contains(crowd, t => t.gameObject.activeInHierarchy && Clearance(t) < 4f);
    }

    [Fact]
    public void Troopers_are_kept_out_of_an_enemy_car_which_never_becomes_what_they_fight()
    {
        using var host = Calm();
        var robot = Robot.GetComponent<RingBlocker>()!;
        var at = Robot.position + Robot.forward * 12f;
        var car = Object.Instantiate(EnemyPrefabs.EnemyCar, at with { Y = 0f }, Rotation.Euler(0f, 40f, 0f));
        // Driver and navigation are off, and so is the trooper's AI below, so the only thing left
        // to part the two is the ring's own push.
        car.GetComponent<EnemyCarDriver>()!.enabled = false;
        car.GetComponent<NavMeshAgent>()!.enabled = false;
        // Starts 0.8 m ahead of the car's centre, inside its body, so staying put would fail the
        // distance check.
        var trooper = Object.Instantiate(EnemyPrefabs.Brawler, at with { Y = 0f } + car.transform.forward * 0.8f, Quaternion.Identity);
        trooper.GetComponent<AIManager>()!.enabled = false;
        host.Step(2);

        var blocker = car.GetComponent<RingBlocker>()!;
        // The car's blocker joined after the robot's and must not have replaced it as the target.
        Assert.Same(robot, CombatRing.Target);
        // The trooper's point is lifted to the car's height, so only the horizontal distance
        // counts.
        float off = blocker.DistanceTo(trooper.transform.position with { Y = car.transform.position.Y });
        Assert.True(off >= blocker.radius + trooper.GetComponent<RingMember>()!.radius - 0.01f, $"the trooper stands {off:F2} m off the car's body");
    }

    [Fact]
    public void A_blow_flashes_the_robot_and_low_health_pulses_a_red_edge_with_a_heartbeat_until_healed()
    {
        using var host = Calm();
        var handler = Handler.Instance!;
        var warning = Object.FindObjectOfType<LowHealthWarning>()!;
        Assert.False(warning.isWarning);
        PlayerDamage.Apply(handler.CurrentHealth * 0.8f);
        // Read before any step, so the flash has to start within the damage call. The warning gets
        // 1.5 s to appear.
        Assert.True(handler.Robot_Player!.GetComponent<HitFlash>()!.isFlashing);
        host.RunFor(1.5f);
        Assert.True(warning.isWarning);
        Assert.All(warning.edges, e => Assert.True(e.enabled));
        // Waits for the sound instead of sampling it once, since a heartbeat may be silent between
        // beats at any given frame.
        Assert.True(host.RunUntil(() => warning.heartbeat!.isPlaying, 1.5f), "no heartbeat");
        handler.IncreaseHealth();
        host.RunFor(1f);
        Assert.False(warning.isWarning);
        // The edges must be disabled again a second after healing; fading them to transparent
        // would not be enough.
        Assert.All(warning.edges, e => Assert.False(e.enabled));
    }
}
