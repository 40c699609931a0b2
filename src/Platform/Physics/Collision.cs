namespace RoboShift.Platform.Physics;

/// <summary>
/// What a contact call-out receives: the other collider, its object and body, the contact points (normals point
/// away from the other collider, towards this one) and the velocity of the other body relative to this one.
/// The physics world reuses one instance per touching pair and side, so keep the values, not the object.
/// </summary>
public sealed class Collision
{
    internal const int MaxContacts = 4;

    private readonly ContactPoint[] _points = new ContactPoint[MaxContacts];
    private readonly ContactPoint[]?[] _exact = new ContactPoint[]?[MaxContacts + 1];
    private Collider? _collider;

    internal Collision() { }

    public Collision(Collider other, ContactPoint[] contacts, Vector3 relativeVelocity)
    {
        _collider = other;
        contactCount = Math.Min(contacts.Length, MaxContacts);
        Array.Copy(contacts, _points, contactCount);
        this.relativeVelocity = relativeVelocity;
    }

    public Collider collider => _collider ?? throw new InvalidOperationException("Collision is not filled in");
    /// <summary>The other body's object, or the other collider's when it has no body.</summary>
    public GameObject gameObject => rigidbody?.gameObject ?? collider.gameObject;
    public Transform transform => rigidbody?.transform ?? collider.transform;
    public Rigidbody? rigidbody { get; private set; }
    public int contactCount { get; private set; }
    public Vector3 relativeVelocity { get; private set; }

    /// <summary>Total impulse the solver applied on this side in the last step.</summary>
    public Vector3 impulse { get; private set; }

    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)contactCount) throw new ArgumentOutOfRangeException(nameof(index));
        return _points[index];
    }

    /// <summary>The contact points; the array is reused between calls while the count stays the same.</summary>
    public ContactPoint[] contacts
    {
        get
        {
            var array = _exact[contactCount] ??= new ContactPoint[contactCount];
            Array.Copy(_points, array, contactCount);
            return array;
        }
    }

    internal void Begin(Collider other, Rigidbody? otherBody, Vector3 relative)
    {
        _collider = other;
        rigidbody = otherBody;
        relativeVelocity = relative;
        contactCount = 0;
        impulse = Vector3.Zero;
    }

    internal void ClearContacts()
    {
        contactCount = 0;
        impulse = Vector3.Zero;
    }

    internal void Add(in ContactPoint point, float normalImpulse)
    {
        if (contactCount == MaxContacts) return;
        _points[contactCount++] = point;
        impulse += point.normal * normalImpulse;
    }
}
