/*
 * Checks that each listed menu scene, once start-up and any advertisement are over, runs 300
 * frames without allocating managed memory on the calling thread.
 */
namespace RoboShift.Game.Tests.Flow;

public class MenuSteadyStateTests
{
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("PlayerSelection")]
    [InlineData("LevelSelection2")]
    public void An_idle_menu_allocates_nothing_per_frame(string scene)
    {
        using var world = new MenuWorld(scene);
        world.Run(20f);
        world.DismissAd();
        world.Run(5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the host directly, which keeps the worker joins in Run out of the measurement.
        for (int i = 0; i < 300; i++) world.Host.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
