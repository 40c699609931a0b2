/*
 * Assembles one playable jet level from code: view and light, sky, controller, jet, music, HUD and
 * waves. The GameController is the hub: Build creates it early, and the later steps hang their
 * objects on its fields instead of passing them to each other. That makes the order matter,
 * because the HUD and wave builders read fields filled before them. Two choices come from outside
 * the scene: the saved jet in JetProgress.Record and the level number in GameManager.
 */
using RoboShift.Art.Jet;
using RoboShift.Art.Sounds;
using RoboShift.Components;
using RoboShift.Kits.Pooling;
using RoboShift.Modes.Jetshooter;
using RoboShift.Modes.Jetshooter.ShopUpgradeSystem;
using RoboShift.Prefabs;
using RoboShift.Scenes.Jet;

namespace RoboShift.Scenes;

/// <summary>
/// "Game_PlayJET": one jet-shooter level in the portrait view. An overhead camera over drifting star layers,
/// the player's chosen jet near the bottom, the level controller with its level table, the HUD and panels.
/// </summary>
public static class JetGameplayScene
{
    public const float ViewHalfHeight = 6.4f;

    /// <summary>The opening wave of each level, so that the chain rows start every other wave of it.</summary>
    public static readonly EnemyType[] OpeningWaves =
    [
        EnemyType.enemyJet, EnemyType.triangle, EnemyType.circle, EnemyType.invader, EnemyType.BifAlian,
        EnemyType.Spiral, EnemyType.stone, EnemyType.SpaceShip1, EnemyType.SpaceShip2, EnemyType.enemyJet2,
        EnemyType.SpaceShip3, EnemyType.SpaceShip4, EnemyType.Insect, EnemyType.SpaceShip1, EnemyType.enemyJet,
    ];

    public static void Build(Scene scene)
    {
        Screen.orientation = ScreenOrientation.Portrait;
        MenuServices.Add();
        RenderSettings.skyColor = JetSkyBackdrop.Space;
        RenderSettings.ambientLight = new Color(0.5f, 0.52f, 0.62f);
        RenderSettings.fog = false;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = ViewHalfHeight;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = JetSkyBackdrop.Space;
        // The camera looks straight down from y 20, so x is across and z is up the screen. It is
        // orthographic, so its height does not change the scale; the view is 12.8 units high.
        camera.transform.position = new Vector3(0f, 20f, 0f);
        camera.transform.rotation = Rotation.Euler(90f, 0f, 0f);
        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(70f, 20f, 0f);
        RenderSettings.sun = sun.AddComponent<Light>();
        JetSkyBackdrop.Build();
        JetPlayerPrefabs.SetUpLayers();

        var controllerObject = new GameObject("GameController") { tag = "GameController" };
        var c = controllerObject.AddComponent<GameController>();
        c.musicAudioMixer = GameAudioMixer.Mixer;
        c.SoundAudioMixer = GameAudioMixer.Mixer;
        // One entry per opening wave, so the table's length is the level count. The boss rules in
        // JetPlayWaves and the final panel's heading are written for 15 levels and must change
        // with it.
        c.totalLevels = new LevelData[OpeningWaves.Length];
        for (int i = 0; i < OpeningWaves.Length; i++)
            c.totalLevels[i] = new LevelData { EnemisData = [new EnemyData { enemyType = OpeningWaves[i], waveText = "Wave " + (i + 1) }] };
        c.playersTexture = new Material[JetModels.Count];
        for (int i = 0; i < JetModels.Count; i++) c.playersTexture[i] = new Material("Jet paint " + i, JetModels.Paints[i]);

        var shots = new GameObject("Shot Pool");
        shots.AddComponent<SpawnPool>().poolName = GameController.ShotPoolName;
        // JetPlayWaves.Add parents the waves and the boss to this object without a null check, so
        // it has to exist before that call.
        c.activegameplayobjects = new GameObject("ActiveGameplayObjects");

        // A saved choice outside the model table is pulled to its nearest end: -1 flies jet 0, and
        // JetModels.Count flies the last one.
        int flown = Math.Clamp(JetProgress.Record.playerSelected, 0, JetModels.Count - 1);
        var jet = JetPlayerPrefabs.Jet(flown, out var body, out var muzzles);
        c.Player_Ref = jet;
        c.player = body;
        c.shotSpawn = muzzles;
        // One shot prefab per muzzle keeps shot and shotSpawn the same length, whatever number of
        // muzzles the chosen jet has.
        c.shot = new Prefab[muzzles.Length];
        for (int i = 0; i < muzzles.Length; i++) c.shot[i] = JetPlayerPrefabs.Shot;
        jet.view = camera;
        c.PlayerSpawnPos = new GameObject("PlayerSpawnPos").transform;
        c.PlayerSpawnPos.position = jet.transform.position;

        var music = new GameObject("GameplayMusic");
        var source = music.AddComponent<AudioSource>();
        source.clip = GameSounds.Shared[SoundId.GameplayMusic];
        source.loop = true;
        source.outputAudioMixerGroup = GameAudioMixer.Music;
        c.gamplaybgsound = music;

        // The HUD comes first: on levels 5, 10 and 15 the wave step adds a boss bar, which finds
        // the canvas by climbing up from the Healthbar set here.
        JetPlayHud.Build(c);
        JetPlayWaves.Add(c, GameManager.Instance.currentLevelNo);
    }
}
