/*
 * Instantiates the snake and dog prefabs in a headless scene and judges them by what they do under
 * held keys. The snake is driven through the host's keyboard and measured by position after a set
 * time, while the dog is driven through VirtualInput and followed through its animator state. The
 * snake's parts form a chain whose first entry is the head, and both snake tests rely on that
 * order.
 */
using RoboShift.Art;
using RoboShift.Prefabs;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class AnimalTests
{
    [Fact]
    public void The_snake_grows_to_its_size_crawls_ahead_and_its_parts_trail_at_the_heads_height()
    {
        SnakeMovement? snake = null;
        using var host = HeadlessHost.WithScene(_ => snake = Object.Instantiate(AnimalPrefabs.Snake).GetComponent<SnakeMovement>());
        host.Step();
        Assert.Equal(AnimalPrefabs.SnakeStartParts, snake!.bodyParts.Count);
        var head = snake.bodyParts[0];
        // With no key held the head covers about 3 units in 3 s. The next second with W takes it
        // from about 3 to about 5, twice the crawling pace.
        host.RunFor(3f);
        Assert.InRange(head.position.Z, 2.8f, 3.2f);

        host.KeyDown(KeyCode.W);
        host.RunFor(1f);
        Assert.InRange(head.position.Z, 4.7f, 5.3f);
        host.KeyUp(KeyCode.W);

        host.KeyDown(KeyCode.D);
        host.RunFor(1f);
        host.KeyUp(KeyCode.D);
        // One second of turning from a yaw of zero should give rotationSpeed degrees, within
        // three.
        Assert.InRange(head.eulerAngles.Y, snake.rotationSpeed - 3f, snake.rotationSpeed + 3f);
        host.RunFor(2f);
        for (int i = 1; i < snake.bodyParts.Count; i++)
        {
            var part = snake.bodyParts[i];
            // Each gap is measured to the part directly ahead, so a break anywhere in the chain is
            // caught, not just a tail far from the head.
            float gap = Vector3.Distance(part.position, snake.bodyParts[i - 1].position);
            Assert.True(gap < 0.6f, $"part {i} is {gap} behind the one before");
            Assert.Equal(head.position.Y, part.position.Y, 3);
        }
    }

    [Fact]
    public void Holding_q_adds_one_part_a_frame_up_to_the_limit()
    {
        SnakeMovement? snake = null;
        using var host = HeadlessHost.WithScene(_ => snake = Object.Instantiate(AnimalPrefabs.Snake).GetComponent<SnakeMovement>());
        host.Step();
        host.KeyDown(KeyCode.Q);
        host.Step(5);
        Assert.Equal(AnimalPrefabs.SnakeStartParts + 5, snake!.bodyParts.Count);
        // The head is exempt; every other part, including those just added, must be a child of the
        // snake.
        Assert.All(snake.bodyParts, p => Assert.True(p == snake.bodyParts[0] || p.parent == snake.transform));
        // This many further frames would overshoot the limit if growth did not stop, since the
        // snake already has its starting parts and five more.
        host.Step(snake.maxParts);
        Assert.Equal(snake.maxParts, snake.bodyParts.Count);
    }

    [Fact]
    public void The_dog_jumps_while_j_is_held_and_its_whistle_holds_j_for_one_frame_a_call()
    {
        Animator? anim = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var dog = Object.Instantiate(AnimalPrefabs.Dog);
            anim = dog.GetComponent<Animator>();
        });
        host.Step();
        VirtualInput.PressKey(KeyCode.J);
        host.Step(5);
        VirtualInput.ReleaseKey(KeyCode.J);
        Assert.True(anim!.GetCurrentAnimatorStateInfo(0).IsName(DogAnimation.Jump));
        Assert.True(host.RunUntil(() => anim.GetCurrentAnimatorStateInfo(0).IsName(DogAnimation.Idle), 2f));
        // Held for several frames, the trigger was fired again mid-jump: a second hop follows.
        host.RunFor(2f);

        var whistle = anim.gameObject.AddComponent<DogWhistle>();
        // One-second gaps over 330 frames, about 5.5 s at 60 frames a second, leave room for five
        // calls and end before a sixth.
        whistle.gaps = new[] { 1f };
        int held = 0, jumps = 0;
        bool wasJumping = false;
        for (int frame = 0; frame < 330; frame++)
        {
            host.Step();
            if (VirtualInput.GetKey(KeyCode.J)) held++;
            bool jumping = anim.GetCurrentAnimatorStateInfo(0).IsName(DogAnimation.Jump);
            // Counts only the change into the jump state, so a jump that lasts many frames adds
            // one.
            if (jumping && !wasJumping) jumps++;
            wasJumping = jumping;
        }
        // Five held frames for five jumps means one frame a call; a longer hold would raise this
        // count first.
        Assert.Equal(5, held);
        Assert.Equal(5, jumps);
    }
}
