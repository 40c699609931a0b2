/*
 * Synthesises short one-off clips on non-looping tapes. Step and Fanfare each lay their tones on a
 * fresh tape, then hand it to Finish for fading, levelling and conversion.
 */
using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>The training's voice cues: a two-note chime per step, each a step higher, and the start and finish fanfares.</summary>
public static class TrainingCues
{
    private static readonly float[] Scale = { 523.25f, 587.33f, 659.25f, 698.46f, 783.99f, 880f, 987.77f, 1046.5f, 1174.66f };

    public static AudioClip Step(int index)
    {
        // Indexes past either end reuse the outermost pitch, while the clip's name keeps the given
        // index.
        float root = Scale[Math.Clamp(index, 0, Scale.Length - 1)];
        var t = new Tape(0.7f);
        t.Tone(0f, 0.12f, root, root, Waveform.Sine, 0.7f, Envelope.Pluck(0.35f), 5f, 0.004f);
        // The second note is a fifth above the first (ratio 1.5), and the quiet triangle doubles
        // it an octave higher (ratio 3).
        t.Tone(0.13f, 0.2f, root * 1.5f, root * 1.5f, Waveform.Sine, 0.6f, Envelope.Pluck(0.45f), 5f, 0.004f);
        t.Tone(0.13f, 0.2f, root * 3f, root * 3f, Waveform.Triangle, 0.12f, Envelope.Pluck(0.3f));
        return Finish(t, "Training cue " + (index + 1));
    }

    public static AudioClip Fanfare(string name, bool rising)
    {
        var t = new Tape(1.2f);
        float[] notes = rising ? new[] { 523.25f, 659.25f, 783.99f, 1046.5f } : new[] { 783.99f, 659.25f, 783.99f, 1046.5f };
        for (int i = 0; i < notes.Length; i++)
            t.Tone(i * 0.14f, 0.12f, notes[i], notes[i], Waveform.Square, 0.35f, Envelope.Pluck(i == notes.Length - 1 ? 0.7f : 0.2f), lowPassHz: 3500f);
        return Finish(t, name);
    }

    private static AudioClip Finish(Tape tape, string name)
    {
        // Fading first means the peak is measured on the samples that remain.
        tape.FadeEdges();
        tape.Normalize(0.8f);
        return tape.ToClip(name);
    }
}
