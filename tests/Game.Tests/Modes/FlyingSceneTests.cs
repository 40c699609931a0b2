/*
 * Checks the built flying scene piece by piece, putting vehicles or flags straight into the state
 * a test needs instead of flying there. Each test starts its own FlyingPilot, which writes the
 * chosen mission and the unlocked count before it loads the scene, and disposes it at the end.
 * Input goes through the headless host as key presses or clicks, and frames must be stepped before
 * a result is read. Outcomes show in active objects, label texts, the static checkpoint count and
 * the host's list of requested scenes.
 */
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Scenes;
using RoboShift.Flow;
using RoboShift.Modes.Flying;
using RoboShift.Story;
using RoboShift.Scenes.Flying;

namespace RoboShift.Game.Tests.Modes;

/// <summary>The "Flying" scene as built: its twelve missions, the finish of a target mission, the switch and the keys.</summary>
public sealed class FlyingSceneTests
{
    /// <summary>
    /// Moves the physics body rather than the transform, then steps four frames so that triggers at
    /// the new place can respond. The velocity is cleared, or the vehicle's earlier speed would
    /// carry it off the spot during those frames. Its rotation is kept.
    /// </summary>
    private static void Teleport(GameObject vehicle, Vector3 to, HeadlessHost host)
    {
        var body = vehicle.GetComponent<Rigidbody>()!;
        body.position = to;
        body.velocity = Vector3.Zero;
        host.Step(4);
    }

