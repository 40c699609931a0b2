using System.Collections;

namespace RoboShift.AI.Fighters;

/// <summary>
/// The fighter's view cone, scanned every 0.01 s while enabled. With <see cref="GiveSingleTarget"/> the last
/// collider of <see cref="targetMask"/> inside the cone becomes <see cref="Target"/> (no line of sight is tested);
/// an empty sphere clears it, while a target merely outside the cone stays. Otherwise the scan lists every
/// collider inside the cone that nothing on <see cref="obstacleMask"/> hides in <see cref="visibleTargets"/>.
/// </summary>
public sealed class FieldOfView : Behaviour
{
    public const string LookAtTag = "LookAt";
    private const int MaxSeen = 16;

    public bool GiveSingleTarget = true;
    public float viewRadius;
    public float viewAngle;
    public LayerMask targetMask;
    public LayerMask obstacleMask;
    public readonly List<Transform> visibleTargets = new();
    public Transform? Target;
    public Transform? LookAt;
    public WaitForSeconds Sec = new(0.01f);

    private readonly Collider[] _seen = new Collider[MaxSeen];

    protected override void OnEnable() => StartCoroutine(Scan());

    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator Scan()
    {
        while (true)
        {
            yield return Sec;
            if (GiveSingleTarget) FindTarget();
            else FindVisibleTargets();
        }
    }

    /// <summary>One scan in single-target mode.</summary>
    public void FindTarget()
    {
        int count = Physics.OverlapSphereNonAlloc(transform.position, viewRadius, _seen, targetMask);
        if (count == 0)
        {
            Target = null;
            LookAt = null;
            return;
        }
        for (int i = 0; i < count; i++)
            if (InCone(_seen[i].transform.position)) Target = _seen[i].transform;
        if (Target is not null) LookAt = LastLookAtChild(Target);
    }

    /// <summary>One scan in list mode: everything in the cone with a clear line to it.</summary>
    public void FindVisibleTargets()
    {
        visibleTargets.Clear();
        int count = Physics.OverlapSphereNonAlloc(transform.position, viewRadius, _seen, targetMask);
        var from = transform.position;
        for (int i = 0; i < count; i++)
        {
            var seen = _seen[i].transform;
            var to = seen.position - from;
            if (!InCone(seen.position)) continue;
            float distance = to.Length();
            if (distance > 1e-4f && Physics.Raycast(from, to / distance, distance, obstacleMask)) continue;
            visibleTargets.Add(seen);
        }
    }

    private bool InCone(Vector3 point)
    {
        var to = point - transform.position;
        if (to.LengthSquared() < 1e-8f) return true;
        float cos = Vector3.Dot(Vector3.Normalize(to), transform.forward);
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * (180f / MathF.PI) <= viewAngle / 2f;
    }

    private static Transform? LastLookAtChild(Transform target)
    {
        for (int i = target.childCount - 1; i >= 0; i--)
        {
            var child = target.GetChild(i);
            if (child.CompareTag(LookAtTag)) return child;
        }
        return null;
    }
}
