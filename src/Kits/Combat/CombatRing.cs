namespace RoboShift.Kits.Combat;

/// <summary>
/// Keeps the crowd round the player readable. After everything has moved each frame, every enemy is pushed
/// out of the player and the vehicles and apart from its neighbours; and only <see cref="AttackersAllowed"/> of
/// them may attack at once, each turn ending with its attack (or after <see cref="TurnLimit"/> seconds) and a
/// rest of <see cref="RestSeconds"/>.
/// </summary>
public sealed class CombatRing : Behaviour
{
    public const int MaxAttackers = 2;
    public const float TurnLimit = 3f;
    public const float Rest = 1f;
    /// <summary>The pace of the crowd in this scene: the defaults unless the scene set it with <see cref="SetPace"/>.</summary>
    public int attackersAllowed = MaxAttackers;
    public float restSeconds = Rest;
    /// <summary>Seconds after any blow before the next turn is given, so a crowd does not hit in a quick rota.</summary>
    public float gapSeconds;
    public static int AttackersAllowed => _instance?.attackersAllowed ?? MaxAttackers;
    public static float RestSeconds => _instance?.restSeconds ?? Rest;
    private static float _lastEnd = float.NegativeInfinity;
    /// <summary>A member that has not asked for a turn this long is no longer in the queue.</summary>
    private const float AskWindow = 0.25f;

    private static CombatRing? _instance;
    private static readonly List<RingMember> Members = new();
    private static readonly List<RingBlocker> Blockers = new();
    private static Vector3[] _positions = new Vector3[64];
    private static float[] _radii = new float[64];
    private static Footprint[] _footprints = new Footprint[8];

    static CombatRing()
    {
        Engine.StaticsReset += static () =>
        {
            _instance = null;
            Members.Clear();
            Blockers.Clear();
            _lastEnd = float.NegativeInfinity;
        };
    }

    /// <summary>The first shown blocker marked as the target (the player), or null.</summary>
    public static RingBlocker? Target
    {
        get
        {
            for (int i = 0; i < Blockers.Count; i++) if (Blockers[i].isTarget) return Blockers[i];
            return null;
        }
    }

    public static int Attackers
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Members.Count; i++) if (Members[i].hasTurn) n++;
            return n;
        }
    }

    internal static void Add(RingMember m)
    {
        Ensure();
        if (!Members.Contains(m)) Members.Add(m);
    }

    internal static void Remove(RingMember m)
    {
        m.turnStarted = -1f;
        m.waitingSince = -1f;
        Members.Remove(m);
    }

    internal static void Add(RingBlocker b)
    {
        Ensure();
        if (!Blockers.Contains(b)) Blockers.Add(b);
    }

    internal static void Remove(RingBlocker b) => Blockers.Remove(b);

    /// <summary>A free turn goes to the member that has waited longest among those still asking.</summary>
    internal static bool TryTakeTurn(RingMember m)
    {
        if (m.hasTurn) return true;
        float now = Time.time;
        m.lastAsked = now;
        if (now < m.restUntil) return false;
        if (m.waitingSince < 0f) m.waitingSince = now;
        if (_instance is { } ring && now < _lastEnd + ring.gapSeconds) return false;
        if (Attackers >= AttackersAllowed || SomeoneWaitedLonger(m, now)) return false;
        m.turnStarted = now;
        m.waitingSince = -1f;
        return true;
    }

    private static bool SomeoneWaitedLonger(RingMember m, float now)
    {
        for (int i = 0; i < Members.Count; i++)
        {
            var o = Members[i];
            if (o == m || o.hasTurn || o.waitingSince < 0f || now - o.lastAsked > AskWindow) continue;
            if (o.waitingSince < m.waitingSince) return true;
        }
        return false;
    }

    internal static void EndTurn(RingMember m)
    {
        if (!m.hasTurn) return;
        m.turnStarted = -1f;
        m.restUntil = Time.time + RestSeconds;
        _lastEnd = Time.time;
    }

    /// <summary>A gentler (or harsher) crowd for the scene being built; the next scene's ring starts from the defaults.</summary>
    public static void SetPace(int attackers, float rest, float gap)
    {
        Ensure();
        _instance!.attackersAllowed = Math.Max(1, attackers);
        _instance.restSeconds = MathF.Max(0f, rest);
        _instance.gapSeconds = MathF.Max(0f, gap);
    }

    private static void Ensure()
    {
        if (_instance is not null && Object.IsAlive(_instance)) return;
        _instance = new GameObject("Combat Ring").AddComponent<CombatRing>();
    }

    protected override void LateUpdate()
    {
        float now = Time.time;
        // Every member meets every other: read each position once, not once per pair.
        int n = Members.Count;
        if (_positions.Length < n)
        {
            _positions = new Vector3[Math.Max(n, _positions.Length * 2)];
            _radii = new float[_positions.Length];
        }
        for (int i = 0; i < n; i++)
        {
            _positions[i] = Members[i].transform.position;
            _radii[i] = Members[i].radius;
        }
        // And each blocker's footprint once, not once per member.
        int blockers = Blockers.Count;
        if (_footprints.Length < blockers) _footprints = new Footprint[Math.Max(blockers, _footprints.Length * 2)];
        for (int b = 0; b < blockers; b++) _footprints[b] = Blockers[b].Footprint;
        for (int i = 0; i < n; i++)
        {
            var m = Members[i];
            if (m.hasTurn && now - m.turnStarted > TurnLimit) EndTurn(m);
            var p = _positions[i];
            for (int b = 0; b < blockers; b++) p = _footprints[b].Outside(p, _footprints[b].Radius + m.radius);
            for (int j = 0; j < n; j++)
            {
                if (j == i) continue;
                // Each of a pair moves half the way out.
                var q = _positions[j];
                float need = _radii[i] + _radii[j];
                float dx = p.X - q.X, dz = p.Z - q.Z;
                float squared = dx * dx + dz * dz;
                if (squared >= need * need || squared < 1e-8f) continue;
                float len = MathF.Sqrt(squared);
                float push = (need - len) * 0.5f / len;
                p.X += dx * push;
                p.Z += dz * push;
            }
            // A neighbour's shove never puts it back into the player or a vehicle: those have the last word.
            for (int b = 0; b < blockers; b++) p = _footprints[b].Outside(p, _footprints[b].Radius + m.radius);
            if (p == _positions[i]) continue;
            m.transform.position = p;
            _positions[i] = m.transform.position;
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
