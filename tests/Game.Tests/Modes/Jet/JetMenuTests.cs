/*
 * Drives the jet shooter's menu with clicks, keys and typed text, and checks the hangar, the level
 * list, the pilot, the settings, the daily calendar and the ways in and out. Tests mostly start
 * from Open, which loads the scene with a known number of coins, and then compare the menu's
 * captions and panels with the static records behind them. Where a choice has to outlast the
 * scene, the test reads the save files, loads the menu again or opens a second world on the same
 * folder.
 */
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Game.Tests.Flow;
using RoboShift.Modes.Jetshooter;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using GameManager = RoboShift.Modes.Jetshooter.ShopUpgradeSystem.GameManager;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes.Jet;

public sealed class JetMenuTests
{
    /// <summary>
    /// Looked up in the loaded scene at each use, so it stays right after a reload or in a second
    /// world.
    /// </summary>
    private static Main_Menu_Manager Menu => MenuWorld.Find<Main_Menu_Manager>();

    /// <summary>
    /// A test that passes a folder can open a second world on the same saves, as a restart would.
    /// </summary>
    private static MenuWorld Open(int coins, string? folder = null, Action? before = null)
    {
        var world = new MenuWorld(SceneNames.JetMenu, before, folder);
        Progress.Record.Coins = coins;
        // The coins are written straight to the record after the scene has loaded, so the captions
        // have to be refreshed by hand.
        Menu.coinsUpdte();
        return world;
    }

    [Theory]
    [InlineData(1499, false)]
    [InlineData(1500, true)]
    public void Buying_a_jet_needs_its_price_and_a_bought_jet_is_flown_at_once(int coins, bool bought)
    {
        // The price is 1500, so the two rows stand one coin below it and exactly on it; the exact
        // sum must be enough and leave 0.
        using var world = Open(coins);
        world.Click("Hangar");
        world.Click("Jet1");
        Assert.Equal((Main_Menu_Manager.BuyCaption, "Cost: 1500"), (Menu.upgrade_text!.text, Menu.costupgrade_text!.text));
        // Upgrade doubles as the buy button, and the jet's own fly button stays dead until it is
        // owned.
        Assert.False(Menu.flybtn[1].interactable);
        world.Click("Upgrade");

        var jet = SaveDatajet.Instance!.shopData[1];
        // isLocked turns true when the jet is bought, so true here means owned.
        Assert.Equal(bought, jet.isLocked);
        Assert.Equal(bought ? 0 : coins, Progress.Record.Coins);
        Assert.Equal(bought ? 1 : 0, SaveDatajet.Instance.playerSelected);
        Assert.Equal(bought ? "0" : "1499", Menu.jetmenucoin_text!.text);
        // Too few coins buy nothing, and the hangar says why.
        Assert.Equal(!bought, Menu.notEnoughCoins!.activeSelf);
        if (bought)
        {
            Assert.Equal("Level:1", Menu.levelnumber_text!.text);
            Assert.Equal("SELECTED", Menu.flybtn[1].GetComponentInChildren<Text>()!.text);
            Assert.Equal(1, MenuWorld.Find<JetTurntable>().Shown);
        }
        // Saved either way: the next run reads what this one has.
        Assert.Contains($"\"Coins\": {Progress.Record.Coins}", File.ReadAllText(Path.Combine(world.Folder, Plix_SaveLoad.FileName)));
    }

    [Fact]
    public void Buying_saves_the_jet_record_before_the_progress_record()
    {
        using var world = Open(5000);
        // The jet record goes first. If the game stopped between the two saves, the player would
        // have the jet and the coins still unspent, not coins gone for nothing.
        world.Click("Hangar");
        world.Click("Jet1");
        var replaced = new List<string>();
        using (var watcher = new FileSystemWatcher(world.Folder) { EnableRaisingEvents = true })
        {
            // A save shows up as a rename onto the .json file, so the order of these events is the
            // order of the saves. They arrive on another thread, hence the lock around the list.
            watcher.Renamed += (_, e) =>
            {
                if (e.Name!.EndsWith(".json", StringComparison.Ordinal)) lock (replaced) replaced.Add(e.Name);
            };
            world.Click("Upgrade");
            // The system reports renames with a delay, so the test waits up to 5 s for two of them
            // while the watcher is still open.
            SpinWait.SpinUntil(() => { lock (replaced) return replaced.Count >= 2; }, TimeSpan.FromSeconds(5));
        }
        lock (replaced) Assert.Equal([Plix_SaveLoadjet.FileName, Plix_SaveLoad.FileName], replaced.Take(2));
    }

