using RoboShift.Kits.Cameras;
using RoboShift.Kits.Minimap;

namespace RoboShift.Modes.Flying;

/// <summary>
/// Points the mission's one follow camera, and the minimap, at whichever vehicle is shown, the camera with each
/// vehicle's own framing. When neither is (a passenger boarding) both stay on the last one. Put it before the rig
/// on the camera's object.
/// </summary>
public sealed class FlyingCameraSwitch : Behaviour
{
    public FollowRig? rig;
    public Transform?[] vehicles = Array.Empty<Transform?>();
    public FollowRigSettings[] settings = Array.Empty<FollowRigSettings>();
    public MiniMap? map;

    private Transform? _current;

    /// <summary>The vehicle followed now.</summary>
    public Transform? current => _current;

    protected override void LateUpdate()
    {
        if (rig is null) return;
        for (int i = 0; i < vehicles.Length; i++)
        {
            var vehicle = vehicles[i];
            if (vehicle is null || vehicle.IsDestroyed || !vehicle.gameObject.activeInHierarchy) continue;
            if (vehicle != _current)
            {
                _current = vehicle;
                rig.Focus(vehicle, i < settings.Length ? settings[i] : null);
                map?.SetTarget(vehicle);
            }
            return;
        }
    }
}
