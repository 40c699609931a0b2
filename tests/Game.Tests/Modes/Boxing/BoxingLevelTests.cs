/*
 * Plays the boxing scene through BoxingHall: a test starts a level, beats the enemies or presses
 * keys, runs the host for a set time, and then reads the controller, the record, the panels and
 * the requested scenes. The run times matter, because wins, panels and scene loads follow after
 * delays and an early check sees the state before them. Starting the hall already requests the
 * Boxing scene once, so a reload shows up as a second request.
 */
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Boxing;

namespace RoboShift.Game.Tests.Modes.Boxing;

/// <summary>The boxing level controller: start, win and its unlock rule, loss, the result panels and the way out.</summary>
public sealed class BoxingLevelTests
{
    /// <summary>
    /// The highest open level stops at 24, so winning 24 or 25 leaves it there. Replaying level 5
    /// with 9 open keeps 9, yet iscompl is still true: it does not tell whether the record changed.
    /// </summary>
    [Theory]
    // level won, LevelBox before, LevelBox after, the final panel, the next level could open
    [InlineData(1, 1, 2, false, true)]
    [InlineData(23, 23, 24, false, true)]
    [InlineData(24, 24, 24, false, false)]
    [InlineData(5, 9, 9, false, true)]
    [InlineData(25, 24, 24, true, false)]
    public void A_win_pays_the_reward_saves_and_unlocks_only_the_next_level_of_the_highest(int level, int before, int after, bool final, bool couldUnlock)
    {
        using var hall = BoxingHall.Start(level, r => { r.LevelBox = before; r.Coins = 1000; });
        var ui = hall.Controller;
        hall.BeatEveryone();
        hall.Host.RunFor(2f);

        int reward = BoxingRewards.For(level);
        Assert.Equal(after, hall.Record.LevelBox);
        Assert.Equal(1000 + reward, hall.Record.Coins);
        // Compares the saved copy as well as the live record, so a reward that was added in memory
        // but not written fails.
        Assert.Equal((after, 1000 + reward), (hall.Saved!.LevelBox, hall.Saved.Coins));
        Assert.Equal(couldUnlock, ui.iscompl);
        Assert.Equal(final ? UI.LevelStatus.gameComplete : UI.LevelStatus.levelComplete, ui.levelStatus);
        Assert.Equal((final, !final), (hall.Shown(ui.finalComplete), hall.Shown(ui.winPanel)));
        var text = final ? ui.rewardFinal! : ui.reward!;
        Assert.Equal(reward + " COINS", text.text);
        Assert.Equal(1000 + reward + " COINS", (final ? ui.winTotalCoinsFinal! : ui.winTotalCoins!).text);
        Assert.Contains((final ? "boxingmode_game_" : "boxingmode_level_") + level + "_completed", hall.Events);
    }

    [Fact]
    public void The_win_waits_half_a_second_and_its_routine_runs_once()
    {
        // At 0.4 s the win is already decided but its panel is not up. The three further seconds
        // give a routine started twice the time to pay or log again, which the exact coin sum and
        // the single event would show.
        using var hall = BoxingHall.Start(3);
        var ui = hall.Controller;
        hall.BeatEveryone();
        hall.Host.RunFor(0.4f);
        Assert.True(ui.isMissionComplete);
        Assert.False(hall.Shown(ui.winPanel));
        hall.Host.RunFor(3f);
        Assert.True(hall.Shown(ui.winPanel));
        Assert.Equal(BoxingRewards.For(3), hall.Record.Coins);
        Assert.Single(hall.Events, e => e == "boxingmode_level_3_completed");
    }

    [Fact]
    public void A_level_with_nothing_to_beat_is_won_on_its_first_frame()
    {
        // Index 1 is level 2. Its target is cleared before the first frame and no time is run
        // afterwards, so the win must be found during the start itself.
        using var hall = BoxingHall.Start(2, beforeFirstFrame: ui => ui.level[1].TotalTarget = 0);
        Assert.True(hall.Controller.isMissionComplete);
    }

