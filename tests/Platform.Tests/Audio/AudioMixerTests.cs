/*
 * Covers the path from a mixer's decibel parameter to a group's linear gain and on to a source's
 * effective gain. Groups are chained through the optional parent given to AddGroup, and a source's
 * result combines its own volume with the gain of its group, which includes the groups above it.
 */
namespace RoboShift.Platform.Tests.Audio;

public class AudioMixerTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Volume_parameters_in_decibels_scale_their_group(float db, float gain)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var mixer = new AudioMixer("Main");
        var music = mixer.AddGroup("Music", "MusicVolume");
        Assert.True(mixer.SetFloat("MusicVolume", db));
        Assert.True(mixer.GetFloat("MusicVolume", out float back));
        // The parameter reads back as it was set, even at -200 dB.
        Assert.Equal(db, back);
        Assert.Equal(gain, music.Gain, 3);
    }

    [Fact]
    public void Minus_80_dB_silences_only_its_group_and_the_groups_below()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var mixer = new AudioMixer("Main");
        var all = mixer.AddGroup("All", "MasterVolume");
        var music = mixer.AddGroup("Music", "MusicVolume", all);
        var sfx = mixer.AddGroup("SFX", "SFXVolume", all);
        var source = new GameObject("Radio").AddComponent<AudioSource>();
        source.outputAudioMixerGroup = music;
        source.volume = 0.8f;

        mixer.SetFloat("MusicVolume", AudioMixer.SilenceDb);
        Assert.Equal(0f, source.EffectiveGain);
        Assert.Equal(1f, sfx.Gain);

        mixer.SetFloat("MusicVolume", 0f);
        // With both groups at 0 dB only the source's own volume of 0.8 remains.
        Assert.Equal(0.8f, source.EffectiveGain, 4);
        mixer.SetFloat("MasterVolume", AudioMixer.SilenceDb);
        Assert.Equal(0f, sfx.Gain);
        Assert.Equal(0f, source.EffectiveGain);
    }

    [Fact]
    public void An_unknown_parameter_is_refused()
    {
        var mixer = new AudioMixer("Main");
        Assert.False(mixer.SetFloat("Nope", 0f));
        Assert.False(mixer.GetFloat("Nope", out _));
    }
}
