/*
 * Drives the touch joystick, touch button, swipe pad, keys and gamepad through a headless host and
 * checks what VirtualInput reports. The tests build a small scene, feed input to the host and step
 * it frame by frame; where edges matter, Reader notes one word per Update, so a whole press can be
 * compared as one string. Places reckoned from the bottom left go through UiFixture.TopLeft,
 * because the pointer and finger calls count from the top. The first test sets the screen to
 * 1920x1080; the others work at 1280x720, where one canvas unit is one pixel.
 */
using RoboShift.Kits.TouchControls;
using RoboShift.Platform.Tests.UI;

namespace RoboShift.Platform.Tests.TouchControls;

public class TouchControlTests
{
    /// <summary>Records, in every Update, what gameplay reads from the virtual controls.</summary>
    private sealed class Reader : Behaviour
    {
        public readonly List<string> Frames = new();
        public string Button = VirtualNames.Jump;
        protected internal override void Update()
        {
            // The edges are asked before the held state, so a frame with an edge is logged as that
            // edge even if GetButton is true as well. Down is asked first and would hide an up in
            // the same frame.
            string edge = VirtualInput.GetButtonDown(Button) ? "down" : VirtualInput.GetButtonUp(Button) ? "up" : VirtualInput.GetButton(Button) ? "held" : "-";
            Frames.Add(edge);
        }
    }

