/*
 * Runs whole story levels headless and checks what a player meets there: winning, losing, pausing,
 * coins, ads, and the robot's changes into car and jet. Most tests open a level with Play and then
 * act through clicks, keys or calls on Handler.Instance, while Plix_GameController.InScene() gives
 * access to the panels and levels. Settings live in static and singleton objects and have to be
 * written after the host is made and before the scene loads. Tests that enemies could disturb call
 * Calm once the level is open.
 */
using RoboShift.AI;
using RoboShift.Core;
using RoboShift.Platform.Services;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

public sealed class StoryGameplaySceneTests
{
    /// <summary>
    /// Opens a level and runs one frame, so that a test finds the scene started. Arguments left at
    /// null change nothing: the colour and the number of levels then stay as they are.
    /// </summary>
    private static HeadlessHost Play(int level, int? playableLevels = null, int car = 0, Color? colour = null)
    {
        var host = new HeadlessHost(GameScenes.Create());
        if (colour is { } chosen) RoboShift.Flow.Plix_PlayerSelection.playerColor = chosen;
        if (playableLevels is { } last) GameManager.totalLevelsCount = last;
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = level;
        GameManager.Instance.CarPlayer = car;
        // Mode, level, car and colour have to be in place by now, because the scene is built from
        // them as it loads.
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        return host;
    }


    /// <summary>No enemies come: neither the troopers, the handler's drones nor the cars.</summary>
    private static void Calm()
    {
        // Works on what is in the scene at the time of the call, so the level must be loaded
        // first. Switching off the troopers present is not enough, as the spawner would bring new
        // ones.
        Object.FindObjectOfType<EnemySpawner>()!.enabled = false;
        Handler.Instance!.RespawnE_Zero = true;
        foreach (var car in Object.FindObjectsOfType<EnemyCarDriver>()) car.gameObject.SetActive(false);
        // Nor the first troopers: a car that runs one down would win the level mid-test.
        foreach (var trooper in Object.FindObjectsOfType<AIManager>()) trooper.gameObject.SetActive(false);
        foreach (var fighter in Object.FindObjectsOfType<RoboShift.AI.Fighters.BaseBehaviour>()) fighter.gameObject.SetActive(false);
        foreach (var unit in Object.FindObjectsOfType<RoboShift.AI.Shooters.AIBehaviour>()) unit.gameObject.SetActive(false);
    }

    /// <summary>Level 1's clock, in seconds.</summary>
    private static int Clock => Plix_GameController.InScene()!.Levels[0].TimeLimit;

    [Fact]
    public void A_level_opened_with_the_level_selection_s_score_base_starts_at_its_own_health_ceiling()
    {
        using var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        Progress.Record.TargetInLevel = 100f; // the level selection's value base of 500, divided by 5
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        // Both values must come out as 504, current health and ceiling alike, in spite of the 100
        // written to the record before loading.
        Assert.Equal((504f, 504f), (Handler.Instance!.CurrentHealth, Handler.Instance.MaxHealth));
    }

    [Fact]
    public void Nothing_is_drawn_under_the_ground_but_the_fields_reach_round_it()
    {
        using var host = Play(1);
        var ground = GameObject.FindWithTag("Ground")!.GetComponent<MeshRenderer>()!.bounds;
        var renderers = Object.FindObjectsOfType<MeshRenderer>();
        // A surface hidden under the ground is shaded every frame for nothing.
        foreach (var r in renderers)
        {
            var b = r.bounds;
            // Whatever reaches up to the ground's surface is left out. This also skips the ground
            // itself, whose top equals the limit it is compared with.
            if (b.max.Y > ground.max.Y - 0.01f) continue;
            // The overlap on an axis is the smaller far edge minus the larger near edge. A box
            // from 40 to 60 over ground from -50 to 50 gives 50 - 40 = 10; one from 50 to 60 only
            // touches and gives 0. Both axes must overlap for the box to lie underneath.
            float overlapX = MathF.Min(b.max.X, ground.max.X) - MathF.Max(b.min.X, ground.min.X);
            float overlapZ = MathF.Min(b.max.Z, ground.max.Z) - MathF.Max(b.min.Z, ground.min.Z);
            Assert.False(overlapX > 0.01f && overlapZ > 0.01f, $"{r.name} lies under the ground");
        }
        // The fields still meet the ground's edge on every side and run out past the fog.
        var fields = renderers.Where(r => r.name == "Field").Select(r => r.bounds).ToArray();
        // Four probes lie one unit outside the ground's edges, the fifth near the outer corner of
        // the outskirts. Each must fall within some field in X and Z; height is not compared.
        foreach (var probe in new[] { new Vector3(ground.max.X + 1f, 0, 0), new Vector3(ground.min.X - 1f, 0, 20f),
                     new Vector3(0, 0, ground.max.Z + 1f), new Vector3(-30f, 0, ground.min.Z - 1f),
                     new Vector3(StoryCity.OutskirtsHalfSize - 1f, 0, StoryCity.OutskirtsHalfSize - 1f) })
            Assert.Contains(fields, f => probe.X >= f.min.X && probe.X <= f.max.X && probe.Z >= f.min.Z && probe.Z <= f.max.Z);
    }

