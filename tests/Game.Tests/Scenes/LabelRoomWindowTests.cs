/*
 * Renders menus, the story level and the training steps in a window and gathers the labels the
 * host reports as cut. Look draws a few frames and adds the findings to one shared list, which is
 * asserted only at the end, so one run names each clash with the place it was seen.
 */
using RoboShift.Platform.Raylib;
using RoboShift.Tutorial;
using Xunit.Abstractions;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>Labels drawn in a real window with the real font keep every line of their text.</summary>
public sealed class LabelRoomWindowTests
{
    private readonly ITestOutputHelper _output;

    public LabelRoomWindowTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void Every_training_instruction_fits_its_card_and_the_menus_lose_no_lines()
    {
        using var window = WindowTestFolder.Open(_output, "the label check", "labels");
        // Without a window the test returns early and counts as passed, having checked nothing.
        if (window is null) return;
        using var host = new WindowHost(window.Options());
        var cut = new List<string>();
        void Look(string where)
        {
            // LastCutLabels is read after the third frame, which gives a text just changed or
            // shown time to be laid out and drawn.
            for (int i = 0; i < 3; i++) host.RunOneFrame(1f / 60f);
            foreach (var label in host.LastCutLabels) cut.Add($"{where}: '{label.text}'");
        }

        // Each scene as it opens, then with its short notices up.
        foreach (var (scene, notices) in new[]
        {
            ("MainMenu", Array.Empty<string>()), ("PlayerSelection", new[] { "NotEnough" }), ("LevelSelection2", new[] { "JetShooterModeNoVideo" }),
        })
        {
            host.LoadScene(scene);
            Look(scene);
            foreach (var notice in notices)
            {
                GameObject.FindIncludingInactive(notice)!.SetActive(true);
                Look(scene + " " + notice);
            }
        }

        // The story level's play screen, in each form.
        PlayerPrefs.SetInt(RoboShift.Core.PrefKeys.CutScene, 1);
        RoboShift.Core.GameManager.Instance.CurrentMode = RoboShift.Core.Mode.Levels;
        RoboShift.Core.GameManager.Instance.CurrentLevel = 1;
        host.LoadScene(RoboShift.Scenes.StoryGameplayScene.Name);
        Look("story level");
        var forms = RoboShift.Story.Handler.Instance!;
        forms.Transform_Robot_To_Cow();
        // Ninety frames of 1/60 s give the change of form 1.5 seconds before the screen is judged.
        for (int i = 0; i < 90; i++) host.RunOneFrame(1f / 60f);
        Look("story level, car");

        host.LoadScene("Tutorial");
        host.RunOneFrame(1f / 60f);
        var training = Object.FindObjectOfType<TutorialHandler>()!;
        // The card is switched on by hand because the steps are not played; their texts are
        // written straight into it.
        training.InstructionText!.transform.parent!.gameObject.SetActive(true);
        foreach (var step in training.Steps)
        {
            training.HeadingText!.text = step.Heading.ToUpperInvariant();
            training.InstructionText.text = step.Instruction.ToUpperInvariant();
            Look("training step " + step.Name);
        }
        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }
}
