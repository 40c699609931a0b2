/*
 * Drives the car, the drone and the breakable mesh in a headless host and checks where the physics
 * leaves them. Each test builds its scene in the WithScene callback and captures the component
 * under test in a local. It then writes the input fields directly, runs simulated time and reads
 * back transform and speed. Steps within a test build on each other: the braking check starts from
 * the speed and turn left by the steps before it.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Kits.Breakable;
using RoboShift.Kits.Cars;
using RoboShift.Kits.Drone;

namespace RoboShift.Game.Tests.Forms;

public sealed class VehicleKitTests
{
    /// <summary>
    /// The box is 1 high and centred at y = -0.5, so its top lies at y = 0 and a test can read a
    /// height as the distance above the floor.
    /// </summary>
    private static void Ground()
    {
        var ground = new GameObject("Ground") { tag = "Ground" };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
    }

    /// <summary>
    /// Drops the car from 1 m and runs 2 s, so callers start with it at rest on its springs. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    private static (HeadlessHost, CarController) Car()
    {
        CarController? car = null;
        var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            car = Object.Instantiate(VehiclePrefabs.Car, new Vector3(0f, 1f, 0f), Quaternion.Identity).GetComponent<CarController>();
            // With virtual input off, the throttle, steer and brake values a test writes are the
            // ones that drive the car.
            car!.readVirtualInput = false;
        });
        host.RunFor(2f);
        return (host, car!);
    }

    [Fact]
    public void The_car_settles_on_its_springs_then_drives_steers_and_brakes_to_a_stop()
    {
        var (host, car) = Car();
        using var _ = host;
        var t = car.transform;
        Assert.True(car.isGrounded);
        Assert.True(Vector3.Dot(t.up, Vector3.UnitY) > 0.99f, "settles level");
        Assert.InRange(car.body!.velocity.Length(), 0f, 0.1f);
        // A wheel resting on the floor at y = 0 has its centre one radius up, with 5 cm allowed
        // for the springs.
        Assert.InRange(car.wheels[0].pivot.position.Y, VehicleModels.WheelRadius - 0.05f, VehicleModels.WheelRadius + 0.05f);
        Assert.Equal(0, host.Log.Warnings);
        float restHeight = t.position.Y;

        car.throttleInput = 1f;
        host.RunFor(3f);
        Assert.InRange(car.forwardSpeed, 15f, car.maxSpeed + 0.5f);
        Assert.True(t.position.Z > 15f);
        Assert.InRange(MathF.Abs(t.position.X), 0f, 0.5f);

        float headingBefore = t.eulerAngles.Y;
        car.steerInput = 1f;
        host.RunFor(1f);
        // DeltaAngle gives the signed shortest turn. From 359 to 25 it yields 26, where plain
        // subtraction would give -334 and fail the check.
        float turned = Mathf.DeltaAngle(headingBefore, t.eulerAngles.Y);
        Assert.True(turned > 20f, $"steering right turns right, turned {turned}");
        // The part of the velocity along the car's right side is its sideways slip; a car that
        // grips keeps it small even in a turn.
        var sideways = Vector3.Dot(car.body.velocity, t.right);
        Assert.InRange(MathF.Abs(sideways), 0f, 2f);

        car.steerInput = 0f;
        car.throttleInput = 0f;
        car.brakeInput = 1f;
        // The brake stays held after the stop, so the next second also shows that braking does not
        // push the car into reverse.
        Assert.True(host.RunUntil(() => MathF.Abs(car.forwardSpeed) < 0.05f, 3f));
        var stopped = t.position;
        host.RunFor(1f);
        Assert.InRange(Vector3.Distance(stopped, t.position), 0f, 0.1f);
        Assert.InRange(t.position.Y, restHeight - 0.1f, restHeight + 0.1f);
        Assert.True(Vector3.Dot(t.up, Vector3.UnitY) > 0.99f, "stays on its wheels");
    }

    [Fact]
    public void Steering_turns_the_front_wheels_and_driving_spins_them()
    {
        var (host, car) = Car();
        using var _ = host;
        car.steerInput = -1f;
        car.throttleInput = 0.5f;
        host.RunFor(0.5f);
        var front = car.wheels[0];
        var rear = car.wheels[2];
        Assert.Equal(-car.maxSteerAngle, car.steerAngle, 1);
        // Euler angles read from 0 to 360, so a left turn wraps: a limit of 30 degrees would read
        // 330 here, while steerAngle itself stays negative.
        Assert.Equal(360f - car.maxSteerAngle, front.pivot.localEulerAngles.Y, 1);
        Assert.Equal(0f, rear.pivot.localEulerAngles.Y, 1);
        Assert.NotEqual(0f, rear.spinAngle);
    }

    [Fact]
    public void The_drone_hovers_climbs_and_holds_the_height_where_the_climb_stopped()
    {
        DroneMovement? drone = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            drone = Object.Instantiate(VehiclePrefabs.Flying, new Vector3(0f, 10f, 0f), Quaternion.Identity).GetComponent<DroneMovement>();
            drone!.readVirtualInput = false;
        });
        var t = drone!.transform;
        host.RunFor(2f);
        Assert.InRange(t.position.Y, 9.8f, 10.2f);

        drone.climbInput = 1f;
        host.RunFor(2f);
        float top = t.position.Y;
        Assert.True(top > 20f, $"climbed to {top}");
        drone.climbInput = 0f;
        host.RunFor(3f);
        // The drone may drift up to 3 m past the point where the input ended. The height it must
        // hold is therefore measured only after 3 s of slowing down.
        Assert.InRange(t.position.Y, top - 0.5f, top + 3f);
        float held = t.position.Y;
        host.RunFor(2f);
        Assert.InRange(t.position.Y, held - 0.1f, held + 0.1f);

        drone.forwardInput = 1f;
        drone.yawInput = 0.5f;
        host.RunFor(2f);
        Assert.True(new Vector2(t.position.X, t.position.Z).Length() > 10f);
        Assert.True(t.eulerAngles.Y > 60f);
        Assert.True(Vector3.Dot(t.up, Vector3.UnitY) > 0.999f, "the body stays level; only the model tilts");
        Assert.InRange(t.position.Y, held - 0.5f, held + 0.5f);
    }

    [Fact]
    public void A_broken_mesh_scatters_pieces_that_fall_and_vanish()
    {
        BreakableMesh? mesh = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Ground();
            var crate = new GameObject("Crate");
            crate.transform.position = new Vector3(0f, 1f, 0f);
            crate.transform.localScale = new Vector3(2f, 2f, 2f);
            crate.AddComponent<MeshRenderer>().mesh = Mesh.Cube;
            crate.AddComponent<BoxCollider>();
            mesh = crate.AddComponent<BreakableMesh>();
        });
        host.Step();
        // Two requests to break arrive in a row, one by message name and one by direct call;
        // together they must leave one set of 8 pieces.
        mesh!.gameObject.SendMessage("DestroyMesh");
        mesh.Break();
        Assert.Equal(8, mesh.pieces.Count);
        Assert.False(mesh.GetComponent<MeshRenderer>()!.enabled);
        Assert.False(mesh.GetComponent<BoxCollider>()!.enabled);

        host.RunFor(0.5f);
        float spread = 0f;
        foreach (var piece in mesh.pieces) spread = MathF.Max(spread, Vector3.Distance(piece.transform.position, new Vector3(0f, 1f, 0f)));
        // A unit cube scaled by 2 has its corners about 1.73 from the centre, so a distance above
        // 2 puts a piece outside the old crate.
        Assert.True(spread > 2f, $"pieces flew apart, furthest {spread}");

        // Half a second has already passed, so this wait ends 0.5 s beyond the lifetime. Both the
        // list and the scene must then be empty.
        host.RunFor(mesh.pieceLifetime);
        Assert.Empty(mesh.pieces);
        Assert.Empty(Object.FindObjectsOfType<BreakPiece>());
    }
}
