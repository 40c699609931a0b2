/*
 * Throws from OnTriggerEnter whenever another collider enters the object's trigger.
 */
namespace RoboShift.Platform.Tests;

internal sealed class ThrowsOnEnter : Behaviour
{
    protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
}
