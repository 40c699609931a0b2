using RoboShift.AI;
using RoboShift.AI.Fighters;
using RoboShift.Components;
using RoboShift.Prefabs;

namespace RoboShift.Game.Tests.AI;

/// <summary>
/// A floor with a navigation grid, a player on its own layer (a body the fighters' hit boxes can meet, whose hits
/// land on a counted health) and the real fighter recipes dropped on it.
/// </summary>
internal sealed class FighterArena : IDisposable
{
    public const int EnemyLayer = 11;
    public const int PlayerLayer = 9;
    public static readonly CombatLayers Layers = new(EnemyLayer, PlayerLayer);

    public readonly HeadlessHost Host;
    public GameObject Player = null!;
    public HitCounter Hits = null!;

    private FighterArena(Action<FighterArena>? scenery)
    {
        Host = HeadlessHost.WithScene(_ =>
        {
            var floor = new GameObject("Floor");
            floor.AddComponent<NavMeshSurface>().size = new Vector3(60f, 0f, 60f);
            Player = new GameObject("Player") { tag = "Player", layer = PlayerLayer };
            Player.transform.position = new Vector3(0f, 0f, 200f);
            var body = Player.AddComponent<Rigidbody>();
            body.isKinematic = true;
            var capsule = Player.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, 1f, 0f);
            capsule.height = 2f;
            capsule.radius = 0.5f;
            Hits = Player.AddComponent<HitCounter>();
            scenery?.Invoke(this);
        });
    }

    public static FighterArena Open(Action<FighterArena>? scenery = null) => new(scenery);

    /// <summary>A fighter of the recipe at <paramref name="at"/>, facing +Z, changed by <paramref name="configure"/> before it wakes.</summary>
    public T Fighter<T>(Prefab recipe, Vector3 at, Action<T>? configure = null) where T : BaseBehaviour
    {
        var holder = new GameObject("Holder");
        holder.SetActive(false);
        var go = Object.Instantiate(recipe, at, Quaternion.Identity, holder.transform);
        var fighter = go.GetComponent<T>()!;
        configure?.Invoke(fighter);
        go.transform.SetParent(null, true);
        Object.Destroy(holder);
        return fighter;
    }

    public BaseBehaviour Striker(Vector3 at, Action<BaseBehaviour>? configure = null) => Fighter(FighterPrefabs.Striker(Layers), at, configure);

    /// <summary>The pools a gun fighter's shots come from.</summary>
    public static void BulletPool()
    {
        var pools = new GameObject("Pools").AddComponent<PoolHandler>();
        pools.pooler = new ObjectPooler { Pools = new[] { new PoolInfo { Name = ShootingBehaviour.BulletPool, Budget = 8, Item = FighterPrefabs.Bullet } } };
    }

    public void MovePlayer(Vector3 to) => Player.transform.position = to;

    public void Dispose() => Host.Dispose();
}

/// <summary>Counts the blows that reach the player and their total.</summary>
internal sealed class HitCounter : Behaviour
{
    public int Count;
    public float Total;

    public void RecieveDamage(float amount)
    {
        Count++;
        Total += amount;
    }
}
