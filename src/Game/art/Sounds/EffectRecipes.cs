/*
 * Synthesises the game's short sound effects in code. Each recipe creates a Tape of a fixed length
 * in seconds, layers tones and noise at chosen start times, and hands it to Finish, which sets the
 * final level and turns it into a named clip. The recipes share no state and keep no result, so
 * each call runs the whole synthesis again. The two looping recipes mark their tape as such, and
 * that changes how Finish treats the edges.
 */
using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>The short effects, each a few tones and noise bursts on a tape.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// Levels inside a recipe only set the balance between its layers, because normalising rescales
    /// the mix; peak decides how loud the finished clip is beside the others.
    /// </summary>
    private static AudioClip Finish(Tape tape, string name, float peak = 0.9f)
    {
        // Fading comes before normalising so that the peak is measured on the faded sound. Looping
        // tapes skip it, since a fade at both ends would be heard as a dip at each repeat.
        if (!tape.Loops) tape.FadeEdges();
        tape.Normalize(peak);
        return tape.ToClip(name);
    }

    public static AudioClip Footstep()
    {
        var t = new Tape(0.09f);
        t.Noise(0, 0.05f, 0.8f, Envelope.Pluck(0.06f), 900f, 300f);
        t.Tone(0, 0.04f, 110f, 70f, Waveform.Sine, 0.6f, Envelope.Pluck(0.06f));
        return Finish(t, "Footstep", 0.5f);
    }

    /// <summary>
    /// A burst of noise with a falling filter gives the smack, and a sine dropping from 220 to 60
    /// Hz under it gives the weight.
    /// </summary>
    public static AudioClip Punch()
    {
        var t = new Tape(0.2f);
        t.Noise(0, 0.08f, 0.9f, Envelope.Pluck(0.1f), 3000f, 600f);
        t.Tone(0, 0.12f, 220f, 60f, Waveform.Sine, 1f, Envelope.Pluck(0.16f));
        return Finish(t, "Punch");
    }

    /// <summary>
    /// The swish comes first, its noise rising from 600 to 2500 Hz. The impact noise and the
    /// falling thump both start at 0.08 s, so they must be moved together to stay one blow.
    /// </summary>
    public static AudioClip Kick()
    {
        var t = new Tape(0.3f);
        t.Noise(0, 0.1f, 0.5f, new Envelope(0.04f, 0.06f, 0f, 0.01f), 600f, 2500f);
        t.Noise(0.08f, 0.1f, 0.9f, Envelope.Pluck(0.14f), 2500f, 500f);
        t.Tone(0.08f, 0.16f, 180f, 45f, Waveform.Sine, 1f, Envelope.Pluck(0.2f));
        return Finish(t, "Kick");
    }

    /// <summary>
    /// The pitches are E, the B above it and the E an octave above the first. The middle one enters
    /// 0.06 s late, which makes the chime sound like two strokes.
    /// </summary>
    public static AudioClip StarReveal()
    {
        var t = new Tape(0.7f);
        t.Tone(0, 0.05f, 1318.5f, 1318.5f, Waveform.Sine, 0.6f, Envelope.Pluck(0.6f), 7f, 0.006f);
        t.Tone(0.06f, 0.05f, 1975.5f, 1975.5f, Waveform.Sine, 0.5f, Envelope.Pluck(0.55f), 7f, 0.006f);
        t.Tone(0, 0.05f, 2637f, 2637f, Waveform.Triangle, 0.15f, Envelope.Pluck(0.4f));
        return Finish(t, "StarReveal");
    }

    /// <summary>
    /// Two square notes, B then the E above. The first holds full level and stops at about 0.065 s,
    /// just where the second begins and rings out.
    /// </summary>
    public static AudioClip Coin()
    {
        var t = new Tape(0.32f);
        t.Tone(0, 0.06f, 987.8f, 987.8f, Waveform.Square, 0.4f, new Envelope(0.002f, 0f, 1f, 0.005f), lowPassHz: 5000f);
        t.Tone(0.065f, 0.05f, 1318.5f, 1318.5f, Waveform.Square, 0.4f, Envelope.Pluck(0.24f), lowPassHz: 5000f);
        return Finish(t, "Coin", 0.8f);
    }

    /// <summary>
    /// A short noise clack opens the sound, then the bell notes C, E and G follow from 0.05 s, with
    /// the E held back to 0.09 s.
    /// </summary>
    public static AudioClip Cash()
    {
        var t = new Tape(0.55f);
        t.Noise(0, 0.05f, 0.6f, Envelope.Pluck(0.07f), 4000f, 2000f);
        t.Tone(0.05f, 0.05f, 2093f, 2093f, Waveform.Sine, 0.6f, Envelope.Pluck(0.45f));
        t.Tone(0.09f, 0.05f, 2637f, 2637f, Waveform.Sine, 0.5f, Envelope.Pluck(0.4f));
        t.Tone(0.05f, 0.05f, 3136f, 3136f, Waveform.Triangle, 0.15f, Envelope.Pluck(0.3f));
        return Finish(t, "Cash");
    }

    /// <summary>
    /// A C major arpeggio with a new note every 0.06 s, so the last starts at 0.18 s. Notes overlap
    /// because their decay outlasts that step.
    /// </summary>
    public static AudioClip Gem()
    {
        var t = new Tape(0.5f);
        float[] arp = { 1046.5f, 1318.5f, 1568f, 2093f };
        for (int i = 0; i < arp.Length; i++)
            t.Tone(i * 0.06f, 0.04f, arp[i], arp[i], Waveform.Triangle, 0.5f, Envelope.Pluck(0.25f));
        return Finish(t, "Gem");
    }

    /// <summary>A target hit; <paramref name="order"/> 1 to 4 climbs the A major chord.</summary>
    public static AudioClip TargetHit(int order)
    {
        float[] pitches = { 880f, 1108.7f, 1318.5f, 1760f };
        // Orders outside 1 to 4 are clamped: 0 plays 880 Hz and 7 plays 1760 Hz. The clip's name
        // still carries the order as given, so 7 yields "TargetHit7".
        float hz = pitches[Math.Clamp(order - 1, 0, 3)];
        var t = new Tape(0.35f);
        t.Tone(0, 0.03f, hz, hz, Waveform.Sine, 0.7f, Envelope.Pluck(0.3f));
        t.Tone(0, 0.03f, hz * 2f, hz * 2f, Waveform.Sine, 0.2f, Envelope.Pluck(0.15f));
        t.Noise(0, 0.02f, 0.3f, Envelope.Pluck(0.03f), 5000f, 5000f, highPass: true);
        return Finish(t, "TargetHit" + order);
    }

    /// <summary>
    /// Four rising notes start at 0, 0.12, 0.24 and 0.36 s; at 0.5 s the same four pitches sound
    /// together as a held chord.
    /// </summary>
    public static AudioClip LevelComplete()
    {
        var t = new Tape(1.5f);
        float[] fanfare = { 523.3f, 659.3f, 784f, 1046.5f };
        for (int i = 0; i < fanfare.Length; i++)
            t.Tone(i * 0.12f, 0.1f, fanfare[i], fanfare[i], Waveform.Square, 0.25f, Envelope.Pluck(0.2f), lowPassHz: 4000f, duty: 0.3f);
        foreach (float hz in fanfare)
            t.Tone(0.5f, 0.6f, hz, hz, Waveform.Triangle, 0.2f, new Envelope(0.01f, 0.3f, 0.5f, 0.35f), 5f, 0.005f);
        return Finish(t, "LevelComplete");
    }

    /// <summary>
    /// The noise filter closes from 2500 to 150 Hz as the blast dies away, leaving a rumble, with a
    /// sine falling from 90 to 30 Hz beneath it.
    /// </summary>
    public static AudioClip Explosion()
    {
        var t = new Tape(1.3f);
        t.Noise(0, 1.0f, 1f, new Envelope(0.003f, 1.1f, 0f, 0.1f), 2500f, 150f);
        t.Tone(0, 0.6f, 90f, 30f, Waveform.Sine, 0.8f, Envelope.Pluck(0.8f));
        return Finish(t, "Explosion");
    }

    public static AudioClip Laser()
    {
        var t = new Tape(0.26f);
        t.Tone(0, 0.22f, 1800f, 300f, Waveform.Square, 0.5f, new Envelope(0.002f, 0.2f, 0f, 0.02f), lowPassHz: 6000f, duty: 0.25f);
        return Finish(t, "Laser", 0.7f);
    }

    /// <summary>
    /// Noise and a saw tone sweep upwards together, the tone by two octaves from 180 to 720 Hz. The
    /// short fixed note at 0.62 s lands just before the sweep ends, like a latch closing.
    /// </summary>
    public static AudioClip Transformation()
    {
        var t = new Tape(0.9f);
        t.Noise(0, 0.7f, 0.9f, new Envelope(0.3f, 0.2f, 0.6f, 0.15f), 300f, 5000f);
        t.Tone(0, 0.7f, 180f, 720f, Waveform.Saw, 0.25f, new Envelope(0.2f, 0.3f, 0.5f, 0.15f), lowPassHz: 2000f);
        t.Tone(0.62f, 0.05f, 1200f, 1200f, Waveform.Square, 0.2f, Envelope.Pluck(0.12f), lowPassHz: 4000f);
        return Finish(t, "Transformation");
    }

    /// <summary>A one-second engine loop; every frequency is a whole number of cycles per second so it loops seamlessly.</summary>
    public static AudioClip Engine()
    {
        var t = new Tape(1f, loops: true);
        // The pad has zero attack and release, so the level is the same at both ends of the loop;
        // a pluck here would pulse once a second.
        t.Tone(0, 1f, 55f, 55f, Waveform.Saw, 0.5f, Envelope.Pad(0f, 0f), lowPassHz: 500f);
        t.Tone(0, 1f, 110f, 110f, Waveform.Square, 0.2f, Envelope.Pad(0f, 0f), lowPassHz: 700f, duty: 0.3f);
        t.Noise(0, 1f, 0.2f, Envelope.Pad(0f, 0f), 400f, 400f);
        // The tremolo rate obeys the whole-cycle rule as well: 20 full swings fit in the
        // one-second tape, so the volume matches at the seam.
        t.Tremolo(20f, 0.4f);
        return Finish(t, "Engine", 0.6f);
    }

    /// <summary>The flying form's hum: rotor whoosh over a soft whine, one seamless second.</summary>
    public static AudioClip FlyingLoop()
    {
        var t = new Tape(1f, loops: true);
        t.Noise(0, 1f, 0.6f, Envelope.Pad(0f, 0f), 1200f, 1200f);
        t.Tone(0, 1f, 220f, 220f, Waveform.Sine, 0.25f, Envelope.Pad(0f, 0f));
        t.Tone(0, 1f, 330f, 330f, Waveform.Triangle, 0.12f, Envelope.Pad(0f, 0f));
        // Twelve whole swings fit in the second, as 220 and 330 Hz do, so changing a rate or the
        // tape's length means checking that each still completes whole cycles.
        t.Tremolo(12f, 0.5f);
        return Finish(t, "Flying", 0.6f);
    }

    /// <summary>
    /// The pitch climbs an octave in 0.25 s, then falls back from 0.28 s; the small gap separates
    /// the two moves.
    /// </summary>
    public static AudioClip UpDown()
    {
        var t = new Tape(0.6f);
        t.Tone(0, 0.25f, 300f, 600f, Waveform.Triangle, 0.5f, new Envelope(0.02f, 0f, 1f, 0.02f));
        t.Tone(0.28f, 0.25f, 600f, 300f, Waveform.Triangle, 0.5f, new Envelope(0.02f, 0f, 1f, 0.05f));
        return Finish(t, "UpDown", 0.7f);
    }

    /// <summary>
    /// Five unevenly spaced pops run from 0 to 0.31 s. The sparkles begin among them at 0.1 s and
    /// come every 0.11 s, the sixth at 0.65 s, leaving the rest of the tape for it to ring.
    /// </summary>
    public static AudioClip Confetti()
    {
        var t = new Tape(1.2f, noiseSeed: 77);
        float[] pops = { 0f, 0.07f, 0.16f, 0.22f, 0.31f };
        foreach (float p in pops) t.Noise(p, 0.02f, 0.8f, Envelope.Pluck(0.05f), 6000f, 2000f);
        float[] sparkles = { 2349f, 2637f, 3136f, 3520f, 2794f, 3951f };
        for (int i = 0; i < sparkles.Length; i++)
            t.Tone(0.1f + i * 0.11f, 0.02f, sparkles[i], sparkles[i], Waveform.Sine, 0.35f, Envelope.Pluck(0.35f));
        return Finish(t, "Confetti");
    }

    public static AudioClip Jump()
    {
        var t = new Tape(0.24f);
        t.Tone(0, 0.2f, 300f, 750f, Waveform.Square, 0.4f, new Envelope(0.005f, 0.18f, 0.2f, 0.03f), lowPassHz: 3000f, duty: 0.4f);
        return Finish(t, "Jump", 0.7f);
    }

    public static AudioClip ButtonClick()
    {
        var t = new Tape(0.05f);
        t.Tone(0, 0.01f, 1000f, 800f, Waveform.Sine, 0.8f, Envelope.Pluck(0.04f));
        t.Noise(0, 0.005f, 0.4f, Envelope.Pluck(0.01f), 8000f, 8000f, highPass: true);
        return Finish(t, "ButtonClick", 0.7f);
    }

    public static AudioClip WheelTick()
    {
        var t = new Tape(0.035f);
        t.Tone(0, 0.005f, 1800f, 1400f, Waveform.Triangle, 0.7f, Envelope.Pluck(0.025f));
        t.Noise(0, 0.004f, 0.5f, Envelope.Pluck(0.01f), 3000f, 3000f);
        return Finish(t, "WheelTick", 0.6f);
    }

    public static AudioClip JetShot()
    {
        var t = new Tape(0.13f);
        t.Tone(0, 0.1f, 1400f, 420f, Waveform.Square, 0.4f, Envelope.Pluck(0.12f), lowPassHz: 5000f, duty: 0.2f);
        t.Noise(0, 0.03f, 0.3f, Envelope.Pluck(0.04f), 7000f, 3000f);
        return Finish(t, "JetShot", 0.6f);
    }

    /// <summary>
    /// A saw falling from 700 to 180 Hz, starting an octave below JetShot's 1400 Hz and filtered
    /// darker, so the two shots can be told apart.
    /// </summary>
    public static AudioClip EnemyShot()
    {
        var t = new Tape(0.16f);
        t.Tone(0, 0.13f, 700f, 180f, Waveform.Saw, 0.5f, Envelope.Pluck(0.15f), lowPassHz: 2500f);
        return Finish(t, "EnemyShot", 0.6f);
    }

    public static AudioClip Hurt()
    {
        var t = new Tape(0.28f);
        t.Tone(0, 0.22f, 220f, 110f, Waveform.Saw, 0.6f, new Envelope(0.005f, 0.2f, 0.3f, 0.05f), 30f, 0.05f, lowPassHz: 1500f);
        return Finish(t, "Hurt", 0.8f);
    }

    /// <summary>Two low thumps, lub-dub, for the low-health warning.</summary>
    public static AudioClip Heartbeat()
    {
        var t = new Tape(0.42f);
        t.Tone(0, 0.09f, 70f, 45f, Waveform.Sine, 0.9f, Envelope.Pluck(0.12f), lowPassHz: 400f);
        // The second thump is lower and quieter than the first, and its start at 0.2 s sets the
        // spacing of the pair.
        t.Tone(0.2f, 0.08f, 62f, 40f, Waveform.Sine, 0.7f, Envelope.Pluck(0.1f), lowPassHz: 400f);
        return Finish(t, "Heartbeat", 0.85f);
    }
}
