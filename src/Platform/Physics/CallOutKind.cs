/*
 * Lists call-outs in the order CallOutQueue relies on for flag shifts and name lookup.
 */
namespace RoboShift.Platform.Physics;

internal enum CallOutKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
