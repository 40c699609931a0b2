namespace RoboShift.Platform.Logging;

/// <summary>
/// The host's log: keeps every entry in memory (tests read it), counts warnings and errors, and
/// writes each line to the console and to the log file in the data folder.
/// </summary>
public sealed class GameLog : IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private readonly object _gate = new();
    private readonly TextWriter? _file;
    private readonly bool _echo;

    public GameLog(string? filePath, bool echoToConsole)
    {
        _echo = echoToConsole;
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file {filePath} could not be opened: {e.Message}");
        }
    }

    public int Warnings { get; private set; }
    public int Errors { get; private set; }

    /// <summary>A copy of the entries so far (safe to enumerate while the game logs).</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_gate) return _entries.ToArray(); }
    }

    public bool Contains(string fragment, LogLevel? level = null)
    {
        lock (_gate)
        {
            foreach (var e in _entries)
                if ((level is null || e.Level == level) && e.Message.Contains(fragment, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, Time.frameCount, Time.realtimeSinceStartup);
        lock (_gate)
        {
            _entries.Add(entry);
            if (level == LogLevel.Warning) Warnings++;
            if (level == LogLevel.Error) Errors++;
            var line = entry.ToString();
            _file?.WriteLine(line);
            if (_echo) (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (_gate) _file?.Dispose();
    }
}
