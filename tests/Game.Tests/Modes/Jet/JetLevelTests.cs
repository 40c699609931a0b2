/*
 * Checks the rules of a jet level: which waves follow which kills, when a level is complete and
 * what it pays, how the jet moves, shoots, takes hits and comes back, and how the pause and end
 * panels answer. Most tests open the scene through Level, which puts a recorder in place of the
 * wave spawners; kills are then reported by hand through Count, and the names of the routines
 * asked for are compared. Hits go through Ram, which waits for the shield to end first. Progress
 * lives in static records, so a test sets the values it depends on before it acts.
 */
using RoboShift.Core;
using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Jetshooter;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Modes.Jetshooter.Waves;
using RoboShift.Scenes;
using GameManager = RoboShift.Modes.Jetshooter.ShopUpgradeSystem.GameManager;

namespace RoboShift.Game.Tests.Modes.Jet;

public sealed class JetLevelTests
{
    /// <summary>
    /// Read anew at each use: after a Retry or another scene load it gives the new scene's
    /// controller, not the one the test began with.
    /// </summary>
    private static GameController C => GameController.Instance!;

    /// <summary>The level scene at a level, with the wave spawners replaced by a recorder.</summary>
    private static MenuWorld Level(int level, out RecordingWaves waves, int completeLevel = 1)
    {
        // The world comes first, because C and the wave spawners it holds exist once the scene is
        // loaded. Replacing Waves afterwards means the recorder lists what is started from here
        // on.
        var world = new MenuWorld(SceneNames.JetGameplay, () => GameManager.Instance.currentLevelNo = level);
        JetProgress.Record.completeLevel = completeLevel;
        waves = new RecordingWaves();
        C.Waves = waves;
        return world;
    }

    /// <summary>
    /// Reports kills one by one, so the counter passes through each value on the way and a chain
    /// row tied to a value in between gets its chance to fire.
    /// </summary>
    private static void Count(CraftCounter counter, int times)
    {
        for (int i = 0; i < times; i++) C.CountCraft(counter);
    }

    private static int PickUps(string tag) => GameObject.FindGameObjectsWithTag(tag).Length;

    [Theory]
    [InlineData(EnemyType.circle, "Circle_Spawn")]
    [InlineData(EnemyType.triangle, "Triangle_Spawn")]
    [InlineData(EnemyType.invader, "Spawn_Invader")]
    [InlineData(EnemyType.enemyJet, "SpawnEnemy")]
    [InlineData(EnemyType.enemyJet2, "SpawnEnemyJet2")]
    [InlineData(EnemyType.enemyJet3, "SpawnEnemy3")]
    [InlineData(EnemyType.UFO, "")]
    [InlineData(EnemyType.Spiral, "SpiralSpawn")]
    [InlineData(EnemyType.Insect, "SpiralSpawn2")]
    [InlineData(EnemyType.stone, "SpawnStone SpawnStone2")]
    [InlineData(EnemyType.SpaceShip1, "Spawn_SpaceShip1")]
    [InlineData(EnemyType.SpaceShip2, "Spawn_SpaceShip2")]
    [InlineData(EnemyType.SpaceShip3, "Spawn_SpaceShip3")]
    [InlineData(EnemyType.SpaceShip4, "Spawn_SpaceShip4")]
    [InlineData(EnemyType.SpaceShip5, "SpiralSpawn3")]
    [InlineData(EnemyType.BifAlian, "SpawnAlian")]
    public void Each_opening_wave_starts_its_routines(EnemyType kind, string routines)
    {
        using var world = Level(1, out var waves);
        // Names are joined with a space in the order they were started, so stone has to start
        // SpawnStone and then SpawnStone2, and an extra routine fails the row.
        C.OpenWave(kind);
        Assert.Equal(routines, string.Join(" ", waves.Started));
    }

    [Fact]
    public void The_level_start_sets_the_fire_pause_caption_and_hides_next_level_only_on_fifteen()
    {
        // Samples of the fire pause, which shortens as levels rise: 2 s on level 1, 1.1 s on 6,
        // 0.8 s on 11 and still 0.8 s on 15. Each pass opens and closes its own world.
        foreach (var (level, delay) in new[] { (1, 2f), (6, 1.1f), (11, 0.8f), (15, 0.8f) })
        {
            using var world = Level(level, out _);
            Assert.Equal(delay, C.delayforbullet);
            Assert.Equal(" Level " + level + " ", C.levelText!.text);
            Assert.Equal(level != 15, C.nextlevel!.gameObject.activeSelf);
            // Levels count from 1 and the table from 0, so level 15 reads entry 14.
            Assert.Equal(JetGameplayScene.OpeningWaves[level - 1], C.OpeningWave(level));
        }
    }

