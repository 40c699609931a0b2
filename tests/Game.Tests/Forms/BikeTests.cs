/*
 * Rides the bike and brakes the car on a flat floor, checking wheel visuals, balance and skid
 * marks. CarSettings.noSkidMarks is static and so shared by all vehicles: the bike sets it while
 * active and clears it when put away, and the car theory sets it by hand to see its effect.
 */
using RoboShift.Kits.Cars;
using RoboShift.Prefabs;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class BikeTests
{
    private static GameObject Floor()
    {
        var ground = new GameObject("Ground") { tag = "Ground" };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().size = new Vector3(600f, 1f, 600f);
        return ground;
    }

    [Fact]
    public void The_bike_rides_upright_its_drawn_wheels_turn_with_the_kits_and_it_turns_skid_marks_off_while_out()
    {
        GameObject? go = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Floor();
            go = Object.Instantiate(BikePrefabs.Bike, new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        });
        host.Step();
        Assert.True(CarSettings.noSkidMarks);
        var bike = go!.GetComponent<Bike>()!;
        host.KeyDown(KeyCode.W);
        host.KeyDown(KeyCode.D);
        host.RunFor(3f);
        Assert.True(go.transform.position.Length() > 5f, $"rode only to {go.transform.position}");
        // A dot product above 0.95 allows a lean of roughly 18 degrees from vertical.
        Assert.True(Vector3.Dot(go.transform.up, Vector3.UnitY) > 0.95f, "the bike fell over");
        Assert.True(Same(bike.front!.rotation, bike.frontRotatAble!.rotation));
        Assert.True(Same(bike.back!.rotation, bike.backRotateAble!.rotation));
        // Without this check, the two comparisons above would also pass for wheels that never
        // moved.
        Assert.False(Same(go.transform.rotation, bike.frontRotatAble.rotation), "the wheel never turned");

        go.SetActive(false);
        Assert.False(CarSettings.noSkidMarks);
        // Reactivating must set the flag again within the call, as no frame runs in between;
        // setting it once at start-up would not be enough.
        go.SetActive(true);
        Assert.True(CarSettings.noSkidMarks, "taken out again, the bike must keep its tyres clean");
    }

    /// <summary>
    /// A quaternion and its negative describe the same rotation, so the sign of the dot product is
    /// ignored. The threshold allows about half a degree of difference.
    /// </summary>
    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.99999f;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_braking_car_marks_the_road_unless_skid_marks_are_off(bool off, bool marked)
    {
        GameObject? car = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            Floor();
            car = Object.Instantiate(VehiclePrefabs.Car, new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        });
        host.KeyDown(KeyCode.W);
        host.RunFor(4f);
        // Assigned after the car has gained speed and just before it brakes, which also overrides
        // any value left by an earlier test.
        CarSettings.noSkidMarks = off;
        host.KeyUp(KeyCode.W);
        host.KeyDown(KeyCode.Space);
        host.RunFor(1.5f);
        Assert.Equal(marked, car!.GetComponent<SkidMarks>()!.Laid > 0);
    }
}
