namespace RoboShift.AI.Fighters;

/// <summary>
/// A plain hit box for scenery and props: armed, it disarms on the first collider of exactly layer
/// <see cref="LayerNumber"/>; a special one raises <see cref="TriggerEnter"/>, an ordinary one does nothing more.
/// </summary>
public sealed class HitBoxDamage : Behaviour
{
    public bool Attack;
    public bool IsSpecial;
    public int Type;
    public readonly GameEvent TriggerEnter = new();
    public float DamageAmount;
    public int LayerNumber;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Attack || other.gameObject.layer != LayerNumber) return;
        Attack = false;
        if (IsSpecial) TriggerEnter.Invoke();
    }
}
