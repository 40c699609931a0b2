/*
 * Checks how presses, clicks and drags find their way to UI objects and what buttons and gameplay
 * see of them. The tests build canvases in a headless host, feed it the mouse and compare click
 * counts, button states or the events logged by Recorder; GameplayProbe looks at the same press
 * from an Update. ButtonCentre and TapAt count y from the bottom of the screen, MovePointer and
 * Drag from the top, so places are flipped between them. Click refuses a button it cannot reach,
 * so a click that passes without effect was turned down by the button itself.
 */
namespace RoboShift.Platform.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void A_click_at_a_buttons_place_invokes_onClick_once()
    {
        using var host = HeadlessHost.WithScene(_ =>
            UiFixture.Button("Play", UiFixture.Canvas().transform, new Vector2(200, -100), new Vector2(160, 60)));
        Screen.SetSize(1920, 1080);
        int clicks = 0;
        GameObject.Find("Play")!.GetComponent<Button>()!.onClick.AddListener(() => clicks++);

        // The 1280x720 layout is scaled by 1.5, so the offset (200, -100) becomes (300, -150) from
        // the screen's centre.
        Assert.Equal(new Vector2(960 + 300, 540 - 150), host.ButtonCentre("Play"));
        host.Click("Play");
        // Idle frames, to show that the click is not raised again.
        host.Step(5);
        Assert.Equal(1, clicks);

        // The same spot on the other side of the centre line is free screen.
        host.TapAt(new Vector2(960 - 300, 540 - 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_and_release_that_reach_the_game_in_the_same_frame_still_click()
    {
        using var host = HeadlessHost.WithScene(_ =>
            UiFixture.Button("Play", UiFixture.Canvas().transform, new Vector2(200, -100), new Vector2(160, 60)));
        int clicks = 0;
        GameObject.Find("Play")!.GetComponent<Button>()!.onClick.AddListener(() => clicks++);
        host.Step();
        var at = host.ButtonCentre("Play");
        // ButtonCentre counts from the bottom and MovePointer from the top, hence the flip.
        host.MovePointer(at.X, Screen.height - at.Y);
        host.InputFeed.KeyDown(KeyCode.Mouse0);
        host.InputFeed.KeyUp(KeyCode.Mouse0);
        host.Step();
        // Guards the set-up: if the two edges fell into different frames, the test would pass
        // without trying its case.
        Assert.True(RoboShift.Platform.Input.Input.GetMouseButtonDown(0) && RoboShift.Platform.Input.Input.GetMouseButtonUp(0), "the frame saw both the press and the release");
        // One more frame is allowed, so the click may come in the press frame or the one after it.
        host.Step();
        Assert.Equal(1, clicks);
        host.Step(3);
        Assert.Equal(1, clicks);
    }

    public static TheoryData<string> Blockers => new() { "not interactable", "transparent group, not interactable" };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_button_that_may_not_be_used_ignores_the_click(string blocker)
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            // The group goes on the parent panel, so the second case also shows that a group
            // switches off buttons below it while their own interactable stays true.
            var panel = UIObject.Create("Panel", UiFixture.Canvas().transform).Rect().Stretch();
            var button = UiFixture.Button("Play", panel, Vector2.Zero, new Vector2(160, 60));
            if (blocker == "not interactable") button.interactable = false;
            else
            {
                var group = panel.gameObject.AddComponent<CanvasGroup>();
                // Zero alpha alone does not take the button out of the pointer's way: Click still
                // reaches it.
                group.alpha = 0f;
                group.interactable = false;
            }
        });
        var button = GameObject.Find("Play")!.GetComponent<Button>()!;
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        host.Click("Play");
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.currentSelectionState);
    }

    /// <summary>
    /// An inactive object, a disabled canvas or a group that blocks no raycasts lets the press
    /// through to "Bottom". A button that is merely not interactable still swallows it, so nothing
    /// is clicked.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Top")]
    [InlineData("top inactive", "Bottom")]
    [InlineData("top canvas disabled", "Bottom")]
    [InlineData("top group lets presses through", "Bottom")]
    [InlineData("top not interactable", "")]
    [InlineData("bottom canvas sorted higher", "Bottom")]
    public void The_topmost_raycast_target_takes_the_press(string change, string expected)
    {
        // "Bottom" sits on a canvas of order 0, "Top" on one of order 5 created first; both cover the centre.
        using var host = HeadlessHost.WithScene(_ =>
        {
            var top = UiFixture.Canvas("TopCanvas", 5);
            var bottom = UiFixture.Canvas("BottomCanvas", 0);
            UiFixture.Button("Top", top.transform, Vector2.Zero, new Vector2(100, 100));
            UiFixture.Button("Bottom", bottom.transform, Vector2.Zero, new Vector2(300, 300));
        });
        var clicked = new List<string>();
        // Each pass of the loop has its own name, so each listener reports its own button.
        foreach (var name in new[] { "Top", "Bottom" })
            GameObject.Find(name)!.GetComponent<Button>()!.onClick.AddListener(() => clicked.Add(name));
        var topButton = GameObject.Find("Top")!;
        switch (change)
        {
            case "top inactive": topButton.SetActive(false); break;
            case "top canvas disabled": GameObject.Find("TopCanvas")!.GetComponent<Canvas>()!.enabled = false; break;
            case "top group lets presses through": topButton.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case "top not interactable": topButton.GetComponent<Button>()!.interactable = false; break;
            // 9 beats the top canvas's 5, so the order must be read at the time of the press and
            // not only when the canvas is made.
            case "bottom canvas sorted higher": GameObject.Find("BottomCanvas")!.GetComponent<Canvas>()!.sortingOrder = 9; break;
        }

        host.TapAt(new Vector2(640, 360));
        Assert.Equal(expected, string.Join(",", clicked));
    }

    [Fact]
    public void Later_siblings_lie_on_top_until_reordered()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UiFixture.Canvas().transform;
            UiFixture.Button("First", canvas, Vector2.Zero, new Vector2(100, 100));
            UiFixture.Button("Second", canvas, new Vector2(20, 0), new Vector2(100, 100));
        });
        var clicked = new List<string>();
        foreach (var name in new[] { "First", "Second" })
            GameObject.Find(name)!.GetComponent<Button>()!.onClick.AddListener(() => clicked.Add(name));

        // "First" spans x 590 to 690 and "Second" 610 to 710, so 650 lies on both.
        host.TapAt(new Vector2(650, 360));
        GameObject.Find("Second")!.transform.SetAsFirstSibling();
        host.TapAt(new Vector2(650, 360));
        Assert.Equal(new[] { "Second", "First" }, clicked);
        // Click aims at the button's centre, (660, 360), which "First" now covers.
        Assert.Throws<InvalidOperationException>(() => host.Click("Second"));
    }

    [Fact]
    public void Click_explains_why_a_button_cannot_be_clicked()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UiFixture.Canvas().transform;
            UiFixture.Button("Hidden", canvas, Vector2.Zero, new Vector2(100, 100)).gameObject.SetActive(false);
            // Its centre is at x = 640 + 2000, well past the right edge.
            UiFixture.Button("Away", canvas, new Vector2(2000, 0), new Vector2(100, 100));
        });
        Assert.Contains("No active button named 'Hidden'", Assert.Throws<InvalidOperationException>(() => host.Click("Hidden")).Message);
        Assert.Contains("off the 1280x720 screen", Assert.Throws<InvalidOperationException>(() => host.Click("Away")).Message);
    }

    /// <summary>
    /// Logs the pointer events in the order they arrive. A run of drags is logged once, so the list
    /// does not depend on the frame count, while Dragged sums each delta.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public Vector2 Dragged;
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        /// <summary>
        /// Reads the last entry, so an earlier event must already be in the list; a drag always
        /// follows its press here.
        /// </summary>
        public void OnDrag(PointerEventData e) { if (Events[^1] != "drag") Events.Add("drag"); Dragged += e.delta; }
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    [Fact]
    public void A_drag_reaches_the_handler_under_the_press_and_a_release_elsewhere_is_no_click()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var pad = UiFixture.Box("Pad", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(200, 200));
            pad.gameObject.AddComponent<Image>();
            // The label on top has no handlers: the press goes to the pad under it.
            UiFixture.Box("Label", pad, Vector2.Zero, new Vector2(50, 50)).gameObject.AddComponent<Text>();
            pad.gameObject.AddComponent<Recorder>();
        });
        var recorder = GameObject.Find("Pad")!.GetComponent<Recorder>()!;

        host.Drag(UiFixture.TopLeft(new Vector2(640, 360)), UiFixture.TopLeft(new Vector2(940, 300)), frames: 6);
        // One frame for the press, six for the moves and one for the release.
        host.Step(8);
        // The pad spans x 540 to 740 and the release is at 940, so no click follows. The up comes
        // before the end of the drag.
        Assert.Equal(new[] { "down", "begin", "drag", "up", "end" }, recorder.Events);
        Assert.Equal(new Vector2(300, -60), recorder.Dragged);

        recorder.Events.Clear();
        // This point is on the label too, so the click also has to pass to the pad.
        host.TapAt(new Vector2(650, 350));
        Assert.Equal(new[] { "down", "up", "click" }, recorder.Events);
    }

    [Fact]
    public void A_button_shows_highlighted_under_the_mouse_and_pressed_while_held()
    {
        using var host = HeadlessHost.WithScene(_ => UiFixture.Button("Play", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(100, 100)));
        var button = GameObject.Find("Play")!.GetComponent<Button>()!;
        var states = new List<SelectionState>();
        // Takes one sample a frame, so a state that arrives a frame late fails the comparison.
        void Frame() { host.Step(); states.Add(button.currentSelectionState); }

        host.MovePointer(640, 360);
        Frame();
        host.KeyDown(KeyCode.Mouse0);
        Frame();
        // The pointer has not moved, so letting go returns to highlighted and not to normal.
        host.KeyUp(KeyCode.Mouse0);
        Frame();
        host.MovePointer(10, 10);
        Frame();
        Assert.Equal(new[] { SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Highlighted, SelectionState.Normal }, states);
    }

    private sealed class GameplayProbe : Behaviour
    {
        public readonly List<bool> PressesOverUi = new();
        protected internal override void Update()
        {
            if (Platform.Input.Input.GetMouseButtonDown(0)) PressesOverUi.Add(EventSystem.IsPointerOverGameObject());
        }
    }

    /// <summary>
    /// The event system has to handle the press before the behaviours update. Otherwise the probe
    /// would get the answer for the pointer's earlier place, and a tap on a button would also count
    /// as a gameplay press.
    /// </summary>
    [Fact]
    public void Gameplay_sees_in_the_same_frame_whether_the_UI_took_a_press()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            UiFixture.Button("Pause", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(100, 100));
            new GameObject("Player").AddComponent<GameplayProbe>();
        });
        var probe = GameObject.Find("Player")!.GetComponent<GameplayProbe>()!;
        host.Click("Pause");
        host.TapAt(new Vector2(100, 100));
        Assert.Equal(new[] { true, false }, probe.PressesOverUi);
    }
}
