namespace RoboShift.AI.Fighters;

/// <summary>The fighter's states, in the order its routine knows them.</summary>
public enum State
{
    Idle,
    Rampage,
    Patrol,
    Chase,
    Attack,
    MeleeAttack,
    Dead,
}
