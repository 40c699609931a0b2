using RoboShift.AI;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// What a walking enemy's death is worth in a story level: the kill reward and kill count of the handler, the
/// controller's kill count, and a random pickup dropped where it fell.
/// </summary>
public sealed class EnemyDeathRewards : Behaviour
{
    private static readonly Vector3 DropLift = new(0f, 3f, 0f);

    protected override void Awake()
    {
        var agent = GetComponent<AIManager>();
        agent?.onDeath.AddListener(Died);
    }

    private void Died()
    {
        var handler = Handler.Instance;
        if (handler is null) return;
        handler.EnemyReward();
        handler.OnLevelCompleteCondition();
        Plix_GameController.Instance?.EnemyDied();
        if (handler.PickableItem.Length > 0)
        {
            var drop = handler.PickableItem[Random.Range(0, handler.PickableItem.Length)];
            var landing = transform.position;
            landing.Y = 0f;
            Object.Instantiate(drop, landing + DropLift * 0.35f, Quaternion.Identity);
        }
    }
}
