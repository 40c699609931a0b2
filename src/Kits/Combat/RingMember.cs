namespace RoboShift.Kits.Combat;

/// <summary>
/// An enemy in the ring round the player: kept out of every <see cref="RingBlocker"/> and apart from the other
/// members, and allowed to attack only while it holds one of the ring's few turns.
/// </summary>
public sealed class RingMember : Behaviour
{
    public float radius = 0.5f;

    /// <summary>Where this member waits for its turn, measured from the target's centre.</summary>
    public float waitDistance = 3f;

    internal float turnStarted = -1f;
    internal float restUntil;
    internal float waitingSince = -1f;
    internal float lastAsked = -1f;

    /// <summary>True while it holds an attack turn.</summary>
    public bool hasTurn => turnStarted >= 0f;

    /// <summary>Asks for an attack turn; true when it has one (already or now).</summary>
    public bool TryTakeTurn() => CombatRing.TryTakeTurn(this);

    /// <summary>Gives the turn back after the attack, and rests a little so the others get theirs.</summary>
    public void EndTurn() => CombatRing.EndTurn(this);

    /// <summary>
    /// The spot on the waiting ring in this member's direction from the target, <see cref="waitDistance"/> out from
    /// the target's footprint (a round target: from its centre), or its own place without a target.
    /// </summary>
    public Vector3 WaitingSpot()
    {
        var target = CombatRing.Target;
        if (target is null) return transform.position;
        var p = transform.position;
        var footprint = target.Footprint;
        var nearest = footprint.Nearest(p);
        var spot = nearest + footprint.Away(p, nearest) * waitDistance;
        return spot with { Y = footprint.Centre.Y };
    }

    /// <summary>How far it is from the target's footprint (a round target: from its centre), or infinity without one.</summary>
    public float DistanceToTarget() => CombatRing.Target is { } target ? target.DistanceTo(transform.position) : float.PositiveInfinity;

    protected override void OnEnable() => CombatRing.Add(this);

    protected override void OnDisable() => CombatRing.Remove(this);
}