    [Fact]
    public void Upgrades_stop_at_the_last_level_and_say_so()
    {
        using var world = Open(100_000);
        world.Click("Hangar");
        world.Click("Upgrade");
        // The first upgrade is done, for 600 coins; the caption already shows the price of the
        // second, 1500.
        Assert.Equal(("UPGRADE", "Cost: 1500", "LEVEL: 2"), (Menu.upgrade_text!.text, Menu.costupgrade_text!.text, Menu.levelnumber_text!.text));
        Assert.Equal(0.45f, Menu.damageImage!.fillAmount, 3);
        world.Click("Upgrade");
        Assert.Equal((Main_Menu_Manager.MaxReachedCaption, ""), (Menu.upgrade_text.text, Menu.costupgrade_text.text));
        // Three more taps at the last level must cost nothing. The coins below account for just
        // two upgrades: 100000 - 600 - 1500 = 97900.
        for (int i = 0; i < 3; i++) world.Click("Upgrade");
        Assert.Equal(Main_Menu_Manager.MaxLevelCaption, Menu.levelnumber_text.text);
        Assert.False(Menu.notEnoughCoins!.activeSelf);
        Assert.Equal(Menu.JetMaxLevel, SaveDatajet.Instance!.shopData[0].unlockLevel);
        Assert.Equal(100_000 - 600 - 1500, Progress.Record.Coins);
        Assert.Equal((0.6f, 0.65f), (Menu.damageImage.fillAmount, Menu.healthImage!.fillAmount));
        // An owned jet at its last level leaves the captions as they were when tapped.
        world.Click("Jet0");
        Assert.Equal(Main_Menu_Manager.MaxReachedCaption, Menu.upgrade_text.text);
    }

    [Fact]
    public void Level_buttons_open_up_to_the_unlocked_level_and_a_level_loads_after_two_seconds()
    {
        using var world = Open(0);
        SaveDatajet.Instance!.completeLevel = 4;
        // The record changed after the menu had drawn its buttons, so they are set up again.
        Menu.InitializeLevels();
        world.Click("Play");
        for (int level = 1; level <= 15; level++)
        {
            var t = Menu.levelbutton[level - 1].transform;
            Assert.Equal(level <= 4, Menu.levelbutton[level - 1].interactable);
            // One mark of the three shows on each button. With 4 as the newest level, 1 to 3 are
            // done, 4 is current and 5 to 15 are locked.
            Assert.Equal((level < 4, level == 4, level > 4),
                (t.Find("Done")!.gameObject.activeSelf, t.Find("Current")!.gameObject.activeSelf, t.Find("Lock")!.gameObject.activeSelf));
        }
        world.Click("Level3");
        Assert.Equal(3, GameManager.Instance.currentLevelNo);
        Assert.True(Menu.loading_panel!.activeSelf);
        // No request at 1.9 s and one by 2.1 s place the load at about 2 s.
        world.Run(1.9f);
        Assert.DoesNotContain(SceneNames.JetGameplayMenuSpelling, world.Host.RequestedScenes);
        world.Run(0.2f);
        Assert.Contains(SceneNames.JetGameplayMenuSpelling, world.Host.RequestedScenes);
    }

