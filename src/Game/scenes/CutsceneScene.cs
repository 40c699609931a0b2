/*
 * Builds the whole intro in code and leaves the running of it to the components it wires together.
 * Build makes the scenery first, then the skydive group with the plane, the diver under it and the
 * trigger boxes, then the controls and the landing group. Only after that does it link them, since
 * a link needs both of its ends to exist. Whatever is not wanted at the start is built switched
 * off: the diver and its camera, the jump button, the stick and the landing group. Switching the
 * landing group on hides the controls and lets the hand-over to the story level begin.
 */
using RoboShift.Prefabs;
using JoyPad.Input;
using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Flow;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// "Cutscene": the one-time intro before the first story level. A transport plane crosses the drop zone, the
/// player jumps (or is pushed out at the zone's end), steers the free fall with the stick or the movement keys,
/// opens the canopy low over the fields and lands by the yellow target; the robot then stands there and the
/// story level takes over.
/// </summary>
public static class CutsceneScene
{
    public const string Name = SceneNames.Cutscene;

    /// <summary>
    /// The plane starts 80 units before the centre of the entry zone and 180 before that of the
    /// exit. At 25 units a second that is 3.2 s to the first and another 4 s to the second. Keep
    /// PlaneStartZ, EnterZ and ExitZ in rising order, or the zones are met in the wrong order.
    /// </summary>
    public const float CruiseHeight = 120f;
    public const float PlaneSpeed = 25f;
    public const float PlaneStartZ = -150f;
    public const float EnterZ = -70f;
    public const float ExitZ = 30f;
    public const float TargetZ = 70f;
    /// <summary>
    /// Centre of a trigger slab 2 units thick, so it covers heights 44 to 46. It has to stay above
    /// LandingTop and below the diver's start at 117.
    /// </summary>
    public const float ParachuteHeight = 45f;
    public const float LandingTop = 10f;
    public const float FallSpeed = 10f;
    public const float SteerSpeed = 400f;
    public const float HandOverDelay = 2.5f;
    /// <summary>
    /// Length of the list of scenes given to SceneLoad. Every slot holds the same story scene, so
    /// an index from 0 to 7 leads to the same place.
    /// </summary>
    private const int CharacterScenes = 8;

    public static void Build(Scene scene)
    {
        SoundPlayers.Add();
        ServiceObjects.Add();
        var sounds = GameSounds.Shared;

        var world = Shapes.Group("World");
        Sky(world.transform);
        Ground(world.transform);

        var intro = Shapes.Group("Skydive");
        var plane = Plane(intro.transform, sounds[SoundId.Engine]);
        // The diver becomes a child of the plane and rides along with it, so its start is relative
        // to the plane: 3 below and 1 behind, which is (0, 117, -151) in the world.
        var diver = Diver(plane, out var diverCam);
        Zones(intro.transform);

        var ui = Ui.Canvas("Intro Controls", 5);
        var jump = JumpButton(ui.transform);
        var (stickRoot, stick) = Joystick(ui.transform);
        // Texts at the top stay below the banner strip at the top centre.
        Ui.Label(ui.transform, "Hint", "SKYDIVE INTO THE CITY", position: new Vector2(0f, 255f), size: new Vector2(900f, 60f), fontSize: 34, bold: true);

        var gameplay = Gameplay(out var robot);

        // The plane's component gets the diver, its camera, the button and the stick, all of them
        // switched off at this point.
        var planeControl = plane.GetComponent<CutScenePlane>()!;
        planeControl.Player = diver.gameObject;
        planeControl.PlayerCam = diverCam;
        planeControl.JumpBtn = jump.gameObject;
        planeControl.JoyStick = stickRoot;
        jump.onClick.AddListener(planeControl.Jump);

        // The landing group and its robot go to the diver, together with the skydive group they
        // take over from.
        diver.gamePlay = gameplay;
        diver.OrgPlayer = robot;
        diver.cutSceneParent = intro;
        diver.joystickMove = stick;
        diver.joyStick = stickRoot;
        diver.horSpeed = SteerSpeed;
        diver.vertSpeed = SteerSpeed;
        diver.gravityMultiplier = FallSpeed;

        // The skydive's controls go with the skydive.
        gameplay.AddComponent<OnEnableDisable>().onEnable.AddListener(() => ui.gameObject.SetActive(false));

        var manager = new GameObject("CutsceneManager").AddComponent<CutsceneManager>();
        // The manager's gameplay field takes the scenery group, not the landing group, which went
        // to the diver above.
        manager.gameplay = world;
        manager.skydiveCutscene = new[] { intro, ui.gameObject };
    }

