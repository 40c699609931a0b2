namespace RoboShift.Platform.Logging;

/// <summary>The game's log at three levels, written to the console, the log file and the test host.</summary>
public static class Debug
{
    private static GameLog? Sink => Engine.CurrentOrNull?.Log;

    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private static void Write(LogLevel level, object? message)
    {
        var text = message?.ToString() ?? "Null";
        var log = Sink;
        if (log is not null) log.Write(level, text);
        else Console.Error.WriteLine($"{level}: {text}");
    }
}
