/*
 * Runs two text components in a headless scene and checks the label after measured stretches of
 * time. Label builds the canvas and the text, and each test then adds its component and wires the
 * fields inside the scene callback. One test covers typing that goes on while the game is paused,
 * the other the order and timing in which a level goal is revealed.
 */
using RoboShift.Components;
using RoboShift.Core;

namespace RoboShift.Game.Tests.Components;

public class TextBehaviourTests
{
    private static Text Label(string text)
    {
        var canvas = UIObject.CreateCanvas("Canvas", new Vector2(1280, 720), 0.5f, 0);
        var label = UIObject.Create("Label", canvas.transform).AddComponent<Text>();
        label.text = text;
        return label;
    }

    [Fact]
    public void AutoType_types_its_text_again_on_real_time_while_paused()
    {
        Text? field = null;
        AutoType? typer = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            field = Label("Tap");
            typer = field.gameObject.AddComponent<AutoType>();
            typer.instructionTextField = field;
            typer.sound = field.gameObject.AddComponent<AudioSource>();
            typer.sound.clip = AudioClip.Create("tick", new float[100], 1, 22050);
            typer.sound.playOnAwake = false;
        });
        Assert.Equal(("Tap", "T"), (typer!.Instruction, field!.text));
        Assert.True(typer.sound!.isPlaying);

        // A time scale of zero stops scaled time, so only real time can bring the next letters:
        // one by 0.06 s and another by 0.11 s in total.
        Time.timeScale = 0f;
        host.RunFor(0.06f);
        Assert.Equal("Ta", field.text);
        host.RunFor(0.05f);
        Assert.Equal("Tap", field.text);

        field.text = "Go!";
        // Switching the object off and on makes the component take the new text as its instruction
        // and begin again at one letter.
        field.gameObject.SetActive(false);
        field.gameObject.SetActive(true);
        Assert.Equal(("Go!", "G"), (typer.Instruction, field.text));
    }

    [Fact]
    public void TextAnimation_builds_the_level_goal_and_reveals_it_letter_by_letter()
    {
        TextAnimation? banner = null;
        GameObject? ok = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var label = Label("old");
            banner = label.gameObject.AddComponent<TextAnimation>();
            banner.textLabel = label;
            ok = new GameObject("OK");
            ok.SetActive(false);
            banner.ok = ok;
        });
        GameManager.Instance.CurrentLevel = 3;
        host.Step();
        const string goal = "Cover 3000 Meters To Win  Level 3";
        Assert.Equal(goal, banner!.targetString);
        Assert.Equal("", banner.textLabel!.text);

        var seen = new List<string>();
        while (banner.textLabel.text != goal && seen.Count < 2000)
        {
            host.Step();
            string now = banner.textLabel.text;
            // Frames between two letters repeat the same text and are skipped, as is the empty
            // text before the first letter.
            if (now.Length > 0 && (seen.Count == 0 || seen[^1] != now)) seen.Add(now);
        }
        // Entry i must be the first i + 1 letters, so a letter that is skipped or out of order
        // fails here.
        for (int i = 0; i < seen.Count; i++) Assert.Equal(goal[..(i + 1)], seen[i]);
        Assert.Equal(goal.Length, seen.Count);
        Assert.InRange(Time.time, 3.2f, 3.45f);
        Assert.True(ok!.activeSelf, "OK shows 2 s after the start");
    }
}
