/*
 * Sends in craft one by one until a count reaches its cap. Each public method hands a routine to
 * Begin; the routine copies its template at a random point from Spread or Lane, raises its count
 * and waits. UFOs and aliens come from runs that make one craft and start the next run, the other
 * streams from a loop. No routine here sets a count back, so restarting a loop whose count is at
 * the cap makes nothing.
 */
using System.Collections;

namespace RoboShift.Modes.Jetshooter.Waves;

// The streams: craft that enter at the top one after another and fly down the screen on their own.
public partial class JetWaves
{
    public const int StreamCap = 20;
    public const int StonesPerStream = 30;

    public JetTemplate? EnemyJet2;
    public JetTemplate? Ufo;
    public JetTemplate? Alian;
    public JetTemplate? Stone;
    public JetTemplate? Stone2;
    public JetTemplate? SpaceShip1;
    public JetTemplate? SpaceShip2;
    public JetTemplate? SpaceShip3;
    public JetTemplate? SpaceShip4;
    public Vector3 spawnValues2;
    public Vector3 spawnValues3;
    public Vector3 spawnValues4;
    public Vector3 spawnValues5;

    public int enemyjetCount2;
    public int UFO_Count;
    public int Big_Alian_Count;
    public int StoneCount;
    public int StoneCount2;
    /// <summary>
    /// Shared by the four spaceship waves: once SpaceShip1 has made 20, the other three make none,
    /// and waves that overlap split the 20.
    /// </summary>
    public int Space_Ship_Count;

    public void SpawnEnemyJet2() => Begin(JetFighterRoutine(), EnemyJet2, nameof(EnemyJet2));
    public void SpawnUfo() => Begin(UfoRoutine(), Ufo, nameof(Ufo));
    public void SpawnAlian() => Begin(AlienRoutine(), Alian, nameof(Alian));
    public void SpawnStone() => Begin(StoneRoutine(), Stone, nameof(Stone));
    public void SpawnStone2() => Begin(Stone2Routine(), Stone2, nameof(Stone2));
    /// <summary>
    /// Template and spawn values are read at this call, so assigning the fields later does not
    /// change a running wave.
    /// </summary>
    public void Spawn_SpaceShip1() => Begin(SpreadShipRoutine(SpaceShip1, spawnValues4), SpaceShip1, nameof(SpaceShip1));
    public void Spawn_SpaceShip2() => Begin(SpreadShipRoutine(SpaceShip2, spawnValues5), SpaceShip2, nameof(SpaceShip2));
    public void Spawn_SpaceShip3() => Begin(LaneShipRoutine(SpaceShip3, firstWait: true), SpaceShip3, nameof(SpaceShip3));
    public void Spawn_SpaceShip4() => Begin(LaneShipRoutine(SpaceShip4, firstWait: false), SpaceShip4, nameof(SpaceShip4));

    private IEnumerator JetFighterRoutine()
    {
        yield return Point2;
        while (enemyjetCount2 < StreamCap)
        {
            CopyAt(EnemyJet2, Lane(0.8f));
            enemyjetCount2++;
            yield return Point8;
        }
    }

    // Each run makes one UFO and starts the next, so a later start still makes one more past the cap.
    private IEnumerator UfoRoutine()
    {
        yield return One;
        CopyAt(Ufo, Spread(spawnValues2));
        UFO_Count++;
        if (UFO_Count >= StreamCap) yield break;
        yield return Point2;
        StartCoroutine(UfoRoutine());
    }

    private IEnumerator AlienRoutine()
    {
        yield return Two;
        CopyAt(Alian, Spread(spawnValues3));
        Big_Alian_Count++;
        // Tested after the copy, so a start with the count already at 20 still makes one more.
        if (Big_Alian_Count < StreamCap) StartCoroutine(AlienRoutine());
    }

    private IEnumerator StoneRoutine()
    {
        yield return Point6;
        while (StoneCount < StonesPerStream)
        {
            // Two waits per turn put stones 1.2 s apart. With the wait before the loop the first
            // comes at 1.2 s, against 0.6 s in Stone2Routine, so both streams started together
            // alternate.
            yield return Point6;
            CopyAt(Stone, Lane(0.7f));
            StoneCount++;
            yield return Point6;
        }
    }

    private IEnumerator Stone2Routine()
    {
        while (StoneCount2 < StonesPerStream)
        {
            yield return Point6;
            CopyAt(Stone2, Lane(0.7f));
            StoneCount2++;
            yield return Point6;
        }
    }

    private IEnumerator SpreadShipRoutine(JetTemplate? template, Vector3 values)
    {
        yield return Two;
        while (Space_Ship_Count < StreamCap)
        {
            CopyAt(template, Spread(values));
            Space_Ship_Count++;
            yield return OnePoint5;
        }
    }

    private IEnumerator LaneShipRoutine(JetTemplate? template, bool firstWait)
    {
        // SpaceShip3 waits first; SpaceShip4 makes its first copy as soon as the routine runs.
        if (firstWait) yield return Point2;
        while (Space_Ship_Count < StreamCap)
        {
            CopyAt(template, Lane(0.7f));
            Space_Ship_Count++;
            yield return OnePoint3;
        }
    }
}
