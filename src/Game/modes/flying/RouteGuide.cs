using RoboShift.Story;

namespace RoboShift.Modes.Flying;

/// <summary>
/// A line on the HUD, under the health bar, saying where the next goal is: the next ring (or the finish) with its distance, and whether
/// it lies above, below or behind, which the arrow over the vehicle shows poorly. Once the rings are done in a
/// target mission it names the nearest target left instead, as the finish stays hidden until they are all hit.
/// </summary>
public sealed class RouteGuide : Behaviour
{
    public enum Cue { Ahead, Climb, Dive, Behind, TakeOff }

    /// <summary>Height difference, metres, from which the goal counts as above or below.</summary>
    public const float LevelBand = 6f;
    /// <summary>Off the heading by more than this, degrees, the goal is behind.</summary>
    public const float BehindAngle = 110f;
    private const int Step = 10;
    private const int MaxSteps = 200;

    public Text? label;
    /// <summary>The backing of the line, hidden while there is nothing to say.</summary>
    public GameObject? chip;
    public TargetManager? mission;
    public string takeOffKey = "";

    private static readonly string[] CueWords = { "", "  ·  CLIMB", "  ·  DIVE", "  ·  BEHIND YOU", "" };
    private readonly Dictionary<int, string> _lines = new();
    private checkpointmanager? _chain;

    /// <summary>Where the goal lies seen from a vehicle at <paramref name="at"/> heading along <paramref name="forward"/>.</summary>
    public static Cue CueFor(Vector3 at, Vector3 forward, Vector3 goal, bool flying, bool anyHeight)
    {
        var to = goal - at;
        var flat = new Vector3(to.X, 0f, to.Z);
        forward.Y = 0f;
        if (flat.LengthSquared() > 1f && forward.LengthSquared() > 1e-6f)
        {
            float cos = Vector3.Dot(Vector3.Normalize(flat), Vector3.Normalize(forward));
            if (cos < MathF.Cos(BehindAngle * Rotation.Deg2Rad)) return Cue.Behind;
        }
        if (anyHeight) return Cue.Ahead;
        if (to.Y > LevelBand) return flying ? Cue.Climb : Cue.TakeOff;
        if (to.Y < -LevelBand && flying) return Cue.Dive;
        return Cue.Ahead;
    }

    protected override void LateUpdate()
    {
        if (label is null) return;
        if (_chain is null || !_chain.isActiveAndEnabled) _chain = Object.FindObjectOfType<checkpointmanager>();
        var player = _chain?.player;
        var next = _chain?.Next;
        if (_chain is null || player is null || next is null || !player.activeInHierarchy)
        {
            Show("");
            return;
        }
        var p = player.transform;
        var goal = next.position;
        int kind;
        bool pad = next.GetComponent<finishpoint>() is not null;
        if (pad && !next.gameObject.activeInHierarchy && NearestTarget(p.position) is { } target)
        {
            goal = target.transform.position;
            kind = target.GetComponent<passenerTrigger>() is not null ? 1 : 2;
            pad = target.GetComponent<passenerTrigger>() is not null;
        }
        else kind = pad ? 3 : 0;
        bool flying = player.GetComponent<Kits.Drone.DroneMovement>() is not null;
        // Pads and stops count from the ground up to well above them: no height to match there.
        var cue = CueFor(p.position, p.forward, goal, flying, anyHeight: pad);
        var flat = goal - p.position;
        flat.Y = 0f;
        int steps = Math.Clamp((int)MathF.Round(flat.Length() / Step), 1, MaxSteps);
        int ring = kind == 0 ? Math.Min(checkpointmanager.currentCheckpoint, 63) + 1 : 0;
        Show(Line(kind, ring, steps, cue));
    }

    private Targets? NearestTarget(Vector3 from)
    {
        if (mission is null) return null;
        Targets? best = null;
        float bestDistance = float.MaxValue;
        foreach (var t in mission.Target)
        {
            if (!Object.IsAlive(t) || !t.gameObject.activeInHierarchy) continue;
            if (t.GetComponent<passenerTrigger>() is { isplayed: true }) continue;
            float d = Vector3.DistanceSquared(t.transform.position, from);
            if (d < bestDistance) (best, bestDistance) = (t, d);
        }
        return best;
    }

    /// <summary>Each line is built once and kept: the guide changes it every few frames.</summary>
    private string Line(int kind, int ring, int steps, Cue cue)
    {
        int key = (((kind * 64 + ring) * (MaxSteps + 1)) + steps) * 5 + (int)cue;
        if (_lines.TryGetValue(key, out var line)) return line;
        string what = kind switch { 0 => "RING " + ring, 1 => "PASSENGER", 2 => "TARGET", _ => "FINISH" };
        string cueWord = cue == Cue.TakeOff ? "  ·  " + takeOffKey + " TAKE OFF" : CueWords[(int)cue];
        line = what + "  " + steps * Step + " m" + cueWord;
        _lines[key] = line;
        return line;
    }

    private void Show(string text)
    {
        if (!ReferenceEquals(label!.text, text)) label.text = text;
        bool shown = text.Length > 0;
        if (chip is not null && chip.activeSelf != shown) chip.SetActive(shown);
    }
}
