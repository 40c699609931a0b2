/*
 * Follows the handler's changes between robot, ground vehicle and flyer, and the enemies it spawns
 * for the form being shown. Most tests start a small StoryLevel, call a Transform method and then
 * wait to just before and just after the moment something is due, which pins the delay down. Tests
 * that count tagged objects switch the handler's spawning off or stretch RespawnTime, so its own
 * copies do not blur the count. The landing test loads the real game scene instead, because it
 * needs the city's edge and walkable ground.
 */
using RoboShift.Core;
using RoboShift.Story;
using static RoboShift.Game.Tests.Story.StoryLevel;

namespace RoboShift.Game.Tests.Story;

public sealed class FormAndSpawnTests
{
    /// <summary>
    /// Gives the shown state in the order robot, lizard, dolphin. All three false means a change is
    /// under way. The handler must have all three players set, or this throws.
    /// </summary>
    private static (bool Robot, bool Lizard, bool Dolphin) Forms(Handler h) =>
        (h.Robot_Player!.activeSelf, h.Lizard_Player!.activeSelf, h.Dolphin_Player!.activeSelf);

    [Fact]
    public void Robot_to_ground_vehicle_morphs_for_its_wait_then_shows_the_vehicle_with_its_buttons()
    {
        using var level = StoryLevel.Start(s => s.Handler = h =>
        {
            // The morph object gets an animator with both direction flags, so the test can read
            // which one the handler raised.
            var controller = new AnimatorController("Morph");
            controller.AddParameter("Forward", AnimatorControllerParameterType.Bool);
            controller.AddParameter("Backwards", AnimatorControllerParameterType.Bool);
            h.RobotToCar[0].AddComponent<Animator>().runtimeAnimatorController = controller;
        });
        var h = level.Handler;
        // Moves the first child, not the holder: the body is what walks, and both the morph and
        // the new vehicle must appear where it stands.
        h.Robot_Player!.transform.GetChild(0).position = new Vector3(5f, 0f, 7f);
        h.Transform_Robot_To_Cow();

        var morph = h.RobotToCar[0];
        Assert.Equal((false, false, false), Forms(h));
        Assert.True(morph.activeSelf);
        Assert.True(morph.GetComponent<Animator>()!.GetBool("Forward"));
        Assert.Equal(new Vector3(5f, 0f, 7f), morph.transform.position);
        Assert.False(h.RobotControls!.activeSelf || h.RobotCamera!.activeSelf || h.RobotPlayerTransformButtons!.activeSelf);

        // At 0.9 s nothing is shown yet and at 1.1 s the vehicle is, so the morph's wait must end
        // between the two.
        level.Wait(0.9f);
        Assert.Equal((false, false, false), Forms(h));
        level.Wait(0.2f);
        Assert.Equal((false, true, false), Forms(h));
        Assert.False(morph.activeSelf);
        Assert.True(h.LizardCamera!.activeSelf && h.LizardControls!.activeSelf && h.LizardPlayerTransformButtons!.activeSelf);
        Assert.True(h.LizardShooting[0].activeSelf);
        Assert.False(h.RobotShooting[0].activeSelf);
        Assert.Equal(new Vector3(5f, 0f, 7f), h.Lizard_Player!.transform.GetChild(0).position);
    }

    [Fact]
    public void Coming_down_from_the_flyer_sets_the_robot_itself_on_the_city_s_ground_however_far_it_had_walked()
    {
        using var host = new HeadlessHost(RoboShift.Scenes.GameScenes.Create());
        // The preference, mode and level are set before the scene loads, so that its start-up code
        // already finds them.
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = 1;
        host.LoadScene(RoboShift.Scenes.StoryGameplayScene.Name);
        host.RunFor(1f);
        var h = Handler.Instance!;
        var body = h.RobotPlayers[0].transform;
        // A long walk moves the body inside its holder, which stays where the level put it.
        body.position = new Vector3(50f, 0f, 50f);
        host.Step();
        h.Transform_Robot_To_Dolphin();
        // Going up takes about 1.1 s and coming down about 2.1 s in the tests below, so these
        // waits leave room for the landing to finish.
        host.RunFor(2.5f);
        h.Transform_Dolphin_To_Robot();
        host.RunFor(4f);

        float edge = RoboShift.Scenes.StoryCity.HalfSize;
        Assert.True(h.Robot_Player!.activeSelf);
        // Three separate checks: inside the city's square, within 1 m of the walkable ground, and
        // standing at ground height, not left in the air or sunk below it.
        Assert.True(MathF.Abs(body.position.X) <= edge && MathF.Abs(body.position.Z) <= edge, $"landed at {body.position}, off the city");
        Assert.True(NavMesh.SamplePosition(body.position, out _, 1f, NavMesh.AllAreas), $"landed at {body.position}, off the walkable ground");
        Assert.InRange(body.position.Y, -0.1f, 0.5f);
    }

