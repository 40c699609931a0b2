namespace RoboShift.Platform.Physics;

/// <summary>Two colliders that touch or overlap, tracked from the step they meet until the step they part.</summary>
internal sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;
    public long Key;
    public bool IsTrigger;

    /// <summary>The step stamp at which the pair was last seen touching.</summary>
    public int Seen;

    public readonly Collision ForA = new();
    public readonly Collision ForB = new();

    public void Reset(Collider a, Collider b, long key, bool isTrigger)
    {
        A = a;
        B = b;
        Key = key;
        IsTrigger = isTrigger;
        RefreshBodies();
    }

    /// <summary>Follows a collider that moved onto or off a rigid body while the pair lasted.</summary>
    public void RefreshBodies()
    {
        if (A.Link is { } a) BodyA = a.Owner;
        if (B.Link is { } b) BodyB = b.Owner;
    }

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
