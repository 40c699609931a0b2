using System.Collections;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

// The triangle formation: rows of 1, 2, 3, … craft, the single craft lowest, the widest row furthest up.
public partial class JetWaves
{
    /// <summary>Height of an equilateral triangle of side 1.</summary>
    public const float RowHeight = 0.86602545f;

    public JetTemplate? triagle;
    public int rows = 5;
    public float size = 1f;
    public Transform? triangle_Container;
    public readonly CraftList Trianglelist = new();
    public bool enemycanfire4;

    public void Triangle_Spawn() => Begin(TriangleSpawnRoutine(), triagle, nameof(triagle));

    /// <summary>Hidden at level start, shown when the first triangle arrives.</summary>
    public void HideTriangleContainer() => triangle_Container?.gameObject.SetActive(false);

    /// <summary>Where craft <paramref name="x"/> of row <paramref name="y"/> goes.</summary>
    public static Vector3 TriangleSlot(int x, int y, float edge) => new((x - 0.5f * y) * edge, 0.7f, edge * y * RowHeight);

    private IEnumerator TriangleSpawnRoutine()
    {
        enemycanfire4 = true;
        yield return RealThree;
        var turned = triagle!.rotation * Rotation.Euler(0f, 180f, 0f);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x <= y; x++)
            {
                var target = TriangleSlot(x, y, size);
                var go = JetSpawns.Spawn(triagle.prefab, triagle.position, turned);
                yield return RealPoint1;
                var craft = go.GetComponent<Triagle_AI>();
                if (craft is not null) Trianglelist.Add(craft);
                Tweens.Move(go.transform, target, 1f);
                if (triangle_Container is not null)
                {
                    triangle_Container.gameObject.SetActive(true);
                    go.transform.SetParent(triangle_Container, true);
                }
            }
            yield return RealPoint4;
            StartCoroutine(FireRun(FireKind.Triangles));
        }
        yield return RealOne;
    }
}
