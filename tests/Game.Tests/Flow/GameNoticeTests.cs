using RoboShift.Core;
using RoboShift.Flow;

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
        Assert.False(notice.Strip.GetComponent<Image>()!.raycastTarget);

        world.Run(GameNotice.ShowSeconds);
        Assert.False(notice.Strip.activeSelf);
        Plix_SaveLoad.SaveProgress();
        world.Run(0.1f);
        Assert.False(notice.Strip.activeSelf, "a run of failures is told once");

        Directory.Delete(savePath!);
        Progress.Record.Coins = 30;
        Plix_SaveLoad.SaveProgress();
        Assert.True(File.Exists(savePath));
        Assert.False(Plix_SaveLoad.Failing);
    }
}
