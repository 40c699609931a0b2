/*
 * Exercises the tutorial handler in a small TrainingYard whose steps are the names passed to its
 * constructor. NextStep opens a step, an input or a direct call completes it, and about four
 * seconds later the yard counts the completion at that step's index in Completions. The tests
 * therefore run the host a little past four seconds before they read the counts. Finishing the
 * training saves the flag, restores the music and loads the gameplay scene.
 */
using RoboShift.Core;
using RoboShift.Tutorial;

namespace RoboShift.Game.Tests.Tutorial;

public class TutorialHandlerTests
{
    [Fact]
    public void The_training_lowers_the_music_and_puts_it_back_before_the_story_level_loads()
    {
        using var yard = new TrainingYard("Move");
        yard.PlayMusic();
        yard.Training.StartTutorial();
        // After 4.1 seconds the music is down and bgSound holds the volume it had before, which is
        // what gets restored later.
        yard.Host.RunFor(4.1f);
        Assert.Equal((TutorialHandler.LoweredMusicVolume, TrainingYard.MusicVolume), (yard.Music.volume, yard.Training.bgSound));

        yard.Training.TutorialComplete();
        yard.Host.Step();
        Assert.True(SaveData.Instance!.Tutorial);
        Assert.True(yard.SavedTutorial);
        // One frame and 3.9 seconds come to about 3.92, just short of the four-second wait; the
        // 0.3 below carries it past. The flag is already saved after the first frame, well before
        // the scene changes.
        yard.Host.RunFor(3.9f);
        Assert.Equal(TutorialHandler.LoweredMusicVolume, yard.Music.volume);
        yard.Host.RunFor(0.3f);
        Assert.Equal(TrainingYard.MusicVolume, yard.Music.volume);
        Assert.True(yard.Training.LoadingScreen!.activeSelf);
        Assert.False(yard.Training.TutorialCompletePanel!.activeSelf);
        Assert.True(yard.Host.RunUntil(() => yard.Host.ActiveScene.name == TutorialHandler.GameplayScene, 1f));
        Assert.Equal(new[] { ("tutorialstart", "tutorialstart", "tutorialstarted"), ("tutorialcomplete", "tutorialcomplete", "tutorialcompleted") },
            TrainingYard.Events());
    }

    [Fact]
    public void A_training_that_never_lowered_the_music_leaves_its_volume_alone()
    {
        using var yard = new TrainingYard("Move");
        yard.PlayMusic();
        // StartTutorial was not called, so no earlier volume was stored. The run goes past the
        // moment of the restore, where writing back an unset value would show.
        yard.Training.TutorialComplete();
        yard.Host.RunFor(4.2f);
        Assert.Equal(TrainingYard.MusicVolume, yard.Music.volume);
    }

    [Fact]
    public void Moving_in_the_sprint_step_completes_the_move_and_sprint_checks_with_one_step_completion()
    {
        using var yard = new TrainingYard("Sprint", "Next");
        var training = yard.Training;
        training.NextStep();
        Assert.Equal(("DO SPRINT", "NOW"), (training.HeadingText!.text, training.InstructionText!.text));
        yard.Host.Hold(KeyCode.W, 10);
        yard.Host.Step(10);
        Assert.True(training.moved && training.sprint);

        yard.Host.RunFor(4f);
        // One movement sets both checks, yet the step is counted once and the second step stays
        // untouched.
        Assert.Equal(new[] { 1, 0 }, yard.Completions);
    }

    [Fact]
    public void Moving_outside_the_sprint_step_is_only_a_move()
    {
        using var yard = new TrainingYard("Move", "Sprint");
        yard.Training.NextStep();
        yard.Host.Hold(KeyCode.D, 5);
        yard.Host.Step(5);
        Assert.Equal((true, false), (yard.Training.moved, yard.Training.sprint));
    }

