/*
 * Plays the way from the level selection to the first story level with clicks, keys and drags,
 * once for a fresh player and once for a trained one. OpenLevelSelection writes the saved progress
 * that decides the route, StartStoryLevel makes the three clicks, and the waiting helpers step the
 * world until a scene, heading or button appears. An input is sent after its step's heading has
 * shown, so the order of the lines follows the order of the training.
 */
using RoboShift.Core;
using RoboShift.Game.Tests.Flow;
using RoboShift.Scenes;
using RoboShift.Story;
using RoboShift.Tutorial;

namespace RoboShift.Game.Tests.Tutorial;

/// <summary>A first story start played through as a player would: level selection, the training, the intro, the level.</summary>
public class FirstStoryStartTests
{
    /// <summary>
    /// The limit is counted in frames of 1/60 s, so 6 seconds allow 360. The condition is tested
    /// before each frame and once more at the end, so one met by the last frame still passes.
    /// </summary>
    private static void Until(MenuWorld world, Func<bool> condition, float seconds, string what)
    {
        int frames = (int)(seconds * 60f);
        for (int i = 0; i < frames && !condition(); i++) world.Run(1f / 60f);
        Assert.True(condition(), what + " (in " + world.Host.ActiveScene.name + ")");
    }

    /// <summary>
    /// While no handler or heading exists the left side is null, which counts as not there yet
    /// instead of throwing.
    /// </summary>
    private static void StepHeading(MenuWorld world, string heading) =>
        Until(world, () => TutorialHandler.Instance?.HeadingText?.text == heading, 15f, "step " + heading);

    private static void ClickWhenShown(MenuWorld world, string button)
    {
        Until(world, () => GameObject.Find(button) is { activeInHierarchy: true }, 6f, button + " shown");
        world.Host.Click(button);
    }

    private static void StartStoryLevel(MenuWorld world)
    {
        world.Click("StoryMode");
        world.Click("Map1");
        world.Click("StoryLevels/Grid/1");
    }

    private static MenuWorld OpenLevelSelection(bool tutorialDone) => new("LevelSelection2", () =>
    {
        // The progress is set up first, since the next line writes into its SaveData instance. The
        // cutscene key goes with the flag: 0 lets the intro play, 1 marks it as seen.
        ProgressStartup.InitializeGame();
        SaveData.Instance!.Tutorial = tutorialDone;
        PlayerPrefs.SetInt(PrefKeys.CutScene, tutorialDone ? 1 : 0);
    });

    [Fact]
    public void A_fresh_player_trains_watches_the_intro_and_arrives_in_an_active_story_level()
    {
        using var world = OpenLevelSelection(tutorialDone: false);
        StartStoryLevel(world);
        Until(world, () => world.Host.ActiveScene.name == TutorialScene.Name, 5f, "the training opens");

        StepHeading(world, "LOOK AROUND");
        world.Host.Drag(new Vector2(400f, 300f), new Vector2(700f, 300f), 10);
        StepHeading(world, "WALK");
        world.Host.Hold(KeyCode.W, 30);
        StepHeading(world, "SPRINT");
        world.Host.Hold(KeyCode.LeftShift, 30);
        // Movement during the sprint step counts as the sprint, so this second hold matters as
        // well as the shift key.
        world.Host.Hold(KeyCode.W, 30);
        StepHeading(world, "JUMP");
        world.Host.Press(KeyCode.Space);
        StepHeading(world, "SUPER PUNCH");
        world.Host.Press(KeyCode.E);
        StepHeading(world, "ICE ATTACK");
        world.Host.Press(KeyCode.R);
        StepHeading(world, "FIREBALL");
        world.Host.Hold(KeyCode.Q, 3);
        StepHeading(world, "TRANSFORM");
        // The prompts stand in the order they appear: out of the robot and back for football, car
        // and dolphin, then the mission button. Swapping two would leave a wait for a button that
        // is not shown.
        foreach (var prompt in new[]
                 {
                     "PressPunchBtn", "RocketShoot", "GunShoot", "Transform_RobotToFootBall", "PressFootBallShotGunBtn",
                     "Transform_FootBallToRobot", "Transform_RobotToCar", "PressCarShootBtn", "Transform_CarToRobot",
                     "Transform_RobotToDolphin", "PressDolphinShoot", "Transform_DolphinToRobot", "PlayMission",
                 })
            ClickWhenShown(world, prompt);
        Assert.True(SaveData.Instance!.Tutorial);
        // The flag must also have reached the disk. The match includes the space after the colon,
        // so it depends on how the save file is formatted.
        Assert.Contains("\"Tutorial\": true", File.ReadAllText(Path.Combine(world.Host.DataPath, Plix_SaveLoad.FileName)));

        Until(world, () => world.Host.ActiveScene.name == CutsceneScene.Name, 10f, "the intro plays first");
        Until(world, () => world.Host.ActiveScene.name == StoryGameplayScene.Name, 40f, "the intro hands over");
        Assert.Equal(1, PlayerPrefs.GetInt(PrefKeys.CutScene));
        // Three more seconds show that the level stays open and is not replaced by another scene.
        world.Run(3f);
        Assert.Equal(StoryGameplayScene.Name, world.Host.ActiveScene.name);
        var controller = Object.FindObjectOfType<Plix_GameController>()!;
        Assert.True(controller.Levels[0].LevelObject!.activeSelf, "level 1 is active");
        Assert.Equal(0, world.Host.Engine.Exceptions);
    }

    [Fact]
    public void A_trained_player_goes_from_the_level_selection_straight_to_the_story_level()
    {
        using var world = OpenLevelSelection(tutorialDone: true);
        StartStoryLevel(world);
        Until(world, () => world.Host.ActiveScene.name == StoryGameplayScene.Name, 5f, "the story level opens");
        // The list of requested scenes is checked because a training scene opened and left at once
        // could slip past a look at the active scene.
        Assert.DoesNotContain(TutorialScene.Name, world.Host.RequestedScenes);
        world.Run(2f);
        Assert.True(Object.FindObjectOfType<Plix_GameController>()!.Levels[0].LevelObject!.activeSelf);
    }
}
