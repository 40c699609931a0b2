using RoboShift.Components;
using RoboShift.Kits.Pooling;

namespace RoboShift.Story.World;

/// <summary>Something falling (a flung enemy, a shot-down drone) that bursts when it meets the ground: a blast from the "Projectiles" pool 2 m up, and it is gone.</summary>
public sealed class DeadFallOnGround : Behaviour
{
    public const string BlastPool = BlastSpawner.PoolName;
    private static readonly Vector3 BlastLift = new(0f, 2f, 0f);

    public LayerMask Environment;
    public Prefab? Blast;

    protected override void OnTriggerEnter(Collider other) => Land(other.gameObject);

    protected override void OnCollisionEnter(Collision collision) => Land(collision.gameObject);

    private void Land(GameObject hit)
    {
        if (!Environment.Contains(hit.layer)) return;
        if (Blast is not null) PoolManager.Get(BlastPool)?.Spawn(Blast, transform.position + BlastLift, Quaternion.Identity);
        gameObject.SetActive(false);
    }
}
