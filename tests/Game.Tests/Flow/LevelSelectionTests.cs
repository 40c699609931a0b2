/*
 * Drives the level selection scene through clicks on a headless menu world and checks what opens,
 * what is stored and which scene is requested. Open prepares the saved progress, the test picks a
 * mode and usually a map, and then presses a level button. Choosing an open level shows a loading
 * screen and requests the scene about two seconds later, so the tests run the world past that
 * point before they look. Saved progress, PlayerPrefs and GameManager are reached through static
 * members, so a check always concerns the world that is currently open.
 */
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class LevelSelectionTests
{
    private static LevelSelection Levels => LevelSelection.Instance!;

    /// <summary>
    /// InitializeGame has to run before the progress callback, because the callback edits
    /// SaveData.Instance. Passing the same folder to two worlds in turn lets the second read what
    /// the first saved.
    /// </summary>
    private static MenuWorld Open(Action<SaveData>? progress = null, string? folder = null) => new("LevelSelection2", () =>
    {
        ProgressStartup.InitializeGame();
        progress?.Invoke(SaveData.Instance!);
    }, folder);

    /// <summary>
    /// Level buttons are read by child position: 0 is the number, 1 the lock and 2 the value.
    /// Reordering the children would break these helpers.
    /// </summary>
    private static string Child(Button button, int index) => button.transform.GetChild(index).gameObject.GetComponent<Text>()!.text;

    private static bool LockShown(Button button) => button.transform.GetChild(1).gameObject.activeSelf;

    [Fact]
    public void Story_buttons_open_up_to_the_reached_level_and_mark_it()
    {
        using var world = Open(s => s.Level = 3);
        world.Click("StoryMode");
        var buttons = Levels.LevelButtons;
        // The object names are the level numbers, which is what makes click paths such as
        // "StoryLevels/Grid/1" work.
        Assert.Equal(Enumerable.Range(1, buttons.Count).Select(n => n.ToString()), buttons.Select(b => b.name));
        Assert.Equal(new[] { false, false, false }, buttons.Take(3).Select(LockShown));
        Assert.All(buttons.Skip(3), b => Assert.True(LockShown(b) && !b.interactable));
        // Level 3 is at index 2, and only the highest reached level carries the selected picture;
        // level 2 is open but unmarked.
        Assert.Same(Levels.selectedImage, buttons[2].gameObject.GetComponent<Image>()!.sprite);
        Assert.NotSame(Levels.selectedImage, buttons[1].gameObject.GetComponent<Image>()!.sprite);
        // Each button carries its level's value: the per-level multiple times the level, and 3000.
        const float each = RoboShift.Scenes.LevelSelectionScene.StoryLevelValue;
        Assert.Equal(("1", $"{each + 3000f}", $"{2f * each + 3000f}"), (Child(buttons[0], 0), Child(buttons[0], 2), Child(buttons[1], 2)));

        // Level 4 is beyond the reached level 3, so the call must be refused. Three seconds is
        // longer than the usual loading delay, so a wrongly started load would have shown itself.
        Levels.PlayLevel(4);
        world.Run(3f);
        Assert.Equal(1, GameManager.Instance.CurrentLevel);
        Assert.False(Levels.LoadingScreen!.activeSelf);
    }

    [Theory]
    [InlineData(false, "Tutorial")]
    [InlineData(true, "GamePlay_Robot_football_Car")]
    public void A_story_level_opens_the_tutorial_until_it_has_been_played(bool tutorialDone, string scene)
    {
        using var world = Open(s => s.Tutorial = tutorialDone);
        world.Click("StoryMode");
        world.Click("Map1");
        world.Click("StoryLevels/Grid/1");
        Assert.True(Levels.LoadingScreen!.activeSelf);
        // Brackets the delay: nothing is requested at 1.9 seconds, and the scene has been
        // requested by 2.2.
        world.Run(1.9f);
        Assert.DoesNotContain(scene, world.Host.RequestedScenes);
        world.Run(0.3f);
        Assert.Contains(scene, world.Host.RequestedScenes);
        Assert.Equal(0, GameManager.Instance.CurrentPlayer);
    }

    [Fact]
    public void Flying_levels_open_by_flying_progress_and_a_locked_one_still_stores_its_number()
    {
        using var world = Open(s => s.Levelflying = 2);
        world.Click("FlyingMode");
        Assert.Equal(3, PlayerPrefs.GetInt(PrefKeys.ModeSelection));
        world.Click("Map1");
        Assert.Equal(Mode.Flying, GameManager.Instance.CurrentMode);
        Assert.Equal(new[] { false, false, true }, Levels.LevelButtonsFlying.Take(3).Select(LockShown));
        // The flying grid has no marker, not even on the highest reached level.
        Assert.All(Levels.LevelButtonsFlying, b => Assert.NotSame(Levels.selectedImage, b.gameObject.GetComponent<Image>()!.sprite));

        // Level 5 is locked with progress at 2. Its number is still written to the preference, but
        // no loading starts; the click on level 2 then overwrites it.
        Levels.PlayLevelFlying(5);
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.FlyLevel));
        Assert.False(Levels.LoadingScreen!.activeSelf);
        world.Click("FlyingLevels/Grid/2");
        Assert.Equal((2, 2), (PlayerPrefs.GetInt(PrefKeys.FlyLevel), GameManager.Instance.CurrentLevel));
        world.Run(2.2f);
        Assert.Contains("Flying", world.Host.RequestedScenes);
    }

    [Fact]
    public void Boxing_levels_open_up_to_LevelBox_show_their_numbers_and_report_the_choice()
    {
        using var world = Open(s => s.LevelBox = 3);
        world.Run(2f);
        world.Click("BoxingMode");
        world.Click("Map1");
        var buttons = Levels.LevelButtonsBoxing;
        Assert.Equal(25, buttons.Count);
        Assert.Equal(Enumerable.Range(1, 25).Select(n => n.ToString()), buttons.Select(b => Child(b, 0)));
        Assert.Equal(new[] { false, false, false, true }, buttons.Take(4).Select(LockShown));
        Assert.True(LockShown(buttons[24]) && !buttons[24].interactable);
        Assert.Equal("300", Child(buttons[3], 2));

        world.Click("BoxingLevels/Grid/4");
        // Level 4 is locked at progress 3, so even after the delay no scene is requested. Level 3
        // then goes through the same steps and loads.
        world.Run(2.2f);
        Assert.DoesNotContain("Boxing", world.Host.RequestedScenes);
        world.Click("BoxingLevels/Grid/3");
        Assert.Equal(3, GameManager.Instance.CurrentLevelBoxing);
        world.Run(2.2f);
        Assert.Contains("Boxing", world.Host.RequestedScenes);
        Assert.Contains(RoboShift.Platform.Services.OutsideServices.Current.Analytics.Events, e => e.Name == "levelselection_end");
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    [InlineData(25, true)]
    public void The_last_boxing_level_opens_with_the_one_before_it(int levelBox, bool lastOpen) =>
        Assert.Equal(lastOpen, LevelGridMarking.ByBoxingProgress(24, levelBox, 25, 1350f).IsOpen);

    [Fact]
    public void A_mode_button_unlocked_by_video_stays_unlocked()
    {
        string folder = Path.Combine(Path.GetTempPath(), "roboshift-modes-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Both worlds are closed by the time the helper returns, so the folder can be deleted
            // afterwards.
            RunUnlockAndReopen(folder);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static void RunUnlockAndReopen(string folder)
    {
        using (var world = Open(folder: folder))
        {
            // The arrays count from zero while the preference counts from one, so ModBtn[4]
            // belongs to ModeUnlock(5).
            var jet = Levels.ModBtn[4]!.GetComponent<Button>()!;
            Assert.False(jet.interactable);
            world.Run(12f);
            world.Click("JetShooterModeUnlock");
            world.WatchAd();
            world.Run(0.5f);
            Assert.True(jet.interactable);
            Assert.False(Levels.LockmodBtn[4]!.activeSelf);
            Assert.False(GameObject.FindIncludingInactive("JetShooterModeUnlock")!.activeInHierarchy);
            Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.ModeUnlock(5)));
        }
        // Opens a new world on the same folder after the first has been disposed, so the button
        // can only be enabled by what was saved.
        using (var again = Open(folder: folder))
            Assert.True(Levels.ModBtn[4]!.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void Without_a_video_ready_the_jet_unlock_says_so_for_a_moment()
    {
        using var world = Open();
        // The same twelve seconds pass as in the tests that do get a video, so the lost connection
        // is what makes the difference.
        world.Run(12f);
        Application.internetReachability = NetworkReachability.NotReachable;
        world.Click("JetShooterModeUnlock");
        var notice = GameObject.Find("JetShooterModeNoVideo");
        // The pattern also fails on null, which covers the case where Find sees no active notice.
        Assert.True(notice is { activeInHierarchy: true });
        Assert.Null(OutsideServicesOverlay());
        // The notice stays for two seconds; the extra tenth carries the run past that limit.
        world.Run(2.1f);
        Assert.False(notice!.activeInHierarchy);
    }

    private static RoboShift.Platform.Services.ShownAd? OutsideServicesOverlay() =>
        RoboShift.Platform.Services.OutsideServices.Current.Overlay.Current;

    [Fact]
    public void The_second_map_opens_after_three_videos_and_without_one_a_notice_shows_for_two_seconds()
    {
        // Progress starts one video short, so a single watched video takes the count from 2 to 3
        // and opens the map.
        using var world = Open(s => s.MapsVideoCount1 = 2);
        var maps = MenuWorld.Find<EnvironmentSelection>();
        world.Click("StoryMode");
        world.Run(0.1f);
        Assert.False(maps.EnvBtns[0]!.interactable);
        Assert.Equal("2/3", maps.VideoCountText[0]!.text);

        world.Run(12f);
        world.Click("WatchMapVideo");
        world.WatchAd();
        world.Run(1f);
        Assert.Equal(3, SaveData.Instance!.MapsVideoCount1);
        Assert.True(maps.EnvBtns[0]!.interactable);
        Assert.False(maps.EnvironmentsLock[0]!.activeSelf);

        Application.internetReachability = NetworkReachability.NotReachable;
        maps.ShowReward(0);
        Assert.True(maps.NoVideoPanel!.activeSelf);
        world.Run(2.1f);
        Assert.False(maps.NoVideoPanel.activeSelf);
    }

    [Fact]
    public void A_map_video_still_counts_when_a_map_is_chosen_before_it_is_paid()
    {
        using var world = Open();
        world.Click("StoryMode");
        world.Run(12f);
        world.Click("WatchMapVideo");
        world.WatchAd();
        // The map is chosen straight after the video, without running the world in between. This
        // hides the map selection, so counting the video must not depend on that object staying
        // active.
        world.Click("Map1");
        Assert.False(MenuWorld.Find<EnvironmentSelection>().gameObject.activeSelf);
        Assert.Equal(1, SaveData.Instance!.MapsVideoCount1);
        // Replacing the record with an empty one before loading proves that the count was written
        // to disk and was not merely still in memory.
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(1, SaveData.Instance.MapsVideoCount1);
    }

    [Fact]
    public void Back_remembers_the_garage_and_returns_to_the_player_selection()
    {
        using var world = Open();
        world.Click("Back");
        world.Run(1f);
        Assert.Equal(("PlayerSelection", 1), (world.Host.ActiveScene.name, PlayerPrefs.GetInt(PrefKeys.ShowGarage)));
    }

    [Fact]
    public void The_endless_race_loads_at_once_and_the_back_key_returns_to_the_player_selection()
    {
        using (var world = Open())
        {
            world.Click("EndlessRace");
            // The request is there right after the click, without the two-second loading delay of
            // the level buttons. Only the scene change itself is given time, at most three
            // seconds.
            Assert.Contains("Endless Race", world.Host.RequestedScenes);
            Assert.True(world.Host.RunUntil(() => world.Host.ActiveScene.name == "Endless Race", 3f));
        }
        // A fresh world is needed because the first one has already left for the race.
        using (var world = Open())
        {
            world.Host.Press(KeyCode.Escape);
            world.Run(0.2f);
            Assert.Equal("PlayerSelection", world.Host.ActiveScene.name);
        }
    }
}
