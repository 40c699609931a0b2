/*
 * Plays the real story level on a headless host through touches and keys, and checks the effect on
 * the robot, car, jet and panels. Each test opens its level through OpenStory, finds the live
 * objects through Handler.Instance or Plix_GameController, sends input and advances game time
 * before asserting. Input takes effect only as frames run, so the waits between press and
 * assertion are part of each test. The last test compares levels with one another instead of
 * playing one.
 */
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

public sealed class StoryControlsTests
{
    private static HeadlessHost Play(int level) => OpenStory.Level(level);

    // Screen points (pixels from the top-left of the 1280x720 screen) of the robot's on-screen controls.
    private static readonly Vector2 Stick = new(160f, 510f);
    /// <summary>
    /// These points are fixed pixels, so moving the stick or the punch button in the layout means
    /// changing them here too.
    /// </summary>
    private static readonly Vector2 PunchButton = new(1200f, 630f);

    [Fact]
    public void Pushing_the_on_screen_stick_up_walks_the_robot_away_from_the_camera_and_letting_go_stops_it()
    {
        using var host = Play(1);
        // With the spawner off, no new troopers from it can push or hit the robot while its path
        // is measured.
        Object.FindObjectOfType<EnemySpawner>()!.enabled = false;
        var robot = Handler.Instance!.RobotPlayers[0].transform;
        var camera = Handler.Instance.RobotCamera!.transform;
        // The camera looks partly up or down; dropping Y leaves the direction along the ground.
        var away = camera.forward with { Y = 0f };
        var start = robot.position;

        // Touch y grows downwards, so subtracting 80 moves the finger from y 510 up to 430. It
        // stays down until Release.
        host.Drag(Stick, Stick - new Vector2(0f, 80f), frames: 6, release: false);
        host.RunFor(1.5f);
        var walked = robot.position - start;
        // The dot product counts only the distance along the camera's direction, so walking
        // sideways or towards the camera cannot pass.
        Assert.True(Vector3.Dot(walked, Vector3.Normalize(away)) > 1.5f, $"walked {walked}");

        host.Release();
        host.RunFor(0.3f);
        var stopped = robot.position;
        host.RunFor(0.5f);
        // Height is ignored, and a slide of under 0.2 units in half a second still counts as
        // stopped.
        Assert.True(Vector3.Distance(stopped with { Y = 0f }, robot.position with { Y = 0f }) < 0.2f);
    }

    [Fact]
    public void The_on_screen_punch_button_and_the_F_key_both_start_the_combo()
    {
        using var host = Play(1);
        var attacks = Handler.Instance!.RobotPlayers[0].GetComponent<RobotAttacks>()!;
        host.Tap(PunchButton.X, PunchButton.Y);
        host.Step(2);
        Assert.True(attacks.PressOneTime);

        host.RunFor(2f);
        // The attack is restarted between the two inputs, so that the F key is tested on its own
        // and not on what the button began.
        attacks.RestartAttack();
        host.Press(KeyCode.F);
        host.Step(2);
        Assert.True(attacks.PressOneTime);
    }

    [Fact]
    public void Next_to_a_building_1_says_why_the_robot_does_not_change_and_in_the_open_it_changes()
    {
        using var host = Play(1);
        Object.FindObjectOfType<EnemySpawner>()!.enabled = false;
        var h = Handler.Instance!;
        var robot = h.RobotPlayers[0];
        // A box 4 units wide centred 3 units to the side has its near face 1 unit from the robot's
        // position. The layer is what marks it as a building.
        var building = new GameObject("Wall") { layer = StoryCity.BuildingLayer };
        building.AddComponent<BoxCollider>().size = new Vector3(4f, 4f, 4f);
        building.transform.position = robot.transform.position + new Vector3(3f, 0f, 0f);
        host.RunFor(0.3f);
        Assert.False(h.TransformParent!.activeSelf);

        host.Press(KeyCode.Alpha1);
        host.RunFor(0.2f);
        Assert.True(GameObject.Find("No Room Notice") is { activeInHierarchy: true });
        Assert.True(robot.activeSelf);
        // Together with the 0.2 s above, the notice has 1.8 s to disappear.
        host.RunFor(1.6f);
        // Needs the search that includes inactive objects, since the notice is hidden by now.
        Assert.False(GameObject.FindIncludingInactive("No Room Notice")!.activeInHierarchy);

        Object.Destroy(building);
        // Destroy takes effect at the end of a frame, so time must pass before the space counts as
        // open.
        host.RunFor(0.3f);
        host.Press(KeyCode.Alpha1);
        host.RunFor(0.2f);
        Assert.False(GameObject.FindIncludingInactive("No Room Notice")!.activeInHierarchy);
        Assert.True(host.RunUntil(() => h.Lizard_Player!.activeSelf, 3f), "the robot did not change into the car");
    }