    [Fact]
    public void Level_one_is_won_by_reaching_the_score_target_and_pays_and_saves()
    {
        using var host = Play(1);
        var controller = Plix_GameController.InScene()!;
        var handler = Handler.Instance!;
        Assert.True(controller.Levels[0].LevelObject!.activeSelf);
        Assert.False(controller.Levels[1].LevelObject!.activeSelf);
        Assert.Equal("200", handler.targetScore!.text);
        host.RunFor(1.05f);
        // The clock has ticked once. With a limit of 180 the whole-number division (180 - 1) / 60
        // gives 2, so the text is 02:59. The fixed 59 holds only while the limit is a whole number
        // of minutes.
        Assert.Equal($"{(Clock - 1) / 60:00}:59", controller.Game_Elements.Timer_txt!.text);

        // One reward is enough for level 1's target of 200. The wait after it leaves time for the
        // result panel to appear.
        handler.EnemyReward();
        host.RunFor(4.5f);
        var panel = controller.Game_Elements.LevelComplete!;
        Assert.True(panel.activeSelf);
        Assert.Equal(500, Progress.Record.Coins);
        Assert.Equal("500", panel.transform.Find("Card/TOTAL_COINS")!.gameObject.GetComponent<Text>()!.text);
        // Reads the file from disk, since the record in memory would look right even if nothing
        // had been saved.
        var saved = File.ReadAllText(Path.Combine(host.DataPath, Plix_SaveLoad.FileName));
        Assert.Contains("\"Level\": 2,", saved);
        Assert.Contains("\"Coins\": 500,", saved);
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void The_last_level_the_selection_offers_ends_on_the_final_panel_and_pays_nothing()
    {
        using var host = Play(LevelSelectionScene.StoryLevels, playableLevels: LevelSelectionScene.StoryLevels);
        Calm();
        var controller = Plix_GameController.InScene()!;
        // The last button plays level 7 (level 6 is never played): the record's default target per level (200) times 7.
        Assert.Equal(7, GameManager.Instance.CurrentLevel);
        Assert.Equal("1400", Handler.Instance!.targetScore!.text);
        // Seven rewards for a target of 1400, at the same rate as the single one that wins level 1
        // with its 200.
        for (int i = 0; i < 7; i++) Handler.Instance.EnemyReward();
        host.RunFor(4.5f);
        Assert.True(controller.Game_Elements.FinalComplete!.activeSelf);
        Assert.False(controller.Game_Elements.LevelComplete!.activeSelf);
        // No coins at all, in contrast to the 500 that winning level 1 pays.
        Assert.Equal(0, Progress.Record.Coins);
    }

    [Fact]
    public void Running_out_of_time_fails_the_level_and_unlocks_nothing()
    {
        using var host = Play(1);
        Calm();
        var controller = Plix_GameController.InScene()!;
        // Stops just short of the limit to show that the level is not lost early. The further
        // second crosses it: for a limit of 180 the two looks come at about 179.5 and 180.5
        // seconds.
        host.RunFor(Clock - 0.5f);
        Assert.False(controller.Game_Elements.LevelFailed!.activeSelf);
        Assert.True(controller.SFX_Elements.CountDown!.activeSelf);
        host.RunFor(1f);
        Assert.True(controller.Game_Elements.LevelFailed.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // The unlocked level is still 1 and no coins were added, so a loss leaves the record
        // untouched.
        Assert.Equal((1, 0), (Progress.Record.Level, Progress.Record.Coins));
    }

    [Theory]
    [InlineData(false, "Robot destroyed")]
    [InlineData(true, "Time is up")]
    public void The_failed_card_says_why_the_level_was_lost(bool clockRunsOut, string reason)
    {
        using var host = Play(1);
        Calm();
        var ui = Plix_GameController.InScene()!.Game_Elements;
        // The reason must be hidden before the loss, or finding it shown afterwards would prove
        // nothing.
        Assert.False(ui.ReasonObject!.activeInHierarchy);
        if (clockRunsOut) host.RunFor(Clock + 1f);
        else
        {
            // An agent's blows, the way a melee enemy lands them on the robot.
            var robot = Handler.Instance!.RobotPlayers[0].GetComponent<PlayerHealthManager>()!;
            // Thirty blows of 20 make 600 damage, all dealt before the next frame runs, so the
            // clock has no part in this loss.
            for (int i = 0; i < 30; i++) robot.GetDamage(20);
            host.RunFor(1f);
        }
        Assert.True(ui.LevelFailed!.activeSelf);
        Assert.True(ui.ReasonObject.activeInHierarchy);
        Assert.Equal(reason, ui.GameOverText!.text);
        Assert.NotNull(ui.GameOverLogo!.sprite);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void With_the_run_s_ad_manager_a_win_offers_the_rewarded_ad_and_watching_it_pays_100_more()
    {
        // Does not use Play, because here the main menu has to run before the level. The level is
        // chosen only after the menu has had its three seconds.
        using var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        host.LoadScene("MainMenu");
        host.RunFor(3f);
        GameManager.Instance.CurrentLevel = 1;
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        var ui = Plix_GameController.InScene()!.Game_Elements;

        Handler.Instance!.EnemyReward();
        host.RunFor(4.5f);
        Assert.True(ui.RewardPanel!.activeSelf);
        Assert.StartsWith("SHOWING AD IN:", ui.CountDownText!.text);
        // Lets the countdown on the panel run out; only then is there an ad on the overlay to look
        // at.
        host.RunFor(5f);
        var ad = OutsideServices.Current.Overlay.Current;
        Assert.Equal(AdFormat.RewardedInterstitial, ad!.Format);
        // The ad has to run until it allows closing. Closing it after that point is what counts as
        // watched and leads to the payment.
        Assert.True(host.RunUntil(() => ad.CanClose, 30f));
        ad.Close();
        // The 500 coins for the win and 100 for the ad.
        Assert.True(host.RunUntil(() => Progress.Record.Coins == 600, 3f));
        Assert.False(ui.RewardPanel.activeSelf);
        Assert.True(ui.RewardResultPanel!.activeSelf);
        // Compares the whole list in order, so a missing, repeated or swapped event fails. Events
        // whose names do not start with "Story" are filtered out and may come and go.
        Assert.Equal(new[] { "Story_level_1_started", "Story_mode_level_1_completed" },
            OutsideServices.Current.Analytics.Events.Select(e => e.Name).Where(n => n.StartsWith("Story", StringComparison.Ordinal)));
    }

    [Fact]
    public void Next_on_the_result_panel_opens_the_next_level()
    {
        using var host = Play(1);
        Handler.Instance!.EnemyReward();
        host.RunFor(4.5f);
        host.Click("LevelComplete/Card/Next");
        // While the scenes change there may be no controller; the null-conditional then makes the
        // comparison false and the wait simply goes on.
        Assert.True(host.RunUntil(() => Plix_GameController.InScene()?.currentLevel == 2, 3f));
        host.Step();
        Assert.True(Plix_GameController.InScene()!.Levels[1].LevelObject!.activeSelf);
        // Time must run at normal speed in the new level, whatever the result panel did to it.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_robot_walking_into_a_coin_collects_it()
    {
        using var host = Play(1);
        var coin = GameObject.FindGameObjectsWithTag(PickAbleItem.CoinTag)[0];
        var robot = Handler.Instance!.RobotPlayers[0];
        // Puts the robot's origin one unit below the coin, so its body overlaps the coin without a
        // walk.
        robot.transform.position = coin.transform.position - new Vector3(0f, 1f, 0f);
        host.RunFor(0.1f);
        Assert.True(coin.IsDestroyed);
        Assert.Equal(100, Progress.Record.Coins);
        Assert.Equal("100", Handler.Instance.coinCollected!.text);
    }

    [Fact]
    public void The_pause_button_freezes_the_level_and_resume_goes_on()
    {
        using var host = Play(2);
        host.Click("Pause");
        var pause = Plix_GameController.InScene()!.Game_Elements.PauseMenu!;
        Assert.True(pause.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // The click has to work while the time scale is 0, or a paused level could not be left.
        host.Click("PauseMenu/Resume");
        Assert.False(pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_the_number_keys_transform()
    {
        using var host = Play(1);
        var h = Handler.Instance!;
        host.Press(KeyCode.Escape);
        host.Step(2);
        Assert.Equal(0f, Time.timeScale);
        // During the pause the key must do nothing: the robot is still shown two frames later. The
        // same key pressed after resuming does change it, which proves that the pause and not the
        // key was the cause.
        host.Press(KeyCode.Alpha2);
        host.Step(2);
        Assert.True(h.Robot_Player!.activeSelf);
        host.Press(KeyCode.Escape);
        host.Step(2);
        Assert.Equal(1f, Time.timeScale);

        host.Press(KeyCode.Alpha2);
        host.RunFor(1.3f);
        Assert.True(h.Dolphin_Player!.activeSelf);
        host.Press(KeyCode.Alpha3);
        // The way back takes longer than the way out, hence 2.5 seconds here against 1.3 before.
        host.RunFor(2.5f);
        Assert.True(h.Robot_Player.activeSelf);
        Assert.False(h.Dolphin_Player.activeSelf);
    }

    [Fact]
    public void The_robot_its_morphs_its_flyer_and_its_dance_wear_the_chosen_colour_and_the_chosen_car_drives()
    {
        var chosen = RoboShift.Art.Palette.BodyColors[3];
        using var host = Play(1, car: 1, colour: chosen);
        var h = Handler.Instance!;
        // One part in exactly this colour is enough. Inactive parts are searched too, because the
        // morph and dance models are hidden at this time; a renderer without a material never
        // matches.
        static bool Wears(GameObject form, Color colour)
        {
            foreach (var r in form.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                if (r.material?.color == colour) return true;
            return false;
        }
        // Index 1 picks the morph models that belong to the second car, matching the car passed to
        // Play.
        foreach (var form in new[] { h.RobotPlayers[0], h.Dolphin_Player!, h.DanceAnim!, h.RobotToCar[1], h.RobotToFlyingCar[1] })
            Assert.True(Wears(form, chosen), form.name + " is not in the chosen colour");
        Assert.False(Wears(h.RobotPlayers[0], RoboShift.Art.FormColors.Trim));
        // The second car, in its own paint, is the one shown and followed.
        var shown = h.Lizard_Player!.transform.GetChild(1).gameObject;
        Assert.True(shown.activeSelf);
        Assert.False(h.Lizard_Player.transform.GetChild(0).gameObject.activeSelf);
        Assert.True(Wears(shown, RoboShift.Prefabs.VehiclePrefabs.CarPaints[1]));
    }

    [Fact]
    public void The_transform_buttons_change_the_robot_into_the_car_and_back()
    {
        using var host = Play(1);
        var h = Handler.Instance!;
        host.Click("To Car");
        // The morph has to play out first; the car's object is looked at only when the change is
        // over.
        host.RunFor(1.3f);
        Assert.True(h.Lizard_Player!.activeSelf);
        Assert.False(h.Robot_Player!.activeSelf);
        host.Click("Car To Robot");
        host.RunFor(2.3f);
        Assert.True(h.Robot_Player.activeSelf);
        Assert.False(h.Lizard_Player.activeSelf);
        Assert.Equal(0, host.Engine.Exceptions);
    }

    [Fact]
    public void Coming_down_from_the_jet_the_robot_lands_on_open_ground_clear_of_the_buildings()
    {
        using var host = Play(1);
        Calm();
        var h = Handler.Instance!;
        var buildings = Object.FindObjectsOfType<BoxCollider>().Where(b => b.gameObject.layer == StoryCity.BuildingLayer).ToArray();
        // Without this check an empty list would surface later as an exception from Min rather
        // than as a clear failure.
        Assert.NotEmpty(buildings);
        var takeOff = h.Robot_Player!.transform.position;
        host.Click("To Jet");
        host.RunFor(1.3f);
        Assert.True(h.Dolphin_Player!.activeSelf);
        // Compared to one decimal place, so small drift in the flying height does not matter.
        Assert.Equal(12f, h.Dolphin_Player.transform.position.Y, 1);
        host.Click("Jet To Robot");
        host.RunFor(2.5f);
        Assert.NotEqual(takeOff, h.Robot_Player.transform.position);

        // Each landing picks its own spot: none of them against a wall, and the robot stays where it came down.
        for (int i = 0; i < 10; i++)
        {
            if (i > 0)
            {
                h.Transform_Robot_To_Dolphin();
                host.RunFor(1.3f);
                h.Transform_Dolphin_To_Robot();
                host.RunFor(2.5f);
            }
            Assert.True(h.Robot_Player!.activeSelf);
            // The parent holds the robot models, and the chosen one is the child with that index.
            // Its own position is what moves with the landing, so the parent's would not do.
            var body = h.Robot_Player.transform.GetChild(GameManager.Instance.RobotPlayer);
            var landed = body.position;
            Assert.InRange(landed.Y, -0.1f, 0.6f);
            Assert.True(NavMesh.SamplePosition(landed, out _, 0.5f, NavMesh.AllAreas), $"landed off the walkable ground at {landed}");
            // Raising or lowering the nearest point to the robot's height makes the distance
            // horizontal. A wall face 2 units to the side passes, one at 1.5 units fails, however
            // tall the building is.
            float nearest = buildings.Min(b => Vector3.Distance(b.ClosestPointOnBounds(landed) with { Y = landed.Y }, landed));
            Assert.True(nearest >= 1.8f, $"landing {i} at {landed} is {nearest:F2} from a building");
            host.RunFor(0.5f);
            // A robot that landed inside or against a collider would be pushed away by now, so
            // staying within 0.3 units shows that the spot was free.
            Assert.True(Vector3.Distance(landed, body.position) < 0.3f, $"landing {i}: thrown from {landed} to {body.position}");
        }
    }

    [Fact]
    public void After_a_drive_the_robot_steps_out_where_the_car_stopped_facing_its_way()
    {
        using var host = Play(1);
        Calm();
        var h = Handler.Instance!;
        host.Click("To Car");
        host.RunFor(1.4f);
        var car = h.Lizard_Player!.transform.GetChild(0);
        host.KeyDown(KeyCode.W);
        host.KeyDown(KeyCode.D);
        // Steers for a while, then drives straight on and rolls out. The heading thus differs from
        // the one at the start, and a robot that kept its old direction would be noticed.
        host.RunFor(1.5f);
        host.KeyUp(KeyCode.D);
        host.RunFor(1f);
        host.KeyUp(KeyCode.W);
        host.RunFor(1.5f);
        // Position and heading are stored before the change back, as values to hold the robot
        // against afterwards.
        var stopped = car.position;
        float heading = car.eulerAngles.Y;

        host.Click("Car To Robot");
        host.RunFor(2.5f);
        var robot = h.RobotPlayers[0].transform;
        Assert.True(h.Robot_Player!.activeSelf);
        Assert.True(Vector3.Distance(robot.position with { Y = 0f }, stopped with { Y = 0f }) < 1.5f, $"the robot came out at {robot.position}, the car stopped at {stopped}");
        // DeltaAngle takes the short way round the circle: headings of 359 and 3 degrees differ by
        // 4, where a plain subtraction would give 356 and fail.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(robot.eulerAngles.Y, heading)), 0f, 10f);
    }

    [Fact]
    public void With_the_second_car_chosen_the_robot_morphs_into_it_and_back()
    {
        using var host = Play(1, car: 1);
        Calm();
        var h = Handler.Instance!;
        var redCar = h.Lizard_Player!.transform.GetChild(1).gameObject;
        host.Click("To Car");
        // Three frames in, the change is still under way, which is the only time the morph model
        // and its camera can be seen.
        host.Step(3);
        var morph = h.RobotToCar[1];
        Assert.True(morph.activeSelf, "no morph model for the second car");
        Assert.True(morph.GetComponentInChildren<Camera>()!.isActiveAndEnabled, "nothing films the change");
        Assert.True(Vector3.Distance(morph.transform.position, h.RobotPlayers[0].transform.position) < 0.5f);
        host.RunFor(1.3f);
        Assert.False(morph.activeSelf);
        Assert.True(h.Lizard_Player.activeSelf && redCar.activeSelf);

        host.Click("Car To Robot");
        host.Step(3);
        // The same model must come up again for the way back, and be gone once the robot stands
        // there.
        Assert.True(morph.activeSelf);
        host.RunFor(2.3f);
        Assert.True(h.Robot_Player!.activeSelf);
        Assert.False(morph.activeSelf);
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void The_car_s_cannon_breaks_a_crate_in_its_way()
    {
        using var host = Play(1);
        Calm();
        var h = Handler.Instance!;
        host.Click("To Car");
        host.RunFor(1.4f);
        var car = h.Lizard_Player!.transform.GetChild(0);
        var muzzle = car.gameObject.GetComponent<FormGun>()!.muzzle!;
        var crate = GameObject.Find("Crate")!;
        // Moves the crate into the line of fire, 8 units ahead of the muzzle in the car's
        // direction, so that no aiming is needed. The frame after it lets the move take effect
        // before the first shot.
        crate.transform.position = muzzle.position + car.forward * 8f;
        host.Step();

        host.KeyDown(KeyCode.F);
        host.RunFor(1f);
        host.KeyUp(KeyCode.F);
        Assert.True(crate.GetComponent<RoboShift.Kits.Breakable.BreakableMesh>()!.isBroken, "the fireballs flew through the crate");
    }
}
