/*
 * Checks that AudioSystem passes the state of sources, mixer groups and the listener on to an
 * audio device. RecordingDevice keeps one record per started voice and overwrites its fields as
 * calls arrive, so the test reads the latest gain, pause and stop flags instead of listening to
 * sound.
 */
namespace RoboShift.Platform.Tests.Audio;

public class AudioDeviceTests
{
    /// <summary>Records what the model asks of a sound card.</summary>
    private sealed class RecordingDevice : IAudioDevice
    {
        /// <summary>
        /// Incremented before use, so the first voice is 1 and the second 2; the test relies on the
        /// music being voice 1 and the click voice 2.
        /// </summary>
        private int _next;
        public readonly Dictionary<int, (string Clip, bool Loop, float Gain, bool Paused, bool Stopped)> Voices = new();

        public int Start(AudioClip clip, float offsetSeconds, bool loop, float gain, float pitch)
        {
            Voices[++_next] = (clip.name, loop, gain, false, false);
            return _next;
        }

        /// <summary>
        /// The entry is kept and only flagged, so a voice can still be inspected after it has
        /// stopped.
        /// </summary>
        public void Stop(int voice) => Voices[voice] = Voices[voice] with { Stopped = true };
        public void Pause(int voice) => Voices[voice] = Voices[voice] with { Paused = true };
        public void Resume(int voice) => Voices[voice] = Voices[voice] with { Paused = false };
        public void SetGain(int voice, float gain) => Voices[voice] = Voices[voice] with { Gain = gain };
        public void SetPitch(int voice, float pitch) { }
        public void Update() { }
    }

    [Fact]
    public void The_device_follows_the_logical_state()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        var mixer = new AudioMixer("Main");
        source.outputAudioMixerGroup = mixer.AddGroup("Music", "MusicVolume");
        source.clip = AudioClip.Create("music", new float[4000], 1, 1000);
        source.loop = true;
        source.Play(); // before the device exists: it joins when the device arrives

        var device = new RecordingDevice();
        host.Engine.GetSystem<AudioSystem>().Device = device;
        Assert.Equal(("music", true, 1f, false, false), device.Voices[1]);

        mixer.SetFloat("MusicVolume", -80f);
        AudioListener.pause = true;
        // The new gain and pause flag are read only after a frame has run.
        host.Step();
        Assert.Equal(0f, device.Voices[1].Gain);
        Assert.True(device.Voices[1].Paused);

        // 100 samples at 1000 Hz last 0.1 s, so either 0.2 s run would outlast the click if it
        // were playing.
        source.PlayOneShot(AudioClip.Create("click", new float[100], 1, 1000));
        host.RunFor(0.2f); // the listener is paused, so the click waits too
        Assert.False(device.Voices[2].Stopped);
        AudioListener.pause = false;
        host.RunFor(0.2f);
        Assert.True(device.Voices[2].Stopped);

        source.Stop();
        Assert.True(device.Voices[1].Stopped);
    }
}
