/*
 * Puts the robot prefab on open ground and checks its building check, its fall rescue, its combos,
 * its fireball and ice attacks and its walking. Level builds the scene with one building at a
 * chosen distance and fills the static Instance fields of the level controller and the handler,
 * which the robot's check relies on. Combo tests call the attack methods directly and read the
 * animator's state a few steps later, while the walking test goes through the keys.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class RobotTests
{
    private const int BuildingLayer = 9;

    private sealed class World
    {
        public GameObject Robot = null!;
        public GameObject Buttons = null!;
    }

    /// <summary>The robot prefab at the origin, a level controller and handler that never run, and a building.</summary>
    private static (HeadlessHost, World) Level(float buildingGap)
    {
        var w = new World();
        var host = HeadlessHost.WithScene(_ =>
        {
            var parked = new GameObject("Level");
            // The object is switched off before the components are added, so neither of them
            // starts up, and Instance has to be assigned by hand for each.
            parked.SetActive(false);
            var controller = parked.AddComponent<Plix_GameController>();
            // BuildingLayer here is a mask while the test's constant is an index: 1 << 9 = 512.
            controller.BuildingLayer = 1 << BuildingLayer;
            Plix_GameController.Instance = controller;
            var handler = parked.AddComponent<Handler>();
            w.Buttons = new GameObject("TransformParent");
            handler.TransformParent = w.Buttons;
            Handler.Instance = handler;

            var ground = new GameObject("Ground") { tag = "Ground" };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(100f, 1f, 100f);

            // A 10-unit block whose near face is buildingGap units in front of the robot.
            var building = new GameObject("Building") { layer = BuildingLayer };
            building.transform.position = new Vector3(0f, 5f, buildingGap + 5f);
            building.AddComponent<BoxCollider>().size = new Vector3(10f, 10f, 10f);

            w.Robot = Object.Instantiate(RobotPrefabs.Robot, Vector3.Zero, Quaternion.Identity);
        });
        // The building check has to run before a test reads the buttons.
        host.Step(2);
        return (host, w);
    }

    /// <summary>
    /// The two gaps lie 0.1 either side of the 8-unit limit, so a small shift of the limit makes
    /// one of them fail.
    /// </summary>
    [Theory]
    [InlineData(7.9f, false)]
    [InlineData(8.1f, true)]
    public void Transform_buttons_hide_within_eight_units_of_a_building(float gap, bool shown)
    {
        var (host, w) = Level(gap);
        using var _ = host;
        Assert.Equal(shown, w.Buttons.activeSelf);
    }

    [Fact]
    public void Without_a_level_controller_the_building_check_is_skipped()
    {
        var (host, w) = Level(2f);
        using var _ = host;
        // At 2 units the check has hidden the buttons, which proves that it was running before the
        // controller is taken away.
        Assert.False(w.Buttons.activeSelf);
        // The buttons are shown by hand; if the check still ran it would hide them again within
        // the next two steps.
        w.Buttons.SetActive(true);
        Plix_GameController.Instance = null;
        host.Step(2);
        Assert.True(w.Buttons.activeSelf);
    }

    [Fact]
    public void A_robot_fallen_below_the_world_comes_back_at_the_same_spot()
    {
        var (host, w) = Level(50f);
        using var _ = host;
        w.Robot.transform.position = new Vector3(12f, -251f, -7f);
        host.Step();
        // A single step must lift the robot from -251 to -235 and leave x and z as they were.
        Assert.Equal(new Vector3(12f, -235f, -7f), w.Robot.transform.position);
        // At -249 the robot is still above the limit, so gravity alone may move it.
        w.Robot.transform.position = new Vector3(3f, -249f, 4f);
        host.Step();
        Assert.True(w.Robot.transform.position.Y < -249f, "above the limit it keeps falling");
    }

    /// <summary>
    /// Gives the name of the current state on layer 0, or a question mark for one not listed, so a
    /// failed comparison shows text rather than throwing.
    /// </summary>
    private static string State(Animator a)
    {
        var info = a.GetCurrentAnimatorStateInfo(0);
        foreach (var s in new[] { "Idle", "Punch", "SmallKick", "MediumPunch", "MediumKick", "BigPunch", "BigKick" })
            if (info.IsName(s)) return s;
        return "?";
    }

    [Fact]
    public void Punch_punch_kick_plays_punch_medium_punch_big_kick_and_a_fourth_press_waits_for_the_restart()
    {
        var (host, w) = Level(50f);
        using var _ = host;
        var attacks = w.Robot.GetComponent<RobotAttacks>()!;
        var anim = w.Robot.GetComponent<Animator>()!;
        var seen = new List<string>();

        attacks.Punchit();
        // Six steps give the animator time to enter the new state, while the clip is still short
        // of its end.
        host.Step(6);
        seen.Add(State(anim));
        attacks.Punchit();
        host.Step(6);
        seen.Add(State(anim));
        attacks.Kickit();
        host.Step(6);
        seen.Add(State(anim));
        // The button picks punch or kick and the place in the combo picks the strength, so the
        // third press is a big kick though no kick came before it.
        Assert.Equal(new[] { "Punch", "MediumPunch", "BigKick" }, seen);

        attacks.Kickit();
        host.Step(6);
        Assert.Equal("BigKick", State(anim));
        // The fourth press may not leave a flag set either, or the attack would start by itself
        // once the big kick ended.
        Assert.False(anim.GetBool("SmallKick"));
        Assert.False(anim.GetBool("Punch"));

        // The big kick's clip ends with RestartAttack: the next press opens a new combo.
        Assert.True(host.RunUntil(() => State(anim) == "Idle", 2f));
        Assert.Equal(0, attacks.counter);
        attacks.Kickit();
        host.Step(6);
        // The same call that gave a big kick as third press gives a small one now that the counter
        // is back at 0.
        Assert.Equal("SmallKick", State(anim));
    }

    [Fact]
    public void A_second_fireball_press_cancels_the_throw_and_the_throw_event_makes_a_projectile()
    {
        var (host, w) = Level(50f);
        using var _ = host;
        var attacks = w.Robot.GetComponent<RobotAttacks>()!;
        var anim = w.Robot.GetComponent<Animator>()!;

        attacks.FireBallAttack();
        host.Step(3);
        Assert.True(attacks.FireBallInHand!.activeSelf);
        // Pressed again three steps into the throw, the attack has to be called off before its
        // event makes a projectile.
        attacks.FireBallAttack();
        host.RunFor(1.5f);
        Assert.False(anim.GetBool("FireBallAttack"));
        // The cancel leaves the ball showing in the hand; it disappears when the throw really
        // happens, as checked below.
        Assert.True(attacks.FireBallInHand.activeSelf);
        Assert.Null(Object.FindObjectOfType<FireBall>());

        attacks.FireBallAttack();
        Assert.True(host.RunUntil(() => Object.FindObjectOfType<FireBall>() is not null, 2f));
        Assert.False(attacks.FireBallInHand.activeSelf);
        Assert.Equal(0, host.Log.Warnings + host.Log.Errors);
    }

    [Fact]
    public void The_movement_keys_walk_the_robot_and_its_clips_follow()
    {
        var (host, w) = Level(50f);
        using var _ = host;
        var anim = w.Robot.GetComponent<Animator>()!;
        host.RunFor(0.5f);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        host.KeyDown(KeyCode.D);
        host.KeyDown(KeyCode.LeftShift);
        host.RunFor(1f);
        Assert.True(w.Robot.transform.position.X > 5f, $"ran right to {w.Robot.transform.position}");
        // D moves along positive x, and a yaw of 90 degrees faces that way.
        Assert.Equal(90f, w.Robot.transform.eulerAngles.Y, 1);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Run"));

        // The run keys are let go first, so that the robot comes back to Idle, not Run, once it
        // has landed.
        host.KeyUp(KeyCode.D);
        host.KeyUp(KeyCode.LeftShift);
        host.Press(KeyCode.Space);
        host.RunFor(0.2f);
        Assert.True(w.Robot.transform.position.Y > 1f, "jumped");
        Assert.True(host.RunUntil(() => anim.GetCurrentAnimatorStateInfo(0).IsName("Idle"), 3f));
    }

    [Fact]
    public void The_ice_blast_cools_down_for_four_and_a_half_seconds_of_real_time_even_when_paused()
    {
        var (host, w) = Level(50f);
        using var _ = host;
        var robot = w.Robot.GetComponent<Robot>()!;
        var anim = w.Robot.GetComponent<Animator>()!;
        robot.IcePowerAttack();
        host.Step();
        Assert.True(robot.isWait);
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).IsName("Attack22"));

        // A time scale of 0 stops game time, so the wait can only run out if it is counted in real
        // time.
        Time.timeScale = 0f;
        host.RunFor(4.3f);
        Assert.True(robot.isWait);
        // 4.3 + 0.3 = 4.6 s takes the wait past its 4.5 s, after the check at 4.3 s found it still
        // on.
        host.RunFor(0.3f);
        Assert.False(robot.isWait);
        // The time scale is static and outlives this scene, so it is set back to normal.
        Time.timeScale = 1f;
    }
}
