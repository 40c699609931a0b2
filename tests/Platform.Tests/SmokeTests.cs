/*
 * Starts a headless host on a one-object scene, steps ten frames, then checks scene name, object
 * lookup and exception count.
 */
namespace RoboShift.Platform.Tests;

public class SmokeTests
{
    [Fact]
    public void A_host_runs_frames_of_an_empty_scene()
    {
        using var host = HeadlessHost.WithScene(_ => new GameObject("Thing"));
        host.Step(10);
        Assert.Equal("Test", host.ActiveScene.name);
        Assert.NotNull(GameObject.Find("Thing"));
        Assert.Equal(0, host.Engine.Exceptions);
    }
}