    [Fact]
    public void A_chain_row_fires_once_when_its_counter_reaches_its_value()
    {
        using var world = Level(1, out var waves);
        // A bare tagged object stands for the booster, so that the ones given can be counted by
        // their tag.
        C.player_Booster = new Prefab("TestBooster", () => new GameObject("TestBooster") { tag = "Player_Booster" });
        // The booster's row waits for 15 enemy jets: 14 give nothing.
        Count(CraftCounter.EnemyJet, 14);
        Assert.Equal(0, PickUps("Player_Booster"));
        C.CountCraft(CraftCounter.EnemyJet);
        // A kill of another craft goes through the chain again while the enemy jet counter still
        // stands at 15. The row must remember that it has fired, or a second booster would appear
        // here.
        C.CountCraft(CraftCounter.Invader);
        Assert.Equal(1, PickUps("Player_Booster"));
        // 15 + 4 = 19 enemy jets, one short of the invader row; the next kill makes 20 and starts
        // it.
        Count(CraftCounter.EnemyJet, 4);
        Assert.DoesNotContain("Spawn_Invader", waves.Started);
        C.CountCraft(CraftCounter.EnemyJet);
        // Five more, 25 in total, must not start the invaders a second time.
        Count(CraftCounter.EnemyJet, 5);
        Assert.Equal(1, waves.Started.Count(s => s == "Spawn_Invader"));
    }

    [Fact]
    public void Spiral_passes_give_their_rows_and_the_second_pass_its_own()
    {
        using var world = Level(6, out var waves);
        Count(CraftCounter.Spiral, 30);
        // The thirtieth spiral ends the pass: the counter goes back to 0, so the next pass can
        // count to the same values again.
        Assert.Equal((0, false), (C.Spiral_Destroy_Count, C.spiralbool));
        // The spiral wave may start itself again during a pass, so its own name is left out and
        // the one other routine of the first pass remains.
        Assert.Equal(["Triangle_Spawn"], waves.Started.Where(s => s != "SpiralSpawn"));
        Count(CraftCounter.Spiral, 30);
        // The equality above showed no invaders after the first pass, so this start belongs to the
        // second.
        Assert.Contains("Spawn_Invader", waves.Started);
    }

    [Fact]
    public void A_level_is_complete_only_when_the_last_wave_of_its_chain_is_gone_and_it_pays_and_unlocks()
    {
        using var world = Level(1, out _);
        Progress.Record.Coins = 100;
        Count(CraftCounter.Circle, 9);
        // Level 1 ends at ten circles. With nine gone, 4 s go by, longer than the 3 s the panel
        // takes to appear, so a completion that came too early would be seen.
        world.Run(4f);
        Assert.True(C.IsFiring);
        Assert.False(C.Game_Complete_panel!.activeSelf);
        C.CountCraft(CraftCounter.Circle);
        // Firing and the play objects stop at the very kill that completes the level; the panel
        // waits for the jet to fly out.
        Assert.False(C.IsFiring);
        Assert.False(C.activegameplayobjects!.activeSelf);
        // 2.9 s without the panel and 0.2 s more with it place its arrival at about 3 s.
        world.Run(2.9f);
        Assert.False(C.Game_Complete_panel.activeSelf);
        world.Run(0.2f);
        Assert.True(C.Game_Complete_panel.activeSelf);
        Assert.False(C.Player_Ref!.gameObject.activeSelf);
        // 100 coins plus a reward of 500 make 600, and completeLevel goes from 1 to 2.
        Assert.Equal((600, 2), (Progress.Record.Coins, SaveDatajet.Instance!.completeLevel));
        // Both records are read back from disk, because the reward has to be saved by now and not
        // just held in memory.
        Assert.Contains("\"completeLevel\": 2", File.ReadAllText(Path.Combine(world.Folder, Plix_SaveLoadjet.FileName)));
        Assert.Contains("\"Coins\": 600", File.ReadAllText(Path.Combine(world.Folder, Plix_SaveLoad.FileName)));
    }

