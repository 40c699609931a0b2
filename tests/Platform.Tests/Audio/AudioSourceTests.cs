/*
 * Exercises AudioSource playback on a headless host: one-shots, the main clip, looping, pausing,
 * the listener's global pause, and enabling or deactivating. The tests make silent clips of known
 * length with Tone, run the host for a chosen time and compare isPlaying and time with what that
 * length implies. Positions are checked as ranges because playback advances in whole frames.
 */
namespace RoboShift.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// At 1000 Hz and one channel a sample is a millisecond, so Tone(0.5f) holds 500 samples.
    /// </summary>
    private static AudioClip Tone(float seconds) => AudioClip.Create("tone", new float[(int)(seconds * 1000)], 1, 1000);

    private static (HeadlessHost Host, AudioSource Source) HostWithSource()
    {
        AudioSource? source = null;
        var host = HeadlessHost.WithScene(_ => source = new GameObject("Speaker").AddComponent<AudioSource>());
        return (host, source!);
    }

    [Fact]
    public void A_one_shot_plays_for_its_length_in_real_time_then_stops()
    {
        var (host, source) = HostWithSource();
        using var _ = host;
        Time.timeScale = 0f; // sounds run on real time
        source.PlayOneShot(Tone(0.5f));
        host.RunFor(0.45f);
        Assert.True(source.isPlaying);
        host.RunFor(0.1f);
        Assert.False(source.isPlaying);
        Assert.Equal(0, source.OneShotsPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_end_independently_of_the_main_clip()
    {
        var (host, source) = HostWithSource();
        using var _ = host;
        source.clip = Tone(2f);
        source.Play();
        source.PlayOneShot(Tone(0.3f));
        source.PlayOneShot(Tone(0.6f));
        // At 0.4 s the 0.3 s one-shot has ended and the 0.6 s one has not; the next run, to 0.7 s,
        // ends that one too.
        host.RunFor(0.4f);
        Assert.Equal(1, source.OneShotsPlaying);
        host.RunFor(0.3f);
        Assert.Equal(0, source.OneShotsPlaying);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.65f, 0.75f);
    }

    [Fact]
    public void A_main_clip_stops_at_its_end_unless_it_loops()
    {
        var (host, source) = HostWithSource();
        using var _ = host;
        source.clip = Tone(0.5f);
        source.Play();
        host.RunFor(0.6f);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);

        source.loop = true;
        source.Play();
        // 1.8 s through a 0.5 s loop is three full rounds plus 0.3 s, hence the range around 0.3.
        host.RunFor(1.8f);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.25f, 0.35f);
    }

    [Fact]
    public void Play_restarts_from_the_beginning_and_pause_keeps_the_position()
    {
        var (host, source) = HostWithSource();
        using var _ = host;
        source.clip = Tone(5f);
        source.Play();
        host.RunFor(1f);
        // Playing again while already playing goes back to 0 rather than carrying on from 1 s.
        source.Play();
        Assert.Equal(0f, source.time);
        host.RunFor(0.5f);
        source.Pause();
        host.RunFor(1f);
        Assert.False(source.isPlaying);
        Assert.InRange(source.time, 0.45f, 0.55f);
        source.UnPause();
        // The paused second adds nothing: 0.5 s before the pause plus 0.5 s after it gives about 1
        // s.
        host.RunFor(0.5f);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.95f, 1.05f);
    }

    [Fact]
    public void The_listener_pause_freezes_playback_except_where_ignored()
    {
        var (host, source) = HostWithSource();
        using var _ = host;
        // A second source on the same object, so the two differ only in ignoreListenerPause.
        var menu = source.gameObject.AddComponent<AudioSource>();
        menu.ignoreListenerPause = true;
        source.clip = menu.clip = Tone(0.5f);
        source.Play();
        menu.Play();
        AudioListener.pause = true;
        host.RunFor(1f);
        // Under a listener pause the source still counts as playing, unlike after its own Pause,
        // where isPlaying turns false.
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.False(menu.isPlaying);

        AudioListener.pause = false;
        host.RunFor(0.3f);
        Assert.InRange(source.time, 0.25f, 0.35f);
    }

    [Fact]
    public void Disabling_or_deactivating_a_source_stops_it()
    {
        var (host, source) = HostWithSource();
        using var _ = host;
        source.clip = Tone(3f);
        source.loop = true;
        source.Play();
        source.enabled = false;
        Assert.False(source.isPlaying);
        // Play on a disabled source has no effect beyond logging a warning, which the count below
        // expects to be the only one.
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Equal(1, host.Log.Warnings);

        source.enabled = true;
        source.Play();
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_object_is_shown()
    {
        AudioSource? source = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var go = new GameObject("Jingle");
            source = go.AddComponent<AudioSource>();
            source.clip = Tone(1f);
            // Deactivated while the scene is still being built, so the clip has not started when
            // the host is ready; SetActive(true) then starts it without a call to Play.
            go.SetActive(false);
        });
        Assert.False(source!.isPlaying);
        source.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Statics_of_the_listener_reset_for_each_host()
    {
        // This host must be disposed before the next is made, since the listener's pause and
        // volume are static and would otherwise be shared.
        using (HeadlessHost.WithScene(_ => { }))
        {
            AudioListener.pause = true;
            AudioListener.volume = 0.3f;
        }
        using var host = HeadlessHost.WithScene(_ => { });
        Assert.False(AudioListener.pause);
        Assert.Equal(1f, AudioListener.volume);
    }
}
