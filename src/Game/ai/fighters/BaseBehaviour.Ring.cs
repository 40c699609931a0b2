using RoboShift.Kits.Combat;

namespace RoboShift.AI.Fighters;

// The fighter in the ring round the player: near the player it waits on the ring until it holds one of the few
// attack turns, glows before each strike, gives the turn back after each attack pass, and shows the blows it takes.
public partial class BaseBehaviour
{
    private const float SpotTolerance = 0.6f;

    private RingMember? _ring;
    private CombatFeedback? _feedback;

    /// <summary>Shooters fire from where they stand; only fighters that close in queue for a turn.</summary>
    protected virtual bool TakesTurns => true;

    /// <summary>In a ring that has the player in it (a fighter without one, or a scene without a player in the ring, fights as before).</summary>
    private bool InRing => _ring is { enabled: true } && TakesTurns && CombatRing.Target is not null;

    private void FindRingParts()
    {
        _ring = GetComponent<RingMember>();
        _feedback = GetComponent<CombatFeedback>();
    }

    /// <summary>Close to the player without a turn: walks to its spot on the waiting ring and faces the player; true while it waits.</summary>
    private bool WaitsItsTurn(Transform seen, NavMeshAgent agent)
    {
        if (!InRing || Vector3.Distance(transform.position, seen.position) > _ring!.waitDistance + 1f) return false;
        if (_ring.TryTakeTurn()) return false;
        var spot = _ring.WaitingSpot();
        if (Vector3.Distance(transform.position, spot) > SpotTolerance)
        {
            agent.speed = Speed;
            agent.SetDestination(spot);
            Play(WalkState);
        }
        else
        {
            agent.SetDestination(transform.position);
            Play(IdleState);
        }
        LookAtCustom(seen);
        return true;
    }

    /// <summary>After one attack pass in the ring the turn goes back and the fighter queues again from the chase.</summary>
    private void AfterAttackPass()
    {
        if (!InRing || AttackState != State.Attack) return;
        _ring!.EndTurn();
        BackToChase();
    }

    private void StrikeStarts()
    {
        if (AttackState == State.Attack) _feedback?.WindUp();
    }

    private void Struck(float amount) => _feedback?.Struck((int)MathF.Round(amount));

    /// <summary>A fallen fighter leaves the ring at once, so the others need not wait for its body to go.</summary>
    private void LeaveRing()
    {
        if (_ring is null) return;
        _ring.EndTurn();
        _ring.enabled = false;
    }

    /// <summary>The body breaks into its pieces as it goes.</summary>
    private void FallApart() => _feedback?.Died();
}
