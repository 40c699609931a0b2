/*
 * Provokes failing saves by putting a directory where the save file belongs, then checks the
 * on-screen notice and the recovery. The blocking directory is made before the scene loads, and
 * the world has to run a few frames before the strip is checked. Deleting the directory lets the
 * next save succeed, which must also clear the Failing flag.
 */
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Modes.Jetshooter;

namespace RoboShift.Game.Tests.Flow;

public class GameNoticeTests
{
    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_without_blocking_and_the_next_save_retries()
    {
        string? savePath = null;
        using var world = new MenuWorld("MainMenu", beforeLoad: () =>
        {
            savePath = Path.Combine(Engine.Running.DataPath, Plix_SaveLoad.FileName);
            Directory.CreateDirectory(savePath); // a folder where the save file should be
        });
        var notice = MenuWorld.Find<GameNotice>();
        world.Run(0.1f);
        Assert.True(notice.Strip!.activeInHierarchy);
        Assert.Equal(GameNotice.SaveFailed, notice.Label!.text);
        // The strip's image takes no raycasts, so clicks pass through to the menu beneath it.
        Assert.False(notice.Strip.GetComponent<Image>()!.raycastTarget);

        world.Run(GameNotice.ShowSeconds);
        Assert.False(notice.Strip.activeSelf);
        Plix_SaveLoad.SaveProgress();
        world.Run(0.1f);
        Assert.False(notice.Strip.activeSelf, "a run of failures is told once");

        // This overload deletes only an empty directory, so it also shows that the failed saves
        // left nothing inside.
        Directory.Delete(savePath!);
        Progress.Record.Coins = 30;
        Plix_SaveLoad.SaveProgress();
        Assert.True(File.Exists(savePath));
        Assert.False(Plix_SaveLoad.Failing);
    }

    [Fact]
    public void A_jet_record_that_cannot_be_written_is_told_the_same_way_and_logged_once()
    {
        string? path = null;
        using var world = new MenuWorld("MainMenu", beforeLoad: () =>
        {
            path = Path.Combine(Engine.Running.DataPath, Plix_SaveLoadjet.FileName);
            Directory.CreateDirectory(path);
        });
        var notice = MenuWorld.Find<GameNotice>();
        // Two failures in a row must produce a single error entry in the log.
        Plix_SaveLoadjet.SaveProgress();
        Plix_SaveLoadjet.SaveProgress();
        world.Run(0.1f);
        Assert.True(notice.Strip!.activeInHierarchy);
        Assert.Equal(GameNotice.SaveFailed, notice.Label!.text);
        Assert.Equal(1, world.Host.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains(Plix_SaveLoadjet.FileName)));

        Directory.Delete(path!);
        Plix_SaveLoadjet.SaveProgress();
        Assert.True(File.Exists(path));
        Assert.False(Plix_SaveLoadjet.Failing);
    }
}
