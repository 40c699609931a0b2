/*
 * Drives the first story level with simulated key presses and checks both ways it can end: a win
 * that pays and saves, and a loss that leaves the saved level and coins as they were. WalkTowards
 * steers and advances the game by one frame, while NearestEnemy picks a target afresh. Both read
 * the robot from the Handler singleton, so a host must be started first. Keys stay held between
 * frames until they are released, which is why the tests call StopWalking before they strike or
 * wait.
 */
using RoboShift.AI;
using RoboShift.Core;
using RoboShift.Scenes;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Scenes;

/// <summary>Plays level 1 of the story the way a player does: keys only, through the whole level.</summary>
public sealed class StoryPlaythroughTests
{
    private static HeadlessHost Start() => OpenStory.Level();

    private static Transform Robot => Handler.Instance!.RobotPlayers[0].transform;

    /// <summary>One frame of walking towards <paramref name="goal"/>: W held, A or D held while it is off to a side.</summary>
    private static void WalkTowards(HeadlessHost host, Vector3 goal)
    {
        var to = goal - Robot.position;
        to.Y = 0f;
        var forward = Robot.forward;
        // Only the sign matters here. Facing (0, 0, 1) with the goal at (-1, 0, 0) gives 0 * 0 - 1
        // * -1 = 1, so A is held.
        float side = forward.X * to.Z - forward.Z * to.X; // > 0: the goal is to the left
        // Both arguments grow with the distance, so nothing needs normalising. The result is
        // unsigned, from 0 to 180; a goal exactly behind gives 180 with side 0, and D is the key
        // that turns the robot round.
        float angle = MathF.Atan2(MathF.Abs(side), Vector3.Dot(forward, to)) * 180f / MathF.PI;
        // Up to 100 degrees the robot walks while it turns. Beyond that only a turn key is held,
        // so it does not walk away from the goal.
        Set(host, KeyCode.W, angle < 100f);
        Set(host, KeyCode.A, angle > 12f && side > 0f);
        Set(host, KeyCode.D, angle > 12f && side <= 0f);
        host.Step();
    }

    private static void Set(HeadlessHost host, KeyCode key, bool down)
    {
        if (down) host.KeyDown(key);
        else host.KeyUp(key);
    }

    private static void StopWalking(HeadlessHost host)
    {
        host.KeyUp(KeyCode.W);
        host.KeyUp(KeyCode.A);
        host.KeyUp(KeyCode.D);
    }

    private static AIManager? NearestEnemy()
    {
        AIManager? best = null;
        float bestDistance = float.MaxValue;
        foreach (var agent in Object.FindObjectsOfType<AIManager>())
        {
            // Without this check a fallen or inactive enemy that is still in the scene could stay
            // the nearest target.
            if (!agent.isAlive || !agent.gameObject.activeInHierarchy) continue;
            float d = Vector3.Distance(agent.transform.position, Robot.position);
            if (d < bestDistance) (best, bestDistance) = (agent, d);
        }
        return best;
    }

    [Fact]
    public void Walking_into_a_coin_and_beating_enemies_wins_level_one_pays_and_saves()
    {
        using var host = Start();
        var controller = Plix_GameController.InScene()!;
        var handler = Handler.Instance!;

        var coin = GameObject.FindGameObjectsWithTag(PickAbleItem.CoinTag)
            .OrderBy(c => Vector3.Distance(c.transform.position, Robot.position)).First();
        // Being destroyed is the sign that the coin was picked up. The frame limit turns a stuck
        // robot into a failed assertion instead of an endless loop.
        for (int i = 0; i < 60 * 15 && !coin.IsDestroyed; i++) WalkTowards(host, coin.transform.position);
        StopWalking(host);
        Assert.True(coin.IsDestroyed, "the robot never reached the coin");
        Assert.Equal(100, handler.collectedCoins);

        bool punch = true;
        for (int i = 0; i < 60 * 90 && !handler.gameCompleted; i++)
        {
            var enemy = NearestEnemy();
            if (enemy is null)
            {
                StopWalking(host);
                // The game must still advance with nobody to fight, or no new enemy could ever
                // appear.
                host.Step();
                continue;
            }
            if (Vector3.Distance(enemy.transform.position, Robot.position) > 2.2f)
            {
                WalkTowards(host, enemy.transform.position);
                continue;
            }
            StopWalking(host);
            WalkTowards(host, enemy.transform.position); // face it
            StopWalking(host);
            host.Press(punch ? KeyCode.F : KeyCode.G);
            punch = !punch;
            // Gives the strike 12 frames before the next target is chosen.
            host.Step(12);
        }
        StopWalking(host);
        Assert.True(handler.gameCompleted, $"the score stayed at {handler.score} of {handler.targetScore!.text}");

        var ui = controller.Game_Elements;
        Assert.True(host.RunUntil(() => ui.LevelComplete!.activeSelf, 10f));
        Assert.True(host.RunUntil(() => controller.Stars.All(s => s.activeSelf), 10f), "the stars were not all shown");
        // 100 from the coin, 500 for winning level 1, and whatever the fallen enemies dropped.
        int dropped = handler.collectedCoins - 100;
        Assert.Equal(600 + dropped, SaveData.Instance!.Coins);
        var saved = File.ReadAllText(Path.Combine(host.DataPath, Plix_SaveLoad.FileName));
        // These are plain text matches, so they also depend on the spacing and the trailing comma
        // in the save file.
        Assert.Contains("\"Level\": 2,", saved);
        Assert.Contains($"\"Coins\": {600 + dropped},", saved);
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void Standing_among_enemies_runs_the_health_out_and_fails_the_level()
    {
        using var host = Start();
        var controller = Plix_GameController.InScene()!;
        var handler = Handler.Instance!;
        var spawner = Object.FindObjectOfType<EnemySpawner>()!;
        // A bigger and faster crowd, so that the health can run out within the 110 s allowed
        // below.
        spawner.maxAlive = 12;
        spawner.interval = 0.5f;

        // Walk to the middle of the block, where they close in from every side, and stand there.
        for (int i = 0; i < 60 * 10 && Vector3.Distance(Robot.position, Vector3.Zero) > 3f; i++) WalkTowards(host, Vector3.Zero);
        StopWalking(host);
        float before = handler.CurrentHealth;
        Assert.True(host.RunUntil(() => controller.Game_Elements.LevelFailed!.activeSelf, 110f),
            $"health went from {before} to {handler.CurrentHealth} without failing");
        Assert.True(handler.CurrentHealth <= 0f);
        // Failing the level also stops scaled time.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal((1, 0), (SaveData.Instance!.Level, SaveData.Instance.Coins));
        Assert.Equal(0, host.Log.Errors);
    }
}