    [Theory]
    [InlineData(15, 15, 16, true)]
    [InlineData(3, 9, 9, false)]
    public void Completion_unlocks_only_from_the_highest_level_and_fifteen_shows_the_final_panel(int level, int unlocked, int after, bool final)
    {
        // Finishing level 15 with 15 open raises the record to 16, past the last level. Replaying
        // level 3 with 9 open leaves 9, since a level below the highest opens nothing new.
        using var world = Level(level, out _, completeLevel: unlocked);
        // The last wave differs by level: level 15 ends with 60 stones, level 3 with 20 enemy
        // jets.
        if (level == 15) Count(CraftCounter.Stone, 60);
        else Count(CraftCounter.EnemyJet, 20);
        world.Run(3.2f);
        Assert.Equal(after, SaveDatajet.Instance!.completeLevel);
        Assert.Equal((final, !final), (C.FinalGame_Complete_panel!.activeSelf, C.Game_Complete_panel!.activeSelf));
    }

    [Theory]
    [InlineData(0, 0, 10f, 1, 2)]
    [InlineData(0, 2, 20f, 2, 4)]
    [InlineData(4, 2, 30f, 3, 6)]
    public void The_flown_jets_upgrades_give_its_health_and_starting_lanes(int jet, int upgrade, float health, int lanes, int hitsToDie)
    {
        // The menu's catalogue fills the record's jets first.
        using var world = new MenuWorld(SceneNames.JetMenu);
        // Here isLocked is true for a jet the player owns, the reverse of what the name suggests;
        // buying one in the menu sets it to true.
        var record = SaveDatajet.Instance!;
        (record.playerSelected, record.shopData[jet].isLocked, record.shopData[jet].unlockLevel) = (jet, true, upgrade);
        // Loaded in the same world, so the level reads the record just changed.
        world.Host.LoadScene(SceneNames.JetGameplay);
        world.Run(0.1f);
        Assert.Equal((health, health, lanes), (C.MaxHealth, C.Player_Ref!.Player_Health, C.noOfBullets));
        // A hit takes 5, so 30 health lasts six hits: the loop gives five, the jet must still fly,
        // and the sixth brings it down. Ram waits out the shield each time, or hits would be lost.
        for (int i = 1; i < hitsToDie; i++) Ram(world);
        Assert.False(C.gamefail);
        Ram(world);
        Assert.True(C.gamefail);
    }

    [Fact]
    public void The_jet_follows_keys_and_drags_and_stays_inside_the_side_margins_and_the_z_limits()
    {
        // 99 is beyond the fifteen levels the menu offers; the test looks at steering and reports
        // no kills.
        using var world = Level(99, out _);
        var jet = C.Player_Ref!;
        // 240 frames are 4 s at 60 a second. Running 4.2 s outlasts the hold, so the key is up
        // before the next one goes down.
        world.Host.Hold(KeyCode.D, 60 * 4);
        world.Run(4.2f);
        // The side limit lies ofset inside the edge of the view, which leaves room for the jet's
        // width.
        Assert.Equal(jet.boundLimit - jet.ofset, jet.transform.position.X, 3);
        world.Host.Hold(KeyCode.UpArrow, 60 * 3);
        world.Run(3.2f);
        Assert.Equal(Player_Controller.MaxZ, jet.transform.position.Z, 3);
        world.Host.Hold(KeyCode.S, 60 * 4);
        world.Run(4.2f);
        Assert.Equal(Player_Controller.MinZ, jet.transform.position.Z, 3);

        float before = jet.transform.position.X;
        // The jet still stands at the right limit, so there is room to the left. The drag covers
        // 300 pixels in 30 frames, half a second, and the run of 0.7 s sees it through.
        world.Host.Drag(new Vector2(900f, 400f), new Vector2(600f, 400f), frames: 30);
        world.Run(0.7f);
        Assert.True(jet.transform.position.X < before - 1f, $"a drag to the left moved the jet from {before} to {jet.transform.position.X}");
    }

