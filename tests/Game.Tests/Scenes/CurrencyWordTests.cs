/*
 * Opens each scene of the catalogue in its own headless host and searches its texts, hidden ones
 * included, for the old currency word in any letter case.
 */
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>The player reads "GEMS" on every screen; "Germs" is only the record's and the objects' name.</summary>
public class CurrencyWordTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        // Taken from the catalogue, so a newly added scene is tested without editing this list.
        foreach (var entry in GameScenes.Create().Entries) data.Add(entry.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_text_on_a_screen_says_germs(string scene)
    {
        using var host = new HeadlessHost(GameScenes.Create());
        host.LoadScene(scene);
        host.Step(2);
        var wrong = Object.FindObjectsOfType<Text>(includeInactive: true)
            .Where(t => t.text.Contains("GERM", StringComparison.OrdinalIgnoreCase))
            .Select(t => $"{t.name}: \"{t.text}\"").ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }
}
