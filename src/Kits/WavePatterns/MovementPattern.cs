namespace TwoDEnemyWavePatterns;

/// <summary>How a <see cref="WaveObjectMovement"/> moves: "Standard" in a straight line, every other pattern with a
/// cosine sway on y.</summary>
public enum MovementPattern
{
    None,
    Standard,
    Sine,
    SegmentedWorm,
    RandomSine,
    Triangle,
    Circle,
}
