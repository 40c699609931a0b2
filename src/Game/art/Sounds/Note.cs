namespace RoboShift.Art.Sounds;

/// <summary>A note of a tune: when (in sixteenth steps), how long (steps), which pitch (MIDI number).</summary>
public readonly record struct Note(int Step, int Steps, int Midi);
