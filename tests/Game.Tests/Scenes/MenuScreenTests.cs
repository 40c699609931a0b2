/*
 * Loads menu scenes, clicks through to a given panel and inspects what is then on screen. Two
 * tests compute the rectangle a banner takes and require that active buttons, and for the top
 * strip texts too, do not overlap it. The others read the contents: the prize in the reward popup
 * and the name of the second currency.
 */
using RoboShift.Game.Tests.Flow;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>What the menu screens show, checked on the real scenes.</summary>
public sealed class MenuScreenTests
{
    /// <summary>
    /// The first value is the scene; the rest are buttons clicked in that order, so "StoryMode",
    /// "Map1" reaches the levels of a map.
    /// </summary>
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("MainMenu", "OpenSpin")]
    [InlineData("MainMenu", "OpenDaily")]
    [InlineData("PlayerSelection")]
    [InlineData("PlayerSelection", "Next")]
    [InlineData("LevelSelection2")]
    [InlineData("LevelSelection2", "StoryMode")]
    [InlineData("LevelSelection2", "StoryMode", "Map1")]
    public void No_button_lies_under_the_corner_banner_strip(string scene, params string[] clicks)
    {
        using var world = new MenuWorld(scene);
        foreach (var button in clicks) world.Click(button);
        world.Run(0.5f);
        // Comes after the wait, so that an ad which opened during it is closed before the
        // rectangles are compared.
        world.DismissAd();

        // The 320 × 50 strip in the bottom-left corner, sized by the ad canvas (reference 1280 × 720, halfway match).
        float scale = MathF.Sqrt(Screen.width / 1280f * (Screen.height / 720f));
        // Origin at the bottom left. At 1280 × 720 the scale is 1 and the strip is 320 × 50
        // pixels; at 2560 × 1440 it is 2 and the strip doubles.
        var strip = new Rect(0f, 0f, 320f * scale, 50f * scale);
        foreach (var button in Object.FindObjectsOfType<Button>())
        {
            // Canvases with a sorting order of 30000 or more are left out. A button without a
            // canvas is still checked, because comparing null with a number gives false.
            if (!button.isActiveAndEnabled || button.transform is not RectTransform rect || rect.canvas?.sortingOrder >= 30000) continue;
            Assert.False(rect.screenRect.Overlaps(strip), $"'{button.name}' at {rect.screenRect} is under the banner strip");
        }
    }

    // The top strip, where the standard banner shows in the menus; every title and button stays clear of it.
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("MainMenu", "OpenSpin")]
    [InlineData("MainMenu", "OpenDaily")]
    [InlineData("PlayerSelection")]
    [InlineData("LevelSelection2")]
    [InlineData("LevelSelection2", "StoryMode")]
    [InlineData("LevelSelection2", "StoryMode", "Map1")]
    [InlineData("Tutorial")]
    public void Nothing_to_read_or_press_lies_under_the_top_banner_strip(string scene, params string[] clicks)
    {
        using var world = new MenuWorld(scene);
        foreach (var button in clicks) world.Click(button);
        world.Run(3f);
        world.DismissAd();
        RoboShift.Services.Plix_AdsManager.ShowBanner();
        world.Run(1f);

        // Confirms that a visible top banner really exists; without it the overlap checks would
        // describe a strip that nothing occupies.
        var strips = RoboShift.Platform.Services.OutsideServices.Current.Banners
            .Where(b => b.IsVisible && b.Position == RoboShift.Platform.Services.AdPosition.Top).ToList();
        float scale = MathF.Sqrt(Screen.width / 1280f * (Screen.height / 720f));
        var strip = new Rect((Screen.width - 320f * scale) / 2f, Screen.height - 50f * scale, 320f * scale, 50f * scale);
        Assert.NotEmpty(strips);
        // Collects each overlap before asserting, so one failure lists the whole set instead of
        // the first.
        var covered = new List<string>();
        foreach (var text in Object.FindObjectsOfType<Text>())
        {
            // Blank texts are skipped because they show nothing to read, even if their rectangle
            // reaches into the strip.
            if (!text.isActiveAndEnabled || string.IsNullOrWhiteSpace(text.text) || text.transform is not RectTransform rect || rect.canvas?.sortingOrder >= 30000) continue;
            if (rect.screenRect.Overlaps(strip)) covered.Add($"text '{text.name}' (\"{text.text}\") at {rect.screenRect}");
        }
        foreach (var button in Object.FindObjectsOfType<Button>())
        {
            if (!button.isActiveAndEnabled || button.transform is not RectTransform rect || rect.canvas?.sortingOrder >= 30000) continue;
            if (rect.screenRect.Overlaps(strip)) covered.Add($"button '{button.name}' at {rect.screenRect}");
        }
        Assert.True(covered.Count == 0, $"under the top banner strip {strip} in {scene}: " + string.Join("; ", covered));
    }

    [Fact]
    public void The_reward_popup_shows_the_prize_that_was_paid()
    {
        using var world = new MenuWorld("MainMenu");
        world.Click("OpenDaily");
        world.Click("Claim");
        world.Run(0.2f);

        var popup = GameObject.Find("RewardCollectPanel")!.transform;
        Assert.Equal("You've Got 500 Coins", popup.Find("Text Info")!.gameObject.GetComponent<Text>()!.text);
        // Compares the sprite by reference: another sprite with an identical picture would fail.
        Assert.Same(Icons.Coin, popup.Find("Image Reward")!.gameObject.GetComponent<Image>()!.sprite);
    }

    // The record's key says "Germs"; what the player reads says gems.
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("PlayerSelection")]
    [InlineData("LevelSelection2")]
    [InlineData("GamePlay_Robot_football_Car")]
    public void The_second_currency_reads_gems_on_every_panel(string scene)
    {
        using var world = new MenuWorld(scene);
        // Hidden texts are included, so panels that have not been opened are covered without
        // clicking to them.
        foreach (var text in Object.FindObjectsOfType<Text>(includeInactive: true))
            Assert.False(text.text.Contains("GERM", StringComparison.OrdinalIgnoreCase), $"'{text.name}' in {scene} reads '{text.text}'");
    }
}
