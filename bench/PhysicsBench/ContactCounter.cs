namespace RoboShift.Bench;

/// <summary>Listens to every call-out so that their delivery is part of the measured step.</summary>
internal sealed class ContactCounter : Behaviour
{
    public static int Events;

    protected override void OnCollisionEnter(Collision collision) => Events++;
    protected override void OnCollisionStay(Collision collision) => Events++;
    protected override void OnTriggerEnter(Collider other) => Events++;
}
