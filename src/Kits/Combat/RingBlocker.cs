namespace RoboShift.Kits.Combat;

/// <summary>
/// A body enemies must not stand in: the player's robot, a vehicle. Its footprint is a rectangle of
/// <see cref="halfSize"/> (across, along its forward; zero for a round body) grown by <see cref="radius"/>, and
/// every <see cref="RingMember"/> is kept at least its own radius outside it. The one marked
/// <see cref="isTarget"/> is what members take turns to attack and wait round.
/// </summary>
public sealed class RingBlocker : Behaviour
{
    public float radius = 0.7f;
    /// <summary>Half the footprint's width and length before it is grown by <see cref="radius"/>.</summary>
    public Vector2 halfSize;
    public bool isTarget = true;

    /// <summary>The point of the footprint's inner rectangle nearest to <paramref name="p"/>, at its height.</summary>
    public Vector3 Nearest(Vector3 p)
    {
        var t = transform;
        var centre = t.position;
        if (halfSize == Vector2.Zero) return centre with { Y = p.Y };
        var right = Flat(t.right, Vector3.UnitX);
        var forward = Flat(t.forward, Vector3.UnitZ);
        var d = p - centre;
        float across = Math.Clamp(Vector3.Dot(d, right), -halfSize.X, halfSize.X);
        float along = Math.Clamp(Vector3.Dot(d, forward), -halfSize.Y, halfSize.Y);
        return (centre + right * across + forward * along) with { Y = p.Y };
    }

    /// <summary>How far <paramref name="p"/> is from the footprint's inner rectangle (for a round body: from its centre), height included.</summary>
    public float DistanceTo(Vector3 p)
    {
        var n = Nearest(p);
        float dy = p.Y - transform.position.Y;
        float dx = p.X - n.X, dz = p.Z - n.Z;
        return MathF.Sqrt(dx * dx + dz * dz + dy * dy);
    }

    /// <summary>
    /// The way out of the footprint from <paramref name="p"/>: away from the nearest point of the inner rectangle,
    /// or, from inside it, out of its nearest side.
    /// </summary>
    internal Vector3 Away(Vector3 p, Vector3 nearest)
    {
        var d = new Vector3(p.X - nearest.X, 0f, p.Z - nearest.Z);
        if (d.LengthSquared() > 1e-8f) return Vector3.Normalize(d);
        var t = transform;
        if (halfSize == Vector2.Zero) return Vector3.UnitX;
        var right = Flat(t.right, Vector3.UnitX);
        var forward = Flat(t.forward, Vector3.UnitZ);
        var local = p - t.position;
        float across = Vector3.Dot(local, right), along = Vector3.Dot(local, forward);
        // Out through the side with the least of the body to cross.
        return halfSize.X - MathF.Abs(across) <= halfSize.Y - MathF.Abs(along)
            ? right * (across < 0f ? -1f : 1f)
            : forward * (along < 0f ? -1f : 1f);
    }

    private static Vector3 Flat(Vector3 v, Vector3 fallback)
    {
        v.Y = 0f;
        return v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : fallback;
    }

    protected override void OnEnable() => CombatRing.Add(this);

    protected override void OnDisable() => CombatRing.Remove(this);
}
