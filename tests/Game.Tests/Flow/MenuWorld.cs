using RoboShift.Platform.Services;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Flow;

/// <summary>
/// The game's own scenes on a data folder of their own, opened at a chosen scene. <see cref="Run"/> joins the
/// service workers after every frame, so ad loading is reproducible.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    private readonly string _folder;
    private readonly bool _ownsFolder;

    public MenuWorld(string scene, Action? beforeLoad = null, string? folder = null)
    {
        _ownsFolder = folder is null;
        _folder = folder ?? Path.Combine(Path.GetTempPath(), "roboshift-menus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        Host = new HeadlessHost(GameScenes.Create(), _folder);
        SystemInfo.OverrideSystemMemory(8192);
        beforeLoad?.Invoke();
        Host.LoadScene(scene);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public string Folder => _folder;
    public AdOverlay Ads => OutsideServices.Current.Overlay;

    public void Run(float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Ceiling(seconds / Host.FrameSeconds - 1e-4f));
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            OutsideServices.Current.WaitForWorkers();
        }
    }

    /// <summary>
    /// Clicks a button the way a player would: an advertisement on screen (or one about to open, the ad manager
    /// shows them a moment after the request) is watched and closed first.
    /// </summary>
    public void Click(string button)
    {
        Run(0.3f);
        DismissAd();
        Host.Click(button);
        OutsideServices.Current.WaitForWorkers();
    }

    /// <summary>Waits for the rewarded ad a button asked for, plays it to its end and closes it.</summary>
    public void WatchAd()
    {
        for (int i = 0; i < 60 && Ads.Current is null; i++) Run(1f / 60f);
        var ad = Ads.Current ?? throw new InvalidOperationException("No ad on screen");
        Run(ad.Length + 0.05f);
        Assert.True(ad.Close());
    }

    /// <summary>Closes the advertisement on screen, if any, once it can be closed.</summary>
    public void DismissAd()
    {
        if (Ads.Current is not { } ad) return;
        Run(ad.Length - ad.Elapsed + 0.05f);
        ad.Close();
        Run(0.1f);
    }

    public static T Find<T>() where T : class => Object.FindObjectOfType<T>(includeInactive: true)!;

    public void Dispose()
    {
        Host.Dispose();
        if (_ownsFolder && Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
