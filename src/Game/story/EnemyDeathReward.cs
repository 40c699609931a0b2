using RoboShift.AI;

namespace RoboShift.Story;

/// <summary>
/// What a walking enemy's death is worth in a story level: the enemy reward, a random pickup dropped where it fell
/// and, in kill-target levels, one kill. Bound to the agent's death event on its own object.
/// </summary>
public sealed class EnemyDeathReward : Behaviour
{
    private static readonly Vector3 DropLift = new(0f, 3f, 0f);

    /// <summary>Counts towards the level's kill target.</summary>
    public bool countsKill = true;

    private AIManager? _agent;

    protected override void Awake()
    {
        _agent = GetComponent<AIManager>();
        _agent?.onDeath.AddListener(Pay);
    }

    protected override void OnDestroy() => _agent?.onDeath.RemoveListener(Pay);

    private void Pay()
    {
        var handler = Handler.Instance;
        if (handler is null) return;
        handler.EnemyReward();
        var drops = handler.PickableItem;
        if (drops.Length > 0) PickupDropper.Drop(drops[Random.Range(0, drops.Length)], transform.position + DropLift);
        if (countsKill) handler.OnLevelCompleteCondition();
    }
}
