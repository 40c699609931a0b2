namespace RoboShift.Art.Sounds;

/// <summary>The four tunes of the game, each in its own key, tempo, groove and colour.</summary>
public static class MusicTracks
{
    private static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    private static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };
    private static readonly int[] Dorian = { 0, 2, 3, 5, 7, 9, 10 };

    /// <summary>Relaxed and bright: C major, I–V–vi–IV.</summary>
    public static readonly MusicRecipe Menu = new()
    {
        Name = "MenuMusic", Bpm = 100, RootMidi = 60, Scale = Major, Progression = new[] { 0, 4, 5, 3 }, Seed = 11,
        Lead = Waveform.Triangle, LeadRhythm = "x...x.x.x...x...", BassRhythm = "x.......x...o...",
        Kick = "x.......x.......", Snare = "........x.......", Hat = "x...x...x...x...", LeadDecay = 0.5f,
    };

    /// <summary>Driving: A minor, i–VI–III–VII, four on the floor and a square lead.</summary>
    public static readonly MusicRecipe Gameplay = new()
    {
        Name = "GameplayMusic", Bpm = 128, RootMidi = 57, Scale = Minor, Progression = new[] { 0, 5, 2, 6 }, Seed = 23,
        Lead = Waveform.Square, LeadRhythm = "x.x.x..xx.x.x.x.", BassRhythm = "x.xox.xox.xox.xo",
        Kick = "x...x...x...x...", Snare = "....x.......x...", Hat = "..x...x...x...x.", Bass = Waveform.Saw, LeadDecay = 0.2f,
    };

    /// <summary>Airy and fast: D dorian, i–VII–VI–VII, with a running arpeggio.</summary>
    public static readonly MusicRecipe GameplayFlying = new()
    {
        Name = "GameplayMusicflying", Bpm = 140, RootMidi = 62, Scale = Dorian, Progression = new[] { 0, 6, 5, 6 }, Seed = 37,
        Lead = Waveform.Saw, LeadRhythm = "x.....x.....x...", BassRhythm = "x.....x.....x...",
        Kick = "x.....x...x.....", Snare = "....x.......x..x", Hat = "xxxxxxxxxxxxxxxx", Pad = Waveform.Triangle,
        Arpeggio = true, LeadDecay = 0.6f,
    };

    /// <summary>Playful: F major, I–vi–ii–V, plucked lead and a bouncing bass.</summary>
    public static readonly MusicRecipe PlayerSelection = new()
    {
        Name = "playerselection", Bpm = 112, RootMidi = 65, Scale = Major, Progression = new[] { 0, 5, 1, 4 }, Seed = 53,
        Lead = Waveform.Sine, LeadRhythm = "x..x..x.x..x.x..", BassRhythm = "x...o...x...o...",
        Kick = "x.....x.x.......", Snare = "....x.......x...", Hat = "x.x.x.x.x.x.x.x.", LeadDecay = 0.15f,
    };

    public static readonly MusicRecipe[] All = { Menu, Gameplay, GameplayFlying, PlayerSelection };
}
