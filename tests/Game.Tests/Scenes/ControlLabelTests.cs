/*
 * Checks the key names printed on screen and in the readme against the rows of ControlScheme, then
 * against the input that results from pressing them. A printed label is split into keys through a
 * table inverted from KeyLabels.Of, and each key is pressed on a running headless host while
 * VirtualInput is read. The host comes from the story level or the training scene, and each test
 * disposes its own. KeyCode, label and control row must agree, so changing a row without its
 * captions fails here.
 */
using System.Text.RegularExpressions;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Scenes;
using RoboShift.Tutorial;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>Every key the game prints is the key of the control table, and that key works.</summary>
public sealed class ControlLabelTests
{
    /// <summary>
    /// Inverse of KeyLabels.Of, built once for the class and only read afterwards, by Parse.
    /// </summary>
    private static readonly Dictionary<string, KeyCode> KeyByLabel = BuildLabels();

    private static Dictionary<string, KeyCode> BuildLabels()
    {
        var labels = new Dictionary<string, KeyCode>();
        // Two keys may share one label; TryAdd then keeps the first in enum order, where Add would
        // throw and fail the whole class.
        foreach (var key in Enum.GetValues<KeyCode>())
            if (key != KeyCode.None) labels.TryAdd(KeyLabels.Of(key), key);
        return labels;
    }

    /// <summary>The keys of a printed label ("F / LMB" is F and the left mouse button).</summary>
    private static KeyCode[] Parse(string label)
    {
        // The spaces belong to the separator, so a label that is just "/" stays one part.
        var parts = label.Split(" / ");
        var keys = new KeyCode[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            Assert.True(KeyByLabel.TryGetValue(parts[i], out keys[i]), $"'{parts[i]}' of '{label}' names no key");
        }
        return keys;
    }

    private static HeadlessHost Story() => OpenStory.Level();

    /// <summary>
    /// The single step lets the scene run a frame before its texts are read. The caller disposes
    /// the host.
    /// </summary>
    private static HeadlessHost Training()
    {
        var host = new HeadlessHost(GameScenes.Create());
        host.LoadScene(TutorialScene.Name);
        host.Step();
        return host;
    }

    /// <summary>Each key in the label, pressed on its own, holds the button's first virtual button (or key) in the next frame.</summary>
    private static void AssertKeysWork(HeadlessHost host, string label, Control control, string where)
    {
        foreach (var key in Parse(label))
        {
            // Checked before the mouse skip below, so mouse buttons must still belong to the
            // control even though they are not pressed here.
            Assert.Contains(key, control.AllKeys());
            if (key is KeyCode.Mouse0 or KeyCode.Mouse1) continue; // the mouse buttons go through the look pad, tested with it
            host.KeyDown(key);
            host.Step();
            // Read while the key is still down. A control without virtual buttons needs at least
            // one virtual key, or the index throws.
            bool held = control.Buttons.Length > 0 ? VirtualInput.GetButton(control.Buttons[0]) : VirtualInput.GetKey(control.VirtualKeys[0]);
            host.KeyUp(key);
            // A frame with the key up separates the presses; otherwise a button still held by the
            // previous key could make the next one pass.
            host.Step();
            Assert.True(held, $"{where}: {KeyLabels.Of(key)} does not press {control.Action}");
        }
    }

    private static string TextOf(Transform t, string child) => t.FindDeep(child)!.gameObject.GetComponent<Text>()!.text;

    [Fact]
    public void Every_on_screen_button_of_the_story_level_shows_the_keys_that_press_it()
    {
        using var host = Story();
        var buttons = Object.FindObjectsOfType<TouchButton>(includeInactive: true);
        // Guards against an empty search, which would let the loop pass without checking anything.
        Assert.True(buttons.Length >= 10);
        foreach (var button in buttons)
        {
            Assert.NotNull(button.control);
            string label = TextOf(button.transform, "Key");
            Assert.Equal(button.control!.KeyLabel, label);
            AssertKeysWork(host, label, button.control, button.name);
        }
    }

    /// <summary>
    /// The second value is both the word expected in the caption and the selector of the control
    /// row.
    /// </summary>
    public static TheoryData<string, string> TransformButtons => new()
    {
        { "To Car", "CAR" }, { "To Jet", "JET" }, { "Car To Robot", "ROBOT" }, { "Jet To Robot", "ROBOT" },
    };

