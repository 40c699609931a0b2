/*
 * Checks when a clip made from a callback fills its data: the callback waits for the first read of
 * Data, its result is kept until UnloadAudioData, and the next read runs it again.
 */
namespace RoboShift.Platform.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_deferred_clip_renders_when_first_read_and_again_after_letting_go()
    {
        int renders = 0;
        // 300 frames at 100 a second last 3 s, and 300 frames of 2 channels need 600 floats.
        var clip = AudioClip.Deferred("tune", frames: 300, channels: 2, frequency: 100, () =>
        {
            renders++;
            var data = new float[600];
            data[599] = 0.5f;
            return data;
        });
        Assert.Equal((300, 3f, false), (clip.samples, clip.length, clip.isLoaded));
        Assert.Equal(0, renders);

        Assert.Equal(0.5f, clip.Data[599]);
        _ = clip.Data;
        Assert.Equal((1, true), (renders, clip.isLoaded));

        Assert.True(clip.UnloadAudioData());
        Assert.False(clip.isLoaded);
        Assert.Equal(0.5f, clip.Data[599]);
        Assert.Equal(2, renders);
    }

    [Fact]
    public void A_ready_clip_keeps_its_data_and_a_wrong_rendering_is_refused()
    {
        var ready = AudioClip.Create("beep", new float[10], 1, 100);
        Assert.False(ready.UnloadAudioData());
        Assert.Equal((true, 10), (ready.isLoaded, ready.Data.Length));

        // 10 frames of one channel need 10 floats, so 9 make the read throw.
        var wrong = AudioClip.Deferred("short", frames: 10, channels: 1, frequency: 100, () => new float[9]);
        Assert.Throws<InvalidOperationException>(() => wrong.Data.Length);
        Assert.False(wrong.isLoaded);
    }
}
