/*
 * Pins down how two object pools hand out, take back and add items. PoolHandler keeps pools by
 * name, reuses returned items and grows by the pool's budget when none is free. EnemyPool hands
 * out an enemy a single time, even if it is hidden again, and grows by twenty. Both are reached
 * through a static instance, so the tests also check what happens with a second scene or a second
 * pool object. Most tests take items through Take, which activates them.
 */
using RoboShift.Components;

namespace RoboShift.Game.Tests.Components;

public class PoolTests
{
    private static readonly Prefab Crate = new("Crate", () => new GameObject("Crate"));

    /// <summary>
    /// Items go into containers under the Pools object. The default budget of 3 is what the reuse
    /// test needs to empty the pool with three takes.
    /// </summary>
    private static HeadlessHost HostWithPool(int budget = 3)
    {
        return HeadlessHost.WithScene(_ =>
        {
            var pools = new GameObject("Pools");
            var handler = new GameObject("PoolHandler").AddComponent<PoolHandler>();
            handler.PoolsParent = pools.transform;
            handler.pooler = new ObjectPooler { Pools = new[] { new PoolInfo { Name = "Enemy", Budget = budget, Item = Crate } } };
        });
    }

    /// <summary>
    /// Activates the item at once, because a pooled item that is inactive is one waiting to be
    /// used. Throws if the pool name is unknown, so tests of unknown names call the handler
    /// directly.
    /// </summary>
    private static GameObject Take(string pool = "Enemy")
    {
        var item = PoolHandler.Instance!.GetPoolItem(pool)!;
        Assert.False(item.activeSelf, "items are handed out inactive");
        item.SetActive(true);
        return item;
    }

    [Fact]
    public void A_full_pool_grows_by_its_budget_and_hands_out_the_new_items_in_order()
    {
        using var host = HostWithPool(budget: 3);
        var pool = PoolHandler.Instance!.GetPool("Enemy")!; // asked before the first frame: set up on demand
        Assert.Equal(3, pool.PoolItems.Count);
        Assert.All(pool.PoolItems, i => Assert.Equal("Enemy", i.GetComponent<PoolItem>()!.PoolName));
        Assert.Equal("Enemy", pool.Parent!.name);
        Assert.Equal("Pools", pool.Parent.parent!.name);

        var taken = new List<GameObject>();
        // Takes one to three use the first batch. The fourth finds nothing free and adds three
        // more, and the last two use those, giving six in all.
        for (int i = 0; i < 6; i++) taken.Add(Take());
        Assert.Equal(6, pool.PoolItems.Count);
        Assert.Equal(pool.PoolItems, taken);
        Assert.Equal(6, pool.Parent.childCount);
    }

