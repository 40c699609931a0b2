/*
 * Plays the skydive intro on a headless host with a scene made of bare objects: a plane flies
 * through an enter zone and an exit zone, and a diver leaves it, steers, opens a canopy and lands.
 * Build assembles that scene and returns an Intro, whose fields let the tests read and drive the
 * pieces. Tests about the diver give the plane a speed of zero and call Jump themselves, so the
 * plane's zones play no part in them. The second class checks on its own that the hand-over, after
 * its wait, opens the scene belonging to the current mode.
 */
using RoboShift.Core;
using JoyPad.Input;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

public class CutsceneTests
{
    /// <summary>
    /// Both steering speeds are multiplied by the fixed step to give a velocity, so with a step of
    /// 0.02 a full stick moves the diver sideways at 400 * 0.02 = 8 units a second.
    /// </summary>
    private const float HorSpeed = 400f;
    private const float VertSpeed = 300f;
    /// <summary>
    /// Unlike the steering speeds this one becomes the downward velocity as it stands, without the
    /// fixed step.
    /// </summary>
    private const float Fall = 7f;

    private sealed class Intro
    {
        public CutScenePlane Plane = null!;
        public CutscenePlayer Diver = null!;
        public JoystickMove Stick = null!;
        public GameObject JumpBtn = null!;
        public GameObject Joystick = null!;
        public GameObject Parachute = null!;
        public GameObject Gameplay = null!;
        public GameObject Robot = null!;
        public GameObject LeftTrail = null!;
    }

    /// <summary>
    /// The caller owns the returned host and has to dispose it. The Intro is created before the
    /// scene delegate because the delegate fills its fields while the scene is being built.
    /// </summary>
    private static Intro Build(out HeadlessHost host, float planeSpeed = 20f)
    {
        var intro = new Intro();
        host = HeadlessHost.WithScene(_ =>
        {
            // The boxes are 4 deep, so they begin at z 18 and z 38. The plane's sphere of radius 1
            // touches them at about z 17 and z 37, which at 20 units a second is roughly 0.85 and
            // 1.85 seconds into the flight.
            Zone(CutScenePlane.EnterTag, new Vector3(0f, 100f, 20f), new Vector3(10f, 10f, 4f));
            Zone(CutScenePlane.ExitTag, new Vector3(0f, 100f, 40f), new Vector3(10f, 10f, 4f));

            var plane = new GameObject("Plane");
            plane.transform.position = new Vector3(0f, 100f, 0f);
            // Trigger contacts need a Rigidbody on one side; making it kinematic keeps gravity
            // from pulling the plane below the zones.
            plane.AddComponent<Rigidbody>().isKinematic = true;
            plane.AddComponent<SphereCollider>().radius = 1f;
            plane.AddComponent<Mover>().velocity = new Vector3(0f, 0f, planeSpeed);
            intro.Plane = plane.AddComponent<CutScenePlane>();

            var diver = new GameObject("Skydiver");
            // The diver rides as a child of the plane, so it travels along until the jump clears
            // its parent.
            diver.transform.SetParent(plane.transform, false);
            diver.transform.localPosition = new Vector3(0f, -3f, 0f);
            var body = diver.AddComponent<Rigidbody>();
            // With gravity off, the fall speed comes from the diver's own script alone and can be
            // compared exactly.
            body.useGravity = false;
            diver.AddComponent<CapsuleCollider>();
            intro.Diver = diver.AddComponent<CutscenePlayer>();
            intro.Diver.horSpeed = HorSpeed;
            intro.Diver.vertSpeed = VertSpeed;
            intro.Diver.gravityMultiplier = Fall;
            intro.Parachute = Hidden("Parachute", diver.transform);
            intro.LeftTrail = new GameObject("Left trail");
            intro.LeftTrail.transform.SetParent(diver.transform, false);
            diver.SetActive(false);

            var canvas = UIObject.CreateCanvas("Controls", new Vector2(1280f, 720f), 0.5f);
            intro.JumpBtn = Hidden("JumpBtn", canvas.transform);
            intro.Joystick = UIObject.Create("Joystick", canvas.transform);
            intro.Stick = intro.Joystick.AddComponent<JoystickMove>();
            intro.Joystick.SetActive(false);
            intro.Gameplay = Hidden("Gameplay", null);
            intro.Robot = new GameObject("Robot");

            // The references are wired last because plane and diver share objects, such as the
            // joystick, that must exist first.
            intro.Plane.Player = diver;
            intro.Plane.JumpBtn = intro.JumpBtn;
            intro.Plane.JoyStick = intro.Joystick;
            intro.Diver.joystickMove = intro.Stick;
            intro.Diver.joyStick = intro.Joystick;
            intro.Diver.Parachute = intro.Parachute;
            intro.Diver.leftTrail = intro.LeftTrail;
            intro.Diver.gamePlay = intro.Gameplay;
            intro.Diver.OrgPlayer = intro.Robot;
        });
        host.Step();
        return intro;
    }

