using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.AI;

/// <summary>
/// Takes "RecieveDamage" for the player (whose health is the transformation handler's) or for a turret enemy
/// (its own health; at zero it explodes, leaves its wreck and is removed).
/// </summary>
public sealed class Healthmanager : Behaviour
{
    private static readonly Vector3 WreckLift = new(0f, 3f, 0f);

    public bool Enemy;
    public Image? HealthBar;
    public Prefab? ExplosionParticle;
    public Prefab? destroyBody;
    public float MaxHealth;
    public float Currenthalth;

    private bool _destroyed;

    public void RecieveDamage(float damage)
    {
        if (!Enemy)
        {
            PlayerDamage.Apply(damage);
            return;
        }
        Currenthalth -= damage;
        float fill = MaxHealth > 0f ? Currenthalth / MaxHealth : 0f;
        if (HealthBar is not null) HealthBar.fillAmount = fill;
        // The turret goes at the end of the frame: a second hit in the same frame must not blow it up twice.
        if (fill <= 0f && !_destroyed) Explode();
    }

    private void Explode()
    {
        _destroyed = true;
        var t = transform;
        if (ExplosionParticle is not null) Object.Instantiate(ExplosionParticle, t.position, t.rotation);
        var weapons = GetComponentsInChildren<ITurretWeapon>(includeInactive: true);
        for (int i = 0; i < weapons.Length; i++)
            if (weapons[i] is Component part) Object.Destroy(part);
        if (destroyBody is not null) Object.Instantiate(destroyBody, t.position + WreckLift, t.rotation);
        Object.Destroy(gameObject);
    }
}
