namespace RoboShift.Kits.Combat;

/// <summary>
/// Picks what an attack should turn to: the nearest body on the target layers within reach and inside a cone
/// round the attacker's heading, measured along the ground. Nothing outside the cone is ever picked; a cone of 360
/// degrees or more reaches all round.
/// </summary>
public static class SoftAim
{
    private static readonly Collider[] Found = new Collider[32];

    /// <summary>The nearest target's transform, or null when none stands within <paramref name="range"/> and half of <paramref name="coneDegrees"/> of <paramref name="forward"/>.</summary>
    public static Transform? Pick(Vector3 origin, Vector3 forward, float range, float coneDegrees, int layers, Transform? self = null)
    {
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-6f) return null;
        forward = Vector3.Normalize(forward);
        float minCos = MathF.Cos(coneDegrees * 0.5f * Mathf.Deg2Rad);
        int count = Physics.OverlapSphereNonAlloc(origin, range, Found, layers, QueryTriggerInteraction.Ignore);
        Transform? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            var t = Found[i].transform;
            Found[i] = null!;
            if (self is not null && (t == self || t.IsChildOf(self))) continue;
            var to = t.position - origin;
            to.Y = 0f;
            float d = to.Length();
            if (d > range || d >= bestDistance) continue;
            if (coneDegrees < 360f && d > 1e-4f && Vector3.Dot(to / d, forward) < minCos) continue;
            best = t;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>Turns <paramref name="body"/> about the vertical to face <paramref name="point"/> (its rigid body too, if it has one).</summary>
    public static void Face(Transform body, Vector3 point)
    {
        var to = point - body.position;
        to.Y = 0f;
        if (to.LengthSquared() < 1e-6f) return;
        var rotation = Rotation.LookRotation(Vector3.Normalize(to));
        body.rotation = rotation;
        var rb = body.gameObject.GetComponent<Rigidbody>();
        if (rb is not null) rb.rotation = rotation;
    }
}
