namespace RoboShift.Services;

/// <summary>A local event channel: writes a line to the debug log and sends nothing.</summary>
public sealed class LogEvents
{
    private static LogEvents? _instance;

    static LogEvents()
    {
        Engine.StaticsReset += static () => _instance = null;
    }

    public static LogEvents Instance => _instance ??= new LogEvents();

    public static void Event(string SceneName, string Identifier, string value) =>
        Debug.Log(SceneName + "=====" + Identifier + "======" + value);
}
