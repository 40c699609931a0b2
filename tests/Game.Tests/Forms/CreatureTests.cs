/*
 * Puts the creature prefab on a wide floor and checks walking, jumping, biting, shooting, recovery
 * after being put away, and memory use. Each test calls Open, which builds the scene, fills an
 * Arena with the creature's parts and lets it settle; the test then owns and disposes of the host.
 * Input goes through the host's keys, and results are read from the rigid body, the animator and
 * the control's CanJump and CanAttack flags. Timed checks stop just before and just after a delay,
 * so they depend on the control's public constants.
 */
using RoboShift.Art;
using RoboShift.Kits.Weapons;
using RoboShift.Prefabs;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class CreatureTests
{
    /// <summary>
    /// This is a layer index. The dummy takes it as it is, while the creature is built with a mask,
    /// 1 &lt;&lt; 11.
    /// </summary>
    private const int TargetLayer = 11;

    /// <summary>Counts the blows it receives.</summary>
    private sealed class Dummy : Behaviour
    {
        public readonly List<float> Hits = new();
        /// <summary>
        /// Dummy is private and implements no damage interface, so a blow can reach this method
        /// only by its name; the unusual spelling must stay.
        /// </summary>
        public void RecieveDamage(float amount) => Hits.Add(amount);
    }

    private sealed class Arena
    {
        public HeadlessHost Host = null!;
        public GameObject Creature = null!;
        public ThirdPersonCharacterControl Control = null!;
        public Rigidbody Body = null!;
        public Animator Anim = null!;

        /// <summary>
        /// Leaves out the vertical part, so that falling or settling does not count as sliding.
        /// </summary>
        public Vector3 Flat => new(Body.velocity.X, 0f, Body.velocity.Z);
        public bool InState(string state) => Anim.GetCurrentAnimatorStateInfo(0).IsName(state);
    }

    /// <summary>The creature prefab on a wide floor facing +z, settled; <paramref name="extra"/> adds to the scene.</summary>
    private static Arena Open(Action? extra = null)
    {
        var a = new Arena();
        a.Host = HeadlessHost.WithScene(_ =>
        {
            var ground = new GameObject("Ground") { tag = "Ground" };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
            // The pool is in place before the creature and its cannon are built.
            WeaponPool.Create();
            a.Creature = CreaturePrefabs.Build(1 << TargetLayer);
            extra?.Invoke();
        });
        a.Control = a.Creature.GetComponent<ThirdPersonCharacterControl>()!;
        a.Body = a.Creature.GetComponent<Rigidbody>()!;
        a.Anim = a.Creature.GetComponent<Animator>()!;
        a.Host.RunFor(0.3f);
        return a;
    }

    [Theory]
    [InlineData(new[] { KeyCode.W }, CreaturePrefabs.WalkSpeed)]
    [InlineData(new[] { KeyCode.W, KeyCode.LeftShift }, CreaturePrefabs.RunSpeed)]
    [InlineData(new[] { KeyCode.S }, -CreaturePrefabs.WalkSpeed)]
    [InlineData(new[] { KeyCode.LeftShift }, 0f)]
    public void On_the_ground_it_walks_or_sprints_along_its_heading(KeyCode[] keys, float speed)
    {
        var a = Open();
        using var _ = a.Host;
        foreach (var key in keys) a.Host.KeyDown(key);
        a.Host.RunFor(0.5f);
        // The speed constants are scaled by the physics step before they become velocity: at a
        // step of 0.02 s, a constant of 100 would mean 2 units a second.
        float expected = speed * Time.fixedDeltaTime;
        Assert.InRange(a.Body.velocity.Z, expected - 0.3f, expected + 0.3f);
        Assert.InRange(a.Body.velocity.X, -0.1f, 0.1f);
        // Run follows Shift alone, so the last row expects it to be set even though the creature
        // stands still.
        Assert.Equal(keys.Contains(KeyCode.LeftShift), a.Anim.GetBool("Run"));
        Assert.Equal(keys.Contains(KeyCode.S) ? -1f : keys.Contains(KeyCode.W) ? 1f : 0f, a.Anim.GetFloat("V"));
    }

    [Fact]
    public void Letting_go_of_forward_stops_it_at_once_and_the_side_keys_turn_it()
    {
        var a = Open();
        using var _ = a.Host;
        a.Host.KeyDown(KeyCode.W);
        a.Host.RunFor(0.5f);
        a.Host.KeyUp(KeyCode.W);
        // A diagonal push stands in for leftover momentum, and one frame must remove it. The
        // vertical speed is kept so that ground contact is not disturbed.
        a.Body.velocity = new Vector3(5f, a.Body.velocity.Y, 5f);
        a.Host.Step();
        Assert.True(a.Flat.Length() < 0.05f, $"still slides at {a.Flat}");

        a.Host.KeyDown(KeyCode.D);
        a.Host.RunFor(1f);
        // One second of turning from a yaw of zero gives TurnSpeed degrees, within five.
        Assert.InRange(a.Creature.transform.eulerAngles.Y, CreaturePrefabs.TurnSpeed - 5f, CreaturePrefabs.TurnSpeed + 5f);
        Assert.Equal(1f, a.Anim.GetFloat("H"));
    }

    [Fact]
    public void A_jump_crouches_half_a_second_pushes_off_and_trusts_the_ground_again_a_second_later()
    {
        var a = Open();
        using var _ = a.Host;
        a.Host.Hold(KeyCode.Space, 1);
        a.Host.Step();
        Assert.True(a.Anim.GetBool("Jump"));
        Assert.False(a.Control.CanJump);
        Assert.True(a.InState(CreatureAnimation.Jump1));

        // Stops 0.1 s short of the push, and the 0.15 s that follows ends about 0.05 s after it.
        a.Host.RunFor(ThirdPersonCharacterControl.JumpDelay - 0.1f);
        Assert.True(a.Creature.transform.position.Y < 0.1f, "no push before half a second");
        a.Host.RunFor(0.15f);
        Assert.True(a.Body.velocity.Y > 5f, $"pushed up at {a.Body.velocity.Y}");

        // A second Space in the air is no second jump.
        a.Host.Hold(KeyCode.Space, 1);
        // The push is only just over, so this wait still ends before LandDelay has passed; the
        // extra 0.2 s carries it beyond.
        a.Host.RunFor(ThirdPersonCharacterControl.LandDelay - 0.2f);
        Assert.False(a.Control.CanJump);
        a.Host.RunFor(0.2f);
        Assert.True(a.Control.CanJump);
        Assert.False(a.Anim.GetBool("Jump"));
    }

    /// <summary>
    /// The share is the part of walking speed expected in flight: all of it for W, none for S.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.W, 1f)]
    [InlineData(KeyCode.S, 0f)]
    public void In_the_air_only_forward_steers_and_the_jump_keeps_its_rise(KeyCode key, float share)
    {
        var a = Open();
        using var _ = a.Host;
        a.Host.KeyDown(key);
        a.Host.Hold(KeyCode.Space, 1);
        a.Host.RunFor(ThirdPersonCharacterControl.JumpDelay + 0.1f);
        float expected = share * CreaturePrefabs.WalkSpeed * Time.fixedDeltaTime;
        Assert.InRange(a.Body.velocity.Z, expected - 0.3f, expected + 0.3f);
        // Steering writes the horizontal speed in mid-air and must leave the upward speed alone.
        Assert.True(a.Body.velocity.Y > 3f, $"rise lost: {a.Body.velocity.Y}");
    }

    [Fact]
    public void A_bite_opens_the_jaw_for_half_a_second_hits_once_and_waits_for_it_to_close()
    {
        Dummy? target = null;
        var a = Open(() =>
        {
            var dummy = new GameObject("Dummy") { layer = TargetLayer };
            // The dummy's box reaches from 2.6 to 3.8 ahead and from 0.8 to 2.8 high, within reach
            // of the jaw of a creature that stands still.
            dummy.transform.position = new Vector3(0f, 1.8f, 3.2f);
            dummy.AddComponent<BoxCollider>().size = new Vector3(1.5f, 2f, 1.2f);
            target = dummy.AddComponent<Dummy>();
        });
        using var _ = a.Host;
        var jaw = a.Control.HandCollider!;

        a.Host.KeyDown(KeyCode.G);
        a.Host.Step();
        Assert.True(a.Anim.GetBool("Attack"));
        // The key only sets the animator flag. CanAttack drops later, when the clip opens the jaw,
        // so the test waits for that moment instead of a fixed time.
        Assert.True(a.Host.RunUntil(() => !a.Control.CanAttack, 1f), "the bite clip never opened the jaw");
        Assert.True(a.InState(CreatureAnimation.Attack2));
        a.Host.KeyUp(KeyCode.G);
        a.Host.Step();
        Assert.False(a.Anim.GetBool("Attack"));

        // A second press while the jaw is open starts no second bite.
        a.Host.Hold(KeyCode.G, 1);
        a.Host.Step();
        Assert.False(a.Anim.GetBool("Attack"));
        // A few frames of the window are already used, so this ends inside it and the next 0.15 s
        // ends outside it.
        a.Host.RunFor(ThirdPersonCharacterControl.BiteWindow - 0.1f);
        Assert.False(a.Control.CanAttack);
        a.Host.RunFor(0.15f);
        Assert.True(a.Control.CanAttack);
        Assert.False(jaw.activeSelf);
        // Comparing the whole list demands exactly one blow of BiteDamage, although the dummy
        // stays in reach for the entire window.
        Assert.Equal(new[] { (float)CreaturePrefabs.BiteDamage }, target!.Hits);
    }

    [Fact]
    public void Holding_fire_shoots_the_cannon_at_its_pace_and_letting_go_stops_it()
    {
        var a = Open();
        using var _ = a.Host;
        var gun = a.Control.WeaponShooter!;
        a.Host.KeyDown(KeyCode.F);
        a.Host.RunFor(1f);
        int fired = gun.Fired;
        // An interval of 0.25 s would give 4 shots, with 3 to 5 accepted, since the first may come
        // at once or after a wait.
        Assert.InRange(fired, (int)(1f / CreaturePrefabs.ShotInterval) - 1, (int)(1f / CreaturePrefabs.ShotInterval) + 1);
        a.Host.KeyUp(KeyCode.F);
        a.Host.RunFor(0.5f);
        Assert.Equal(fired, gun.Fired);
    }

    [Fact]
    public void Put_away_mid_jump_it_comes_back_able_to_jump_and_bite()
    {
        var a = Open();
        using var _ = a.Host;
        a.Host.Hold(KeyCode.Space, 1);
        // Put away during the crouch, before the push, so a jump is still under way when the
        // object is switched off.
        a.Host.RunFor(0.2f);
        a.Creature.SetActive(false);
        a.Host.Step();
        a.Creature.SetActive(true);
        // No frame runs after reactivation, so the flags must already be restored when SetActive
        // returns.
        Assert.True(a.Control.CanJump);
        Assert.True(a.Control.CanAttack);
        Assert.False(a.Anim.GetBool("Jump"));
    }

    [Fact]
    public void Running_in_circles_with_the_cannon_firing_allocates_nothing_in_a_typical_frame()
    {
        var a = Open();
        using var _ = a.Host;
        // Turning while sprinting keeps the creature circling on the floor instead of running off
        // its edge.
        foreach (var key in new[] { KeyCode.W, KeyCode.LeftShift, KeyCode.D, KeyCode.F }) a.Host.KeyDown(key);
        // Long enough for the shell pool to fill and the first shells to come back.
        a.Host.RunFor(4f);
        // Allocated before the first reading, so the buffer is not part of any measurement.
        var perFrame = new long[240];
        for (int i = 0; i < perFrame.Length; i++)
        {
            // The counter covers this thread only, so allocations by tests running on other
            // threads do not disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            a.Host.Step();
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Guards against an empty result: a cannon that stopped firing would also allocate
        // nothing.
        Assert.True(a.Control.WeaponShooter!.Fired > 30);
        Array.Sort(perFrame);
        // After sorting, the middle entry is index 120 of 240. If it is zero, at least 121 frames
        // allocated nothing, while rarer frames may still allocate.
        Assert.True(perFrame[perFrame.Length / 2] == 0, $"a typical frame allocates {perFrame[perFrame.Length / 2]} B (worst {perFrame[^1]} B)");
    }
}
