using RoboShift.Art;
using RoboShift.Components.RenderCheck;
using RoboShift.Kits.Cars;
using RoboShift.Kits.Drone;
using RoboShift.Story;

namespace RoboShift.Prefabs;

/// <summary>
/// The vehicle forms ready to drive: the car on the car controller kit, the flying vehicle on the drone kit
/// with its propellers, and the rolling ball of the touch pad. Each is tagged "Player".
/// </summary>
public static class VehiclePrefabs
{
    public const float CarMass = 1200f;
    public const float BallRadius = 1.2f;

    /// <summary>The paint of each car variant, for anything drawn to match the chosen car.</summary>
    public static readonly Color[] CarPaints = { FormColors.Trim, Palette.Danger };
    public static readonly Prefab Car = new("Car", () => BuildCar(CarPaints[0]));
    /// <summary>The second car of the player selection's vehicle choice.</summary>
    public static readonly Prefab CarRed = new("CarRed", () => BuildCar(CarPaints[1]));
    /// <summary>The cars by vehicle variant (the run state's car choice, 0 or 1).</summary>
    public static readonly Prefab[] CarVariants = { Car, CarRed };
    public static readonly Prefab Flying = new("Flying", () => BuildFlying(FormColors.Trim));
    public static readonly Prefab Ball = new("Ball", BuildBall);

    public static GameObject BuildCar(Color paint)
    {
        var go = new GameObject("Car") { tag = "Player" };
        var model = VehicleModels.Car(go.transform, paint);
        var box = go.AddComponent<BoxCollider>();
        box.size = VehicleModels.CarBodySize + new Vector3(0f, 0.9f, 0f);
        box.center = VehicleModels.CarBodyCentre + new Vector3(0f, 0.45f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = CarMass;
        body.angularDrag = 0.5f;
        var car = go.AddComponent<CarController>();
        car.wheelRadius = VehicleModels.WheelRadius;
        for (int i = 0; i < VehicleModels.WheelNames.Length; i++)
        {
            var pivot = RobotPrefabs.Find(model, VehicleModels.WheelNames[i]);
            car.AddWheel(pivot, pivot.Find("Spin"), steers: i < 2, drives: true);
        }
        go.AddComponent<SkidMarks>();
        return go;
    }

    public static GameObject BuildFlying(Color paint)
    {
        var go = new GameObject("Flying") { tag = "Player" };
        var tilt = Shapes.Joint("Tilt", go.transform, Vector3.Zero);
        var model = VehicleModels.Flyer(tilt.transform, paint);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(6.4f, 1.4f, 5f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = 300f;
        body.drag = 0.2f;
        var drone = go.AddComponent<DroneMovement>();
        drone.model = tilt.transform;
        var props = go.AddComponent<DronePropelers>();
        props.drone = drone;
        props.propellers = new Transform[4];
        for (int i = 0; i < 4; i++) props.propellers[i] = RobotPrefabs.Find(model, "Rotor" + i);
        props.vortices = new[]
        {
            Effects.Attached("VortexLeft", RobotPrefabs.Find(model, "LeftWing"), new Vector3(-3f, 0f, -0.6f), FormColors.Ice, looping: true),
            Effects.Attached("VortexRight", RobotPrefabs.Find(model, "RightWing"), new Vector3(3f, 0f, -0.6f), FormColors.Ice, looping: true),
        };
        return go;
    }

    private static GameObject BuildBall()
    {
        var go = new GameObject("Ball") { tag = "Player" };
        VehicleModels.Ball(go.transform, BallRadius);
        go.AddComponent<SphereCollider>().radius = BallRadius;
        var body = go.AddComponent<Rigidbody>();
        body.mass = 8f; // the jump (80) and special (150) impulses give about 10 and 19 units per second
        body.angularDrag = 0.8f;
        go.AddComponent<RollCtrlMobile>();
        return go;
    }
}