    [Fact]
    public void Enter_resumes_the_pause_and_takes_a_reward_message_without_leaving_the_result_under_it()
    {
        using var host = Play(1);
        var ui = Plix_GameController.Instance!.Game_Elements;
        host.Press(KeyCode.Escape);
        host.Step(2);
        Assert.True(ui.PauseMenu!.activeSelf);
        host.Press(KeyCode.Return);
        host.Step(2);
        Assert.False(ui.PauseMenu.activeSelf);
        // Closing the panel is not enough: the game clock must run at normal speed again.
        Assert.Equal(1f, Time.timeScale);

        // Both panels are raised by hand to stack the reward on the result. One Enter may close
        // only the upper one, and no loading may start.
        ui.LevelComplete!.SetActive(true);
        ui.RewardResultPanel!.SetActive(true);
        host.Press(KeyCode.Return);
        host.Step(2);
        Assert.False(ui.RewardResultPanel.activeSelf);
        Assert.True(ui.LevelComplete.activeSelf);
        Assert.False(ui.LoadingScreen!.activeSelf);
    }

    [Fact]
    public void The_car_drives_off_on_W_and_the_flying_vehicle_shoots_down_a_saucer_ahead_with_F()
    {
        using var host = Play(1);
        Object.FindObjectOfType<EnemySpawner>()!.enabled = false;
        var h = Handler.Instance!;
        h.RespawnE_Zero = true;
        host.Press(KeyCode.Alpha1);
        host.RunFor(1.4f);
        // The first child is measured because it is the body that drives.
        var car = h.Lizard_Player!.transform.GetChild(0);
        var parked = car.position;
        host.KeyDown(KeyCode.W);
        host.RunFor(2f);
        host.KeyUp(KeyCode.W);
        Assert.True(Vector3.Distance(parked, car.position) > 5f, $"the car only went from {parked} to {car.position}");

        // The car is left with key 3 before key 2 brings the jet, each with time for the change to
        // finish.
        host.Press(KeyCode.Alpha3);
        host.RunFor(2.5f);
        host.Press(KeyCode.Alpha2);
        host.RunFor(1.5f);
        var jet = h.Dolphin_Player!.transform;
        Assert.True(jet.gameObject.activeSelf);
        // Taken just before the shot, so points scored earlier do not count towards the 200
        // expected below.
        int score = h.score;
        var saucer = Object.Instantiate(h.SpaceShip!, jet.position + jet.forward * 25f, Quaternion.Identity);
        // With its pathfinding off the saucer does not steer away from its spot 25 units straight
        // ahead, so the shots need no aiming.
        saucer.GetComponent<RoboShift.Modes.Flying.FlyingAIPathfinding>()!.enabled = false;
        host.KeyDown(KeyCode.F);
        Assert.True(host.RunUntil(() => saucer.IsDestroyed, 3f), "the saucer survived");
        host.KeyUp(KeyCode.F);
        Assert.Equal(score + 200, h.score);
    }

    [Fact]
    public void Every_level_the_selection_offers_has_a_record_and_later_ones_send_more_enemies_sooner()
    {
        // The last button's level 6 is played as level 7, so the scene holds one record more than the buttons.
        Assert.Equal(LevelSelectionScene.StoryLevels + 1, StoryLevels.Count);
        var rows = new List<(int Alive, float Interval, int Drones, float Sight, float Grace)>();
        foreach (int level in new[] { 1, 4, 6 })
        {
            // Disposed at the end of each pass, so two levels are never open together; the rows
            // keep plain values that outlive the host.
            using var host = Play(level);
            var controller = Plix_GameController.InScene()!;
            Assert.Equal(StoryLevels.Count, controller.Levels.Length);
            var spawner = Object.FindObjectOfType<EnemySpawner>()!;
            float grace = spawner.grace;
            // Waits one second past the quiet start, so that a trooper exists; the index 0 below
            // throws if none does.
            host.RunFor(grace + 1f);
            var trooper = Object.FindObjectsOfType<RoboShift.AI.AIManager>()[0];
            rows.Add((spawner.maxAlive, spawner.interval, Handler.Instance!.Spawner_Ship_InSpace, trooper.detectionProps.targetMaxDetectionRange, grace));
            Assert.Equal(0, host.Log.Errors);
        }
        // Compares neighbours in the list: level 4 with level 1, then level 6 with level 4.
        for (int i = 1; i < rows.Count; i++)
        {
            // The troopers behind the level's own fighters grow slowly: never fewer, more by the last stage.
            Assert.True(rows[i].Alive >= rows[i - 1].Alive);
            Assert.True(rows[i].Interval < rows[i - 1].Interval);
            Assert.True(rows[i].Drones > rows[i - 1].Drones);
            Assert.True(rows[i].Sight > rows[i - 1].Sight);
            // The quiet start shortens.
            Assert.True(rows[i].Grace < rows[i - 1].Grace);
        }
        // The loop allows equal counts, so this end-to-end comparison is what demands growth.
        Assert.True(rows[^1].Alive > rows[0].Alive);
    }
}
