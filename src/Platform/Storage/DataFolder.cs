namespace RoboShift.Platform.Storage;

/// <summary>Where the game keeps its save, preferences and logs unless the host is pointed elsewhere.</summary>
public static class DataFolder
{
    public const string GameName = "RoboShift";

    /// <summary>~/.local/share/RoboShift on Linux, the roaming application-data folder on Windows, ~/Library/Application Support/RoboShift on macOS.</summary>
    public static string Default()
    {
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Personal), "Library", "Application Support", GameName);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), GameName);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(baseDir, GameName);
    }

    public const string PreferencesFile = "preferences.json";
    public const string LogFile = "game.log";
}
