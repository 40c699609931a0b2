/*
 * Lays out a grid of invaders row by row. The routine copies a whole row in one frame at the
 * template's position, tweens each craft to its InvaderSlot, waits, and starts one more fire run.
 * These runs draw from the whole Invaderlist and share enemycanfire2.
 */
using System.Collections;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

// The invader grid: rows of craft laid out from a corner, one row a second.
public partial class JetWaves
{
    public JetTemplate? EnemyObject;
    public Vector3 starPos;
    public Transform? container;
    public int numberOfRows;
    public int objectPerRow;
    /// <summary>
    /// With spacing 0.5, craft 2 of row 1 goes to starPos.X - 1 and starPos.Z + 0.5.
    /// </summary>
    public float spacing;
    public readonly CraftList Invaderlist = new();
    public bool enemycanfire2;

    public void Spawn_Invader() => Begin(InvaderSpawnRoutine(), EnemyObject, nameof(EnemyObject));

    /// <summary>Where invader <paramref name="i"/> of row <paramref name="r"/> goes.</summary>
    public Vector3 InvaderSlot(int i, int r) => new(starPos.X - spacing * i, starPos.Y, starPos.Z + spacing * r);

    private IEnumerator InvaderSpawnRoutine()
    {
        enemycanfire2 = true;
        yield return RealTwo;
        for (int r = 0; r < numberOfRows; r++)
        {
            for (int i = 0; i < objectPerRow; i++)
            {
                var go = JetSpawns.Spawn(EnemyObject!.prefab, EnemyObject.position, Quaternion.Identity);
                var craft = go.GetComponent<Invader_Ai>();
                if (craft is not null) Invaderlist.Add(craft);
                if (container is not null) go.transform.SetParent(container, true);
                Tweens.Move(go.transform, InvaderSlot(i, r), 1f);
            }
            // Matches the 1 s tween, so a row has about arrived when the next appears.
            yield return RealOne;
            StartCoroutine(FireRun(FireKind.Invaders));
        }
        yield return RealOne;
    }
}
