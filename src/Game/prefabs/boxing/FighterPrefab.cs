/*
 * Assembles the player's fighter and gives it the same static moves that feed its animator, so
 * each blow it is handed has a state of that name. The layer masks keep the sides apart: the
 * fighter strikes only the enemy layer, and neither side counts as ground. Build also links
 * fighter and arena in both directions, so the arena must exist first.
 */
using RoboShift.Art;
using RoboShift.Kits.Brawler;
using RoboShift.Kits.CharacterMotor;
using RoboShift.Kits.Combat;

namespace RoboShift.Prefabs;

/// <summary>
/// The player's fighter: the walking robot in the chosen colour on a character motor, with the fighting kit's
/// fighter, health and hit flash, tagged "Player" on the fighter layer. Its blows look for enemies only.
/// </summary>
public static class FighterPrefab
{
    public const float MaxHp = 100f;

    public static GameObject Build(Color body, BrawlArena arena, Transform camera)
    {
        var go = new GameObject("Fighter") { tag = "Player", layer = BrawlLayers.Fighter };
        var model = RobotModel.Build(go.transform, body);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.7f;
        capsule.height = RobotModel.Height;
        capsule.center = new Vector3(0f, RobotModel.Height * 0.5f, 0f);
        go.AddComponent<Rigidbody>().mass = 100f;
        var motor = go.AddComponent<CharacterMotor>();
        motor.walkSpeed = 5.5f;
        motor.runSpeed = 8f;
        motor.jumpSpeed = 8.5f;
        motor.turnSpeed = 720f;
        // Inverts the two character bits (9 and 11), leaving every other layer as ground, so
        // nobody can stand on a brawler or on their own capsule.
        motor.groundLayers = ~(BrawlLayers.FighterMask | BrawlLayers.EnemyMask);

        var animator = go.AddComponent<Animator>();
        // Copied into a new list, because the arrays in BrawlMoves are shared and must not change.
        var moves = new List<BrawlMove>(BrawlMoves.Punches);
        moves.AddRange(BrawlMoves.Kicks);
        moves.AddRange(BrawlMoves.WeaponSwings);
        moves.Add(BrawlMoves.JumpKick);
        animator.runtimeAnimatorController = BrawlAnimators.Build("Fighter", moves, overheadWindUp: false);

        var health = go.AddComponent<BrawlHealth>();
        health.MaxHp = MaxHp;
        go.AddComponent<HitFlash>().seconds = BrawlEffects.FlashSeconds;
        health.Hurt += hit => BrawlEffects.Damage(go.transform, hit, BrawlEffects.FighterHurtColor);
        var fighter = go.AddComponent<PlayerFighter>();
        fighter.punches = BrawlMoves.Punches;
        fighter.kicks = BrawlMoves.Kicks;
        fighter.weaponSwings = BrawlMoves.WeaponSwings;
        fighter.jumpKick = BrawlMoves.JumpKick;
        fighter.cameraTransform = camera;
        fighter.targetLayers = BrawlLayers.EnemyMask;
        fighter.arena = arena;
        // The joint hangs from the arm so a held weapon follows its swing; the path must match the
        // names in the robot model.
        fighter.weaponHand = Shapes.Joint("Weapon Hand", model.transform.Find("Body/Torso/RightArm")!, new Vector3(0f, -1.1f, 0.1f)).transform;
        fighter.hitSpark = BrawlEffects.HitSpark(go.transform);
        arena.fighter = fighter;
        return go;
    }
}
