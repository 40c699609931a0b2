/*
 * Collisions and trigger contacts both end in HitBy, which reacts to objects tagged "Bullet" or
 * "Shotgun". It shows a blast, raises the run's count and switches the car off without destroying
 * it.
 */
using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>An enemy car in the traffic: a shot blows it up and counts as one more enemy car destroyed.</summary>
public sealed class EnemyCarendless : Behaviour
{
    public Prefab? expliosionParticles;
    public Rigidbody? m_Rigidbody;
    public float effectSeconds = 2.5f;

    protected override void Awake() => m_Rigidbody ??= GetComponent<Rigidbody>();

    protected override void OnCollisionEnter(Collision collision) => HitBy(collision.gameObject);

    protected override void OnTriggerEnter(Collider other) => HitBy(other.gameObject);

    private void HitBy(GameObject other)
    {
        // Since the car is switched off at the end, a second contact finds it inactive and is not
        // counted again.
        if (!gameObject.activeSelf || !(other.CompareTag("Bullet") || other.CompareTag("Shotgun"))) return;
        if (expliosionParticles is not null)
        {
            var at = transform.position + Vector3.UnitY * 3f;
            var pool = PoolManager.Get(PlayerFx.EffectsPool);
            var blast = pool is null ? Instantiate(expliosionParticles, at, transform.rotation) : pool.Spawn(expliosionParticles, at, transform.rotation);
            blast.GetComponent<ParticleSystem>()?.Play();
            // A pooled blast goes back to its pool and an instantiated one is destroyed, both
            // after effectSeconds.
            if (pool is null) Destroy(blast, effectSeconds);
            else pool.Despawn(blast, effectSeconds);
        }
        if (GameplayController.Instance is { } run) run.VehicleBlastcount++;
        gameObject.SetActive(false);
    }
}
