namespace RoboShift.AI.Fighters;

/// <summary>
/// A hit box on a fighter's limb. Armed by its attack state, it lands one blow on the first collider of
/// <see cref="layerMask"/> it meets and disarms: a special box raises <see cref="TriggerEnter"/>, any other reports
/// the blow through the fighter and deals it to what it struck.
/// </summary>
public sealed class AIHitBoxDamage : Behaviour
{
    public bool Attack;
    public bool IsSpecial;
    public int Type;
    public readonly GameEvent TriggerEnter = new();
    public float DamageAmount;
    public int LayerNumber;
    public LayerMask layerMask;
    public BaseBehaviour? Control;

    protected override void Awake() => Control = GetComponentInParent<BaseBehaviour>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Attack || !layerMask.Contains(other.gameObject.layer)) return;
        Attack = false;
        if (IsSpecial)
        {
            TriggerEnter.Invoke();
            return;
        }
        Control?.GiveDamage(DamageAmount);
        other.gameObject.SendMessageUpwards(AttackDamage.Message, DamageAmount);
    }
}
