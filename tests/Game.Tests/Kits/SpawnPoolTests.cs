/*
 * Checks that SpawnPool reuses its copies and that a delayed despawn belongs to a single spawn.
 * The host builds a scene with one pool, which the tests fetch by name through PoolManager. Every
 * copy carries a Listener that counts the pool's callbacks, so the tests can tell a real spawn or
 * despawn from a call that did nothing.
 */
using RoboShift.Kits.Pooling;

namespace RoboShift.Game.Tests.Kits;

public class SpawnPoolTests
{
    private sealed class Listener : Behaviour, ISpawnCallbacks
    {
        public int Spawned, Despawned;
        public void OnSpawned(SpawnPool pool) => Spawned++;
        public void OnDespawned(SpawnPool pool) => Despawned++;
    }

    /// <summary>
    /// The delegate builds a new object when the pool needs a copy; a reused copy keeps its
    /// Listener, so its counts add up over several spawns.
    /// </summary>
    private static readonly Prefab Shot = new("Shot", () =>
    {
        var go = new GameObject("Shot");
        go.AddComponent<Listener>();
        return go;
    });

    private static HeadlessHost HostWithPool() =>
        HeadlessHost.WithScene(_ => new GameObject("Pool").AddComponent<SpawnPool>().poolName = "VBullet");

    [Fact]
    public void Spawn_places_the_copy_and_despawn_keeps_it_for_the_next_spawn()
    {
        using var host = HostWithPool();
        var pool = PoolManager.Get("VBullet")!;
        var at = new Vector3(4, 5, 6);
        var shot = pool.Spawn(Shot, at, Rotation.Euler(0, 45, 0));
        var listener = shot.GetComponent<Listener>()!;
        Assert.Equal((true, at, 1, 0), (shot.activeSelf, shot.transform.position, listener.Spawned, listener.Despawned));
        Assert.True(pool.IsSpawned(shot));

        pool.Despawn(shot);
        pool.Despawn(shot); // twice is once
        Assert.Equal((false, 1), (shot.activeSelf, listener.Despawned));
        // Getting the same object back, with its spawn count now 2, shows that the copy was reused
        // rather than built again.
        Assert.Same(shot, pool.Spawn(Shot, Vector3.Zero, Quaternion.Identity));
        Assert.Equal(2, listener.Spawned);
        Assert.Null(PoolManager.Get("Other"));
    }

    [Fact]
    public void A_timed_despawn_runs_on_game_time_and_only_for_its_own_spawn()
    {
        using var host = HostWithPool();
        var pool = PoolManager.Get("VBullet")!;
        var shot = pool.Spawn(Shot, Vector3.Zero, Quaternion.Identity);
        pool.Despawn(shot, 0.5f);
        Time.timeScale = 0f;
        host.RunFor(1f);
        Assert.True(shot.activeSelf, "a paused game holds the timer");
        Time.timeScale = 1f;
        // The paused second did not count, so 0.55 s of game time is just enough to pass the 0.5 s
        // delay.
        host.RunFor(0.55f);
        Assert.False(shot.activeSelf);

        // The copy gets a 0.3 s timer but is returned by hand at once and then spawned again. The
        // 0.4 s run passes the moment when the old timer would have fired on the reused object.
        pool.Despawn(pool.Spawn(Shot, Vector3.Zero, Quaternion.Identity), 0.3f);
        pool.Despawn(shot);
        var again = pool.Spawn(Shot, Vector3.Zero, Quaternion.Identity);
        host.RunFor(0.4f);
        Assert.True(again.activeSelf, "the earlier spawn's timer does not end this one");
    }
}
