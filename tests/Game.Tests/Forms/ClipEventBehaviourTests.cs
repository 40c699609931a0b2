/*
 * Checks behaviours tied to animated objects: footsteps and scene events raised by clip events,
 * and a watcher that turns towards a target. PlayClip builds a one-second clip whose events call
 * methods on the same object by name, so the function strings must match the component's method
 * names. The tests run past the end of the clip, then read the sounds, the raised events and the
 * warning and exception counts.
 */
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class ClipEventBehaviourTests
{
    /// <summary>An animator on <paramref name="go"/> playing, once, a one-second clip that raises the given events.</summary>
    private static void PlayClip(GameObject go, params (string Function, float Time, object? Argument)[] events)
    {
        var clip = new AnimationClip("Walk", 1f);
        foreach (var e in events) clip.AddEvent(e.Function, e.Time, e.Argument);
        var controller = new AnimatorController("Walker");
        controller.AddState("Walk", clip);
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
    }

    /// <summary>
    /// Five seconds of samples at 22050 per second outlast the 1.2-second run, so a step that has
    /// started is still playing when it is counted.
    /// </summary>
    private static AudioClip Long(string name) => AudioClip.Create(name, new float[22050 * 5], 1, 22050);

    [Theory]
    [InlineData("Player", true, true, 2)]
    [InlineData("Player", true, false, 1)]
    [InlineData("Untagged", true, true, 0)]
    public void The_walk_clip_s_steps_sound_only_on_the_player_and_only_with_a_clip(string tag, bool right, bool left, int steps)
    {
        FootStep? feet = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var go = new GameObject("Walker") { tag = tag };
            feet = go.AddComponent<FootStep>();
            feet.volume = 0.4f;
            feet.rightFootClip = right ? Long("right") : null;
            feet.leftFootClip = left ? Long("left") : null;
            PlayClip(go, ("RightFoot", 0.25f, null), ("LeftFoot", 0.75f, null));
        });
        // The run passes both events, at 0.25 and 0.75 seconds. As the clip plays once, each foot
        // gets a single chance to sound.
        host.RunFor(1.2f);
        // The test adds no AudioSource; the component has to supply it on a child with this name.
        var source = feet!.transform.Find(FootStep.SoundObjectName)!.gameObject.GetComponent<AudioSource>()!;
        Assert.Equal(0.4f, source.volume);
        Assert.Equal(steps, source.OneShotsPlaying);
        // A missing clip or another tag must stay silent in the log as well, not only in the
        // sound.
        Assert.Equal(0, host.Log.Warnings);
    }

    [Fact]
    public void A_clip_event_raises_the_scene_event_at_its_index_and_a_missing_one_is_only_warned_about()
    {
        var raised = new List<string>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            var go = new GameObject("Robot");
            var handler = go.AddComponent<AnimEventHandler>();
            handler.OnAnimEvents = new[] { new GameEvent(), new GameEvent(), null! };
            handler.OnAnimEvents[0].AddListener(() => raised.Add("first"));
            handler.OnAnimEvents[1].AddListener(() => raised.Add("second"));
            // Index 1 raises "second" and then index 0 raises "first". Index 2 meets the null
            // entry and index 5 lies past the end; together they must give one warning and no
            // exception.
            PlayClip(go, ("DoWork", 0.2f, 1), ("DoWork", 0.4f, 2), ("DoWork", 0.6f, 5), ("DoWork", 0.8f, 0));
        });
        host.RunFor(1.2f);
        Assert.Equal(new[] { "second", "first" }, raised);
        Assert.Equal(1, host.Log.Warnings);
        Assert.Equal(0, host.Engine.Exceptions);
    }

    [Fact]
    public void The_watcher_keeps_facing_its_target_and_stands_still_once_the_target_is_gone()
    {
        LookAtTrosformingObj? watcher = null;
        Transform? target = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            watcher = new GameObject("Morph camera").AddComponent<LookAtTrosformingObj>();
            target = new GameObject("Morph").transform;
            target.position = new Vector3(10f, 0f, 0f);
            watcher.TargetPoint = target;
        });
        // The watcher stands at the origin, so a target at (10, 0, 0) must make its forward
        // direction +X.
        host.Step();
        Assert.True(Vector3.Distance(Vector3.UnitX, watcher!.transform.forward) < 1e-3f);

        target!.position = new Vector3(0f, 0f, -4f);
        host.Step();
        Assert.True(Vector3.Distance(-Vector3.UnitZ, watcher.transform.forward) < 1e-3f);

        // TargetPoint still refers to the destroyed object. Two steps let the destruction take
        // effect and the watcher update without a target, keeping its last direction.
        Object.Destroy(target.gameObject);
        host.Step(2);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, watcher.transform.forward) < 1e-3f);
        Assert.Equal(0, host.Engine.Exceptions);
    }
}
