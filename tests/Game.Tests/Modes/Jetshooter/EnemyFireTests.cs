using RoboShift.Kits.Pooling;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.Modes.Jetshooter;

public class EnemyFireTests
{
    /// <summary>Steps the rig and returns the game time of every enemy bullet spawned, with where it appeared.</summary>
    private static List<(float Time, Vector3 At)> WatchShots(JetWaveRig rig, float seconds)
    {
        var shots = new List<(float, Vector3)>();
        // Pooled bullets are reused, so the item alone is not a unique key; paired with its
        // Generation, a second flight of the same object counts as a new shot.
        var seen = new HashSet<(SpawnedItem, int)>();
        float end = Time.time + seconds;
        var items = new List<SpawnedItem>();
        while (Time.time < end)
        {
            rig.Host.Step();
            // One list is refilled at each step, which spares an allocation per frame over runs of
            // up to 120 s.
            items.Clear();
            items.AddRange(rig.Pool.GetComponentsInChildren<SpawnedItem>());
            foreach (var item in items)
                if (item.IsOut && item.Template == JetCraftPrefabs.EnemyShot && seen.Add((item, item.Generation)))
                    shots.Add((Time.time, item.transform.position));
        }
        return shots;
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(2f)]
    public void An_invader_grid_fires_one_shot_per_interval_from_its_craft_however_many_rows_started_a_routine(float interval)
    {
        using var rig = new JetWaveRig(fireInterval: interval);
        rig.Waves.Spawn_Invader();
        var shots = WatchShots(rig, 30f);

        // The first row's routine starts 3 s in and waits 5 s.
        Assert.InRange(shots[0].Time, 8f - 0.05f, 8f + 0.05f);
        // A second firing routine would shorten the gaps, so even spacing shows that only one is
        // at work.
        for (int i = 1; i < shots.Count; i++) Assert.InRange(shots[i].Time - shots[i - 1].Time, interval - 0.02f, interval + 0.04f);
        // 30 s less the first 8 s leaves 22 s of fire: an interval of 2 s gives 11 shots, give or
        // take one.
        Assert.InRange(shots.Count, (int)(22f / interval) - 1, (int)(22f / interval) + 1);

        var slots = new List<Vector3>();
        // Five craft in each of four rows give the 20 slots a shot may come from.
        for (int r = 0; r < 4; r++) for (int i = 0; i < 5; i++) slots.Add(rig.Waves.InvaderSlot(i, r));
        Assert.All(shots, s => Assert.Contains(slots, slot => Vector3.Distance(slot, s.At) < 0.1f));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void A_draw_past_the_end_of_the_formation_ends_its_fire_for_good(int rows, bool stillFiring)
    {
        using var rig = new JetWaveRig(fireInterval: 0.8f);
        rig.Waves.rows = rows;
        rig.Waves.Triangle_Spawn();
        var shots = WatchShots(rig, 120f);
        Assert.NotEmpty(shots);
        // Fire counts as still going if the last shot fell within the final 5 s of the 120 s
        // watched.
        Assert.Equal(stillFiring, shots[^1].Time > Time.time - 5f);
    }

    [Fact]
    public void Gone_craft_stay_in_the_list_and_their_turn_passes_without_a_shot()
    {
        using var rig = new JetWaveRig(fireInterval: 1f);
        rig.Waves.Spawn_Invader();
        // At 7.5 s the grid is out but the first shot, due at 8 s, has not been fired.
        rig.Host.RunFor(7.5f);
        // Walking by index is sound while removing, because a removed craft keeps its entry and
        // the later ones do not shift.
        for (int k = 0; k < rig.Waves.Invaderlist.Count; k++)
            if (rig.Waves.Invaderlist.TryGetAlive(k, out var invader))
                RoboShift.Modes.Jetshooter.Waves.JetSpawns.Remove(invader.gameObject);

        Assert.Empty(WatchShots(rig, 10f));
        // The count of 20 proves that the silence comes from skipped turns, not from an emptied
        // list.
        Assert.Equal(20, rig.Waves.Invaderlist.Count);
    }

    [Theory]
    [InlineData(nameof(JetCraftPrefabs.EnemyShot))]
    [InlineData(nameof(JetCraftPrefabs.BossShot))]
    public void An_enemy_bullet_flies_down_and_goes_when_it_meets_the_players_jet(string recipe)
    {
        using var rig = new JetWaveRig();
        var jet = JetWaveRig.Jet(new Vector3(0f, 0.8f, -2f));
        var prefab = (Prefab)typeof(JetCraftPrefabs).GetField(recipe)!.GetValue(null)!;
        var bullet = RoboShift.Modes.Jetshooter.Waves.JetSpawns.Spawn(prefab, new Vector3(0f, 0.8f, 1f), JetCraftPrefabs.FacingPlayer);
        Assert.Equal(RoboShift.Modes.Jetshooter.Craft.JetTags.EnemyBullet, bullet.tag);
        Assert.True(rig.Host.RunUntil(() => !bullet.activeSelf, 2.5f), "the bullet reached the jet and went");
        Assert.True(jet.activeSelf);
        // The inactive bullet still has its last position, which must lie within 0.8 of the jet at
        // z -2; this rules out an end by old age elsewhere.
        Assert.InRange(bullet.transform.position.Z, -2.8f, -1.2f);
    }
}
