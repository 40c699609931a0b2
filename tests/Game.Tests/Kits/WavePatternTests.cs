/*
 * Runs the wave generators, their manager, the object pool and the triangle spawner in a headless
 * scene, and checks where and when objects appear. Objects spawned from DotTemplate carry a Dot,
 * which enters them in a static list as they wake; LiveDots reads positions from that list in
 * spawn order. Because the list outlives a scene, it has to be cleared before a test that counts
 * or indexes it, which Scene does for the tests built through it. Make turns a layout's name into
 * a configured generator, and the same name labels the expected positions in Layouts.
 */
using RoboShift.Kits.WavePatterns;
using TwoDEnemyWavePatterns;

namespace RoboShift.Game.Tests.Kits;

public class WavePatternTests
{
    /// <summary>
    /// In radians, about 137.5 degrees: the turn between one object of the spiral disc and the
    /// next.
    /// </summary>
    private const float GoldenAngle = 2.3999631f;

    /// <summary>Every live copy of the dot template, in spawn order.</summary>
    private sealed class Dot : Behaviour
    {
        /// <summary>
        /// Entries are added on Awake and not taken out when an object is destroyed or switched
        /// off, so readers who want live objects have to filter, as LiveDots does.
        /// </summary>
        public static readonly List<GameObject> All = new();

        protected override void Awake() => All.Add(gameObject);
    }

    private static readonly Prefab DotTemplate = new("Dot", () =>
    {
        var go = new GameObject("Dot");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Cube;
        go.AddComponent<WaveObjectMovement>();
        go.AddComponent<Dot>();
        return go;
    });

    private static List<Vector2> LiveDots()
    {
        var live = new List<Vector2>();
        foreach (var go in Dot.All)
            if (!go.IsDestroyed && go.activeSelf) live.Add(new Vector2(go.transform.position.X, go.transform.position.Y));
        return live;
    }

    /// <summary>
    /// The shared values are set after the callback and overwrite whatever it gave them, so a test
    /// that needs movement sets Speed on the returned generator. Zero speed keeps each object on
    /// its spawn spot, which lets positions be compared later.
    /// </summary>
    private static HeadlessHost Scene(Func<GameObject, WaveGeneratorBase> add, out WaveGeneratorBase generator)
    {
        Dot.All.Clear();
        WaveGeneratorBase? made = null;
        var host = HeadlessHost.WithScene(_ =>
        {
            var go = new GameObject("Generator");
            made = add(go);
            made.WaveObjectPrefab = DotTemplate;
            made.Speed = Vector2.Zero;
            made.AutoStartEnabled = true;
        });
        generator = made!;
        return host;
    }

    /// <summary>
    /// Object n sits at radius sqrt(n / count) × factor, turned n golden angles. For n = 1 of 4
    /// with factor 2 the radius is 1, at about (-0.74, 0.68); n = 0 is the centre. The cast
    /// matters, since 1 / 4 in integers would be 0.
    /// </summary>
    private static Vector2 Disc(int n, int count, float factor) =>
        MathF.Sqrt((float)n / count) * factor * new Vector2(MathF.Cos(GoldenAngle * n), MathF.Sin(GoldenAngle * n));

    /// <summary>
    /// Positions are listed in spawn order, as they are compared index by index. The rotating row,
    /// for example, alternates sides of x = 1 in steps of 1.5: 1, -0.5, 2.5, -2.
    /// </summary>
    public static TheoryData<string, Vector2[]> Layouts => new()
    {
        { "spiral disc, 1 at (2, 3)", new[] { new Vector2(2f, 3f) } },
        { "spiral disc, 4 of factor 2", new[] { Disc(0, 4, 2f), Disc(1, 4, 2f), Disc(2, 4, 2f), Disc(3, 4, 2f) } },
        { "triangle, 4 of a unit cube", new[] { new Vector2(0f, 0.5f), new Vector2(2f, 1.5f), new Vector2(2f, 0.5f), new Vector2(2f, -0.5f) } },
        { "standard rotating, 4 of factor 1.5 at (1, 1)", new[] { new Vector2(1f, 1f), new Vector2(-0.5f, 1f), new Vector2(2.5f, 1f), new Vector2(-2f, 1f) } },
        { "circle, 4 of factor 2", new[] { new Vector2(2f, 0f), new Vector2(0f, 2f), new Vector2(-2f, 0f), new Vector2(0f, -2f) } },
        { "standard, 3 at (-1, 2)", new[] { new Vector2(-1f, 2f), new Vector2(-1f, 2f), new Vector2(-1f, 2f) } },
    };

