/*
 * Checks which behaviours receive a message sent by name, and that an unknown message costs no
 * allocation. The scene callback builds the objects, the tests then send messages, and the
 * receivers' own records show what arrived.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class MessageTests
{
    [Fact]
    public void SendMessage_reaches_every_behaviour_with_the_method_converts_the_argument_and_ignores_the_rest()
    {
        GameObject? target = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            target = new GameObject("Target");
            target.AddComponent<Probe>().label = "one";
            target.AddComponent<Probe>().label = "two";
            var child = new GameObject("Child");
            child.transform.SetParent(target.transform);
            child.AddComponent<Probe>().label = "child";
        });
        target!.SendMessage("Hit", 10);
        target.SendMessage("Ping");
        target.SendMessage("NobodyHasThis", 3);
        var probes = target.GetComponents<Probe>();
        // The whole journal is compared, so it also proves that each message arrived once and that
        // the unknown one left no entry.
        Assert.Equal(new[] { "one.Awake", "one.OnEnable", "one.Hit 10", "one.Ping" }, probes[0].journal);
        Assert.Contains("two.Hit 10", probes[1].journal);
        var child = target.transform.GetChild(0).GetComponent<Probe>()!;
        // SendMessage stays on the target's own behaviours; only the later BroadcastMessage goes
        // down to the child.
        Assert.DoesNotContain("child.Ping", child.journal);
        Assert.Equal(0, host.Log.Errors);

        target.BroadcastMessage("Ping");
        Assert.Contains("child.Ping", child.journal);
    }

    [Fact]
    public void A_message_to_a_behaviour_added_with_the_scene_needs_no_reflection_and_the_most_derived_receiver_wins()
    {
        GameObject? target = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            target = new GameObject("Target");
            target.AddComponent<LateReader>();
        });
        long before = GC.GetAllocatedBytesForCurrentThread();
        target!.SendMessage("NotUnderstoodByAnyone");
        // Nothing but the send runs between the two readings, so a single allocated byte on this
        // thread fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        target.SendMessage("Read");
        Assert.Equal("derived", target.GetComponent<LateReader>()!.Heard);
    }

    private class BaseReader : Behaviour
    {
        public string Heard = "";
        public void Read() => Heard = "base";
    }

    private sealed class LateReader : BaseReader
    {
        /// <summary>
        /// Declared with new, this hides the base Read instead of overriding it, so the type has
        /// two methods of that name and the lookup has to choose this one.
        /// </summary>
        public new void Read() => Heard = "derived";
    }
}
