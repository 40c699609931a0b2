using RoboShift.AI;
using RoboShift.Kits.Weapons;

namespace RoboShift.Components;

/// <summary>
/// Lets a launcher shot hurt navigation agents too: the kit's projectile only sends its damage message, which
/// agents have no receiver for, so this hands them the blow directly. It must sit before the projectile on the
/// shot, which puts the shot away on the same contact.
/// </summary>
public sealed class AgentHit : Behaviour
{
    private Projectile? _shot;

    protected override void Awake() => _shot = GetComponent<Projectile>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (_shot is null || !_shot.targetMask.Contains(collision.gameObject.layer)) return;
        collision.gameObject.GetComponentInParent<IAgentDamage>()?.GetDamage((int)MathF.Round(_shot.damage), null);
    }
}
