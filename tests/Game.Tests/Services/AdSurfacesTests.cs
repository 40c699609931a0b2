/*
 * Checks the ad surfaces from the player's side: what covers the menu, which button works when,
 * where Escape goes and where banners stand. WithPlayButton builds a world whose Play button runs
 * a callback, and counting its calls tells whether input reached the menu or stayed with the ad.
 * The tests let 12 seconds pass before they ask for an ad, then step the time around the moments
 * when it may be skipped or closed.
 */
using RoboShift.Platform.Services;
using RoboShift.Services;

namespace RoboShift.Game.Tests.Services;

public class AdSurfacesTests
{
    /// <summary>
    /// Banners are recognised by the start of their object names, so renaming those objects would
    /// leave this array empty.
    /// </summary>
    private static Rect[] StripRects() => Object.FindObjectsOfType<Image>()
        .Where(i => i.name.StartsWith("Banner Strip", StringComparison.Ordinal))
        .Select(i => i.rectTransform.screenRect).ToArray();

    /// <summary>
    /// AdsWorld.Start runs this callback while it builds the scene, before it adds the switches and
    /// the ad manager.
    /// </summary>
    private static AdsWorld WithPlayButton(Action onPlay) => AdsWorld.Start(more: _ =>
    {
        var canvas = UIObject.CreateCanvas("Menu", new Vector2(1280f, 720f));
        var play = UIObject.Create("Play", canvas.transform);
        play.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f));
        play.AddComponent<Image>();
        var button = play.AddComponent<Button>();
        button.onClick.AddListener(onPlay);
        // Escape presses it too, the way a menu's Escape goes back.
        canvas.gameObject.AddComponent<RoboShift.Components.EscapeBack>().fallback = button;
    });

    [Fact]
    public void The_house_ad_covers_the_scene_and_offers_skip_then_close()
    {
        int plays = 0;
        using var world = WithPlayButton(() => plays++);
        world.Run(12f);
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "ui");
        world.Run(0.5f);
        // Click throws when the button cannot be clicked. Half a second in, the ad covers Play and
        // does not offer its close button yet.
        Assert.Throws<InvalidOperationException>(() => world.Host.Click("Play"));
        Assert.Throws<InvalidOperationException>(() => world.Host.Click(AdSurfacesView.CloseButtonName));
        world.Run(2f);
        world.Host.Click(AdSurfacesView.SkipButtonName);
        Assert.False(world.Services.Overlay.IsShowing);
        world.Host.Click("Play");
        Assert.Equal(1, plays);
    }

    [Fact]
    public void In_the_portrait_view_the_house_ad_card_fits_the_view()
    {
        using var world = WithPlayButton(() => { });
        // The size the window host gives the game in its portrait view.
        Screen.SetSize(405, 720);
        world.Run(12f);
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "ui");
        world.Run(0.5f);
        var card = GameObject.Find("Ad Surfaces/Full Screen Ad/Card")!.Rect().screenRect;
        Assert.True(Screen.width < Screen.height, $"the view is {Screen.width}x{Screen.height}");
        // Only the left and right edges are checked, since width is the short side in portrait.
        Assert.True(card.xMin >= 0f && card.xMax <= Screen.width, $"the card spans {card.xMin:0} to {card.xMax:0} of a {Screen.width} wide view");
    }

    [Fact]
    public void Escape_belongs_to_the_ad_while_it_is_up_and_skips_or_closes_it_when_it_may()
    {
        int plays = 0;
        using var world = WithPlayButton(() => plays++);
        world.Run(12f);
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "ui");
        world.Run(0.5f);

        // Too early to skip, so this press must do nothing at all: the ad stays and the menu does
        // not get the key.
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.True(world.Services.Overlay.IsShowing);
        Assert.Equal(0, plays);

        world.Run(2f);
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.False(world.Services.Overlay.IsShowing);
        Assert.Equal(0, plays);

        // With the ad gone, the same key reaches the menu's fallback button again.
        world.Host.Press(KeyCode.Escape);
        world.Run(0.1f);
        Assert.Equal(1, plays);
    }

    [Fact]
    public void Closing_a_rewarded_video_at_its_end_pays_and_banners_stand_at_their_positions()
    {
        using var world = WithPlayButton(() => { });
        world.Run(12f);
        int paid = 0;
        Plix_AdsManager.ShowRewardedVideo(() => paid++);
        // Long enough for the video to end. The reward is checked only after the close and another
        // second of frames.
        world.Run(10.5f);
        world.Host.Click(AdSurfacesView.CloseButtonName);
        world.Run(1f);
        Assert.Equal(1, paid);

        // After a rewarded video the standard banner comes back, at the top centre.
        var top = Assert.Single(StripRects());
        // Screen y grows upwards, so a top edge equal to the screen height means the strip touches
        // the top.
        Assert.Equal(Screen.height, top.yMax, 0.5f);
        Assert.Equal(Screen.width / 2f, top.center.X, 0.5f);
        Plix_AdsManager.ShowAdaptiveBanner();
        world.Run(1f);
        Assert.Contains(StripRects(), r => r.xMin == 0f && r.yMin == 0f);
    }
}
