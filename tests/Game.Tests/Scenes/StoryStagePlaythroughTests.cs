using RoboShift.AI;
using RoboShift.AI.Fighters;
using RoboShift.AI.Shooters;
using RoboShift.Art;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>
/// Plays the first and the last stage of the story through, keys only, with the targets the level selection
/// sets: walks to the nearest foe on foot, punches and kicks it down, throws a fireball when it can.
/// </summary>
public sealed class StoryStagePlaythroughTests
{
    private static Transform Robot => Handler.Instance!.RobotPlayers[0].transform;


    private static void Set(HeadlessHost host, KeyCode key, bool down)
    {
        if (down) host.KeyDown(key);
        else host.KeyUp(key);
    }

    /// <summary>W held, A or D while the goal is off to a side; returns how far off it is, in degrees.</summary>
    private static float Steer(HeadlessHost host, Vector3 goal, bool walk)
    {
        var to = goal - Robot.position;
        to.Y = 0f;
        var forward = Robot.forward;
        float side = forward.X * to.Z - forward.Z * to.X;
        float angle = MathF.Atan2(MathF.Abs(side), Vector3.Dot(forward, to)) * 180f / MathF.PI;
        Set(host, KeyCode.W, walk && angle < 100f);
        Set(host, KeyCode.A, angle > 10f && side > 0f);
        Set(host, KeyCode.D, angle > 10f && side <= 0f);
        return angle;
    }

    /// <summary>Foes given up on: a player stops running at one it cannot get to.</summary>
    private static readonly HashSet<Transform> Unreachable = new();

    /// <summary>The nearest foe the robot can reach on foot, or null.</summary>
    private static Transform? NearestFoe()
    {
        Transform? best = null;
        float bestDistance = float.MaxValue;
        void Consider(Component c)
        {
            if (Unreachable.Contains(c.transform)) return;
            float d = Vector3.Distance(c.transform.position, Robot.position);
            if (d < bestDistance) (best, bestDistance) = (c.transform, d);
        }
        foreach (var trooper in Object.FindObjectsOfType<AIManager>())
            if (trooper.isAlive && trooper.gameObject.activeInHierarchy) Consider(trooper);
        foreach (var fighter in Object.FindObjectsOfType<BaseBehaviour>())
            if (!fighter.isDead && fighter.gameObject.activeInHierarchy) Consider(fighter);
        foreach (var unit in Object.FindObjectsOfType<AIBehaviour>())
            if (unit._health.isAlive && unit.gameObject.activeInHierarchy && unit._catogary != Catogary.Fly) Consider(unit);
        return best;
    }

    private static Transform? NearestHealth()
    {
        Transform? best = null;
        float bestDistance = float.MaxValue;
        foreach (var pickup in GameObject.FindGameObjectsWithTag(PickAbleItem.HealthTag))
        {
            // Drops hang 3 m up where they fell; the robot reaches the ones at hand height.
            if (!pickup.activeInHierarchy || pickup.transform.position.Y > 2f || Unreachable.Contains(pickup.transform)) continue;
            float d = Vector3.Distance(pickup.transform.position, Robot.position);
            if (d < bestDistance) (best, bestDistance) = (pickup.transform, d);
        }
        return best;
    }

    /// <summary>Fights until the level is won (true) or lost, within <paramref name="seconds"/> of play.</summary>
    private static bool Fight(HeadlessHost host, float seconds, out float took)
    {
        var handler = Handler.Instance!;
        var controller = Plix_GameController.InScene()!;
        int frames = (int)(seconds * 60f), strike = 0, fireball = 0, chasedSince = 0;
        Transform? chased = null;
        Unreachable.Clear();
        for (int i = 0; i < frames; i++)
        {
            // Won on the score (the handler's flag) or on the kill target (the controller's result).
            bool won = handler.gameCompleted || (GameManager.Instance.Objectives == 0 && !GameManager.Instance.IsLost);
            if (won || controller.Game_Elements.LevelFailed!.activeSelf)
            {
                took = i / 60f;
                return won;
            }
            // Low on health, a player goes for the nearest health pickup first.
            var foe = handler.CurrentHealth < 0.7f * handler.MaxHealth ? NearestHealth() ?? NearestFoe() : NearestFoe();
            if (foe is null)
            {
                Steer(host, Vector3.Zero, walk: Vector3.Distance(Robot.position, Vector3.Zero) > 4f);
                host.Step();
                continue;
            }
            float distance = Vector3.Distance(foe.position, Robot.position);
            if (foe != chased)
            {
                chased = foe;
                chasedSince = i;
            }
            if (distance < 2.6f && !foe.CompareTag(PickAbleItem.HealthTag)) chasedSince = i;
            else if (i - chasedSince > 60 * 12) Unreachable.Add(foe);
            bool pickup = foe.CompareTag(PickAbleItem.HealthTag);
            float off = Steer(host, foe.position, walk: pickup || distance > 2f);
            if (pickup)
            {
                host.Step();
                continue;
            }
            if (distance < 2.6f && off < 25f && strike <= 0)
            {
                host.Press((i / 20) % 2 == 0 ? KeyCode.F : KeyCode.G);
                strike = 14;
            }
            else if (distance is > 3f and < 12f && off < 12f && fireball <= 0)
            {
                host.Press(KeyCode.Q);
                fireball = 160;
            }
            strike--;
            fireball--;
            host.Step();
        }
        took = seconds;
        return false;
    }

    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(6, 7, 1)]
    // The map choice of the level selection: the same stage in the desert town.
    [InlineData(1, 2, StoryCity.DesertEnvironment)]
    public void A_stage_is_won_with_keys_pays_its_coins_and_saves_the_next_level(int button, int next, int environment)
    {
        using var host = OpenStory.FromLevelSelection(button, environment);
        bool desert = environment == StoryCity.DesertEnvironment;
        Assert.Equal(desert ? CityLook.DesertTown.Fog : CityLook.Downtown.Fog, RenderSettings.fogColor);
        Assert.Equal(desert, GameObject.Find("Desert Scenery") is not null);
        var controller = Plix_GameController.InScene()!;
        int clock = controller.CurrentLevelData!.TimeLimit;
        Assert.True(Fight(host, clock, out float took), $"lost after {took:0} s, {Handler.Instance!.score} score and {Handler.Instance.Kills} kills, health {Handler.Instance.CurrentHealth:0}, {controller.Game_Elements.GameOverText?.text}");
        host.KeyUp(KeyCode.W);
        var panel = button == LevelSelectionScene.StoryLevels ? controller.Game_Elements.FinalComplete! : controller.Game_Elements.LevelComplete!;
        Assert.True(host.RunUntil(() => panel.activeSelf, 10f), "no result panel");
        host.RunFor(2f);
        // A win on the score plays the dance where the robot stood.
        if (Handler.Instance!.gameCompleted) Assert.True(Handler.Instance.DanceAnim!.activeSelf, "no victory dance");
        var saved = File.ReadAllText(Path.Combine(host.DataPath, Plix_SaveLoad.FileName));
        Assert.Contains($"\"Level\": {next},", saved);
        // The level's coins (500 for the first, none for the last) and the kill-target pay are in the record, on top of pickups.
        Assert.True(Progress.Record.Coins >= (button == 1 ? 500 : 0) + Handler.Instance!.collectedCoins);
        Assert.Contains($"\"Coins\": {Progress.Record.Coins},", saved);
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.Equal(0, host.Log.Errors);
        Console.WriteLine($"stage {button}: won in {took:0} s of {clock} s, {Handler.Instance.Kills} kills, score {Handler.Instance.score}");
    }
}
