/*
 * Forms a ring of ten craft and then releases them one at a time. Circle_Spawn starts a routine
 * that tweens each copy to its CircleSlot corner, then starts two routines side by side:
 * StartCircleMove, which walks circul_moveshot in slot order, and the circles' fire run.
 */
using System.Collections;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

// The circle formation: ten craft on the corners of a ten-sided figure, then diving at the player one by one.
public partial class JetWaves
{
    /// <summary>Turn between two edges of the ten-sided figure, in radians (36°).</summary>
    public const float DecagonTurn = 0.628318f;

    public JetTemplate? Circle;
    public readonly Circul_AI?[] circul_moveshot = new Circul_AI?[10];
    /// <summary>
    /// Next slot to release; it stays at 10 after a full walk, so another walk releases nobody
    /// unless it is set back.
    /// </summary>
    public int tempMove;
    public readonly CraftList Circlelist = new();
    public bool enemycanfire3;

    public void Circle_Spawn() => Begin(CircleSpawnRoutine(), Circle, nameof(Circle));

    /// <summary>Slot <paramref name="i"/> (0 to 9) of the figure: the corners walked from (0.5, 0.7, 1), side 1.</summary>
    public static Vector3 CircleSlot(int i)
    {
        // One unit left of corner 0, because the loop adds edge 0 as well: i = 0 gives x 0.5, z 1,
        // and i = 1 about x 1.31, z 1.59.
        var target = new Vector3(-0.5f, 0f, 1f);
        for (int k = 0; k <= i; k++) target += new Vector3(MathF.Cos(k * DecagonTurn), 0f, MathF.Sin(k * DecagonTurn));
        target.Y = 0.7f;
        return target;
    }

    private IEnumerator CircleSpawnRoutine()
    {
        yield return RealTwo;
        enemycanfire3 = true;
        var container = new GameObject("Container");
        container.transform.SetParent(PlayParent, false);
        for (int i = 0; i < 10; i++)
        {
            var go = Copy(Circle);
            var craft = go.GetComponent<Circul_AI>();
            if (craft is not null) Circlelist.Add(craft);
            go.transform.SetParent(container.transform, true);
            circul_moveshot[i] = craft;
            var collider = go.GetComponent<Collider>();
            // Off while the copy waits at the template's position; it comes back as the tween
            // starts, not when it ends.
            if (collider is not null) collider.enabled = false;
            var target = CircleSlot(i);
            yield return RealPoint2;
            Tweens.Move(go.transform, target, 1f);
            if (collider is not null) collider.enabled = true;
        }
        yield return RealHalf;
        StartCoroutine(StartCircleMove());
        StartCoroutine(FireRun(FireKind.Circles));
    }

    private IEnumerator StartCircleMove()
    {
        while (tempMove < 10)
        {
            var craft = circul_moveshot[tempMove];
            if (craft is not null && craft.isActiveAndEnabled && !craft.alreadyCollided)
            {
                craft.SetTheMoveTrigger();
                craft.transform.Rotate(0f, 180f, 0f);
                yield return Half;
            }
            else
            {
                // A craft that is gone costs one frame, not half a second.
                yield return null;
            }
            tempMove++;
        }
    }
}
