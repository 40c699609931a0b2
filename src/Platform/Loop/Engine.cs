/*
 * Owns the services of one running game and sets the order in which they work within a frame. The
 * constructor shuts down any engine still current, resets the runtime's statics and then builds
 * the services; from there a host calls BeginFrame, draws and calls EndFrame until Dispose.
 * Systems sit both in a list sorted by Order, which the frame walks, and in a dictionary used for
 * lookup by type. A system that throws at a frame point or on scene load is logged and counted in
 * Exceptions, and the frame goes on.
 */
namespace RoboShift.Platform.Loop;

/// <summary>
/// One running game: its objects, behaviours, routines, scenes, stored preferences and log.
/// A host creates exactly one and drives it frame by frame with <see cref="BeginFrame"/> and
/// <see cref="EndFrame"/> (drawing happens in between). Creating an engine resets every static of the runtime.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? _current;
    private readonly List<EngineSystem> _systems = new();
    private readonly Dictionary<Type, EngineSystem> _systemsByType = new();
    /// <summary>
    /// Game time not yet used up by fixed steps; the remainder carries over to the next frame.
    /// </summary>
    private double _fixedAccumulator;

    /// <summary>Statics outside the runtime (game singletons) register here to be cleared for each new host.</summary>
    public static event Action? StaticsReset;

    internal static Engine Current => _current ?? throw new InvalidOperationException("No host is running: create a HeadlessHost or WindowHost first");
    internal static Engine? CurrentOrNull => _current;

    internal Engine(EngineOptions options)
    {
        // The old engine is disposed while it is still current, so what its systems log on
        // shutdown reaches its own log and its unsaved preferences are written. Setting _current
        // first would dispose the new engine instead.
        _current?.Dispose();
        _current = this;
        // Comes before the options are applied, or the reset would undo the screen size set below.
        ResetStatics();
        DataPath = Path.GetFullPath(options.DataPath);
        Directory.CreateDirectory(DataPath);
        // Made before the other services so that their Debug calls have a log to go to; until then
        // Debug falls back to the error console.
        Log = new GameLog(options.WriteLogFile ? Path.Combine(DataPath, DataFolder.LogFile) : null, options.EchoLog);
        Shell = options.Shell;
        Clock.Current = options.Clock;
        Random.InitState(options.RandomSeed);
        Registry = new Registry();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Destroyer = new Destroyer(this);
        Scenes = new SceneDirector(this, options.Catalogue);
        int stale = AtomicFile.RemoveStaleTemporaries(DataPath);
        if (stale > 0) Debug.Log($"Removed {stale} temporary file(s) left by an earlier run in {DataPath}");
        Prefs = new PrefsStore(Path.Combine(DataPath, DataFolder.PreferencesFile));
        InputFeed = new InputFeed();
        Screen.SetSize(options.ScreenWidth, options.ScreenHeight);
    }

    public string DataPath { get; }
    public GameLog Log { get; }
    public InputFeed InputFeed { get; }
    public int Exceptions { get; private set; }
    internal ISystemShell? Shell { get; }
    internal Registry Registry { get; }
    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal Destroyer Destroyer { get; }
    internal SceneDirector Scenes { get; }
    internal PrefsStore Prefs { get; }
    internal long FixedStepCount { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The running engine, for hosts and systems.</summary>
    public static Engine Running => Current;

    public int LiveObjects => Registry.Objects.Count;
    public int LiveRoutines => Scheduler.LiveRoutines;

    /// <summary>The system of type <typeparamref name="T"/>, created the first time it is asked for.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var created = new T();
        _systemsByType[typeof(T)] = created;
        // Walks back past systems with a higher Order. The strict comparison keeps equal ones in
        // creation order: adding a 0 to 0, 10, 10 puts it at index 1.
        int at = _systems.Count;
        while (at > 0 && _systems[at - 1].Order > created.Order) at--;
        _systems.Insert(at, created);
        return created;
    }

    /// <summary>
    /// Unlike GetSystem this creates nothing, and gives null for a system not yet asked for.
    /// </summary>
    public T? FindSystem<T>() where T : EngineSystem =>
        _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The frame before drawing, in this order: input, fixed steps, starts and updates, routines and timers, systems, late updates.</summary>
    public void BeginFrame(float realDelta)
    {
        Time.BeginFrame(realDelta);
        Input.Input.Poll(InputFeed);
        // Runs here ahead of the fixed steps and again before RunUpdate, because the systems and
        // steps in between may bring in new behaviours.
        Lifecycle.RunStarts();
        for (int i = 0; i < _systems.Count; i++) RunSystem(_systems[i], SystemPoint.AfterInput, 0f);

        _fixedAccumulator += Time.deltaTime;
        float step = Time.fixedDeltaTime;
        int steps = 0;
        // With a step of 0.02 and 0.05 gathered, two steps run and 0.01 is left over. At most 20
        // run per frame: of 0.5 gathered, 25 would be due, 20 run and the rest is dropped below.
        while (_fixedAccumulator >= step && steps < 20)
        {
            _fixedAccumulator -= step;
            steps++;
            Time.FixedTimeD += step;
            Time.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdate();
                for (int i = 0; i < _systems.Count; i++) RunSystem(_systems[i], SystemPoint.Fixed, step);
                // Raised before the routines are resumed, so one that began waiting during this
                // step's FixedUpdate is let go at the end of the same step.
                FixedStepCount++;
                Scheduler.ResumeFixedWaits(FixedStepCount);
            }
            finally
            {
                // In a finally block so that an exception on its way out cannot leave the flag set
                // for the rest of the frame.
                Time.InFixedStep = false;
            }
        }
        // Dropping the backlog keeps one slow frame from loading the next with still more steps.
        if (steps == 20) _fixedAccumulator = 0;

        Lifecycle.RunStarts();
        Lifecycle.RunUpdate();
        // After the updates, so a condition that an Update has just met releases its routine in
        // the same frame.
        Scheduler.ResumeFrameWaits();
        for (int i = 0; i < _systems.Count; i++) RunSystem(_systems[i], SystemPoint.AfterUpdate, 0f);
        Lifecycle.RunLateUpdate();
        for (int i = 0; i < _systems.Count; i++) RunSystem(_systems[i], SystemPoint.AfterLateUpdate, 0f);
    }

    /// <summary>The frame after drawing: end-of-frame routines, then destroys, scene switches and preference writes.</summary>
    public void EndFrame()
    {
        // Routines go first, so that what they ask to be destroyed or loaded can be handled in
        // this same call.
        Scheduler.ResumeEndOfFrame();
        Destroyer.Process();
        Scenes.ProcessEndOfFrame(Time.unscaledDeltaTime);
        Prefs.AutoSave();
    }

    private void RunSystem(EngineSystem system, SystemPoint point, float dt)
    {
        // The failing system stays in the list and is called again at its next point.
        try
        {
            switch (point)
            {
                case SystemPoint.AfterInput: system.AfterInput(); break;
                case SystemPoint.Fixed: system.FixedStep(dt); break;
                case SystemPoint.AfterUpdate: system.AfterUpdate(); break;
                case SystemPoint.AfterLateUpdate: system.AfterLateUpdate(); break;
            }
        }
        catch (Exception e)
        {
            Exceptions++;
            Log.Write(LogLevel.Error, $"{system.GetType().Name} failed: {e}");
        }
    }

    private enum SystemPoint { AfterInput, Fixed, AfterUpdate, AfterLateUpdate }

    internal void NotifySceneLoaded(Scene scene)
    {
        // Going by index lets a system create another one from SceneLoaded, which would break a
        // foreach.
        for (int i = 0; i < _systems.Count; i++)
        {
            try { _systems[i].SceneLoaded(scene); }
            catch (Exception e)
            {
                Exceptions++;
                Log.Write(LogLevel.Error, $"{_systems[i].GetType().Name} failed on scene load: {e}");
            }
        }
    }

    /// <summary>An exception escaped a call-out: log it with the behaviour and object named, count it, go on.</summary>
    internal void ReportFault(Behaviour b, string callOut, Exception e)
    {
        Exceptions++;
        string objectName = b.IsDestroyed ? "(destroyed)" : b.name;
        Log.Write(LogLevel.Error, $"{b.GetType().Name}.{callOut} on '{objectName}' threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }

    internal void CountException() => Exceptions++;

    private static void ResetStatics()
    {
        Time.Reset();
        Input.Input.Reset();
        Application.Reset();
        Screen.Reset();
        // Subscribers run after the runtime's own statics are back to their defaults, but before
        // the new engine has its log.
        StaticsReset?.Invoke();
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        // Set first, so a second call, even one made from a system's Shutdown, returns at once.
        IsDisposed = true;
        foreach (var s in _systems)
        {
            try { s.Shutdown(); }
            catch (Exception e) { Log.Write(LogLevel.Error, $"{s.GetType().Name} failed to shut down: {e.Message}"); }
        }
        // Follows the shutdowns so that preferences changed there are saved too. The log closes
        // last because the steps above may write to it.
        if (Prefs.Dirty) Prefs.Save();
        Scheduler.Clear();
        Destroyer.Clear();
        Log.Dispose();
        // An engine already replaced must not clear the reference to its successor.
        if (_current == this) _current = null;
    }
}
