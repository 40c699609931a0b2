/*
 * Measures managed allocations of a running scene in which ten agents path around a wall and feed
 * their speed to two-state animators. The same Frame function first runs unmeasured as a warm-up,
 * then a hundred times between two readings of the thread's allocation counter. The closing checks
 * on position and animator state show that the measured frames did real work.
 */
namespace RoboShift.Platform.Tests;

public class SteadyStateAllocationTests
{
    [Fact]
    public void Frames_of_walking_agents_with_animators_allocate_nothing()
    {
        var c = new AnimatorController();
        c.AddParameter("Speed", AnimatorControllerParameterType.Float);
        var idle = c.AddState("Idle", new AnimationClip("idle", 1f, loop: true).Rotate("Arm", t => Rotation.Euler(30f * t, 0, 0)));
        var walk = c.AddState("Walk", new AnimationClip("walk", 0.5f, loop: true).Rotate("Arm", t => Rotation.Euler(-30f * t, 0, 0)));
        var toWalk = idle.AddTransition(walk);
        // Both transitions share the threshold 0.5 on Speed, so a walker above it heads for Walk
        // and one below it returns to Idle.
        toWalk.AddCondition(AnimatorConditionMode.Greater, 0.5f, "Speed");
        toWalk.duration = 0.2f;
        walk.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.5f, "Speed");
        var agents = new List<NavMeshAgent>();
        var animators = new List<Animator>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            new GameObject("Floor").AddComponent<NavMeshSurface>().size = new Vector3(40f, 0f, 40f);
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(0f, 1f, 5f);
            wall.AddComponent<NavMeshObstacle>().size = new Vector3(20f, 2f, 1f);
            for (int i = 0; i < 10; i++)
            {
                var go = new GameObject("Walker" + i);
                // Starts run from x -10 to 8 at z 0, with the wall at z 5 between them and the
                // goals at z 15.
                go.transform.position = new Vector3(i * 2 - 10, 0, 0);
                new GameObject("Arm").transform.SetParent(go.transform);
                agents.Add(go.AddComponent<NavMeshAgent>());
                var animator = go.AddComponent<Animator>();
                animator.runtimeAnimatorController = c;
                animators.Add(animator);
            }
        });
        void Frame()
        {
            // What a chasing AI does every frame: steer at a target and feed the animator.
            for (int i = 0; i < agents.Count; i++)
            {
                agents[i].SetDestination(new Vector3(15f - i, 0f, 15f));
                animators[i].SetFloat("Speed", agents[i].velocity.Length());
            }
            host.Step();
        }
        // One-time costs such as JIT compilation and growing buffers fall in these frames, outside
        // the measurement.
        for (int f = 0; f < 20; f++) Frame();

        // The counter covers the current thread, so allocations made on another thread would not
        // show up here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 100; f++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Agents start at z 0, so a standing crowd that trivially allocates nothing fails here.
        Assert.All(agents, a => Assert.True(a.transform.position.Z > 1f));
        Assert.Contains(animators, a => a.GetCurrentAnimatorStateInfo(0).IsName("Walk"));
    }
}
