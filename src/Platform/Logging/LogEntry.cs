namespace RoboShift.Platform.Logging;

/// <summary>One line of the game log, stamped with the frame and real time it was written at.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame, float RealTime)
{
    public override string ToString() =>
        $"[{RealTime,9:0.000}s f{Frame}] {Level switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", _ => "INFO " }} {Message}";
}
