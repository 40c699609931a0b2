/*
 * Assembles the playable flying scene in code and wires its parts to each other. Build settles the
 * mission number first, then makes the map, the controller, the two vehicles with guns and arrows,
 * the camera, the cutscenes and the HUD, and last the missions. The HUD takes the controller,
 * handler, switcher and target manager as arguments, so those exist before it, and their fields
 * are filled from it afterwards. Several arrays are matched by position, with the car or take-off
 * at 0 and the drone or landing at 1.
 */
using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Kits.Cameras;
using RoboShift.Modes.Flying;
using RoboShift.Prefabs;
using RoboShift.Prefabs.Flying;
using RoboShift.Scenes.Flying;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The flying missions (<see cref="SceneNames.Flying"/>): the map, the chosen car and its drone with one camera
/// following whichever is out, the take-off and landing cutscenes, the twelve missions of which the level
/// manager shows the one stored in "flylvl", the mission state, and the story level controller (tagged
/// "GameController") for pause, health, failure and the buttons that leave.
/// </summary>
public static class FlyingScene
{
    public const string Name = SceneNames.Flying;
    public const float StartHealth = 500f;
    /// <summary>
    /// Shared by the take-off cutscene and the switcher's spawn offset, so the height shown and the
    /// height used stay equal.
    /// </summary>
    public static readonly Vector3 DroneRise = new(0f, 6f, 0f);

