using RoboShift.Art;
using RoboShift.Art.Boxing;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Flow;
using RoboShift.Kits.Brawler;
using RoboShift.Kits.Combat;
using RoboShift.Modes.Boxing;
using RoboShift.Prefabs;
using RoboShift.Scenes.Boxing;
using RoboShift.Services;

namespace RoboShift.Scenes;

/// <summary>
/// The boxing hall (<see cref="SceneNames.Boxing"/>): the ring and its crowd, the fighter in the colour chosen
/// in the player selection, the fight camera, the 25 level objects with their enemies and pickups, and the
/// level controller (tagged "GameController") with its screens.
/// </summary>
public static class BoxingScene
{
    public const string Name = SceneNames.Boxing;

    public static void Build(Scene scene)
    {
        // The hall is the boxing mode, also when a developer starts it straight from the desktop host.
        GameManager.Instance.CurrentMode = Mode.Boxing;
        ServiceObjects.Add();
        SoundPlayers.Add();
        Lights();
        ArenaModel.Build();
        Physics.IgnoreLayerCollision(BrawlLayers.Fighter, BrawlLayers.Fighter);

        var arenaObject = new GameObject("Fight");
        var arena = arenaObject.AddComponent<BrawlArena>();
        arena.maxAttackers = BoxingLevels.MaxAttackers(Math.Clamp(GameManager.Instance.CurrentLevelBoxing, 1, BoxingLevels.Count));

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var lens = camera.AddComponent<Camera>();
        lens.fieldOfView = 50f;
        camera.AddComponent<AudioListener>();
        var follow = camera.AddComponent<BrawlCamera>();
        follow.fadeLayers = BrawlLayers.EnemyMask;

        var colour = PlayerColour.Chosen();
        var fighter = FighterPrefab.Build(colour, arena, camera.transform);
        follow.target = fighter.transform;
        // A landed blow holds the clock for a moment; one that floors shakes the camera too.
        fighter.GetComponent<PlayerFighter>()!.BlowLanded += (move, _) =>
        {
            HitStop.Freeze(move.KnockDown ? 0.09f : 0.045f);
            if (move.KnockDown) follow.Shake(0.25f, 0.35f);
        };
        SoundCues.Add(fighter.GetComponent<PlayerFighter>()!, arena);

        var controllerObject = new GameObject("GameController") { tag = GameManager.ControllerTag };
        controllerObject.SetActive(false);
        var ui = controllerObject.AddComponent<UI>();
        ui.arena = arena;
        ui.players = new[] { fighter };
        ui.level = BoxingLevels.Create(Shapes.Group("Levels").transform, arena, colour);
        ui.winReward = BoxingLevels.Rewards();
        ui.placeholder = (int)PlaceholderName.OnComplete;
        ui.pickupSound = PickupSound(controllerObject);
        BoxingHud.Build(ui, fighter.GetComponent<BrawlHealth>()!);
        SoundCues.Panels(ui.winPanel!, ui.finalComplete!, ui.failPanel!);
        controllerObject.SetActive(true);
    }

    /// <summary>Indoors under the rig: a dark hall, light from high above the ring, the far stands fading into the dark.</summary>
    private static void Lights()
    {
        RenderSettings.skyColor = Color.FromHex(0x0E1220);
        RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.52f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = Color.FromHex(0x0E1220);
        RenderSettings.fogStartDistance = 35f;
        RenderSettings.fogEndDistance = 80f;
        var rig = new GameObject("Ring Lights");
        rig.transform.rotation = Rotation.Euler(65f, -20f, 0f);
        var light = rig.AddComponent<Light>();
        light.intensity = 1.1f;
        RenderSettings.sun = light;
    }

    private static AudioSource PickupSound(GameObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = GameSounds.Shared[SoundId.Gem];
        source.outputAudioMixerGroup = GameAudioMixer.SFX;
        return source;
    }
}
