using RoboShift.AI;
using RoboShift.Kits.Projectiles;

namespace RoboShift.Components;

/// <summary>
/// A homing shot. Setting <see cref="initializeTarget"/> aims it at <see cref="tempEnemyTarget"/>: it spins,
/// flies at twice its starting distance per second (so it arrives in about half a second) and, on touching
/// an enemy, damages the agent the enemy belongs to and is destroyed.
/// </summary>
public class BulletScript : Behaviour
{
    public Vector3 tempPos;
    public Transform? tempTarget;
    public Transform? tempEnemyTarget;
    public bool followTraget;
    public bool initializeTarget;
    public float moveSpeed;
    public int damageToGive;

    protected override void Update()
    {
        if (initializeTarget)
        {
            initializeTarget = false;
            Aim();
        }
        if (followTraget && IsAlive(tempEnemyTarget))
            transform.position = Mathf.MoveTowards(transform.position, tempEnemyTarget!.position, moveSpeed * 2f * Time.deltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Enemy")) return;
        other.GetComponentInParent<IAgentDamage>()?.GetDamage(damageToGive, null);
        Destroy(gameObject);
    }

    private void Aim()
    {
        if (!IsAlive(tempEnemyTarget))
        {
            Debug.LogWarning($"BulletScript on '{name}' was told to aim without a target");
            return;
        }
        damageToGive = 10;
        var spin = GetComponent<ProjectileSpin>();
        if (spin is not null) spin.enabled = true;
        tempPos = tempEnemyTarget!.position;
        tempTarget = tempEnemyTarget;
        moveSpeed = Vector3.Distance(transform.position, tempPos);
        followTraget = true;
    }
}
