/*
 * Tests the boss, the drifting pick-ups and the stand-alone spiral spawner by running game time
 * and counting what is live. The boss tests share a JetWaveRig, whose recording level counts
 * boosters and lost lanes, and both wait for the arrival glide before they measure anything. The
 * spiral test needs no level and builds a bare host with only the spawner in it.
 */
using RoboShift.Modes.Jetshooter.Craft;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Modes.Jetshooter;

public class BossAndPickUpTests
{
    [Fact]
    public void The_boss_takes_500_hits_drops_pick_ups_on_the_way_and_takes_three_lanes_with_it()
    {
        using var rig = new JetWaveRig();
        var boss = JetWavePrefabs.AddBoss(rig.PlayGroup);
        rig.Host.RunFor(Arrival(boss).duration + 0.1f);
        int hits = 0;
        var seenBoosters = new List<int>();
        // Stops at 499 hits so that the last one can be checked on its own. The frame variable
        // counts shots, and each ShootAt steps the host twice.
        for (int frame = 0; hits < 499; frame++)
        {
            Assert.True(frame < 2000, $"the boss stopped taking hits at {hits}");
            // Aims at the current position each time, because the boss sways and a fixed point
            // would soon miss.
            rig.ShootAt(boss.transform.position);
            // Boss_Enemy_Health counts upward here: it is the number of hits taken, not what is
            // left.
            hits = boss.Boss_Enemy_Health;
            // Notes the hit count at which the level was asked for another booster, at most one
            // entry per shot.
            if (rig.Level.Boosters > seenBoosters.Count) seenBoosters.Add(hits);
        }
        Assert.Equal(new[] { 100, 200, 250, 300, 400 }, seenBoosters);
        // No lane may be lost before the boss dies; the 500th hit below takes all three at once.
        Assert.Equal((1, 0), (rig.Level.PlayerBoosters, rig.Level.LanesLost));
        Assert.False(boss.IsDestroyed);

        rig.ShootAt(boss.transform.position);
        Assert.True(boss.IsDestroyed);
        Assert.Equal(3, rig.Level.LanesLost);
        Assert.Equal(1, rig.Live(nameof(JetCraftPrefabs.BigExplosion)));
    }

    [Fact]
    public void The_boss_fires_a_fan_from_its_muzzles_every_one_and_a_half_seconds_its_pods_every_two_and_a_half_and_sways()
    {
        using var rig = new JetWaveRig();
        var boss = JetWavePrefabs.AddBoss(rig.PlayGroup, podGuns: true);
        var arrival = Arrival(boss);
        // It glides down from above the screen with its guns quiet, and times its volleys from where it stops.
        rig.Host.Step();
        float high = boss.transform.position.Z;
        rig.Host.RunFor(arrival.duration - 0.1f);
        Assert.Equal((0, 0), (rig.Live(nameof(JetCraftPrefabs.BossShot)), rig.Live(nameof(JetCraftPrefabs.EnemyShot))));
        Assert.True(high > JetWavePrefabs.BossZ + 3f, $"the boss started at z {high}");
        rig.Host.RunFor(0.1f);
        Assert.Equal(JetWavePrefabs.BossZ, boss.transform.parent!.position.Z, 3);
        // Brackets the first volley: nothing 0.25 s after the stop, three shots by 0.35 s. At 1.85
        // s the second volley makes six while the pods are still silent, and by 2.15 s the pods
        // have fired two.
        rig.Host.RunFor(0.25f);
        Assert.Equal(0, rig.Live(nameof(JetCraftPrefabs.BossShot)));
        rig.Host.RunFor(0.1f);
        Assert.Equal(3, rig.Live(nameof(JetCraftPrefabs.BossShot)));
        rig.Host.RunFor(1.5f);
        Assert.Equal((6, 0), (rig.Live(nameof(JetCraftPrefabs.BossShot)), rig.Live(nameof(JetCraftPrefabs.EnemyShot))));
        rig.Host.RunFor(0.3f);
        Assert.Equal(2, rig.Live(nameof(JetCraftPrefabs.EnemyShot)));

        // The parent marks the resting place and the boss moves around it, so the sway is measured
        // from the parent's X.
        float centre = boss.transform.parent!.position.X;
        float widest = 0f;
        for (int i = 0; i < 600; i++)
        {
            rig.Host.Step();
            widest = MathF.Max(widest, MathF.Abs(boss.transform.position.X - centre));
        }
        Assert.InRange(widest, 0.5f, 1.2f);
    }

