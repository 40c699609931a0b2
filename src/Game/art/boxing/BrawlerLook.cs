namespace RoboShift.Art.Boxing;

/// <summary>
/// The colours and build of one kind of arena brawler. <see cref="Spare"/> is the body colour it wears instead
/// when its own is too near the fighter's: the player must tell their robot from the crowd at a glance.
/// </summary>
public sealed record BrawlerLook(Color Main, Color Dark, Color Trim, float Bulk, bool Horns, Color Spare)
{
    /// <summary>Least distance (<see cref="Distance"/>) between two body colours told apart at a glance in the ring.</summary>
    public const float Apart = 0.63f;

    /// <summary>This look, or the same in its spare colour when that is farther from <paramref name="fighter"/>'s.</summary>
    public BrawlerLook ApartFrom(Color fighter)
    {
        float own = Distance(Main, fighter);
        return own >= Apart || Distance(Spare, fighter) <= own ? this : this with { Main = Spare };
    }

    /// <summary>How different two colours look: RGB distance weighted the way the eye weighs red, green and blue.</summary>
    public static float Distance(Color a, Color b)
    {
        float red = (a.r + b.r) * 0.5f;
        float dr = a.r - b.r, dg = a.g - b.g, db = a.b - b.b;
        return MathF.Sqrt((2f + red) * dr * dr + 4f * dg * dg + (3f - red) * db * db);
    }
}
