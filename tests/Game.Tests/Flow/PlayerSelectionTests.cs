/*
 * Plays the character selection scene: browsing, buying with coins or gems, choosing a colour, and
 * the keyboard. The tests compare three places that must agree: the scene's Players array, the
 * saved list in SaveData and the panels on screen. Money is set directly in the record before a
 * purchase is clicked. Tests that need earlier progress either write it in the callback that runs
 * before the scene loads or open two worlds one after the other on the same folder.
 */
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class PlayerSelectionTests
{
    /// <summary>
    /// The component is looked up again at each use, so the property follows the world that is open
    /// now and never holds one from a closed scene.
    /// </summary>
    private static Plix_PlayerSelection Selection => MenuWorld.Find<Plix_PlayerSelection>();

    [Fact]
    public void A_first_start_builds_the_saved_list_from_the_scene_and_saves_it()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Run(0.3f);
        var saved = SaveData.Instance!.players!;
        // Name and lock are compared in order, since the saved list is matched to the scene by
        // position.
        Assert.Equal(Selection.Players.Select(p => (p.Name, p.Locked)), saved.Select(p => (p.Name, p.Locked)));
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(saved.Length, SaveData.Instance.players!.Length);
    }

    [Fact]
    public void A_saved_list_shorter_than_the_scene_is_rebuilt_and_a_full_one_is_applied()
    {
        // Two saved entries are fewer than the four characters of the scene, so the list is thrown
        // away. BLAZE was saved as unlocked, and finding it locked shows that the scene's own
        // values won.
        using (var world = new MenuWorld("PlayerSelection", () =>
        {
            ProgressStartup.InitializeGame();
            SaveData.Instance!.players = new[] { new PlayerSaveableAttributes { Name = "TITAN", Locked = false }, new PlayerSaveableAttributes { Name = "BLAZE", Locked = false } };
        }))
            Assert.True(Selection.Players[1].Locked);

        using (var world = new MenuWorld("PlayerSelection", () =>
        {
            ProgressStartup.InitializeGame();
            // Four entries match the scene and are applied. Locking only the first gives a pattern
            // that is easy to tell apart, and the name "x" shows that the locks go by position.
            SaveData.Instance!.players = Enumerable.Range(0, 4).Select(i => new PlayerSaveableAttributes { Name = "x", Locked = i == 0 }).ToArray();
        }))
            Assert.Equal(new[] { true, false, false, false }, Selection.Players.Select(p => p.Locked));
    }

    [Fact]
    public void Browsing_shows_one_character_and_hides_the_end_buttons()
    {
        using var world = new MenuWorld("PlayerSelection");
        var ui = Selection.Selection_UI;
        Assert.False(ui.PrevBtn!.activeSelf);
        Assert.True(ui.PlayLevelsBtn!.activeSelf);
        // Length minus one clicks lead from the first character to the last, where there is no
        // next one and its button is hidden.
        for (int i = 1; i < Selection.Players.Length; i++) world.Click("Next");
        Assert.Equal(Selection.Players.Length - 1, Selection.current);
        Assert.False(ui.NextBtn!.activeSelf);
        // The last character is still locked, so the buy button and the lock stand where the play
        // button was.
        Assert.True(ui.buyBtn!.activeSelf && ui.lockedIndicator!.activeSelf && !ui.PlayLevelsBtn.activeSelf);
        Assert.Single(Selection.Players, p => p.PlayerObject!.activeSelf);
        Assert.Equal(Selection.Players[^1].cashPrice.ToString(), ui.buyPriceText!.text);
    }

    [Fact]
    public void Buying_with_exactly_the_price_leaves_nothing_and_unlocks_while_too_little_spends_nothing()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Click("Next");
        var blaze = Selection.Players[1];
        // One coin below the price is the largest balance that must be refused; the exact price,
        // tried further down, is the smallest that must be accepted.
        SaveData.Instance!.Coins = blaze.cashPrice - 1;
        world.Click("Buy");
        // Buy only opens the panel, and BuyCoins tries to pay. After a refusal the panel stays
        // open, so the second try clicks BuyCoins alone.
        world.Click("BuyCoins");
        Assert.True(MenuWorld.Find<Plix_PlayerSelection>().Selection_UI.buyPanel!.activeSelf);
        Assert.True(GameObject.Find("NotEnough")!.activeSelf);
        Assert.Equal(blaze.cashPrice - 1, SaveData.Instance.Coins);
        Assert.True(blaze.Locked);
        world.Click("NotEnough/Card/Ok");

        SaveData.Instance.Coins = blaze.cashPrice;
        world.Click("BuyCoins");
        world.Run(0.3f);
        Assert.Equal(0, SaveData.Instance.Coins);
        Assert.False(blaze.Locked);
        Assert.False(Selection.Selection_UI.buyPanel!.activeSelf);
        Assert.True(Selection.Selection_UI.PlayLevelsBtn!.activeSelf);
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        // The blank record has no list of its own, so an unlocked entry here was written to disk
        // by the purchase.
        Assert.False(SaveData.Instance.players![1].Locked);
    }

    [Fact]
    public void Gems_buy_the_same_way_and_the_third_character_picks_the_second_car()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Click("Next");
        world.Click("Next");
        SaveData.Instance!.Germs = Selection.Players[2].gemsPrice;
        world.Click("Buy");
        world.Click("BuyGems");
        Assert.Equal(0, SaveData.Instance.Germs);
        world.Click("PlayLevels");
        // Character and car are counted from zero and are not the same number: character 2 goes
        // with car 1.
        Assert.Equal((2, 1), (GameManager.Instance.CurrentPlayer, GameManager.Instance.CarPlayer));
        world.Run(4f);
        Assert.Equal("LevelSelection2", world.Host.ActiveScene.name);
    }

    [Fact]
    public void A_colour_choice_tints_the_character_and_is_kept_for_the_game()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Click("Color2");
        var customizer = Selection.Players[0].PlayerObject!.GetComponent<PlayerCustomizer>()!;
        // The colour is kept in a static field, which outlives the scene, as well as on the
        // character's customizer; the two must agree.
        Assert.Equal(customizer.colors[2].color, Plix_PlayerSelection.playerColor);
        Assert.Equal((2, customizer.colors[2].color), (Selection.currentColor, customizer.setAbleColor));
    }

    [Fact]
    public void The_ring_marks_the_colour_the_robot_wears_and_a_chosen_colour_and_robot_are_there_on_the_next_visit()
    {
        // Both worlds are given this folder, so neither deletes it and the second finds what the
        // first saved. The finally block removes it even when an assertion fails.
        var folder = Path.Combine(Path.GetTempPath(), "roboshift-colour-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var world = new MenuWorld("PlayerSelection", folder: folder))
            {
                world.Run(0.1f);
                AssertRingOnWornColour();
                // Only the lock in the scene is changed, which skips the payment but lets
                // PlayLevels accept the robot.
                Selection.Players[1].Locked = false; // bought
                world.Click("Next");
                world.Run(0.1f);
                AssertRingOnWornColour();
                world.Click("Color2");
                world.Click("PlayLevels");
                world.Run(0.3f);
                // The choice must be in the saved entry of robot 1, the one being shown, after
                // PlayLevels.
                Assert.Equal(2, Progress.Record.players![1].SelectedColor);
            }
            using (var world = new MenuWorld("PlayerSelection", folder: folder))
            {
                world.Run(0.1f);
                var customizer = Selection.Players[1].PlayerObject!.GetComponent<PlayerCustomizer>()!;
                // The second visit opens on robot 1 with colour 2 instead of the first robot, with
                // no click made.
                Assert.Equal((1, 2), (Selection.current, Selection.currentColor));
                Assert.Equal(customizer.colors[2].color, customizer.setAbleColor);
                Assert.Equal(customizer.colors[2].color, Plix_PlayerSelection.playerColor);
                AssertRingOnWornColour();
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>
    /// Checks that three things agree: the index of the ringed swatch, the selected colour index,
    /// and the colour the robot really wears.
    /// </summary>
    private static void AssertRingOnWornColour()
    {
        var marker = MenuWorld.Find<SwatchMarker>();
        var worn = Selection.Players[Selection.current].PlayerObject!.GetComponent<FigureTint>()!;
        // FindIndex gives -1 when no ring has the accent colour. The comparison that follows then
        // fails before the index is used on the swatches.
        int ringed = Array.FindIndex(marker.Rings, r => r.color == RoboShift.Art.Palette.Accent);
        Assert.Equal(Selection.currentColor, ringed);
        var customizer = Selection.Players[Selection.current].PlayerObject!.GetComponent<PlayerCustomizer>()!;
        // An alpha of 0 in setAbleColor means that no colour has been chosen yet, and the robot
        // then wears the body colour of its FigureTint.
        var wears = customizer.setAbleColor.a > 0f ? customizer.setAbleColor : worn.Body;
        Assert.Equal(wears, marker.Swatches[ringed].color);
    }

    [Fact]
    public void The_back_key_shows_the_loading_screen_and_returns_to_the_main_menu()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.True(Selection.Selection_UI.LoadingScreen!.activeSelf);
        world.Run(1f);
        Assert.Equal("MainMenu", world.Host.ActiveScene.name);
    }

    [Fact]
    public void Escape_closes_the_short_of_money_message_then_the_buy_panel_before_it_leaves()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Run(0.3f);
        world.Click("Next");
        world.Click("Buy");
        // A new folder starts with no coins, so this click is certain to bring up the message on
        // top of the buy panel.
        world.Click("BuyCoins");
        world.Run(0.1f);
        var buy = Selection.Selection_UI.buyPanel!;
        var short_ = GameObject.Find("NotEnough")!;
        Assert.True(short_.activeInHierarchy);

        // Each press may close only the topmost layer: first the message, then the panel. Only a
        // press with neither open would leave the scene.
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.False(short_.activeInHierarchy);
        Assert.True(buy.activeInHierarchy);

        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.False(buy.activeInHierarchy);
        Assert.False(Selection.Selection_UI.LoadingScreen!.activeSelf);
        Assert.Equal("PlayerSelection", world.Host.ActiveScene.name);
    }

    [Fact]
    public void Enter_takes_the_short_of_money_message_away()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Run(0.3f);
        world.Click("Next");
        world.Click("Buy");
        world.Click("BuyCoins");
        world.Run(0.1f);
        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);
        // By now the message is inactive, so it has to be looked up with the search that includes
        // inactive objects.
        Assert.False(GameObject.FindIncludingInactive("NotEnough")!.activeInHierarchy);
    }

    [Fact]
    public void The_arrows_browse_and_Enter_plays_an_owned_robot_but_not_a_locked_one()
    {
        using var world = new MenuWorld("PlayerSelection");
        world.Run(0.3f);
        world.Host.Press(KeyCode.RightArrow);
        world.Run(0.1f);
        Assert.Equal(1, Selection.current);
        // Robot 1 is locked in a new game, so Enter must not start the loading screen; the same
        // key on robot 0, which is owned, must.
        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);
        Assert.False(Selection.Selection_UI.LoadingScreen!.activeSelf);

        world.Host.Press(KeyCode.LeftArrow);
        world.Run(0.1f);
        Assert.Equal(0, Selection.current);
        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);
        Assert.True(Selection.Selection_UI.LoadingScreen!.activeSelf);
    }
}
