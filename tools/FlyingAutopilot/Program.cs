// Opens a window on a flying mission flown by an autopilot: it takes off, picks up the passengers, then flies the
// chain ring by ring to the finish, climbing over whatever stands in the way. With a file name it saves the
// picture after the given number of frames; it always prints the frame-time percentiles at the end.
//   dotnet run --project tools/FlyingAutopilot -- MISSION [shot.png FRAMES]
using System.Globalization;
using RoboShift.Core;
using RoboShift.Kits.Drone;
using RoboShift.Modes.Flying;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;
using RoboShift.Story;

int mission = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1;
string? shot = args.Length > 1 ? args[1] : null;
int frames = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 60 * 60;
string data = Path.Combine(Path.GetTempPath(), "roboshift-autopilot");
if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
Directory.CreateDirectory(data);
// No house ads over the pictures.
File.WriteAllText(Path.Combine(data, "remote-config.json"), "{ \"HideAllAds\": true }");

var catalogue = GameScenes.Create();
var flying = catalogue.Find(SceneNames.Flying)!.Build;
catalogue.Add("Autopilot", scene =>
{
    PlayerPrefs.SetInt(PrefKeys.FlyLevel, mission);
    PlayerPrefs.SetInt(PrefKeys.ModeSelection, 3);
    flying(scene);
    new GameObject("Autopilot").AddComponent<Autopilot>();
});
using var host = new WindowHost(new WindowOptions
{
    DataPath = data,
    Catalogue = catalogue,
    Clock = new ManualClock(DateTime.Now),
    ScreenshotPath = shot ?? Path.Combine(data, "last.png"),
    Frames = frames,
});
host.LoadScene("Autopilot");
int code = host.Run();
Console.WriteLine(host.Stats.Summary());
return code;

/// <summary>Flies the shown mission: passengers first, then the rings, then the finish.</summary>
internal sealed class Autopilot : Behaviour
{
    private Flying_modebtnsHandler? _switcher;
    private float _wait = 0.8f;

    protected override void Update()
    {
        _switcher ??= Object.FindObjectOfType<Flying_modebtnsHandler>();
        if (_switcher is null || (_wait -= Time.deltaTime) > 0f) return;
        var drone = _switcher.Player[Flying_modebtnsHandler.Landing]!;
        if (!drone.activeInHierarchy)
        {
            if (_switcher.tofly is { activeInHierarchy: true }) _switcher.car(Flying_modebtnsHandler.TakeOff);
            return;
        }
        var fly = drone.GetComponent<DroneMovement>()!;
        fly.readVirtualInput = false;
        var goal = Goal();
        if (goal is null)
        {
            fly.forwardInput = fly.yawInput = fly.climbInput = 0f;
            return;
        }
        Steer(drone.transform, fly, goal.Value);
    }

    private static Vector3? Goal()
    {
        foreach (var stop in Object.FindObjectsOfType<passenerTrigger>())
            if (!stop.isplayed) return stop.transform.position + new Vector3(0f, 10f, 0f);
        var next = Object.FindObjectOfType<checkpointmanager>()?.Next;
        if (next is null || TargetManager.isAllcheckpoints) return null;
        return next.GetComponent<finishpoint>() is null ? next.position : next.position + new Vector3(0f, 12f, 0f);
    }

    private static void Steer(Transform t, DroneMovement fly, Vector3 goal)
    {
        var to = goal - t.position;
        var flat = new Vector3(to.X, 0f, to.Z);
        var forward = t.forward;
        forward.Y = 0f;
        float side = forward.X * flat.Z - forward.Z * flat.X;
        float angle = MathF.Atan2(MathF.Abs(side), Vector3.Dot(forward, flat)) * 180f / MathF.PI;
        int solid = ~(1 << StoryCity.PlayerLayer);
        bool blocked = flat.LengthSquared() > 1f
            && Physics.Raycast(t.position - new Vector3(0f, 2f, 0f), Vector3.Normalize(flat), MathF.Min(32f, flat.Length()), solid, QueryTriggerInteraction.Ignore);
        bool inView = to.Length() < 4f || !Physics.Raycast(t.position, Vector3.Normalize(to), to.Length() - 3f, solid, QueryTriggerInteraction.Ignore);
        fly.yawInput = angle > 4f ? (side > 0f ? -1f : 1f) * Mathf.Clamp01(angle / 30f) : 0f;
        fly.forwardInput = angle < 60f && !blocked ? 1f : 0f;
        fly.climbInput = blocked || to.Y > 1.5f ? 1f : !blocked && inView && to.Y < -1.5f ? -1f : 0f;
    }
}
