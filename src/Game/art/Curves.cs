namespace RoboShift.Art;

/// <summary>Small shapes of motion over a clip's normalised time, for the procedural poses.</summary>
public static class Curves
{
    /// <summary>One full wave per pass.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>0 before <paramref name="start"/>, eases to 1 at <paramref name="peak"/>, holds, and eases back to 0 at <paramref name="end"/>.</summary>
    public static float Pulse(float t, float start, float peak, float hold, float end)
    {
        if (t <= start || t >= end) return 0f;
        if (t < peak) return Smooth((t - start) / (peak - start));
        if (t <= hold) return 1f;
        return 1f - Smooth((t - hold) / (end - hold));
    }

    /// <summary>Eases 0 to 1 between two times.</summary>
    public static float Ramp(float t, float from, float to) => Smooth(Mathf.Clamp01((t - from) / MathF.Max(1e-4f, to - from)));

    public static float Smooth(float x)
    {
        x = Mathf.Clamp01(x);
        return x * x * (3f - 2f * x);
    }

    public static Quaternion Pitch(float degrees) => Rotation.Euler(degrees, 0f, 0f);
    public static Quaternion Yaw(float degrees) => Rotation.Euler(0f, degrees, 0f);
    public static Quaternion Roll(float degrees) => Rotation.Euler(0f, 0f, degrees);
}
