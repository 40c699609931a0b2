namespace RoboShift.Platform.Hosting;

/// <summary>
/// A host with no window and no audio device, for tests, benchmarks and <c>--headless</c> runs.
/// Its clock is stepped: every frame is <see cref="FrameSeconds"/> of real time. Scripted input goes
/// through the same <see cref="InputFeed"/> the window host fills from the devices.
/// </summary>
public sealed partial class HeadlessHost : Host
{
    private readonly string? _tempFolder;
    private readonly List<(int Frame, Action<InputFeed> Apply)> _scheduled = new();
    private Vector2 _pointer;

    public HeadlessHost(SceneCatalogue catalogue, string? dataDir = null, DateTime? wallClock = null, bool echoLog = false,
        int randomSeed = EngineOptions.DefaultSeed)
        : this(catalogue, dataDir ?? NewTempFolder(), dataDir is null, wallClock, echoLog, randomSeed) { }

    private HeadlessHost(SceneCatalogue catalogue, string dataDir, bool ownsFolder, DateTime? wallClock, bool echoLog, int randomSeed)
        : base(new EngineOptions
        {
            DataPath = dataDir,
            Catalogue = catalogue,
            Clock = new ManualClock(wallClock ?? new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Local)),
            EchoLog = echoLog,
            RandomSeed = randomSeed,
        })
    {
        if (ownsFolder) _tempFolder = dataDir;
    }

    /// <summary>A host with a one-scene catalogue ("Test") already loaded: the usual start of a test.</summary>
    public static HeadlessHost WithScene(Action<Scene> build, string? dataDir = null)
    {
        var host = new HeadlessHost(new SceneCatalogue().Add("Test", build), dataDir);
        host.LoadScene("Test");
        return host;
    }

    /// <summary>Real seconds per stepped frame (60 frames a second unless changed).</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>The wall clock the game reads dates from; advance it to test calendars.</summary>
    public ManualClock WallClock => (ManualClock)Clock.Current;

    public string DataPath => Engine.DataPath;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            ApplyScheduledInput();
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Frame(FrameSeconds);
        }
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f)));

    /// <summary>Steps until the condition holds; false if it still does not after <paramref name="timeoutSeconds"/> of stepped time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds)
    {
        int limit = Math.Max(1, (int)MathF.Ceiling(timeoutSeconds / FrameSeconds));
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Presses a key for one frame: down before the next frame, up before the one after.</summary>
    public void Press(KeyCode key)
    {
        InputFeed.KeyDown(key);
        After(1, f => f.KeyUp(key));
    }

    public void KeyDown(KeyCode key) => InputFeed.KeyDown(key);
    public void KeyUp(KeyCode key) => InputFeed.KeyUp(key);

    /// <summary>Holds a key for a number of frames, then lets go.</summary>
    public void Hold(KeyCode key, int frames)
    {
        InputFeed.KeyDown(key);
        After(Math.Max(1, frames), f => f.KeyUp(key));
    }

    /// <summary>A left click (a one-frame touch) at a point in pixels from the top-left corner.</summary>
    public void Tap(float x, float y)
    {
        MovePointer(x, y);
        InputFeed.KeyDown(KeyCode.Mouse0);
        After(1, f => f.KeyUp(KeyCode.Mouse0));
    }

    public void MovePointer(float x, float y)
    {
        _pointer = new Vector2(x, y);
        InputFeed.PointerMove(_pointer);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, then releases (unless told to hold).</summary>
    public void Drag(Vector2 from, Vector2 to, int frames, bool release = true)
    {
        frames = Math.Max(1, frames);
        MovePointer(from.X, from.Y);
        InputFeed.KeyDown(KeyCode.Mouse0);
        for (int i = 1; i <= frames; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)frames);
            After(i, f => f.PointerMove(p));
        }
        if (release) After(frames + 1, f => f.KeyUp(KeyCode.Mouse0));
        _pointer = to;
    }

    /// <summary>Lets go of the left button (or finger 0) where the pointer is.</summary>
    public void Release() => InputFeed.KeyUp(KeyCode.Mouse0);

    private void After(int frames, Action<InputFeed> apply) => _scheduled.Add((Frames + frames, apply));

    private void ApplyScheduledInput()
    {
        for (int i = 0; i < _scheduled.Count; i++)
        {
            if (_scheduled[i].Frame > Frames) continue;
            _scheduled[i].Apply(InputFeed);
            _scheduled.RemoveAt(i--);
        }
    }

    private static string NewTempFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "roboshift-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_tempFolder is null) return;
        try { Directory.Delete(_tempFolder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