    /// <summary>
    /// The arrival mover sits on the boss's parent, not on the boss itself.
    /// </summary>
    private static BossArrival Arrival(Boss_Enemy boss) => boss.transform.parent!.GetComponent<BossArrival>()!;

    [Theory]
    [InlineData(nameof(JetCraftPrefabs.Booster), JetTags.Booster)]
    [InlineData(nameof(JetCraftPrefabs.PlayerBooster), JetTags.PlayerBooster)]
    [InlineData(nameof(JetCraftPrefabs.PlayerBooster2), JetTags.PlayerBooster2)]
    public void A_pick_up_drifts_down_the_screen_and_goes_at_the_end_of_its_life(string recipe, string tag)
    {
        using var rig = new JetWaveRig();
        // Attribute arguments must be constants, so the case carries the field's name and the
        // prefab is fetched by reflection.
        var prefab = (Prefab)typeof(JetCraftPrefabs).GetField(recipe)!.GetValue(null)!;
        var pickUp = RoboShift.Modes.Jetshooter.Waves.JetSpawns.Spawn(prefab, JetCraftPrefabs.BoosterPosition, JetCraftPrefabs.FacingPlayer);
        Assert.Equal(tag, pickUp.tag);
        rig.Host.RunFor(4f);
        Assert.True(pickUp.transform.position.Z < JetCraftPrefabs.BoosterPosition.Z - 2f, "it comes down toward the player");
        Assert.InRange(MathF.Abs(pickUp.transform.position.X), 0f, 0.01f);
        // Comes on top of the 4 s already run, so the pick-up's whole life has certainly passed.
        rig.Host.RunFor(pickUp.GetComponent<Booster_Mover>()!.destroyTime);
        Assert.False(pickUp.activeSelf);
    }

    /// <summary>
    /// A bare object is enough, since only its position matters; the name lets the test find the
    /// copies by prefix.
    /// </summary>
    private static readonly Prefab Marker = new("Marker", () => new GameObject("Marker"));

    [Fact]
    public void The_stand_alone_spiral_adds_a_copy_every_one_and_a_half_seconds_onto_its_eighty_degree_spiral()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var spawner = new GameObject("SpawnStoneController").AddComponent<SpawnStoneController>();
            spawner.spiralprefeb = Marker;
            spawner.spiralSpawndtotal = 4;
        });
        var spawner = SpawnStoneController.SSC!;
        host.RunFor(1.4f);
        Assert.Equal(0, spawner.spawned);
        // The fourth copy is due at about 6 s and the run ends at 10.9 s, which leaves it time to
        // settle in its slot.
        host.RunFor(1.5f * 4 + 3.5f);
        Assert.Equal(4, spawner.spawned);
        var stones = Object.FindObjectsOfType<Transform>().Where(t => t.name.StartsWith("Marker", StringComparison.Ordinal)).ToArray();
        Assert.Equal(4, stones.Length);
        // Looks for a copy near each slot rather than comparing by index, as the search promises
        // no order.
        for (int n = 0; n < 4; n++)
            Assert.Contains(stones, s => Vector3.Distance(SpawnStoneController.Slot(n), s.position) < 0.05f);
        Assert.Equal(new Vector3(0f, 0.9f, 2.2f), SpawnStoneController.Slot(0));
    }
}
