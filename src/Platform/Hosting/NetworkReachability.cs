/*
 * Kinds of network access; a reset of Application restores the local-area value.
 */
namespace RoboShift.Platform.Hosting;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