    private static void Sky(Transform parent)
    {
        Daylight.Set(new Color(0.6f, 0.63f, 0.7f), Color.FromHex(0xBFE3FB), 120f, 420f, parent);

        var clouds = Shapes.Group("Clouds", parent);
        // The fixed seed gives the same sky on each run. An added, removed or reordered Next call
        // shifts all the clouds drawn after it.
        var rng = new System.Random(7);
        for (int i = 0; i < 26; i++)
        {
            var at = new Vector3(rng.Next(-160, 160), rng.Next(55, 150), rng.Next(-200, 260));
            // Only clouds above 100 and less than 14 from the middle are moved, and always to the
            // right: X = -13 becomes 17 and X = 13 becomes 43, both outside the strip.
            if (MathF.Abs(at.X) < 14f && at.Y > 100f) at.X += 30f; // keep the flight line clear
            IntroPrefabs.Cloud(clouds.transform, at, 5f + rng.Next(0, 6));
        }
    }

    /// <summary>The fields, roads, houses and trees round the landing target: still, so they are batched and take the shadows.</summary>
    private static void Ground(Transform world)
    {
        var land = Shapes.Group("Land", world);
        var parent = land.transform;
        // One unit thick with its centre at -0.5, so the top surface lies exactly at height 0,
        // where the diver's feet and the landing box are measured from.
        var ground = Shapes.Solid("Ground", new Vector3(0f, -0.5f, 60f), new Vector3(2400f, 1f, 2400f), IntroPrefabs.Grass, parent);
        ground.tag = "Ground";
        var rng = new System.Random(11);
        // Nine by nine cells less the middle one make 80 fields. They are 40 wide at a spacing of
        // 44, which leaves strips of 4 units of grass between them.
        for (int x = -4; x <= 4; x++)
            for (int z = -3; z <= 5; z++)
            {
                if (x == 0 && z == 0) continue; // the landing field stays plain
                // A chequerboard. The bit test also works for negative sums: -1 & 1 is 1, where -1
                // % 2 would be -1.
                var colour = ((x + z) & 1) == 0 ? IntroPrefabs.Field : IntroPrefabs.Wheat;
                Shapes.Make("Field", PrimitiveType.Cube, new Vector3(x * 44f, 0.02f, z * 44f + TargetZ), new Vector3(40f, 0.05f, 40f), colour, parent);
            }
        // The flat pieces sit at slightly rising heights (fields 0.02, roads 0.05, ring 0.06, core
        // 0.08), so that overlapping ones do not share a surface and flicker.
        Shapes.Make("Road", PrimitiveType.Cube, new Vector3(22f, 0.05f, 60f), new Vector3(6f, 0.06f, 420f), IntroPrefabs.Road, parent);
        Shapes.Make("Road", PrimitiveType.Cube, new Vector3(0f, 0.05f, 160f), new Vector3(420f, 0.06f, 6f), IntroPrefabs.Road, parent);
        Shapes.Make("Target Ring", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, TargetZ), new Vector3(16f, 0.05f, 16f), Palette.Accent, parent);
        Shapes.Make("Target Core", PrimitiveType.Cylinder, new Vector3(0f, 0.08f, TargetZ), new Vector3(7f, 0.05f, 7f), Palette.Danger, parent);
        for (int i = 0; i < 10; i++)
            {
            var at = new Vector3(rng.Next(-170, 170), 0f, rng.Next(-90, 260));
            // A house is moved rather than dropped, so there are always ten. Within the landing
            // field X runs from -29 to 29 and ends up between 31 and 89.
            if (MathF.Abs(at.X) < 30f && MathF.Abs(at.Z - TargetZ) < 30f) at.X += 60f;
            IntroPrefabs.House(parent, at, rng.Next(0, 90));
        }
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(rng.Next(-190, 190), 0f, rng.Next(-100, 280));
            // A tree too near the target is left out, so there may be fewer than 40. The skip
            // comes before the size is drawn, so it also changes which numbers the later trees
            // get.
            if (MathF.Abs(at.X) < 25f && MathF.Abs(at.Z - TargetZ) < 25f) continue;
            IntroPrefabs.TreeAt(parent, at, 5f + rng.Next(0, 5));
        }
        Shapes.MarkStatic(land);
    }

    private static GameObject Plane(Transform parent, AudioClip engine)
    {
        var plane = Shapes.Group("Plane", parent);
        plane.transform.position = new Vector3(0f, CruiseHeight, PlaneStartZ);
        var body = plane.AddComponent<Rigidbody>();
        // A kinematic body is moved by its script and not by forces or collisions, yet it can
        // still set off the trigger zones.
        body.isKinematic = true;
        plane.AddComponent<SphereCollider>().radius = 2f;
        var cruise = plane.AddComponent<Cruise>();
        cruise.speed = PlaneSpeed;
        cruise.model = IntroPrefabs.Plane(plane.transform).transform;
        var hum = plane.AddComponent<AudioSource>();
        hum.clip = engine;
        hum.loop = true;
        hum.volume = 0.5f;
        hum.outputAudioMixerGroup = GameAudioMixer.SFX;
        hum.playOnAwake = true;
        plane.AddComponent<CutScenePlane>().Plane = plane;

        var view = new GameObject("Plane Camera");
        view.transform.SetParent(plane.transform, false);
        view.transform.localPosition = new Vector3(-16f, 7f, -22f);
        // From (-16, 7, -22) this direction leads to (0, 1, 4) in the plane's own space, a point
        // just ahead of its origin. Change the position and the direction together to keep the
        // plane in view.
        view.transform.localRotation = Rotation.LookRotation(new Vector3(16f, -6f, 26f), Vector3.UnitY);
        view.AddComponent<Camera>().fieldOfView = 55f;
        return plane;
    }

    private static CutscenePlayer Diver(GameObject plane, out GameObject diverCam)
    {
        var diver = Shapes.Group("Skydiver", plane.transform);
        diver.transform.localPosition = new Vector3(0f, -3f, -1f);
        var body = diver.AddComponent<Rigidbody>();
        // Without the engine's gravity the body does not speed up by itself; the fall is left to
        // CutscenePlayer. Frozen rotation keeps the diver upright when it touches something.
        body.useGravity = false;
        body.constraints = RigidbodyConstraints.FreezeRotation;
        var capsule = diver.AddComponent<CapsuleCollider>();
        // With the centre set below, the capsule reaches from 0.2 under the feet to 1.6 above
        // them.
        capsule.radius = 0.5f;
        capsule.height = 1.8f;
        // The diver's origin is its feet, so the robot that takes its place stands on the ground; the capsule
        // reaches a little below the feet since the steady fall presses it that far into the ground.
        capsule.center = new Vector3(0f, 0.7f, 0f);
        IntroPrefabs.Skydiver(diver.transform).transform.localPosition = new Vector3(0f, 1f, 0f);
        var player = diver.AddComponent<CutscenePlayer>();
        player.Parachute = IntroPrefabs.Parachute(diver.transform);
        player.leftTrail = Trail(diver.transform, "Left Trail", -1.3f);
        player.rightTrail = Trail(diver.transform, "Right Trail", 1.3f);

        // The camera stands outside the plane and the diver, so it does not inherit their movement
        // and follows only through its target.
        diverCam = new GameObject("Skydiver Camera");
        var chase = diverCam.AddComponent<ChaseCamera>();
        chase.target = diver.transform;
        chase.offset = new Vector3(0f, 9f, -11f);
        var camera = diverCam.AddComponent<Camera>();
        // Cameras with a higher depth draw later. This view covers the plane's, and the landing
        // camera with depth 2 covers this one.
        camera.depth = 1f;
        camera.fieldOfView = 65f;
        diverCam.SetActive(false);
        diver.SetActive(false);
        return player;
    }

    /// <summary>
    /// One streak beside the diver, at the given sideways offset. It narrows to nothing and fades
    /// out over 1.2 s.
    /// </summary>
    private static GameObject Trail(Transform diver, string name, float side)
    {
        var go = new GameObject(name);
        go.transform.SetParent(diver, false);
        go.transform.localPosition = new Vector3(side, 1.9f, 0f);
        var trail = go.AddComponent<TrailRenderer>();
        trail.time = 1.2f;
        trail.startWidth = 0.35f;
        trail.endWidth = 0f;
        trail.startColor = new Color(1f, 1f, 1f, 0.85f);
        trail.endColor = new Color(1f, 1f, 1f, 0f);
        return go;
    }

    /// <summary>
    /// The tags come from the components that react to them, so both sides stay in step. The two
    /// flight zones span heights 105 to 135, which takes in the plane at 120 and the diver at 117.
    /// The two lower ones are 900 wide, so steering far off course still meets them.
    /// </summary>
    private static void Zones(Transform parent)
    {
        Zone(parent, CutScenePlane.EnterTag, new Vector3(0f, CruiseHeight, EnterZ), new Vector3(60f, 30f, 4f));
        Zone(parent, CutScenePlane.ExitTag, new Vector3(0f, CruiseHeight, ExitZ), new Vector3(60f, 30f, 4f));
        Zone(parent, CutscenePlayer.ParachuteTag, new Vector3(0f, ParachuteHeight, 60f), new Vector3(900f, 2f, 900f));
        // Half of LandingTop as the centre puts the bottom of the box on the ground and its top at
        // LandingTop.
        Zone(parent, CutscenePlayer.LandingTag, new Vector3(0f, LandingTop / 2f, 60f), new Vector3(900f, LandingTop, 900f));
    }

    private static void Zone(Transform parent, string tag, Vector3 at, Vector3 size)
    {
        var zone = new GameObject(tag) { tag = tag };
        zone.transform.SetParent(parent, false);
        zone.transform.position = at;
        // The size goes on the collider and not on the transform, whose scale stays 1.
        var box = zone.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
    }

    private static Button JumpButton(Transform canvas)
    {
        var button = Ui.Button(canvas, "JumpBtn", "JUMP  [SPACE]", position: new Vector2(430f, -230f), size: new Vector2(300f, 110f), Palette.Go, fontSize: 34);
        button.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Space;
        button.gameObject.SetActive(false);
        return button;
    }

    private static (GameObject Root, JoystickMove Stick) Joystick(Transform canvas)
    {
        var root = Ui.Box(canvas, "JoyStick", position: new Vector2(-470f, -200f), size: new Vector2(240f, 240f));
        Ui.Picture(root.transform, "Ring", position: Vector2.Zero, size: new Vector2(220f, 220f), Palette.Overlay, SpriteShape.Circle);
        var keys = Ui.Card(root.transform, "Keys Card", position: new Vector2(0f, 150f), size: new Vector2(360f, 50f), Palette.Overlay);
        Ui.Label(keys.transform, "Keys", "STEER: DRAG OR  W A S D", position: Vector2.Zero, size: new Vector2(350f, 44f), fontSize: 22, bold: true);
        // Centred on the screen: the stick's box sits at (-470, -200).
        var goal = Ui.Card(root.transform, "Goal Card", position: new Vector2(470f, 390f), size: new Vector2(560f, 56f), Palette.Overlay);
        Ui.Label(goal.transform, "Goal", "LAND ON THE YELLOW TARGET", position: Vector2.Zero, size: new Vector2(540f, 50f), fontSize: 28, Palette.Accent, bold: true);
        var knob = Ui.Picture(root.transform, "Knob", position: Vector2.Zero, size: new Vector2(100f, 100f), Palette.Accent, SpriteShape.Circle);
        // The knob has to be hit by the pointer for JoystickMove to receive a drag.
        knob.raycastTarget = true;
        var stick = knob.gameObject.AddComponent<JoystickMove>();
        // The key and goal cards are children of this root, so they come and go with the stick.
        root.SetActive(false);
        return (root, stick);
    }

    /// <summary>After the landing: the robot standing by the target, its camera, and the hand-over to the story level.</summary>
    private static GameObject Gameplay(out GameObject robot)
    {
        // Built switched off, so nothing inside it, the timer included, starts before the landing.
        var gameplay = Shapes.Group("Gameplay", active: false);
        robot = TrainingArt.Robot(gameplay.transform, "Robot");
        robot.AddComponent<Animator>().runtimeAnimatorController = RobotAnimation.Controller();
        var view = new GameObject("Landing Camera");
        view.transform.SetParent(gameplay.transform, false);
        var chase = view.AddComponent<ChaseCamera>();
        chase.target = robot.transform;
        chase.offset = new Vector3(6f, 4.5f, 11f);
        view.AddComponent<Camera>().depth = 2f;

        var canvas = Ui.Canvas("Landed", 6);
        canvas.transform.SetParent(gameplay.transform, false);
        Ui.Label(canvas.transform, "Touchdown", "TOUCHDOWN!", position: new Vector2(0f, 250f), size: new Vector2(800f, 90f), fontSize: 64, Palette.Accent, bold: true);

        var handOver = Shapes.Group("Hand-over", gameplay.transform, active: false);
        var load = handOver.AddComponent<SceneLoad>();
        load.ScenesToLoad = new string[CharacterScenes];
        Array.Fill(load.ScenesToLoad, StoryGameplayScene.Name);
        // The timer removes its own object when done, so it gets one of its own.
        var later = Shapes.Group("Hand-over Timer", gameplay.transform).AddComponent<EnableComponentsInOrder>();
        // The delay counts from the landing. Then the hand-over object is switched on, and its
        // SceneLoad with it.
        later.delayValue = HandOverDelay;
        later.componentsToEnableWithDelay.Add(handOver);
        return gameplay;
    }
}
