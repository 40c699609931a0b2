namespace RoboShift.Kits.Combat;

/// <summary>
/// What a body shows when it is struck and when it dies. A blow flashes it white, shoves it away from the
/// player, pops the damage over its head and holds the clock for a moment; a wind-up glows it orange before
/// it strikes; a death breaks it into its own flying pieces. The game calls <see cref="Struck"/>,
/// <see cref="WindUp"/> and <see cref="Died"/> from its own hit and death events.
/// </summary>
public sealed class CombatFeedback : Behaviour
{
    public static readonly Color StruckColor = new(1f, 1f, 1f, 1f);
    public static readonly Color WindUpColor = new(1f, 0.55f, 0.1f, 1f);
    public static readonly Color NumberColor = new(1f, 0.86f, 0.25f, 1f);

    public float knockDistance = 1.1f;
    public float hitStopSeconds = 0.06f;
    public float flashSeconds = 0.12f;
    public float windUpSeconds = 0.35f;
    /// <summary>Where the damage number starts, above the body's origin.</summary>
    public float numberHeight = 2.6f;

    private HitFlash? _flash;
    private KnockBack? _knock;
    private MeshRenderer[] _parts = Array.Empty<MeshRenderer>();

    protected override void Awake()
    {
        _flash = GetComponent<HitFlash>() ?? gameObject.AddComponent<HitFlash>();
        _knock = GetComponent<KnockBack>() ?? gameObject.AddComponent<KnockBack>();
        _parts = GetComponentsInChildren<MeshRenderer>(includeInactive: true);
    }

    /// <summary>A blow of <paramref name="damage"/> landed.</summary>
    public void Struck(int damage)
    {
        _flash?.Flash(StruckColor, flashSeconds);
        _knock?.Push(AwayFromPlayer(), knockDistance);
        DamageNumbers.Show(transform.position + new Vector3(0f, numberHeight, 0f), damage, NumberColor);
        HitStop.Freeze(hitStopSeconds);
    }

    /// <summary>About to strike: the glow gives the player a moment to dodge or hit first.</summary>
    public void WindUp() => _flash?.Flash(WindUpColor, windUpSeconds);

    /// <summary>Falls apart into its pieces, thrown away from the player.</summary>
    public void Died() => DebrisBurst.Burst(_parts, transform.position + new Vector3(0f, 1f, 0f), AwayFromPlayer(), transform.position.Y);

    private Vector3 AwayFromPlayer()
    {
        var target = CombatRing.Target;
        if (target is null) return -transform.forward;
        var away = transform.position - target.transform.position;
        away.Y = 0f;
        return away.LengthSquared() > 1e-6f ? away : -transform.forward;
    }
}
