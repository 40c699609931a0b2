namespace RoboShift.Kits.Combat;

/// <summary>
/// A death that reads: the body falls apart into its own pieces, each a copy of one of its meshes in its own
/// colour, thrown up and away from the blow. The pieces come from one pool of <see cref="PoolSize"/>.
/// </summary>
public static class DebrisBurst
{
    public const int PoolSize = 96;
    private const int MaxPieces = 12;

    private static readonly List<Debris> Pool = new();
    private static int _next;

    static DebrisBurst()
    {
        Engine.StaticsReset += static () =>
        {
            Pool.Clear();
            _next = 0;
        };
    }

    /// <summary>Breaks a body's look (its <paramref name="parts"/>, round <paramref name="centre"/>) into flying pieces; <paramref name="away"/> is the blow's direction.</summary>
    public static int Burst(MeshRenderer[] parts, Vector3 centre, Vector3 away, float ground)
    {
        int made = 0;
        away.Y = 0f;
        away = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.Zero;
        for (int i = 0; i < parts.Length && made < MaxPieces; i++)
        {
            var r = parts[i];
            if (!Object.IsAlive(r)) continue;
            if (!r.isVisible || r.mesh is null) continue;
            var piece = Take();
            var t = piece.transform;
            var source = r.transform;
            t.SetPositionAndRotation(source.position, source.rotation);
            var renderer = piece.gameObject.GetComponent<MeshRenderer>()!;
            renderer.mesh = r.mesh;
            renderer.sharedMaterial = r.sharedMaterial;
            var outward = source.position - centre;
            outward.Y = 0f;
            outward = outward.LengthSquared() > 1e-6f ? Vector3.Normalize(outward) : Vector3.Zero;
            var v = away * 5f + outward * 3f + new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(5f, 9f), Random.Range(-1.5f, 1.5f));
            var spin = new Vector3(Random.Range(-540f, 540f), Random.Range(-540f, 540f), Random.Range(-540f, 540f));
            piece.gameObject.SetActive(true);
            piece.Launch(v, spin, ground, source.lossyScale);
            made++;
        }
        return made;
    }

    private static Debris Take()
    {
        if (Pool.Count < PoolSize)
        {
            var go = new GameObject("Debris");
            go.AddComponent<MeshRenderer>();
            var d = go.AddComponent<Debris>();
            Pool.Add(d);
            return d;
        }
        for (int i = 0; i < Pool.Count; i++)
        {
            _next = (_next + 1) % Pool.Count;
            if (!Object.IsAlive(Pool[_next]))
            {
                var go = new GameObject("Debris");
                go.AddComponent<MeshRenderer>();
                Pool[_next] = go.AddComponent<Debris>();
                return Pool[_next];
            }
            if (!Pool[_next].gameObject.activeSelf) return Pool[_next];
        }
        // All in the air: reuse the oldest.
        _next = (_next + 1) % Pool.Count;
        return Pool[_next];
    }
}
