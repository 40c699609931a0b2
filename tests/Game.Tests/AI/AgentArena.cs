/*
 * Builds a small headless scene for agent tests and owns its host, which Dispose releases. Open
 * creates the floor, the player and any extra scenery in one go; Agent then spawns enemies into
 * that scene, and tests move the player about to trigger them.
 */
using RoboShift.AI;

namespace RoboShift.Game.Tests.AI;

/// <summary>A walkable floor with a navigation grid, a player target and helpers to drop agents on it.</summary>
internal sealed class AgentArena : IDisposable
{
    public readonly HeadlessHost Host;
    public GameObject Player = null!;
    public PlayerHealthManager PlayerHealth = null!;

    private AgentArena(float size, Action<AgentArena>? scenery)
    {
        Host = HeadlessHost.WithScene(_ =>
        {
            var floor = new GameObject("Floor");
            var surface = floor.AddComponent<NavMeshSurface>();
            surface.size = new Vector3(size, 0f, size);
            Player = new GameObject("Player") { tag = "Player" };
            // The player starts far off, 70 units from the origin at the default size, so nobody
            // notices it before a test moves it.
            Player.transform.position = new Vector3(0f, 0f, size + 30f);
            var capsule = Player.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, 1f, 0f);
            PlayerHealth = Player.AddComponent<PlayerHealthManager>();
            PlayerHealth.playerHealth = 100;
            // Runs while the host is still being built: Player and PlayerHealth are set by now,
            // but Host is not, so scenery must not use it.
            scenery?.Invoke(this);
        });
    }

    public static AgentArena Open(float size = 40f, Action<AgentArena>? scenery = null) => new(size, scenery);

    /// <summary>A wall that agents must walk around and rays cannot pass.</summary>
    public static GameObject Wall(Vector3 center, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = center;
        wall.AddComponent<NavMeshObstacle>().size = size;
        // The obstacle shapes the paths and the collider stops the rays; sharing one size keeps
        // both in agreement.
        wall.AddComponent<BoxCollider>().size = size;
        return wall;
    }

    /// <summary>A bare agent (no model) at <paramref name="at"/>, configured before it sets itself up.</summary>
    public AIManager Agent(Vector3 at, Action<AIManager>? configure = null)
    {
        var prefab = new Prefab("Agent", () =>
        {
            var go = new GameObject("Agent") { tag = "Enemy" };
            go.AddComponent<NavMeshAgent>();
            // The floor gets no collider here, so nothing would catch a falling body.
            go.AddComponent<Rigidbody>().useGravity = false;
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.center = new Vector3(0f, 1f, 0f);
            go.AddComponent<Animator>().runtimeAnimatorController = RoboShift.Prefabs.EnemyAnimations.Humanoid;
            var ai = go.AddComponent<AIManager>();
            ai.detectionProps.enemyTags.Add("Player");
            ai.detectionProps.targetMaxDetectionRange = 10f;
            // Comes after the defaults so that a test can override them, such as a range of 20 for
            // 10; tags added here join "Player" instead of replacing it.
            configure?.Invoke(ai);
            return go;
        });
        return Object.Instantiate(prefab, at, Quaternion.Identity).GetComponent<AIManager>()!;
    }

    public void MovePlayer(Vector3 to) => Player.transform.position = to;

    public void Dispose() => Host.Dispose();
}