    [Fact]
    public void Going_up_pools_the_ground_enemies_and_destroys_the_air_items()
    {
        using var level = StoryLevel.Start(s => s.Handler = h => h.RespawnE_Zero = true);
        var enemies = Spawn(Handler.EnemyTag, 3);
        var airItems = Spawn(Handler.AirItemTag, 2);
        level.Host.Step();

        level.Handler.Transform_Robot_To_Dolphin();
        level.Wait(1.1f);
        Assert.Equal((false, false, true), Forms(level.Handler));
        Assert.Equal(new Vector3(10f, 10f, 0f), level.Handler.Dolphin_Player!.transform.position);
        // Ground enemies are only switched off and stay alive for reuse, while air items are
        // destroyed; the two lists are checked separately to keep that difference.
        Assert.All(enemies, e => Assert.False(e.activeSelf));
        Assert.All(airItems, a => Assert.True(a.IsDestroyed));
        Assert.All(enemies, e => Assert.False(e.IsDestroyed));
    }

    [Fact]
    public void Coming_down_destroys_the_space_ships_one_second_after_the_robot_is_back()
    {
        using var level = StoryLevel.Start(s => s.Handler = h => h.RespawnE_Zero = true);
        var h = level.Handler;
        h.Transform_Robot_To_Dolphin();
        level.Wait(1.1f);
        // Made only once the flyer is out, so that they belong to the flight that is about to end.
        var ships = Spawn(Handler.SpaceShipTag, 2);
        level.Host.Step();

        h.Transform_Dolphin_To_Robot();
        Assert.False(h.Dolphin_Player!.activeSelf);
        // The robot is still hidden at 1.9 s and back at 2.1 s. The ships outlive its return and
        // must be gone by 3.1 s, so the two delays run one after the other.
        level.Wait(1.9f);
        Assert.False(h.Robot_Player!.activeSelf);
        level.Wait(0.2f);
        Assert.True(h.Robot_Player.activeSelf && h.RobotControls!.activeSelf && h.RobotShooting[0].activeSelf);
        Assert.All(ships, s => Assert.False(s.IsDestroyed));
        level.Wait(1f);
        Assert.All(ships, s => Assert.True(s.IsDestroyed));
    }

    [Fact]
    public void A_new_change_cancels_an_unfinished_one()
    {
        using var level = StoryLevel.Start();
        var h = level.Handler;
        h.Transform_Robot_To_Dolphin();
        level.Wait(0.5f);
        // Interrupts the first change halfway through its wait of about a second. The two seconds
        // that follow would let both finish, so a dolphin camera still off shows that the first
        // was dropped.
        h.Transform_Robot_To_Cow();
        level.Wait(2f);
        Assert.Equal((false, true, false), Forms(h));
        Assert.False(h.DolphinCamera!.activeSelf);
    }

    /// <summary>
    /// The limit is 3 and counts as allowed: three present bring a fourth, four bring none. The
    /// last row has room for more but spawning switched off.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1)]
    [InlineData(4, false, 0)]
    [InlineData(0, true, 0)]
    public void One_air_enemy_is_added_while_no_more_than_the_limit_are_present(int present, bool switchedOff, int added)
    {
        // A RespawnTime of 60 leaves just the first round inside the 1.1 s wait, so at most one
        // copy can be added.
        using var level = StoryLevel.Start(s => s.Handler = h => { h.Spawner_Ship_InSpace = 3; h.RespawnE_Zero = switchedOff; h.RespawnTime = 60f; });
        Spawn(Handler.AirItemTag, present);
        level.Wait(1.1f);
        Assert.Equal(present + added, CountTagged(Handler.AirItemTag));
    }

    [Fact]
    public void The_spawn_loop_keeps_going_and_copies_arrive_at_the_shown_form_s_spawn_points()
    {
        using var level = StoryLevel.Start(s => s.Handler = h => { h.Spawner_Ship_InSpace = 10; h.RespawnTime = 2f; });
        // The first copy comes within 1.1 s and each further round takes 3 s with a RespawnTime of
        // 2. Three more rounds make four copies, far below the limit of 10.
        level.Wait(1.1f + 3 * 3f);
        var copies = GameObject.FindGameObjectsWithTag(Handler.AirItemTag);
        Assert.Equal(4, copies.Length);
        var points = level.Handler.SpawnerPoints_Robots.Select(p => p.position).ToArray();
        Assert.All(copies, c => Assert.Contains(c.transform.position, points));
    }

