/*
 * Drives a PlayableDirector through a headless host in fixed frames and checks what its timeline
 * does to a scene object and to callbacks. Build makes the scene with a two-second timeline that
 * shows the banner from 0.5 s to 1.5 s, and each test then adds its actions, calls Play and steps
 * the host. Nothing moves until the host is stepped, so assertions read the state left by the last
 * frame.
 */
namespace RoboShift.Platform.Tests.Animation;

public class TimelineTests
{
    private static (HeadlessHost Host, PlayableDirector Director, GameObject Shown) Build(DirectorWrapMode wrap)
    {
        // Both locals are filled by the scene callback, so the returned tuple is valid only
        // because WithScene has run that callback by the time it returns.
        PlayableDirector director = null!;
        GameObject shown = null!;
        var host = HeadlessHost.WithScene(_ =>
        {
            shown = new GameObject("Banner");
            shown.SetActive(false);
            director = new GameObject("Timeline").AddComponent<PlayableDirector>();
            director.extrapolationMode = wrap;
            director.duration = 2.0;
            director.AddActivation(shown, 0.5f, 1.5f);
        });
        host.FrameSeconds = 0.05f;
        return (host, director, shown);
    }

    [Fact]
    public void An_activation_track_shows_its_object_between_its_times_and_actions_fire_once()
    {
        var (host, director, shown) = Build(DirectorWrapMode.None);
        using var _ = host;
        var calls = new List<double>();
        director.AddAction(1f, () => calls.Add(director.time));
        // Registered after the 1 s action yet expected first in the list: actions fire by their
        // time, not by the order they were added.
        director.AddAction(0f, () => calls.Add(-1));
        int stops = 0;
        director.stopped += _ => stops++;
        host.Step(5);
        Assert.False(shown.activeSelf); // nothing before Play

        director.Play();
        Assert.Equal(PlayState.Playing, director.state);
        var seen = new List<(double Time, bool Active)>();
        // 50 frames of 0.05 s make 2.5 s, enough to pass the 2 s end and see the stop.
        for (int i = 0; i < 50; i++)
        {
            host.Step();
            seen.Add((director.time, shown.activeSelf));
        }

        // Samples at time 0 are left out because the director rewinds there once it has stopped.
        foreach (var (time, active) in seen.Where(s => s.Time > 0))
            Assert.True(active == (time >= 0.5 && time < 1.5), $"at {time:0.00} s the object is {(active ? "shown" : "hidden")}");
        Assert.Contains(seen, s => s.Active);
        Assert.Equal(2, calls.Count);
        Assert.Equal(-1, calls[0]);
        Assert.InRange(calls[1], 1.0, 1.05);
        // At the end with no wrap it stops, rewinds and says so once.
        Assert.Equal(PlayState.Paused, director.state);
        Assert.Equal(0, director.time);
        Assert.Equal(1, stops);
        Assert.False(shown.activeSelf);
    }

    [Fact]
    public void Pause_holds_the_playhead_and_loop_and_hold_wrap_as_named()
    {
        var (host, director, shown) = Build(DirectorWrapMode.Loop);
        using var _ = host;
        int fired = 0;
        director.AddAction(1f, () => fired++);
        director.Play();
        host.RunFor(0.9f);
        director.Pause();
        double held = director.time;
        host.RunFor(1f);
        Assert.Equal(held, director.time);
        Assert.True(shown.activeSelf);

        director.Play();
        host.RunFor(3f); // 0.9 s to 3.9 s: passes 1 s, wraps at 2 s, passes 1 s again
        Assert.Equal(2, fired);
        Assert.Equal(PlayState.Playing, director.state);

        director.extrapolationMode = DirectorWrapMode.Hold;
        // From 1.8 s a further second would reach 2.8 s; Hold keeps the playhead at the 2 s
        // duration and the state at Playing.
        director.time = 1.8;
        host.RunFor(1f);
        Assert.Equal(2.0, director.time, 3);
        Assert.Equal(PlayState.Playing, director.state);
        Assert.False(shown.activeSelf);

        director.Stop();
        Assert.Equal(0, director.time);
        Assert.Equal(PlayState.Paused, director.state);
    }
}
