/*
 * Drives menu scenes through MenuWorld by clicking buttons, pressing Escape or Enter and letting
 * short times pass, then checks which panels are still shown. The key tests pin the order in which
 * stacked panels close: one press takes the top one and leaves the one beneath. The layout tests
 * compare screen rectangles instead, for level buttons against their surroundings and for top
 * headings against the banner strip.
 */
using RoboShift.Game.Tests.Flow;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>Escape and Enter on the menu panels, and level grids that leave their heading readable.</summary>
public sealed class MenuKeysAndLayoutTests
{
    /// <summary>
    /// An object that does not exist counts as not shown, so a False assertion alone cannot catch a
    /// misspelt name; the tests first see the panel open.
    /// </summary>
    private static bool Shown(string name) => GameObject.Find(name) is { activeInHierarchy: true };

    [Theory]
    [InlineData("OpenSpin", "SpinPanel")]
    [InlineData("OpenDaily", "DailyRewardsPanel")]
    [InlineData("Reset", "ResetDialogue")]
    [InlineData("Quit", "ExitDialogue")]
    public void Escape_closes_the_open_panel_and_nothing_under_it(string opener, string panel)
    {
        using var world = new MenuWorld("MainMenu");
        world.Click(opener);
        world.Run(0.1f);
        Assert.True(Shown(panel));

        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);

        Assert.False(Shown(panel));
        // Escape on the bare menu opens this dialogue, so its absence shows that the one press was
        // not also handled by the menu underneath.
        Assert.False(Shown("ExitDialogue"));
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
    }

    /// <summary>The main menu with the calendar open and its reward message up after a claim.</summary>
    private static MenuWorld ClaimedReward()
    {
        // Hands over a running world that the calling test must dispose. The assertion here keeps
        // a failed claim from looking like a key that closed the message.
        var world = new MenuWorld("MainMenu");
        world.Click("OpenDaily");
        world.Click("Claim");
        world.Run(0.2f);
        Assert.True(Shown("RewardCollectPanel"));
        return world;
    }

    [Fact]
    public void Escape_closes_a_reward_message_before_the_calendar_under_it()
    {
        using var world = ClaimedReward();

        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.False(Shown("RewardCollectPanel"));
        Assert.True(Shown("DailyRewardsPanel"));

        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.False(Shown("DailyRewardsPanel"));
    }

    [Fact]
    public void Enter_takes_a_reward_message_and_leaves_the_panel_under_it_open()
    {
        using var world = ClaimedReward();
        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);
        Assert.False(Shown("RewardCollectPanel"));
        Assert.True(Shown("DailyRewardsPanel"));
        // Closes the calendar, so that the spin panel is opened from the bare menu.
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);

        world.Click("OpenSpin");
        world.Click("Spin");
        // Polls in steps of 0.1 s for at most 15 s, since the wheel takes time to stop; the
        // assertion after it reports a timeout.
        for (int i = 0; i < 150 && !Shown("CongratsPanel"); i++) world.Run(0.1f);
        Assert.True(Shown("CongratsPanel"));
        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);
        Assert.False(Shown("CongratsPanel"));
        Assert.True(Shown("SpinPanel"));
    }

    [Fact]
    public void Escape_on_the_bare_menu_asks_before_leaving()
    {
        using var world = new MenuWorld("MainMenu");
        world.Run(0.3f);
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.True(Shown("ExitDialogue"));
    }

    [Fact]
    public void Enter_accepts_the_privacy_terms()
    {
        using var world = new MenuWorld("SplashScreen");
        world.Run(1f);
        // The reference is kept because the button is hidden afterwards, and its own state can
        // then be read without another search.
        var accept = GameObject.Find("Accept");
        Assert.True(accept is { activeInHierarchy: true });

        world.Host.Press(KeyCode.Return);
        world.Run(0.1f);

        Assert.False(accept!.activeInHierarchy);
    }

    [Theory]
    [InlineData("StoryLevels")]
    [InlineData("BoxingLevels")]
    [InlineData("FlyingLevels")]
    [InlineData("EndlessLevels")]
    public void Level_buttons_leave_the_heading_and_the_bottom_buttons_clear(string panelName)
    {
        using var world = new MenuWorld("LevelSelection2");
        world.Run(0.5f);
        world.DismissAd();
        // The mode choice is hidden and the panel shown by hand, so the panels are tested without
        // clicking through to them.
        GameObject.Find("ModeSelection")!.SetActive(false);
        var panel = GameObject.FindIncludingInactive(panelName)!;
        panel.SetActive(true);
        world.Run(0.2f);

        var heading = ((RectTransform)panel.transform.Find("Heading")!).screenRect;
        var clashes = new List<string>();
        foreach (var button in panel.GetComponentsInChildren<Button>())
        {
            // Only direct children of a "Grid" object are level buttons; the rest are what they
            // must not cover.
            if (button.transform.parent?.name != "Grid" || button.transform is not RectTransform cell) continue;
            if (cell.screenRect.Overlaps(heading)) clashes.Add($"{button.name} under the heading");
            // Searches the whole scene, not just the panel, so buttons outside it count as well.
            // Grid buttons are left out and are not compared with one another.
            foreach (var other in Object.FindObjectsOfType<Button>())
                if (other.transform.parent?.name != "Grid" && other.transform is RectTransform r && r.screenRect.Overlaps(cell.screenRect))
                    clashes.Add($"{button.name} under {other.name}");
        }
        Assert.True(clashes.Count == 0, string.Join("; ", clashes));
    }

    [Theory]
    [InlineData("Tutorial", "Step Card")]
    [InlineData("Cutscene", "Hint")]
    public void The_top_heading_stays_clear_of_the_top_banner(string scene, string heading)
    {
        using var world = new MenuWorld(scene);
        // The heading may appear late, so up to 15 s are allowed before the banner is requested.
        for (int i = 0; i < 150 && !Shown(heading); i++) world.Run(0.1f);
        Assert.True(Shown(heading));
        RoboShift.Services.Plix_AdsManager.ShowBanner();
        world.Run(0.5f);

        // The 320 x 50 strip at the top centre (reference 1280 x 720).
        float scale = MathF.Sqrt(Screen.width / 1280f * (Screen.height / 720f));
        // Screen y grows upwards, so the top strip starts at the height less its own. At 1280 x
        // 720 the scale is 1 and the strip spans x 480 to 800 and y 670 to 720.
        var strip = new Rect((Screen.width - 320f * scale) / 2f, Screen.height - 50f * scale, 320f * scale, 50f * scale);
        var rect = (RectTransform)GameObject.Find(heading)!.transform;
        Assert.False(rect.screenRect.Overlaps(strip), $"{heading} {rect.screenRect} under the banner {strip}");
    }
}
