namespace RoboShift.Platform.Hosting;

/// <summary>The application as a whole: data folder, addresses, quitting, frame rate, reachability.</summary>
public static class Application
{
    private static readonly List<string> Opened = new();

    public static string persistentDataPath => Engine.Current.DataPath;

    public static int targetFrameRate { get; set; } = 60;

    /// <summary>A setting of the host; online by default since the outside services are local stand-ins.</summary>
    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static bool isPlaying => true;
    public static string version => "1.0";
    public static string productName => DataFolder.GameName;

    /// <summary>True once the game asked to quit; the host ends the loop at the end of that frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Every address the game asked to open, in order (the tests read it).</summary>
    public static IReadOnlyList<string> OpenedAddresses => Opened;

    /// <summary>Records the address, and hands it to the system's opener only when it is a plain http or https address.</summary>
    public static void OpenURL(string url)
    {
        Opened.Add(url ?? "");
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            Debug.Log($"Opening {uri.AbsoluteUri}");
            Engine.Current.Shell?.OpenAddress(uri);
        }
        else Debug.LogWarning($"Refusing to open '{url}': only http and https addresses are opened");
    }

    public static void Quit()
    {
        Debug.Log("Quit requested");
        QuitRequested = true;
    }

    internal static void Reset()
    {
        Opened.Clear();
        QuitRequested = false;
        targetFrameRate = 60;
        internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }
}
