/*
 * Plays the real story city headless and checks how its pooled effects, pickups and edge walls
 * behave in use. The pool tests kill enemies through their damage methods, then compare
 * SpawnedCount, which tells what is out now, with the child count, which tells how many objects
 * were ever needed. The wall test works through key presses instead, so movement and collision
 * both take part. Kill tests raise the score and kill targets first so that the level does not
 * end, and all but the wall test finish by checking that the engine caught no exceptions.
 */
using RoboShift.AI.Shooters;
using RoboShift.Core;
using RoboShift.Kits.Pooling;
using RoboShift.Scenes;
using RoboShift.Story;
using RoboShift.Story.World;
using RoboShift.Game.Tests.Scenes;

namespace RoboShift.Game.Tests.Story;

/// <summary>The smaller world pieces where the story city puts them: the edge walls and the gunships' fall.</summary>
public sealed class StoryWorldPiecesTests
{
    private static HeadlessHost Play(int level) => OpenStory.Quiet(level);

    [Fact]
    public void A_shot_down_gunship_tumbles_to_the_street_and_bursts_there()
    {
        // The timed run's gunships circle 10 m up.
        using var host = Play(5);
        // Other units share AIBehaviour, so the ship is picked by having the component that makes
        // it fall.
        var ship = Array.Find(Object.FindObjectsOfType<AIBehaviour>(), u => u.GetComponent<DeadFallOnGround>() is not null)!;
        var blasts = PoolManager.Get(DeadFallOnGround.BlastPool)!;
        // A precondition for the test: from near the ground, the blast height below would prove
        // nothing about a fall.
        Assert.True(ship.transform.position.Y > 8f);
        // Damage equal to full health kills in one call.
        ship.Damage(ship._health.MaxHealth);
        // Polls for up to 3 seconds, because the time of landing depends on the fall.
        Assert.True(host.RunUntil(() => blasts.SpawnedCount > 0, 3f), $"no blast; the ship is at {ship.transform.position}");
        Assert.Equal(1, blasts.SpawnedCount);
        Assert.False(ship.gameObject.activeSelf);
        var blast = blasts.transform.GetChild(0);
        // Well under the starting height of more than 8, so the burst happened near the street and
        // not where the ship was hit.
        Assert.InRange(blast.position.Y, 1.5f, 4f);
        Assert.Equal(0, host.Engine.Exceptions);
    }

    [Fact]
    public void Troopers_death_puffs_come_from_the_blast_pool_and_are_used_again()
    {
        using var host = Play(1);
        var blasts = PoolManager.Get(DeadFallOnGround.BlastPool)!;
        // Kills that do not end the level.
        Progress.Record.TargetInLevel = 1e9f;
        Array.Fill(Handler.Instance!.LevelKills, int.MaxValue);
        for (int kill = 0; kill < 5; kill++)
        {
            var enemy = RoboShift.Components.PoolHandler.Instance!.GetPoolItem(Handler.EnemyPool)!;
            // Spreads the kills 4 units apart, at x = 0 to 16.
            enemy.transform.position = new Vector3(4f * kill, 0f, 20f);
            enemy.SetActive(true);
            host.Step(2);
            var ai = enemy.GetComponent<RoboShift.AI.AIManager>()!;
            ai.GetDamage(ai.basicProps.agentHealth, null);
            // Checked straight after the damage call, with no frame between: the puff is taken
            // from the pool during the kill itself.
            Assert.Equal(1, blasts.SpawnedCount);
            // A few frames let the particle system emit; a spawned puff with no particles would
            // show nothing.
            host.Step(3);
            Assert.Contains(blasts.GetComponentsInChildren<ParticleSystem>(), ps => ps.particleCount > 0);
            // Back in the pool before the next kill.
            host.RunFor(1.5f);
            Assert.Equal(0, blasts.SpawnedCount);
        }
        // Five kills and one child mean that the same puff served each time.
        Assert.Equal(1, blasts.transform.childCount);
        Assert.Equal(0, host.Engine.Exceptions);
    }

    [Fact]
    public void A_long_fight_reuses_the_pickups_the_player_took()
    {
        using var host = Play(1);
        var drops = PoolManager.Get(PickupDropper.PoolName)!;
        var robot = Handler.Instance!.RobotPlayers[0].transform;
        Progress.Record.TargetInLevel = 1e9f;
        Array.Fill(Handler.Instance.LevelKills, int.MaxValue);
        // Holds object identities, so a pickup handed out again adds nothing and the count is that
        // of distinct objects.
        var seen = new HashSet<GameObject>();
        for (int kill = 0; kill < 16; kill++)
        {
            var enemy = RoboShift.Components.PoolHandler.Instance!.GetPoolItem(Handler.EnemyPool)!;
            enemy.transform.position = new Vector3(4f * (kill % 4) - 6f, 0f, 20f);
            enemy.SetActive(true);
            host.Step(2);
            var ai = enemy.GetComponent<RoboShift.AI.AIManager>()!;
            ai.GetDamage(ai.basicProps.agentHealth, null);
            // Holds on every round because the previous drop was taken before this kill.
            Assert.Equal(1, drops.SpawnedCount);
            var drop = Array.Find(drops.GetComponentsInChildren<PickAbleItem>(), p => p.gameObject.activeSelf)!.gameObject;
            seen.Add(drop);
            // The robot walks through it.
            robot.position = drop.transform.position - new Vector3(0f, 1f, 0f);
            // Up to a second for the trigger to notice the robot, which was placed and not walked
            // there.
            Assert.True(host.RunUntil(() => drops.SpawnedCount == 0, 1f), $"the drop at {drop.transform.position} was not taken");
            // A taken drop is switched off and kept, unlike a destroyed one, so that the pool can
            // hand it out again.
            Assert.False(drop.activeSelf);
        }
        // Once each kind has been dropped and taken, no kill makes another.
        Assert.InRange(seen.Count, 1, StoryCity.DropTemplates.Length);
        // Equal counts show that the pool made no pickup beyond those the player met in the 16
        // kills.
        Assert.Equal(seen.Count, drops.transform.childCount);
        Assert.Equal(0, host.Engine.Exceptions);
    }

    [Fact]
    public void Walking_into_the_edge_of_the_block_is_noted_by_its_wall_and_walking_off_clears_it()
    {
        using var host = Play(1);
        var robot = Handler.Instance!.RobotPlayers[0].transform;
        // Starts a short walk from the north edge and facing it, so that the wall is reached
        // within the time allowed.
        robot.position = new Vector3(20f, 0f, 55f);
        robot.rotation = Rotation.LookRotation(Vector3.UnitZ);
        var walls = Object.FindObjectsOfType<LimitReachedCol>();
        // One wall for each side of the block. The checks below ask whether any of them is
        // reached, so they do not depend on the order of the array.
        Assert.Equal(4, walls.Length);
        // The camera of level 1 looks north: W walks the robot north, into the wall.
        host.KeyDown(KeyCode.W);
        // Polls while W stays held; on failure the message gives the robot's position, which shows
        // how far it got.
        Assert.True(host.RunUntil(() => Array.Exists(walls, w => w.reached), 4f), $"the robot stopped at {robot.position}");
        // Released before S goes down, so that the two directions are not held together.
        host.KeyUp(KeyCode.W);
        host.KeyDown(KeyCode.S);
        // The flag must clear on leaving, so reached means "touching now" and not "touched once".
        Assert.True(host.RunUntil(() => !Array.Exists(walls, w => w.reached), 3f));
        host.KeyUp(KeyCode.S);
    }
}
