namespace RoboShift.Platform.Audio;

/// <summary>
/// A sound card behind the logical audio model. The model decides what plays, where and how loud;
/// the device only follows. Voices are numbered by the device (0 means "could not start").
/// A looping voice repeats its clip until stopped; a non-looping one falls silent at its end by itself.
/// </summary>
public interface IAudioDevice
{
    int Start(AudioClip clip, float offsetSeconds, bool loop, float gain, float pitch);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);

    /// <summary>Linear gain in [0, 1], already including mixer groups and the listener volume.</summary>
    void SetGain(int voice, float gain);

    void SetPitch(int voice, float pitch);

    /// <summary>Once a frame, after the logical state advanced (a streaming device refills its buffers here).</summary>
    void Update();
}
