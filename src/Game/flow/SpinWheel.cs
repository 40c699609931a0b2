namespace RoboShift.Flow;

/// <summary>
/// The rules of the prize wheel: ten sectors of 36 degrees, five whole turns per spin,
/// a 4-second eased turn and the prize read from the stop angle.
/// </summary>
public static class SpinWheel
{
    public const int Sectors = 10;
    public const float SectorDegrees = 36f;
    public const float SpinSeconds = 4f;
    public const float CountUpSeconds = 0.5f;
    private const float HalfSector = 18f;
    private const float FullTurns = 1800f;

    /// <summary>Fills the ten sector angles: 36, 72, … 360.</summary>
    public static void FillSectorAngles(float[] angles)
    {
        for (int i = 0; i < Sectors; i++) angles[i] = SectorDegrees * (i + 1);
    }

    /// <summary>A sector index, each of the ten equally likely.</summary>
    public static int PickSector() => Random.Range(0, Sectors);

    /// <summary>Target z angle for a spin landing on the sector at <paramref name="sectorAngle"/> (negative degrees).</summary>
    public static float FinalAngle(float sectorAngle) => -(sectorAngle + HalfSector + FullTurns);

    /// <summary>The stop angle kept for the next spin: the final angle reduced into (-360, 0], keeping its sign.</summary>
    public static float StopAngle(float finalAngle) => finalAngle % 360f;

    /// <summary>The prize for a stop angle taken as a whole number; unknown angles pay the top coin prize.</summary>
    public static SpinPrize PrizeFor(int stopAngle) => stopAngle switch
    {
        -54 => new SpinPrize(5000, true),
        -90 => new SpinPrize(60, false),
        -126 => new SpinPrize(2000, true),
        -162 => new SpinPrize(40, false),
        -198 => new SpinPrize(500, true),
        -234 => new SpinPrize(25, false),
        -270 => new SpinPrize(100, true),
        -306 => new SpinPrize(5, false),
        -342 => new SpinPrize(50, true),
        -18 => new SpinPrize(100, false),
        _ => new SpinPrize(5000, true),
    };

    /// <summary>Wheel angle <paramref name="elapsed"/> seconds into a spin: smoother-step from start to final over 4 s.</summary>
    public static float AngleAt(float startAngle, float finalAngle, float elapsed)
    {
        float b = Mathf.Clamp01(elapsed / SpinSeconds);
        float s = b * b * b * (b * (6f * b - 15f) + 10f);
        return startAngle + (finalAngle - startAngle) * s;
    }

    /// <summary>Balance shown <paramref name="elapsed"/> seconds into a count-up from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static int CountUpValue(int from, int to, float elapsed) =>
        (int)MathF.Floor(Mathf.Lerp(from, to, elapsed / CountUpSeconds));
}
