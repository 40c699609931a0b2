namespace RoboShift.AI.Fighters;

/// <summary>
/// On each attack state of a fighter's animator: arms the hit box of the attack that the state plays while the
/// state runs, with that attack's damage and the fighter's target layers, and disarms it when the state is left.
/// </summary>
public sealed class AIAttackBehaviour : StateMachineBehaviour
{
    public LayerMask EnemyLayerMask;
    public int EnemyLayer = 10;
    public float DamageAmount = 20f;
    public int HitBoxNumber;
    public int animationIndex;
    public BaseBehaviour? Controller;
    public AIHitBoxDamage? Damage;

    private bool _resolved;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (Controller is null)
        {
            Controller = animator.GetComponent<BaseBehaviour>();
            if (Controller is null) return;
            EnemyLayer = Controller.EnemyLayer;
            EnemyLayerMask = Controller.EnemyLayerMask;
        }
        if (!_resolved) Resolve(stateInfo);
        if (Damage is null) return;
        var collider = Damage.GetComponent<Collider>();
        if (collider is not null) collider.enabled = true;
        Damage.Attack = true;
        Damage.DamageAmount = DamageAmount;
        Damage.LayerNumber = EnemyLayer;
        Damage.layerMask = EnemyLayerMask;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (Damage is null) return;
        var collider = Damage.GetComponent<Collider>();
        if (collider is not null) collider.enabled = false;
        Damage.Attack = false;
    }

    /// <summary>The first time only: which row of the attack table this state plays and which hit box it arms.</summary>
    private void Resolve(AnimatorStateInfo stateInfo)
    {
        var fighter = Controller!;
        var table = fighter.BaseAttackAnimationOverrideController;
        animationIndex = 0;
        for (int i = 0; i < table.Length; i++)
        {
            if (!stateInfo.IsName(table[i].ClipName.ToString())) continue;
            animationIndex = i;
            break;
        }
        // The hit boxes are collected when the fighter is enabled; before that there is nothing to arm yet.
        var boxes = fighter.HitBoxDamageCache;
        if (table.Length == 0 || boxes.Length == 0) return;
        var row = table[animationIndex];
        HitBoxNumber = 0;
        for (int i = 0; i < boxes.Length; i++)
        {
            if (boxes[i].Type != row.Type) continue;
            HitBoxNumber = i;
            break;
        }
        Damage = boxes[HitBoxNumber];
        DamageAmount = row.Damage;
        _resolved = true;
    }
}
