using System.Text.Json;

namespace RoboShift.Platform.Services;

/// <summary>
/// Stand-in remote-configuration service: a fetch reads boolean values from "remote-config.json" in the data
/// folder on a worker. No network, no file or a damaged file make the fetch fail (a damaged file also logs a
/// warning); fetched values take effect when activated. Too many fetches in a short time are throttled.
/// </summary>
public sealed class RemoteConfigService
{
    public const string FileName = "remote-config.json";

    private readonly OutsideServices _services;
    private readonly string _label;
    private readonly Queue<DateTime> _recentFetches = new();
    private Dictionary<string, bool> _fetched = new(StringComparer.Ordinal);
    private Dictionary<string, bool> _active = new(StringComparer.Ordinal);
    private bool _unactivated;

    internal RemoteConfigService(OutsideServices services, string label)
    {
        _services = services;
        _label = label;
    }

    /// <summary>Real seconds a fetch takes at least.</summary>
    public float Latency { get; set; } = 0.4f;

    /// <summary>What the dependency check reports (a host setting).</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public int ThrottleLimit { get; set; } = 5;
    public TimeSpan ThrottleWindow { get; set; } = TimeSpan.FromMinutes(1);

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.NoFetchYet;
    public FetchFailureReason LastFetchFailureReason { get; private set; }
    public DateTime FetchTime { get; private set; } = DateTime.MinValue;
    public DateTime ThrottledEndTime { get; private set; } = DateTime.MinValue;

    /// <summary>Raised on the main loop after every fetch started with <see cref="Fetch(object?, object?)"/>, values already active.</summary>
    public event Action<FetchStatus>? FetchCompleted;

    public string FilePath => Path.Combine(Engine.Current.DataPath, FileName);

    public void CheckDependencies(Action<DependencyStatus> done)
    {
        var status = Dependencies;
        _services.OnWorker(() => status, 0.1f, done);
    }

    /// <summary>Fetches and activates; listeners of <see cref="FetchCompleted"/> hear the outcome.</summary>
    public void Fetch(object? userAttributes = null, object? appAttributes = null) =>
        Fetch(TimeSpan.Zero, status =>
        {
            if (status == FetchStatus.Success) Activate();
            FetchCompleted?.Invoke(status);
        });

    /// <summary>Fetches unless the last fetched values are younger than <paramref name="cacheAge"/>; activate them afterwards.</summary>
    public void Fetch(TimeSpan cacheAge, Action<FetchStatus> done)
    {
        var now = Clock.Current.Now;
        if (LastFetchStatus == FetchStatus.Success && now - FetchTime < cacheAge)
        {
            _services.After(0f, () => done(FetchStatus.Success));
            return;
        }
        while (_recentFetches.Count > 0 && now - _recentFetches.Peek() >= ThrottleWindow) _recentFetches.Dequeue();
        if (_recentFetches.Count >= ThrottleLimit)
        {
            ThrottledEndTime = _recentFetches.Peek() + ThrottleWindow;
            Fail(FetchFailureReason.Throttled);
            _services.After(0f, () => done(FetchStatus.Failure));
            return;
        }
        _recentFetches.Enqueue(now);
        LastFetchStatus = FetchStatus.Pending;
        bool online = OutsideServices.Online;
        var path = FilePath;
        _services.OnWorker(() => online ? ReadFile(path) : FileRead.Failed(null), Latency, read =>
        {
            if (read.Values is null)
            {
                if (read.Problem is not null)
                    Debug.LogWarning($"Remote configuration ({_label} service): {path} could not be read ({read.Problem}); the fetch failed");
                Fail(FetchFailureReason.Error);
                done(FetchStatus.Failure);
                return;
            }
            if (read.Problem is not null)
                Debug.LogWarning($"Remote configuration ({_label} service): {path} is partly damaged ({read.Problem}); those keys count as missing");
            _fetched = read.Values;
            _unactivated = true;
            FetchTime = Clock.Current.Now;
            LastFetchStatus = FetchStatus.Success;
            LastFetchFailureReason = FetchFailureReason.None;
            done(FetchStatus.Success);
        });
    }

    /// <summary>Makes the last fetched values the ones read; false when there was nothing new.</summary>
    public bool Activate()
    {
        if (!_unactivated) return false;
        _active = _fetched;
        _unactivated = false;
        return true;
    }

    /// <summary>The active value of <paramref name="key"/>; false when the key is missing.</summary>
    public bool GetBool(string key) => _active.TryGetValue(key, out var v) && v;

    public bool HasKey(string key) => _active.ContainsKey(key);

    private void Fail(FetchFailureReason reason)
    {
        LastFetchStatus = FetchStatus.Failure;
        LastFetchFailureReason = reason;
    }

    private static FileRead ReadFile(string path)
    {
        try
        {
            if (!File.Exists(path)) return FileRead.Failed(null);
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return FileRead.Failed("the file does not hold a JSON object");
            // Key by key: a key given twice keeps its last value, a value that is neither true nor false is left out.
            var values = new Dictionary<string, bool>(StringComparer.Ordinal);
            List<string>? unreadable = null;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (TryBool(p.Value, out var b)) values[p.Name] = b;
                else (unreadable ??= new List<string>()).Add(p.Name);
            }
            return new FileRead(values, unreadable is null ? null : "no true or false value for " + string.Join(", ", unreadable));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return FileRead.Failed(e.Message);
        }
    }

    private static bool TryBool(JsonElement e, out bool value)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.True: value = true; return true;
            case JsonValueKind.False: value = false; return true;
            case JsonValueKind.Number when e.TryGetDouble(out var number) && double.IsFinite(number): value = number != 0; return true;
            case JsonValueKind.String when bool.TryParse(e.GetString(), out var parsed): value = parsed; return true;
            default: value = false; return false;
        }
    }

    private readonly record struct FileRead(Dictionary<string, bool>? Values, string? Problem)
    {
        public static FileRead Failed(string? problem) => new(null, problem);
    }
}
