/*
 * Turns physics call-outs into evidence that a test can assert on. Enter and exit call-outs raise
 * a counter and add a line to one shared log, so the order of trigger and collision events can be
 * compared, while stays only raise a counter. Nothing is reset, so the values build up over the
 * component's lifetime.
 */
namespace RoboShift.Platform.Tests;

/// <summary>Counts every trigger and contact call-out it hears and keeps the first contact of each collision.</summary>
internal sealed class CallOutRecorder : Behaviour
{
    public int TriggerEnters, TriggerStays, TriggerExits, CollisionEnters, CollisionStays, CollisionExits;
    public readonly List<string> Log = new();
    public ContactPoint? FirstContact;
    public Vector3 EnterRelativeVelocity;
    public string? ContactOther;

    protected internal override void OnTriggerEnter(Collider other) { TriggerEnters++; Log.Add("enter " + other.name); }
    protected internal override void OnTriggerStay(Collider other) => TriggerStays++;
    protected internal override void OnTriggerExit(Collider other) { TriggerExits++; Log.Add("exit " + other.name); }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        CollisionEnters++;
        Log.Add("hit " + collision.gameObject.name);
        // Later collisions are still counted and logged, but the three fields below stay a
        // matching snapshot of the first one.
        if (FirstContact is not null) return;
        FirstContact = collision.GetContact(0);
        EnterRelativeVelocity = collision.relativeVelocity;
        ContactOther = collision.collider.name;
    }

    protected internal override void OnCollisionStay(Collision collision) => CollisionStays++;
    protected internal override void OnCollisionExit(Collision collision) { CollisionExits++; Log.Add("part " + collision.gameObject.name); }
}
