using System.Collections;
using RoboShift.Modes.Jetshooter.Craft;

namespace RoboShift.Modes.Jetshooter.Waves;

// Enemy fire. Several runs of one kind share the kind's flag: a run that wakes while another holds it down ends
// for good, so a formation fires about once per delayforbullet however many runs were started.
public partial class JetWaves
{
    private WaitForSeconds? _fireWait;

    /// <summary>Pause between shots of one fire routine: the level's <c>delayforbullet</c>.</summary>
    public float delayforbullet => Level?.FireInterval ?? 0f;

    /// <summary>The upper end (exclusive) of the index a run of that kind draws.</summary>
    public static int IndexRange(FireKind kind) => kind switch
    {
        FireKind.EnemyJets or FireKind.Invaders => 19,
        FireKind.Circles => 9,
        FireKind.Triangles => 20,
        _ => 29,
    };

    public bool FireFlag(FireKind kind) => kind switch
    {
        FireKind.EnemyJets => enemycanfire,
        FireKind.Invaders => enemycanfire2,
        FireKind.Circles => enemycanfire3,
        FireKind.Triangles => enemycanfire4,
        FireKind.Spiral1 => enemycanfire5,
        FireKind.Spiral2 => enemycanfire6,
        _ => enemycanfire7,
    };

    private void SetFireFlag(FireKind kind, bool up)
    {
        switch (kind)
        {
            case FireKind.EnemyJets: enemycanfire = up; break;
            case FireKind.Invaders: enemycanfire2 = up; break;
            case FireKind.Circles: enemycanfire3 = up; break;
            case FireKind.Triangles: enemycanfire4 = up; break;
            case FireKind.Spiral1: enemycanfire5 = up; break;
            case FireKind.Spiral2: enemycanfire6 = up; break;
            default: enemycanfire7 = up; break;
        }
    }

    public CraftList FireList(FireKind kind) => kind switch
    {
        FireKind.EnemyJets => ENEMYJETLIST,
        FireKind.Invaders => Invaderlist,
        FireKind.Circles => Circlelist,
        FireKind.Triangles => Trianglelist,
        FireKind.Spiral1 => Spirallist1,
        FireKind.Spiral2 => Spirallist2,
        _ => Spirallist3,
    };

    private IEnumerator FireRun(FireKind kind)
    {
        if (kind == FireKind.Invaders) enemycanfire = true;
        yield return Five;
        var list = FireList(kind);
        while (FireFlag(kind))
        {
            int index = Random.Range(0, IndexRange(kind));
            SetFireFlag(kind, false);
            if (index >= list.Count) yield break;
            if (list.TryGetAlive(index, out var craft)) craft.shoot();
            yield return FireWait();
            SetFireFlag(kind, true);
        }
    }

    private WaitForSeconds FireWait()
    {
        float delay = delayforbullet;
        if (_fireWait is null || _fireWait.Seconds != delay) _fireWait = new WaitForSeconds(delay);
        return _fireWait;
    }
}
