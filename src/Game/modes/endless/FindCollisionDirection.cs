namespace RoboShift.Modes.Endless;

/// <summary>Which side of the vehicle a contact came from, by its normal.</summary>
public static class FindCollisionDirection
{
    /// <summary>Not a side the run reacts to.</summary>
    public const int None = 0;
    public const int Left = 1;
    public const int Right = 2;
    /// <summary>The normal points forward: the vehicle was struck from behind.</summary>
    public const int Behind = 3;
    /// <summary>The normal points backward: the vehicle ran into something ahead.</summary>
    public const int Ahead = 4;

    /// <summary>How far along z a normal must point to count as front or back: the physics gives side contacts
    /// a little z of their own, which must not turn a side swipe into a rear-end.</summary>
    public const float AlongRoad = 0.5f;

    public static int Find(Vector3 normal)
    {
        if (normal.Z > AlongRoad) return Behind;
        if (normal.Z < -AlongRoad) return Ahead;
        if (normal.X > 0f) return Right;
        if (normal.X < 0f) return Left;
        return None;
    }
}
