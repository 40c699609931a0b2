/*
 * Checks scene switching: when the change takes effect, what survives it, how bad requests fail,
 * and how asynchronous loads report progress. Tests start from TwoScenes, which returns a host
 * with "First" already built and "Second" ready to load. SceneManager calls only request a switch,
 * so a test has to step the host before it looks for the new scene.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class SceneTests
{
    /// <summary>
    /// The optional callback adds objects to "First" while it is being built. The order of the Add
    /// calls sets the build index, so "First" is 0 and "Second" is 1.
    /// </summary>
    private static HeadlessHost TwoScenes(Action<Scene>? first = null)
    {
        var catalogue = new SceneCatalogue()
            .Add("First", s => { new GameObject("First thing"); first?.Invoke(s); })
            .Add("Second", _ => new GameObject("Second thing"));
        catalogue.Alias("Second Alias", "Second");
        var host = new HeadlessHost(catalogue);
        host.LoadScene("First");
        return host;
    }

    [Fact]
    public void A_switch_happens_at_the_end_of_the_frame_destroying_the_old_scene_but_not_what_survives()
    {
        Probe? kept = null, dropped = null;
        using var host = TwoScenes(_ =>
        {
            kept = new GameObject("Music").AddComponent<Probe>();
            Object.DontDestroyOnLoad(kept.gameObject);
            dropped = new GameObject("Panel").AddComponent<Probe>();
        });
        host.Step(1);
        SceneManager.LoadScene("Second");
        // The request alone changes nothing; the old scene stays active until the coming frame
        // ends.
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        host.Step(1);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.True(dropped!.IsDestroyed);
        Assert.Contains("probe.OnDestroy", dropped.journal);
        Assert.False(kept!.IsDestroyed);
        Assert.NotNull(GameObject.Find("Music"));
        Assert.Null(GameObject.Find("First thing"));
        Assert.NotNull(GameObject.Find("Second thing"));
        host.Step(1);
        // Three frames were stepped in total, and the kept probe was updated in each, including
        // the one with the switch.
        Assert.Equal(3, kept.updates);
    }

    [Fact]
    public void Loading_a_scene_not_in_the_catalogue_logs_its_name_and_keeps_the_current_scene()
    {
        using var host = TwoScenes();
        SceneManager.LoadScene("Nowhere");
        // An unknown index returns null instead of an operation. It logs one error and the unknown
        // name logs another, which makes the two counted below.
        Assert.Null(SceneManager.LoadSceneAsync(42));
        host.Step(2);
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("First thing"));
        Assert.True(host.Log.Contains("'Nowhere'", LogLevel.Error));
        Assert.Equal(2, host.Log.Errors);
    }

    [Fact]
    public void An_alias_builds_the_same_scene_and_the_scene_reports_the_name_it_was_loaded_by()
    {
        using var host = TwoScenes();
        SceneManager.LoadScene("Second Alias");
        host.Step(1);
        Assert.Equal("Second Alias", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("Second thing"));
    }

    [Fact]
    public void Async_progress_rises_over_several_frames_to_0_9_and_reads_1_once_the_scene_is_active()
    {
        using var host = TwoScenes();
        var op = SceneManager.LoadSceneAsync("Second")!;
        // Holding activation back parks progress at 0.9, so the test can look at the loading phase
        // alone.
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            host.Step(1);
            seen.Add(op.progress);
        }
        Assert.True(seen.Count(p => p > 0f && p < 0.9f) >= 5, "progress should move through several frames");
        // A list equal to its own sorted copy never falls; repeated values are allowed, as when
        // progress rests at 0.9.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(0.9f, seen[^1], 3);
        Assert.False(op.isDone);
        Assert.Equal("First", SceneManager.GetActiveScene().name);

        op.allowSceneActivation = true;
        host.Step(1);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_routine_can_wait_for_an_async_load()
    {
        Probe? keeper = null;
        bool resumed = false;
        using var host = TwoScenes(_ =>
        {
            keeper = new GameObject("Keeper").AddComponent<Probe>();
            // The routine lives on this object, so it has to survive the switch in order to resume
            // after it.
            Object.DontDestroyOnLoad(keeper.gameObject);
        });
        System.Collections.IEnumerator Load()
        {
            yield return SceneManager.LoadSceneAsync("Second");
            resumed = true;
        }
        keeper!.StartCoroutine(Load());
        // RunUntil tells whether the condition came true within the 3 s limit, so a routine that
        // never resumes fails here instead of hanging.
        Assert.True(host.RunUntil(() => resumed, 3f));
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void A_left_scene_can_be_collected()
    {
        using var host = TwoScenes();
        var weak = MakeGarbage();
        SceneManager.LoadScene("Second");
        host.Step(2);
        // The first pass may only queue finalizers; after they have run, the second can reclaim
        // what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(weak.IsAlive, "something still holds an object of the scene that was left");
    }

    /// <summary>
    /// Inlined into the test, the locals go and p could count as live references there and keep the
    /// object from being collected.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference MakeGarbage()
    {
        // The tag, the endless routine and the repeating call each give the engine a reason to
        // hold on to the object, and all must be let go with the scene.
        var go = new GameObject("Leftover") { tag = "Enemy" };
        var p = go.AddComponent<Probe>();
        p.StartCoroutine(Forever());
        p.InvokeRepeating(nameof(Probe.Ping), 0.1f, 0.1f);
        return new WeakReference(go);
    }

    private static System.Collections.IEnumerator Forever()
    {
        while (true) yield return null;
    }
}
