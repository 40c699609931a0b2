/*
 * Tests the two sound players, SoundHandler for music and named sounds and audiomanager for
 * effects by index, together with the mixer that scales them. SoundPlayers.Add creates both, and
 * the tests reach them through their static instances. They must outlive a scene load but not a
 * host, and both sides of that are checked. Playback is judged from the state of the audio sources
 * after stepping the host, never from audible output.
 */
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Scenes;

namespace RoboShift.Game.Tests.Components;

public class SoundPlayerTests
{
    private static HeadlessHost HostWithPlayers() => HeadlessHost.WithScene(_ => SoundPlayers.Add());

    [Fact]
    public void Effects_play_only_for_indices_inside_the_list()
    {
        using var host = HostWithPlayers();
        var effects = audiomanager.instance!;
        var source = effects.soundEffectAudioSource!;
        // These are the nearest invalid indices on either side of the list. They must be ignored
        // without an exception.
        effects.PlaySoundEffect(-1);
        effects.PlaySoundEffect(effects.soundEffects.Length);
        Assert.Equal(0, source.OneShotsPlaying);

        // Two quick calls overlap instead of cutting each other off, so both count until the
        // clip's length has passed.
        effects.PlaySoundEffect(4);
        effects.PlaySoundEffect(4);
        Assert.Equal(2, source.OneShotsPlaying);
        host.RunFor(GameSounds.Shared[SoundId.Coin].length + 0.05f);
        Assert.Equal(0, source.OneShotsPlaying);
    }

    [Theory]
    [InlineData(Music.Menu, "MenuMusic", 0.2f)]
    [InlineData(Music.Gameplay, "GameplayMusic", 0.05f)]
    [InlineData(Music.Gameplayflying, "GameplayMusicflying", 0.05f)]
    [InlineData(Music.playerselection, "playerselection", 0.05f)]
    public void PlayBG_loops_the_track_at_its_volume_and_a_second_call_restarts_it(Music music, string clip, float volume)
    {
        using var host = HostWithPlayers();
        var bg = SoundHandler.Instance!.BGSource!;
        SoundHandler.Instance.PlayBG(music);
        Assert.Equal((clip, volume, true, true), (bg.clip!.name, bg.volume, bg.loop, bg.isPlaying));
        host.RunFor(1f);
        Assert.InRange(bg.time, 0.9f, 1.1f);
        SoundHandler.Instance.PlayBG(music);
        // Exactly zero, because no frame runs between the call and the check. Without a restart it
        // would still be near one second.
        Assert.Equal(0f, bg.time);
    }

    [Fact]
    public void A_later_scene_with_its_own_players_keeps_the_first_ones()
    {
        // A clip with a different name, given to the second scene's handler, so the test can tell
        // whether its settings replaced those of the surviving one.
        var quiet = AudioClip.Create("quiet", new float[10], 1, 22050);
        var catalogue = new SceneCatalogue()
            .Add("First", _ => SoundPlayers.Add())
            .Add("Second", _ =>
            {
                SoundPlayers.Add();
                // The first scene's handler still holds the instance while this scene is built, so
                // the comparison picks out the newcomer. Passing true includes inactive objects.
                foreach (var h in Object.FindObjectsOfType<SoundHandler>(true)) if (h != SoundHandler.Instance) h.MenuMusic = quiet;
            });
        using var host = new HeadlessHost(catalogue);
        host.LoadScene("First");
        var handler = SoundHandler.Instance!;
        var effects = audiomanager.instance!;
        var effectSource = effects.soundEffectAudioSource;
        handler.PlayBG(Music.Menu);
        host.RunFor(0.5f);

        host.LoadScene("Second");
        // Two frames give the duplicate players time to disappear before they are counted.
        host.Step(2);
        Assert.Same(handler, SoundHandler.Instance);
        Assert.Same(effects, audiomanager.instance);
        // The surviving player must keep its own source. One belonging to the second scene's
        // duplicate would vanish with it.
        Assert.Same(effectSource, audiomanager.instance!.soundEffectAudioSource);
        Assert.Equal("MenuMusic", handler.MenuMusic!.name);
        Assert.Single(Object.FindObjectsOfType<SoundHandler>(true));
        Assert.Single(Object.FindObjectsOfType<audiomanager>(true));
        Assert.True(handler.BGSource!.isPlaying, "the music goes on across the load");
    }

    [Fact]
    public void Holding_J_stops_every_sound()
    {
        using var host = HostWithPlayers();
        var handler = SoundHandler.Instance!;
        handler.PlayBG(Music.Gameplay);
        handler.PlayFlyingSound();
        handler.playjump();
        handler.PlayConfettiSound();
        handler.PlayVoiceOver(GameSounds.Shared[SoundId.LevelComplete]);
        // One frame with the sounds started comes before J is held, so the key acts on playback
        // already under way.
        host.Step();
        host.Hold(KeyCode.J, 3);
        host.Step();
        var sources = new[] { handler.BGSource!, handler.FlyingSource!, handler.UpDownSource!, handler.EffectSource!, handler.VoiceOver! };
        Assert.All(sources, s => Assert.False(s.isPlaying));
    }

    [Fact]
    public void The_mixer_switches_turn_music_and_effects_off()
    {
        using var host = HostWithPlayers();
        var bg = SoundHandler.Instance!.BGSource!;
        var sfx = audiomanager.instance!.soundEffectAudioSource!;
        // Full source volume makes the effective gain equal to the mixer's share alone.
        bg.volume = sfx.volume = 1f;
        Assert.Equal((1f, 1f), (bg.EffectiveGain, sfx.EffectiveGain));
        GameAudioMixer.Mixer.SetFloat(GameAudioMixer.MusicVolume, GameAudioMixer.Off);
        Assert.Equal((0f, 1f), (bg.EffectiveGain, sfx.EffectiveGain));
        GameAudioMixer.Mixer.SetFloat(GameAudioMixer.SFXVolume, GameAudioMixer.Off);
        // Music is turned back on while effects are off, which shows that the two switches are
        // independent and that Off can be undone.
        GameAudioMixer.Mixer.SetFloat(GameAudioMixer.MusicVolume, GameAudioMixer.On);
        Assert.Equal((1f, 0f), (bg.EffectiveGain, sfx.EffectiveGain));
    }

    [Fact]
    public void Each_host_starts_without_players_or_mixer_settings()
    {
        // The using statement disposes the first host before the next one is created. The mixer
        // and instances are static, so without a reset between hosts the Off setting would carry
        // over.
        using (HostWithPlayers()) GameAudioMixer.Mixer.SetFloat(GameAudioMixer.MusicVolume, GameAudioMixer.Off);
        using var host = HeadlessHost.WithScene(_ => { });
        Assert.Null(SoundHandler.Instance);
        Assert.Null(audiomanager.instance);
        // The parameter must exist with its default value even though no players were added to
        // this scene.
        Assert.True(GameAudioMixer.Mixer.GetFloat(GameAudioMixer.MusicVolume, out float db));
        Assert.Equal(GameAudioMixer.On, db);
    }
}
