using RoboShift.Art;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The player's forms in the story scene, built from primitives: the walking robot, the ground vehicle and the
/// flying vehicle, each with its camera rig, plus the two morph models shown while the robot changes.
/// </summary>
public static class StoryForms
{
    private static readonly Color Steel = Palette.FromHex(0xB8C4D6);
    private static readonly Color Trim = Palette.FromHex(0x2E6BD8);
    private static readonly Color Tyre = Palette.FromHex(0x1E2129);
    private static readonly Vector3 CameraOffset = new(0f, 9f, -14f);

    /// <summary>Sets the handler's form objects, cameras and morph models, with the robot shown.</summary>
    public static void Build(Handler h)
    {
        h.Robot_Player = Shapes.Group("Robot_Player");
        var robot = RobotBody(h.Robot_Player.transform, touchable: true);
        h.RobotPlayers = new[] { robot };

        h.Lizard_Player = Shapes.Group("Lizard_Player", active: false);
        var car = CarBody(h.Lizard_Player.transform, "Car", touchable: true);

        h.Dolphin_Player = Shapes.Group("Dolphin_Player", active: false);
        JetBody(h.Dolphin_Player.transform, touchable: true);

        h.RobotToCar = new[] { Morph("RobotToCar", part => CarBody(part, "Morphing car", touchable: false)) };
        h.RobotToFlyingCar = new[] { Morph("RobotToFlyingCar", part => JetBody(part, touchable: false)) };
        h.ChangeWaitForRobotToFox = 1.2f;
        h.ChangeWaitForRobotToDolphin = 1.2f;
        h.OffSet_Robot_Drone = Vector3.Zero;
        h.OffSet_Robot_Dolphin = new Vector3(0f, 12f, 0f);

        h.RobotCamera = CameraRig("RobotCamera", robot.transform, active: true);
        h.LizardCamera = CameraRig("LizardCamera", car.transform, active: false);
        h.DolphinCamera = CameraRig("DolphinCamera", h.Dolphin_Player.transform, active: false);
    }

    /// <summary>The walking robot: legs, body, head and arms around its feet. It is what the pickups and enemies touch.</summary>
    private static GameObject RobotBody(Transform parent, bool touchable)
    {
        var body = Body("Robot", parent, touchable, new Vector3(1.6f, 3.6f, 1f), new Vector3(0f, 1.8f, 0f));
        Shapes.Make("Leg L", PrimitiveType.Cube, new Vector3(-0.4f, 0.7f, 0f), new Vector3(0.5f, 1.4f, 0.6f), Steel, body.transform);
        Shapes.Make("Leg R", PrimitiveType.Cube, new Vector3(0.4f, 0.7f, 0f), new Vector3(0.5f, 1.4f, 0.6f), Steel, body.transform);
        Shapes.Make("Torso", PrimitiveType.Cube, new Vector3(0f, 2.1f, 0f), new Vector3(1.5f, 1.4f, 0.9f), Trim, body.transform);
        Shapes.Make("Head", PrimitiveType.Cube, new Vector3(0f, 3.2f, 0f), new Vector3(0.8f, 0.7f, 0.8f), Steel, body.transform);
        Shapes.Make("Visor", PrimitiveType.Cube, new Vector3(0f, 3.25f, 0.41f), new Vector3(0.6f, 0.2f, 0.05f), Palette.Germ, body.transform);
        Shapes.Make("Arm L", PrimitiveType.Cube, new Vector3(-1f, 2f, 0f), new Vector3(0.4f, 1.4f, 0.5f), Steel, body.transform);
        Shapes.Make("Arm R", PrimitiveType.Cube, new Vector3(1f, 2f, 0f), new Vector3(0.4f, 1.4f, 0.5f), Steel, body.transform);
        return body;
    }

    private static GameObject CarBody(Transform parent, string name, bool touchable)
    {
        var car = Body(name, parent, touchable, new Vector3(2.2f, 1.4f, 4.2f), new Vector3(0f, 0.9f, 0f));
        Shapes.Make("Chassis", PrimitiveType.Cube, new Vector3(0f, 0.8f, 0f), new Vector3(2.2f, 0.8f, 4.2f), Trim, car.transform);
        Shapes.Make("Cabin", PrimitiveType.Cube, new Vector3(0f, 1.5f, -0.3f), new Vector3(1.8f, 0.7f, 2f), Steel, car.transform);
        for (int i = 0; i < 4; i++)
        {
            var wheel = Shapes.Make("Wheel", PrimitiveType.Cylinder,
                new Vector3(i % 2 == 0 ? -1.15f : 1.15f, 0.45f, i < 2 ? 1.3f : -1.3f), new Vector3(0.9f, 0.2f, 0.9f), Tyre, car.transform);
            wheel.transform.localRotation = Rotation.Euler(0f, 0f, 90f);
        }
        return car;
    }

    private static GameObject JetBody(Transform parent, bool touchable)
    {
        var jet = Body("Jet", parent, touchable, new Vector3(6f, 1.2f, 5f), new Vector3(0f, 0.6f, 0f));
        Shapes.Make("Fuselage", PrimitiveType.Capsule, new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 2.4f, 1.2f), Steel, jet.transform)
            .transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        Shapes.Make("Wings", PrimitiveType.Cube, new Vector3(0f, 0.6f, -0.3f), new Vector3(6f, 0.15f, 1.6f), Trim, jet.transform);
        Shapes.Make("Tail", PrimitiveType.Cube, new Vector3(0f, 1.3f, -2f), new Vector3(0.15f, 1.2f, 0.9f), Trim, jet.transform);
        return jet;
    }

    /// <summary>
    /// A form's body. A touchable one (the player, not a morph model) is on the player's layer, tagged "Player",
    /// with a kinematic body so the pickups' triggers see it.
    /// </summary>
    private static GameObject Body(string name, Transform parent, bool touchable, Vector3 size, Vector3 centre)
    {
        var go = Shapes.Group(name, parent);
        if (!touchable) return go;
        go.tag = "Player";
        go.layer = StoryCity.PlayerLayer;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.center = centre;
        go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    /// <summary>A morph model: a root that is moved to the form, with its part (child 0) shaped like the target form.</summary>
    private static GameObject Morph(string name, Action<Transform> shape)
    {
        var root = Shapes.Group(name, active: false);
        var part = Shapes.Group("Part", root.transform);
        shape(part.transform);
        return root;
    }

    /// <summary>A camera rig that keeps to its form, with the camera behind and above it.</summary>
    private static GameObject CameraRig(string name, Transform form, bool active)
    {
        var rig = Shapes.Group(name, active: active);
        rig.AddComponent<FollowForm>().form = form;
        var view = new GameObject(name + " View");
        view.transform.SetParent(rig.transform, false);
        view.transform.localPosition = CameraOffset;
        view.transform.localRotation = Rotation.Euler(28f, 0f, 0f);
        view.AddComponent<Camera>().fieldOfView = 60f;
        return rig;
    }
}