    [Fact]
    public void Two_descriptions_of_one_name_fill_a_single_pool_and_container()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            var handler = new GameObject("PoolHandler").AddComponent<PoolHandler>();
            handler.PoolsParent = new GameObject("Pools").transform;
            handler.pooler = new ObjectPooler
            {
                Pools = new[]
                {
                    new PoolInfo { Name = "Enemy", Budget = 2, Item = Crate },
                    new PoolInfo { Name = "Enemy", Budget = 3, Item = Crate },
                },
            };
        });
        var pool = PoolHandler.Instance!.GetPool("Enemy")!;
        Assert.Single(PoolHandler.Instance.Pools);
        // The budgets add up, 2 + 3 = 5, instead of the second description replacing the first.
        Assert.Equal(5, pool.PoolItems.Count);
        Assert.Equal(5, pool.Parent!.childCount);
        // Counts the containers under Pools, so a spare empty one for the second description would
        // be caught.
        Assert.Equal(1, pool.Parent.parent!.childCount);
    }

    [Fact]
    public void The_first_free_item_in_container_order_is_reused_first()
    {
        using var host = HostWithPool();
        var handler = PoolHandler.Instance!;
        var a = Take();
        var b = Take();
        var c = Take();
        // The pool is empty at this point. c goes back before b, yet b is handed out first:
        // position in the container decides, not the time of return.
        handler.ReturnToPool("Enemy", c);
        handler.ReturnToPool("Enemy", b);
        Assert.False(b.activeSelf);
        Assert.Same(b, Take());
        Assert.Same(c, Take());
        Assert.True(a.activeSelf);
    }

    [Fact]
    public void An_unknown_pool_name_gives_nothing_and_takes_nothing_back()
    {
        using var host = HostWithPool();
        var handler = PoolHandler.Instance!;
        var a = Take();
        Assert.Null(handler.GetPoolItem("Nope"));
        Assert.Null(handler.GetPool("Nope"));
        // The item belongs to another pool, so a wrong name must leave it active, and the handler
        // must not log an error either.
        handler.ReturnToPool("Nope", a);
        handler.StopAllItems("Nope");
        Assert.True(a.activeSelf);
        Assert.Equal(0, host.Log.Errors);
    }

    [Fact]
    public void StopAllItems_hides_every_item_of_the_pool()
    {
        using var host = HostWithPool(budget: 2);
        // The third take exceeds the budget of 2 and grows the pool to 4. Stopping hides the items
        // but keeps all four for reuse.
        var items = new[] { Take(), Take(), Take() };
        PoolHandler.Instance!.StopAllItems("Enemy");
        Assert.All(items, i => Assert.False(i.activeSelf));
        Assert.Equal(4, PoolHandler.Instance.GetPool("Enemy")!.PoolItems.Count);
    }

    [Fact]
    public void A_later_scene_gets_its_own_handler()
    {
        var catalogue = new SceneCatalogue()
            .Add("A", _ => new GameObject("H").AddComponent<PoolHandler>().pooler = new ObjectPooler())
            .Add("B", _ => new GameObject("H").AddComponent<PoolHandler>().pooler = new ObjectPooler());
        using var host = new HeadlessHost(catalogue);
        host.LoadScene("A");
        var first = PoolHandler.Instance;
        host.LoadScene("B");
        // Checked first because the comparison below would also pass if the instance were null.
        Assert.NotNull(PoolHandler.Instance);
        Assert.NotSame(first, PoolHandler.Instance);
    }

    [Fact]
    public void The_enemy_pool_hands_out_each_enemy_once_and_grows_by_twenty()
    {
        EnemyPool? enemies = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            enemies = new GameObject("EnemyPool").AddComponent<EnemyPool>();
            enemies.enemyPrefab = Crate;
        });
        host.Step();
        Assert.Equal(20, enemies!.pooledEnemies.Count);
        var at = new Vector3(1, 2, 3);
        var turned = Rotation.Euler(0, 90, 0);
        var first = enemies.GetPooledEnemy(at, turned)!;
        // The name "used" marks an enemy as handed out. That mark, not the active state, keeps it
        // from being chosen again.
        Assert.Equal(("used", true, at), (first.name, first.activeSelf, first.transform.position));
        first.SetActive(false); // hidden again, but already used
        // Indices 1 to 19 follow in list order, although enemy 0 is inactive again by now.
        for (int i = 1; i < 20; i++) Assert.Same(enemies.pooledEnemies[i], enemies.GetPooledEnemy(at, turned));

        // With all twenty used, this request adds twenty more and returns the first of them, index
        // 20.
        var twentyFirst = enemies.GetPooledEnemy(at, turned);
        Assert.Equal(40, enemies.pooledEnemies.Count);
        Assert.Same(enemies.pooledEnemies[20], twentyFirst);
        // Two fills leave two direct children, not forty.
        Assert.Equal(2, enemies.transform.childCount);
    }

    [Fact]
    public void A_second_enemy_pool_removes_itself()
    {
        using var host = HeadlessHost.WithScene(_ =>
        {
            new GameObject("First").AddComponent<EnemyPool>().enemyPrefab = Crate;
            new GameObject("Second").AddComponent<EnemyPool>().enemyPrefab = Crate;
        });
        host.Step();
        // The first pool keeps the static instance, and after one frame the second object can no
        // longer be found.
        Assert.Equal("First", EnemyPool.instance!.name);
        Assert.Null(GameObject.Find("Second"));
    }
}
