/*
 * Checks image fill tweens on simulated time: when the start value is taken, where the tween ends,
 * and that killing it by its image freezes the fill. Frames are set to 0.1 seconds so that RunFor
 * covers a predictable part of each tween.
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
        // Half a second of delay, then half of the tween: midway from 0.75 to 0.25 is 0.5.
        host.RunFor(1.0f);
        Assert.Equal(0.5f, image.fillAmount, 3);
        // Runs past the end at 1.5 seconds, so the fill must equal the target without tolerance.
        host.RunFor(0.6f);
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
        // The image serves as the key, and the result is the number of tweens stopped.
        Assert.Equal(1, Tweens.Kill(image));
        float stopped = image.fillAmount;
        host.RunFor(1f);
        Assert.Equal(stopped, image.fillAmount);
        // Three tenths of the way from 1 to 0 is 0.7; the range allows one frame either way.
        Assert.InRange(stopped, 0.6f, 0.8f);
    }
}
