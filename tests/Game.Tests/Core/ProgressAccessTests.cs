/*
 * Runs two hosts in turn on one temporary folder, so that the save file alone carries the coins
 * from the first to the second.
 */
using RoboShift.Core;

namespace RoboShift.Game.Tests.Core;

/// <summary>The progress record is loaded from the save file the first time anything asks for it, and only then.</summary>
public sealed class ProgressAccessTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "roboshift-tests", "progress-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_scene_started_without_the_splash_reads_the_saved_record_once()
    {
        using (var host = HeadlessHost.WithScene(_ => { }, _dir))
        {
            Progress.Record.Coins = 1234;
            Progress.Save();
        }
        using (var host = HeadlessHost.WithScene(_ => { }, _dir))
        {
            // Asking with TryGet must not trigger the load itself; reading Record does.
            Assert.False(Progress.TryGet(out _));
            Assert.Equal(1234, Progress.Record.Coins);
            Progress.Record.Coins = 7;
            Assert.Equal(7, Progress.Record.Coins);
            // A second load would also have put 1234 back over the 7 held in memory.
            Assert.Equal(1, host.Log.Entries.Count(e => e.Message.StartsWith("Game Load Successful", StringComparison.Ordinal)));
            Assert.True(Progress.TryGet(out var record) && record.Coins == 7);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }
}
