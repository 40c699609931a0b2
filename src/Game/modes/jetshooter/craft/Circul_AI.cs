/*
 * Steers a dive with two flags on top of JetCraft's hit and count rules. OnEnable clears both and
 * looks up the player, SetTheMoveTrigger stores the start and sets Diving, and FixedUpdate swaps
 * Diving for Returning near the player. Returning stays set afterwards, so later steps hold the
 * craft at StartPosition.
 */
using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// A circle craft: it waits in its formation until its dive is triggered, then flies at the player's jet, and
/// once within 1.5 units turns back to where it started and stays there.
/// </summary>
public class Circul_AI : JetCraft
{
    public const float TurnBackDistance = 1.5f;

    public int invader_health = 1;
    public float step = 2f;
    public bool isdie;
    public Transform? player;

    public bool Diving { get; private set; }
    public bool Returning { get; private set; }
    public Vector3 StartPosition { get; private set; }

    protected override ref int Health => ref invader_health;
    public override CraftCounter Counter => CraftCounter.Circle;

    protected override void OnEnable()
    {
        base.OnEnable();
        isdie = false;
        Diving = false;
        Returning = false;
        player = GameObject.FindWithTag(JetTags.Player)?.transform;
    }

    public void SetTheMoveTrigger()
    {
        // Read at each call, so a trigger in mid-dive makes that point the new place to return to.
        StartPosition = transform.position;
        Diving = true;
        Returning = false;
    }

    protected override void FixedUpdate()
    {
        // Without a living player the craft stops where it is, even on its way back.
        if (player is null || !IsAlive(player)) return;
        float stride = step * Time.deltaTime;
        if (Diving)
        {
            var target = player.position;
            transform.position = MoveTowards(transform.position, target, stride);
            if (Vector3.Distance(transform.position, target) < TurnBackDistance)
            {
                Diving = false;
                Returning = true;
            }
        }
        else if (Returning)
        {
            transform.position = MoveTowards(transform.position, StartPosition, stride);
        }
    }

    protected override bool MayDie()
    {
        if (isdie) return false;
        isdie = true;
        return true;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        // Snapping to the target within one step prevents overshoot, and a zero length never
        // reaches the division; 10 units away with maxStep 0.04, it moves 0.04.
        return length <= maxStep || length == 0f ? to : from + d / length * maxStep;
    }
}