    public static void Build(Scene scene)
    {
        ServiceObjects.Add();
        SoundPlayers.Add();
        // Corrects the stored number as well, and so has to run before the level manager picks the
        // mission to show.
        int level = ChosenMission();
        var run = GameManager.Instance;
        run.CurrentMode = Mode.Flying;
        run.CurrentLevel = level;
        FlyingLandscape.Build();
        var sounds = GameSounds.Shared;

        var controllerObject = new GameObject("GameController") { tag = GameManager.ControllerTag };
        var controller = controllerObject.AddComponent<Plix_GameController>();
        controller.PreviousScene = RoboShift.Story.Scenes.MainMenu;
        controller.GameLooseDelay = 1f;
        var voice = new GameObject(Plix_GameController.VoiceOverSource).AddComponent<AudioSource>();
        voice.playOnAwake = false;
        voice.outputAudioMixerGroup = GameAudioMixer.SFX;

        var forms = Shapes.Group("Player");
        var car = FlyingVehicles.Car(run.CarPlayer);
        // Both vehicles hang under one parent, which is also what the target manager receives as
        // its player.
        car.transform.SetParent(forms.transform, false);
        var drone = FlyingVehicles.Drone(run.CarPlayer, out _);
        drone.transform.SetParent(forms.transform, false);
        foreach (var vehicle in new[] { car, drone }) vehicle.layer = StoryCity.PlayerLayer;
        Gun(car, new Vector3(0f, 1.6f, 2.6f), aimCone: 20f);
        Gun(drone, new Vector3(0f, 0f, 3.2f), aimCone: 35f);
        // The arrows are children of the vehicles and move with them, so both must exist before
        // the missions, whose chains are handed these same two.
        var groundArrow = FlyingVehicles.Arrow(car.transform, new Vector3(0f, 3.2f, 0f), length: 3.4f);
        var airArrow = FlyingVehicles.Arrow(drone.transform, new Vector3(0f, 2.6f, 1f), length: 3.6f);

        var view = new GameObject("Mission Camera");
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 62f;
        camera.farClipPlane = 700f;
        // GroundLayers is already a mask, while BuildingLayer is a layer's number and has to be
        // shifted into one.
        int obstacles = StoryCity.GroundLayers | (1 << StoryCity.BuildingLayer);
        var follow = view.AddComponent<FlyingCameraSwitch>();
        follow.rig = view.AddComponent<FollowRig>();
        // Matches settings below index by index: the car goes with the driver's view, the drone
        // with the flyer's.
        follow.vehicles = new Transform?[] { car.transform, drone.transform };
        // Rings are flown at the drone's own height: a flatter look than the story flyer's keeps the next one in the
        // view under the HUD's top row, also high up, where the story's look tips down to the streets.
        var flyer = FollowRigSettings.Flyer(obstacles, fades: 0, StoryCity.GroundLayers);
        flyer.pitch = 18f;
        flyer.heightPitch = 0.2f;
        follow.settings = new[] { FollowRigSettings.Driver(obstacles, fades: 0, StoryCity.GroundLayers), flyer };

        var switcher = new GameObject("Flying_modebtnsHandler").AddComponent<Flying_modebtnsHandler>();
        // The paint is looked up when the prefab is made, not here, and the index is clamped so
        // that a car number outside the list still gets a colour.
        var flyerLook = new Prefab("Flyer Look", () => VehicleModels.Flyer(null, VehiclePrefabs.CarPaints[Math.Clamp(run.CarPlayer, 0, VehiclePrefabs.CarPaints.Length - 1)]));
        var takeOff = FlyingCutscenes.TakeOff(car, DroneRise, flyerLook);
        var landing = FlyingCutscenes.Landing(car, StoryCity.GroundLayers | (1 << StoryCity.BuildingLayer));

        var handler = new GameObject("Handler1").AddComponent<Handler1>();
        var targets = new GameObject("TargetManager").AddComponent<TargetManager>();
        var hud = FlyingHud.Build(controller, handler, switcher, targets);
        handler.Lizard_Player = car;
        handler.Dolphin_Player = drone;
        // One camera object serves both forms; FlyingCameraSwitch changes what it follows.
        handler.LizardCamera = handler.DolphinCamera = view;
        handler.LizardControls = hud.CarControls;
        handler.DolphinControls = hud.FlightControls;
        handler.Source = voice;
        handler.ForLizard = sounds[SoundId.Transformation];
        // Both are set together so that the mission starts at full health.
        handler.MaxHealth = handler.CurrentHealth = StartHealth;
        // Read only after FlyingHud.Build has been given the handler, because nothing in this
        // method sets the map itself.
        follow.map = handler.MiniMap;

        switcher.playableDirector = new PlayableDirector?[] { takeOff, landing };
        switcher.Player = new GameObject?[] { car, drone };
        switcher.CarControl = new[] { hud.CarControls };
        switcher.FlightControls = new[] { hud.FlightControls };
        switcher.joystick = hud.FlightJoystick;
        switcher.tofly = hud.ToFly;
        switcher.tocar = hud.ToCar;
        switcher.flyingspawnoffset = DroneRise;
        switcher.nextbtn = hud.NextButton;
        switcher.ui = new[] { hud.Congrats };
        switcher.LastLevel = FlyingMissions.Count;

        var missions = new GameObject("level_Manager").AddComponent<level_Manager>();
        // One slot more than there are missions: mission n sits at index n and slot 0 stays null.
        // Instruction is laid out the same way, so a mission and its card share an index.
        missions.Levels = new GameObject?[FlyingMissions.Count + 1];
        missions.Instruction = new GameObject?[FlyingMissions.Count + 1];
        var missionRoot = Shapes.Group("Missions").transform;
        // All twelve are built up front, each under its own inactive root, so showing one needs no
        // building later.
        for (int n = 1; n <= FlyingMissions.Count; n++)
        {
            var mission = FlyingMissions.Of(n);
            missions.Levels[n] = MissionObjects.Build(mission, missionRoot, airArrow, groundArrow);
            missions.Instruction[n] = FlyingHud.MissionCard(hud.Hud.transform, mission);
        }

        targets.Checkptext = hud.TargetCounter;
        targets.TargetTxt = hud.TargetCounter.GetComponent<Text>();
        targets.completepanel = hud.CompletePanel;
        targets.Player = forms;
        targets.Congrates = hud.Congrats;
        targets.Stars = hud.Stars;
        targets.LastLevel = FlyingMissions.Count;

        // The search includes inactive objects, so a cutscene's camera is found even while it is
        // switched off. Each cutscene must contain one, as the result is used without a null
        // check.
        controller.GameCameras = new[] { camera, takeOff.GetComponentInChildren<Camera>(includeInactive: true)!, landing.GetComponentInChildren<Camera>(includeInactive: true)! };
        var keys = controllerObject.AddComponent<FlyingKeys>();
        keys.controller = controller;
        keys.switcher = switcher;
        keys.completepanel = hud.CompletePanel;
    }

    /// <summary>The stored mission; started from the desktop without one (or past the last), the nearest real one.</summary>
    private static int ChosenMission()
    {
        int stored = PlayerPrefs.GetInt(PrefKeys.FlyLevel);
        int level = Math.Clamp(stored, 1, FlyingMissions.Count);
        // Writes back only a changed value: a stored 0 becomes 1 and 13 becomes 12, so later
        // readers of the key get the same mission as this scene.
        if (level != stored) PlayerPrefs.SetInt(PrefKeys.FlyLevel, level);
        return level;
    }

    /// <summary>
    /// Gives a vehicle its gun; the muzzle is a joint on the vehicle, so it turns with it. The car
    /// gets a narrower aiming cone than the drone, 20 against 35, and the range is the same.
    /// </summary>
    private static void Gun(GameObject form, Vector3 muzzle, float aimCone)
    {
        var gun = form.AddComponent<FormGun>();
        gun.muzzle = Shapes.Joint("Muzzle", form.transform, muzzle).transform;
        gun.shot = RobotPrefabs.FireBallProjectile;
        // Limits the gun to the layer on which MissionObjects puts hunters, boats and sentries; a
        // new kind of target has to be on it too.
        gun.mask = 1 << StoryCity.EnemyLayer;
        gun.aimCone = aimCone;
        gun.aimRange = 90f;
    }
}
