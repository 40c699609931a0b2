using RoboShift.Art;
using RoboShift.Kits.Cars;
using RoboShift.Story;

namespace RoboShift.Prefabs;

/// <summary>
/// The motorbike on the car controller kit: four hidden springs a little either side of its middle keep it up,
/// the front pair steers, and <see cref="Bike"/> turns the two drawn wheels with them and keeps its tyres from
/// marking the road. Tagged "Player".
/// </summary>
public static class BikePrefabs
{
    public const float Mass = 260f;

    public static readonly Prefab Bike = new("Bike", () => Build(CreatureColors.BikePaint));

    public static GameObject Build(Color paint)
    {
        var go = new GameObject("Bike") { tag = "Player" };
        var model = BikeModel.Build(go.transform, paint);
        // High enough to leave the springs' casts clear.
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(0.8f, 0.8f, 2.6f);
        box.center = new Vector3(0f, 1.7f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.mass = Mass;
        body.angularDrag = 0.5f;
        var car = go.AddComponent<CarController>();
        car.wheelRadius = BikeModel.WheelRadius;
        car.maxSpeed = 32f;
        car.maxSteerAngle = 26f;
        for (int i = 0; i < BikeModel.WheelNames.Length; i++)
        {
            var pivot = RobotPrefabs.Find(model, BikeModel.WheelNames[i]);
            car.AddWheel(pivot, pivot.Find("Spin"), steers: i < 2, drives: true);
        }
        go.AddComponent<SkidMarks>();
        var bike = go.AddComponent<Bike>();
        bike.front = RobotPrefabs.Find(model, "WheelFL").Find("Spin");
        bike.back = RobotPrefabs.Find(model, "WheelRL").Find("Spin");
        bike.frontRotatAble = RobotPrefabs.Find(model, "FrontWheel");
        bike.backRotateAble = RobotPrefabs.Find(model, "BackWheel");
        return go;
    }
}
