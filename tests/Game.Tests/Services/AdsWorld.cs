using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

/// <summary>
/// A one-scene run with the remote switches and the ad manager, on a data folder of its own.
/// <see cref="Run"/> joins the service workers after every frame, so runs are reproducible.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    /// <summary>
    /// Set only when Start made the folder itself. It is null when the caller passed one in, and
    /// that folder is then left for the caller to delete.
    /// </summary>
    private readonly string? _ownedDir;

    private AdsWorld(string? ownedDir, HeadlessHost host)
    {
        _ownedDir = ownedDir;
        Host = host;
    }

    public HeadlessHost Host { get; }
    public OutsideServices Services => OutsideServices.Current;
    public MyAdsManager Manager => MyAdsManager.instance!;
    public AdsRemoteConfigManager Switches => AdsRemoteConfigManager.Instance!;
    public ShownAd? OnScreen => Services.Overlay.Current;

    public static AdsWorld Start(int memoryMb = 8192, bool switches = true, bool withManager = true, string? remoteConfig = null,
        Action<MyAdsManager>? configure = null, Action<OutsideServices>? services = null, string? dir = null, Action<Scene>? more = null)
    {
        bool owned = dir is null;
        dir ??= NewFolder();
        if (remoteConfig is not null) File.WriteAllText(Path.Combine(dir, RemoteConfigService.FileName), remoteConfig);
        var host = HeadlessHost.WithScene(scene =>
        {
            more?.Invoke(scene);
            if (switches) new GameObject("Switches").AddComponent<AdsRemoteConfigManager>();
            if (!withManager) return;
            var go = new GameObject("Ads");
            var backgrounds = new GameObject("Backgrounds");
            backgrounds.transform.SetParent(go.transform);
            new GameObject("SimpleBannerBackground").transform.SetParent(backgrounds.transform);
            new GameObject("AdaptiveBannerBackground").transform.SetParent(backgrounds.transform);
            var manager = go.AddComponent<MyAdsManager>();
            configure?.Invoke(manager);
        }, dir);
        SystemInfo.OverrideSystemMemory(memoryMb);
        // These worlds follow the ad flow itself; the interstitial frequency cap has tests of its own.
        OutsideServices.Current.Overlay.Cap.Lift();
        services?.Invoke(OutsideServices.Current);
        return new AdsWorld(owned ? dir : null, host);
    }

    public static string NewFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "roboshift-tests", "ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    public void Run(float seconds)
    {
        // Rounds up to whole frames and runs at least one, so Run(0) still steps once. With frames
        // of 0.25 s, 0.6 s gives 3 frames. The small subtraction stops a quotient such as 2.00001,
        // caused by float error, from becoming 3.
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / Host.FrameSeconds - 1e-4f));
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            Services.WaitForWorkers();
        }
    }

    /// <summary>Runs until the ad on screen has played to its end, then closes it.</summary>
    public void WatchToEnd()
    {
        var ad = OnScreen ?? throw new InvalidOperationException("No ad on screen");
        // The extra 0.05 s carries the run past the end of the ad, so rounding can't leave it a
        // moment too early to close.
        Run(ad.Length + 0.05f);
        Assert.True(ad.Close(), "the ad could be closed at its end");
    }

    /// <summary>Runs until the ad on screen can be skipped, then skips it.</summary>
    public void SkipAd()
    {
        var ad = OnScreen ?? throw new InvalidOperationException("No ad on screen");
        Run(ad.SkippableAfter + 0.05f);
        Assert.True(ad.Skip(), "the ad could be skipped");
    }

    public void Dispose()
    {
        // The host goes first so that it is finished with the folder before the folder is deleted.
        // A failed delete is ignored, since leftover temp files should not fail a test.
        Host.Dispose();
        if (_ownedDir is null) return;
        try { Directory.Delete(_ownedDir, recursive: true); }
        catch (IOException) { }
    }

}
