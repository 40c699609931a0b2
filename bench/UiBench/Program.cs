// A busy gameplay overlay: a swipe pad, a joystick, 12 touch buttons and a menu canvas of 40 labelled
// buttons under a canvas group (96 graphics). A finger drags the joystick round in circles while the
// mouse hovers the menu. Prints the median and 99th-percentile time of the pointer-event pass and of the
// draw-list walk, and the bytes allocated per frame over whole frames; exits non-zero if any frame allocates.
using System.Diagnostics;
using RoboShift.Kits.TouchControls;

const int Frames = 2000;
using var host = HeadlessHost.WithScene(_ =>
{
    var play = UIObject.CreateCanvas("Controls", new Vector2(1280, 720), 0.5f, 0).transform;
    var pad = UIObject.Create("TrackPad", play).Rect().Stretch();
    pad.gameObject.AddComponent<Image>().color = Color.clear;
    pad.gameObject.AddComponent<SwipePad>();
    var stick = UIObject.Create("Stick", play).Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(200, 200), new Vector2(200, 200));
    stick.gameObject.AddComponent<Image>();
    var joystick = stick.gameObject.AddComponent<TouchJoystick>();
    joystick.handle = UIObject.Create("Knob", stick).Rect();
    joystick.handle.gameObject.AddComponent<Image>();
    for (int i = 0; i < 12; i++)
    {
        var b = UIObject.Create("Action" + i, play).Rect().Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-20 - (i % 4) * 110, -400 - (i / 4) * 110), new Vector2(100, 100));
        b.gameObject.AddComponent<Image>();
        b.gameObject.AddComponent<TouchButton>().buttonName = "Action" + i;
    }
    var menu = UIObject.CreateCanvas("Menu", new Vector2(1280, 720), 0.5f, 1).transform;
    var panel = UIObject.Create("Panel", menu).Rect().Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(800, 300));
    panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.9f;
    panel.gameObject.AddComponent<Image>();
    for (int i = 0; i < 40; i++)
    {
        var b = UIObject.Create("Item" + i, panel).Rect().Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(10 + (i % 10) * 78, 10 + (i / 10) * 70), new Vector2(70, 60));
        b.gameObject.AddComponent<Image>();
        b.gameObject.AddComponent<Button>();
        UIObject.Create("Label", b).AddComponent<Text>().text = "Item";
    }
});

var events = host.Engine.GetSystem<EventSystem>();
var items = new List<UIDrawItem>(256);
var centre = new Vector2(200, Screen.height - 200);
host.InputFeed.FingerDown(0, centre);
host.MovePointer(640, 100);
var eventTimes = new List<double>(Frames);
var drawTimes = new List<double>(Frames);
int maxAllocated = 0;
long totalAllocated = 0;
var sw = new Stopwatch();
for (int frame = 0; frame < Frames + 100; frame++)
{
    float angle = frame * 0.05f;
    host.InputFeed.FingerMove(0, centre + 80f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    long before = GC.GetAllocatedBytesForCurrentThread();
    host.Step();
    sw.Restart();
    events.AfterInput(); // a second pass over the same input: the cost of one pass
    double eventsMs = sw.Elapsed.TotalMilliseconds;
    sw.Restart();
    UIDrawList.Collect(items);
    double drawMs = sw.Elapsed.TotalMilliseconds;
    long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    if (frame < 100) continue; // warm-up
    eventTimes.Add(eventsMs);
    drawTimes.Add(drawMs);
    totalAllocated += allocated;
    maxAllocated = Math.Max(maxAllocated, (int)allocated);
}
eventTimes.Sort();
drawTimes.Sort();
Console.WriteLine($"{items.Count} graphics; joystick H {VirtualInput.GetAxis("Horizontal"):0.00}");
Console.WriteLine($"pointer events: median {eventTimes[Frames / 2] * 1000:0.0} us, p99 {eventTimes[Frames * 99 / 100] * 1000:0.0} us");
Console.WriteLine($"draw list:      median {drawTimes[Frames / 2] * 1000:0.0} us, p99 {drawTimes[Frames * 99 / 100] * 1000:0.0} us");
Console.WriteLine($"bytes allocated per frame: mean {totalAllocated / (double)Frames:0.0}, max {maxAllocated}");
return maxAllocated == 0 ? 0 : 1;
