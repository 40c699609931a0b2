/*
 * Checks the fill tween of an Image: where it takes its start value, how it ends, and how it is
 * killed and restarted. Frames last 0.1 seconds, so RunFor and Step move the tweens by known
 * amounts and the expected fills can be worked out by hand.
 */
namespace RoboShift.Platform.Tests.UI;

public class ImageFillTweenTests
{
    [Fact]
    public void A_fill_tween_starts_from_the_fill_at_its_start_and_ends_exactly_on_target()
    {
        using var host = HeadlessHost.WithScene(_ => UIObject.Create("Timer", UiFixture.Canvas().transform).AddComponent<Image>());
        host.FrameSeconds = 0.1f;
        var image = GameObject.Find("Timer")!.GetComponent<Image>()!;
        bool done = false;
        image.FillAmount(0.25f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => done = true);

        image.fillAmount = 0.75f; // changed during the delay: the tween starts from here
        // Half a second of delay, then half of the one-second tween: midway from 0.75 to 0.25 is
        // 0.5. A start taken when the tween was built, at the default fill of 1, would give 0.625.
        host.RunFor(1.0f);
        Assert.Equal(0.5f, image.fillAmount, 3);
        host.RunFor(0.6f);
        // Compared without tolerance, as the last frame must set the target itself and not a value
        // near it.
        Assert.Equal(0.25f, image.fillAmount);
        Assert.True(done);
    }

    [Fact]
    public void Killing_by_the_image_stops_its_fill_where_it_is()
    {
        using var host = HeadlessHost.WithScene(_ => UIObject.Create("Bar", UiFixture.Canvas().transform).AddComponent<Image>());
        host.FrameSeconds = 0.1f;
        var image = GameObject.Find("Bar")!.GetComponent<Image>()!;
        image.FillAmount(0f, 1f).SetEase(Ease.Linear);
        host.RunFor(0.3f);
        Assert.Equal(1, Tweens.Kill(image));
        float stopped = image.fillAmount;
        host.RunFor(1f);
        Assert.Equal(stopped, image.fillAmount);
        // The fill is near 0.7 after 0.3 seconds; the range allows for a frame either way.
        Assert.InRange(stopped, 0.6f, 0.8f);
    }

    [Fact]
    public void A_restarted_fill_runs_again_from_the_fill_at_its_new_start_and_builds_nothing()
    {
        using var host = HeadlessHost.WithScene(_ => UIObject.Create("Bar", UiFixture.Canvas().transform).AddComponent<Image>());
        host.FrameSeconds = 0.1f;
        var image = GameObject.Find("Bar")!.GetComponent<Image>()!;
        var refill = image.FillAmount(1f, 0.5f).SetEase(Ease.Linear);
        host.RunFor(1f);
        Assert.True(refill.IsComplete);
        for (int round = 0; round < 3; round++)
        {
            image.fillAmount = 0.2f;
            long before = GC.GetAllocatedBytesForCurrentThread();
            refill.Restart();
            host.Step(2);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            // Two frames are 0.2 of 0.5 seconds, so 0.2 + 0.8 * 0.4 = 0.52.
            Assert.Equal(0.52f, image.fillAmount, 3);
            // The first round may allocate while code and buffers warm up. The count is taken
            // before the asserts, so their own allocations stay out of it.
            if (round > 0) Assert.Equal(0, made);
            // Killed half-way, a restart still runs it to its end.
            Tweens.Kill(image);
            refill.Restart();
            host.RunFor(0.6f);
            Assert.Equal(1f, image.fillAmount);
        }
    }
}
