namespace RoboShift.Art.Sounds;

/// <summary>
/// Attack, decay, sustain level and release (seconds). Decays and releases are squared so they fall away
/// like struck things do instead of in straight lines.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A hit that rises at once and dies within <paramref name="decay"/> s.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>A held sound with soft edges.</summary>
    public static Envelope Pad(float attack, float release) => new(attack, 0f, 1f, release);

    /// <summary>Level at <paramref name="t"/> s after the start of a note held for <paramref name="gate"/> s.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t >= gate)
        {
            float atGate = Held(gate);
            if (Release <= 0f) return 0f;
            float r = 1f - (t - gate) / Release;
            return r <= 0f ? 0f : atGate * r * r;
        }
        return Held(t);
    }

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        t -= Attack;
        if (t < Decay)
        {
            float d = 1f - t / Decay;
            return Sustain + (1f - Sustain) * d * d;
        }
        return Sustain;
    }

    /// <summary>How long a note held for <paramref name="gate"/> s sounds in all.</summary>
    public float Total(float gate) => gate + Release;
}
