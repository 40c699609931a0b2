namespace RoboShift.AI.Fighters;

// The animator side of attacking: entering and leaving attacks, the close-range blows, the special, the ragdoll.
public partial class BaseBehaviour
{
    public void StopAttack()
    {
        if (Anim is null || Anim.GetBool(AttackExitParam)) return;
        Anim.SetBool(AttackExitParam, true);
        Anim.SetBool(AttackEnterParam, false);
    }

    public void StartAttack()
    {
        if (Anim is not null && !Anim.GetBool(AttackEnterParam))
        {
            Anim.SetBool(AttackEnterParam, true);
            Anim.SetBool(AttackExitParam, false);
        }
        Attack();
        StrikeStarts();
        // As many seconds as clips play on the first layer: one second for a single clip, whatever its length.
        int clips = Anim?.GetCurrentAnimatorClipInfoCount(0) ?? 0;
        Invoke(nameof(ResetAnimator), clips);
    }

    public void ResetAnimator()
    {
        AttackNumber = 0;
        if (Anim is null) return;
        Anim.SetInteger(AttackNumberParam, 0);
        Anim.SetBool(AttackEnterParam, false);
    }

    /// <summary>Walks in to striking distance, backs off to the ranged attack beyond reach, else punches or kicks.</summary>
    public void StartMeleeAttack()
    {
        var seen = View?.Target;
        if (Anim is not null && !Anim.GetBool(MeleeAttackParam))
        {
            Anim.SetBool(MeleeAttackParam, true);
            Anim.SetBool(MeleeAttackExitParam, false);
        }
        if (seen is null) return;
        float d = Vector3.Distance(transform.position, seen.position);
        if (d > StayFromPlayer && d < MeleeAttackRange)
        {
            LookAtCustom(seen);
            if (Agent is not null) Agent.speed = Speed;
            Anim?.SetBool(WalkParam, true);
            return;
        }
        if (d > MeleeAttackRange)
        {
            StopMeleeAttack();
            UpdateState(State.Attack);
            if (View is not null) View.enabled = false;
        }
        else
        {
            if (View is not null) View.enabled = true;
            Anim?.SetBool(WalkParam, false);
            if (Agent is not null) Agent.speed = Speed;
            AttackNumber = Random.Range(1, 3);
            Anim?.SetTrigger(AttackNumber == 1 ? PunchTrigger : KickTrigger);
        }
        ScheduleSpecial();
    }

    public void StopMeleeAttack()
    {
        if (Anim is null || Anim.GetBool(MeleeAttackExitParam)) return;
        Anim.SetBool(MeleeAttackExitParam, true);
        Anim.SetBool(MeleeAttackParam, false);
    }

    /// <summary>Suspends the state routine and plays the special; its clip's events light and end the fire.</summary>
    public void SpecialAttack()
    {
        // A fighter that fell while the special waited does not rise to throw it.
        if (isDead) return;
        StopAttack();
        isStarted = false;
        Play(SpecialState);
        GiveDamage(SpecialDamage);
    }

    public void StartFireThrow() => SpecialParticle?.Play();

    public void StopFireThrow()
    {
        SpecialParticle?.Stop();
        isStarted = true;
        // The old pass may still be waiting: one routine at a time, or the fighter would tick twice.
        if (_routine is not null) StopCoroutine(_routine);
        _routine = StartCoroutine(UpdateEnum());
    }

    /// <summary>On: the ragdoll bodies fall freely and their colliders meet the world. Off: both rest.</summary>
    public void RagdollActive(bool on)
    {
        for (int i = 0; i < body.Length; i++) body[i].isKinematic = !on;
        for (int i = 0; i < Col.Length; i++) Col[i].enabled = on;
    }

    public void RetrieveAllCollider()
    {
        if (Pelvis is null) return;
        body = Pelvis.GetComponentsInChildren<Rigidbody>(includeInactive: true);
        Col = Pelvis.GetComponentsInChildren<Collider>(includeInactive: true);
    }

    public void DisableAllCollider()
    {
        for (int i = 0; i < Col.Length; i++) Col[i].enabled = false;
    }
}