    [Fact]
    public void Every_mission_follows_the_rule_and_only_the_chosen_one_is_shown()
    {
        using var pilot = new FlyingPilot(mission: 5, unlocked: 12);
        var levels = Object.FindObjectOfType<level_Manager>()!;
        // Missions are indexed by their own number from 1 to 12, which takes an array of 13.
        Assert.Equal(13, levels.Levels.Length);
        for (int n = 1; n <= 12; n++)
        {
            var mission = levels.Levels[n]!;
            Assert.Equal(n == 5, mission.activeSelf);
            Assert.Equal(n == 5, levels.Instruction[n]!.activeSelf);
            var chain = mission.GetComponent<checkpointmanager>()!;
            // The count includes the finish, which must come last: mission 1 has 5 checkpoints,
            // mission 12 has 16.
            Assert.Equal(n + 4, chain.checkpoints.Count);
            Assert.NotNull(chain.checkpoints[^1].GetComponent<finishpoint>());
            Assert.Equal(n >= 3, chain.IfContainEnemy);
            int targets = mission.GetComponentsInChildren<Targets>(includeInactive: true).Length;
            // Only even missions have targets: mission 2 has 2 + 1 = 3 and mission 12 has 2 + 6 =
            // 8, while odd ones have none. Inactive children are searched too, because eleven of
            // the twelve missions are hidden here.
            Assert.Equal(n % 2 == 0 ? 2 + n / 2 : 0, targets);
        }
        // Mission 5 starts the car on its pad facing its first ring, with only that ring out.
        var shown = levels.Levels[5]!.GetComponent<checkpointmanager>()!;
        Assert.Equal(new[] { true, false, false }, shown.checkpoints.Take(3).Select(c => c.activeSelf));
        Assert.Equal(MissionCounter.Format(0, 9), GameObject.FindWithTag(checkpointmanager.CheckTextTag)!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_target_mission_keeps_its_finish_hidden_until_the_last_passenger_boards_and_a_passenger_counts_once()
    {
        using var pilot = new FlyingPilot(mission: 2, unlocked: 2);
        var chain = pilot.Chain;
        var car = pilot.Car;
        pilot.Host.Step(10);
        // The car does the whole course, as no take-off happens in this test. After each ring it
        // is lifted 40 units, so that it has left that ring before it is put into the next.
        foreach (var ring in chain.checkpoints.Take(chain.checkpoints.Count - 1).ToList())
        {
            Teleport(car, ring.transform.position, pilot.Host);
            Teleport(car, ring.transform.position + new Vector3(0f, 40f, 0f), pilot.Host);
        }
        var finish = chain.checkpoints[^1];
        // Mission 2 has 6 checkpoints, so the count stands at 5 here. Passing the rings alone must
        // not bring out the finish while passengers are waiting.
        Assert.Equal(chain.checkpoints.Count - 1, checkpointmanager.currentCheckpoint);
        Assert.False(finish.activeSelf);

        var stops = Object.FindObjectsOfType<passenerTrigger>();
        var first = stops[0];
        var at = first.transform.position + new Vector3(0f, 1f, 0f);
        Teleport(car, at, pilot.Host);
        Assert.False(car.activeSelf); // boarding
        // The car stays hidden while the passenger boards; the run has to outlast that before the
        // pickup reads as played and the car can be moved on.
        pilot.Host.RunFor(2.5f);
        Assert.True(first.isplayed);
        // Leaving by 30 units and coming back enters the same stop a second time, and the count
        // must stay at 1.
        Teleport(car, at + new Vector3(0f, 0f, 30f), pilot.Host);
        Teleport(car, at, pilot.Host);
        pilot.Host.RunFor(2.5f);
        Assert.Equal(1, pilot.Mission.currentTargetnmbr);
        Assert.False(finish.activeSelf);

        foreach (var stop in stops.Skip(1))
        {
            Teleport(car, stop.transform.position + new Vector3(0f, 1f, 0f), pilot.Host);
            pilot.Host.RunFor(2.5f);
        }
        Assert.Equal(3, pilot.Mission.currentTargetnmbr);
        // The finish is looked for a few frames after the last pickup, not in the same one.
        pilot.Host.Step(3);
        Assert.True(finish.activeSelf);
    }

    [Fact]
    public void The_printed_keys_take_off_land_and_pause()
    {
        using var pilot = new FlyingPilot(mission: 1);
        var switcher = pilot.Switcher;
        var controller = Plix_GameController.InScene()!;
        pilot.Host.Step(10);
        // The two switch buttons are opposites: the one shown names the change that is possible
        // now, so they swap after take-off and again after landing.
        Assert.True(switcher.tofly!.activeSelf);
        Assert.False(switcher.tocar!.activeSelf);

        pilot.Host.Press(KeyCode.Alpha2);
        pilot.Host.Step();
        Assert.True(switcher.playableDirector[0]!.gameObject.activeSelf); // the take-off cutscene
        Assert.False(switcher.tofly.activeSelf);
        // The drone takes the car's place only once the cutscene is over, so the run must be
        // longer than the cutscene.
        pilot.Host.RunFor(3.2f);
        Assert.True(pilot.Drone.activeSelf);
        Assert.False(pilot.Car.activeSelf);
        Assert.True(switcher.tocar.activeSelf);
        Assert.True(switcher.joystick!.activeSelf);
        pilot.Host.Step();
        var map = Object.FindObjectOfType<RoboShift.Kits.Minimap.MiniMap>()!;
        Assert.Same(pilot.Drone.transform, map.target); // the map and the camera go with the drone
        Assert.Same(pilot.Drone.transform, Object.FindObjectOfType<RoboShift.Kits.Cameras.FollowRig>()!.target);

        pilot.Host.Hold(KeyCode.Space, 60); // climb well clear of the ground
        pilot.Host.Step(61);
        Assert.True(pilot.Drone.transform.position.Y > 10f);
        pilot.Host.Press(KeyCode.Alpha1);
        pilot.Host.RunFor(2.5f);
        Assert.True(pilot.Car.activeSelf);
        Assert.False(pilot.Drone.activeSelf);
        Assert.True(switcher.tofly.activeSelf);
        Assert.InRange(pilot.Car.transform.position.Y, -0.5f, 2.5f); // down on the ground

        // Escape both opens and closes the menu. The time scale is checked both ways, since a
        // closed menu with time still at 0 would leave the game frozen.
        pilot.Host.Press(KeyCode.Escape);
        pilot.Host.Step(2);
        Assert.True(controller.Game_Elements.PauseMenu!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        pilot.Host.Press(KeyCode.Escape);
        pilot.Host.Step(2);
        Assert.False(controller.Game_Elements.PauseMenu.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void On_keys_the_big_buttons_give_way_to_key_hints_and_the_touch_chip_brings_them_back()
    {
        using var pilot = new FlyingPilot(mission: 1);
        pilot.Host.Step(10);
        var switcher = pilot.Switcher;
        var car = switcher.CarControl[0]!.transform;
        var flight = switcher.FlightControls[0]!.transform;
        // Looks at whether the graphic is enabled, not whether its object is active, because a
        // button can stay active in the scene with its picture turned off.
        bool Drawn(Transform panel, string name) => panel.FindDeep(name)!.GetComponent<Graphic>()!.enabled;
        // Labels are collected in hierarchy order and compared as arrays, so moving a hint within
        // its row fails the test as surely as changing its text.
        string[] Hints(Transform panel) => panel.FindDeep("Hints")!.GetComponentsInChildren<Text>().Where(t => t.name == "Key").Select(t => t.text).ToArray();
        Assert.True(Drawn(car, "Car Fire"));
        Assert.False(car.FindDeep("Hints")!.gameObject.activeSelf);

        // A single key press is enough to change from touch buttons to hints; the switch also
        // holds for the flight panel shown after take-off.
        pilot.Host.Press(KeyCode.W);
        pilot.Host.Step(2);
        Assert.False(Drawn(car, "Car Fire"));
        Assert.False(Drawn(car, "Joystick"));
        Assert.True(car.FindDeep("Hints")!.gameObject.activeInHierarchy);
        Assert.Equal(new[] { ControlScheme.Move.KeyLabel, ControlScheme.Jump.KeyLabel, ControlScheme.Punch.KeyLabel }, Hints(car));
        Assert.True(switcher.tofly!.activeInHierarchy); // the switch button stays: it prints its key

        pilot.TakeOff();
        Assert.True(flight.FindDeep("Hints")!.gameObject.activeInHierarchy);
        Assert.Equal(new[] { ControlScheme.Move.KeyLabel, ControlScheme.Jump.KeyLabel, ControlScheme.Sprint.KeyLabel, ControlScheme.Punch.KeyLabel }, Hints(flight));
        Assert.False(Drawn(flight, "Drone Fire"));
        Assert.False(Drawn(switcher.joystick!.transform, "Joystick"));

        pilot.Host.Click("DolphinControls/Key Hints/Hints/Touch Buttons");
        pilot.Host.Step(2);
        Assert.True(Drawn(flight, "Drone Fire"));
        Assert.False(flight.FindDeep("Hints")!.gameObject.activeSelf);
    }

    // Rings are flown at the drone's own height: one ahead must show in the view, under the HUD's top row and the
    // health bar, also when the drone flies high.
    [Theory]
    [InlineData(12f)]
    [InlineData(30f)]
    [InlineData(48f)]
    public void A_ring_ahead_at_the_drone_s_height_shows_under_the_health_bar(float height)
    {
        using var pilot = new FlyingPilot(mission: 1);
        pilot.TakeOff();
        var drone = pilot.Drone;
        var body = drone.GetComponent<Rigidbody>()!;
        var at = new Vector3(170f, height, -40f); // open ground, facing the coast
        var facing = Rotation.Euler(0f, 90f, 0f);
        // Body and transform get the same pose, so physics and the scene agree from the first
        // frame. The run that follows gives the camera time to settle behind the drone.
        body.position = at;
        body.rotation = facing;
        body.velocity = Vector3.Zero;
        drone.transform.SetPositionAndRotation(at, facing);
        pilot.Host.RunFor(2f);

        var camera = Object.FindObjectOfType<FlyingCameraSwitch>()!.GetComponent<Camera>()!;
        var forward = drone.transform.forward;
        // With the height taken out of the heading, the point lies 60 units ahead at the drone's
        // own height, even if the drone is pitched.
        forward.Y = 0f;
        var seen = camera.WorldToScreenPoint(drone.transform.position + Vector3.Normalize(forward) * 60f);
        var bar = ((RectTransform)Object.FindObjectOfType<Handler1>()!.healthBar!.transform.parent!).screenRect;
        Assert.InRange(seen.X, 0f, Screen.width);
        // The ring must appear in the upper half of the screen but below the lower edge of the
        // health bar; screen Y grows upwards.
        Assert.True(seen.Y > Screen.height / 2f && seen.Y < bar.yMin, $"the ring at {seen.Y} px (bar from {bar.yMin} px, screen {Screen.height} px)");
    }

    [Fact]
    public void The_result_panels_print_their_keys_and_answer_them()
    {
        using (var pilot = new FlyingPilot(mission: 1, unlocked: 1))
        {
            var panel = pilot.Mission.completepanel!;
            pilot.Host.Step(10);
            // Setting this static flag stands for a finished course, so the panel can be tested
            // without flying the mission.
            TargetManager.isAllcheckpoints = true;
            Assert.True(pilot.Host.RunUntil(() => panel.activeInHierarchy, 6f), "no completion panel");
            Assert.Equal(ControlScheme.Confirm.KeyLabel, panel.transform.Find("Card/Next/Key")!.GetComponent<Text>()!.text);
            Assert.Equal(ControlScheme.Pause.KeyLabel, panel.transform.Find("Card/Menu/Key")!.GetComponent<Text>()!.text);
            pilot.Host.Press(KeyCode.Return);
            Assert.True(pilot.Host.RunUntil(() => Object.FindObjectOfType<level_Manager>()?.Levels[2] is { activeSelf: true }, 4f), "Enter did not start mission 2");
        }
        using (var pilot = new FlyingPilot(mission: 3, unlocked: 3))
        {
            var failed = Plix_GameController.InScene()!.Game_Elements.LevelFailed!;
            pilot.Host.Step(10);
            // SendMessage finds its method by name at run time, so the string must match the
            // method's spelling exactly; the compiler will not catch a rename. The damage is huge
            // so that one hit ends the mission.
            Object.FindObjectOfType<FlyingPlayerHealth>()!.SendMessage("RecieveDamage", 1e6f);
            Assert.True(pilot.Host.RunUntil(() => failed.activeInHierarchy, 8f), "no failed panel");
            Assert.Equal(ControlScheme.Pause.KeyLabel, failed.transform.Find("Card/Menu/Key")!.GetComponent<Text>()!.text);
            pilot.Host.Press(KeyCode.Escape);
            Assert.True(pilot.Host.RunUntil(() => pilot.Host.RequestedScenes.Contains(SceneNames.MainMenu), 4f), "Escape did not leave for the menu");
            Assert.False(Plix_GameController.InScene()!.Game_Elements.PauseMenu!.activeSelf); // and did not pause behind the panel
        }
    }

    [Fact]
    public void Retry_on_the_completion_card_flies_the_same_mission_again_and_R_presses_it()
    {
        using var pilot = new FlyingPilot(mission: 1, unlocked: 1);
        var panel = pilot.Mission.completepanel!;
        pilot.Host.Step(10);
        TargetManager.isAllcheckpoints = true;
        Assert.True(pilot.Host.RunUntil(() => panel.activeInHierarchy, 6f), "no completion panel");
        Assert.Equal(ControlScheme.Retry.KeyLabel, panel.transform.Find("Card/Retry/Key")!.GetComponent<Text>()!.text);
        pilot.Host.Press(ControlScheme.Retry.Keys[0]);
        // The pilot's own start is the first request for this scene, so the retry makes it two.
        Assert.True(pilot.Host.RunUntil(() => pilot.Host.RequestedScenes.Count(s => s == SceneNames.Flying) == 2, 4f), "R did not reload the missions");
        pilot.Host.Step(3);
        // A win moves the stored mission on to 2, so a retry has to leave it at 1 while the
        // unlocked count stays at 2.
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.FlyLevel));
        Assert.True(Object.FindObjectOfType<level_Manager>()!.Levels[1]!.activeSelf, "mission 1 is not the one flown again");
        Assert.Equal(2, Progress.Record.Levelflying); // what the win unlocked stays unlocked
    }

    [Fact]
    public void The_pause_card_prints_R_and_M_and_M_leaves_for_the_menu()
    {
        using var pilot = new FlyingPilot(mission: 3, unlocked: 3);
        var pause = Plix_GameController.InScene()!.Game_Elements.PauseMenu!;
        pilot.Host.Step(10);
        pilot.Host.Press(KeyCode.Escape);
        pilot.Host.Step(2);
        Assert.True(pause.activeInHierarchy);
        // Finds a button's key label by path, so the buttons must be direct children of the pause
        // card and the label a direct child named Key.
        string Key(string button) => pause.transform.Find(button + "/Key")!.GetComponent<Text>()!.text;
        Assert.Equal((ControlScheme.Retry.KeyLabel, ControlScheme.ToMenu.KeyLabel), (Key("Retry"), Key("Menu")));
        pilot.Host.Press(ControlScheme.ToMenu.Keys[0]);
        Assert.True(pilot.Host.RunUntil(() => pilot.Host.RequestedScenes.Contains(SceneNames.MainMenu), 4f), "M did not leave for the menu");
    }

    // Met edge-on, a ring is all but impossible to thread: flown straight from the ring before (or the pad), each
    // one shows its hole, and a pass that grazes the band still counts.
    [Fact]
    public void Each_ring_faces_the_way_in_and_a_pass_grazing_its_band_counts()
    {
        using var pilot = new FlyingPilot(mission: 1, unlocked: 12);
        var levels = Object.FindObjectOfType<level_Manager>()!;
        for (int n = 1; n <= 12; n++)
        {
            var mission = levels.Levels[n]!.transform;
            var chain = mission.GetComponent<checkpointmanager>()!;
            // The first leg is measured from the pad and each later one from the ring before it.
            // The finish is left out.
            var from = mission.Find("Start")!.position;
            foreach (var ring in chain.checkpoints.Take(chain.checkpoints.Count - 1))
            {
                var at = ring.transform.position;
                var wayIn = at - from;
                wayIn.Y = 0f;
                var hole = ring.transform.forward;
                // Gives 0° when the ring's forward axis points along the flight, 90° when it is
                // met edge-on and 180° when it faces backwards, so direction matters too. The
                // clamp keeps a rounded dot product just above 1 from making Acos return NaN,
                // which would fail the check.
                float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(wayIn), Vector3.Normalize(hole)), -1f, 1f)) * 180f / MathF.PI;
                Assert.True(angle < 1f, $"mission {n}, {ring.name}: the hole is {angle:0}° off the way in");
                from = at;
            }
        }

        pilot.TakeOff();
        var first = pilot.Chain.checkpoints[0].transform;
        float radius = FlyingMissions.Of(1).RingRadius;
        var drone = pilot.Drone;
        float halfWidth = drone.GetComponent<BoxCollider>()!.size.X / 2f;
        // Puts the drone's near side 1.15 radii from the centre, outside the ring's nominal
        // radius. With a radius of 10 and a half width of 3, its centre sits 14.5 to the side and
        // its edge at 11.5.
        var beside = first.position + first.right * (radius * 1.15f + halfWidth);
        var body = drone.GetComponent<Rigidbody>()!;
        // Turned like the ring, the drone has its width along the ring's right axis, which the
        // offset relies on.
        body.rotation = first.rotation;
        Teleport(drone, beside - first.forward * 15f, pilot.Host);
        Assert.Equal(0, checkpointmanager.currentCheckpoint);
        Teleport(drone, beside, pilot.Host);
        Assert.Equal(1, checkpointmanager.currentCheckpoint);
    }

    [Fact]
    public void A_hovering_drone_swings_round_quickly()
    {
        using var pilot = new FlyingPilot(mission: 1);
        pilot.TakeOff();
        var t = pilot.Drone.transform;
        pilot.Host.RunFor(1f);
        float before = t.eulerAngles.Y;
        pilot.Host.KeyDown(KeyCode.D);
        pilot.Host.RunFor(0.5f);
        pilot.Host.KeyUp(KeyCode.D);
        // Adding 360 before the remainder handles a heading that passes north: from 350° to 75°
        // gives 85. A turn to the left would come out near 275 and fail.
        float turned = (t.eulerAngles.Y - before + 360f) % 360f;
        // Over half a second this range means an average of 150 to 190 degrees a second.
        Assert.InRange(turned, 75f, 95f);
    }

    /// <summary>
    /// Both cases have twelve missions unlocked, so the button's absence on mission 12 comes from
    /// there being no later mission, not from a lock.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void The_last_mission_has_no_next_button(int mission, bool next)
    {
        using var pilot = new FlyingPilot(mission, unlocked: 12);
        pilot.Host.Step(2);
        Assert.Equal(next, pilot.Switcher.nextbtn!.activeSelf);
    }
}
