/*
 * Checks the game's generated sounds by measuring their samples: format, length, loudness,
 * clipping, difference between tunes, position in the lists and repeatability. Most tests read the
 * one shared SoundSet, which saves rendering it again. Those that compare renderings or look at
 * which tunes are loaded generate a set of their own.
 */
using RoboShift.Art.Sounds;

namespace RoboShift.Game.Tests.Art;

public class GameSoundsTests
{
    private static readonly SoundSet Sounds = GameSounds.Shared;

    /// <summary>
    /// Root mean square, the average loudness of the samples. The Max keeps an empty span from
    /// dividing by zero and gives 0 for it.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float v in s) sum += v * v;
        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_of_a_sensible_length()
    {
        var loops = new[] { SoundId.Engine, SoundId.Flying };
        foreach (var id in Enum.GetValues<SoundId>())
        {
            var clip = Sounds[id];
            var data = clip.Data;
            Assert.True(clip.frequency == 22050 && clip.channels == 1, $"{id} format");
            // Relies on the order of the enum: ids from FirstMusic upward are tunes, so a new
            // effect has to be placed before it.
            bool music = id >= SoundSet.FirstMusic;
            if (music) Assert.InRange(clip.length, 20f, 60f);
            else if (loops.Contains(id)) Assert.InRange(clip.length, 0.5f, 4f);
            else Assert.InRange(clip.length, 0.02f, 2f);

            float peak = 0f;
            foreach (float v in data)
            {
                Assert.False(float.IsNaN(v), $"{id} has NaN");
                peak = Math.Max(peak, Math.Abs(v));
            }
            Assert.InRange(peak, 0.3f, 0.95f);
            // A clipped sound sits at its peak for long stretches; a bright wave only touches it briefly.
            int run = 0, longest = 0;
            foreach (float v in data)
            {
                // Counts samples in a row within 0.5 % of the peak. Sixteen of them, about 0.7 ms
                // at 22050 Hz, already fail as a flat top.
                run = Math.Abs(v) >= peak * 0.995f ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
            Assert.True(longest < 16, $"{id} stays at its peak for {longest} samples (clipped)");
            Assert.True(Rms(data) > 0.02f, $"{id} is nearly silent");
            // The last tenth must still sound, 2 s of a 20 s tune for instance, because a fade
            // there would be heard as a gap at each repeat.
            if (music || loops.Contains(id))
                Assert.True(Rms(data[^(data.Length / 10)..]) > 0.02f, $"{id} goes quiet before its loop point");
        }
    }

    [Fact]
    public void The_four_tunes_are_different_music()
    {
        var tracks = MusicTracks.All;
        for (int i = 0; i < tracks.Length; i++)
        for (int j = i + 1; j < tracks.Length; j++)
        {
            // Notes are compared by their place in the list, and a match needs the same pitch and
            // the same step. With 100 notes, 24 matches pass and 25 fail.
            var a = MusicComposer.Melody(tracks[i]);
            var b = MusicComposer.Melody(tracks[j]);
            int n = Math.Min(a.Count, b.Count), same = 0;
            for (int k = 0; k < n; k++) if (a[k].Midi == b[k].Midi && a[k].Step == b[k].Step) same++;
            Assert.True(same < n / 4, $"{tracks[i].Name} and {tracks[j].Name} share {same} of {n} notes");

            var x = Sounds.MusicTracks[i].Data[..(22050 * 5)];
            var y = Sounds.MusicTracks[j].Data[..(22050 * 5)];
            double dot = 0, xx = 0, yy = 0;
            // Correlates the first five seconds of both tunes. Dividing by the root of both
            // energies takes loudness out: the same wave gives 1 at any volume, and an inverted
            // one gives -1, hence the Abs.
            for (int k = 0; k < x.Length; k++) { dot += x[k] * y[k]; xx += x[k] * x[k]; yy += y[k] * y[k]; }
            Assert.True(Math.Abs(dot / Math.Sqrt(xx * yy)) < 0.3, $"{tracks[i].Name} and {tracks[j].Name} sound alike");
        }
    }

    [Fact]
    public void Effect_indices_used_by_the_game_hold_the_right_sounds()
    {
        var list = Sounds.SoundEffects;
        // The game picks effects by number, so inserting one in the middle of the list would shift
        // those after it.
        Assert.Equal(new[] { "Footstep", "StarReveal", "Coin", "Cash", "Gem", "TargetHit1", "TargetHit4", "LevelComplete" },
            new[] { list[0], list[3], list[4], list[5], list[6], list[7], list[10], list[11] }.Select(c => c.name));
        Assert.Equal(new[] { "MenuMusic", "GameplayMusic", "GameplayMusicflying", "playerselection" },
            Sounds.MusicTracks.Select(c => c.name));
    }

    [Fact]
    public void A_rendering_is_the_same_every_time()
    {
        var again = GameSounds.Generate();
        // Samples must match exactly, so nothing in the generator may depend on the clock or on an
        // unseeded random source.
        foreach (var id in new[] { SoundId.Confetti, SoundId.Explosion, SoundId.GameplayMusic })
            Assert.True(again[id].Data.SequenceEqual(Sounds[id].Data), $"{id} differs between renderings");
    }

    [Fact]
    public void A_tune_is_rendered_when_first_played_and_only_one_is_held()
    {
        // A fresh set is needed because other tests may already have rendered tunes in the shared
        // one.
        var set = GameSounds.Generate();
        Assert.All(set.SoundEffects, c => Assert.True(c.isLoaded, c.name));
        Assert.All(set.MusicTracks, c => Assert.False(c.isLoaded, c.name));

        // Reading Data is what renders a tune. Reading the second drops the first, which leaves
        // only GameplayMusic loaded.
        _ = set[SoundId.MenuMusic].Data;
        _ = set[SoundId.GameplayMusic].Data;
        Assert.Equal(new[] { false, true, false, false }, set.MusicTracks.Select(c => c.isLoaded));
        Assert.True(set[SoundId.MenuMusic].Data.SequenceEqual(MusicComposer.RenderSamples(MusicTracks.Menu)), "a tune rendered again sounds the same");
    }
}
