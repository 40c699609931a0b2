using RoboShift.Art;
namespace RoboShift.Prefabs;

/// <summary>
/// The morph models the handler shows while the robot changes form: a root with the animator, and its first
/// child "Part" holding the robot and the vehicle shapes that swap over the change's length.
/// </summary>
public static class MorphPrefabs
{
    /// <summary>Robot and car; <paramref name="paint"/> is the car's colour and <paramref name="body"/> the robot's (its own blue by default).</summary>
    public static Prefab RobotToCar(float seconds, Color? paint = null, Color? body = null) =>
        new("RobotToCar", () => Build("RobotToCar", seconds, robotTakesPartHeading: true, body ?? FormColors.Trim, part => VehicleModels.Car(part, paint ?? FormColors.Trim)));

    public static Prefab RobotToFlyingCar(float seconds, Color? paint = null, Color? body = null) =>
        new("RobotToFlyingCar", () => Build("RobotToFlyingCar", seconds, robotTakesPartHeading: false, body ?? FormColors.Trim, part =>
        {
            var flyer = VehicleModels.Flyer(part, paint ?? FormColors.Trim);
            flyer.transform.localPosition = new Vector3(0f, 1.5f, 0f);
            return flyer;
        }));

    private static GameObject Build(string name, float seconds, bool robotTakesPartHeading, Color body, Func<Transform, GameObject> vehicle)
    {
        var root = new GameObject(name);
        var part = Shapes.Joint("Part", root.transform, Vector3.Zero);
        var robotShape = Shapes.Joint(MorphAnimation.RobotShape, part.transform, Vector3.Zero);
        RobotModel.Build(robotShape.transform, body);
        var vehicleShape = Shapes.Joint(MorphAnimation.VehicleShape, part.transform, Vector3.Zero);
        vehicle(vehicleShape.transform);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = MorphAnimation.Controller(seconds);
        var pieces = root.AddComponent<MorphPieces>();
        pieces.animator = animator;
        pieces.robotShape = robotShape.transform;
        pieces.vehicleShape = vehicleShape.transform;
        pieces.part = part.transform;
        pieces.robotTakesPartHeading = robotTakesPartHeading;
        root.SetActive(false);
        return root;
    }
}