    [Theory]
    [InlineData(KeyCode.Space, "JumpButton")]
    [InlineData(KeyCode.E, "PunchButton")]
    [InlineData(KeyCode.R, "IceAttackButton")]
    public void An_attack_completes_its_step_once_and_hides_its_prompt(KeyCode key, string prompt)
    {
        // The later steps give a repeated key something to complete by mistake.
        using var yard = new TrainingYard("First", "Second", "Third");
        yard.Training.NextStep();
        yard.Host.Press(key);
        yard.Host.Step(2);
        // The pattern accepts a prompt that is switched off as well as one that is not found.
        Assert.False(GameObject.Find(prompt) is { activeSelf: true });
        yard.Host.RunFor(4f);
        yard.Training.NextStep();

        // The same action again is used up: the second step stays open.
        yard.Host.Press(key);
        yard.Host.RunFor(4.5f);
        Assert.Equal(new[] { 1, 0, 0 }, yard.Completions);
    }

    [Fact]
    public void After_the_last_of_three_steps_the_next_step_is_the_completion()
    {
        using var yard = new TrainingYard("One", "Two", "Three");
        var training = yard.Training;
        for (int i = 0; i < 3; i++) training.NextStep();
        // The first call opens index 0, so three calls end at index 2.
        Assert.Equal(2, training.currentStep);
        training.StepComplete();
        yard.Host.RunFor(4.1f);
        Assert.Equal(new[] { 0, 0, 1 }, yard.Completions);

        // With no step left, the index stays at 2 and the call finishes the training: it saves the
        // flag and leads to the gameplay scene.
        training.NextStep();
        yard.Host.Step();
        Assert.Equal(2, training.currentStep);
        Assert.True(SaveData.Instance!.Tutorial);
        Assert.True(yard.Host.RunUntil(() => yard.Host.ActiveScene.name == TutorialHandler.GameplayScene, 5f));
    }

    [Fact]
    public void A_timed_completion_waits_two_seconds_more_whatever_it_is_given()
    {
        using var yard = new TrainingYard("One", "Two");
        yard.Training.NextStep();
        yard.Training.StepCompleteTimed(0.5f);
        // The count comes between 5.9 and 6.1 seconds: two of extra wait and the usual four.
        // Adding the given 0.5 would make it 4.5 or 6.5, and both would fail here.
        yard.Host.RunFor(5.9f);
        Assert.Equal(0, yard.Completions[0]);
        yard.Host.RunFor(0.2f);
        Assert.Equal(1, yard.Completions[0]);
    }

    [Fact]
    public void A_key_of_another_step_neither_ends_the_step_nor_is_used_up()
    {
        // The steps carry the handler's own names, because it is the open step's name that decides
        // which key counts.
        using var yard = new TrainingYard(TutorialHandler.IceStep, TutorialHandler.ShootStep, TutorialHandler.TransformStep);
        var training = yard.Training;
        training.NextStep();
        yard.Host.Hold(KeyCode.Q, 3);
        yard.Host.Press(KeyCode.Space);
        yard.Host.RunFor(4.5f);
        Assert.Equal(new[] { 0, 0, 0 }, yard.Completions);
        // The flag is still clear after Q in the ice step, so the same key can complete the
        // shooting step further down.
        Assert.False(training.gun);

        yard.Host.Press(KeyCode.R);
        yard.Host.RunFor(4.5f);
        training.NextStep();
        yard.Host.Hold(KeyCode.Q, 3);
        yard.Host.RunFor(4.5f);
        Assert.Equal(new[] { 1, 1, 0 }, yard.Completions);

        // The transformations are led by their own prompts; no move of the robot ends them.
        training.NextStep();
        foreach (var key in new[] { KeyCode.Q, KeyCode.E, KeyCode.R, KeyCode.Space, KeyCode.JoystickButton4, KeyCode.JoystickButton5 })
            yard.Host.Hold(key, 3);
        // Walking is tried as well as the attack keys, and the third count must still be 0 after
        // the usual delay.
        yard.Host.Hold(KeyCode.W, 10);
        yard.Host.RunFor(4.5f);
        Assert.Equal(new[] { 1, 1, 0 }, yard.Completions);
    }
}
