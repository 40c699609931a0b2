/*
 * Runs the wave demonstration scene for 60 seconds and reads the host's log to check that its
 * generators finish in a fixed order, with no errors or warnings.
 */
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Scenes;

public class WavePatternsSceneTests
{
    [Fact]
    public void The_demonstration_runs_every_generator_in_turn_and_logs_each_wave_it_completes()
    {
        using var host = new HeadlessHost(GameScenes.Create());
        host.LoadScene(WavePatternsScene.Name);
        host.RunFor(60f);

        string[] waves = { "Stream", "Sine", "Ring", "Worm", "Arrow", "Spinner", "Sunflower", "Pinwheel" };
        var completed = host.Log.Entries.Where(e => e.Message.StartsWith("Generation complete for ", StringComparison.Ordinal))
            .Select(e => e.Message["Generation complete for ".Length..]).ToList();
        // Comparing whole sequences catches a wave that is missing, repeated or out of turn.
        Assert.Equal(waves, completed);
        Assert.Equal(waves.Length, host.Log.Entries.Count(e => e.Message.StartsWith("Added IWaveGenerator from ", StringComparison.Ordinal)));
        Assert.Equal((0, 0), (host.Log.Errors, host.Log.Warnings));
    }
}
