using System.Diagnostics;
using System.Runtime;
using Raylib_cs;
using RoboShift.Platform.Raylib.Devices;
using RoboShift.Platform.Raylib.Drawing;
using RoboShift.Platform.Raylib.Interface;
using RoboShift.Platform.Raylib.Sound;
using RoboShift.Platform.Services;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib;

/// <summary>
/// The game in a resizable window: device input into the engine, the frame, the world drawn lit and fogged
/// with shadows and effects, then the window's buffers swapped, at the game's frame rate (60 by default).
/// A portrait scene is drawn in a centred 9:16 view and the game is told that view's size.
/// Escape is a game key (the phone's back key); only the window's close button ends the run.
/// </summary>
public sealed class WindowHost : Host
{
    private readonly WindowOptions _options;
    private readonly DeviceInput _input = new();
    private readonly SceneRenderer _scene;
    private readonly CanvasPainter _canvas;
    private readonly RaylibAudioDevice? _audio;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _viewX, _viewY, _viewW, _viewH;
    private RenderTexture2D _worldTarget;
    private bool _closed;
    private bool _worldShown;

    public WindowHost(WindowOptions options)
        : base(EngineOptionsFor(options))
    {
        _options = options;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.Width, options.Height, options.Title);
        SetWindowMinSize(320, 240);
        SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen) ToggleFullscreen();
        _scene = new SceneRenderer();
        _canvas = new CanvasPainter();
        BeginDrawing();
        ClearBackground(new RlColor(18, 20, 26, 255));
        _scene.WarmUp();
        EndDrawing();
        _audio = RaylibAudioDevice.TryOpen();
        if (_audio is not null) Engine.GetSystem<AudioSystem>().Device = _audio;
        UpdateView();
    }

    private static EngineOptions EngineOptionsFor(WindowOptions options)
    {
        // Checked before the engine exists: raylib crashes the process instead of failing without a display.
        if (!HasDisplay) throw new InvalidOperationException("No display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset); run with --headless");
        return new EngineOptions
        {
            DataPath = options.DataPath,
            Catalogue = options.Catalogue,
            Clock = options.Clock,
            Shell = options.Shell,
            EchoLog = options.EchoLog,
            RandomSeed = options.RandomSeed,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
        };
    }

    /// <summary>True when a window can be opened here (raylib crashes instead of failing without a display).</summary>
    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    public FrameStats Stats { get; } = new();

    /// <summary>Every shader compiled (otherwise the plain raylib shader draws, unlit).</summary>
    public bool ShadersValid => _scene.ShadersValid;

    /// <summary>3D draws issued in the last frame.</summary>
    public int LastDraws => _worldShown ? _scene.Draws : 0;

    /// <summary>Interface graphics drawn in the last frame.</summary>
    public int LastInterfaceItems => _canvas.Drawn;

    /// <summary>Labels drawn in the last frame with lines left out for want of room.</summary>
    public IReadOnlyList<Text> LastCutLabels => _canvas.CutLabels;

    /// <summary>Runs until the window is closed, the game quits, or the screenshot is taken. Returns the exit code.</summary>
    public int Run()
    {
        long last = _clock.ElapsedTicks;
        bool first = true;
        while (!WindowShouldClose() && !QuitRequested)
        {
            long start = _clock.ElapsedTicks;
            float delta = first ? 1f / 60f : (float)((start - last) / (double)Stopwatch.Frequency);
            first = false;
            last = start;
            bool screenshotFrame = IsScreenshotFrame;
            RunOneFrame(delta);
            // Writing the picture file is not a frame's own work.
            if (!screenshotFrame) Stats.Add((_clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency, LastDraws);
            if (_options.ScreenshotPath is not null && Frames >= _options.Frames) break;
            if (_options.StopAfterFrames is int stop && Frames >= stop) break;
            WaitForNextFrame(start);
        }
        return Engine.Exceptions > 0 ? 1 : 0;
    }

    /// <summary>Reads the devices and runs one whole frame (update, draw, swap).</summary>
    public void RunOneFrame(float delta)
    {
        UpdateView();
        _input.Poll(InputFeed, _viewX, _viewY);
        if (_input.TakeFullscreenPress()) ToggleFullscreen();
        Frame(delta);
    }

    /// <summary>The share of the view's size the 3D world is drawn at this frame.</summary>
    public float RenderScale => Math.Clamp(_options.RenderScale ?? QualitySettings.Current.RenderScale, 0.25f, 1f);

    protected override void Draw()
    {
        BeginDrawing();
        int windowW = GetRenderWidth(), windowH = GetRenderHeight();
        var cam = Camera.main;
        var sky = (cam?.ClearColor ?? RenderSettings.skyColor).ToRl();
        bool letterboxed = _viewW != windowW || _viewH != windowH;
        float scale = RenderScale;
        var backdrop = _canvas.Collect(_viewW, _viewH);
        _worldShown = backdrop is null;
        if (backdrop is { } cover) ClearView(cover, letterboxed);
        else if (scale < 0.99f) DrawWorldScaled(scale, sky, letterboxed);
        else
        {
            ClearView(sky, letterboxed);
            _scene.Draw(_viewX, _viewY, _viewW, _viewH, windowH);
        }
        _canvas.Draw(_viewX, _viewY, _viewW, _viewH, windowH);
        Rlgl.Viewport(0, 0, windowW, windowH);

        if (IsScreenshotFrame) SaveScreenshot(_options.ScreenshotPath!);
        EndDrawing();
    }

    private static readonly RlColor Letterbox = new(18, 20, 26, 255);

    private void ClearView(RlColor color, bool letterboxed)
    {
        if (!letterboxed)
        {
            ClearBackground(color);
            return;
        }
        ClearBackground(Letterbox);
        BeginScissorMode(_viewX, _viewY, _viewW, _viewH);
        ClearBackground(color);
        EndScissorMode();
    }

    /// <summary>
    /// The world drawn into a smaller picture and stretched over the view, for the Low and Medium presets: the
    /// cost of the 3D world grows with its pixels. The stretched picture covers the whole view, so the window
    /// needs no clear of its own but for the bars beside a portrait view.
    /// </summary>
    private void DrawWorldScaled(float scale, RlColor sky, bool letterboxed)
    {
        int w = Math.Max(1, (int)MathF.Round(_viewW * scale)), h = Math.Max(1, (int)MathF.Round(_viewH * scale));
        if (_worldTarget.Id == 0 || _worldTarget.Texture.Width != w || _worldTarget.Texture.Height != h)
        {
            if (_worldTarget.Id != 0) UnloadRenderTexture(_worldTarget);
            _worldTarget = LoadRenderTexture(w, h);
            SetTextureFilter(_worldTarget.Texture, TextureFilter.Bilinear);
        }
        BeginTextureMode(_worldTarget);
        ClearBackground(sky);
        _scene.Draw(0, 0, w, h, h);
        EndTextureMode();

        if (letterboxed) ClearBackground(Letterbox);
        // An opaque copy: blending would read every pixel of the window back first.
        Rlgl.DisableColorBlend();
        DrawTexturePro(_worldTarget.Texture, new Rectangle(0, 0, w, -h), new Rectangle(_viewX, _viewY, _viewW, _viewH),
            Vector2.Zero, 0f, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The frame about to run (or being drawn) is the one whose picture is saved.</summary>
    private bool IsScreenshotFrame => _options.ScreenshotPath is not null && Frames + 1 == _options.Frames;

    private void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        bool ok = ExportImage(image, full);
        UnloadImage(image);
        if (ok) Debug.Log($"Screenshot saved to {full}");
        else Debug.LogError($"Could not save the screenshot to {full}");
    }

    private void UpdateView()
    {
        int w = Math.Max(1, GetRenderWidth()), h = Math.Max(1, GetRenderHeight());
        if (Screen.IsPortrait)
        {
            _viewH = h;
            _viewW = Math.Min(w, (int)MathF.Round(h * 9f / 16f));
            _viewX = (w - _viewW) / 2;
            _viewY = 0;
        }
        else
        {
            _viewX = 0;
            _viewY = 0;
            _viewW = w;
            _viewH = h;
        }
        if (Screen.width != _viewW || Screen.height != _viewH) Screen.SetSize(_viewW, _viewH);
    }

    private void WaitForNextFrame(long frameStart)
    {
        int fps = Application.targetFrameRate > 0 ? Application.targetFrameRate : 60;
        long due = frameStart + Stopwatch.Frequency / fps;
        _readClock ??= () => _clock.ElapsedTicks;
        _pollBetweenFrames ??= PollBetweenFrames;
        FramePacer.WaitUntil(due, _readClock, Stopwatch.Frequency, _pollBetweenFrames, SleepFor);
    }

    // Made once, so waiting for a frame allocates nothing.
    private Func<long>? _readClock;
    private Action? _pollBetweenFrames;
    private static readonly Action<int> SleepFor = Thread.Sleep;

    // Raylib keeps only the state of each button at its last poll; reading it often while idle catches short clicks.
    private void PollBetweenFrames()
    {
        PollInputEvents();
        _input.Poll(InputFeed, _viewX, _viewY);
    }

    public override void Dispose()
    {
        if (!_closed)
        {
            _closed = true;
            if (_audio is not null)
            {
                Engine.GetSystem<AudioSystem>().Device = null;
                _audio.Dispose();
            }
            _canvas.Dispose();
            _scene.Dispose();
            _input.Dispose();
            if (_worldTarget.Id != 0) UnloadRenderTexture(_worldTarget);
            if (IsWindowReady()) CloseWindow();
        }
        base.Dispose();
    }
}