    /// <summary>
    /// Builds a stick 200 units wide, centred 200 units in from the canvas's bottom-left corner.
    /// Its knob travels at most 60 units, which reads as 1 on an axis.
    /// </summary>
    private static void Joystick(Transform canvas)
    {
        var area = UIObject.Create("Stick", canvas).Rect()
            .Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(200, 200), new Vector2(200, 200));
        // The image gives presses something to hit; a clear colour does not stop them.
        area.gameObject.AddComponent<Image>().color = Color.clear;
        var stick = area.gameObject.AddComponent<TouchJoystick>();
        stick.handle = UiFixture.Box("Knob", area, Vector2.Zero, new Vector2(60, 60));
        // The knob covers the centre, where the drags start. It has no handler of its own, so the
        // press must climb to the joystick on its parent.
        stick.handle.gameObject.AddComponent<Image>();
    }

    [Fact]
    public void Dragging_the_joystick_deflects_it_within_its_ring_and_letting_go_recentres_it()
    {
        using var host = HeadlessHost.WithScene(_ => Joystick(UiFixture.Canvas().transform));
        Screen.SetSize(1920, 1080);
        var stick = GameObject.Find("Stick")!.GetComponent<TouchJoystick>()!;
        var centre = new Vector2(300, 300); // 200 canvas units at 1.5 pixels each; the ring is 90 pixels

        // Deflection is the offset over the ring: 45 / 90 = 0.5 and -27 / 90 = -0.3. The knob goes
        // the same share of its 60 units, to (30, -18).
        host.Drag(UiFixture.TopLeft(centre), UiFixture.TopLeft(centre + new Vector2(45, -27)), frames: 3, release: false);
        // One frame for the press and three for the moves; the pointer then stays down.
        host.Step(4);
        Assert.Equal(0.5f, VirtualInput.GetAxis("Horizontal"), 4);
        Assert.Equal(-0.3f, VirtualInput.GetAxis("Vertical"), 4);
        Assert.Equal(new Vector2(30, -18), stick.handle!.anchoredPosition);

        // 400 pixels is far past the 90-pixel ring and outside the stick's own rectangle, so this
        // checks both the clamp and that a held stick keeps following.
        host.MovePointer(UiFixture.TopLeft(centre + new Vector2(400, 0)).X, UiFixture.TopLeft(centre).Y);
        host.Step();
        Assert.Equal(1f, VirtualInput.GetAxis("Horizontal"), 4);
        Assert.Equal(new Vector2(60, 0), stick.handle.anchoredPosition);

        host.Release();
        host.Step();
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"));
        Assert.Equal(0f, VirtualInput.GetAxis("Vertical"));
        Assert.Equal(Vector2.Zero, stick.handle.anchoredPosition);
        Assert.False(stick.isHeld);
    }

    [Fact]
    public void Disabling_a_held_joystick_recentres_it()
    {
        using var host = HeadlessHost.WithScene(_ => Joystick(UiFixture.Canvas().transform));
        // At one pixel per unit the ring is 60 pixels, so 60 pixels up is full deflection.
        host.Drag(UiFixture.TopLeft(new Vector2(200, 200)), UiFixture.TopLeft(new Vector2(200, 260)), frames: 2, release: false);
        host.Step(3);
        Assert.Equal(1f, VirtualInput.GetAxis("Vertical"), 4);
        // No frame runs before the check, so the disabling itself has to clear the axis instead of
        // waiting for a release.
        GameObject.Find("Stick")!.SetActive(false);
        Assert.Equal(0f, VirtualInput.GetAxis("Vertical"));
    }

    [Fact]
    public void A_second_finger_presses_a_button_while_the_first_holds_the_joystick()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UiFixture.Canvas().transform;
            Joystick(canvas);
            // The canvas centre is (640, 360), which puts the button at (1140, 110), where the
            // second finger lands.
            var jump = UiFixture.Box("JumpButton", canvas, new Vector2(500, -250), new Vector2(100, 100));
            jump.gameObject.AddComponent<Image>();
            jump.gameObject.AddComponent<TouchButton>();
            new GameObject("Player").AddComponent<Reader>();
        });
        var reader = GameObject.Find("Player")!.GetComponent<Reader>()!;
        host.InputFeed.FingerDown(1, UiFixture.TopLeft(new Vector2(200, 200)));
        host.Step();
        host.InputFeed.FingerMove(1, UiFixture.TopLeft(new Vector2(260, 200)));
        host.InputFeed.FingerDown(2, UiFixture.TopLeft(new Vector2(1140, 110)));
        host.Step();
        host.InputFeed.FingerUp(2, UiFixture.TopLeft(new Vector2(1140, 110)));
        host.Step();

        // Three steps give three words: the first finger alone, the second finger down, the second
        // finger up. The first finger's hold must outlast the second one's release.
        Assert.Equal("- down up", string.Join(" ", reader.Frames));
        Assert.Equal(1f, VirtualInput.GetAxis("Horizontal"), 4);
        host.InputFeed.FingerUp(1, UiFixture.TopLeft(new Vector2(260, 200)));
        host.Step();
        Assert.Equal(0f, VirtualInput.GetAxis("Horizontal"));
    }

    /// <summary>
    /// Keys and stick add up per axis, so opposites cancel and diagonals are not shortened. The pad
    /// rows fit a dead zone of 0.15 on each axis with the rest stretched back to full range: (0.575
    /// - 0.15) / 0.85 = 0.5, while 0.1 and -0.12 both read 0.
    /// </summary>
    [Theory]
    [InlineData("W", 0, 1)]
    [InlineData("A", -1, 0)]
    [InlineData("S", 0, -1)]
    [InlineData("D", 1, 0)]
    [InlineData("W D", 1, 1)]
    [InlineData("A D", 0, 0)]
    [InlineData("LeftArrow UpArrow", -1, 1)]
    [InlineData("pad 1 -1", 1, -1)]
    [InlineData("pad 0.575 0", 0.5, 0)]
    [InlineData("pad 0.1 -0.12", 0, 0)]
    [InlineData("pad -1 0 D", 0, 0)]
    public void Keys_and_the_gamepad_stick_drive_the_movement_axes(string held, float horizontal, float vertical)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var words = held.Split(' ');
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] == "pad")
            {
                host.InputFeed.GamepadAxes(new Vector2(float.Parse(words[i + 1]), float.Parse(words[i + 2])), Vector2.Zero, 0, 0);
                // Skips the two numbers just read. Otherwise they would reach Enum.Parse, which
                // takes a whole number such as "1" for a key and throws on "0.575".
                i += 2;
            }
            else host.KeyDown(Enum.Parse<KeyCode>(words[i]));
        }
        host.Step();
        Assert.Equal(horizontal, VirtualInput.GetAxis("Horizontal"), 4);
        Assert.Equal(vertical, VirtualInput.GetAxis("Vertical"), 4);
    }

    [Fact]
    public void A_key_and_an_on_screen_button_hold_the_same_virtual_button_with_one_frame_edges()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var jump = UiFixture.Box("JumpButton", UiFixture.Canvas().transform, new Vector2(500, -250), new Vector2(100, 100));
            jump.gameObject.AddComponent<Image>();
            jump.gameObject.AddComponent<TouchButton>().key = KeyCode.Space;
            new GameObject("Player").AddComponent<Reader>();
        });
        var reader = GameObject.Find("Player")!.GetComponent<Reader>()!;

        host.Hold(KeyCode.Space, 3);
        host.Step(4);
        // Both ends are the same point, so this is a plain press: one frame down, two held, one
        // up, matching the key's pattern.
        host.Drag(UiFixture.TopLeft(new Vector2(1140, 110)), UiFixture.TopLeft(new Vector2(1140, 110)), frames: 2);
        host.Step(4);
        Assert.Equal("down held held up down held held up", string.Join(" ", reader.Frames));
        // The button also carries Space as its key, which must not stay held once the pointer lets
        // go.
        Assert.False(VirtualInput.GetKey(KeyCode.Space));
    }

    [Fact]
    public void A_key_tapped_and_let_go_between_two_frames_still_presses_its_virtual_button_for_one_frame()
    {
        using var host = HeadlessHost.WithScene(_ => new GameObject("Player").AddComponent<Reader>());
        var reader = GameObject.Find("Player")!.GetComponent<Reader>()!;
        host.Step();
        // A quick tap: the window host hands over both edges in one poll.
        host.KeyDown(KeyCode.Space);
        host.KeyUp(KeyCode.Space);
        host.Step(3);
        // Both edges arrive before one frame, yet the virtual button spreads them over two: down
        // first, up in the next.
        Assert.Equal("- down up -", string.Join(" ", reader.Frames));
    }

    [Fact]
    public void The_left_mouse_punches_only_off_the_user_interface()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            UiFixture.Button("Pause", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(100, 100));
            new GameObject("Player").AddComponent<Reader>().Button = VirtualNames.Punch;
        });
        var reader = GameObject.Find("Player")!.GetComponent<Reader>()!;
        // The press on the button comes first because Frames keeps growing; after the free-screen
        // tap a "down" would no longer tell the two apart.
        host.Click("Pause");
        Assert.DoesNotContain("down", reader.Frames);
        host.TapAt(new Vector2(100, 100));
        Assert.Contains("down", reader.Frames);
    }

    [Fact]
    public void Holding_J_drives_no_virtual_control()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        host.KeyDown(KeyCode.J);
        host.Step();
        // Going through the binding tables means a control bound later is covered too.
        var bindings = VirtualInput.bindings;
        foreach (var b in bindings.Buttons) Assert.False(VirtualInput.GetButton(b.Button), b.Button);
        foreach (var k in bindings.Keys) Assert.False(VirtualInput.GetKey(k.VirtualKey), k.VirtualKey.ToString());
        foreach (var a in bindings.Axes) Assert.Equal(0f, VirtualInput.GetAxis(a.Axis));
        Assert.False(VirtualInput.GetKey(KeyCode.J));
    }

    [Fact]
    public void A_swipe_on_the_free_screen_turns_the_look_axes_while_it_moves()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UiFixture.Canvas().transform;
            var pad = UIObject.Create("TrackPad", canvas).Rect().Stretch();
            pad.gameObject.AddComponent<Image>().color = Color.clear;
            pad.gameObject.AddComponent<SwipePad>();
            // Created after the pad, so it lies above it and takes presses at the centre.
            UiFixture.Button("Pause", canvas, Vector2.Zero, new Vector2(100, 100));
        });
        var pad = GameObject.Find("TrackPad")!.GetComponent<SwipePad>()!;
        var look = new List<float>();

        // 200 pixels over 4 frames is 50 a frame, which reads 5 on the axis. The six steps below
        // are the press, the four moves and one frame at rest.
        host.Drag(new Vector2(100, 100), new Vector2(300, 100), frames: 4, release: false);
        for (int i = 0; i < 6; i++)
        {
            host.Step();
            look.Add(VirtualInput.GetAxis("Mouse X"));
        }
        host.Release();
        host.Step(2);
        // The press frame reads 0, each 50-pixel step after it reads 5, resting reads 0.
        Assert.Equal(new[] { 0f, 5f, 5f, 5f, 5f, 0f }, look);
        Assert.Equal(Vector2.Zero, pad.touchDelta);

        // A drag that starts on the button belongs to the button, not the pad.
        host.Drag(UiFixture.TopLeft(new Vector2(640, 360)), UiFixture.TopLeft(new Vector2(840, 360)), frames: 2, release: false);
        // Plays the press and the first 100-pixel move. Had the pad taken the drag, the axis would
        // read 10 here.
        host.Step(2);
        Assert.Equal(0f, VirtualInput.GetAxis("Mouse X"));
        Assert.False(pad.isDragging);
    }
}
