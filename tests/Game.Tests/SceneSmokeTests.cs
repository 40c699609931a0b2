/*
 * Takes every scene name from the game's catalogue and plays each scene with 240 rounds of random
 * input, then checks that the engine counted no exceptions and the log holds no unexpected errors.
 */
using RoboShift.Scenes;

namespace RoboShift.Game.Tests;

/// <summary>Every scene of the game runs headless under random taps, keys and drags without a fault.</summary>
public class SceneSmokeTests
{
    /// <summary>
    /// Reading the names from the catalogue means that a scene added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        foreach (var entry in GameScenes.Create().Entries) data.Add(entry.Name);
        return data;
    }

    private static readonly KeyCode[] Keys =
    {
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.Space, KeyCode.LeftShift, KeyCode.F, KeyCode.G,
        KeyCode.Q, KeyCode.E, KeyCode.R, KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Escape, KeyCode.Return,
    };

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_survives_random_play(string sceneName)
    {
        using var host = new HeadlessHost(GameScenes.Create());
        host.LoadScene(sceneName);
        var rng = new System.Random(sceneName.GetHashCode(StringComparison.Ordinal));
        for (int i = 0; i < 240; i++)
        {
            // Next(4) gives 0 to 3 and 3 has no case, so about a quarter of the rounds send no
            // input and just let the scene run.
            switch (rng.Next(4))
            {
                case 0: host.Tap(rng.Next(Screen.width), rng.Next(Screen.height)); break;
                case 1: host.Press(Keys[rng.Next(Keys.Length)]); break;
                case 2:
                    host.Drag(new Vector2(rng.Next(Screen.width), rng.Next(Screen.height)),
                              new Vector2(rng.Next(Screen.width), rng.Next(Screen.height)), 4);
                    break;
            }
            // Lets the scene react before the next input: at least 720 steps over the whole test.
            host.Step(3);
        }
        Assert.Equal(0, host.Engine.Exceptions);
        // Random taps may ask for a scene that the catalogue lacks; that error is let through by
        // its wording, so the text here must match the logged message.
        var errors = host.Log.Entries.Where(e => e.Level == LogLevel.Error && !e.Message.Contains("not in the scene catalogue")).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
