using System.Collections;
using RoboShift.AI;

namespace RoboShift.Components;

/// <summary>
/// A pooled bullet. It goes back to its pool 2 s (game time) after each enable, or as soon as it touches
/// anything; a hit on a target layer deals <see cref="DamageAmount"/> when a <see cref="HitEffect"/> is set.
/// </summary>
public class BulletAttribute : Behaviour
{
    private static readonly WaitForSeconds ReturnWait = new(2f);

    public LayerMask targetLayerMask;
    public LayerMask EnemyLayer;
    public float DamageAmount;
    public Prefab? HitEffect;
    public PoolItem? poolItem;

    private Rigidbody? _body;

    protected override void Start()
    {
        poolItem ??= GetComponent<PoolItem>();
        _body = GetComponent<Rigidbody>();
    }

    protected override void OnEnable() => StartCoroutine(ReturnLater());

    protected override void OnCollisionEnter(Collision collision)
    {
        var hit = collision.gameObject;
        if (targetLayerMask.Contains(hit.layer))
        {
            if (HitEffect is not null)
            {
                AttackDamage.Deal(hit, DamageAmount);
                ReturnToPool();
            }
            (_body ??= GetComponent<Rigidbody>())?.velocity = Vector3.Zero;
        }
        ReturnToPool();
    }

    private IEnumerator ReturnLater()
    {
        yield return ReturnWait;
        ReturnToPool();
    }

    private void ReturnToPool()
    {
        poolItem ??= GetComponent<PoolItem>();
        if (poolItem is null || PoolHandler.Instance is null || !gameObject.activeSelf) return;
        PoolHandler.Instance.ReturnToPool(poolItem.PoolName, gameObject);
    }
}
