/*
 * Plays the endless race in its real scene, through the RaceWorld helper, and checks what the
 * player would see, earn and lose. Tests act by keys, by buttons or by calling a component
 * directly, then advance w.Host and read the handler, the car controller and the spawner. Tests
 * that need a long undisturbed run call Untouchable first, since traffic would otherwise end the
 * race. Cars placed with CarAhead come on top of the traffic the spawner sends by itself.
 */
using RoboShift.Core;
using RoboShift.Modes.Endless.Race;
using RoboShift.Platform.Services;

namespace RoboShift.Game.Tests.Modes.Race;

/// <summary>The race's speed steps, spawning, shooting for coins, the crash, the switch and the steering.</summary>
public class EndlessRaceTests
{
    [Fact]
    public void Every_thirty_seconds_the_top_speed_and_the_traffic_rise_until_the_fourth_step()
    {
        using var w = RaceWorld.Start();
        w.Untouchable();
        (float Speed, float Delay, string Text)[] expected =
        {
            (180f, 0.6f, "180 KMH"), (200f, 0.5f, "200 KMH"), (220f, 0.4f, "220 KMH"), (240f, 0.3f, "240 KMH"),
        };
        // Stopping half a second short of the first step puts each later check, thirty seconds
        // apart, half a second before the next step, so a frame of drift cannot change the result.
        w.Host.RunFor(29.5f);
        Assert.Equal(160f, w.Controller.maxspeed);
        int before = w.Spawner.Spawned;
        foreach (var step in expected)
        {
            w.Host.RunFor(30f);
            Assert.Equal(step.Speed, w.Controller.maxspeed);
            Assert.Equal(step.Delay, w.Spawner.carSpawnDelay);
            Assert.Equal(step.Text, w.Handler.MaxSpeed!.text);
        }
        int early = w.Spawner.Spawned;
        // This fifth stretch crosses the moment when another step would fall due, and speed and
        // delay must stay at the fourth step's values.
        w.Host.RunFor(30f);
        Assert.Equal(240f, w.Controller.maxspeed);
        Assert.Equal(0.3f, w.Spawner.carSpawnDelay);
        // At 0.3 s a car, thirty seconds bring about a hundred; the first half-minute, a car a second, about thirty.
        Assert.InRange(w.Spawner.Spawned - early, 95, 101);
        Assert.InRange(before, 27, 30);
    }

    [Fact]
    public void A_car_shot_twice_pays_ten_coins_once_and_they_are_saved_at_once()
    {
        using var w = RaceWorld.Start();
        var car = w.CarAhead(60f);
        car.Destroying();
        // The repeated call stands for a second hit on a car already destroyed, so the total must
        // stay at 10 and not reach 20.
        car.Destroying();
        Assert.Equal(10, w.Handler.endlessCoinsCOunt);
        // Saved reads the file from disk anew, which proves the coins were written during the call
        // and not at the end of the race.
        Assert.Equal(10, w.Saved!.Coins);
        Assert.True(w.Handler._endlessRewardTxt!.activeSelf);
        w.Host.RunFor(0.7f);
        Assert.False(w.Handler._endlessRewardTxt.activeSelf);
        Assert.False(car.gameObject.activeSelf);
    }

    [Fact]
    public void A_crash_ends_the_race_once_and_pays_nothing_even_while_a_wreck_stands()
    {
        using var w = RaceWorld.Start();
        w.Host.RunFor(1.5f);
        // This car pays the only ten coins of the race and leaves its wreck on the road ahead.
        w.CarAhead(40f).Destroying();
        w.CarAhead(8f);
        // Half a metre aside and one metre further than the car before it, so a second collision
        // can follow the first at once, and the crash must still count once.
        w.CarAhead(9f, x: w.Car.transform.position.X + 0.5f);
        Assert.True(w.Host.RunUntil(() => w.Handler.Failed, 1f));
        Assert.True(w.Handler.GlassCrackImg!.activeSelf);
        Assert.False(w.Car.activeSelf);
        Assert.False(w.Handler.UI!.activeSelf);
        w.Host.RunFor(1.2f);
        Assert.True(w.Handler.FailPanel!.activeSelf);
        Assert.Equal("10", w.Handler.FailPanel.transform.Find("LevelReward")!.GetComponent<Text>()!.text);
        // The total is still the ten coins of the car destroyed earlier; the cars that were hit
        // added nothing.
        Assert.Equal(10, w.Handler.endlessCoinsCOunt);
        Assert.Equal(10, w.Saved!.Coins);
        w.Host.RunFor(1f);
        // Checked a further second after the panel, so that a late second ending would also be in
        // the list.
        Assert.Single(OutsideServices.Current.Analytics.Events, e => e.Name == "raceing_modeend");
        Assert.True(GameManager.Instance.Crash);
    }

