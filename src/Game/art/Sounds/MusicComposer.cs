/*
 * Renders a recipe to mono samples in two stages: the score is worked out as numbers, then
 * synthesised. Melody draws its notes from a seeded generator whose state passes by reference
 * through Phrase, Vary and Roll, so the order of those calls decides the tune. RenderSamples runs
 * lead, pad, bass and beat in parallel, each with its own tape and note cache, then sums, echoes
 * and normalises them. Bars sets the length for all of them, and Pitch and Hz turn scale degrees
 * into frequencies.
 */
using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>
/// Turns a <see cref="MusicRecipe"/> into a looping tune: a melody written from the recipe's seed over its
/// chord progression in an A A' B A form, a bass line, a soft chord pad, an optional arpeggio and drums.
/// </summary>
public static class MusicComposer
{
    /// <summary>
    /// The 240f in Bars and the 15f behind each step length both assume 16 steps to a bar (16 * 15
    /// = 240), so the three change together.
    /// </summary>
    private const int StepsPerBar = 16;

    /// <summary>
    /// Grows by whole A A' B A forms, so the loop point falls at the end of a form. Four chords at
    /// 100 BPM give 16 bars of 2.4 s, 38.4 s, already past a 20 s minimum. The progression needs at
    /// least one chord, or the count stays 0 and never reaches a positive minimum.
    /// </summary>
    public static int Bars(MusicRecipe r)
    {
        float barSeconds = 240f / r.Bpm;
        int section = r.Progression.Length;
        int bars = section * 4;
        while (bars * barSeconds < r.MinSeconds) bars += section * 4;
        return bars;
    }

    /// <summary>The melody, note by note.</summary>
    public static List<Note> Melody(MusicRecipe r)
    {
        // Zero is a fixed point of the xorshift in Roll, which would then return its minimum every
        // time.
        uint seed = r.Seed == 0 ? 1u : r.Seed;
        int section = r.Progression.Length;
        var a = Phrase(r, ref seed, section);
        var b = Phrase(r, ref seed, section);
        var aVaried = Vary(r, a, section, ref seed);
        List<Note>[] form = { a, aVaried, b, a };
        var melody = new List<Note>();
        int bars = Bars(r);
        for (int block = 0; block * section < bars; block++)
        {
            // With four chords, block 2 (the B phrase) starts at step 2 * 4 * 16 = 128.
            int offset = block * section * StepsPerBar;
            foreach (var n in form[block % form.Length]) melody.Add(n with { Step = n.Step + offset });
        }
        return melody;
    }

    /// <summary>The tune's length in seconds: whole bars, at least <see cref="MusicRecipe.MinSeconds"/>.</summary>
    public static float Seconds(MusicRecipe r) => Bars(r) * StepsPerBar * (15f / r.Bpm);

    /// <summary>The tune as a clip that is rendered when it is first played.</summary>
    public static AudioClip Deferred(MusicRecipe r, Action? rendering = null) =>
        AudioClip.Deferred(r.Name, Tape.FramesFor(Seconds(r)), 1, Tape.Rate, () =>
        {
            // Runs before the samples are made; GameSounds uses it to unload the other tunes
            // first.
            rendering?.Invoke();
            return RenderSamples(r);
        });

    public static AudioClip Render(MusicRecipe r) => AudioClip.Create(r.Name, RenderSamples(r), 1, Tape.Rate);

    /// <summary>The tune's mono samples at <see cref="Tape.Rate"/>.</summary>
    public static float[] RenderSamples(MusicRecipe r)
    {
        float step = 15f / r.Bpm;
        int bars = Bars(r);
        float seconds = Seconds(r);
        // Each layer is rendered on a tape of its own at the same time, then they are mixed.
        Action<Tape, NoteCache>[] layers =
        {
            (t, c) => Lead(r, t, c, step),
            (t, c) => ForBars(r, bars, step, (chord, start) => Pad(r, t, c, chord, start, step)),
            (t, c) => ForBars(r, bars, step, (chord, start) => Bass(r, t, c, chord, start, step)),
            (t, c) => ForBars(r, bars, step, (chord, start) => Beat(r, t, c, chord, start, step)),
        };
        var tapes = new Tape[layers.Length];
        Parallel.For(0, layers.Length, i =>
        {
            // Depends only on the recipe and the layer's index, so the noise is the same however
            // the threads are scheduled.
            uint seed = r.Seed * 2654435761u + (uint)i;
            tapes[i] = new Tape(seconds, loops: true, noiseSeed: seed);
            // The layers cannot share a cache: its dictionary is not synchronised, and bass and
            // arpeggio both use the bare MIDI number as key, so one would get the other's sound.
            layers[i](tapes[i], new NoteCache(seed));
        });
        var mix = tapes[0];
        for (int i = 1; i < tapes.Length; i++) mix.Add(tapes[i]);
        // The echo comes three sixteenths later, 0.45 s at 100 BPM. Normalising follows it because
        // summing and echoing both change the peak.
        mix.Echo(step * 3, 0.3f, 0.25f);
        mix.Normalize(0.8f);
        return mix.Samples;
    }

