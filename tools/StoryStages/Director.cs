/*
 * Stages one named moment of a running story level for a picture, driven by a count of its own
 * updates. At frame 60 the set-up quietens the level, moves the robot and the actors into place
 * and, for most moments, points a separate camera at the subject. Actions that must be caught in
 * progress come later: the dance at frame 200, the tank's blast at 240, the flame at 255, and the
 * car's crash by a timed call. From the first framing on, the late update puts that camera back on
 * its subject each frame.
 */
using RoboShift.AI;
using RoboShift.Core;
using RoboShift.AI.Fighters;
using RoboShift.AI.Shooters;
using RoboShift.Scenes;
using RoboShift.Story;
using RoboShift.Story.World;

namespace RoboShift.Tools.StoryStages;

/// <summary>Sets the moment up a second into the level: puts the robot where the picture is and starts what it shows.</summary>
internal sealed class Director : Behaviour
{
    /// <summary>
    /// Must be set before frame 60, when the set-up reads it; a name without a case still calms the
    /// level but stages nothing.
    /// </summary>
    public string moment = "";

    private int _frame;
    private Transform? _subject;
    /// <summary>
    /// Added to the subject's position to get the point looked at, so the camera aims above the
    /// feet rather than at the ground.
    /// </summary>
    private Vector3 _lookOffset = new(0f, 1.2f, 0f);
    private Vector3 _from;
    private Camera? _camera;

    /// <summary>A camera over all the game's own, from <paramref name="from"/> onto <paramref name="subject"/>.</summary>
    private void Frame(Transform subject, Vector3 from, Vector3? lookOffset = null)
    {
        _subject = subject;
        _from = from;
        // Leaving the offset out keeps the one already held, at first 1.2 up; it does not reset
        // it.
        if (lookOffset is { } offset) _lookOffset = offset;
        // Made on the first call and reused afterwards, so until a moment is framed the game's own
        // camera gives the picture.
        _camera ??= new GameObject("Shot Camera").AddComponent<Camera>();
        _camera.depth = 100f;
        _camera.fieldOfView = 55f;
        _camera.farClipPlane = 400f;
    }

