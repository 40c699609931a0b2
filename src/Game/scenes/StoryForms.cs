using RoboShift.Prefabs;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Combat;
using RoboShift.Kits.Cars;
using RoboShift.Kits.Drone;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The player's forms in the story scene: the walking robot, the car (both colours, the chosen one shown) and the
/// flying vehicle from their prefabs, each with its camera rig and weapons, plus the two morph models shown while
/// the robot changes.
/// </summary>
public static class StoryForms
{
    public const float MorphSeconds = 1.2f;
    public const float MinFlightHeight = 6f;
    public const float MaxFlightHeight = 30f;
    /// <summary>The car's body seen from above, bumpers and wheels included: half its width and half its length.</summary>
    public static readonly Vector2 CarHalfFootprint = new(1.15f, 2.3f);
    /// <summary>How far enemies are kept off the car's body, besides their own radius.</summary>
    public const float CarClearance = 0.6f;
    /// <summary>How near a foe must be, all round, for a punch or kick with nobody in front to turn to it.</summary>
    public const float CloseBlowRange = 2.5f;

    /// <summary>Sets the handler's form objects, cameras and morph models, with the robot shown.</summary>
    public static void Build(Handler h)
    {
        h.Robot_Player = Shapes.Group("Robot_Player");
        h.Robot_Player.AddComponent<UprightParent>();
        var body = PlayerColour.Chosen();
        var robot = RobotForm(h.Robot_Player.transform, body);
        h.RobotPlayers = new[] { robot };

        h.Lizard_Player = Shapes.Group("Lizard_Player", active: false);
        int chosen = Math.Clamp(GameManager.Instance.CarPlayer, 0, VehiclePrefabs.CarVariants.Length - 1);
        Transform? car = null;
        for (int i = 0; i < VehiclePrefabs.CarVariants.Length; i++)
        {
            var variant = CarForm(h.Lizard_Player.transform, VehiclePrefabs.CarVariants[i]);
            variant.SetActive(i == chosen);
            if (i == chosen) car = variant.transform;
        }

        h.Dolphin_Player = FlyingForm(body);
        // Each form flashes red where it is struck.
        foreach (var form in new[] { h.Robot_Player, h.Lizard_Player, h.Dolphin_Player }) form.AddComponent<HitFlash>();

        // The handler picks the morph models by the chosen car, so each car variant has its own pair.
        int variants = VehiclePrefabs.CarVariants.Length;
        h.RobotToCar = new GameObject[variants];
        h.RobotToFlyingCar = new GameObject[variants];
        for (int i = 0; i < variants; i++)
        {
            h.RobotToCar[i] = Morph(MorphPrefabs.RobotToCar(MorphSeconds, VehiclePrefabs.CarPaints[i], body));
            h.RobotToFlyingCar[i] = Morph(MorphPrefabs.RobotToFlyingCar(MorphSeconds, body, body));
        }
        h.ChangeWaitForRobotToFox = MorphSeconds;
        h.ChangeWaitForRobotToDolphin = MorphSeconds;
        h.OffSet_Robot_Drone = Vector3.Zero;
        h.OffSet_Robot_Dolphin = new Vector3(0f, 12f, 0f);

        h.RobotCamera = CameraRig("RobotCamera", robot.transform, active: true, FollowRigSettings.Walker(CameraObstacles, CameraFades, StoryCity.GroundLayers));
        h.LizardCamera = CameraRig("LizardCamera", car!, active: false, FollowRigSettings.Driver(CameraObstacles, CameraFades, StoryCity.GroundLayers));
        h.DolphinCamera = CameraRig("DolphinCamera", h.Dolphin_Player.transform, active: false, FollowRigSettings.Flyer(CameraObstacles, CameraFades, StoryCity.GroundLayers));
    }

