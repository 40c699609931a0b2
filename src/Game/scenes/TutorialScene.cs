/*
 * Assembles the training scene in code: the yard, the robot with its camera, the training canvas,
 * and the handler that runs the steps. Build creates the objects and prompts first, because Steps
 * stores references to them in each step's enable and disable lists. Control then runs through
 * events: the fades call StartTutorial and NextStep when they end, and each step's OnStart plays
 * its voice-over, updates the counter and resets the handler flag it waits on. The last step
 * enables the Walkthrough object, whose prompt buttons call TutorialControllers, and its play
 * button calls NextStep again. Steps are tied together by index, so the texts, prompts and
 * listeners must keep the same order.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;
using RoboShift.Tutorial;

namespace RoboShift.Scenes;

/// <summary>
/// "Tutorial": the training yard of the first story start. The step training teaches looking around, walking,
/// sprinting, jumping, the super punch, the ice attack and shooting, one step at a time with a heading, an
/// instruction and a chime; its last step is the transformation walkthrough into ball, car and flying vehicle
/// and back. Every prompt is a button that shows the key it stands for.
/// </summary>
public static class TutorialScene
{
    public const string Name = SceneNames.Tutorial;
    /// <summary>
    /// All prompts share this spot, so two visible at once would cover each other. With the size
    /// below, the right edge is at 470 + 140 = 610, inside the reference canvas's 640, and the
    /// lower edge at -298, inside -360.
    /// </summary>
    private static readonly Vector2 PromptAt = new(470f, -250f);
    private static readonly Vector2 PromptSize = new(280f, 96f);

    private sealed record StepText(string Name, string Heading, string Instruction);

    /// <summary>
    /// The position in this table is the step's index everywhere else: Steps picks the prompt,
    /// voice-over and extra listeners by it. Inserting a row means renumbering the switch and the
    /// steps[n] lines there.
    /// </summary>
    private static readonly StepText[] Texts =
    {
        new(TutorialHandler.SwipeStep, "Look around", "Drag on the screen to turn the camera"),
        new(TutorialHandler.MoveStep, "Walk", $"Use {ControlScheme.Move.KeyLabel} or the arrow keys to walk"),
        new(TutorialHandler.SprintStep, "Sprint", $"Hold {ControlScheme.Sprint.KeyLabel} while you walk to run"),
        new(TutorialHandler.JumpStep, "Jump", $"Press {ControlScheme.Jump.KeyLabel} or the jump button"),
        new(TutorialHandler.SuperPunchStep, "Super punch", $"Press {ControlScheme.SuperPunch.KeyLabel} or the super punch button"),
        new(TutorialHandler.IceStep, "Ice attack", $"Press {ControlScheme.Ice.KeyLabel} or the ice button"),
        new(TutorialHandler.ShootStep, "Fireball", $"Press {ControlScheme.Fireball.KeyLabel} or the fireball button to throw one at the targets"),
        new(TutorialHandler.TransformStep, "Transform", "Follow the buttons to change form and back"),
    };

    public static void Build(Scene scene)
    {
        SoundPlayers.Add();
        ServiceObjects.Add();
        Yard();
        var handler = new GameObject("Handler").AddComponent<Handler>();
        var robot = RobotPrefabs.Build(FormColors.Trim);
        // Off the yard's layer, so the camera's arm and the robot's blasts do not take the robot for scenery.
        robot.layer = PlayerLayer;
        robot.GetComponent<Robot>()!.layerMask = ~(1 << PlayerLayer);
        // The rig comes back through the out parameter because TrainingRobot reads its yaw to turn
        // the movement axes into camera-relative directions.
        var robotCam = Camera("Robot Camera", robot.transform, active: true, Walker, out var rig);
        robot.AddComponent<TrainingRobot>().view = rig;
        handler.RobotPlayers = new[] { robot };
        handler.Robot_Player = robot;
        handler.RobotCamera = robotCam;

        var canvas = Ui.Canvas("Training UI", 2);
        // A fully transparent screen still takes the pointer, which is what lets it catch drags.
        // It is the canvas's first child, so the cards and buttons added later lie over it and get
        // their own presses.
        var pad = Ui.Screen(canvas.transform, "Track Pad", new Color(0f, 0f, 0f, 0f));
        var trackPad = pad.AddComponent<SwipePad>();
        var training = new GameObject("TutorialHandler").AddComponent<TutorialHandler>();
        training.trackPad = trackPad;
        training.RobotCamera = robotCam;
        training.TrainingStart = TrainingCues.Fanfare("Training start", rising: true);
        training.TrainingComplete = TrainingCues.Fanfare("Training complete", rising: false);

        // Below the banner strip at the top centre.
        // Room for an instruction of two lines.
        var header = Ui.Card(canvas.transform, "Step Card", position: new Vector2(0f, 215f), size: new Vector2(760f, 140f), Palette.Overlay);
        training.HeadingText = Ui.Label(header.transform, "Heading", "", position: new Vector2(0f, 36f), size: new Vector2(740f, 56f), fontSize: 40, Palette.Accent, bold: true);
        training.InstructionText = Ui.Label(header.transform, "Instruction", "", position: new Vector2(0f, -28f), size: new Vector2(740f, 64f), fontSize: 26);

        training.JumpButton = TouchPrompt(canvas.transform, "JumpButton", "JUMP", ControlScheme.Jump);
        training.PunchButton = TouchPrompt(canvas.transform, "PunchButton", "SUPER PUNCH", ControlScheme.SuperPunch);
        training.IceAttackButton = TouchPrompt(canvas.transform, "IceAttackButton", "ICE", ControlScheme.Ice);
        var gunButton = TouchPrompt(canvas.transform, "GunButton", "FIREBALL", ControlScheme.Fireball);
        var swipeHint = Ui.Card(canvas.transform, "Swipe Hint", position: new Vector2(0f, -170f), size: new Vector2(420f, 80f), Palette.Overlay, active: false);
        Ui.Label(swipeHint.transform, "Arrows", "<<   DRAG   >>", position: Vector2.Zero, size: new Vector2(400f, 70f), fontSize: 40, Palette.Accent, bold: true);
        var counter = Ui.Label(header.transform, "Step Counter", "", position: new Vector2(300f, 40f), size: new Vector2(140f, 30f), fontSize: 20, Palette.TextMuted, TextAnchor.MiddleRight);
        // Hidden until the first step starts; the listener added to Steps[0] below shows it again.
        header.SetActive(false);

        var walkthrough = Walkthrough(canvas.transform, robot, robotCam, training);

        training.TutorialStartPanel = Panel(canvas.transform, "TutorialStartPanel", "WELCOME TO ROBOT TRAINING", "Learn to move, fight and transform");
        training.TutorialCompletePanel = Panel(canvas.transform, "TutorialCompletePanel", "TRAINING COMPLETE", "Your first mission is ready");
        training.LoadingScreen = Ui.Screen(canvas.transform, "LoadingScreen", Palette.MenuBackgroundDeep, active: false);
        Ui.Label(training.LoadingScreen.transform, "Loading", "LOADING...", position: Vector2.Zero, size: new Vector2(600f, 80f), fontSize: 48, bold: true);
        LoadingBackButton.Add(training.LoadingScreen, backTo: SceneNames.LevelSelection);
        // The instance is looked up when the event fires, not while the scene is built, and
        // without a sound handler the music is simply skipped.
        training.OnTutorialStart.AddListener(() => SoundHandler.Instance?.PlayBG(Music.Menu));
        training.OnTutorialComplete.AddListener(() => training.TutorialCompletePanel!.SetActive(true));

        // The two fades carry the sequence forward: the end of the first calls StartTutorial, the
        // end of the second NextStep. Both are built inactive.
        training.StartFade = Fade(canvas.transform, "StartFade", 1.2f, training.StartTutorial);
        training.StepFade = Fade(canvas.transform, "StepFade", 0.8f, training.NextStep);

        // The order matters, since Steps picks from this array by position: 0 the swipe hint, 1
        // jump, 2 punch, 3 ice, 4 fireball, 5 the walkthrough. The prompts have to exist by now,
        // because their references are copied into the steps.
        var prompts = new[] { swipeHint, training.JumpButton, training.PunchButton, training.IceAttackButton, gunButton, walkthrough.gameObject };
        training.Steps = Steps(training, prompts);
        training.Steps[0].OnStart.AddListener(() => header.SetActive(true));
        for (int i = 0; i < training.Steps.Length; i++)
        {
            // The text is built outside the listener on purpose. A lambda that used i would share
            // the loop's single variable and read its final value, 8, so each step would show
            // "STEP 9 / 8". This way the first keeps "STEP 1 / 8".
            string label = "STEP " + (i + 1) + " / " + training.Steps.Length;
            training.Steps[i].OnStart.AddListener(() => counter.text = label);
        }
    }

    /// <summary>
    /// Turns the text table into steps. The loop fills in what the steps have in common, then the
    /// lines after it add what belongs to single steps, addressed by index.
    /// </summary>
    private static TutorialStep[] Steps(TutorialHandler t, GameObject[] prompts)
    {
        var steps = new TutorialStep[Texts.Length];
        // A new object stands at the origin, so this marks the middle of the yard. The first and
        // the last step share it.
        var start = new GameObject("Start Spot").transform;
        for (int i = 0; i < steps.Length; i++)
        {
            var step = new TutorialStep
            {
                Name = Texts[i].Name,
                Heading = Texts[i].Heading,
                Instruction = Texts[i].Instruction,
                VoiceOver = TrainingCues.Step(i),
            };
            step.OnStart.AddListener(t.PlayVoiceOver);
            // The prompt of this step is the only one shown.
            var own = i switch { 0 => prompts[0], 3 => prompts[1], 4 => prompts[2], 5 => prompts[3], 6 => prompts[4], 7 => prompts[5], _ => null };
            // Walking and sprinting (1 and 2) have no prompt, so they enable nothing.
            if (own is not null) step.ObjectsToEnable = new[] { own };
            var others = new List<GameObject>();
            // For a step without a prompt own is null, so all six objects land in the disable list
            // and the previous step's prompt goes away. The jump step, for example, enables
            // prompts[1] and disables the other five.
            foreach (var p in prompts) if (p != own) others.Add(p);
            step.ObjectsToDisable = others.ToArray();
            steps[i] = step;
        }
        steps[0].PlayerStartPOS = start;
        // While this is set on the robot, it turns with the camera when standing still, so a drag
        // shows on the robot as well as in the view.
        steps[0].OnStart.AddListener(() => t.SetPlayerRotateWithCamera(true));
        // Each action is re-armed as its own step starts, so trying it early never leaves its step stuck.
        steps[1].OnStart.AddListener(() => t.ToggleMove(false));
        steps[2].OnStart.AddListener(() => t.sprint = false);
        steps[3].OnStart.AddListener(() => t.jump = false);
        steps[4].OnStart.AddListener(() => t.superPunch = false);
        steps[5].OnStart.AddListener(() => t.iceAttak = false);
        steps[6].OnStart.AddListener(() => t.gun = false);
        // The forms of the walkthrough need room: it starts in the middle of the yard, clear of the fence.
        steps[7].PlayerStartPOS = start;
        steps[7].OnStart.AddListener(() => t.SetCamerLock(true));
        return steps;
    }

    /// <summary>
    /// Builds the forms, their cameras, the morphs and the prompts for the last step, and hands
    /// them to one TutorialControllers. The forms and morphs are separate objects, not children of
    /// the returned one.
    /// </summary>
    private static TutorialControllers Walkthrough(Transform canvas, GameObject robot, GameObject robotCam, TutorialHandler training)
    {
        // Inactive from the start: this object is prompts[5], so it is enabled by the last step
        // and disabled by the steps before it.
        var root = Shapes.Group("Walkthrough", active: false);
        var w = root.AddComponent<TutorialControllers>();
        w.RobotPlayer = robot;
        w.RobotPlayerCam = robotCam;
        w.FootBallPlayer = TrainingArt.Ball(null, "Ball");
        w.CarPlayer = TrainingArt.Car(null, "Car");
        w.DolphinPlayer = TrainingArt.Jet(null, "Flying Vehicle");
        // Each form has its own camera with rig settings to suit: the ball follows like the
        // walking robot, the car like a driver, the jet like a flyer. All three start inactive,
        // leaving the robot's camera as the one in use.
        w.FootBallPlayerCam = Camera("Ball Camera", w.FootBallPlayer.transform, active: false, Walker, out _);
        w.CarPlayerCam = Camera("Car Camera", w.CarPlayer.transform, active: false, FollowRigSettings.Driver(0, 0, YardLayers), out _);
        w.DolphinPlayerCam = Camera("Flying Camera", w.DolphinPlayer.transform, active: false, FollowRigSettings.Flyer(0, 0, YardLayers), out _);
        foreach (var form in new[] { w.FootBallPlayer, w.CarPlayer, w.DolphinPlayer }) form.SetActive(false);
        // Morph is given the builder method itself, not the object made above, so the form
        // standing in the scene is not handed over to the animation.
        w.AnimRobotToFootBall = TrainingArt.Morph("Robot To Ball", TrainingArt.Ball);
        w.AnimRobotToCar = TrainingArt.Morph("Robot To Car", TrainingArt.Car);
        w.AnimRobotToDolphin = TrainingArt.Morph("Robot To Flying", TrainingArt.Jet);

        var box = Ui.Box(canvas, "Walkthrough Prompts", position: Vector2.Zero, size: Ui.Reference);
        // Stretching makes the box follow the canvas at other aspect ratios. It has no image, so
        // it does not block drags on the pad behind it.
        box.Rect().Stretch();
        // The robot's moves, then each form with the keys of the story level: 1 to the ground form, 2 to the flyer, 3 back.
        w.PressPunchBtn = Prompt(box.transform, "PressPunchBtn", "SUPER PUNCH", ControlScheme.SuperPunch, w.EnablePunchAttack);
        w.RocketShoot = Prompt(box.transform, "RocketShoot", "FIREBALL", ControlScheme.Fireball, w.EnableRocketAttack);
        w.GunShoot = Prompt(box.transform, "GunShoot", "PUNCH", ControlScheme.Punch, w.EnableGunShootAttack);
        // Several prompts use the same key: the ball and car changes share ToCar, the three
        // returns share ToRobot, and four attacks share Punch. Showing two of a set together would
        // let one key press trigger both, so they start hidden and must be shown in turn.
        w.Transform_RobotToFootBall = Prompt(box.transform, "Transform_RobotToFootBall", "TO BALL", ControlScheme.ToCar, w.EnableRobotTransformationBtn);
        w.PressFootBallShotGunBtn = Prompt(box.transform, "PressFootBallShotGunBtn", "BALL SHOT", ControlScheme.Punch, w.FootBallGunShootAttack);
        w.Transform_FootBallToRobot = Prompt(box.transform, "Transform_FootBallToRobot", "TO ROBOT", ControlScheme.ToRobot, w.FootBallTransformationBtn);
        w.Transform_RobotToCar = Prompt(box.transform, "Transform_RobotToCar", "TO CAR", ControlScheme.ToCar, w.CarTransformationBtn);
        w.PressCarShootBtn = Prompt(box.transform, "PressCarShootBtn", "CAR GUN", ControlScheme.Punch, w.CarGunShootAttack);
        w.Transform_CarToRobot = Prompt(box.transform, "Transform_CarToRobot", "TO ROBOT", ControlScheme.ToRobot, w.CarToRobotTransformationBtn);
        w.Transform_RobotToDolphin = Prompt(box.transform, "Transform_RobotToDolphin", "TO FLYER", ControlScheme.ToFlyer, w.RobotToDolphinTransformationBtn);
        w.PressDolphinShoot = Prompt(box.transform, "PressDolphinShoot", "FLYER GUN", ControlScheme.Punch, w.DolphinGunShootAttack);
        w.Transform_DolphinToRobot = Prompt(box.transform, "Transform_DolphinToRobot", "TO ROBOT", ControlScheme.ToRobot, w.DolphinToRobotTransformationBtn);

        // The star badge is left out because it would sit at y -75, right where the play button
        // goes at -90.
        var panel = Panel(box.transform, "InstructionPanel", "YOU ARE READY", "Time for your first mission", badge: false);
        // The button's own action is registered first, so NextStep is added ahead of the listener
        // below that hides the panel.
        var play = Ui.Button(panel.transform, "PlayMission", "PLAY  [ENTER]", position: new Vector2(0f, -90f), size: new Vector2(320f, 90f), Palette.Go, training.NextStep);
        play.gameObject.AddComponent<KeyShortcut>().key = KeyCode.Return;
        play.onClick.AddListener(() => panel.SetActive(false));
        w.InstructionPanel = panel;
        w.Loading = training.LoadingScreen;
        return w;
    }

    /// <summary>A prompt button captioned with its key, which that key (the row's first) also presses.</summary>
    private static GameObject Prompt(Transform parent, string name, string caption, Control control, Action onClick)
    {
        // Needs a control with at least one key. The caption and the shortcut both read Keys[0],
        // so the key shown is the key that works.
        var button = Ui.Button(parent, name, caption + "  [" + KeyLabels.Of(control.Keys[0]) + "]", position: PromptAt, size: PromptSize, Palette.Accent, onClick, fontSize: 28, Palette.TextDark);
        button.gameObject.AddComponent<KeyShortcut>().key = control.Keys[0];
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    /// <summary>A prompt that holds the virtual buttons and keys of its row while pressed, captioned with the row's keys.</summary>
    private static GameObject TouchPrompt(Transform parent, string name, string caption, Control control)
    {
        var card = Ui.Card(parent, name, position: PromptAt, size: PromptSize, Palette.Accent);
        Ui.Label(card.transform, "Caption", Caption(caption, control), position: Vector2.Zero, size: PromptSize, fontSize: 28, Palette.TextDark, bold: true);
        // Unlike Prompt, this has no click action: it feeds the virtual input, so the robot and
        // the tutorial react as they would to the real key. The label ignores the pointer, which
        // lets presses on the text reach the card.
        card.AddComponent<TouchButton>().control = control;
        card.SetActive(false);
        return card;
    }

    private static string Caption(string action, Control control) => action + "  [" + control.KeyLabel + "]";

    /// <summary>
    /// Common frame for the start, completion and ready panels, built hidden. Heights count from
    /// the centre of a 300-unit card, so content must stay within 150 either way: title at 80, line
    /// at 10, badge at -75.
    /// </summary>
    private static GameObject Panel(Transform parent, string name, string title, string line, bool badge = true)
    {
        var panel = Ui.Card(parent, name, position: new Vector2(0f, 20f), size: new Vector2(720f, 300f), Palette.Panel, active: false);
        if (badge) Ui.Picture(panel.transform, "Badge", position: new Vector2(0f, -75f), size: new Vector2(100f, 100f), Palette.Accent, SpriteShape.Star);
        Ui.Label(panel.transform, "Title", title, position: new Vector2(0f, 80f), size: new Vector2(700f, 70f), fontSize: 44, Palette.Accent, bold: true);
        Ui.Label(panel.transform, "Line", line, position: new Vector2(0f, 10f), size: new Vector2(700f, 50f), fontSize: 28);
        return panel;
    }

    private static GameObject Fade(Transform parent, string name, float seconds, Action onEnd)
    {
        var fade = Ui.Screen(parent, name, Palette.MenuBackgroundDeep, active: false);
        // Ui.Screen normally swallows the pointer; turning that off keeps the pad and prompts
        // usable while the fade covers them.
        fade.GetComponent<Image>()!.raycastTarget = false;
        var panel = fade.AddComponent<FadePanel>();
        panel.duration = seconds;
        panel.onEnd.AddListener(onEnd);
        return fade;
    }

    /// <summary>
    /// A layer number, which Build shifts into a mask with 1 &lt;&lt; PlayerLayer. YardLayers below
    /// is already a mask, with bit 0 set for layer 0, so the two cannot be swapped.
    /// </summary>
    private const int PlayerLayer = StoryCity.PlayerLayer;
    /// <summary>Everything in the yard but the robot: its ground, fence, crates and cones.</summary>
    private const int YardLayers = 1;
    /// <summary>
    /// A property, so the robot's and the ball's cameras each get the result of their own Walker
    /// call.
    /// </summary>
    private static FollowRigSettings Walker => FollowRigSettings.Walker(YardLayers, 0, YardLayers);

    /// <summary>
    /// Makes a follow camera for one target. The rig is completely set up before the active state
    /// is applied, and it is returned so that a caller can read its yaw.
    /// </summary>
    private static GameObject Camera(string name, Transform target, bool active, FollowRigSettings settings, out FollowRig rig)
    {
        var go = new GameObject(name);
        rig = go.AddComponent<FollowRig>();
        rig.target = target;
        rig.settings = settings;
        go.AddComponent<RigLock>().rig = rig;
        go.AddComponent<RoboShift.Platform.Rendering.Camera>().fieldOfView = 60f;
        go.SetActive(active);
        return go;
    }

    /// <summary>
    /// Builds the scenery around the origin, from the ground outward: the paved square, the track,
    /// the fence at 40, cones, crates, targets, and trees beyond the fence. All of it hangs under
    /// one group, which is marked static at the end, so moving parts do not belong here.
    /// </summary>
    private static void Yard()
    {
        Daylight.Set(new Color(0.58f, 0.6f, 0.68f), Palette.Sky, 80f, 200f);

        var yard = Shapes.Group("Yard");
        // One unit thick and centred at -0.5, so the top is at y 0, the height TrainingRobot puts
        // its feet at.
        Shapes.Solid("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f), IntroPrefabs.Grass, yard.transform).tag = "Ground";
        // Pad, track and infield overlap, so each is centred 0.02 above the one before; at equal
        // heights their surfaces would flicker. The 40-wide infield on the 50-wide track leaves a
        // ring from radius 20 to 25.
        Shapes.Make("Pad", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(80f, 0.05f, 80f), TrainingArt.Yard, yard.transform);
        Shapes.Make("Track", PrimitiveType.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(50f, 0.05f, 50f), TrainingArt.Track, yard.transform);
        Shapes.Make("Infield", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(40f, 0.05f, 40f), TrainingArt.Yard, yard.transform);
        // Posts every 10 units on all four sides: i = -4 gives -40 and i = 4 gives 40.
        // TrainingRobot clamps itself to 38, so a change to the fence's distance needs a matching
        // change there.
        for (int i = -4; i <= 4; i++)
            foreach (var (x, z) in new[] { (i * 10f, 40f), (i * 10f, -40f), (40f, i * 10f), (-40f, i * 10f) })
                Shapes.Make("Post", PrimitiveType.Cube, new Vector3(x, 0.8f, z), new Vector3(0.4f, 1.6f, 0.4f), TrainingArt.Fence, yard.transform);
        foreach (var (at, size) in new[] { (new Vector3(0f, 1.2f, 40f), new Vector3(80f, 0.2f, 0.2f)), (new Vector3(0f, 1.2f, -40f), new Vector3(80f, 0.2f, 0.2f)),
                     (new Vector3(40f, 1.2f, 0f), new Vector3(0.2f, 0.2f, 80f)), (new Vector3(-40f, 1.2f, 0f), new Vector3(0.2f, 0.2f, 80f)) })
        {
            // The fence stops the robot: its rails stand for a solid wall up to the rail's height.
            var rail = Shapes.Make("Rail", PrimitiveType.Cube, at, size, TrainingArt.Fence, yard.transform);
            var wall = rail.AddComponent<BoxCollider>();
            // The collider's size is multiplied by the rail's scale: 12 × 0.2 = 2.4 units tall
            // around the centre at 1.2, so the wall reaches from the ground to 2.4.
            wall.size = new Vector3(1f, 12f, 1f);
        }
        for (int i = 0; i < 10; i++)
        {
            // Ten cones 36 degrees apart on radius 25, the outer edge of the track; the first
            // stands at (25, 0).
            float a = i / 10f * MathF.Tau;
            var cone = Shapes.Make("Cone", PrimitiveType.Cone, new Vector3(MathF.Cos(a) * 25f, 0.6f, MathF.Sin(a) * 25f), new Vector3(0.8f, 1.2f, 0.8f), Palette.Accent, yard.transform);
            // As wide as the cone's lower half, where the robot's legs meet it.
            var body = cone.AddComponent<CapsuleCollider>();
            (body.radius, body.height) = (0.32f, 1.2f);
            // A child of the cone, so it shrinks with the cone's scale: 0.75 × 0.8 gives a band
            // 0.6 wide.
            Shapes.Make("Cone Band", PrimitiveType.Cylinder, new Vector3(0f, -0.05f, 0f), new Vector3(0.75f, 0.08f, 0.75f), TrainingArt.Fence, cone.transform);
        }
        // One pile on each side: two crates 2.2 apart, leaving a gap of 0.2, and a third centred
        // over the gap at y 3, resting on their tops at 2.
        foreach (var x in new[] { -30f, 30f })
        {
            Shapes.Solid("Crate", new Vector3(x, 1f, -25f), new Vector3(2f, 2f, 2f), Palette.FromHex(0xC98B4A), yard.transform);
            Shapes.Solid("Crate", new Vector3(x + 2.2f, 1f, -25f), new Vector3(2f, 2f, 2f), Palette.FromHex(0xB07A40), yard.transform);
            Shapes.Solid("Crate", new Vector3(x + 1.1f, 3f, -25f), new Vector3(2f, 2f, 2f), Palette.FromHex(0xC98B4A), yard.transform);
        }
        for (int i = 0; i < 4; i++)
        {
            var target = Shapes.Group("Target", yard.transform);
            // Four targets at x -15, -5, 5 and 15, in front of a robot that starts at the origin
            // facing positive z. The parts below are placed relative to this point.
            target.transform.position = new Vector3(-15f + i * 10f, 0f, 22f);
            Shapes.Make("Stand", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.3f, 1f, 0.3f), TrainingArt.Fence, target.transform);
            Shapes.Make("Face", PrimitiveType.Cylinder, new Vector3(0f, 2.6f, 0f), new Vector3(2f, 0.1f, 2f), TrainingArt.Target, target.transform)
                .transform.localRotation = Rotation.Euler(90f, 0f, 0f);
            // Shifted 0.06 towards the start spot so it stands out from the face. Both discs are
            // tipped 90 degrees about x to look along z.
            Shapes.Make("Bull", PrimitiveType.Cylinder, new Vector3(0f, 2.6f, -0.06f), new Vector3(0.8f, 0.1f, 0.8f), TrainingArt.Fence, target.transform)
                .transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        }
        // The fixed seed gives the same yard on each run. Trees and clouds draw from this one
        // sequence, so changing the number of trees also moves the clouds.
        var rng = new System.Random(5);
        for (int i = 0; i < 24; i++)
        {
            float a = i / 24f * MathF.Tau;
            // Radius 60 clears the fence's corners, which lie about 56.6 from the middle. Next
            // leaves out its upper bound, so the last argument runs from 6 to 9.
            IntroPrefabs.TreeAt(yard.transform, new Vector3(MathF.Cos(a) * 60f, 0f, MathF.Sin(a) * 60f), 6f + rng.Next(0, 4));
        }
        for (int i = 0; i < 6; i++) IntroPrefabs.Cloud(yard.transform, new Vector3(rng.Next(-120, 120), rng.Next(50, 80), rng.Next(40, 160)), 6f);
        // Still scenery: drawn in a few batches, and the ground the robot's shadow falls on.
        Shapes.MarkStatic(yard);
    }
}
