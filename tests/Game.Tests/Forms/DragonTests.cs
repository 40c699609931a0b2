/*
 * Drives the dragon prefab in a headless scene with held keys and checks its two attacks, the
 * flame on E and the fireball on Q. Open builds the scene and hands back the dragon with the parts
 * to watch; the test that called it disposes the host. AssertBreathing ties the Breathing flag to
 * what changes with it: the kinematic body, the look pad and the particle object.
 */
using RoboShift.Art;
using RoboShift.Prefabs;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class DragonTests
{
    private const int TargetLayer = 11;

    private sealed class Sky
    {
        public HeadlessHost Host = null!;
        public Dragon Dragon = null!;
        public Animator Anim = null!;
        public Rigidbody Body = null!;
        public GameObject Pad = null!;

        public bool InState(string state) => Anim.GetCurrentAnimatorStateInfo(0).IsName(state);
    }

    private static Sky Open()
    {
        var s = new Sky();
        s.Host = HeadlessHost.WithScene(_ =>
        {
            // The layer index becomes a one-bit mask, 1 << 11 = 2048; the fireball test expects
            // the same mask on the ball.
            var go = DragonPrefabs.Build(1 << TargetLayer);
            go.transform.position = new Vector3(0f, 8f, 0f);
            s.Dragon = go.GetComponent<Dragon>()!;
            s.Pad = new GameObject("LookPad");
            s.Dragon.touch_TrackPad = s.Pad;
        });
        s.Anim = s.Dragon.GetComponent<Animator>()!;
        s.Body = s.Dragon.GetComponent<Rigidbody>()!;
        s.Host.RunFor(0.2f);
        return s;
    }

    /// <summary>Whether the held state of a <see cref="Dragon.Breathing"/> flame shows everywhere it should.</summary>
    private static void AssertBreathing(Sky s, bool on)
    {
        Assert.Equal(on, s.Dragon.Breathing);
        Assert.Equal(on, s.Body.isKinematic);
        Assert.Equal(!on, s.Pad.activeSelf);
        Assert.Equal(on, s.Dragon.particle!.activeSelf);
    }

    /// <summary>
    /// In both rows stillIn repeats state: a second key held 0.3 s into an attack must leave the
    /// first one playing.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.E, DragonAnimation.Flame, KeyCode.Q, DragonAnimation.Flame)]
    [InlineData(KeyCode.Q, DragonAnimation.FireBall, KeyCode.E, DragonAnimation.FireBall)]
    public void One_attack_plays_to_its_end_before_the_other_can_start(KeyCode first, string state, KeyCode second, string stillIn)
    {
        var s = Open();
        using var _ = s.Host;
        Assert.False(s.Dragon.particle!.activeSelf);
        s.Host.Hold(first, 1);
        s.Host.RunFor(0.3f);
        Assert.True(s.InState(state));
        s.Host.Hold(second, 1);
        s.Host.RunFor(0.3f);
        Assert.True(s.InState(stillIn));
        Assert.True(s.Host.RunUntil(() => s.InState(DragonAnimation.Fly), 3f));
        // Another half second in Fly shows that the second key was dropped and not queued behind
        // the first attack.
        s.Host.RunFor(0.5f);
        Assert.True(s.InState(DragonAnimation.Fly), "the refused attack played afterwards");
    }

    [Fact]
    public void The_flame_holds_the_dragon_still_hides_the_pad_and_lets_go_of_all_three()
    {
        var s = Open();
        using var _ = s.Host;
        s.Host.Hold(KeyCode.E, 1);
        Assert.True(s.Host.RunUntil(() => s.Dragon.Breathing, 1.5f));
        AssertBreathing(s, on: true);
        Assert.True(s.Host.RunUntil(() => !s.Dragon.Breathing, 3f));
        AssertBreathing(s, on: false);
    }

    [Fact]
    public void Put_away_mid_breath_the_dragon_is_let_go()
    {
        var s = Open();
        using var _ = s.Host;
        s.Host.Hold(KeyCode.E, 1);
        Assert.True(s.Host.RunUntil(() => s.Dragon.Breathing, 1.5f));
        s.Dragon.gameObject.SetActive(false);
        // No step runs between switching the dragon off and these checks, so the deactivation
        // itself has to end the breath and bring the pad back.
        Assert.False(s.Dragon.Breathing);
        Assert.True(s.Pad.activeSelf);
        s.Dragon.gameObject.SetActive(true);
        s.Host.Step();
        AssertBreathing(s, on: false);
    }

    [Fact]
    public void The_fireball_leaves_from_the_dragon_along_the_spawn_point()
    {
        var s = Open();
        using var _ = s.Host;
        s.Host.Hold(KeyCode.Q, 1);
        // Flames carry a FireBall component too, so the search goes by AttackName to find the
        // thrown ball.
        Assert.True(s.Host.RunUntil(() => Object.FindObjectOfType<FireBall>() is { AttackName: not FireBall.FlameName }, 1.5f));
        s.Host.RunFor(0.3f);
        var ball = Object.FindObjectsOfType<FireBall>().Single(b => b.AttackName != FireBall.FlameName);
        var way = Vector3.Normalize(ball.transform.position - s.Dragon.transform.position);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.95
        // lets the ball stray about 18 degrees from the spawn point's forward.
        Assert.True(Vector3.Dot(way, s.Dragon.fireBallSpawn!.forward) > 0.95f, $"flew {way}");
        Assert.Equal(1 << TargetLayer, ball._Mask.value);
    }
}
