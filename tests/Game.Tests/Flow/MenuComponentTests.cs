/*
 * Tests single menu components, most of them in tiny scenes built by hand. The scene callback
 * creates the objects, wires the public fields and hands the component out through a captured
 * variable, which the test may read only after the host has run the callback. The endless level
 * test instead opens the real level selection scene through MenuWorld, because it follows clicks
 * from the mode button to the requested scene.
 */
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

public class MenuComponentTests
{
    [Fact]
    public void Gameplay_materials_are_dressed_by_name_and_a_later_match_wins()
    {
        // Each array holds two materials ending in 0 and 1, so the name found on the renderer
        // tells both which array was used and which index.
        var robot = new[] { new Material("Robot0"), new Material("Robot1") };
        var cars = new[] { new Material("Car0"), new Material("Car1") };
        var faces = new[] { new Material("Face0"), new Material("Face1") };
        MeshRenderer? renderer = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var body = new GameObject("Body");
            renderer = body.AddComponent<MeshRenderer>();
            // The four names cover the cases: upper case still matches, "car" picks the car
            // material, "robot_robotface" matches both robot and robotface and ends as the face,
            // and "glass" matches nothing and keeps its own material.
            renderer.sharedMaterials = new[] { new Material("Body_ROBOT_metal"), new Material("car_paint"), new Material("robot_robotface"), new Material("glass") };
            var dresser = new GameObject("Dresser").AddComponent<TextureHandler>();
            dresser._Player = new[] { new Players { Player_Robot_Object = new[] { body } } };
            dresser.PlayerMaterils = robot;
            dresser.CarMaterials = cars;
            dresser.RobotFaceMat = faces;
            dresser.isdebug = true;
            // PlayerNbr 1 picks index 1 of each array, hence Robot1, Car1 and Face1 below.
            dresser.PlayerNbr = 1;
        });
        host.Step();
        Assert.Equal(new[] { "Robot1", "Car1", "Face1", "glass" }, renderer!.sharedMaterials.Select(m => m.name));
    }

    [Fact]
    public void Store_tabs_show_one_panel_and_keep_the_button_colours()
    {
        StoreAppereanceController? store = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = Ui.Canvas("Canvas");
            store = canvas.gameObject.AddComponent<StoreAppereanceController>();
            for (int i = 0; i < 3; i++)
                store.store.Add(new StorePanel
                {
                    Btn = Ui.Button(canvas.transform, "Tab" + i, "", new Vector2(200 * i, 0), new Vector2(100, 50), new Color(0.2f, 0.4f, 0.6f)),
                    Panel = Ui.Screen(canvas.transform, "Panel" + i, Color.white),
                });
        });
        store!.UpdateUI(1);
        Assert.Equal(new[] { false, true, false }, store.store.Select(s => s.Panel!.activeSelf));
        // The tab is marked by the alpha of its button alone: 1 for the chosen one and 0 for the
        // others.
        Assert.Equal(new[] { 0f, 1f, 0f }, store.store.Select(s => s.Btn!.targetGraphic!.color.a));
        // Green still at 0.4 shows that the colour given to the button was kept and only its alpha
        // was written.
        Assert.All(store.store, s => Assert.Equal(0.4f, s.Btn!.targetGraphic!.color.g));
    }

    [Fact]
    public void The_flying_scene_shows_the_stored_mission_and_reports_its_start()
    {
        // The scene callback fills these arrays during LoadScene, so they hold nulls until then.
        // That also leaves room to set the stored level and the analytics state before the scene
        // reads them.
        var missions = new GameObject[3];
        var instructions = new GameObject[3];
        using var host = new HeadlessHost(new SceneCatalogue().Add("Flying", _ =>
        {
            new GameObject("Analytics").AddComponent<RoboShift.Services.FirebaseAnalytics>();
            for (int i = 0; i < 3; i++) (missions[i], instructions[i]) = (new GameObject("Mission" + i), new GameObject("Hint" + i));
            var manager = new GameObject("Levels").AddComponent<level_Manager>();
            manager.Levels = missions;
            manager.Instruction = instructions;
        }));
        // The stored level counts from zero: 2 shows the third mission and its hint, and is
        // reported below as game 3.
        PlayerPrefs.SetInt(PrefKeys.FlyLevel, 2);
        // As when the flying scene is reached through the menus, the analytics service is already up.
        RoboShift.Services.FirebaseAnalytics.isReady = true;
        RoboShift.Platform.Services.OutsideServices.Current.Analytics.SetAnalyticsCollectionEnabled(true);
        host.LoadScene("Flying");
        host.RunFor(1f);
        Assert.Equal(new[] { false, false, true }, missions.Select(m => m.activeSelf));
        Assert.Equal(new[] { false, false, true }, instructions.Select(m => m.activeSelf));
        // Single also fails on a second event, so the start must be reported exactly once.
        var started = Assert.Single(RoboShift.Platform.Services.OutsideServices.Current.Analytics.Events);
        Assert.Equal(("flying_mode_game_3_started", "flyingingmode_game_3_started", "_started"), (started.Name, started.ParameterName, started.ParameterValue));
    }

    [Fact]
    public void Endless_levels_open_up_to_the_reached_level_and_start_the_endless_scene()
    {
        using var world = new MenuWorld("LevelSelection2", () =>
        {
            // InitializeGame has to come before the write to the record, and both before the scene
            // loads, because the buttons are opened from EndlessLevel.
            ProgressStartup.InitializeGame();
            SaveData.Instance!.EndlessLevel = 2;
        });
        var list = MenuWorld.Find<buttongenerator>();
        world.Click("EndlessMode");
        Assert.Equal(6, PlayerPrefs.GetInt(PrefKeys.ModeSelection));
        world.Click("Map1");
        Assert.True(list.LevelsPanel!.activeSelf);
        // EndlessLevel 2 opens levels 1 and 2, and the third button stays off.
        Assert.Equal(new[] { true, true, false }, list.LevelButtons.Take(3).Select(b => b.interactable));
        // A won run pays only the coins picked up, so the buttons show the distance to drive, not a coin figure.
        var third = list.LevelButtons[2].transform.GetChild(2);
        Assert.Equal("3000 m", third.GetComponent<Text>()!.text);
        Assert.False(third.Find(LevelGrid.CoinIcon)!.gameObject.activeSelf);
        // Without the coin it stands centred under the number, in the number's colour rather than the coins' yellow.
        var value = third.GetComponent<Text>()!;
        Assert.Equal(0f, value.rectTransform.anchoredPosition.X);
        Assert.Equal(list.LevelButtons[2].transform.GetChild(0).GetComponent<Text>()!.color, value.color);

        world.Click("EndlessLevels/Grid/2");
        Assert.Equal(2, GameManager.Instance.CurrentLevel);
        Assert.Equal(200f, SaveData.Instance!.TargetInLevel);
        world.Run(2.2f);
        // The list of requested scenes is checked, not the active one, so the test does not depend
        // on how long the endless scene takes to open.
        Assert.Contains("EndlessMode", world.Host.RequestedScenes);
    }

    [Fact]
    public void Mode_buttons_lock_with_their_first_child_and_the_space_shooter_opens_on_the_first_frame()
    {
        ModeLockUnlockManager? modes = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = Ui.Canvas("Canvas");
            modes = canvas.gameObject.AddComponent<ModeLockUnlockManager>();
            Button Mode(string name)
            {
                var button = Ui.Button(canvas.transform, name, "", Vector2.Zero, new Vector2(10, 10), Color.white);
                // The lock has to be the first child, because the manager shows and hides child 0
                // whatever its name. Buttons start disabled with the lock visible, so an unlocking
                // can be seen.
                Ui.Picture(button.transform, "Lock", Vector2.Zero, new Vector2(5, 5), Color.black).transform.SetAsFirstSibling();
                button.interactable = false;
                return button;
            }
            modes.StoryMode = Mode("Story");
            modes.SpaceShooterMode = Mode("Space");
        });
        host.Step();
        Assert.True(modes!.SpaceShooterMode!.interactable);
        Assert.False(modes.SpaceShooterMode.transform.GetChild(0).gameObject.activeSelf);
        Assert.False(modes.StoryMode!.interactable);
        // Locking undoes both halves of the unlocking: the button goes off and its first child
        // comes back.
        modes.modelock(modes.SpaceShooterMode);
        Assert.False(modes.SpaceShooterMode.interactable);
        Assert.True(modes.SpaceShooterMode.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public void Each_enabling_shows_one_more_random_icon_and_leaves_the_others_alone()
    {
        RandomActiveIcon? icons = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            icons = new GameObject("Icons").AddComponent<RandomActiveIcon>();
            icons.AdIcon = Enumerable.Range(0, 4).Select(i => new GameObject("Icon" + i)).ToArray();
            // All icons are hidden first, so the one found after the first frame was shown by the
            // component.
            foreach (var icon in icons.AdIcon) icon.SetActive(false);
        });
        host.Step();
        Assert.Single(icons!.AdIcon, i => i.activeSelf);
        // Switching the component off and on enables it anew and makes another pick. A pick may
        // hit an icon that is already visible, so the test asks only for more than one after 20
        // rounds. With even odds among four icons, the chance that all 21 picks agree is 1 in 4 to
        // the power of 20.
        for (int i = 0; i < 20; i++)
        {
            icons.enabled = false;
            icons.enabled = true;
        }
        Assert.True(icons.AdIcon.Count(i => i.activeSelf) > 1);
    }
}
