using System.Globalization;

namespace RoboShift.Platform.Tests;

/// <summary>The same scene with the same input plays the same way, whatever the physics world held before it.</summary>
public class ReplayTests
{
    /// <summary>Writes every call-out it hears into one shared log, in the order they are delivered.</summary>
    private sealed class Listener : Behaviour
    {
        public static readonly List<string> Heard = new();
        protected internal override void OnCollisionEnter(Collision collision) => Heard.Add($"{name} hit {collision.gameObject.name}");
        protected internal override void OnCollisionExit(Collision collision) => Heard.Add($"{name} part {collision.gameObject.name}");
        protected internal override void OnTriggerEnter(Collider other) => Heard.Add($"{name} enter {other.name}");
    }

    // A heap of boxes and balls dropped onto each other and a ramp: many contacts solved together every step.
    // Bodies that came and went before it leave the world's contact bookkeeping in another state.
    private static string Heap(int bodiesBefore, bool calloutsToo = false)
    {
        Listener.Heard.Clear();
        using var host = HeadlessHost.WithScene(_ => PhysicsFixtures.Ground());
        var before = new List<GameObject>();
        for (int i = 0; i < bodiesBefore; i++) before.Add(PhysicsFixtures.Ball(new Vector3(-15f + i * 1.1f, 0.6f, 15f), 0.5f, "Before " + i));
        host.RunFor(0.5f);
        foreach (var go in before) Object.Destroy(go);
        host.Step();

        var ramp = PhysicsFixtures.Box(new Vector3(0f, 1f, 0f), new Vector3(6f, 0.5f, 6f), "Ramp");
        ramp.transform.rotation = Rotation.Euler(0f, 0f, 20f);
        var heap = new List<GameObject>();
        for (int i = 0; i < 30; i++)
        {
            var at = new Vector3((i % 4) * 0.7f - 1f, 2.5f + i * 0.5f, (i / 4 % 3) * 0.7f - 0.7f);
            heap.Add(i % 3 == 0 ? PhysicsFixtures.Ball(at, 0.35f, "Ball " + i) : PhysicsFixtures.Box(at, new Vector3(0.6f, 0.6f, 0.6f), "Box " + i, body: true));
            heap[^1].AddComponent<Listener>();
        }
        // A zone the heap falls through on its way down.
        PhysicsFixtures.Trigger(new Vector3(0f, 6f, 0f), new Vector3(4f, 1f, 4f), "Zone").AddComponent<Listener>();
        host.RunFor(4f);
        var poses = new System.Text.StringBuilder();
        foreach (var go in heap)
        {
            var p = go.transform.position;
            poses.Append(CultureInfo.InvariantCulture, $"{go.name} {p.X:R} {p.Y:R} {p.Z:R}\n");
        }
        if (calloutsToo) poses.AppendJoin('\n', Listener.Heard);
        return poses.ToString();
    }

    [Fact]
    public void A_heap_of_bodies_settles_the_same_way_whatever_came_before_it()
    {
        string first = Heap(0);
        foreach (int before in new[] { 0, 5, 17, 40 }) Assert.Equal(first, Heap(before));
    }

    [Fact]
    public void Its_call_outs_come_in_the_same_order_whatever_came_before_it()
    {
        string first = Heap(0, calloutsToo: true);
        Assert.Contains(" hit ", first);
        Assert.Contains(" enter ", first);
        foreach (int before in new[] { 5, 17, 40 }) Assert.Equal(first, Heap(before, calloutsToo: true));
    }
}
