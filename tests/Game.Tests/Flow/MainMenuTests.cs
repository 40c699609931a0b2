/*
 * Plays the main menu through a headless host: each test opens the scene in a MenuWorld, clicks
 * objects by name, runs frames and compares the menu's fields with the save record.
 * SaveData.Instance is static and shared with the game code. To prove that a value reached the
 * disk, a test puts a blank record in its place and calls LoadProgress, so the number can come
 * only from the file. Each world uses a folder of its own, so no balance carries over between
 * tests.
 */
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Flow;

namespace RoboShift.Game.Tests.Flow;

public class MainMenuTests
{
    [Fact]
    public void Each_watched_video_pays_500_coins_shows_the_panel_and_updates_the_text_in_the_same_frame()
    {
        using var world = new MenuWorld("MainMenu");
        var menu = MenuWorld.Find<Plix_MainMenu>();
        // Ads load on service workers, so the condition itself calls world.Run, which joins the
        // workers after each frame and makes the wait reproducible. The same wait returns wherever
        // a test needs a loaded video.
        Assert.True(world.Host.RunUntil(() => { world.Run(0.1f); return menu.watchVideo!.interactable; }, 20f), "a video became available");

        for (int time = 1; time <= 2; time++)
        {
            world.Click("WatchVideo");
            world.WatchAd();
            // The balance adds up over the passes, 500 and then 1000. RunUntil stops as soon as
            // the coins arrive and no further frame is run, so the text and the panel below must
            // have changed by then.
            Assert.True(world.Host.RunUntil(() => SaveData.Instance!.Coins == 500 * time, 2f));
            Assert.Equal((500 * time).ToString(), menu.availableCashText!.text);
            Assert.True(menu.Congratulation!.activeSelf);
            world.Click("Congratulation/Card/Ok");
            Assert.True(world.Host.RunUntil(() => { world.Run(0.1f); return menu.watchVideo!.interactable; }, 20f));
        }
    }

    [Fact]
    public void A_reward_that_lands_as_the_menu_is_left_is_still_paid_and_saved()
    {
        using var world = new MenuWorld("MainMenu");
        var menu = MenuWorld.Find<Plix_MainMenu>();
        Assert.True(world.Host.RunUntil(() => { world.Run(0.1f); return menu.watchVideo!.interactable; }, 20f));
        world.Click("WatchVideo");
        world.WatchAd();
        // The scene is changed straight after the ad closes, without waiting for the coins, so the
        // reward has to survive the menu that asked for it.
        world.Host.LoadScene("PlayerSelection");
        world.Run(1f);
        Assert.Equal(500, SaveData.Instance!.Coins);
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        Assert.Equal(500, SaveData.Instance.Coins);
    }

    [Fact]
    public void Without_a_video_the_button_is_off_within_a_second_and_pays_nothing()
    {
        // The callback runs before the scene loads, so the menu finds no network from its first
        // frame.
        using var world = new MenuWorld("MainMenu", () => Application.internetReachability = NetworkReachability.NotReachable);
        world.Run(1f);
        var menu = MenuWorld.Find<Plix_MainMenu>();
        Assert.False(menu.watchVideo!.interactable);
        // AddCoins is called directly because a disabled button only shows that the click is
        // barred; the method must also pay nothing without a video.
        menu.AddCoins();
        world.Run(2f);
        Assert.Equal(0, SaveData.Instance!.Coins);
    }

    [Fact]
    public void Reset_leaves_a_default_record_on_disk_and_zero_balances_on_screen()
    {
        using var world = new MenuWorld("MainMenu");
        SaveData.Instance!.Coins = 700;
        SaveData.Instance.Germs = 30;
        SaveData.Instance.Level = 5;
        // Saving first puts 700 on disk, so the reload at the end fails if the reset clears only
        // the record in memory.
        Plix_SaveLoad.SaveProgress();
        world.Run(0.1f);
        var menu = MenuWorld.Find<Plix_MainMenu>();
        Assert.Equal("700", menu.availableCashText!.text);

        world.Click("Reset");
        world.Click("ResetDialogue/Card/Erase");
        Assert.Equal(("0", "0"), (menu.availableCashText.text, menu.availableGermsText!.text));

        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        // The default level is 1, not 0, so a record filled with zeros would not pass.
        Assert.Equal((0, 0, 1), (SaveData.Instance.Coins, SaveData.Instance.Germs, SaveData.Instance.Level));
        Assert.False(world.Host.Log.Contains("modification detected"));
    }

    [Fact]
    public void The_reset_question_makes_keeping_the_main_answer_and_erasing_the_warning()
    {
        using var world = new MenuWorld("MainMenu");
        Progress.Record.Coins = 700;
        world.Click("Reset");
        Color Face(string button) => GameObject.Find("ResetDialogue/Card/" + button)!.GetComponent<Image>()!.color;
        Assert.Equal((Palette.Go, Palette.Danger), (Face("Keep"), Face("Erase")));
        // The reference is taken while the dialogue is open, since GameObject.Find does not return
        // inactive objects and the dialogue is expected to be inactive after Enter.
        var dialog = GameObject.Find("ResetDialogue")!;

        // Enter answers with the main button: nothing is lost.
        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);
        Assert.False(dialog.activeSelf);
        Assert.Equal(700, Progress.Record.Coins);
    }

    [Fact]
    public void Play_opens_the_player_selection_and_reports_the_menu_moments()
    {
        using var world = new MenuWorld("MainMenu");
        world.Run(2f);
        world.Click("Play");
        world.Run(1.5f);
        Assert.Equal("PlayerSelection", world.Host.ActiveScene.name);
        Assert.Equal(1, GameManager.Instance.CurrentEnvironment);
        // Only the name and value of each event are kept, and Contains lets other events be sent
        // beside the expected one.
        var sent = RoboShift.Platform.Services.OutsideServices.Current.Analytics.Events.Select(e => (e.Name, e.ParameterValue));
        Assert.Contains(("mainmenu_end", "end"), sent);
    }
}
