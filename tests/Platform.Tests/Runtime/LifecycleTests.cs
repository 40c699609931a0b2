/*
 * Checks when the engine calls a component's lifecycle methods, when destroyed objects really go,
 * and which objects lookups return. Most scenes are built in the callback given to
 * HeadlessHost.WithScene, then moved on by Step (frames) or RunFor (seconds). Probe components
 * note each call in a journal list, and the tests compare that list as a whole, so an extra,
 * missing or reordered call fails. GameObject, Object and Time are reached statically, so they are
 * used while a host is alive.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class LifecycleTests
{
    [Fact]
    public void Awake_and_OnEnable_come_before_Start_which_runs_once_before_the_first_Update()
    {
        var journal = new List<string>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            var a = new GameObject("A").AddComponent<Probe>();
            // Both probes write to one list, which makes the order between the two objects
            // visible; with their own lists only the order within each could be checked.
            a.journal = journal;
            a.label = "a";
            var b = new GameObject("B").AddComponent<Probe>();
            b.journal = journal;
            b.label = "b";
        });
        host.Step(2);
        // Waking and enabling go object by object, while Start and Update go phase by phase. The
        // second frame adds two updates and no Start.
        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable",
            "a.Start", "b.Start", "a.Update", "b.Update",
            "a.Update", "b.Update",
        }, journal);
    }

    [Fact]
    public void A_scene_builder_sets_fields_before_Awake_runs()
    {
        string? seen = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            // AddComponent returns before Awake during scene building. If Awake ran inside the
            // call, report would still be null and seen would stay null.
            var p = new GameObject("P").AddComponent<AwakeReader>();
            p.setting = "from the scene";
            p.report = s => seen = s;
        });
        // No frame is stepped here, so Awake has already run by the time WithScene returns.
        Assert.Equal("from the scene", seen);
    }

    private sealed class AwakeReader : Behaviour
    {
        public string setting = "default";
        public Action<string>? report;
        protected internal override void Awake() => report?.Invoke(setting);
    }

    [Fact]
    public void An_object_made_during_Update_starts_on_the_next_frame()
    {
        var journal = new List<string>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            var maker = new GameObject("Maker").AddComponent<Probe>();
            maker.label = "maker";
            maker.onUpdate = p =>
            {
                // Probe raises updates before it invokes onUpdate, so 1 means the first update,
                // and the guard limits the maker to one child.
                if (p.updates != 1) return;
                // Outside scene building the new component wakes at once, before the next two
                // lines run. Its Awake and OnEnable notes therefore go to its own default list and
                // are absent from the shared journal.
                var child = new GameObject("Made").AddComponent<Probe>();
                child.journal = journal;
                child.label = "made";
                journal.Add($"made at frame {Time.frameCount}");
            };
        });
        host.Step(1);
        Assert.Equal(new[] { "made at frame 1" }, journal);
        host.Step(1);
        Assert.Equal(new[] { "made at frame 1", "made.Start", "made.Update" }, journal);
    }

    [Fact]
    public void Disabled_components_and_inactive_objects_get_no_Update_and_resume_when_turned_back_on()
    {
        Probe? disabled = null, inactive = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            disabled = new GameObject("D").AddComponent<Probe>();
            // Disabling a component on an active object holds back OnEnable, Start and Update but
            // not Awake, hence the single journal entry checked below.
            disabled.enabled = false;
            var parent = new GameObject("Parent");
            var child = new GameObject("Child");
            child.transform.SetParent(parent.transform);
            inactive = child.AddComponent<Probe>();
            // The child is never switched off itself; it is inactive only through its parent.
            parent.SetActive(false);
        });
        host.Step(3);
        Assert.Equal(0, disabled!.updates);
        Assert.Equal(0, inactive!.updates);
        Assert.Equal(new[] { "probe.Awake" }, disabled.journal);
        Assert.Empty(inactive.journal); // never active: not even awake

        disabled.enabled = true;
        // The plain Find skips inactive objects, so it could not return the parent here.
        GameObject.FindIncludingInactive("Parent")!.SetActive(true);
        Assert.True(inactive.gameObject.activeInHierarchy);
        host.Step(1);
        // One step gives one update: the three frames missed while disabled are not made up.
        Assert.Equal(1, disabled.updates);
        Assert.Equal(new[] { "probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update" }, inactive.journal);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_with_OnDisable_then_OnDestroy_for_the_whole_tree()
    {
        Probe? root = null, leaf = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            root = new GameObject("Root").AddComponent<Probe>();
            root.label = "root";
            var child = new GameObject("Leaf");
            child.transform.SetParent(root.transform);
            leaf = child.AddComponent<Probe>();
            // Sharing the root's list puts parent and child calls in one sequence.
            leaf.journal = root.journal;
            leaf.label = "leaf";
        });
        host.Step(1);
        root!.journal.Clear();
        // Destroy only schedules the removal, so IsDestroyed is still false and both probes get
        // one more Update in the next step.
        Object.Destroy(root.gameObject);
        Assert.False(root.IsDestroyed);
        host.Step(1);
        Assert.True(root.IsDestroyed && leaf!.IsDestroyed);
        Assert.Null(GameObject.Find("Leaf"));
        // The parent gets both of its closing calls before the child gets either.
        Assert.Equal(new[] { "root.Update", "leaf.Update", "root.OnDisable", "root.OnDestroy", "leaf.OnDisable", "leaf.OnDestroy" }, root.journal);
    }

    [Fact]
    public void A_delayed_destroy_waits_for_game_time()
    {
        using var host = HeadlessHost.WithScene(_ => Object.Destroy(new GameObject("Doomed"), 1f));
        // The checks fall at 0.9 s and 1.1 s, on either side of the 1 s delay, so neither depends
        // on the exact frame.
        host.RunFor(0.9f);
        Assert.NotNull(GameObject.Find("Doomed"));
        host.RunFor(0.2f);
        Assert.Null(GameObject.Find("Doomed"));
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_with_its_names_and_counted_and_the_loop_goes_on()
    {
        Probe? healthy = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            // The thrower is created ahead of the healthy probe, so its exception comes up before
            // the other's turn in the frame. Three frames give three exceptions and still three
            // updates.
            new GameObject("Broken").AddComponent<Thrower>();
            healthy = new GameObject("Healthy").AddComponent<Probe>();
        });
        host.Step(3);
        Assert.Equal(3, healthy!.updates);
        Assert.Equal(3, host.Engine.Exceptions);
        Assert.True(host.Log.Contains("Thrower.Update on 'Broken' threw InvalidOperationException", LogLevel.Error));
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Finds_by_tag_name_and_type_see_inactive_objects_only_when_asked()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            // Both objects share the tag and the component type and only B is inactive, so each
            // lookup gives 1 by default and 2 with includeInactive.
            var enemy = new GameObject("Enemy A") { tag = "Enemy" };
            enemy.AddComponent<Probe>();
            var hidden = new GameObject("Enemy B") { tag = "Enemy" };
            hidden.AddComponent<Probe>();
            hidden.SetActive(false);
        });
        Assert.Single(GameObject.FindGameObjectsWithTag("Enemy"));
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Enemy", includeInactive: true).Length);
        Assert.Null(GameObject.Find("Enemy B"));
        Assert.NotNull(GameObject.FindIncludingInactive("Enemy B"));
        Assert.Single(Object.FindObjectsOfType<Probe>());
        Assert.Equal(2, Object.FindObjectsOfType<Probe>(includeInactive: true).Length);
        // A tag that nobody carries gives an empty array rather than null.
        Assert.Empty(GameObject.FindGameObjectsWithTag("Nobody"));
    }

    [Fact]
    public void A_prefab_copy_is_awake_after_its_recipe_ran_and_sits_where_asked()
    {
        var prefab = new Prefab("Crate", () =>
        {
            var go = new GameObject("Crate");
            // The label is set after AddComponent yet shows in the Awake entry, so Instantiate
            // holds waking back until the recipe has returned.
            go.AddComponent<Probe>().label = "crate";
            return go;
        });
        using var host = HeadlessHost.WithScene(_ => { });
        var copy = Object.Instantiate(prefab, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("Crate(Clone)", copy.name);
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        // The copy is awake and enabled as soon as Instantiate returns; Start is missing because
        // no frame has run.
        Assert.Equal(new[] { "crate.Awake", "crate.OnEnable" }, copy.GetComponent<Probe>()!.journal);
    }
}
