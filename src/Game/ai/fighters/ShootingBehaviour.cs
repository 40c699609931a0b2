/*
 * Replaces the close-in blow with a pooled bullet while keeping the base class's states, chase and
 * attack timing. The base attack pass stops the fighter and starts the animation; the clip then
 * calls InstantiateBullet, which aims with what View last saw and lets Fire launch the bullet and
 * write its damage and layers. The setters at the end write base fields directly.
 */
using RoboShift.Components;

namespace RoboShift.AI.Fighters;

/// <summary>
/// A fighter whose attack is a shot: its firing clip calls <see cref="InstantiateBullet"/>, which aims the muzzle
/// at a scattered point on the target and fires an "Enemy Bullet" from the pool.
/// </summary>
public class ShootingBehaviour : BaseBehaviour
{
    public const string BulletPool = "Enemy Bullet";
    private const float ClosestPointReach = 2f;

    public Transform? LookObject;
    public Transform? LookObject1;
    public GameObject? Bullet;
    public float BulletForce = 1000f;
    public float ShootDamage = 50f;
    public float accuracy = 0.5f;
    public float AccuracyRange = 10f;
    public AudioSource? Source;
    public AudioClip? Clip;
    public Vector3 Offset;

    /// <summary>
    /// Keeps the ring checks of the base class false, so a shooter neither waits for a turn nor
    /// returns to Chase after each attack pass.
    /// </summary>
    protected override bool TakesTurns => false;

    /// <summary>Called by the firing clip.</summary>
    public void InstantiateBullet()
    {
        var seen = View?.Target;
        if (LookObject is not null && seen is not null)
        {
            var aim = View!.LookAt is { } lookAt ? lookAt.position : AimCentre(seen);
            // Accuracy 0.5 with a range of 10 gives a spread of 5, so X and Y each move by 0 to 5
            // along the positive world axes; accuracy 1 gives no scatter.
            float spread = (1f - accuracy) * AccuracyRange;
            aim.X = Random.Range(aim.X, aim.X + spread);
            aim.Y = Random.Range(aim.Y, aim.Y + spread);
            LookObject.LookAt(aim);
            Fire(LookObject);
        }
        if (Source is not null && Clip is not null) Source.PlayOneShot(Clip);
        var parent = seen?.parent;
        // View is off during an attack and would hold the old target, so it is cleared by hand;
        // otherwise Chase would run after it again.
        if (seen is null || (parent is not null && (!seen.gameObject.activeSelf || !parent.gameObject.activeSelf)))
        {
            UpdateState(State.Chase);
            if (View is not null)
            {
                View.enabled = true;
                View.Target = null;
                View.LookAt = null;
            }
        }
    }

    private static Vector3 AimCentre(Transform seen)
    {
        var collider = seen.GetComponent<Collider>();
        return collider is not null ? collider.bounds.center : seen.position;
    }

    private void Fire(Transform muzzle)
    {
        var bullet = PoolHandler.Instance?.GetPoolItem(BulletPool);
        if (bullet is null) return;
        bullet.transform.SetPositionAndRotation(muzzle.position, muzzle.rotation);
        bullet.SetActive(true);
        var rigid = bullet.GetComponent<Rigidbody>();
        if (rigid is not null)
        {
            // A bullet from the pool may still carry the speed of its last flight, which would add
            // to the new impulse.
            rigid.velocity = Vector3.Zero;
            rigid.AddForce(BulletForce * (muzzle.forward + Offset), ForceMode.Impulse);
        }
        var attribute = bullet.GetComponent<BulletAttribute>();
        if (attribute is null) return;
        // Turns the index into a mask: layer 10 becomes 1024.
        attribute.EnemyLayer = 1 << EnemyLayer;
        attribute.targetLayerMask = EnemyLayerMask;
        attribute.DamageAmount = ShootDamage;
    }

    public void SetHealth(float h) => Health = h;

    /// <summary>
    /// Bypasses UpdateState, so StateConditions does not redirect this change.
    /// </summary>
    public void SetState(State state) => AttackState = state;

    public void SetAlive() => isDead = false;

    /// <summary>Moves the fighter to a random vertex of the navigation grid when a grid point lies within 2 units of it.</summary>
    public void SetClosestPOS()
    {
        var vertices = NavMesh.CalculateTriangulation().vertices;
        // With no vertices, or no grid point near the chosen one, the fighter stays where it is.
        if (vertices.Length == 0) return;
        var vertex = vertices[Random.Range(0, vertices.Length)];
        if (NavMesh.SamplePosition(vertex, out var hit, ClosestPointReach, NavMesh.AllAreas)) transform.position = hit.position;
    }
}