    private static void Lead(MusicRecipe r, Tape tape, NoteCache cache, float step)
    {
        var env = new Envelope(0.01f, r.LeadDecay, 0.35f, 0.12f);
        foreach (var n in Melody(r))
        {
            // A four-step note at 0.15 s per step is held for 0.54 s, and its 0.12 s release then
            // overlaps the next note slightly.
            float gate = n.Steps * step * 0.9f;
            tape.MixIn(n.Step * step, cache.Get((n.Midi, n.Steps), env.Total(gate), t =>
                t.Tone(0, gate, Hz(n.Midi), Hz(n.Midi), r.Lead, 0.22f, env, vibratoHz: 5.5f, vibratoDepth: 0.004f, lowPassHz: 3500f, duty: 0.35f)));
        }
    }

    private static void ForBars(MusicRecipe r, int bars, float step, Action<int, float> bar)
    {
        for (int b = 0; b < bars; b++) bar(r.Progression[b % r.Progression.Length], b * StepsPerBar * step);
    }

    private static void Pad(MusicRecipe r, Tape tape, NoteCache cache, int chord, float barStart, float step)
    {
        var env = Envelope.Pad(0.25f, 0.3f);
        float gate = StepsPerBar * step;
        tape.MixIn(barStart, cache.Get(chord, env.Total(gate), t =>
        {
            // Stacks every other scale degree into a triad: chord 4 in C major gives degrees 4, 6
            // and 8, which are G, B and D.
            for (int v = 0; v < 3; v++)
            {
                float hz = Hz(Pitch(r, chord + 2 * v));
                t.Tone(0, gate, hz, hz, r.Pad, 0.06f, env, lowPassHz: 1800f);
            }
        }));
    }

    private static void Bass(MusicRecipe r, Tape tape, NoteCache cache, int chord, float barStart, float step)
    {
        var env = new Envelope(0.005f, 0.2f, 0.5f, 0.05f);
        Pattern(r.BassRhythm, (s, up) =>
        {
            // Seven degrees down is one octave, so an 'o' returns to the chord's own pitch.
            int midi = Pitch(r, chord - 7) + (up ? 12 : 0);
            tape.MixIn(barStart + s * step, cache.Get(midi, env.Total(step * 1.6f), t =>
                t.Tone(0, step * 1.6f, Hz(midi), Hz(midi), r.Bass, 0.3f, env, lowPassHz: 900f)));
        });
    }

    private static void Beat(MusicRecipe r, Tape tape, NoteCache cache, int chord, float barStart, float step)
    {
        if (r.Arpeggio)
            for (int s = 0; s < StepsPerBar; s++)
            {
                // Each beat runs up and back, adding 0, 2, 4, 2 degrees to the chord an octave up.
                int midi = Pitch(r, chord + 7 + 2 * (s % 4 == 3 ? 1 : s % 4));
                tape.MixIn(barStart + s * step, cache.Get(midi, step * 0.5f + 0.01f, t =>
                    t.Tone(0, step * 0.5f, Hz(midi), Hz(midi), Waveform.Triangle, 0.07f, Envelope.Pluck(0.12f))));
            }
        // Cached lengths here are the gate plus Pluck's 0.01 s release; a one-off tape drops
        // whatever runs past its end.
        Pattern(r.Kick, (s, _) => tape.MixIn(barStart + s * step, cache.Get("kick", 0.19f, t =>
            t.Tone(0, 0.18f, 140f, 45f, Waveform.Sine, 0.5f, Envelope.Pluck(0.2f)))));
        Pattern(r.Snare, (s, _) => tape.MixIn(barStart + s * step, cache.Get("snare", 0.16f, t =>
        {
            t.Noise(0, 0.15f, 0.28f, Envelope.Pluck(0.15f), 5000f, 2500f);
            t.Tone(0, 0.08f, 200f, 160f, Waveform.Triangle, 0.12f, Envelope.Pluck(0.08f));
        })));
        Pattern(r.Hat, (s, _) => tape.MixIn(barStart + s * step, cache.Get("hat", 0.05f, t =>
            t.Noise(0, 0.04f, 0.12f, Envelope.Pluck(0.04f), 6000f, 6000f, highPass: true))));
    }

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>The MIDI pitch of a scale degree (7 is the octave above the root, −7 the one below).</summary>
    public static int Pitch(MusicRecipe r, int degree)
    {
        // Floor, unlike integer division, keeps the index valid below the root: degree -1 gives
        // octave -1 and scale index 6.
        int octave = (int)MathF.Floor(degree / 7f);
        int inScale = degree - octave * 7;
        return r.RootMidi + 12 * octave + r.Scale[inScale];
    }

