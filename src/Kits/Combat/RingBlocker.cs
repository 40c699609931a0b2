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

    internal Footprint Footprint => new(transform, halfSize, radius);

    /// <summary>The point of the footprint's inner rectangle nearest to <paramref name="p"/>, at its height.</summary>
    public Vector3 Nearest(Vector3 p) => Footprint.Nearest(p);

    /// <summary>How far <paramref name="p"/> is from the footprint's inner rectangle (for a round body: from its centre), height included.</summary>
    public float DistanceTo(Vector3 p)
    {
        var f = Footprint;
        var n = f.Nearest(p);
        float dx = p.X - n.X, dz = p.Z - n.Z, dy = p.Y - f.Centre.Y;
        return MathF.Sqrt(dx * dx + dz * dz + dy * dy);
    }

    protected override void OnEnable() => CombatRing.Add(this);

    protected override void OnDisable() => CombatRing.Remove(this);
}