    private static GameObject Zone(string tag, Vector3 at, Vector3 size)
    {
        var zone = new GameObject(tag) { tag = tag };
        zone.transform.position = at;
        var box = zone.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return zone;
    }

    /// <summary>
    /// Under a canvas the object has to be a UI object. Another parent is attached without keeping
    /// the world position, so the object sits at the parent's origin; null leaves it at the root.
    /// </summary>
    private static GameObject Hidden(string name, Transform? parent)
    {
        var go = parent is RectTransform ? UIObject.Create(name, parent) : new GameObject(name);
        if (parent is not null && parent is not RectTransform) go.transform.SetParent(parent, false);
        go.SetActive(false);
        return go;
    }

    [Fact]
    public void The_exit_zone_pushes_out_a_player_who_never_pressed_jump()
    {
        var intro = Build(out var host);
        using var _ = host;
        // The button appears on entering the first zone, and the plane flies on with nobody
        // pressing it.
        Assert.True(host.RunUntil(() => intro.JumpBtn.activeSelf, 2f));
        Assert.False(intro.Plane.Jumped);

        Assert.True(host.RunUntil(() => intro.Plane.Jumped, 2f));
        Assert.True(intro.Diver.gameObject.activeSelf);
        Assert.Null(intro.Diver.transform.parent);
        Assert.True(intro.Joystick.activeSelf);
        Assert.False(intro.JumpBtn.activeSelf);
        // Contact with the exit box comes at about z 37, so 36 leaves one unit of slack while
        // still ruling out a jump at the enter zone.
        Assert.True(intro.Plane.transform.position.Z > 36f);
    }

    [Fact]
    public void A_full_stick_moves_sideways_at_hor_speed_times_the_step_while_the_fall_stays_constant()
    {
        var intro = Build(out var host, planeSpeed: 0f);
        using var _ = host;
        intro.Plane.Jump();
        host.Step(2);
        // The raw stick value runs to 100, which the diver must turn into a full deflection of 1.
        intro.Stick._h = 100f;
        host.Step(3);
        var body = intro.Diver.GetComponent<Rigidbody>()!;
        float dt = Time.fixedDeltaTime;
        Assert.Equal(HorSpeed * dt, body.velocity.X, 3);
        Assert.Equal(-Fall, body.velocity.Y, 3);
        Assert.Equal(0f, body.velocity.Z, 3);

        var before = intro.Diver.transform.position;
        host.Step(3);
        var moved = intro.Diver.transform.position - before;
        // A frame need not hold exactly one physics step, so the number of steps is worked out
        // from the constant fall. With a step of 0.02 the diver drops 0.14 per step, so a drop of
        // 0.42 means 3 steps and 3 * 0.16 = 0.48 sideways.
        float steps = MathF.Round(-moved.Y / (Fall * dt));
        Assert.True(steps >= 1f);
        Assert.Equal(HorSpeed * dt * dt * steps, moved.X, 2);

        // A diagonal is cut to length 1, the keys count as a full stick.
        intro.Stick._h = 0f;
        host.KeyDown(KeyCode.W);
        host.KeyDown(KeyCode.D);
        host.Step(3);
        // W and D together give (1, 1), which at length 1 becomes about 0.707 on either axis.
        float half = MathF.Sqrt(0.5f);
        Assert.Equal(HorSpeed * dt * half, body.velocity.X, 3);
        Assert.Equal(VertSpeed * dt * half, body.velocity.Z, 3);
    }

