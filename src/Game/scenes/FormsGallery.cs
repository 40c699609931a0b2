using RoboShift.Art;
using RoboShift.Prefabs;

namespace RoboShift.Scenes;

/// <summary>
/// A developer's look at the player's forms side by side on a lawn: the robot in a pose, the car, the flying
/// vehicle, the ball and a morph half way through; in front the dinosaur, the dragon and the motorbike held
/// still, a dog that jumps now and then and a snake that W, A, D and Q drive. No menu leads to it: start it with
/// --scene FormsGallery.
/// </summary>
public static class FormsGallery
{
    public const string Name = SceneNames.FormsGallery;

    public static void Build(Scene scene)
    {
        RenderSettings.skyColor = Palette.Sky;
        RenderSettings.ambientLight = new Color(0.55f, 0.58f, 0.66f);
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 8f, -18f);
        camera.transform.LookAt(new Vector3(0f, 2f, 5f));
        camera.AddComponent<Camera>().fieldOfView = 50f;
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(50f, -35f, 0f);
        sun.AddComponent<Light>();

        var ground = Shapes.Make("Lawn", PrimitiveType.Cube, new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 80f), Color.FromHex(0x7BC96F), parent: new GameObject("Scenery").transform);
        ground.AddComponent<BoxCollider>();

        var robot = Object.Instantiate(RobotPrefabs.Robot, new Vector3(-7f, 0f, 0f), Rotation.Euler(0f, 160f, 0f));
        robot.GetComponent<Animator>()!.SetFloat(RobotAnimation.Speed, 1f);
        Object.Instantiate(VehiclePrefabs.Car, new Vector3(-1.5f, 0.2f, -3f), Rotation.Euler(0f, 130f, 0f));
        var flyer = Object.Instantiate(VehiclePrefabs.Flying, new Vector3(6f, 6f, 6f), Rotation.Euler(0f, 200f, 0f));
        flyer.GetComponent<Kits.Drone.DroneMovement>()!.readVirtualInput = false;
        Object.Instantiate(VehiclePrefabs.Ball, new Vector3(8f, 1.2f, -1f), Quaternion.Identity);
        var morph = Object.Instantiate(MorphPrefabs.RobotToCar(4f), new Vector3(3f, 0f, 2f), Rotation.Euler(0f, 180f, 0f));
        morph.SetActive(true);
        morph.GetComponent<Animator>()!.SetBool(MorphAnimation.Forward, true);
        Poses();
        Creatures();
    }

    /// <summary>The living forms along the front; only the dog and the snake move by themselves.</summary>
    private static void Creatures()
    {
        var creature = CreaturePrefabs.Build(targetLayers: 0);
        creature.transform.SetPositionAndRotation(new Vector3(-7.5f, 0f, -4f), Rotation.Euler(0f, 200f, 0f));
        creature.GetComponent<Story.ThirdPersonCharacterControl>()!.enabled = false;
        var dragon = DragonPrefabs.Build(targetLayers: 0);
        dragon.transform.SetPositionAndRotation(new Vector3(-3f, 7f, 4f), Rotation.Euler(0f, 200f, 0f));
        dragon.GetComponent<Kits.Drone.DroneMovement>()!.readVirtualInput = false;
        dragon.GetComponent<Story.Dragon>()!.enabled = false;
        var bike = Object.Instantiate(BikePrefabs.Bike, new Vector3(7f, 0.3f, -4f), Rotation.Euler(0f, 120f, 0f));
        bike.GetComponent<Kits.Cars.CarController>()!.readVirtualInput = false;
        var dog = Object.Instantiate(AnimalPrefabs.Dog, new Vector3(-3.5f, 0f, -5f), Rotation.Euler(0f, 200f, 0f));
        dog.AddComponent<Story.DogWhistle>();
        Object.Instantiate(AnimalPrefabs.Snake, new Vector3(0f, 0f, -6f), Rotation.Euler(0f, 90f, 0f));
    }

    /// <summary>A row of robots further back, each held in one of its clips.</summary>
    private static void Poses()
    {
        (string State, float At)[] poses =
        {
            (RobotAnimation.Walk, 0.25f), (RobotAnimation.Punch, 0.45f), (RobotAnimation.MediumPunch, 0.45f),
            (RobotAnimation.BigKick, 0.5f), (RobotAnimation.Jump, 0.5f), (RobotAnimation.FireBall, 0.3f),
            (RobotAnimation.SuperPunch, 0.55f), (RobotAnimation.Ice, 0.35f),
        };
        for (int i = 0; i < poses.Length; i++)
        {
            var robot = Object.Instantiate(RobotPrefabs.Robot, new Vector3(-14f + i * 4f, 0f, 14f), Rotation.Euler(0f, 135f, 0f));
            robot.GetComponent<Story.RobotLocomotion>()!.enabled = false;
            var animator = robot.GetComponent<Animator>()!;
            animator.Play(poses[i].State, 0, poses[i].At);
            animator.speed = 0f;
        }
    }
}
