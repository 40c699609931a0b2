namespace RoboShift.AI.Shooters;

/// <summary>
/// The player's blows, blasts and shells arrive as "RecieveDamage"; a shooting unit answers "Damage". This passes
/// the one on as the other, so the player can fight the units with every attack it has.
/// </summary>
public sealed class UnitDamageRelay : Behaviour
{
    public AIBehaviour? unit;

    protected override void Awake() => unit ??= GetComponent<AIBehaviour>();

    public void RecieveDamage(float amount) => unit?.Damage(amount);
}
