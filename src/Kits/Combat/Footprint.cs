namespace RoboShift.Kits.Combat;

/// <summary>
/// Where a <see cref="RingBlocker"/> stands this frame, read once: its centre, its heading on the ground and the
/// rectangle it keeps enemies out of (zero half sizes for a round body), before it is grown by its radius.
/// </summary>
internal readonly struct Footprint
{
    public readonly Vector3 Centre;
    public readonly Vector3 Right;
    public readonly Vector3 Forward;
    public readonly Vector2 Half;
    public readonly float Radius;
    /// <summary>Half the inner rectangle's diagonal: no point of it is further from the centre.</summary>
    public readonly float Reach;

    public Footprint(Transform t, Vector2 half, float radius)
    {
        Centre = t.position;
        Half = half;
        Radius = radius;
        Reach = half.Length();
        if (half == Vector2.Zero)
        {
            Right = Vector3.UnitX;
            Forward = Vector3.UnitZ;
            return;
        }
        Right = Flat(t.right, Vector3.UnitX);
        Forward = Flat(t.forward, Vector3.UnitZ);
    }

    /// <summary>The point of the inner rectangle nearest to <paramref name="p"/>, at its height.</summary>
    public Vector3 Nearest(Vector3 p)
    {
        if (Half == Vector2.Zero) return Centre with { Y = p.Y };
        var d = p - Centre;
        float across = Math.Clamp(Vector3.Dot(d, Right), -Half.X, Half.X);
        float along = Math.Clamp(Vector3.Dot(d, Forward), -Half.Y, Half.Y);
        return (Centre + Right * across + Forward * along) with { Y = p.Y };
    }

    /// <summary>The way out from <paramref name="p"/>: away from <paramref name="nearest"/>, or from inside, out of the nearest side.</summary>
    public Vector3 Away(Vector3 p, Vector3 nearest)
    {
        var d = new Vector3(p.X - nearest.X, 0f, p.Z - nearest.Z);
        if (d.LengthSquared() > 1e-8f) return Vector3.Normalize(d);
        if (Half == Vector2.Zero) return Vector3.UnitX;
        var local = p - Centre;
        float across = Vector3.Dot(local, Right), along = Vector3.Dot(local, Forward);
        // Out through the side with the least of the body to cross.
        return Half.X - MathF.Abs(across) <= Half.Y - MathF.Abs(along)
            ? Right * (across < 0f ? -1f : 1f)
            : Forward * (along < 0f ? -1f : 1f);
    }

    /// <summary>The point moved out along the ground to <paramref name="distance"/> from the inner rectangle, if it is nearer.</summary>
    public Vector3 Outside(Vector3 p, float distance)
    {
        // Far from the whole body (most members, most frames): nothing to do.
        float cx = p.X - Centre.X, cz = p.Z - Centre.Z, reach = Reach + distance;
        if (cx * cx + cz * cz >= reach * reach) return p;
        var nearest = Nearest(p);
        float dx = p.X - nearest.X, dz = p.Z - nearest.Z;
        if (dx * dx + dz * dz >= distance * distance) return p;
        var dir = Away(p, nearest);
        return new Vector3(nearest.X + dir.X * distance, p.Y, nearest.Z + dir.Z * distance);
    }

    private static Vector3 Flat(Vector3 v, Vector3 fallback)
    {
        v.Y = 0f;
        return v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : fallback;
    }
}