    [Fact]
    public void The_next_level_button_of_level_24_shows_the_final_panel_and_others_load_the_next_level()
    {
        // The braces end this hall before the next one starts, as both work through the static
        // GameManager.Instance. Here NextLevel must leave the current level at 24 and ask for no
        // further scene.
        using (var hall = BoxingHall.Start(24, r => r.LevelBox = 24))
        {
            hall.BeatEveryone();
            hall.Host.RunFor(1f);
            hall.Controller.NextLevel();
            hall.Host.RunFor(2f);
            Assert.True(hall.Shown(hall.Controller.finalComplete));
            Assert.Equal(24, RoboShift.Core.GameManager.Instance.CurrentLevelBoxing);
            Assert.Single(hall.Host.RequestedScenes, s => s == "Boxing");
        }
        using (var hall = BoxingHall.Start(7))
        {
            hall.BeatEveryone();
            hall.Host.RunFor(1f);
            hall.Host.Press(KeyCode.Return);
            hall.Host.RunFor(0.5f);
            Assert.True(hall.Shown(hall.Controller.loadingPanel));
            hall.Host.RunFor(2f);
            Assert.Equal(8, RoboShift.Core.GameManager.Instance.CurrentLevelBoxing);
            Assert.Equal(2, hall.Host.RequestedScenes.Count(s => s == "Boxing"));
        }
    }

    [Fact]
    public void The_start_shows_the_chosen_level_its_fighter_and_its_enemies_only()
    {
        using var hall = BoxingHall.Start(6);
        var ui = hall.Controller;
        hall.Host.RunFor(1f);
        // currentLevel counts from 0 and the label from 1, so level 6 is index 5.
        Assert.Equal((5, "LEVEL 6"), (ui.currentLevel, ui.currentLevelNum!.text));
        Assert.Equal(new[] { 5 }, Enumerable.Range(0, ui.level.Length).Where(i => ui.level[i].LevelObj!.activeSelf));
        Assert.True(ui.players[0].activeSelf);
        Assert.Equal(ui.level[5].TotalTarget, hall.Arena.Enemies.Count);
        Assert.Contains("boxingmode_level_6_started", hall.Events);
    }

    [Fact]
    public void A_round_opens_with_its_number_then_fight_while_the_crowd_holds_back()
    {
        using var hall = BoxingHall.Start(3);
        var banner = Object.FindObjectOfType<RoundBanner>(includeInactive: true)!;
        var text = banner.text!;
        // ToArray fixes the positions now; a lazy query would read them during the comparison
        // below and never see anyone move.
        Vector3[] spawns = hall.Arena.Enemies.Select(e => e.transform.position).ToArray();
        // The checks fall at 0.5, 1.1, 1.4 and 1.6 s after this point: the round number, the call
        // to fight, the crowd still in place, and the banner gone. A change to the opening's
        // timing has to keep within these gaps.
        hall.Host.RunFor(0.5f);
        Assert.Equal("ROUND 3", text.text);
        Assert.True(hall.Shown(banner.gameObject));
        hall.Host.RunFor(0.6f);
        Assert.Equal("FIGHT!", text.text);
        hall.Host.RunFor(0.3f);
        // Until now nobody has stepped in or taken a turn.
        Assert.Equal(0, hall.Arena.Attacking);
        Assert.All(hall.Arena.Enemies.Zip(spawns), p => Assert.True(Vector3.Distance(p.First.transform.position, p.Second) < 0.5f, $"{p.First.name} left its corner"));
        hall.Host.RunFor(0.2f);
        Assert.False(hall.Shown(banner.gameObject));
        Assert.True(hall.Host.RunUntil(() => hall.Arena.Attacking > 0, 3f), "the crowd never came on after the start");
        // The wait ends as soon as one enemy takes its turn, so full health here means that no
        // blow landed during the opening.
        Assert.Equal(hall.FighterHealth.MaxHp, hall.FighterHealth.CurrentHp);
    }

    [Fact]
    public void A_big_enemy_between_the_camera_and_the_fighter_turns_see_through_through_a_hit_flash_and_back()
    {
        using var hall = BoxingHall.Start(8);
        var heavy = hall.Arena.Enemies.First(e => e.name == "Heavy");
        var chest = heavy.GetComponentsInChildren<MeshRenderer>().First(r => r.name == "Chest");
        // Sets the transform and the rigid body together, so that drawing and physics agree on
        // where the enemy stands.
        void Put(Vector3 at)
        {
            heavy.transform.position = at;
            heavy.GetComponent<Rigidbody>()!.position = at;
        }
        var flash = heavy.GetComponent<RoboShift.Kits.Combat.HitFlash>()!;
        // Struck once before, out in the open.
        flash.Flash();
        hall.Host.Step(12);
        var fighter = hall.Fighter.transform.position;
        // The crowd holds still at the start; the camera looks at the fighter from behind and above.
        Put(new Vector3(fighter.X, 0f, fighter.Z - 2.5f));
        hall.Host.Step(3);
        Assert.True(chest.material.color.a < 0.5f, $"alpha {chest.material.color.a}");
        // Flashes again while the enemy is faded. The very next frame must still show an alpha
        // below 0.5, so the flash may not put a solid colour back.
        flash.Flash();
        hall.Host.Step();
        Assert.True(chest.material.color.a < 0.5f, "the flash made it solid again");
        hall.Host.Step(12);
        // Seven to the side of the fighter and five beyond him is out of the camera's line to him,
        // so the alpha has to return to 1.
        Put(new Vector3(fighter.X + 7f, 0f, fighter.Z + 5f));
        hall.Host.Step(3);
        Assert.Equal(1f, chest.material.color.a, 3);
    }

