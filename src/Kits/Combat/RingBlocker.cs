namespace RoboShift.Kits.Combat;

/// <summary>
/// A body enemies must not stand in: the player's robot, a vehicle. Every <see cref="RingMember"/> is kept at
/// least its own radius outside <see cref="radius"/>. The one marked <see cref="isTarget"/> is what members
/// take turns to attack and wait round.
/// </summary>
public sealed class RingBlocker : Behaviour
{
    public float radius = 0.7f;
    public bool isTarget = true;

    protected override void OnEnable() => CombatRing.Add(this);

    protected override void OnDisable() => CombatRing.Remove(this);
}