    [Theory]
    [InlineData(KeyCode.D)]
    [InlineData(KeyCode.A)]
    public void At_either_side_limit_the_whole_jet_stays_in_the_view(KeyCode key)
    {
        using var world = Level(99, out _);
        var jet = C.Player_Ref!;
        world.Host.Hold(key, 60 * 4);
        world.Run(4.2f);

        foreach (var part in jet.GetComponentsInChildren<MeshRenderer>())
        {
            // Hidden parts, such as effects that are off, do not count towards the visible width.
            if (!part.gameObject.activeInHierarchy) continue;
            var b = part.bounds;
            // The position limit concerns the jet's centre, so the bounds of its parts are what
            // show whether a wing sticks out. The 0.001 allows for float rounding.
            Assert.True(b.min.X >= -jet.boundLimit - 1e-3f && b.max.X <= jet.boundLimit + 1e-3f,
                $"{part.name} spans {b.min.X:0.00} to {b.max.X:0.00}, the view {-jet.boundLimit:0.00} to {jet.boundLimit:0.00}");
        }
    }

    [Theory]
    [InlineData("ResumePanel/Card/JetMenu", SceneNames.JetMenu, ScreenOrientation.Portrait, 5)]
    [InlineData("ResumePanel/Card/Menu", SceneNames.MainMenu, ScreenOrientation.LandscapeLeft, 0)]
    public void The_ways_out_pass_the_switch_to_the_jet_menu_or_the_landscape_main_menu(string button, string scene, ScreenOrientation orientation, int modeSelection)
    {
        using var world = Level(1, out _);
        world.Click("Pause");
        // Pausing can bring up an ad over the card, which has to go before the card's buttons are
        // clicked.
        world.DismissAd();
        world.Click(button);
        // Pause has set the time scale to 0. It must be 1 again as soon as the button is clicked,
        // or the switching scene would stand still.
        Assert.Equal((1f, modeSelection), (Time.timeScale, PlayerPrefs.GetInt(PrefKeys.ModeSelection)));
        world.Run(0.5f);
        Assert.Equal(SceneNames.SwitchingScene, world.Host.ActiveScene.name);
        world.Run(6f);
        Assert.Equal((scene, orientation), (world.Host.ActiveScene.name, Screen.orientation));
    }

    [Fact]
    public void Lanes_grow_with_boosters_but_never_fire_more_than_five()
    {
        using var world = Level(1, out _);
        // Seven lanes are more than the jet may fire. The shot has to bring noOfBullets itself
        // down to 5 as well as launch five bullets, which the pool's count shows.
        C.noOfBullets = 7;
        var pool = RoboShift.Kits.Pooling.PoolManager.Get(GameController.ShotPoolName)!;
        int before = pool.SpawnedCount;
        C.Spawn_Bullet();
        Assert.Equal((5, before + 5), (C.noOfBullets, pool.SpawnedCount));
    }

