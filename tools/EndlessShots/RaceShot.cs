/*
 * Opens the endless race in a window, brings it to a named moment and saves a picture. Take
 * prepares a data folder, loads the scene and adds a RaceStage, whose Update steers the run by
 * frame number until the host has shown its set number of frames. The frame numbers in RaceStage
 * and the Frames value in Take therefore have to be changed together.
 */
using RoboShift.Kits.Cars;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Endless.Race;
using RoboShift.Platform.Raylib;
using RoboShift.Scenes;

/// <summary>The endless race in a window at one of its moments, saved as a picture.</summary>
static class RaceShot
{
    public static int Take(string moment, string? shot)
    {
        var data = Path.Combine(Path.GetTempPath(), "roboshift-race-shots");
        Directory.CreateDirectory(data);
        // Keeps house ads out of the picture; written before the host is built on this folder.
        File.WriteAllText(Path.Combine(data, "remote-config.json"), "{ \"HideAllAds\": true }");
        using var host = new WindowHost(new WindowOptions
        {
            DataPath = data,
            Catalogue = GameScenes.Create(),
            Clock = new ManualClock(DateTime.Now),
            ScreenshotPath = shot,
            // The cracked glass shows in the second between the crash and its panel.
            Frames = moment == "glass" ? 410 : 480,
        });
        host.LoadScene(SceneNames.EndlessRace);
        new GameObject("Stage").AddComponent<RaceStage>().moment = moment;
        return host.Run();
    }
}

/// <summary>Drives at speed untouched by the traffic, and sets up the moment shortly before the picture.</summary>
sealed class RaceStage : Behaviour
{
    /// <summary>
    /// "traffic" has no case in the switch, nor has an unknown name: both simply show the drive.
    /// </summary>
    public string moment = "traffic";

    protected override void Update()
    {
        var h = EndlessHandler.instance;
        // The moments below fire on one exact frame, so the car must be present and active on that
        // frame.
        if (h?.CarPlayer is not { } car || !car.activeSelf) return;
        int frame = Time.frameCount;
        var collider = car.GetComponent<BoxCollider>()!;
        bool crashing = moment is "crash" or "glass";
        // Traffic passes through the car until frame 381, the same frame in which the crash car is
        // placed 12 units ahead.
        collider.enabled = crashing && frame > 380;
        var controller = car.GetComponent<RaceCarController>()!;
        controller.speed = Math.Max(controller.speed, 150f);
        if (h.Traffic_Spawner is { } spawner) spawner.carSpawnDelay = 0.8f;
        var p = car.transform.position;
        switch (moment)
        {
            case "robot" when frame == 300: h.Transform_to_Robot(); break;
            case "shot" when frame == 440:
                // The target stands in the car's own line, 70 units ahead, and is spawned before
                // the shot. That leaves 40 frames until the picture.
                Spawn(h, new Vector3(p.X, 0f, p.Z + 70f));
                car.GetComponent<RaceGun>()!.Fire(fromRobot: false);
                break;
            case "crash" or "glass" when frame == 381: Spawn(h, new Vector3(p.X, 0f, p.Z + 12f)); break;
        }
    }

    /// <summary>
    /// Needs the traffic pool, the spawner and at least two traffic cars to exist already.
    /// </summary>
    private static void Spawn(EndlessHandler h, Vector3 at) =>
        PoolManager.Get(TrafficSpawner.PoolName)!.Spawn(h.Traffic_Spawner!.TrafficCar[1], at, Rotation.Euler(0f, 180f, 0f));
}
