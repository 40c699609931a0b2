using System.Collections;
using RoboShift.AI;
using RoboShift.Kits.Minimap;

namespace RoboShift.Story;

/// <summary>
/// The body of an enemy car (its parent is the whole car). Shot, it dies once: it pays the enemy reward, drops a
/// pickup, stops its driver, explodes, and a moment later the car is replaced by its wreck.
/// </summary>
public sealed class EnemyCar : Behaviour, IEnemyCar
{
    public const string BulletTag = "Bullet";
    public const string ShotgunTag = "Shotgun";
    private static readonly Vector3 Lift = new(0f, 3f, 0f);
    private static readonly WaitForSeconds AfterWreck = new(1f);

    public bool isDead;
    public Prefab? expliosionParticles;
    public GameObject? View;
    public NavMeshAgent? Agent;
    public float DelayTime = 0.01f;
    public Prefab? DestroyCars;
    public AudioSource? audiosource;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.gameObject;
        if (other.CompareTag(BulletTag) || other.CompareTag(ShotgunTag)) Dead();
    }

    public void Dead()
    {
        if (isDead) return;
        isDead = true;
        var handler = Handler.Instance;
        if (handler is not null)
        {
            if (handler.Blast_Particle.Length > 0) expliosionParticles = handler.Blast_Particle[Random.Range(0, handler.Blast_Particle.Length)];
            handler.EnemyReward();
            if (handler.PickableItem.Length > 0)
                PickupDropper.Drop(handler.PickableItem[Random.Range(0, handler.PickableItem.Length)], transform.position + Lift);
        }
        if (transform.parent?.GetComponent<EnemyCarDriver>() is { } driver) driver.enabled = false;
        if (expliosionParticles is not null)
            RoboShift.Components.BlastSpawner.Spawn(expliosionParticles, transform.position + Lift, transform.rotation).GetComponent<ParticleSystem>()?.Play();
        if (GetComponent<BoxCollider>() is { } box) box.enabled = false;
        StartCoroutine(DelayCall(DelayTime));
    }

    /// <summary>Removes the whole car and leaves the wreck where the body was.</summary>
    public IEnumerator DelayCall(float delay)
    {
        yield return new WaitForSeconds(delay);
        var car = transform.parent is { } parent ? parent.gameObject : gameObject;
        Object.Destroy(car);
        if (DestroyCars is not null) Object.Instantiate(DestroyCars, transform.position, transform.rotation);
        car.GetComponent<MiniMapItem>()?.Hide();
        yield return AfterWreck;
        enabled = false;
    }
}
