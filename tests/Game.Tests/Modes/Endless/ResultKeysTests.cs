using RoboShift.Modes.Endless;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Modes.Endless;

/// <summary>A run that ends can be left with the keyboard alone: Enter for the card's green button, Escape for the menu.</summary>
public sealed class ResultKeysTests
{
    [Theory]
    [InlineData(KeyCode.Escape, SceneNames.MainMenu)]
    [InlineData(KeyCode.Return, SceneNames.EndlessMode)]
    public void The_time_up_card_answers_the_keys(KeyCode key, string scene)
    {
        using var w = EndlessWorld.Start();
        w.Host.RunFor(1f);
        w.Run.gameplayTimeInSeconds = 0.05f;
        Assert.True(w.Host.RunUntil(() => GameObject.Find("Time Up") is { activeInHierarchy: true }, 5f), "time's up card shown");
        w.Host.RunFor(0.5f);
        int requests = w.Host.RequestedScenes.Count;

        w.Host.Press(key);
        w.Host.RunFor(3f);

        Assert.True(w.Host.RequestedScenes.Count > requests, "a scene was asked for");
        Assert.Equal(scene, w.Host.RequestedScenes[^1]);
    }
}
