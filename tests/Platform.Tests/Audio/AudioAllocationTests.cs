/*
 * Measures the managed bytes this thread allocates over 60 frames with eight sources playing, half
 * of them looping, and expects an average of zero per frame.
 */
namespace RoboShift.Platform.Tests.Audio;

public class AudioAllocationTests
{
    [Fact]
    public void Playing_sources_allocate_nothing_per_frame()
    {
        var clip = AudioClip.Create("tone", new float[500], 1, 1000);
        var sources = new List<AudioSource>();
        using var host = HeadlessHost.WithScene(_ =>
        {
            for (int i = 0; i < 8; i++)
            {
                var s = new GameObject("Speaker" + i).AddComponent<AudioSource>();
                s.clip = clip;
                s.loop = i % 2 == 0;
                sources.Add(s);
            }
        });
        foreach (var s in sources) { s.Play(); s.PlayOneShot(clip); }
        host.Step(120); // warm up: one-shots end, lists reach their size
        // One-shots are started again before the counter is read, so the cost of starting them
        // stays outside the measurement.
        foreach (var s in sources) s.PlayOneShot(clip);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.Equal(0, perFrame);
    }
}