    [Fact]
    public void Pause_freezes_time_and_resume_restores_it()
    {
        using var world = Level(1, out _);
        world.Click("Pause");
        // The host goes on stepping frames while the time scale is 0, so the panel can still be
        // checked and clicked.
        world.Run(0.1f);
        Assert.Equal((0f, true), (Time.timeScale, C.Resume_Panel!.activeSelf));
        world.DismissAd();
        world.Click("Resume");
        world.Run(0.1f);
        Assert.Equal((1f, false), (Time.timeScale, C.Resume_Panel.activeSelf));
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.JoystickButton7)]
    [InlineData(KeyCode.JoystickButton6)]
    public void Escape_and_the_pads_start_or_back_pause_and_resume(KeyCode key)
    {
        using var world = Level(1, out _);
        world.Host.Press(key);
        world.Run(0.1f);
        Assert.Equal((0f, true), (Time.timeScale, C.Resume_Panel!.activeSelf));
        world.DismissAd();
        // The same key now has to resume, so it works as a toggle.
        world.Host.Press(key);
        world.Run(0.1f);
        Assert.Equal((1f, false), (Time.timeScale, C.Resume_Panel.activeSelf));
    }

    /// <summary>Brings up one of the level's end panels: the revive offer, the game over or a completion.</summary>
    private static void EndPanel(MenuWorld world, string panel)
    {
        world.Run(1f);
        world.DismissAd();
        // The controller's own methods bring the panels up without playing the level out. The game
        // over takes two steps, since PlayerDestroyed leads to the revive offer and declining that
        // leads on.
        if (panel is "RevivePanel" or "GameOverPanel") C.PlayerDestroyed();
        if (panel == "GameOverPanel") C.DeclineRevive();
        if (panel == "ResumePanel") C.Pause_Game();
        if (panel is "GameCompletePanel" or "FinalCompletePanel")
        {
            // The completion panel comes up after the jet has flown out, so the wait is that time
            // plus 0.2 s.
            C.playerAniamtionfunction();
            world.Run(GameController.FlyOutSeconds + 0.2f);
        }
        world.DismissAd();
        // A panel name that matches no branch above ends here as a failure instead of a test of
        // the wrong panel.
        Assert.True(GameObject.Find(panel) is { activeInHierarchy: true }, panel + " is up");
    }

    [Theory]
    [InlineData(1, "RevivePanel", KeyCode.Return, "ReviveVideo", "video")]
    [InlineData(1, "RevivePanel", KeyCode.Escape, "NoThanks", "game over")]
    [InlineData(1, "GameOverPanel", KeyCode.Return, "Retry", "level 1")]
    [InlineData(1, "GameOverPanel", KeyCode.Escape, "JetMenu", "jet menu")]
    [InlineData(1, "GameCompletePanel", KeyCode.Return, "NextLevel", "level 2")]
    [InlineData(1, "GameCompletePanel", KeyCode.Escape, "JetMenu", "jet menu")]
    [InlineData(15, "FinalCompletePanel", KeyCode.Return, "Retry", "level 15")]
    [InlineData(15, "FinalCompletePanel", KeyCode.Escape, "JetMenu", "jet menu")]
    [InlineData(1, "GameCompletePanel", KeyCode.R, "Retry", "level 1")]
    [InlineData(1, "GameCompletePanel", KeyCode.M, "Menu", "main menu")]
    [InlineData(1, "GameOverPanel", KeyCode.M, "Menu", "main menu")]
    [InlineData(15, "FinalCompletePanel", KeyCode.M, "Menu", "main menu")]
    [InlineData(15, "FinalCompletePanel", KeyCode.R, "Retry", "level 15")]
    [InlineData(1, "GameOverPanel", KeyCode.R, "Retry", "level 1")]
    [InlineData(1, "ResumePanel", KeyCode.R, "Retry", "level 1")]
    [InlineData(1, "ResumePanel", KeyCode.M, "Menu", "main menu")]
    public void The_end_panels_answer_enter_and_escape_and_print_them_on_their_buttons(int level, string panel, KeyCode key, string button, string outcome)
    {
        using var world = Level(level, out _, completeLevel: level);
        EndPanel(world, panel);
        // One button can name several keys, parted by " / ", so the text is split and searched. A
        // missing label gives an empty list, which fails the check instead of throwing on null.
        var keyLabel = GameObject.Find(panel + "/Card/" + button + "/Key")?.GetComponent<Text>();
        Assert.Contains(RoboShift.Kits.TouchControls.KeyLabels.Of(key), keyLabel?.text.Split(" / ") ?? []);

        world.Host.Press(key);
        world.Run(0.3f);
        switch (outcome)
        {
            // Asking for the video clears onlyinterstitial, which shows the request without an ad
            // having to be watched.
            case "video": Assert.False(C.onlyinterstitial); break;
            case "game over": Assert.True(C.Game_Over_Panel!.activeSelf); break;
            case "jet menu" or "main menu":
                Assert.Contains(SceneNames.SwitchingScene, world.Host.RequestedScenes);
                // Both ways out ask for the same switching scene; the stored mode selection tells
                // it which menu comes next.
                Assert.Equal(outcome == "jet menu" ? RoboShift.Flow.SwitchingScene.ToJetShooter : 0, PlayerPrefs.GetInt(PrefKeys.ModeSelection));
                break;
            default:
                Assert.Contains(SceneNames.JetGameplay, world.Host.RequestedScenes);
                // Cutting the first six characters, "level ", leaves the number: "level 15" gives
                // 15. NextLevel from level 1 must give 2, Retry the same level.
                Assert.Equal(int.Parse(outcome[6..], System.Globalization.CultureInfo.InvariantCulture), GameManager.Instance.currentLevelNo);
                break;
        }
    }

    [Fact]
    public void A_second_press_while_the_next_level_loads_does_not_skip_a_level()
    {
        using var world = Level(1, out _);
        EndPanel(world, "GameCompletePanel");
        // Scenes asked for so far, so that the last check can skip them and look at what the three
        // presses caused.
        int asked = world.Host.RequestedScenes.Count;
        // Three presses follow with no Run between them: the first picks the next level, and the
        // later key and click must change neither the level number, 2 and not 3, nor the scene
        // asked for.
        world.Host.Click("GameCompletePanel/Card/NextLevel");
        world.Host.Press(KeyCode.Return);
        world.Host.Click("GameCompletePanel/Card/JetMenu");
        world.Run(0.1f);
        Assert.Equal(2, GameManager.Instance.currentLevelNo);
        Assert.Equal([SceneNames.JetGameplay], world.Host.RequestedScenes.Skip(asked));
    }

    [Fact]
    public void The_pause_cards_music_and_sound_switches_mark_the_state_they_set_and_the_next_level_shows_it()
    {
        // A mark that is missing and a mark that is hidden both count as not marked.
        static bool Marked(string button) => GameObject.Find("ResumePanel/Card/" + button + "/Mark") is { activeInHierarchy: true };
        using (var world = Level(1, out _))
        {
            world.Click("Pause");
            world.DismissAd();
            Assert.Equal((true, false, true, false), (Marked("MusicOn"), Marked("MusicOff"), Marked("SfxOn"), Marked("SfxOff")));
            world.Click("SfxOff");
            world.Click("MusicOff");
            Assert.Equal((false, true, false, true), (Marked("MusicOn"), Marked("MusicOff"), Marked("SfxOn"), Marked("SfxOff")));
            // Retry loads the level again, and C below is the new scene's controller. The check is
            // whether the new card draws its marks from the stored settings and not from its
            // defaults.
            world.Click("Retry");
            world.Run(0.5f);
            C.Pause_Game();
            world.DismissAd();
            // A level starts with its music on; the sound stays as it was left.
            Assert.Equal((true, false, false, true), (Marked("MusicOn"), Marked("MusicOff"), Marked("SfxOn"), Marked("SfxOff")));
        }
    }

    /// <summary>An enemy bullet (a trigger, as the craft are) meets the jet.</summary>
    /// <summary>One hit that counts: waits out the shield the jet wears after the last one (or as it appears).</summary>
    private static void Ram(MenuWorld world)
    {
        // Waits at most 5 s for the shield to go. Without this the hit would be shrugged off and
        // the callers' sums of 5 health a hit would not hold.
        world.Host.RunUntil(() => !C.Player_Ref!.Shielded, 5f);
        Touch(world, "Enemy_Bullet");
    }

    /// <summary>
    /// The thing stays on the jet for up to 0.1 s and another 0.1 s passes after it, so a call
    /// costs up to 0.2 s of game time.
    /// </summary>
    private static GameObject Touch(MenuWorld world, string tag) => JetContact.Touch(world, tag, 0.1f);

    [Theory]
    [InlineData(0, "Booster", 2, 1, 0)]
    [InlineData(0, "Player_Booster", 1, 2, 1)]
    [InlineData(1, "Player_Booster", 1, 1, 0)]
    [InlineData(2, "Player_Booster2", 1, 5, 4)]
    [InlineData(4, "Player_Booster2", 1, 1, 0)]
    public void Pick_ups_add_a_lane_or_lend_another_jets_guns_and_are_taken(int flown, string tag, int lanes, int look, int skin)
    {
        // The flown jet is chosen in the callback, before the level reads it.
        using var world = new MenuWorld(SceneNames.JetGameplay, () => JetProgress.Record.playerSelected = flown);
        var pickUp = Touch(world, tag);
        Assert.True(pickUp.IsDestroyed);
        // Booster adds a lane and leaves the look alone. The other two lend a look and keep one
        // lane: jet 0 with Player_Booster gets look 2 and skin 1. Jet 1 with Player_Booster and
        // jet 4 with Player_Booster2 stay at look 1 and skin 0. In these rows the look is the
        // skin's index plus one.
        Assert.Equal((lanes, look), (C.noOfBullets, C.shotLook));
        Assert.Same(C.playersTexture[skin], C.player!.sharedMaterial);
    }

    [Fact]
    public void Two_hits_destroy_the_jet_and_a_countdown_from_eight_ends_in_game_over_with_an_interstitial()
    {
        using var world = Level(1, out _);
        // A run this short is still inside the networks' interstitial cap (none in the first 30 s).
        RoboShift.Platform.Services.OutsideServices.Current.Overlay.Cap.Lift();
        world.Run(12f);
        // An ad that came up during the run is cleared, so the one checked at the end belongs to
        // the game over.
        world.DismissAd();
        Ram(world);
        Assert.Equal(5f, C.Current_Health);
        Assert.True(C.Player_Ref!.gameObject.activeSelf);
        Ram(world);
        Assert.True(C.gamefail);
        Assert.False(C.Player_Ref.gameObject.activeSelf);
        Assert.False(C.IsFiring);
        Assert.True(C.Revive_Panel!.activeSelf);
        // By now seven of the eight steps are taken: the text reads 1 and the ring has 1 - 7 *
        // 0.125 = 0.125 left. One more second takes the last step and ends the offer.
        world.Run(6.5f);
        Assert.Equal("1", C.revivecountertext!.text);
        Assert.Equal(1f - 7 * 0.125f, C.reviveCircleImage!.fillAmount, 3);
        Assert.False(C.Game_Over_Panel!.activeSelf);
        world.Run(1f);
        Assert.True(C.Game_Over_Panel.activeSelf);
        Assert.False(C.Revive_Panel.activeSelf);
        Assert.Equal(5f, C.tem);
        Assert.NotNull(world.Ads.Current);
    }

    [Fact]
    public void No_thanks_on_the_revive_card_ends_the_countdown_at_once_with_the_game_over_and_its_interstitial()
    {
        using var world = Level(1, out _);
        RoboShift.Platform.Services.OutsideServices.Current.Overlay.Cap.Lift();
        world.Run(12f);
        world.DismissAd();
        Ram(world);
        Ram(world);
        // Two seconds in, the countdown is still running, so the game over that follows comes from
        // the button.
        world.Run(2f);
        Assert.False(C.Game_Over_Panel!.activeSelf);
        world.Host.Click("RevivePanel/Card/NoThanks");
        // Checked with no time run since the click, because declining must not wait for the next
        // step of the countdown.
        Assert.True(C.Game_Over_Panel.activeSelf);
        Assert.False(C.Revive_Panel!.activeSelf);
        Assert.Equal(5f, C.tem);
        world.Run(2f);
        Assert.NotNull(world.Ads.Current);
        // Two seconds later tem has not moved: the countdown must not go on behind the game over
        // panel.
        Assert.Equal(5f, C.tem);
    }

    [Fact]
    public void The_revive_video_brings_the_jet_back_once_and_the_next_countdown_goes_on_from_where_it_was()
    {
        using var world = Level(1, out _);
        world.Run(12f);
        world.DismissAd();
        Ram(world);
        Ram(world);
        world.Run(0.6f);
        world.Click("RevivePanel/Card/ReviveVideo");
        // The jet comes back after the video has been watched through, not at the click.
        world.WatchAd();
        world.Run(0.2f);
        Assert.False(C.gamefail);
        Assert.True(C.Player_Ref!.gameObject.activeSelf);
        // The revived jet starts again with full health, a full bar and its spawn position.
        Assert.Equal((10f, 1f), (C.Player_Ref.Player_Health, C.Healthbar!.fillAmount));
        Assert.Equal(C.PlayerSpawnPos!.position, C.Player_Ref.transform.position);
        Assert.False(C.Revive_Panel!.activeSelf);
        Assert.True(C.activegameplayobjects!.activeSelf);
        // What is left of the countdown when the video interrupts it; the range leaves room for
        // the exact moment of the click.
        float left = C.tem;
        Assert.InRange(left, 1f, 7f);
        // Three seconds of play must not use up what is left, which shows that the countdown has
        // stopped.
        world.Run(3f);
        Assert.Equal(left, C.tem);
        Assert.True(C.IsFiring);
        Ram(world);
        Ram(world);
        Assert.True(C.Revive_Panel.activeSelf);
        // The second offer lasts just the seconds left over. If it began again from eight, the
        // game over would not be up yet.
        world.Run(left + 0.2f);
        Assert.True(C.Game_Over_Panel!.activeSelf);
        // The video was asked for: no interstitial at this game over.
        Assert.False(C.onlyinterstitial);
    }
}