    [Fact]
    public void The_pilot_name_typed_in_the_box_survives_a_restart()
    {
        // A folder of the test's own, with a fresh name so that runs do not share saves; the
        // finally block removes it even when a check fails.
        var folder = Path.Combine(Path.GetTempPath(), "roboshift-tests", "pilot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The first world is closed before the second opens, so the name can come back through
            // the saved file alone.
            using (var world = Open(0, folder))
            {
                world.Click("EditPilot");
                world.Click("Pilot3");
                world.Host.TypeText("Maverick");
                world.Click("PilotOk");
                Assert.False(Menu.playerSelectionpanel!.activeSelf);
                Assert.Equal("Maverick", Menu.pilotnametext!.text);
                // Buttons are numbered from 1 and sprites from 0, so Pilot3 shows sprite 2.
                Assert.Same(Menu.playersprite[2], Menu.playermenubackimage!.sprite);
            }
            using (var again = new MenuWorld(SceneNames.JetMenu, folder: folder))
                Assert.Equal("Maverick", Menu.pilotnametext!.text);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Settings_switch_the_mixers_and_mark_the_chosen_quality()
    {
        using var world = Open(0);
        world.Click("Settings");
        world.Click("MusicOff");
        world.Click("SfxOff");
        // Off means -80 dB or lower on the mixer, and on means 0 dB, the unchanged level.
        Assert.True(GameAudioMixerValue("MusicVolume") <= -80f && GameAudioMixerValue("SFXVolume") <= -80f);
        world.Click("MusicOn");
        Assert.Equal(0f, GameAudioMixerValue("MusicVolume"));
        world.Click("GraphicsLOW");
        Assert.Equal([true, false, false], Menu.Graphics_Buttons.Select(b => b.transform.Find("Mark")!.gameObject.activeSelf));
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.False(Menu.settingpanel!.activeSelf);

        // Opened again later, the card shows the sound still off.
        world.Host.LoadScene(SceneNames.JetMenu);
        world.Run(0.1f);
        world.Click("Settings");
        Assert.Equal((false, true), (Marked("SfxOn"), Marked("SfxOff")));
    }

    /// <summary>
    /// A mark that is not found counts as not marked, the same as a hidden one.
    /// </summary>
    private static bool Marked(string button) => GameObject.Find("SettingPanel/Card/" + button + "/Mark") is { activeInHierarchy: true };

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.JoystickButton6)]
    public void Escape_or_the_pads_back_closes_the_panel_on_top_and_on_the_menu_goes_back(KeyCode key)
    {
        using var world = Open(0);
        world.Click("Hangar");
        world.Host.Press(key);
        world.Run(0.1f);
        // The first press closes the hangar and nothing more; the second, with no panel left on
        // top, leaves the menu.
        Assert.False(Menu.jet_menu_panel!.activeSelf);
        world.Host.Press(key);
        world.Run(0.1f);
        // The default of -1 keeps a key that was never written from passing as the 0 that stands
        // for the main menu.
        Assert.Equal((true, 0), (Menu.loading_panel!.activeSelf, PlayerPrefs.GetInt(PrefKeys.ModeSelection, -1)));
    }

