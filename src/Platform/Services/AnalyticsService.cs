/*
 * Records events in memory and in a log file, but only while collection is enabled, which it is
 * not at the start. LogEvent adds the event to Events and passes its JSON to Append, which
 * rewrites the whole file from the lines held in _lines. Events is not trimmed, while the file is.
 * The lists are shared without a lock, so log from one thread.
 */
using System.Text;
using System.Text.Json;

namespace RoboShift.Platform.Services;

/// <summary>
/// Stand-in analytics service: each event becomes one JSON line of "analytics.jsonl" in the data folder
/// (the file is rewritten atomically, keeping its last <see cref="MaxLines"/> lines) and stays in memory for tests.
/// </summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxLines = 5000;

    private readonly OutsideServices _services;
    private readonly string _path;
    private readonly List<AnalyticsEvent> _events = new();
    private readonly Dictionary<string, string> _userProperties = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until the first append reads the file; after that each rewrite comes from this list,
    /// not from the disk.
    /// </summary>
    private List<string>? _lines;

    internal AnalyticsService(OutsideServices services, string path)
    {
        _services = services;
        _path = path;
    }

    /// <summary>What the dependency check reports (a host setting).</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    /// <summary>Real seconds the dependency check takes at least.</summary>
    public float CheckLatency { get; set; } = 0.2f;

    public bool CollectionEnabled { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public string FilePath => _path;

    public void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        // Copied now, so changing Dependencies during the check does not alter its result.
        var status = Dependencies;
        _services.OnWorker(() => status, CheckLatency, done);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserProperty(string name, string value)
    {
        // While collection is off the value is dropped, not kept for later.
        if (CollectionEnabled) _userProperties[name ?? ""] = value ?? "";
    }

    public void LogEvent(string name, string parameterName, string parameterValue)
    {
        if (!CollectionEnabled) return;
        var e = new AnalyticsEvent(name ?? "", parameterName ?? "", parameterValue ?? "", Clock.Current.Now);
        _events.Add(e);
        Append(JsonSerializer.Serialize(new
        {
            time = e.At.ToString("O", System.Globalization.CultureInfo.InvariantCulture),
            name = e.Name,
            parameter = e.ParameterName,
            value = e.ParameterValue,
        }));
    }

    private void Append(string line)
    {
        _lines ??= ReadExisting();
        _lines.Add(line);
        // Drops the oldest lines: 5000 existing lines plus a new one make 5001, so the first one
        // goes.
        if (_lines.Count > MaxLines) _lines.RemoveRange(0, _lines.Count - MaxLines);
        var text = new StringBuilder();
        foreach (var l in _lines) text.Append(l).Append('\n');
        // A failed write costs only a warning; the line stays in _lines, and the next successful
        // append writes it too.
        try
        {
            AtomicFile.WriteAllText(_path, text.ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Analytics log {_path} could not be written: {e.Message}");
        }
    }

    /// <summary>
    /// Returns an empty list for a missing or unreadable file, so Append has a list to add to.
    /// </summary>
    private List<string> ReadExisting()
    {
        try
        {
            if (File.Exists(_path))
                return File.ReadAllLines(_path).Where(static l => l.Length > 0).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Analytics log {_path} could not be read, starting a new one: {e.Message}");
        }
        return new List<string>();
    }
}
