using System.Collections;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

// Enemy jets: twenty at most per level, flying in along a spline and settling on a ring of radius 2.
public partial class JetWaves
{
    public const int EnemyJetCap = 20;
    /// <summary>Angle between two ring slots, in radians (18°).</summary>
    public const float RingStep = 0.314159f;

    public JetTemplate? EnemyJet;
    public JetTemplate? EnemyJet3;
    public BezierPath? spline_Path1;
    public BezierPath? spline_Path2;
    public Vector3 spawnValues;
    public int Enemy_Jet_Count;
    public readonly CraftList ENEMYJETLIST = new();
    public bool enemycanfire;

    public void SpawnEnemy() => Begin(EnemyJetRoutine(EnemyJet, spline_Path1, turn: 145f, slotSeconds: 1f, resetCounter: true), EnemyJet, nameof(EnemyJet));

    public void SpawnEnemy3() => Begin(EnemyJetRoutine(EnemyJet3, spline_Path2, turn: 46f, slotSeconds: 2f, resetCounter: false), EnemyJet3, nameof(EnemyJet3));

    /// <summary>Ring slot <paramref name="k"/>: twenty slots 18° apart on a circle of radius 2 round (0.08, 0.7, 2).</summary>
    public static Vector3 RingSlot(int k) => new(0.08f + 2f * MathF.Cos(k * RingStep), 0.7f, 2f + 2f * MathF.Sin(k * RingStep));

    private IEnumerator EnemyJetRoutine(JetTemplate? template, BezierPath? path, float turn, float slotSeconds, bool resetCounter)
    {
        if (resetCounter) Level?.ResetEnemyJetCount();
        enemycanfire = true;
        yield return Three;
        while (Enemy_Jet_Count < EnemyJetCap)
        {
            var go = CopyAt(template, Spread(spawnValues));
            var craft = go.GetComponent<DestroyByContact>();
            if (craft is not null) ENEMYJETLIST.Add(craft);
            go.name = EnemyJetNames[Enemy_Jet_Count];
            var arrival = go.GetComponent<RingSlotArrival>();
            if (arrival is not null && path is not null) arrival.Fly(path, RingSlot(Enemy_Jet_Count), turn, slotSeconds);
            Enemy_Jet_Count++;
            yield return Point2;
        }
    }

    /// <summary>One fire routine per enemy jet reaching its slot.</summary>
    internal void EnemyJetArrived() => StartCoroutine(FireRun(FireKind.EnemyJets));

    private static readonly string[] EnemyJetNames = MakeNames("EnemyJet_", EnemyJetCap);

    private static string[] MakeNames(string prefix, int count)
    {
        var names = new string[count];
        for (int i = 0; i < count; i++) names[i] = prefix + i;
        return names;
    }
}