    /// <summary>
    /// The names must match those in Layouts exactly. Any other name falls through to the standard
    /// generator, so a new layout needs a case of its own.
    /// </summary>
    private static WaveGeneratorBase Make(string layout, GameObject go)
    {
        switch (layout)
        {
            case "spiral disc, 1 at (2, 3)":
                var one = go.AddComponent<SpiralDiscWaveGenerator>();
                (one.WaveSpawnCount, one.SpawnPointPosition) = (1, new Vector2(2f, 3f));
                return one;
            case "spiral disc, 4 of factor 2":
                var disc = go.AddComponent<SpiralDiscWaveGenerator>();
                (disc.WaveSpawnCount, disc.SeperationDistanceFactor) = (4, 2f);
                return disc;
            case "triangle, 4 of a unit cube":
                var arrow = go.AddComponent<TriangleWaveGenerator>();
                arrow.WaveSpawnCount = 4;
                return arrow;
            case "standard rotating, 4 of factor 1.5 at (1, 1)":
                var row = go.AddComponent<StandardRotatingWaveGenerator>();
                (row.WaveSpawnCount, row.SeperationDistanceFactor, row.SpawnPointPosition) = (4, 1.5f, new Vector2(1f, 1f));
                return row;
            case "circle, 4 of factor 2":
                var ring = go.AddComponent<CircleWaveGenerator>();
                (ring.WaveSpawnCount, ring.CircleSpawnDistanceFactor) = (4, 2f);
                return ring;
            default:
                var standard = go.AddComponent<StandardWaveGenerator>();
                (standard.WaveSpawnCount, standard.SpawnPointPosition) = (3, new Vector2(-1f, 2f));
                return standard;
        }
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_generator_places_its_objects_where_its_pattern_says(string layout, Vector2[] expected)
    {
        using var host = Scene(go => Make(layout, go), out var generator);
        host.RunFor(0.5f);
        var dots = LiveDots();
        Assert.Equal(expected.Length, dots.Count);
        // The count is checked first, so that indexing dots by the expected length stays in range.
        for (int i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], dots[i]) < 1e-4f, $"object {i}: {dots[i]} instead of {expected[i]}");
        Assert.True(generator.GenerationComplete);
        Assert.False(generator.IsGeneratingWave);
    }

    [Fact]
    public void A_one_object_spiral_finishes_one_delay_after_its_object()
    {
        using var host = Scene(go =>
        {
            var g = go.AddComponent<SpiralDiscWaveGenerator>();
            (g.WaveSpawnCount, g.Delay, g.waveName) = (1, 0.5f, "one");
            return g;
        }, out var generator);
        var finished = new List<string>();
        // Subscribing here is early enough, as the host has not yet been run and the finish comes
        // only after the delay.
        generator.WaveGenerationFinished += (_, e) => finished.Add(e.WaveName);
        host.RunFor(0.4f);
        Assert.Single(LiveDots());
        Assert.Empty(finished);
        // The two runs end at 0.4 s and 0.6 s, either side of the 0.5 s delay: the object is out
        // at the first, the finish is reported only by the second.
        host.RunFor(0.2f);
        Assert.Equal(new[] { "one" }, finished);
        Assert.True(host.Log.Contains("Wave generation finished"));
    }

    [Fact]
    public void The_wave_manager_runs_its_list_in_order_and_a_generator_listed_twice_runs_twice()
    {
        var starts = new List<(string Wave, float At)>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            var a = new GameObject("A").AddComponent<StandardWaveGenerator>();
            var b = new GameObject("B").AddComponent<StandardWaveGenerator>();
            foreach (var (g, wave) in new[] { (a, "a"), (b, "b") })
            {
                (g.WaveObjectPrefab, g.WaveSpawnCount, g.Delay, g.waveName) = (DotTemplate, 2, 0.5f, wave);
                // Both generators write to one list, so the event's own wave name tells them
                // apart, and the time shows that a wave waits for the one before it.
                g.WaveGenerationStarted += (_, e) => starts.Add((e.WaveName, Time.time));
            }
            new GameObject("Manager").AddComponent<WaveManager>().Waves = new List<Component?> { a, b, a };
        });
        // Three waves of about 1 s each fit in 4 s, with room to show a fourth start if the list
        // were run again.
        host.RunFor(4f);
        Assert.Equal(new[] { "a", "b", "a" }, starts.Select(s => s.Wave));
        // Each wave is two objects with a 0.5 s wait after each.
        Assert.InRange(starts[1].At - starts[0].At, 0.98f, 1.05f);
        Assert.InRange(starts[2].At - starts[1].At, 0.98f, 1.05f);
    }

    [Fact]
    public void A_wave_manager_with_nothing_to_run_starts_nothing()
    {
        using var host = HeadlessHost.WithScene(_ => new GameObject("Manager").AddComponent<WaveManager>());
        host.RunFor(0.5f);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void A_custom_pool_hands_out_its_copies_then_grows_and_a_missing_pool_stops_the_wave_with_an_error()
    {
        Dot.All.Clear();
        StandardWaveGenerator? pooled = null, broken = null;
        var finished = 0;
        using var host = HeadlessHost.WithScene(_ =>
        {
            // The pool holds two copies while its generator asks for three, which forces it to
            // grow by one. The second generator has the custom pool switched on but no reference
            // to one.
            new GameObject(ObjectPoolManager.FolderName);
            var pool = new GameObject("Pool").AddComponent<ObjectPoolManager>();
            (pool.objectPrefab, pool.numObjectsToSpawn) = (DotTemplate, 2);
            pooled = new GameObject("Pooled").AddComponent<StandardWaveGenerator>();
            (pooled.UseCustomObjectPool, pooled.CustomPoolRef, pooled.CustomPoolGetMethodName) = (true, pool, ObjectPoolManager.GetterName);
            (pooled.WaveSpawnCount, pooled.AutoStartEnabled) = (3, true);
            broken = new GameObject("Broken").AddComponent<StandardWaveGenerator>();
            (broken.UseCustomObjectPool, broken.WaveSpawnCount, broken.AutoStartEnabled) = (true, 3, true);
            broken.WaveGenerationFinished += (_, _) => finished++;
        });
        host.RunFor(0.5f);

        // Three live dots means two pooled copies and one made on demand, and also that the broken
        // generator spawned none.
        Assert.Equal(3, LiveDots().Count);
        Assert.Single(Dot.All, d => d.name.EndsWith("_INSTANTIATED", StringComparison.Ordinal));
        Assert.True(host.Log.Contains("ran out", LogLevel.Warning));
        Assert.True(pooled!.GenerationComplete);
        Assert.True(host.Log.Contains("The reference to your custom object pool is null. Please check that the reference is set correctly on the Wave component on Broken", LogLevel.Error));
        // The broken wave stops without finishing: no finish event is raised and the generator
        // still reports that it is generating.
        Assert.Equal((0, true), (finished, broken!.IsGeneratingWave));
    }

    [Fact]
    public void Worm_segments_follow_the_piece_before_them_and_take_back_their_speed_when_it_is_gone()
    {
        Dot.All.Clear();
        using var host = Scene(go =>
        {
            var g = go.AddComponent<SegmentWaveGenerator>();
            (g.WaveSpawnCount, g.Delay, g.SegmentFollowDistance) = (3, 0.1f, 0.8f);
            return g;
        }, out var generator);
        // Set only now because Scene has zeroed the speed.
        generator.Speed = new Vector2(2f, 0f);
        host.RunFor(3f);
        var head = Dot.All[0].transform;
        var segment = Dot.All[1];
        // The follow distance, plus the lag of easing 5 × frame time of the way behind a head moving 2 units a second.
        Assert.InRange(segment.transform.position.X - head.position.X, 1.1f, 1.25f);
        Assert.Same(head, segment.GetComponent<SegmentFollowScript>()!.Target);

        // Switching the head off, without destroying it, is enough to make the segment let go of
        // its target.
        head.gameObject.SetActive(false);
        host.Step(2);
        Assert.Null(segment.GetComponent<SegmentFollowScript>()!.Target);
    }

    [Fact]
    public void Triangle_spawn_lays_ten_copies_on_the_corners_of_a_ten_sided_figure_of_side_one()
    {
        Dot.All.Clear();
        using var host = HeadlessHost.WithScene(_ => new GameObject("Spawner").AddComponent<Triangle_Spawn>().template = DotTemplate);
        host.Step(2);
        Assert.Equal(10, Dot.All.Count);
        // The figure's starting corner holds no copy at first: copy 0 already lies one side away
        // from it, so ten copies make ten sides.
        var start = new Vector3(-0.5f, 0.9f, 1f);
        for (int i = 0; i < 10; i++)
        {
            var previous = i == 0 ? start : Dot.All[i - 1].transform.position;
            var here = Dot.All[i].transform.position;
            // Unit steps alone would also fit a straight line; together with the closing check
            // after the loop they show that the path comes round.
            Assert.InRange(Vector3.Distance(previous, here), 0.999f, 1.001f);
            Assert.Equal(0.9f, here.Y, 4);
        }
        // Ten edges of 36° turns close the figure: the last corner is the start.
        Assert.True(Vector3.Distance(start, Dot.All[9].transform.position) < 1e-3f);
    }
}
