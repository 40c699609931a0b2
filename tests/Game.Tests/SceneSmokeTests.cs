/*
 * Takes each scene name from the game's own scene table, plays it for twelve simulated seconds
 * with MonkeyPlayer, and fails on an exception or a logged error.
 */
using RoboShift.Core;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests;

/// <summary>Every scene of the game runs headless under random taps, keys and drags without a fault.</summary>
public class SceneSmokeTests
{
    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        // Reading the table means a newly added scene is tested without a change here.
        foreach (var entry in GameScenes.Create().Entries) data.Add(entry.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_survives_random_play(string sceneName)
    {
        const float seconds = 12f;
        // The seed depends on the scene name, so a failure repeats on the next run and the message
        // can give the command to replay it.
        int seed = MonkeyPlayer.StableSeed(sceneName);
        using var host = new HeadlessHost(GameScenes.Create());
        host.LoadScene(sceneName);
        new MonkeyPlayer(host, seed, GameKeys.Played).PlayFor(seconds);

        var errors = host.Log.Entries.Where(e => e.Level == LogLevel.Error).ToList();
        string replay = $"seed {seed}; replay with: dotnet run --project src/Desktop -- --headless --scene \"{sceneName}\" --monkey {seed} --seconds {seconds}";
        Assert.True(host.Engine.Exceptions == 0, $"{host.Engine.Exceptions} exception(s), {replay}");
        Assert.True(errors.Count == 0, $"{replay}\n" + string.Join("\n", errors));
    }
}