    [Fact]
    public void Holding_gas_and_fire_in_one_lane_does_not_clear_the_road_for_ever()
    {
        using var w = RaceWorld.Start();
        w.Host.KeyDown(KeyCode.W);
        w.Host.KeyDown(KeyCode.F);
        // The gun runs dry and comes back a round at a time, slower than the traffic of the later steps arrives.
        Assert.True(w.Host.RunUntil(() => w.Handler.Failed, 180f), $"never crashed, {w.Handler.endlessCoinsCOunt} coins");
        // At ten coins a car, the bound means fewer than forty cars shot.
        Assert.True(w.Handler.endlessCoinsCOunt < 400, $"{w.Handler.endlessCoinsCOunt} coins without steering once");
    }

    [Fact]
    public void The_fire_button_shows_the_rounds_left_and_an_empty_gun_waits_for_its_next_round()
    {
        using var w = RaceWorld.Start();
        w.Untouchable();
        var gun = w.Car.GetComponent<RaceGun>()!;
        // A slow reload, so the last shots are gone before a round comes back.
        gun.reloadSeconds = 5f;
        var meter = w.Handler.CarFireUI!.transform.Find("Rounds Track/Rounds")!.GetComponent<Image>()!;
        // One step lets the interface take up the gun's state before the meter is read.
        w.Host.Step();
        Assert.Equal(1f, meter.fillAmount, 0.01f);
        w.Host.KeyDown(KeyCode.F);
        w.Host.RunFor(1.5f);
        Assert.Equal(0, gun.rounds);
        Assert.InRange(meter.fillAmount, 0f, 0.2f);
        // The wait lets shots still in the air land before the coins are noted. With the next
        // stretch the key has been held for 4 s, less than the 5 s reload, so the gun must still
        // be empty.
        w.Host.RunFor(2f);
        // Still held, an empty gun lets a car in the lane come on.
        int coins = w.Handler.endlessCoinsCOunt;
        w.CarAhead(150f);
        w.Host.RunFor(0.5f);
        Assert.Equal(coins, w.Handler.endlessCoinsCOunt);
        // The held key carries the clock past the 5 s reload here, so a returned round fires
        // without a new press.
        Assert.True(w.Host.RunUntil(() => w.Handler.endlessCoinsCOunt > coins, 2.5f), "the round that came back did not fire");
    }

    [Fact]
    public void The_switch_shows_the_robot_a_second_later_and_back()
    {
        using var w = RaceWorld.Start();
        // The first child of the car holds both bodies: child 0 is the car and child 1 the robot.
        var bodies = w.Car.transform.GetChild(0);
        w.Host.Press(KeyCode.Alpha3);
        // Straight after the press the animation runs, the car body is hidden and the fire button
        // is already the robot's, but IsRobot turns true only when the animation ends about a
        // second later.
        w.Host.Step(2);
        Assert.True(w.Handler.TransformAnimation!.activeSelf);
        Assert.False(bodies.GetChild(0).gameObject.activeSelf);
        Assert.False(w.Handler.RobotBtn!.activeSelf);
        Assert.True(w.Handler.RobotFireUI!.activeSelf);
        w.Host.RunFor(1.1f);
        Assert.True(w.Handler.IsRobot);
        Assert.False(w.Handler.TransformAnimation.activeSelf);
        Assert.True(w.Handler.CarBtn!.activeSelf);
        w.Handler.Transform_to_Car();
        w.Host.RunFor(1.1f);
        Assert.False(w.Handler.IsRobot);
        Assert.True(bodies.GetChild(0).gameObject.activeSelf);
        Assert.True(w.Handler.CarFireUI!.activeSelf);
    }

