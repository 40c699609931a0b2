/*
 * Exercises toggles, slider, input field and draw list by simulated taps, drags and typing on a
 * headless host. Scenes are laid out around the centre of a 1280x720 screen, (640, 360), where one
 * canvas unit is one pixel, so expected positions follow from the offsets given to the boxes.
 * Listeners are attached after the scene is built, which keeps setup changes out of the recorded
 * events.
 */
namespace RoboShift.Platform.Tests.UI;

public class ControlTests
{
    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_report_each_change()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UiFixture.Canvas().transform;
            var group = canvas.gameObject.AddComponent<ToggleGroup>();
            for (int i = 0; i < 2; i++)
            {
                var box = UiFixture.Box("Option" + i, canvas, new Vector2(i * 200, 0), new Vector2(100, 100));
                box.gameObject.AddComponent<Image>();
                var toggle = box.gameObject.AddComponent<Toggle>();
                toggle.graphic = UiFixture.Box("Check", box, Vector2.Zero, new Vector2(50, 50)).gameObject.AddComponent<Image>();
                toggle.group = group;
                // Sets the starting state without raising onValueChanged: Option0 on, Option1 off.
                toggle.SetIsOnWithoutNotify(i == 0);
            }
        });
        var first = GameObject.Find("Option0")!.GetComponent<Toggle>()!;
        var second = GameObject.Find("Option1")!.GetComponent<Toggle>()!;
        var changes = new List<string>();
        first.onValueChanged.AddListener(on => changes.Add("first " + on));
        second.onValueChanged.AddListener(on => changes.Add("second " + on));
        host.Step();
        // The check mark follows the state, so the option that starts off must have its graphic
        // disabled after a frame.
        Assert.False(second.graphic!.enabled);

        // Option1 sits 200 units right of the centre, at 640 + 200 = 840.
        host.TapAt(new Vector2(840, 360));
        Assert.True(second.isOn);
        Assert.False(first.isOn);
        Assert.True(second.graphic.enabled);
        Assert.False(first.graphic!.enabled);
        // Clicking the one that is on keeps it on: the group does not allow all off.
        host.TapAt(new Vector2(840, 360));
        Assert.True(second.isOn);
        // Sorting makes the test independent of which toggle reports first. Exactly two entries
        // also prove that the second tap reported nothing.
        Assert.Equal(new[] { "first False", "second True" }, changes.OrderBy(c => c));
    }

    [Fact]
    public void A_slider_follows_press_and_drag_in_whole_numbers()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var track = UiFixture.Box("Volume", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(400, 40));
            track.gameObject.AddComponent<Image>();
            var slider = track.gameObject.AddComponent<Slider>();
            // The fill is stretched over the track, and the slider shows its value by moving the
            // fill's right anchor.
            slider.fillRect = UIObject.Create("Fill", track).Rect().Stretch();
            slider.maxValue = 10;
            slider.wholeNumbers = true;
        });
        var slider = GameObject.Find("Volume")!.GetComponent<Slider>()!;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // The 400-unit track starts at 640 - 200 = 440. A tap 120 units in is 120 / 400 = 0.3 of
        // the way, which is 3 on the scale up to 10.
        host.TapAt(new Vector2(640 - 200 + 120, 360));
        Assert.Equal(3f, slider.value);
        Assert.Equal(0.3f, slider.fillRect!.anchorMax.X, 4);

        // The drag ends far beyond the track's right end at 840, so the value has to stop at the
        // maximum.
        host.Drag(UiFixture.TopLeft(new Vector2(500, 360)), UiFixture.TopLeft(new Vector2(2000, 360)), frames: 4);
        // One press frame, four movement frames and the release.
        host.Step(6);
        Assert.Equal(10f, slider.value);
        // A full fill reaches the track's top-right corner: 640 + 200 = 840 and 360 + 20 = 380.
        Assert.Equal(new Vector2(840, 380), slider.fillRect.screenRect.max);
        Assert.Equal(10f, seen[^1]);
        // Intermediate values seen during the drag must be whole too, not just the final one.
        Assert.DoesNotContain(seen, v => v != MathF.Round(v));
    }

    [Fact]
    public void An_input_field_takes_typing_while_focused_within_its_limit()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var box = UiFixture.Box("Name", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(300, 50));
            box.gameObject.AddComponent<Image>();
            var field = box.gameObject.AddComponent<InputField>();
            field.textComponent = UIObject.Create("Text", box).AddComponent<Text>();
            field.placeholder = UIObject.Create("Hint", box).AddComponent<Text>();
            field.characterLimit = 5;
        });
        var field = GameObject.Find("Name")!.GetComponent<InputField>()!;
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);

        // Nothing has focus yet, so the typed text must not reach the field.
        host.TypeText("ignored");
        Assert.Equal("", field.text);

        host.TapAt(new Vector2(640, 360));
        Assert.True(field.isFocused);
        // Seven characters against a limit of five: the first five stay and the rest are dropped.
        host.TypeText("Robot42");
        Assert.Equal("Robot", field.text);
        // Removing the "t" frees one place, so the "!" typed next fits and the text is back at
        // five characters.
        host.Press(KeyCode.Backspace);
        host.Step(2);
        host.TypeText("!");
        Assert.Equal("Robo!", field.text);
        Assert.Equal("Robo!", field.textComponent!.text);
        Assert.False(field.placeholder!.enabled);

        // A tap on free screen takes the focus away, which ends the edit and reports the final
        // text once.
        host.TapAt(new Vector2(100, 100));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Robo!" }, ended);
    }

    [Fact]
    public void The_draw_list_orders_canvases_and_applies_tint_and_group_alpha()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            // The canvas with the higher order is created first, so creation order alone would
            // give the wrong draw order.
            var over = UiFixture.Canvas("Over", 2);
            UiFixture.Box("Banner", over.transform, new Vector2(300, 0), new Vector2(10, 10)).gameObject.AddComponent<Image>();
            var under = UiFixture.Canvas("Under", 1);
            var panel = UIObject.Create("Panel", under.transform).Rect().Stretch();
            // The panel has no graphic and yields no draw item, but its alpha still applies to the
            // button and label below it.
            panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
            var button = UiFixture.Button("Play", panel, Vector2.Zero, new Vector2(100, 100));
            button.GetComponent<Image>()!.color = new Color(1, 0, 0);
            UiFixture.Box("Label", button.transform, Vector2.Zero, new Vector2(80, 20)).gameObject.AddComponent<Text>().text = "PLAY";
        });
        var items = new List<UIDrawItem>();
        // Pressing the mouse over the button brings in its pressed tint, which the colour check
        // below needs.
        host.MovePointer(640, 360);
        host.KeyDown(KeyCode.Mouse0);
        host.Step();
        UIDrawList.Collect(items);

        Assert.Equal(new[] { "Play", "Label", "Banner" }, items.Select(i => i.graphic.name));
        var play = items[0];
        // The red of 1 times the pressed tint of 0.78, with the group's 0.5 as alpha.
        Assert.Equal(new Color(0.78f, 0, 0, 0.5f), play.color);
        Assert.Equal(new Rect(590, 310, 100, 100), play.rect);
        Assert.Equal("Under", play.canvas.name);
        // The label is a child of the button, and the group's alpha reaches it as well.
        Assert.Equal(0.5f, items[1].color.a, 4);
    }
}
