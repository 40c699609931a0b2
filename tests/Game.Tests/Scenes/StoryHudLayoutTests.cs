/*
 * Checks the screen geometry of the story level's HUD at several window sizes. Each test opens
 * level 1 through OpenAt, brings up the part of the screen in question and compares pixel
 * rectangles, with y growing upwards from the bottom edge. BannerStrips computes where the ads
 * would lie, and Projected gives the area that a 3D body covers for the main camera. No banner has
 * to be shown for this, as only the places reserved for them matter.
 */
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>The story level's play screen keeps clear of the two banner strips, on the common window shapes.</summary>
public sealed class StoryHudLayoutTests
{
    /// <summary>Story level 1 in a window of this size, two frames in.</summary>
    private static HeadlessHost OpenAt(int width, int height)
    {
        var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = 1;
        // The size is set before the scene loads, so that the screen is laid out for it from its
        // first frame.
        Screen.SetSize(width, height);
        host.LoadScene(StoryGameplayScene.Name);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The banner strips in screen pixels, sized by the ad canvas (reference 1280 × 720, halfway match): 320 × 50 at
    /// the top centre, then in the bottom-left corner.
    /// </summary>
    private static Rect[] BannerStrips(int width, int height)
    {
        // The halfway match is the geometric mean of the two ratios. At 1920 × 1080 it is sqrt(1.5
        // × 1.5) = 1.5, a strip of 480 × 75 pixels; at 1600 × 720 it is sqrt(1.25 × 1), about
        // 1.118, giving roughly 358 × 56.
        float scale = MathF.Sqrt(width / 1280f * (height / 720f));
        return new[]
        {
            new Rect(width / 2f - 160f * scale, height - 50f * scale, 320f * scale, 50f * scale),
            new Rect(0f, 0f, 320f * scale, 50f * scale),
        };
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 960)]
    public void Nothing_on_the_play_screen_lies_under_a_banner_strip(int width, int height)
    {
        using var host = OpenAt(width, height);
        var handler = Handler.Instance!;

        var strips = BannerStrips(width, height);
        // The empty action stands for the robot itself, so the loop looks at the screen of the
        // robot, then the car, then the jet.
        foreach (var form in new Action[] { () => { }, handler.Transform_Robot_To_Cow, handler.Transform_Robot_To_Dolphin })
        {
            form();
            host.RunFor(1.5f);
            foreach (var graphic in handler.canvasParent!.GetComponentsInChildren<Graphic>())
            {
                // Graphics that draw nothing, being fully transparent or an empty text, may lie
                // under a strip.
                if (!graphic.isActiveAndEnabled || graphic.color.a <= 0f || graphic is Text { text: "" }) continue;
                var rect = graphic.rectTransform.screenRect;
                foreach (var strip in strips)
                    Assert.False(rect.Overlaps(strip), $"'{graphic.name}' at {rect} is under the strip at {strip}");
            }
            // Only the car needs changing back before the next round, as the jet is the last in
            // the list.
            if (handler.Lizard_Player!.activeSelf) handler.Transform_Cow_To_Robot();
            host.RunFor(3f);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_kill_reward_rises_beside_the_player_s_form_clear_of_it_and_fades(int width, int height)
    {
        using var host = OpenAt(width, height);
        var handler = Handler.Instance!;
        // A single reward would win level 1 and stop the play, so the target is put far out of
        // reach.
        Progress.Record.TargetInLevel = 1e6f;
        var popUp = handler.enemyKillCash!;
        // The bodies are given as functions, so they are looked up after the change, when the form
        // in question is the one shown.
        var forms = new (Action Change, Func<GameObject> Body)[]
        {
            (() => { }, () => handler.RobotPlayers[0]),
            (handler.Transform_Robot_To_Cow, () => handler.Lizard_Player!),
            (handler.Transform_Robot_To_Dolphin, () => handler.Dolphin_Player!),
        };
        foreach (var (change, body) in forms)
        {
            change();
            host.RunFor(2f);
            handler.EnemyReward();
            host.Step();
            Assert.True(popUp.activeSelf);
            var first = ((RectTransform)popUp.transform).screenRect;
            // Measured once per form and used again for the later check, where only the reward has
            // moved.
            var shown = Projected(body());
            Assert.False(first.Overlaps(shown), $"the reward at {first} lies on the {body().name} at {shown}");
            host.RunFor(0.5f);
            var later = ((RectTransform)popUp.transform).screenRect;
            // A larger y is higher on the screen, so the reward must have climbed by more than 20
            // pixels in half a second.
            Assert.True(later.y > first.y + 20f, "the reward does not rise");
            Assert.False(later.Overlaps(shown), $"the reward at {later} rises onto the {body().name} at {shown}");
            host.RunFor(0.6f);
            Assert.False(popUp.activeSelf);
            // Each change starts from the robot, so car and jet go back to it before the next
            // round.
            if (handler.Lizard_Player!.activeSelf) handler.Transform_Cow_To_Robot();
            if (handler.Dolphin_Player!.activeSelf) handler.Transform_Dolphin_To_Robot();
            host.RunFor(3f);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 720)]
    [InlineData(1280, 960)]
    [InlineData(1024, 768)]
    public void The_reward_countdown_keeps_off_the_result_card_and_the_banner_strips_and_goes_when_no_ad_comes(int width, int height)
    {
        using var host = OpenAt(width, height);
        var controller = Plix_GameController.InScene()!;
        var ui = controller.Game_Elements;
        // Shows the card and the countdown directly instead of winning the level, since only their
        // places on the screen are of interest.
        ui.LevelComplete!.SetActive(true);
        controller.ShowRewardPanel();
        host.Step();

        var strip = ((RectTransform)ui.RewardPanel!.transform).screenRect;
        var card = ((RectTransform)ui.LevelComplete.transform.Find("Card")!).screenRect;
        Assert.False(strip.Overlaps(card), $"the countdown at {strip} lies on the result card at {card}");
        // Not touching either: a clear gap of at least 8 pixels.
        Assert.True(card.y - (strip.y + strip.height) >= 8f, $"the countdown at {strip} touches the card at {card}");
        var banners = BannerStrips(width, height);
        foreach (var banner in banners)
        {
            Assert.False(strip.Overlaps(banner), $"the countdown at {strip} is under the banner at {banner}");
            Assert.False(card.Overlaps(banner), $"the card at {card} is under the banner at {banner}");
        }

        // The network drops during the count, so no ad comes at its end: the offer does not stay at its last second.
        Application.internetReachability = NetworkReachability.NotReachable;
        host.RunFor(Plix_GameController.RewardCountdown + 1f);
        Assert.False(ui.RewardPanel.activeSelf, $"still showing '{ui.CountDownText!.text}'");
    }

    /// <summary>The screen rectangle the body's shown meshes cover, seen by the main camera.</summary>
    private static Rect Projected(GameObject body)
    {
        var cam = Camera.main!;
        // The limits start inside out, so the first corner replaces all four of them.
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var r in body.GetComponentsInChildren<MeshRenderer>())
        {
            // Parts that are not seen would widen the rectangle beyond what the player sees.
            if (!r.isVisible) continue;
            var b = r.bounds;
            for (int i = 0; i < 8; i++)
            {
                // The three bits of i choose the near or far side on each axis, which covers all
                // eight corners: i = 5 (binary 101) takes the largest X, the smallest Y and the
                // largest Z. The result encloses the mesh boxes, so it is somewhat larger than the
                // visible shape.
                var corner = new Vector3((i & 1) == 0 ? b.min.X : b.max.X, (i & 2) == 0 ? b.min.Y : b.max.Y, (i & 4) == 0 ? b.min.Z : b.max.Z);
                var p = cam.WorldToScreenPoint(corner);
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
        }
        // If no mesh was visible, x1 still holds its starting minimum and the test stops here,
        // before an empty rectangle could pass the overlap checks.
        Assert.True(x1 > x0, $"nothing of {body.name} is shown");
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 960)]
    [InlineData(1024, 768)]
    public void The_level_card_leaves_the_map_and_the_clock_clear_and_the_key_hints_leave_the_strip_clear(int width, int height)
    {
        using var host = OpenAt(width, height);
        var hud = Handler.Instance!.canvasParent!.transform;
        var card = Plix_GameController.InScene()!.Levels[0].InstructionObj!;
        Assert.True(card.activeInHierarchy);
        var cardRect = card.GetComponent<RectTransform>()!.screenRect;
        foreach (var name in new[] { "MiniMap", "Timer", "Score Box" })
        {
            var other = hud.FindDeep(name)!.GetComponent<RectTransform>()!.screenRect;
            Assert.False(cardRect.Overlaps(other), $"the level card at {cardRect} covers the {name} at {other}");
        }

        // On keys the hints take the buttons' place, still clear of the banner strip in the bottom-left corner.
        host.Press(KeyCode.W);
        host.Step(2);
        var strip = BannerStrips(width, height)[1];
        var hints = hud.FindDeep("RobotBtns")!.FindDeep("Hints")!;
        // Makes sure the hints are really up, as the loop below would pass without checking
        // anything if they were hidden.
        Assert.True(hints.gameObject.activeInHierarchy);
        foreach (var graphic in hints.gameObject.GetComponentsInChildren<Graphic>())
            Assert.False(graphic.rectTransform.screenRect.Overlaps(strip), $"'{graphic.name}' at {graphic.rectTransform.screenRect} is under the strip");
    }
}
