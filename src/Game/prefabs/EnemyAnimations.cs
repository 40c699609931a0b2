using RoboShift.Art;
using RoboShift.AI;

namespace RoboShift.Prefabs;

/// <summary>
/// The clips of the walking enemies, posing the limbs that <see cref="EnemyModels"/> names: walk and run cycles,
/// an attack whose hit moment calls <c>ApplyDamage</c> as the right arm swings through, a hit reaction, an idle
/// pause and a fall. One controller serves every enemy.
/// </summary>
public static class EnemyAnimations
{
    /// <summary>Normalised time of the attack's hit moment: the fist at the front of its swing.</summary>
    public const float HitMoment = 0.55f;
    public const float AttackLength = 0.9f;

    private static AnimatorController? _humanoid;

    /// <summary>The shared controller with the states "Walk", "Run", "Attack", "Idle", "GetHit" and "Death".</summary>
    public static AnimatorController Humanoid => _humanoid ??= BuildHumanoid();

    private static Quaternion Pitch(float degrees) => Rotation.Euler(degrees, 0f, 0f);

    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    private static AnimationClip Cycle(string name, float length, float legSwing, float armSwing, float lean, float bob)
    {
        return new AnimationClip(name, length, loop: true)
            .Rotate(EnemyModels.LegL, t => Pitch(legSwing * Wave(t)))
            .Rotate(EnemyModels.LegR, t => Pitch(-legSwing * Wave(t)))
            .Rotate(EnemyModels.ArmL, t => Pitch(-armSwing * Wave(t)))
            .Rotate(EnemyModels.ArmR, t => Pitch(armSwing * Wave(t)))
            .Rotate(EnemyModels.Torso, _ => Pitch(lean))
            .Move(EnemyModels.Hips, t => new Vector3(0f, EnemyModels.HipHeight + bob * MathF.Abs(Wave(t)), 0f));
    }

    /// <summary>Wind back, swing through on the hit moment, recover; the left arm guards.</summary>
    private static float ArmSwing(float t)
    {
        if (t < 0.4f) return Mathf.Lerp(0f, 70f, t / 0.4f);
        if (t < HitMoment) return Mathf.Lerp(70f, -110f, (t - 0.4f) / (HitMoment - 0.4f));
        return Mathf.Lerp(-110f, 0f, (t - HitMoment) / (1f - HitMoment));
    }

    private static AnimatorController BuildHumanoid()
    {
        var walk = Cycle(AIBehaviours.WalkState, 0.9f, 28f, 22f, 4f, 0.05f);
        var run = Cycle(AIBehaviours.RunState, 0.55f, 45f, 40f, 14f, 0.1f);

        var attack = new AnimationClip(AIBehaviours.AttackState, AttackLength, loop: true)
            .Rotate(EnemyModels.ArmR, t => Pitch(ArmSwing(t)))
            .Rotate(EnemyModels.ArmL, _ => Pitch(-60f))
            .Rotate(EnemyModels.Torso, t => Rotation.Euler(8f, t < HitMoment ? 25f * t / HitMoment : 25f * (1f - t) / (1f - HitMoment) - 20f * MathF.Sin((t - HitMoment) * MathF.PI), 0f))
            .Rotate(EnemyModels.LegL, _ => Pitch(-15f))
            .Rotate(EnemyModels.LegR, _ => Pitch(10f))
            .AddEvent(nameof(AIManager.ApplyDamage), HitMoment)
            .AddEvent(nameof(AIManager.AfterAttack), 1f);

        var idle = new AnimationClip(AIBehaviours.IdleState, 1.5f, loop: true)
            .Rotate(EnemyModels.ArmL, t => Rotation.Euler(0f, 0f, 6f + 3f * Wave(t)))
            .Rotate(EnemyModels.ArmR, t => Rotation.Euler(0f, 0f, -6f - 3f * Wave(t)))
            .Move(EnemyModels.Hips, t => new Vector3(0f, EnemyModels.HipHeight - 0.02f * (1f + Wave(t)), 0f))
            .AddEvent(nameof(AIManager.AfterIdle), 1f);

        var getHit = new AnimationClip(AIBehaviours.GetHitState, 0.45f)
            .Rotate(EnemyModels.Torso, t => Pitch(-30f * MathF.Sin(t * MathF.PI)))
            .Rotate(EnemyModels.Head, t => Pitch(-20f * MathF.Sin(t * MathF.PI)))
            .Rotate(EnemyModels.ArmL, t => Rotation.Euler(0f, 0f, 50f * MathF.Sin(t * MathF.PI)))
            .Rotate(EnemyModels.ArmR, t => Rotation.Euler(0f, 0f, -50f * MathF.Sin(t * MathF.PI)))
            .AddEvent(nameof(AIManager.AfterGetHit), 1f);

        var death = new AnimationClip(AIBehaviours.DeathState, 0.9f)
            .Rotate(EnemyModels.Body, t => Pitch(-90f * Mathf.Clamp01(t * 1.4f)))
            .Move(EnemyModels.Body, t => new Vector3(0f, 0.3f * Mathf.Clamp01(t * 1.4f), 0f))
            .AddEvent(nameof(AIManager.HideBody), 0.9f)
            .AddEvent(nameof(AIManager.FinalDeath), 1f);

        var controller = new AnimatorController("Enemy");
        var walkState = controller.AddState(AIBehaviours.WalkState, walk);
        controller.AddState(AIBehaviours.RunState, run);
        controller.AddState(AIBehaviours.AttackState, attack);
        controller.AddState(AIBehaviours.IdleState, idle);
        var hitState = controller.AddState(AIBehaviours.GetHitState, getHit);
        controller.AddState(AIBehaviours.DeathState, death);
        // After the flinch the body walks on rather than freezing in the last pose.
        var recover = hitState.AddTransition(walkState);
        recover.hasExitTime = true;
        recover.exitTime = 1f;
        controller.stateMachine.defaultState = walkState;
        return controller;
    }
}
