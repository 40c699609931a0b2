using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Game.Tests.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

/// <summary>
/// A first-time player reads the level card and looks round before doing anything: standing still at the start
/// must cost little on the first level and more on the last.
/// </summary>
public sealed class StartFairnessTests
{
    /// <summary>Health lost standing still: by 10 s, by 20 s and by 30 s, and when the first blow landed.</summary>
    private static (float at10, float at20, float at30, float first, float max) StandStill(int button)
    {
        using var host = OpenStory.FromLevelSelection(button);
        var h = Handler.Instance!;
        float full = h.CurrentHealth, first = -1f;
        var lost = new float[3];
        for (int i = 1; i <= 30 * 60; i++)
        {
            host.Step();
            if (first < 0f && h.CurrentHealth < full) first = i / 60f;
            if (i % 600 == 0) lost[i / 600 - 1] = full - h.CurrentHealth;
        }
        return (lost[0], lost[1], lost[2], first < 0f ? float.PositiveInfinity : first, h.MaxHealth);
    }

    [Fact]
    public void Standing_still_at_the_start_costs_little_at_first_and_more_later()
    {
        var first = StandStill(1);
        var middle = StandStill(4);
        var last = StandStill(LevelSelectionScene.StoryLevels);
        foreach (var (name, r) in new[] { ("1", first), ("4", middle), ("last", last) })
            Console.WriteLine($"level {name}: lost {r.at10:0} by 10 s, {r.at20:0} by 20 s, {r.at30:0} by 30 s; first hit at {r.first:0.0} s");
        // Nothing lands while the first card is read, and half a minute of standing about costs a tenth of the bar or so.
        Assert.True(first.first > StoryEnemies.FirstGrace, $"first hit at {first.first:0.0} s");
        Assert.InRange(first.at30, 0f, 0.15f * first.max);
        // The last stage still punishes it.
        Assert.True(last.at30 > 2f * first.at30 && last.at30 > 0.2f * last.max, $"last stage lost {last.at30:0} against {first.at30:0}");
    }
}
