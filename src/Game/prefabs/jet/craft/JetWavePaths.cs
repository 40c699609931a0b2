namespace RoboShift.Prefabs;

/// <summary>
/// The entry paths of the jet shooter's waves: the two splines the enemy jets fly in on, and the spiral craft's
/// point paths. Each enters from above or beside the screen and sweeps across it before the craft settle.
/// </summary>
public static class JetWavePaths
{
    private const float H = 0.7f;

    private static Vector3 P(float x, float z) => new(x, H, z);

    /// <summary>In from the top left, down the left side, then up and right: it ends heading up-right, which the
    /// jets' 145° turn makes face the player.</summary>
    public static BezierPath EnemyJetPath1() => new(
        P(-3.8f, 7f), P(-1.2f, 5f), P(-3.4f, 0.4f), P(-1.8f, -1.2f),
        P(-0.2f, -2.8f), P(-0.3f, 0.2f), P(0.6f, 1.4f));

    /// <summary>In from the top right, across to the left, then back down-right: the 46° turn makes it face the player.</summary>
    public static BezierPath EnemyJetPath2() => new(
        P(3.8f, 7f), P(1.2f, 6.2f), P(-2.8f, 5.4f), P(-2.2f, 3.2f),
        P(-1.8f, 1.6f), P(-0.6f, 3.4f), P(0.4f, 2.6f));

    public static Vector3[] SpiralLeftSweep() => new[] { P(-3.8f, 6.8f), P(-2.2f, 3.5f), P(-0.5f, 0.4f), P(1.8f, 0.8f), P(2.3f, 3.4f), P(0.6f, 4.9f), P(-0.8f, 3.6f) };

    public static Vector3[] SpiralRightSweep() => new[] { P(3.8f, 6.8f), P(2.2f, 3.5f), P(0.5f, 0.4f), P(-1.8f, 0.8f), P(-2.3f, 3.4f), P(-0.6f, 4.9f), P(0.8f, 3.6f) };

    /// <summary>Down the right side, across below the formation, up the left side and in.</summary>
    public static Vector3[] SpiralHorseshoe() => new[] { P(3.8f, 6.6f), P(2.7f, 2.6f), P(2.2f, -1.1f), P(-2.2f, -1.1f), P(-2.7f, 2.6f), P(-1.2f, 4.6f) };

    public static Vector3[] SpiralSideLoop() => new[] { P(-3.8f, 1f), P(-1.1f, 4.8f), P(1.1f, 4.8f), P(2.5f, 1f), P(0f, -1.3f), P(-1.4f, 1.4f) };

    public static Vector3[] SpiralZigZag() => new[] { P(3.8f, 6.6f), P(-2.5f, 4.6f), P(2.5f, 2.6f), P(-2.5f, 0.6f), P(0f, -0.7f), P(0f, 1.8f) };
}
