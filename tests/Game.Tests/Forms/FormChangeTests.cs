/*
 * Runs whole form changes through the story level's handler and checks that the form which appears
 * is in the right place and works. Level fills the handler's slots with a robot, a car, a flying
 * vehicle and the two morph models, and only the robot form is left on. A test then asks the
 * handler for a change, waits out its delay and looks at what is active, where it stands and how
 * it moves.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Game.Tests.Story;
using RoboShift.Kits.Cars;
using RoboShift.Kits.Drone;

namespace RoboShift.Game.Tests.Forms;

/// <summary>The form prefabs inside the transformation handler: each change lands a form that works.</summary>
public sealed class FormChangeTests
{
    private sealed class Forms
    {
        public GameObject Robot = null!;
        public CarController Car = null!;
        public DroneMovement Flyer = null!;
        public MorphPieces GroundMorph = null!;
    }

    private static (StoryLevel, Forms) Level()
    {
        var f = new Forms();
        var level = StoryLevel.Start(s => s.Handler = h =>
        {
            var ground = new GameObject("Ground") { tag = "Ground" };
            // The box is 1 unit thick and centred at -0.5, which puts its top at height 0.
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);

            h.Robot_Player = new GameObject("Robot_Player");
            f.Robot = Object.Instantiate(RobotPrefabs.Robot, h.Robot_Player.transform);
            h.RobotPlayers = new[] { f.Robot };
            h.Lizard_Player = new GameObject("Lizard_Player");
            f.Car = Object.Instantiate(VehiclePrefabs.Car, h.Lizard_Player.transform).GetComponent<CarController>()!;
            f.Car.readVirtualInput = false;
            h.Lizard_Player.SetActive(false);
            h.Dolphin_Player = Object.Instantiate(VehiclePrefabs.Flying);
            f.Flyer = h.Dolphin_Player.GetComponent<DroneMovement>()!;
            f.Flyer.readVirtualInput = false;
            h.Dolphin_Player.SetActive(false);
            // Each morph is built with the handler's own wait for that change, so the model's
            // length and the delay before the new form stay equal if the wait is altered.
            h.RobotToCar = new[] { Object.Instantiate(MorphPrefabs.RobotToCar(h.ChangeWaitForRobotToFox)) };
            h.RobotToFlyingCar = new[] { Object.Instantiate(MorphPrefabs.RobotToFlyingCar(h.ChangeWaitForRobotToDolphin)) };
            f.GroundMorph = h.RobotToCar[0].GetComponent<MorphPieces>()!;
        });
        return (level, f);
    }

    [Fact]
    public void Robot_to_car_and_back_morphs_in_place_and_the_car_drives()
    {
        var (level, f) = Level();
        using var _ = level;
        var h = level.Handler;
        level.Wait(0.5f);
        var start = f.Robot.transform.position;

        h.Transform_Robot_To_Cow();
        level.Wait(0.5f);
        Assert.True(f.GroundMorph.gameObject.activeInHierarchy);
        // Part of the way through, the model must be a mix of both shapes, neither still all robot
        // nor already all car.
        Assert.InRange(f.GroundMorph.robotAmount, 0.2f, 0.8f);
        level.Wait(1f);
        Assert.False(f.GroundMorph.gameObject.activeSelf);
        Assert.True(f.Car.gameObject.activeInHierarchy);
        Assert.True(Vector3.Distance(Flat(f.Car.transform.position), Flat(start)) < 0.5f);

        level.Wait(1f);
        Assert.True(f.Car.isGrounded);
        f.Car.throttleInput = 1f;
        level.Wait(2f);
        // No step runs between releasing the throttle and reading the speed, so the reading is
        // that of the powered drive.
        f.Car.throttleInput = 0f;
        Assert.True(f.Car.forwardSpeed > 8f);
        var parked = f.Car.transform.position;

        h.Transform_Cow_To_Robot();
        level.Wait(h.ChangeWaitForRobotToFox + 1.5f);
        Assert.True(f.Robot.activeInHierarchy, $"robot form {h.Robot_Player!.activeSelf}, body {f.Robot.activeSelf}, morph {f.GroundMorph.gameObject.activeSelf}, car {h.Lizard_Player!.activeSelf}");
        // The car was doing more than 8 units a second when its place was noted, yet the robot has
        // to appear within 1 unit of it.
        Assert.True(Vector3.Distance(Flat(f.Robot.transform.position), Flat(parked)) < 1f);
    }

    [Fact]
    public void Robot_to_flying_vehicle_takes_off_above_the_robot_and_holds_there()
    {
        var (level, f) = Level();
        using var _ = level;
        var h = level.Handler;
        level.Wait(0.5f);
        var start = f.Robot.transform.position;

        h.Transform_Robot_To_Dolphin();
        level.Wait(h.ChangeWaitForRobotToDolphin + 0.2f);
        Assert.True(f.Flyer.gameObject.activeInHierarchy);
        float height = f.Flyer.transform.position.Y;
        // Precision 0 rounds both heights to whole numbers before comparing: 2.6 and 3.4 match as
        // 3, while 3.4 and 3.6 do not.
        Assert.Equal(start.Y + h.OffSet_Robot_Dolphin.Y, height, 0);
        level.Wait(2f);
        Assert.InRange(f.Flyer.transform.position.Y, height - 0.3f, height + 0.3f);
    }

    /// <summary>
    /// Drops the height, so that only the distance along the ground counts when two forms are
    /// compared.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