    [Theory]
    [MemberData(nameof(TransformButtons))]
    public void The_transform_buttons_show_the_keys_that_change_form(string button, string form)
    {
        using var host = Story();
        var caption = GameObject.FindIncludingInactive(button)!.GetComponentInChildren<Text>(includeInactive: true)!.text;
        var row = form switch { "CAR" => ControlScheme.ToCar, "JET" => ControlScheme.ToFlyer, _ => ControlScheme.ToRobot };
        Assert.Equal(row.KeyLabel + "  " + form, caption);
    }

    [Fact]
    public void The_pause_panel_lists_the_table_row_by_row()
    {
        using var host = Story();
        var list = GameObject.FindIncludingInactive("Controls")!.transform;
        // Rows are named from 1, so All[0] is looked up as "Row 1". A missing row fails on the
        // null; a surplus row in the panel goes unnoticed.
        for (int i = 0; i < ControlScheme.All.Length; i++)
        {
            var row = list.Find("Row " + (i + 1))!;
            Assert.Equal(ControlScheme.All[i].Action, TextOf(row, "Action"));
            Assert.Equal(ControlScheme.All[i].KeyLabel, TextOf(row, "Keys"));
        }
    }

    /// <summary>Every "[KEY]" the training shows: its prompts press with that key, its touch prompts hold what that key holds.</summary>
    [Fact]
    public void Every_training_prompt_names_the_key_that_works_it()
    {
        using var host = Training();
        int prompts = 0;
        foreach (var text in Object.FindObjectsOfType<Text>(includeInactive: true))
        {
            // The match is greedy: "[F] or [G]" would give "F] or [G", so a prompt can hold only
            // one bracketed label.
            var match = Regex.Match(text.text, @"\[(.+)\]");
            if (!match.Success) continue;
            prompts++;
            string label = match.Groups[1].Value;
            var shortcut = text.GetComponentInParent<KeyShortcut>();
            var touch = text.GetComponentInParent<TouchButton>();
            // A KeyShortcut takes precedence when a prompt sits under both components; without
            // one, a TouchButton with a control is required.
            if (shortcut is not null)
            {
                Assert.Equal(KeyLabels.Of(shortcut.key), label);
                Assert.NotNull(ControlScheme.ForKey(shortcut.key));
            }
            else
            {
                Assert.NotNull(touch?.control);
                Assert.Equal(touch!.control!.KeyLabel, label);
                AssertKeysWork(host, label, touch.control, text.text);
            }
        }
        Assert.True(prompts >= 15, $"found {prompts} prompts");
    }

    public static TheoryData<string, string> StepKeys => new()
    {
        { "Move", nameof(ControlScheme.Move) }, { TutorialHandler.SprintStep, nameof(ControlScheme.Sprint) },
        { "Jump", nameof(ControlScheme.Jump) }, { "SuperPunch", nameof(ControlScheme.SuperPunch) },
        { "Ice", nameof(ControlScheme.Ice) }, { "Shoot", nameof(ControlScheme.Fireball) },
    };

    [Theory]
    [MemberData(nameof(StepKeys))]
    public void Each_training_step_names_the_key_of_its_action(string step, string row)
    {
        using var host = Training();
        // GetField finds public fields only, so a row turned into a property would give null and
        // fail here.
        var control = (Control)typeof(ControlScheme).GetField(row)!.GetValue(null)!;
        var training = TutorialHandler.Instance!;
        var instruction = Array.Find(training.Steps, s => s.Name == step)!.Instruction;
        Assert.Contains(control.KeyLabel, instruction);
    }

    [Fact]
    public void The_readme_controls_table_is_the_control_table()
    {
        // Matches exact text with one space around each cell, so padding the readme columns for
        // alignment breaks the test.
        var readme = File.ReadAllText(Path.Combine(RepoRoot(), "README.md"));
        foreach (var row in ControlScheme.All.Concat(ControlScheme.BoxingRows))
            Assert.Contains($"| {row.Action} | {row.KeyLabel} | {row.PadLabel} |", readme);
    }

    /// <summary>
    /// Climbs from the test output folder to the nearest folder holding a README.md; a copy placed
    /// lower down would be taken instead.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "README.md"))) dir = dir.Parent;
        return dir!.FullName;
    }
}