    /// <summary>
    /// The robot from its prefab, on the player's layer: its punches, kicks and blasts land on the enemy layers,
    /// and melee blows come off the level's health.
    /// </summary>
    private static GameObject RobotForm(Transform parent, Color body)
    {
        var robot = RobotPrefabs.Build(body);
        robot.transform.SetParent(parent, false);
        robot.layer = StoryCity.PlayerLayer;
        foreach (var hit in robot.GetComponentsInChildren<KickPunchAttack>(includeInactive: true))
        {
            hit._Mask = StoryCity.TargetLayers;
            hit.particleEffect = new[] { HitFlash(robot.transform) };
            // Walkers take a fixed blow; everything else feels the chosen character's strength.
            hit._DamageAmount = (int)MathF.Round(hit._DamageAmount * ChosenCharacter.DamageFactor);
        }
        var motor = robot.GetComponent<RoboShift.Kits.CharacterMotor.CharacterMotor>()!;
        motor.walkSpeed *= ChosenCharacter.SpeedFactor;
        motor.runSpeed *= ChosenCharacter.SpeedFactor;
        robot.GetComponent<Robot>()!.layerMask = StoryCity.TargetLayers;
        robot.AddComponent<PlayerHealthManager>();
        var aim = robot.AddComponent<SoftAimTurn>();
        aim.targetLayers = 1 << StoryCity.EnemyLayer;
        // A trooper striking from behind is within this: the blow turns round to it.
        aim.closeRange = CloseBlowRange;
        robot.AddComponent<RingBlocker>().radius = 0.7f;
        return robot;
    }

    /// <summary>A car on the player's layer with a cannon on its bonnet, that runs enemies down.</summary>
    private static GameObject CarForm(Transform parent, Prefab variant)
    {
        var car = Object.Instantiate(variant, parent);
        car.layer = StoryCity.PlayerLayer;
        // The bonnet meets enemies and the street's props and traffic alike.
        car.AddComponent<FormRam>().enemyLayers = StoryCity.TargetLayers;
        // Enemies never stand under or against the car: they are kept a step clear of its body, bumpers and wheels
        // included, or run down at speed.
        var footprint = car.AddComponent<RingBlocker>();
        footprint.halfSize = CarHalfFootprint;
        footprint.radius = CarClearance;
        Gun(car, new Vector3(0f, 1.6f, 2.6f));
        return car;
    }

    /// <summary>The flying vehicle in the robot's colour, kept between the rooftops and the clouds, with a nose cannon.</summary>
    private static GameObject FlyingForm(Color body)
    {
        var flyer = VehiclePrefabs.BuildFlying(body);
        flyer.name = "Dolphin_Player";
        flyer.layer = StoryCity.PlayerLayer;
        var drone = flyer.GetComponent<DroneMovement>()!;
        drone.minHeight = MinFlightHeight;
        drone.maxHeight = MaxFlightHeight;
        Gun(flyer, new Vector3(0f, 0f, 3.2f));
        flyer.SetActive(false);
        return flyer;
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

    private static void Gun(GameObject form, Vector3 muzzle)
    {
        var gun = form.AddComponent<FormGun>();
        gun.muzzle = Shapes.Group("Muzzle", form.transform).transform;
        gun.muzzle.localPosition = muzzle;
        gun.shot = RobotPrefabs.FireBallProjectile;
        gun.mask = StoryCity.TargetLayers;
    }

    /// <summary>A morph model from its prefab, with a camera on it and its sparks.</summary>
    private static GameObject Morph(Prefab prefab)
    {
        var root = Object.Instantiate(prefab);
        var stage = root.AddComponent<MorphStage>();
        stage.sparks = Sparks(root.transform);
        var view = new GameObject(root.name + " View");
        view.transform.SetParent(root.transform, false);
        view.AddComponent<Camera>().fieldOfView = 60f;
        stage.view = view.transform;
        return root;
    }

    private static ParticleSystem Sparks(Transform root)
    {
        var go = Shapes.Group("Sparks", root);
        go.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        return ParticleBursts.Spray(go, start: Palette.Accent, end: FormColors.Glass.WithAlpha(0f), seconds: MorphSeconds,
            rate: 70f, radius: 1.5f, speed: 4f, size: 0.35f, endSize: 0.05f, life: 0.6f);
    }

    /// <summary>Buildings pull the camera in; props fade out of its way.</summary>
    private const int CameraObstacles = 1 << StoryCity.BuildingLayer;
    private const int CameraFades = 1 << StoryCity.PropsLayer;

    /// <summary>A camera that follows its form and keeps it in sight.</summary>
    private static GameObject CameraRig(string name, Transform form, bool active, FollowRigSettings settings)
    {
        var rig = Shapes.Group(name, active: false);
        var follow = rig.AddComponent<FollowRig>();
        follow.target = form;
        follow.settings = settings;
        rig.AddComponent<Camera>().fieldOfView = 60f;
        rig.SetActive(active);
        return rig;
    }
}
