/*
 * Names the pickup kinds by which Pickup.OnTriggerEnter chooses the reward.
 */
namespace RoboShift.Modes.Endless;

public enum PickupType
{
    COIN,
    BOLT,
    MAGNET,
}
