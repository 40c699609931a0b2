using RoboShift.Art;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The story levels (<see cref="SceneNames.Story"/>). A city block with pickups, the robot and its two vehicle
/// forms, the level controller (tagged "GameController") and the transformation handler, and the level's screens.
/// </summary>
public static class StoryGameplayScene
{
    public const string Name = SceneNames.Story;

    private static readonly float[] CullingDistances = BuildCulling();

    public static void Build(Scene scene)
    {
        // Started straight from the desktop host, the scene brings the run's services; after the splash they stand aside.
        ServiceObjects.Add();
        SoundPlayers.Add();
        StoryCity.Build(StoryCity.ChosenLook(GameManager.Instance.CurrentEnvironment));
        StoryFoes.SetUpLayers();
        var sounds = GameSounds.Shared;

        var controllerObject = new GameObject("GameController") { tag = GameManager.ControllerTag };
        var controller = controllerObject.AddComponent<Plix_GameController>();
        controller.PreviousScene = RoboShift.Story.Scenes.MainMenu;
        controller.BuildingLayer = 1 << StoryCity.BuildingLayer;
        var levelContent = Shapes.Group("Level Content");
        controller.Levels = StoryLevels.Create(level => LevelContent(levelContent.transform, level));
        controller.SFX_Elements = new SFX_Objects
        {
            LevelCompleteSFX = sounds[SoundId.LevelComplete],
            LevelFailedSFX = sounds[SoundId.Hurt],
            CountDown = Warning(sounds[SoundId.WheelTick]),
        };
        var voice = new GameObject(Plix_GameController.VoiceOverSource).AddComponent<AudioSource>();
        voice.playOnAwake = false;
        voice.outputAudioMixerGroup = GameAudioMixer.SFX;

        var handler = new GameObject("Handler").AddComponent<Handler>();
        handler.Source = voice;
        handler.ForLizard = sounds[SoundId.Transformation];
        StoryForms.Build(handler);
        StoryFoes.MarkPlayers(handler);
        StoryEnemies.Build(handler, Math.Max(1, GameManager.Instance.CurrentLevel));
        Rewards(handler);
        StoryHud.Build(controller, handler);
        StoryControls.Build(handler);
        FormTakeover[] padForms = [.. StoryFormPads.Build(handler), .. StoryCreatures.Build(handler)];
        controller.navPath = PathGuide(handler, controller.Levels);
        controller.GameCameras = Cameras(handler, padForms);
        controller.CulligDistances = CullingDistances;

        controllerObject.AddComponent<LevelStarter>().controller = controller;
        var keys = controllerObject.AddComponent<StoryKeys>();
        keys.controller = controller;
        keys.handler = handler;
        keys.noRoom = StoryHud.NoRoomNotice(handler);
    }

    private static Camera[] Cameras(Handler h, FormTakeover[] padForms)
    {
        var cameras = new List<Camera>();
        var rigs = new List<GameObject?> { h.RobotCamera, h.LizardCamera, h.DolphinCamera };
        foreach (var form in padForms) rigs.Add(form.formCamera);
        rigs.AddRange(h.RobotToCar);
        rigs.AddRange(h.RobotToFlyingCar);
        foreach (var rig in rigs)
            if (rig is not null) cameras.AddRange(rig.GetComponentsInChildren<Camera>(includeInactive: true));
        return cameras.ToArray();
    }

    /// <summary>Far for everything, nearer for the small pickups.</summary>
    private static float[] BuildCulling()
    {
        var distances = new float[32];
        distances[0] = 140f;
        distances[StoryCity.BuildingLayer] = 180f;
        return distances;
    }

    /// <summary>
    /// Level n's own content: a ring of coins and a few repair kits round its district and, for the level being played, its fighters
    /// and shooting units (a level is played by loading the scene for it, so the others need no foes built).
    /// </summary>
    private static GameObject LevelContent(Transform parent, int level)
    {
        var group = Shapes.Group("Level " + level, parent, active: false);
        foreach (var point in StoryLevels.HealthSpots(level)) StoryCity.Health(point, group.transform);
        // The controller has not yet turned a start at level 6 into level 7: the content goes where it will play.
        if (level == Math.Clamp(Plix_GameController.PlayedLevel(GameManager.Instance.CurrentLevel), 1, StoryLevels.Count))
        {
            var plan = StoryLevelPlan.For(level);
            StoryFoes.Place(plan, group.transform);
            StoryWorld.Place(plan, group.transform);
        }
        // Coins last: the path guide leads to the last one.
        foreach (var point in StoryLevels.CoinRing(level)) StoryCity.Coin(point, group.transform);
        return group;
    }

    /// <summary>
    /// The guide line from the robot to the level's goal (the last coin of its ring). It draws only in the quest
    /// levels; in the story levels the handler keeps it hidden.
    /// </summary>
    private static GameObject PathGuide(Handler h, Level_Data[] levels)
    {
        var guide = Shapes.Group("Path Guide", h.RobotPlayers[0].transform, active: false);
        var agent = guide.AddComponent<NavMeshAgent>();
        agent.speed = 0f;
        var line = guide.AddComponent<LineRenderer>();
        line.color = Palette.Accent.WithAlpha(0.8f);
        var path = guide.AddComponent<NavPath>();
        path.LevelTarget = new Transform?[levels.Length];
        for (int i = 0; i < levels.Length; i++)
        {
            var content = levels[i].LevelObject!.transform;
            path.LevelTarget[i] = content.childCount > 0 ? content.GetChild(content.childCount - 1) : null;
        }
        return guide;
    }

    private static GameObject Warning(AudioClip tick)
    {
        var warning = new GameObject("CountDown");
        var source = warning.AddComponent<AudioSource>();
        source.clip = tick;
        source.loop = true;
        source.playOnAwake = true;
        source.outputAudioMixerGroup = GameAudioMixer.SFX;
        warning.SetActive(false);
        return warning;
    }

    /// <summary>The world pop-ups over the player.</summary>
    private static void Rewards(Handler h)
    {
        h.onDollarPick = WorldPopUp("Dollar PopUp", Palette.Go);
        h.OnhealthPick = WorldPopUp("Health PopUp", Palette.Danger);
        h.DanceAnim = RoboShift.Prefabs.WorldPrefabs.VictoryDance(PlayerColour.Chosen());
        h.DanceAnim.GetComponent<RoboShift.Story.World.VictoryDance>()!.handler = h;
    }

    private static GameObject WorldPopUp(string name, Color color)
    {
        var popUp = Shapes.Make(name, PrimitiveType.Cube, Vector3.Zero, new Vector3(0.8f, 0.8f, 0.2f), color);
        popUp.AddComponent<Rotate>().rotSpeed = 180f;
        popUp.AddComponent<DisableAfterTime>().time = 1f;
        popUp.SetActive(false);
        return popUp;
    }
}
