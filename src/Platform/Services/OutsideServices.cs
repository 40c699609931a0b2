namespace RoboShift.Platform.Services;

/// <summary>
/// The local stand-ins of the outside services, one set per host: two ad networks, two remote-configuration
/// services, analytics, push messaging and user-feedback reporting. Work that a real service does off the main
/// thread runs on a worker (Task.Run); its result is handed to the caller on the main loop, never earlier than
/// the service's latency in real time, so runs stay reproducible.
/// </summary>
public sealed class OutsideServices : EngineSystem
{
    private readonly List<Pending> _pending = new();
    private readonly List<Pending> _due = new();
    private readonly List<Task> _workers = new();
    private AdSurfacesView? _view;

    public OutsideServices()
    {
        FirstNetwork = new FirstAdNetwork(this);
        SecondNetwork = new SecondAdNetwork(this);
        RemoteConfig = new RemoteConfigService(this, "first");
        ThemeConfig = new RemoteConfigService(this, "second");
        Analytics = new AnalyticsService(this, Path.Combine(Engine.Current.DataPath, AnalyticsService.FileName));
        Push = new PushMessaging(this);
    }

    /// <summary>The services of the running host, created on first use.</summary>
    public static OutsideServices Current => Engine.Running.GetSystem<OutsideServices>();

    public FirstAdNetwork FirstNetwork { get; }
    public SecondAdNetwork SecondNetwork { get; }
    public RemoteConfigService RemoteConfig { get; }
    public RemoteConfigService ThemeConfig { get; }
    public AnalyticsService Analytics { get; }
    public PushMessaging Push { get; }
    public UserReporting UserReporting { get; } = new();

    /// <summary>The full-screen ad on screen, if any; the game draws it over everything else.</summary>
    public AdOverlay Overlay { get; } = new();

    /// <summary>Every banner strip created and not destroyed; the visible ones are drawn at their positions.</summary>
    public List<BannerAd> Banners { get; } = new();

    internal static bool Online => Application.internetReachability != NetworkReachability.NotReachable;

    internal static double Now => Time.UnscaledTimeD;

    /// <summary>Runs <paramref name="action"/> on the main loop after <paramref name="realSeconds"/> of real time.</summary>
    internal void After(float realSeconds, Action action) =>
        _pending.Add(new Pending(Now + Math.Max(0f, realSeconds), null, action));

    /// <summary>Runs <paramref name="work"/> on a worker and hands its result to <paramref name="onMainLoop"/> once both it is done and the latency has passed.</summary>
    internal void OnWorker<T>(Func<T> work, float latency, Action<T> onMainLoop)
    {
        var task = Task.Run(work);
        lock (_workers) _workers.Add(task);
        _pending.Add(new Pending(Now + Math.Max(0f, latency), task, () => onMainLoop(task.Result)));
    }

    /// <summary>Blocks until every worker started so far has finished (tests join them before stepping on).</summary>
    public bool WaitForWorkers(TimeSpan? timeout = null)
    {
        Task[] running;
        lock (_workers) running = _workers.ToArray();
        return Task.WaitAll(running, timeout ?? TimeSpan.FromSeconds(10));
    }

    /// <summary>The view that draws banners and the full-screen ad, made the first time one is on screen.</summary>
    public AdSurfacesView? View => Object.IsAlive(_view) ? _view : null;

    /// <summary>
    /// While a full-screen ad is up the scene under it gets no keys (its Escape would leave the screen behind the
    /// ad); Escape closes the ad once it may be closed, or skips it once it may be skipped.
    /// </summary>
    public override void AfterInput()
    {
        if (Overlay.Current is not { } ad) return;
        if (Input.Input.GetKeyDown(KeyCode.Escape) && !ad.Close()) ad.Skip();
        Input.Input.HoldBackKeys();
    }

    public override void AfterUpdate()
    {
        Overlay.Advance(Time.unscaledDeltaTime);
        if (View is null && (Overlay.IsShowing || AnyBannerVisible())) _view = AdSurfacesView.Create(this);
        if (_pending.Count == 0) return;
        _due.Clear();
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            var p = _pending[i];
            if (p.Due > Now || p.Worker is { IsCompleted: false }) continue;
            _due.Add(p);
            _pending.RemoveAt(i);
        }
        // In the order they were asked for, so call-backs due in the same frame keep their order.
        for (int i = _due.Count - 1; i >= 0; i--)
        {
            try
            {
                _due[i].Run();
            }
            catch (Exception e)
            {
                Engine.Current.CountException();
                Debug.LogError($"A service call-back failed: {e}");
            }
        }
        lock (_workers) _workers.RemoveAll(static t => t.IsCompleted);
    }

    private bool AnyBannerVisible()
    {
        for (int i = 0; i < Banners.Count; i++)
            if (Banners[i].IsVisible) return true;
        return false;
    }

    private readonly record struct Pending(double Due, Task? Worker, Action Run);
}