    [Fact]
    public void In_the_hangar_the_arrows_look_at_the_jets_and_enter_flies_an_owned_one()
    {
        using var world = Open(0);
        // Makes jet 2 an owned one. Enter on it selects it, while Enter on jet 3, not owned,
        // changes nothing.
        SaveDatajet.Instance!.shopData[2].isLocked = true;
        world.Click("Hangar");
        Press(world, KeyCode.RightArrow);
        Press(world, KeyCode.RightArrow);
        Assert.Equal((2, SaveDatajet.Instance.shopData[2].jetName), (Menu.currentIndexx, Menu.jetname_text!.text));
        Press(world, KeyCode.Return);
        Assert.Equal(2, SaveDatajet.Instance.playerSelected);
        Press(world, KeyCode.RightArrow);
        Press(world, KeyCode.Return);
        Assert.Equal((3, 2), (Menu.currentIndexx, SaveDatajet.Instance.playerSelected));
        // Round the row from the first jet to the last.
        for (int i = 0; i < 4; i++) Press(world, KeyCode.LeftArrow);
        // Four steps left from jet 3 give 2, 1, 0 and then, past the first, 4.
        Assert.Equal(4, Menu.currentIndexx);
        Assert.Contains("LEFT / RIGHT", GameObject.Find("JetMenuPanel/BottomCard/Hint")!.GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(16, 15)]
    public void Enter_on_the_level_panel_plays_the_newest_open_level(int completeLevel, int played)
    {
        using var world = Open(0);
        // Finishing the last level stores 16, though there are fifteen levels, so Enter has to
        // stop at 15.
        SaveDatajet.Instance!.completeLevel = completeLevel;
        world.Click("Play");
        world.DismissAd();
        Press(world, KeyCode.Return);
        Assert.Equal((played, true), (GameManager.Instance.currentLevelNo, Menu.loading_panel!.activeSelf));
    }

    [Fact]
    public void Enter_after_typing_the_pilot_name_keeps_it_and_closes_the_panel()
    {
        using var world = Open(0);
        world.Click("EditPilot");
        // Typed without clicking the name box, so opening the panel has to give it the focus.
        // Enter must then confirm the name rather than reach the menu behind.
        world.Host.TypeText("Ace");
        Press(world, KeyCode.Return);
        Assert.Equal((false, "Ace"), (Menu.playerSelectionpanel!.activeSelf, SaveDatajet.Instance!.playerName));
    }

    [Fact]
    public void The_daily_calendar_opens_with_the_days_due_card_and_a_claim_pays_into_the_menus_coins()
    {
        using var world = Open(300);
        world.Click("Daily");
        world.Run(0.1f);
        var calendar = MenuWorld.Find<Plix_DailyRewards>();
        Assert.True(Menu.Reward_panel!.activeSelf);
        Assert.Equal("300", calendar.CoinText!.text);
        world.Click("DailyRewardsPanel/Claim");
        world.Run(0.1f);
        // The claim adds 500 to the 300 coins. The menu's own caption must follow, although the
        // claim is made in the calendar.
        Assert.Equal(800, Progress.Record.Coins);
        Assert.Equal("800", Menu.cointext!.text);
        // Escape takes the reward message away first, then the calendar.
        Press(world, KeyCode.Escape);
        Assert.Equal((false, true), (calendar.rewardCollectPanel!.activeSelf, Menu.Reward_panel.activeSelf));
        Press(world, KeyCode.Escape);
        Assert.False(Menu.Reward_panel.activeSelf);
    }

    [Fact]
    public void The_loading_screen_before_a_level_has_a_way_back_to_the_menu()
    {
        using var world = Open(0);
        world.Click("Play");
        world.DismissAd();
        world.Click("Level1");
        // Taken after the level was chosen, so the check below looks at later requests.
        int asked = world.Host.RequestedScenes.Count;
        world.Click("LoadingPanel/Back");
        // Longer than the 2 s a level takes to load, so a load that Back had failed to cancel
        // would show up here.
        world.Run(2.5f);
        Assert.Equal(SceneNames.JetMenu, world.Host.ActiveScene.name);
        Assert.DoesNotContain(SceneNames.JetGameplayMenuSpelling, world.Host.RequestedScenes.Skip(asked));
        Assert.False(Menu.loading_panel!.activeSelf);
    }

    private static void Press(MenuWorld world, KeyCode key)
    {
        world.Host.Press(key);
        // A press takes effect in the frames that follow, so each one gets 0.05 s before the next
        // check or key.
        world.Run(0.05f);
    }

    private static float GameAudioMixerValue(string parameter)
    {
        // GetFloat gives false for a parameter the mixer does not have, so a misspelt name fails
        // here instead of reading as some volume.
        Assert.True(RoboShift.Components.GameAudioMixer.Mixer.GetFloat(parameter, out var value));
        return value;
    }

    [Fact]
    public void The_jet_shooter_card_reaches_the_portrait_menu_and_its_way_back_the_landscape_main_menu()
    {
        // Mode 5, the jet shooter, is unlocked before the selection scene loads, so its card can
        // be clicked.
        using var world = new MenuWorld(SceneNames.LevelSelection, () => PlayerPrefs.SetInt(PrefKeys.ModeUnlock(5), 1));
        world.Click("JetShooterMode");
        world.Run(1f);
        Assert.Equal(SceneNames.SwitchingScene, world.Host.ActiveScene.name);
        world.Run(3.5f);
        // The screen has already turned when the menu loads, so the menu comes up in portrait.
        Assert.Equal(ScreenOrientation.Portrait, Screen.orientation);
        world.Run(1f);
        Assert.Equal(SceneNames.JetMenu, world.Host.ActiveScene.name);

        world.Click("Back");
        // The stored mode is set at the click; the switching scene later reads 0 as the landscape
        // main menu.
        Assert.Equal(0, PlayerPrefs.GetInt(PrefKeys.ModeSelection));
        world.Run(2.5f);
        Assert.Equal(SceneNames.SwitchingScene, world.Host.ActiveScene.name);
        world.Run(5f);
        Assert.Equal((SceneNames.MainMenu, ScreenOrientation.LandscapeLeft), (world.Host.ActiveScene.name, Screen.orientation));
    }
}
