/*
 * Runs the real intro scene from the flight to the story level, using the jump button and a held
 * key as a player would, and checks the landing spot, the stored seen flag and that no exception
 * was raised.
 */
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

public class IntroSceneTests
{
    [Fact]
    public void The_intro_drops_the_player_by_the_target_and_hands_over_to_the_story_level()
    {
        using var host = new HeadlessHost(GameScenes.Create());
        host.LoadScene(CutsceneScene.Name);
        host.Step();
        var plane = Object.FindObjectOfType<CutScenePlane>()!;
        Assert.True(host.RunUntil(() => plane.JumpBtn!.activeSelf, 5f));
        host.Click("JumpBtn");
        Assert.True(plane.Jumped);

        var diver = Object.FindObjectOfType<CutscenePlayer>()!;
        // Holding the key for one second moves the diver right; the robot's position later shows
        // that this drift survives the landing.
        host.KeyDown(KeyCode.D);
        host.RunFor(1f);
        host.KeyUp(KeyCode.D);
        Assert.True(diver.transform.position.X > 5f);
        Assert.True(host.RunUntil(() => diver.Parachute!.activeSelf, 12f));
        Assert.True(host.RunUntil(() => !diver.gameObject.activeSelf, 8f));
        Assert.True(GameObject.Find("Gameplay") is { activeSelf: true });
        var robot = GameObject.Find("Gameplay/Robot")!.transform.position;
        // The robot must stand on the ground near height zero, with a small tolerance for the
        // landing contact.
        Assert.InRange(robot.Y, -0.15f, 0.15f);
        Assert.True(robot.X > 5f, "steered to the right");

        Assert.True(host.RunUntil(() => host.ActiveScene.name == StoryGameplayScene.Name, 5f), host.ActiveScene.name);
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.CutScene));
        Assert.Equal(0, host.Engine.Exceptions);
    }
}
