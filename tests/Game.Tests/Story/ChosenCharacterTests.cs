using RoboShift.AI;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;
using CharacterMotor = RoboShift.Kits.CharacterMotor.CharacterMotor;

namespace RoboShift.Game.Tests.Story;

/// <summary>The character picked in the player selection plays as its bars show: TITAN is the robot as built.</summary>
public sealed class ChosenCharacterTests
{
    [Theory]
    // character, run speed, blow on what is not a walker
    [InlineData(0, 10f, 20)]
    [InlineData(1, 11f, 23)]
    [InlineData(2, 11.6f, 21)]
    [InlineData(3, 10.8f, 28)]
    public void The_robot_runs_and_hits_as_the_chosen_character_s_bars_say(int character, float run, int blow)
    {
        using var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = 1;
        GameManager.Instance.CurrentPlayer = character;
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        var robot = Handler.Instance!.RobotPlayers[0];
        var motor = robot.GetComponent<CharacterMotor>()!;
        Assert.Equal(run, motor.runSpeed, 3);
        Assert.Equal(run / 2f, motor.walkSpeed, 3);
        Assert.All(robot.GetComponentsInChildren<KickPunchAttack>(includeInactive: true), hit => Assert.Equal(blow, hit._DamageAmount));
    }
}