    [Fact]
    public void Pause_freezes_the_fight_and_escape_leads_out_of_every_screen()
    {
        using var hall = BoxingHall.Start(1);
        var ui = hall.Controller;
        hall.Host.Press(KeyCode.Escape);
        hall.Host.Step(2);
        Assert.True(hall.Shown(ui.pausePanel));
        // Pausing stops both the clock and the sound, and the second Escape must bring both back.
        Assert.Equal((0f, true), (Time.timeScale, AudioListener.pause));
        hall.Host.Press(KeyCode.Escape);
        hall.Host.Step(2);
        Assert.False(hall.Shown(ui.pausePanel));
        Assert.Equal((1f, false), (Time.timeScale, AudioListener.pause));

        // From the pause panel the main menu is reached, and the game runs again there.
        ui.PauseGame();
        hall.Host.Press(KeyCode.M);
        hall.Host.RunFor(0.3f);
        Assert.True(hall.Shown(ui.loadingPanel));
        hall.Host.RunFor(1.5f);
        Assert.Contains("MainMenu", hall.Host.RequestedScenes);
        // timeScale is global and outlasts a scene change, so a value left at 0 would freeze the
        // menu.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_win_card_prints_the_table_s_keys_and_its_retry_key_plays_the_level_again()
    {
        using var hall = BoxingHall.Start(3);
        var ui = hall.Controller;
        hall.BeatEveryone();
        hall.Host.RunFor(1f);
        Assert.True(hall.Shown(ui.winPanel));
        // Reads the printed label by its path under the win panel, such as Card/Retry/Key.
        // Renaming one of those objects makes Find return null and the test throw.
        string Key(string button) => ui.winPanel!.transform.Find("Card/" + button + "/Key")!.GetComponent<Text>()!.text;
        Assert.Equal((ControlScheme.Confirm.KeyLabel, ControlScheme.Retry.KeyLabel, ControlScheme.Pause.KeyLabel), (Key("Next"), Key("Retry"), Key("Menu")));
        // Takes the key from the same table as the label, so a new binding needs no change here. A
        // retry keeps level 3 and requests the scene a second time.
        hall.Host.Press(ControlScheme.Retry.Keys[0]);
        hall.Host.RunFor(2f);
        Assert.Equal(3, RoboShift.Core.GameManager.Instance.CurrentLevelBoxing);
        Assert.Equal(2, hall.Host.RequestedScenes.Count(s => s == "Boxing"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loading_panel_s_back_button_or_escape_goes_to_the_main_menu_instead(bool click)
    {
        // RetryLevel opens the loading panel, and leaving it after 0.3 s must stop the pending
        // load. The two seconds that follow are long enough for a retry to have loaded, so the
        // list would hold a second Boxing if the load had gone on.
        using var hall = BoxingHall.Start(1);
        hall.Controller.RetryLevel();
        hall.Host.RunFor(0.3f);
        if (click) hall.Host.Click("LoadingPanel/Back");
        else hall.Host.Press(KeyCode.Escape);
        hall.Host.RunFor(2f);
        Assert.Equal(new[] { "Boxing", "MainMenu" }, hall.Host.RequestedScenes.Where(s => s is "MainMenu" or "Boxing"));
    }

    [Fact]
    public void The_loading_bar_fills_while_the_next_scene_loads()
    {
        using var hall = BoxingHall.Start(1);
        hall.Controller.RetryLevel();
        hall.Host.RunFor(0.5f);
        Assert.Equal(0f, hall.Controller.loadingBarFill!.fillAmount);
        var bar = hall.Controller.loadingBarFill!;
        // Either a full bar or the second request ends the wait. The check below then wants the
        // request to be there already, so a bar that fills before its scene is asked for fails.
        Assert.True(hall.Host.RunUntil(() => bar.fillAmount >= 1f || hall.Host.RequestedScenes.Count(s => s == "Boxing") == 2, 3f));
        Assert.Equal(2, hall.Host.RequestedScenes.Count(s => s == "Boxing"));
    }
}