    /// <summary>
    /// Levels 1 and 7 lie on either side of the level-six boundary; the endless row shows that
    /// level 1 is no bar outside the story.
    /// </summary>
    [Theory]
    [InlineData(Mode.Levels, 1, false)]
    [InlineData(Mode.Levels, 7, true)]
    [InlineData(Mode.Endless, 1, true)]
    public void In_the_tutorial_the_score_is_not_checked_and_enemies_come_only_past_level_six_or_outside_the_story(Mode mode, int played, bool spawns)
    {
        using var level = StoryLevel.Start(s => { s.SceneName = Handler.TutorialScene; s.Mode = mode; s.Level = played; });
        level.Controller.ActivateLevel();
        // A score this high is set by hand to show that the tutorial neither completes the level
        // nor writes a score text.
        level.Handler.score = 100000;
        level.Wait(2.5f);
        Assert.False(level.Handler.gameCompleted);
        Assert.Equal("", level.Handler.scoreGain!.text);
        Assert.Equal(spawns, CountTagged(Handler.AirItemTag) > 0);
    }

    [Fact]
    public void In_the_flying_form_space_ships_spawn_instead()
    {
        using var level = StoryLevel.Start(s => s.Handler = h => h.RespawnTime = 60f);
        level.Handler.Transform_Robot_To_Dolphin();
        level.Wait(1.1f);
        // Counted once the flyer is out, so the last assertion asks only that no further air items
        // arrive while flying.
        int airItems = CountTagged(Handler.AirItemTag);
        level.Wait(1.1f);
        Assert.Equal(1, CountTagged(Handler.SpaceShipTag));
        Assert.Equal(airItems, CountTagged(Handler.AirItemTag));
    }

    [Fact]
    public void Spawn_points_are_taken_from_the_children_in_order_and_extra_children_are_reported()
    {
        using var level = StoryLevel.Start();
        var h = level.Handler;
        var kept = h.SpawnerPoints_Robots[1];
        var set = new GameObject("Spawn set");
        // Kept off while it is built: the component acts when it is enabled, and by then its child
        // and its flag must be in place.
        set.SetActive(false);
        var child = new GameObject("Point A").transform;
        child.SetParent(set.transform, false);
        var component = set.AddComponent<RobotSpwanerPointSet>();
        component.robobtSpwaner = true;
        set.SetActive(true);
        // A single child replaces only the first point; the second keeps its earlier value.
        Assert.Same(child, h.SpawnerPoints_Robots[0]);
        Assert.Same(kept, h.SpawnerPoints_Robots[1]);

        // Switching off and on again makes the component read its children anew, now Point A,
        // Extra 0 and Extra 1. The handler's array holds two, so Extra 1 is left out and reported.
        set.SetActive(false);
        for (int i = 0; i < 2; i++) new GameObject("Extra " + i).transform.SetParent(set.transform, false);
        set.SetActive(true);
        Assert.Equal(2, h.SpawnerPoints_Robots.Length);
        Assert.Equal("Extra 0", h.SpawnerPoints_Robots[1].name);
        Assert.True(level.Host.Log.Contains("has 3 spawn points but the handler keeps only 2", LogLevel.Warning));
    }

    [Fact]
    public void In_the_jet_shooter_the_level_starts_as_the_jet_without_transform_buttons()
    {
        using var level = StoryLevel.Start(s =>
        {
            s.Mode = Mode.jetshooter;
            s.Handler = h =>
            {
                h.jetplayer = new GameObject("Jet");
                // Both jet objects start switched off, so finding them on later proves that the
                // handler did it.
                h.jetplayer.SetActive(false);
                h.jetplayerfirebtn = new GameObject("Jet fire");
                h.jetplayerfirebtn.SetActive(false);
                h.TransformParent = new GameObject("Transform buttons");
            };
        });
        var h = level.Handler;
        // The jet takes the flyer's place in the handler, so code that works on Dolphin_Player
        // drives the jet in this mode.
        Assert.Equal("Jet", h.Dolphin_Player!.name);
        Assert.False(h.TransformParent!.activeSelf);
        Assert.True(h.jetplayerfirebtn!.activeSelf);
        // The jet itself is checked only after a step, whereas its fire button is already on when
        // the level has started.
        level.Host.Step();
        Assert.True(h.Dolphin_Player.activeSelf);
        Assert.Equal(new[] { true, true, false }, h.DolphinShooting.Select(b => b.activeSelf));
    }
}
