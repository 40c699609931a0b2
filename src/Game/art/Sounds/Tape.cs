using RoboShift.Platform.Audio;

namespace RoboShift.Art.Sounds;

/// <summary>
/// A mono buffer at <see cref="Rate"/> that tones and noise are mixed into. On a looping tape anything
/// that runs past the end continues at the start, so the loop point has no seam.
/// </summary>
public sealed class Tape
{
    public const int Rate = 22050;
    private const float TwoPi = MathF.PI * 2f;
    private uint _noise;

    public Tape(float seconds, bool loops = false, uint noiseSeed = 0x9E3779B9u)
    {
        Samples = new float[FramesFor(seconds)];
        Loops = loops;
        _noise = noiseSeed == 0 ? 1u : noiseSeed;
    }

    /// <summary>The length in samples of a tape of <paramref name="seconds"/>.</summary>
    public static int FramesFor(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public float[] Samples { get; }
    public bool Loops { get; }
    public float Seconds => Samples.Length / (float)Rate;

    /// <summary>
    /// A tone from <paramref name="start"/> held for <paramref name="gate"/> s, gliding exponentially from
    /// <paramref name="hz"/> to <paramref name="endHz"/>, with optional vibrato and a one-pole low-pass.
    /// </summary>
    public void Tone(float start, float gate, float hz, float endHz, Waveform wave, float amp, Envelope env,
        float vibratoHz = 0f, float vibratoDepth = 0f, float lowPassHz = 0f, float duty = 0.5f)
    {
        int first = (int)(start * Rate);
        int count = (int)(env.Total(gate) * Rate);
        float glide = gate > 0f ? MathF.Log(endHz / hz) / gate : 0f;
        float lp = LowPassCoefficient(lowPassHz);
        // The glide is a constant ratio per sample up to the end of the gate.
        float ratio = MathF.Exp(glide / Rate);
        int glideEnd = (int)(gate * Rate);
        float baseHz = hz;
        double phase = 0;
        float y = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            float level = env.Level(t, gate);
            if (glide != 0f && i < glideEnd) baseHz *= ratio;
            float f = baseHz;
            if (vibratoDepth > 0f) f *= 1f + vibratoDepth * MathF.Sin(TwoPi * vibratoHz * t);
            phase += f / Rate;
            phase -= Math.Floor(phase);
            float s = Shape(wave, (float)phase, duty);
            if (lp > 0f) { y += lp * (s - y); s = y; }
            Mix(first + i, s * level * amp);
        }
    }

    /// <summary>White noise through a low-pass whose corner glides from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>; <paramref name="highPass"/> keeps only what the low-pass removes (hiss, hats).</summary>
    public void Noise(float start, float gate, float amp, Envelope env, float fromHz, float toHz, bool highPass = false)
    {
        int first = (int)(start * Rate);
        int count = (int)(env.Total(gate) * Rate);
        float y = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Rate;
            float k = gate > 0f ? MathF.Min(t / gate, 1f) : 1f;
            float a = LowPassCoefficient(fromHz + (toHz - fromHz) * k);
            float x = NextNoise();
            y += a * (x - y);
            float s = highPass ? x - y : y;
            Mix(first + i, s * env.Level(t, gate) * amp);
        }
    }

    /// <summary>Multiplies the whole tape by a slow sine (tremolo); a whole number of cycles keeps a loop seamless.</summary>
    public void Tremolo(float hz, float depth)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= 1f - depth * 0.5f * (1f + MathF.Sin(TwoPi * hz * i / Rate));
    }

    /// <summary>A feedback echo; on a looping tape the echoes wrap around.</summary>
    public void Echo(float delaySeconds, float feedback, float mix)
    {
        int delay = Math.Max(1, (int)(delaySeconds * Rate));
        var wet = new float[Samples.Length];
        int passes = Loops ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            for (int i = 0; i < Samples.Length; i++)
            {
                int from = i - delay;
                if (from < 0)
                {
                    if (!Loops) continue;
                    from += Samples.Length;
                }
                wet[i] = (Samples[from] + wet[from]) * feedback;
            }
        }
        for (int i = 0; i < Samples.Length; i++) Samples[i] += wet[i] * mix;
    }

    /// <summary>Scales the tape so its loudest sample sits at <paramref name="peak"/>.</summary>
    public void Normalize(float peak)
    {
        float max = 0f;
        for (int i = 0; i < Samples.Length; i++) max = MathF.Max(max, MathF.Abs(Samples[i]));
        if (max <= 0f) return;
        float k = peak / max;
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= k;
    }

    /// <summary>Short fades at both ends of a one-off sound so it starts and stops without a click.</summary>
    public void FadeEdges(float seconds = 0.004f)
    {
        int n = Math.Min((int)(seconds * Rate), Samples.Length / 2);
        for (int i = 0; i < n; i++)
        {
            float k = i / (float)n;
            Samples[i] *= k;
            Samples[^(i + 1)] *= k;
        }
    }

    /// <summary>Mixes ready samples in from <paramref name="start"/> s on (a note rendered once and used again).</summary>
    public void MixIn(float start, float[] sound)
    {
        int first = (int)(start * Rate);
        for (int i = 0; i < sound.Length; i++) Mix(first + i, sound[i]);
    }

    /// <summary>Adds another tape of the same length sample by sample (layers rendered apart).</summary>
    public void Add(Tape other)
    {
        if (other.Samples.Length != Samples.Length) throw new ArgumentException("Tapes of different lengths cannot be mixed", nameof(other));
        for (int i = 0; i < Samples.Length; i++) Samples[i] += other.Samples[i];
    }

    public AudioClip ToClip(string name) => AudioClip.Create(name, Samples, 1, Rate);

    private void Mix(int index, float value)
    {
        if (index >= Samples.Length)
        {
            if (!Loops) return;
            index %= Samples.Length;
        }
        Samples[index] += value;
    }

    private static float Shape(Waveform wave, float phase, float duty) => wave switch
    {
        Waveform.Sine => MathF.Sin(TwoPi * phase),
        Waveform.Triangle => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
        Waveform.Square => phase < duty ? 1f : -1f,
        _ => 2f * phase - 1f,
    };

    private static float LowPassCoefficient(float hz) => hz <= 0f ? 0f : 1f - MathF.Exp(-TwoPi * MathF.Min(hz, Rate * 0.45f) / Rate);

    private float NextNoise()
    {
        // xorshift32: fixed per tape, so the same recipe always sounds the same.
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (_noise / (float)uint.MaxValue) * 2f - 1f;
    }
}