    [Fact]
    public void The_race_robot_wears_the_colour_chosen_in_the_player_selection()
    {
        var chosen = RoboShift.Art.Palette.BodyColors[4];
        // The colour has to be set before the scene loads, which is why it goes in through Start.
        using var w = RaceWorld.Start(chosen);
        var robot = w.Car.transform.GetChild(0).GetChild(1);
        bool Wears(Color colour)
        {
            // The robot is hidden while the race begins as a car, so inactive renderers have to be
            // searched as well.
            foreach (var r in robot.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                if (r.material?.color == colour) return true;
            return false;
        }
        Assert.True(Wears(chosen), "the robot is not in the chosen colour");
        Assert.False(Wears(RoboShift.Art.FormColors.Trim));
    }

    [Fact]
    public void Steering_follows_each_held_button_and_releasing_either_clears_both()
    {
        using var w = RaceWorld.Start();
        w.Untouchable();
        var steering = Object.FindObjectOfType<Ai_Behaviour>()!;
        var ai = Vehicle_AI.instance!;
        float x = w.Car.transform.position.X;
        steering.MoveLeftDown();
        w.Host.RunFor(0.5f);
        Assert.True(w.Car.transform.position.X < x - 2f);
        steering.MoveRightDown();
        Assert.True(ai.moveleft && ai.moveright);
        // Only the right button is let go, yet the left flag must drop with it.
        steering.MoveRightUp();
        w.Host.Step();
        Assert.False(ai.moveleft);
        Assert.False(ai.moveright);
        // Held left, the car stops at the road's edge.
        steering.MoveLeftDown();
        w.Host.RunFor(3f);
        Assert.Equal(ai.MoveLeftLimit, w.Car.transform.position.X, 0.3f);
    }

    [Fact]
    public void The_car_keeps_cruising_without_the_pedals_and_the_gas_takes_it_to_its_top_speed()
    {
        using var w = RaceWorld.Start();
        w.Untouchable();
        w.Host.RunFor(5f);
        Assert.InRange(w.Controller.speed, 59f, 61.5f);
        w.Host.KeyDown(KeyCode.W);
        // Nine seconds into the race the first speed step is still far off, so the top speed is
        // 160.
        w.Host.RunFor(4f);
        w.Host.KeyUp(KeyCode.W);
        Assert.Equal(w.Controller.maxspeed, w.Controller.speed, 0.5f);
        // Velocity is in metres a second and 3.6 turns it into km/h: 160 km/h is about 44.4 m/s.
        // This ties the speed shown by the controller to the real motion of the body.
        Assert.InRange(w.Car.GetComponent<Rigidbody>()!.velocity.Z * 3.6f, 150f, 165f);
        w.Host.KeyDown(KeyCode.S);
        w.Host.RunFor(2f);
        w.Host.KeyUp(KeyCode.S);
        Assert.True(w.Controller.speed < 20f);
        // With both pedals up, the car must climb back to its cruising speed of about 60 by
        // itself.
        Assert.True(w.Host.RunUntil(() => w.Controller.speed >= 59.5f, 8f), "the car stayed below cruising");
    }

    [Fact]
    public void Passed_traffic_goes_back_to_its_pool_at_the_end_of_the_road()
    {
        using var w = RaceWorld.Start();
        w.Untouchable();
        // Set 3.2 m to the side, so the player's car passes it instead of driving through it.
        var car = w.CarAhead(30f, x: w.Car.transform.position.X + 3.2f);
        Assert.True(w.Host.RunUntil(() => !car.gameObject.activeSelf, 3f));
        Assert.True(car.transform.position.Z < w.Car.transform.position.Z);
    }

    [Fact]
    public void Pause_freezes_the_race_and_the_menu_button_leaves_for_the_main_menu()
    {
        using var w = RaceWorld.Start();
        w.Host.Press(KeyCode.Escape);
        w.Host.Step(2);
        Assert.True(w.Handler.Paused);
        Assert.Equal(0f, Time.timeScale);
        float z = w.Car.transform.position.Z;
        w.Host.RunFor(1f);
        // Exact equality is meant: at time scale 0 the car may not move at all.
        Assert.Equal(z, w.Car.transform.position.Z);
        w.Host.Click("Pause/Card/Menu");
        Assert.True(w.Host.RunUntil(() => w.Host.ActiveScene.name == RoboShift.Scenes.SceneNames.MainMenu, 3f));
        // The time scale is global, so leaving from the pause has to restore it or the main menu
        // would start frozen.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(GameManager.Instance.Gameplay_MainMenu);
    }
}
