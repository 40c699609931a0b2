using RoboShift.AI;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>The real story scene opened the way the level selection opens it, the intro already seen.</summary>
internal static class OpenStory
{
    /// <summary>Story level <paramref name="level"/> after its first frame.</summary>
    public static HeadlessHost Level(int level = 1)
    {
        var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = level;
        // The free robot, whose stats leave the forms as built.
        GameManager.Instance.CurrentPlayer = 0;
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        return host;
    }

    /// <summary>
    /// Story button <paramref name="button"/> with the targets the level selection sets: its score base, every
    /// level counted, and the button the highest one open.
    /// </summary>
    public static HeadlessHost FromLevelSelection(int button, int environment = 0)
    {
        var host = new HeadlessHost(GameScenes.Create());
        PlayerPrefs.SetInt(PrefKeys.CutScene, 1);
        Progress.Record.TargetInLevel = LevelSelectionScene.StoryLevelValue / 5f;
        Progress.Record.Level = button;
        GameManager.totalLevelsCount = LevelSelectionScene.StoryLevels;
        GameManager.Instance.CurrentMode = Mode.Levels;
        GameManager.Instance.CurrentLevel = button;
        GameManager.Instance.CurrentEnvironment = environment;
        host.LoadScene(StoryGameplayScene.Name);
        host.Step();
        return host;
    }

    /// <summary>The same level with no troopers coming and none coming back: a test places the ones it needs.</summary>
    public static HeadlessHost Quiet(int level = 1)
    {
        var host = Level(level);
        Object.FindObjectOfType<EnemySpawner>()!.enabled = false;
        Handler.Instance!.RespawnE_Zero = true;
        return host;
    }

    /// <summary>Puts a body and its holder at a spot facing <paramref name="yaw"/> degrees, at rest.</summary>
    public static void Place(Transform body, Vector3 at, float yaw)
    {
        body.SetPositionAndRotation(at, Rotation.Euler(0f, yaw, 0f));
        var rb = body.GetComponent<Rigidbody>()!;
        rb.position = at;
        rb.rotation = body.rotation;
        rb.velocity = Vector3.Zero;
    }
}