    /// <summary>
    /// Runs after the frame's updates, so the aim follows a subject that has just moved while the
    /// viewpoint stays fixed.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_camera is null || _subject is null) return;
        _camera.transform.position = _from;
        _camera.transform.LookAt(_subject.position + _lookOffset);
    }

    protected override void Update()
    {
        _frame++;
        if (_frame == 60) SetUp();
        if (_frame == 255 && moment == "special") Breathe();
        // The dance as the win shows it, a moment before the result card covers it.
        if (_frame == 200 && moment == "dance") Dance();
        // The picture is taken in the blast's slow motion, the pieces in the air.
        if (_frame == 240 && moment == "tank") Object.FindObjectOfType<FuelTank>()?.Explode();
    }

    private static Transform Robot => Handler.Instance!.RobotPlayers[0].transform;

    /// <summary>
    /// Turns the robot towards a point with the height difference dropped, so it stays upright. For
    /// the crash, from (10, 0, -12) to the car at (18, 0, -2.5), the look direction is (8, 0, 9.5).
    /// The two points must differ on the ground plane, or there is no direction to face.
    /// </summary>
    private static void Place(Vector3 at, Vector3 facing)
    {
        Robot.position = at;
        var look = facing - at;
        look.Y = 0f;
        Robot.rotation = Rotation.LookRotation(look);
    }

    private void SetUp()
    {
        var plan = StoryLevelPlan.For(GameManager.Instance.CurrentLevel);
        // The troopers keep coming only for the frame-time moment.
        Object.FindObjectOfType<EnemySpawner>()!.enabled = moment == "busy";
        Handler.Instance!.RespawnE_Zero = true;
        // Enough health that ordinary hits cannot bring the robot down before the picture.
        Handler.Instance.CurrentHealth = 1e6f;
        if (moment == "busy") Handler.Instance.RespawnE_Zero = false;
        // Comes before the switch, so the tank case's test for an active fighter finds the one
        // left standing here.
        if (moment is "special" or "crash" or "dance" or "tank") Clear(keepFire: moment is "special" or "tank");
        switch (moment)
        {
            case "special":
            {
                var fire = Array.Find(Object.FindObjectsOfType<BaseBehaviour>(), f => f.useSpecial)!;
                var spot = plan.District + new Vector3(-8f, 0f, -14f);
                // With agent and script off the fighter holds its place and pose until the flame
                // is started at frame 255.
                fire.Agent!.enabled = false;
                fire.enabled = false;
                fire.transform.position = spot;
                // Seen from the side: the flame crosses the picture.
                Place(spot + new Vector3(6f, 0f, -2f), spot);
                // Nearly along X, towards the robot at (6, 0, -2) from the spot, while the camera
                // looks mostly along Z.
                fire.transform.rotation = Rotation.LookRotation(new Vector3(1f, 0f, -0.3f));
                Frame(fire.transform, spot + new Vector3(2.5f, 2.4f, -7.5f), new Vector3(2f, 1f, 0f));
                break;
            }
            case "turret":
            {
                // The level must hold a laser unit: with none, the find gives null and the next
                // line throws.
                var turret = Array.Find(Object.FindObjectsOfType<AIBehaviour>(), u => u._shoot._behaviour == ShootBehaviour.Laser)!;
                Place(turret.transform.position + new Vector3(-6f, 0f, -9f), turret.transform.position);
                Frame(turret.transform, turret.transform.position + new Vector3(7f, 4f, -10f), new Vector3(-3f, 1.5f, -3f));
                break;
            }
            case "tornado":
            {
                var tornado = Object.FindObjectOfType<Tornado>()!;
                Place(tornado.transform.position + new Vector3(-9f, 0f, -14f), tornado.transform.position);
                // Fighters are not cleared for this moment; they are scattered up to 6 units from
                // the funnel on each axis, so they are in the picture with it.
                foreach (var fighter in Object.FindObjectsOfType<BaseBehaviour>())
                    fighter.transform.position = tornado.transform.position + new Vector3(Random.Range(-6f, 6f), 0f, Random.Range(-6f, 6f));
                Frame(tornado.transform, tornado.transform.position + new Vector3(-16f, 6f, -22f), new Vector3(0f, 10f, 0f));
                break;
            }
            case "crash":
            {
                var car = Object.FindObjectOfType<TrafficCar>()!;
                car.MarkCrashed();
                car.transform.position = new Vector3(18f, 0f, -2.5f);
                Place(new Vector3(10f, 0f, -12f), car.transform.position);
                Frame(car.transform, new Vector3(10f, 4f, -14f));
                // Started by name after a delay, which leaves the car standing in its marked state
                // first.
                Invoke(nameof(Crash), 3.7f);
                break;
            }
            case "desert":
                Place(new Vector3(-30f, 0f, -30f), new Vector3(20f, 0f, 20f));
                Frame(Robot, new Vector3(-42f, 9f, -40f), new Vector3(8f, 2f, 8f));
                break;
            // Frames nothing, so the late update returns early and the view stays with the game's
            // camera.
            case "busy":
                Object.Instantiate(RoboShift.Prefabs.WorldPrefabs.Tornado(StoryWorld.TornadoPulls), new Vector3(18f, 0f, 14f), Quaternion.Identity);
                Place(new Vector3(2f, 0f, -3f), new Vector3(10f, 0f, 10f));
                break;
            // Only the robot is placed now; the camera waits for the dance object to be switched
            // on at frame 200.
            case "dance":
                Place(new Vector3(-20f, 0f, -20f), new Vector3(0f, 0f, 0f));
                break;
            case "tank":
            {
                var tank = Object.FindObjectOfType<FuelTank>()!.transform;
                var fighter = Array.Find(Object.FindObjectsOfType<BaseBehaviour>(), f => f.gameObject.activeSelf)!;
                fighter.Agent!.enabled = false;
                fighter.enabled = false;
                // About 2.9 units from the tank, so the fighter stands close by when it blows up
                // 180 frames later.
                fighter.transform.position = tank.position + new Vector3(2.5f, 0f, -1.5f);
                Place(tank.position + new Vector3(-3f, 0f, -7f), tank.position);
                Frame(tank, tank.position + new Vector3(-5f, 4f, -12f), new Vector3(0f, 1.5f, 0f));
                break;
            }
        }
    }

    /// <summary>Everyone else out of the picture: fighters (but one fire fighter), units and the hunting cars.</summary>
    private static void Clear(bool keepFire)
    {
        // Set by the first fire fighter met, so a second one is switched off like the rest.
        bool kept = false;
        foreach (var fighter in Object.FindObjectsOfType<BaseBehaviour>())
        {
            if (keepFire && fighter.useSpecial && !kept)
            {
                kept = true;
                continue;
            }
            fighter.gameObject.SetActive(false);
        }
        foreach (var unit in Object.FindObjectsOfType<AIBehaviour>()) unit.gameObject.SetActive(false);
        foreach (var car in Object.FindObjectsOfType<EnemyCarDriver>()) car.gameObject.SetActive(false);
        foreach (var trooper in Object.FindObjectsOfType<AIManager>()) trooper.gameObject.SetActive(false);
    }

    private void Dance()
    {
        var dance = Handler.Instance!.DanceAnim!;
        dance.SetActive(true);
        // Seven units out along the dancer's own forward, so it is seen from the front whichever
        // way it faces.
        Frame(dance.transform, dance.transform.position + dance.transform.forward * 7f + new Vector3(0f, 2.5f, 0f), new Vector3(0f, 1.8f, 0f));
    }

    public void Crash() => Object.FindObjectOfType<TrafficCar>()?.RecieveDamage(100f);

    private static void Breathe()
    {
        // The true argument takes in inactive fighters too. The script has to be switched back on
        // before the attack, since the set-up disabled it; the agent stays off, so the fighter
        // breathes from its spot.
        var fire = Array.Find(Object.FindObjectsOfType<BaseBehaviour>(true), f => f.useSpecial);
        if (fire is null) return;
        fire.enabled = true;
        fire.SpecialAttack();
    }
}
