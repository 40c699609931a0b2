namespace RoboShift.Art.Sounds;

/// <summary>
/// What a looping tune is made of. Rhythm strings have one character per sixteenth of a 4/4 bar:
/// 'x' plays, 'o' plays an octave up (bass), anything else rests.
/// </summary>
public sealed record MusicRecipe
{
    public required string Name { get; init; }
    public required float Bpm { get; init; }
    public required int RootMidi { get; init; }

    /// <summary>Semitones of the seven scale degrees above the root.</summary>
    public required int[] Scale { get; init; }

    /// <summary>Scale degree (0 = root) of each bar's chord; the tune cycles through it.</summary>
    public required int[] Progression { get; init; }

    public required uint Seed { get; init; }
    public required Waveform Lead { get; init; }
    public required string LeadRhythm { get; init; }
    public required string BassRhythm { get; init; }
    public string Kick { get; init; } = "x.......x.......";
    public string Snare { get; init; } = "....x.......x...";
    public string Hat { get; init; } = "..x...x...x...x.";
    public Waveform Bass { get; init; } = Waveform.Triangle;
    public Waveform Pad { get; init; } = Waveform.Sine;
    public bool Arpeggio { get; init; }
    public float LeadDecay { get; init; } = 0.35f;
    public float MinSeconds { get; init; } = 20f;
}
