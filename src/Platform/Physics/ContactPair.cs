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
        BodyA = a.Link?.Owner;
        BodyB = b.Link?.Owner;
        Key = key;
        IsTrigger = isTrigger;
    }

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
