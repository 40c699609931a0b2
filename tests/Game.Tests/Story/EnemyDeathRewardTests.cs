/*
 * Checks what an enemy's death brings to the score, the kill count and the purse. A level starts
 * with spawning switched off, two brawlers are placed in it, and blows are dealt directly through
 * GetDamage. Score and coins are read beforehand, so the assertions compare gains, not totals. The
 * first death pays score only; the second meets the kill target and pays the level's coins.
 */
using RoboShift.Prefabs;
using RoboShift.Core;
using RoboShift.AI;
using RoboShift.Art;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Story;

public sealed class EnemyDeathRewardTests
{
    [Fact]
    public void A_brawler_s_death_pays_the_enemy_reward_drops_a_pickup_where_it_fell_and_counts_a_kill()
    {
        var coin = new Prefab("Dropped Coin", () => new GameObject("Dropped Coin") { tag = "Coin" });
        using var level = StoryLevel.Start(s =>
        {
            s.TargetInLevel = 100000f;
            s.Handler = h =>
            {
                h.RespawnE_Zero = true;
                h.PickableItem = new[] { coin };
                h.LevelKills = new[] { 2 };
                h.LevelReward = 50;
            };
        });
        int score = level.Handler.score;
        int coins = Progress.Record.Coins;
        var first = Object.Instantiate(EnemyPrefabs.Brawler, new Vector3(3f, 0f, 4f), Quaternion.Identity).GetComponent<AIManager>()!;
        var second = Object.Instantiate(EnemyPrefabs.Brawler, new Vector3(-3f, 0f, 4f), Quaternion.Identity).GetComponent<AIManager>()!;
        level.Host.Step(2);
        var fell = first.transform.position;

        first.GetDamage(150, null);
        // Hits a brawler that the first blow has already killed (100 is enough for the second one
        // below), so the score and kill count must not rise again.
        first.GetDamage(150, null);

        Assert.Equal(score + Handler.KillScore, level.Handler.score);
        Assert.Equal(1, level.Handler.Kills);
        Assert.Equal(fell + new Vector3(0f, 3f, 0f), GameObject.Find("Dropped Coin(Clone)")!.transform.position);
        Assert.False(StoryLevel.Run.IsLost);

        // One kill of the two required: the 50 coins are not due yet.
        Assert.Equal(coins, Progress.Record.Coins);

        second.GetDamage(100, null);
        Assert.Equal(2, level.Handler.Kills);
        Assert.Equal(coins + 50, Progress.Record.Coins); // the kill target is met and paid
    }
}