    private static void Pattern(string rhythm, Action<int, bool> play)
    {
        for (int s = 0; s < rhythm.Length && s < StepsPerBar; s++)
            if (rhythm[s] is 'x' or 'o') play(s, rhythm[s] == 'o');
    }

    private static List<Note> Phrase(MusicRecipe r, ref uint seed, int bars)
    {
        var notes = new List<Note>();
        int degree = 9;
        for (int bar = 0; bar < bars; bar++)
        {
            int chord = r.Progression[bar];
            var hits = Hits(r.LeadRhythm);
            for (int h = 0; h < hits.Count; h++)
            {
                int s = hits[h];
                // Notes stop at the next hit or the bar line and last one beat at most:
                // "x...x.x.x...x..." gives lengths 4, 2, 2, 4, 4.
                int next = h + 1 < hits.Count ? hits[h + 1] : StepsPerBar;
                // Notes on a beat snap to the chord, while those between wander by up to two
                // degrees from the previous note.
                if (s % 4 == 0) degree = NearestChordTone(chord, degree + Roll(ref seed, -2, 2));
                else degree += Roll(ref seed, -2, 2);
                degree = Math.Clamp(degree, 6, 15);
                // The last note of a phrase lands on the chord root and rings.
                bool last = bar == bars - 1 && h == hits.Count - 1;
                // Comes after the clamp, so the closing root may lie up to three degrees outside 6
                // to 15.
                if (last) degree = NearestChordTone(chord, degree, rootOnly: true);
                notes.Add(new Note(bar * StepsPerBar + s, Math.Min(next - s, 4), Pitch(r, degree)));
            }
        }
        return notes;
    }

    /// <summary>The same phrase with its last bar rewritten, so a repeat does not sound like a copy.</summary>
    private static List<Note> Vary(MusicRecipe r, List<Note> phrase, int bars, ref uint seed)
    {
        var varied = new List<Note>(phrase.Count);
        int lastBar = (bars - 1) * StepsPerBar;
        foreach (var n in phrase)
        {
            if (n.Step < lastBar) { varied.Add(n); continue; }
            // Shifts by scale degrees rather than semitones, so the new notes stay in key.
            int shift = Roll(ref seed, -1, 2);
            varied.Add(n with { Midi = Pitch(r, DegreeOf(r, n.Midi) + shift) });
        }
        return varied;
    }

    /// <summary>
    /// Inverts Pitch by scanning upwards, which relies on an ascending scale; in C major from 60,
    /// MIDI 76 gives degree 9.
    /// </summary>
    private static int DegreeOf(MusicRecipe r, int midi)
    {
        for (int d = -14; d < 28; d++)
            if (Pitch(r, d) >= midi) return d;
        return 0;
    }

    private static int NearestChordTone(int chord, int degree, bool rootOnly = false)
    {
        int best = degree, bestDistance = int.MaxValue;
        // Nine neighbouring degrees span more than an octave, so a match is always found. On a tie
        // the lower one wins: degree 8 over chord 0 becomes 7, not 9.
        for (int d = degree - 4; d <= degree + 4; d++)
        {
            // The second modulo keeps negative differences in 0 to 6: -2 becomes 5.
            int rel = ((d - chord) % 7 + 7) % 7;
            bool tone = rootOnly ? rel == 0 : rel is 0 or 2 or 4;
            if (!tone || Math.Abs(d - degree) >= bestDistance) continue;
            best = d;
            bestDistance = Math.Abs(d - degree);
        }
        return best;
    }

    /// <summary>
    /// Unlike Pattern, counts only 'x', so an 'o' is a rest in the lead.
    /// </summary>
    private static List<int> Hits(string rhythm)
    {
        var hits = new List<int>();
        for (int s = 0; s < rhythm.Length && s < StepsPerBar; s++)
            if (rhythm[s] == 'x') hits.Add(s);
        return hits;
    }

    /// <summary>
    /// Advances the caller's seed and returns a value from min to max, both included: for -2 to 2
    /// the remainder by 5 is 0 to 4.
    /// </summary>
    private static int Roll(ref uint seed, int min, int max)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return min + (int)(seed % (uint)(max - min + 1));
    }
}
