/*
 * Reads the chosen car's number once, in Awake, and uses it as the index of the one drone model to
 * activate.
 */
using RoboShift.Core;

namespace RoboShift.Modes.Flying;

/// <summary>Shows the drone model that matches the chosen car.</summary>
public sealed class FlyingCarsHandle : Behaviour
{
    public GameObject?[] drones = Array.Empty<GameObject?>();

    protected override void Awake()
    {
        int chosen = GameManager.Instance.CarPlayer;
        // An empty slot within range shows nothing and logs no warning.
        if (chosen >= 0 && chosen < drones.Length) drones[chosen]?.SetActive(true);
        else Debug.LogWarning($"FlyingCarsHandle: no drone model for car {chosen} ({drones.Length} set)");
    }
}