    [Fact]
    public void The_canopy_opens_in_the_parachute_zone_and_the_stick_still_steers_until_the_landing()
    {
        var intro = Build(out var host, planeSpeed: 0f);
        using var _ = host;
        intro.Plane.Jump();
        var at = intro.Diver.transform.position;
        // The zone's top lies 5 below the diver, which falling at 7 units a second covers in about
        // 0.7 seconds, well inside the limit of 2.
        Zone(CutscenePlayer.ParachuteTag, at - new Vector3(0f, 6f, 0f), new Vector3(20f, 2f, 20f));
        Assert.True(host.RunUntil(() => intro.Parachute.activeSelf, 2f));
        Assert.False(intro.LeftTrail.activeSelf);
        Assert.Equal(0.5f, AudioListener.volume);
        host.RunFor(1f);
        intro.Stick._h = -100f;
        host.Step(3);
        Assert.True(intro.Joystick.activeSelf);
        Assert.Equal(-HorSpeed * Time.fixedDeltaTime, intro.Diver.GetComponent<Rigidbody>()!.velocity.X, 3);

        // The landing zone is placed from where the diver is now, since it has drifted and the
        // speed under the canopy is not assumed. Its width of 40 leaves room for further sideways
        // drift.
        var landing = intro.Diver.transform.position - new Vector3(0f, 4f, 0f);
        Zone(CutscenePlayer.LandingTag, landing, new Vector3(40f, 2f, 40f));
        Assert.True(host.RunUntil(() => !intro.Joystick.activeSelf, 2f));
        // The canopy is detached on landing, so it no longer depends on the diver, which is
        // switched off later.
        Assert.Null(intro.Parachute.transform.parent);
        // The two waits of 0.9 and 0.2 seconds bracket a delay of about one second between landing
        // and gameplay.
        host.RunFor(0.9f);
        Assert.False(intro.Gameplay.activeSelf);
        host.RunFor(0.2f);
        Assert.True(intro.Gameplay.activeSelf);
        Assert.False(intro.Diver.gameObject.activeSelf);
        Assert.True(intro.Diver.isGrounded);
        Assert.Equal(1f, AudioListener.volume);
        // The robot takes over at the very spot where the diver came down.
        Assert.Equal(intro.Diver.transform.position, intro.Robot.transform.position);
    }
}

public class CutsceneHandOverTests
{
    [Theory]
    [InlineData(Mode.Levels, "GamePlay_Robot_football_Car")]
    [InlineData(Mode.Flying, "Flying")]
    public void The_hand_over_waits_then_opens_the_scene_of_the_mode(Mode mode, string scene)
    {
        GameObject? shown = null, world = null;
        using var host = new HeadlessHost(new SceneCatalogue()
            .Add("Cutscene", _ =>
            {
                // Both objects start switched off, so finding them active later proves that the
                // manager turned them on.
                shown = new GameObject("Skydive");
                shown.SetActive(false);
                world = new GameObject("World");
                world.SetActive(false);
                var manager = new GameObject("Manager").AddComponent<CutsceneManager>();
                (manager.gameplay, manager.skydiveCutscene) = (world, new[] { shown });
                new GameObject("Hand-over").AddComponent<cutscenehandler>().wait = 3f;
            })
            .Add("GamePlay_Robot_football_Car", _ => { })
            .Add("Flying", _ => { }));
        // The mode is set before the scene loads, so it is in place by the time the hand-over
        // picks its target.
        GameManager.Instance.CurrentMode = mode;
        host.LoadScene("Cutscene");
        host.Step();
        Assert.True(shown!.activeSelf && world!.activeSelf);
        // The wait is 3 seconds, so after 2.9 the intro must still be the active scene; the
        // further 1.5 seconds cover the rest of the wait and the load.
        host.RunFor(2.9f);
        Assert.Equal("Cutscene", host.ActiveScene.name);
        Assert.True(host.RunUntil(() => host.ActiveScene.name == scene, 1.5f));
    }
}
