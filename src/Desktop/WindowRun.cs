namespace RoboShift.Desktop;

/// <summary>Plays the game in a window.</summary>
public static class WindowRun
{
    public static int Run(HostArguments args)
    {
        Console.Error.WriteLine("The window host is not built yet; run with --headless.");
        return 3;
    }
}
