/*
 * Picks the curve in Tape.Shape, whose default case draws Saw.
 */
namespace RoboShift.Art.Sounds;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
