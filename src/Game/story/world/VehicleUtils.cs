/*
 * Converts by plain multiplication: 10 m/s times ToKmh gives 36 km/h, and ToMetersPerSecs turns it
 * back.
 */
namespace RoboShift.Story.World;

/// <summary>Unit factors of the vehicles.</summary>
public static class VehicleUtils
{
    public const float ToKiloNewtons = 0.001f;
    public const float ToRPM = 9.549296f;
    public const float ToKmh = 3.6f;
    public const float ToMph = 2.2369354f;
    public const float ToMetersPerSecs = 1f / 3.6f;
}
