using RoboShift.Art;
using RoboShift.Art.Flying;
using RoboShift.Kits.Drone;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Prefabs.Flying;

/// <summary>
/// The two vehicles of the flying missions. The car is the chosen car of the player selection; the drone carries
/// one model per car paint and shows the one matching the car when it first flies.
/// </summary>
public static class FlyingVehicles
{
    public const string PlayerPositionTag = "PlayerPosition";

    /// <summary>The chosen car, tagged "Player", taking blows off the flying handler's health. Child 1 is where enemies aim.</summary>
    public static GameObject Car(int variant)
    {
        var car = Object.Instantiate(VehiclePrefabs.CarVariants[Math.Clamp(variant, 0, VehiclePrefabs.CarVariants.Length - 1)]);
        car.name = "Lizard_Player";
        car.AddComponent<FlyingPlayerHealth>();
        Aim(car.transform, new Vector3(0f, 1.2f, 0f));
        return car;
    }

    /// <summary>The drone body, hidden until take-off, with every paint's model under its tilt joint.</summary>
    public static GameObject Drone(int variant, out Transform[] models)
    {
        var go = new GameObject("Dolphin_Player") { tag = "Player" };
        go.SetActive(false);
        var tilt = Shapes.Joint("Tilt", go.transform, Vector3.Zero);
        var paints = VehiclePrefabs.CarPaints;
        models = new Transform[paints.Length];
        for (int i = 0; i < paints.Length; i++)
        {
            var model = VehicleModels.Flyer(tilt.transform, paints[i]);
            model.SetActive(false);
            models[i] = model.transform;
        }
        Aim(go.transform, Vector3.Zero);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(6.4f, 1.4f, 5f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 300f;
        body.drag = 0.2f;
        var drone = go.AddComponent<DroneMovement>();
        drone.model = tilt.transform;
        drone.maxSpeed = 26f;
        drone.acceleration = 16f;
        drone.maxClimbSpeed = 12f;
        // Slow near a ring it turns quickly, so lining up with one does not take a wide circle.
        drone.hoverYawSpeed = 170f;
        drone.minHeight = 2f;
        drone.maxHeight = 100f;
        var shown = models[Math.Clamp(variant, 0, models.Length - 1)];
        var props = go.AddComponent<DronePropelers>();
        props.drone = drone;
        props.propellers = new Transform[4];
        for (int i = 0; i < 4; i++) props.propellers[i] = RobotPrefabs.Find(shown.gameObject, "Rotor" + i);
        var handle = go.AddComponent<FlyingCarsHandle>();
        handle.drones = Array.ConvertAll(models, m => (GameObject?)m.gameObject);
        go.AddComponent<FlyingPlayerHealth>();
        return go;
    }

    /// <summary>The point flying enemies hunt, tagged "PlayerPosition".</summary>
    private static void Aim(Transform vehicle, Vector3 at)
    {
        var marker = Shapes.Joint("PlayerPosition", vehicle, at);
        marker.tag = PlayerPositionTag;
        // The minimap follows the car's second child.
        marker.transform.SetSiblingIndex(Math.Min(1, vehicle.childCount - 1));
    }

    /// <summary>A guiding arrow over a vehicle; the chain turns it towards the next checkpoint.</summary>
    public static Transform Arrow(Transform vehicle, Vector3 above, float length)
    {
        var pivot = Shapes.Joint("Arrow", vehicle, above);
        FlyingArt.Arrow(pivot.transform, length);
        return pivot.transform;
    }
}
