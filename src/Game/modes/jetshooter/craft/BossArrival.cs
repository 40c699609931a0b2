namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// Brings the boss down from above the screen to where it hovers, its guns quiet on the way: the pilot sees it
/// coming before the first volley, which its guns time from their own start.
/// </summary>
public class BossArrival : Behaviour
{
    public Vector3 hover;
    public float from = 9f;
    public float duration = 3f;
    /// <summary>Seconds held above the screen before the glide starts.</summary>
    public float wait;
    public Behaviour[] guns = Array.Empty<Behaviour>();

    private float _elapsed;

    protected override void Start()
    {
        foreach (var gun in guns) gun.enabled = false;
        transform.position = hover with { Z = from };
    }

    protected override void Update()
    {
        _elapsed += Time.deltaTime;
        float t = Math.Clamp((_elapsed - wait) / duration, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        transform.position = hover with { Z = from + (hover.Z - from) * eased };
        if (t < 1f) return;
        foreach (var gun in guns) gun.enabled = true;
        enabled = false;
    }
}
