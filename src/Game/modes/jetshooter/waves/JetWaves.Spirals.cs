using System.Collections;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

// Spiral waves: craft that come one every 0.2 s, walk an entry path and settle on a spiral round (0, 0.7, 2.2).
public partial class JetWaves
{
    /// <summary>Turn between two spiral slots of the tight spiral (70°) and of the open one (80°), in radians.</summary>
    public const float TightSpiralTurn = 1.2217305f;
    public const float OpenSpiralTurn = 1.3962634f;

    public JetTemplate? spiralprefeb;
    public JetTemplate? spiralprefeb2;
    public JetTemplate? spiralprefeb3;
    public int spiralSpawndtotal = 20;
    public int spawnedcount;
    public int MoveCount;
    public Vector3[] Move_Points1 = Array.Empty<Vector3>();
    public Vector3[] Move_Points2 = Array.Empty<Vector3>();
    public Vector3[] Move_Points3 = Array.Empty<Vector3>();
    public Vector3[] Move_Points4 = Array.Empty<Vector3>();
    public Vector3[] Move_Points5 = Array.Empty<Vector3>();
    public Vector3[] Move_Points6 = Array.Empty<Vector3>();
    public Vector3[] Move_Points7 = Array.Empty<Vector3>();
    public Vector3[] Move_Points8 = Array.Empty<Vector3>();
    public readonly CraftList Spirallist1 = new();
    public readonly CraftList Spirallist2 = new();
    public readonly CraftList Spirallist3 = new();
    public bool enemycanfire5;
    public bool enemycanfire6;
    public bool enemycanfire7;

    public void SpiralSpawn() => Begin(SpiralRoutine(1), spiralprefeb, nameof(spiralprefeb));
    public void SpiralSpawn2() => Begin(SpiralRoutine(2), spiralprefeb2, nameof(spiralprefeb2));
    public void SpiralSpawn3() => Begin(SpiralRoutine(3), spiralprefeb3, nameof(spiralprefeb3));

    /// <summary>A new spiral wave counts its craft and its slots from 0.</summary>
    public void ResetSpiralCounts()
    {
        spawnedcount = 0;
        MoveCount = 0;
    }

    /// <summary>The entry path of the spiral craft of a level.</summary>
    public Vector3[] SpiralPathFor(int level) => level switch
    {
        1 or 3 or 10 or 12 or 13 or 15 => Move_Points1,
        2 or 4 or 5 or 7 => Move_Points2,
        6 or 8 => Move_Points4,
        9 or 11 => Move_Points5,
        14 or 16 => Move_Points8,
        _ => Array.Empty<Vector3>(),
    };

    /// <summary>Levels 1 to 4, 9 and 11 settle their spiral craft on the tight spiral, the others on the open one.</summary>
    public static bool UsesTightSpiral(int level) => level is >= 1 and <= 4 or 9 or 11;

    /// <summary>Spiral slot <paramref name="m"/>: r = 0.4 √m at m × the spiral's turn round (0, 0.7, 2.2).</summary>
    public static Vector3 SpiralSlot(int m, float turn)
    {
        float r = 0.4f * MathF.Sqrt(m);
        float a = m * turn;
        return new Vector3(r * MathF.Cos(a), 0.7f, 2.2f + r * MathF.Sin(a));
    }

    private IEnumerator SpiralRoutine(int wave)
    {
        SetSpiralFlag(wave);
        yield return Point2;
        var template = wave switch { 1 => spiralprefeb, 2 => spiralprefeb2, _ => spiralprefeb3 };
        var go = Copy(template);
        var craft = go.GetComponent<Destroy_Spiral_Object>();
        if (craft is not null) SpiralList(wave).Add(craft);
        spawnedcount++;
        if (spawnedcount < spiralSpawndtotal) StartCoroutine(SpiralRoutine(wave));
        if (spawnedcount == spiralSpawndtotal) StartCoroutine(FireRun(wave switch { 1 => FireKind.Spiral1, 2 => FireKind.Spiral2, _ => FireKind.Spiral3 }));
        yield return Point2;
    }

    private void SetSpiralFlag(int wave)
    {
        if (wave == 1) enemycanfire5 = true;
        else if (wave == 2) enemycanfire6 = true;
        else enemycanfire7 = true;
    }

    private CraftList SpiralList(int wave) => wave switch { 1 => Spirallist1, 2 => Spirallist2, _ => Spirallist3 };

    /// <summary>A spiral craft reached the end of its entry path: it gets the next slot of the level's spiral.</summary>
    public void SpiralCraftArrived(Transform craft)
    {
        if (UsesTightSpiral(CurrentLevel)) StartCoroutine(MoveobjectSpiral4(craft));
        else StartCoroutine(MoveobjectSpiral3(craft));
    }

    public IEnumerator MoveobjectSpiral3(Transform craft) => SpiralSlotRoutine(craft, OpenSpiralTurn);

    public IEnumerator MoveobjectSpiral4(Transform craft) => SpiralSlotRoutine(craft, TightSpiralTurn);

    private IEnumerator SpiralSlotRoutine(Transform craft, float turn)
    {
        yield return RealPoint1;
        Tweens.Move(craft, SpiralSlot(MoveCount, turn), 1f);
        MoveCount++;
    }
}
