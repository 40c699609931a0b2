using RoboShift.AI;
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

    /// <summary>Sets the handler's form objects, cameras and morph models, with the robot shown.</summary>
    public static void Build(Handler h)
    {
        h.Robot_Player = Shapes.Group("Robot_Player");
        var robot = RobotForm(h.Robot_Player.transform);
        h.RobotPlayers = new[] { robot };

        h.Lizard_Player = Shapes.Group("Lizard_Player", active: false);
        var car = CarBody(h.Lizard_Player.transform, "Car", touchable: true);

        h.Dolphin_Player = Shapes.Group("Dolphin_Player", active: false);
        var jet = JetBody(h.Dolphin_Player.transform, touchable: true);

        h.RobotToCar = new[] { Morph("RobotToCar", part => CarBody(part, "Morphing car", touchable: false), robotTakesPartHeading: true) };
        h.RobotToFlyingCar = new[] { Morph("RobotToFlyingCar", part => JetBody(part, touchable: false), robotTakesPartHeading: false) };
        h.ChangeWaitForRobotToFox = 1.2f;
        h.ChangeWaitForRobotToDolphin = 1.2f;
        h.OffSet_Robot_Drone = Vector3.Zero;
        h.OffSet_Robot_Dolphin = new Vector3(0f, 12f, 0f);

        h.RobotCamera = CameraRig("RobotCamera", robot.transform, active: true, behind: true, new Vector3(0f, 7f, -13f), 22f);
        h.LizardCamera = CameraRig("LizardCamera", car.transform, active: false, behind: true, new Vector3(0f, 6f, -13f), 16f);
        h.DolphinCamera = CameraRig("DolphinCamera", h.Dolphin_Player.transform, active: false, behind: true, new Vector3(0f, 7f, -18f), 14f);

        Motor(robot, FormMovement.Walk, h.RobotCamera.transform, 7f, 12f, 0.7f);
        robot.GetComponent<FormMotor>()!.animator = robot.GetComponent<Animator>();
        var drive = Motor(car, FormMovement.Drive, h.LizardCamera.transform, 20f, 30f, 1.3f);
        drive.turnSpeed = 110f;
        var fly = Motor(h.Dolphin_Player, FormMovement.Fly, h.DolphinCamera.transform, 28f, 28f, 2f);
        fly.turnSpeed = 80f;
        car.AddComponent<FormRam>();
        Gun(car, new Vector3(0f, 1.2f, 2.6f));
        Gun(jet, new Vector3(0f, 0.6f, 3f));
    }

    /// <summary>
    /// The robot from its prefab, on the player's layer: its punches, kicks and blasts land on the enemy layers,
    /// melee blows come off the level's health, and the action buttons drive its attacks.
    /// </summary>
    private static GameObject RobotForm(Transform parent)
    {
        var robot = RobotPrefabs.Build(FormColors.Trim);
        robot.transform.SetParent(parent, false);
        robot.layer = StoryCity.PlayerLayer;
        foreach (var hit in robot.GetComponentsInChildren<KickPunchAttack>(includeInactive: true))
        {
            hit._Mask = StoryCity.TargetLayers;
            hit.particleEffect = new[] { HitFlash(robot.transform) };
        }
        robot.GetComponent<Robot>()!.layerMask = StoryCity.TargetLayers;
        robot.AddComponent<PlayerHealthManager>().playerHealth = BlowsToHealth.Reserve;
        robot.AddComponent<BlowsToHealth>();
        robot.AddComponent<RobotActions>();
        return robot;
    }

    /// <summary>A spark where a punch lands, moved there by the hit box and hidden again shortly after.</summary>
    private static GameObject HitFlash(Transform robot)
    {
        var flash = Shapes.Make("Hit Flash", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.9f, 0.9f, 0.9f), Palette.Accent, robot);
        flash.transform.SetParent(null, true);
        flash.AddComponent<Components.DisableAfterTime>().time = 0.15f;
        flash.SetActive(false);
        return flash;
    }

    private static FormMotor Motor(GameObject form, FormMovement movement, Transform view, float speed, float sprint, float radius)
    {
        var motor = form.AddComponent<FormMotor>();
        motor.movement = movement;
        motor.view = view;
        motor.speed = speed;
        motor.sprintSpeed = sprint;
        motor.radius = radius;
        motor.wallMask = 1 << StoryCity.BuildingLayer;
        motor.groundMask = StoryCity.GroundLayers;
        motor.bounds = StoryCity.HalfSize - 3f;
        return motor;
    }

    private static void Gun(GameObject form, Vector3 muzzle)
    {
        var gun = form.AddComponent<FormGun>();
        gun.muzzle = Shapes.Group("Muzzle", form.transform).transform;
        gun.muzzle.localPosition = muzzle;
        gun.shot = RobotPrefabs.FireBallProjectile;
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

    /// <summary>
    /// A morph model: a root that the handler moves to the form, an animator for its flags, and its part (child 0)
    /// holding both the robot shape and the target vehicle's shape, which the morph trades one for the other.
    /// </summary>
    private static GameObject Morph(string name, Func<Transform, GameObject> vehicle, bool robotTakesPartHeading)
    {
        var root = Shapes.Group(name, active: false);
        root.AddComponent<Animator>().runtimeAnimatorController = MorphShow.FlagsController();
        var part = Shapes.Group("Part", root.transform);
        var show = root.AddComponent<MorphShow>();
        show.vehicleShape = vehicle(part.transform).transform;
        show.robotShape = RobotModel.Build(part.transform, FormColors.Trim).transform;
        show.robotTakesPartHeading = robotTakesPartHeading;
        show.sparks = Sparks(root.transform);
        var view = new GameObject(name + " View");
        view.transform.SetParent(root.transform, false);
        view.AddComponent<Camera>().fieldOfView = 60f;
        show.view = view.transform;
        return root;
    }

    private static ParticleSystem Sparks(Transform root)
    {
        var go = Shapes.Group("Sparks", root);
        go.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 1.2f;
        ps.emissionRate = 70f;
        ps.shape = ParticleSystemShape.Sphere;
        ps.shapeRadius = 1.5f;
        ps.startSpeed = 4f;
        ps.startSize = 0.35f;
        ps.endSize = 0.05f;
        ps.startLifetime = 0.6f;
        ps.startColor = Palette.Accent;
        ps.endColor = FormColors.Glass.WithAlpha(0f);
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        return ps;
    }

    /// <summary>A camera rig that follows its form, with the camera behind and above it, looking down a little.</summary>
    private static GameObject CameraRig(string name, Transform form, bool active, bool behind, Vector3 offset, float tilt)
    {
        var rig = Shapes.Group(name, active: false);
        var follow = rig.AddComponent<FollowForm>();
        follow.form = form;
        follow.behindHeading = behind;
        var view = new GameObject(name + " View");
        view.transform.SetParent(rig.transform, false);
        view.transform.localPosition = offset;
        view.transform.localRotation = Rotation.Euler(tilt, 0f, 0f);
        view.AddComponent<Camera>().fieldOfView = 60f;
        rig.SetActive(active);
        return rig;
    }
}
