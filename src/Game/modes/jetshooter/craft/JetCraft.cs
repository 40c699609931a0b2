using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// The hit and count rule every enemy craft shares. A shot takes a hit point and is removed; the craft dies at 0,
/// with its death effect. Ramming the player ends it too; kinds that the border ends also go when they fly past
/// the bottom. However it goes, it counts once towards its kind's counter and then runs its kind's chain check.
/// Copies come back from the pool with their hit points and flags as the template had them.
/// </summary>
public abstract class JetCraft : Behaviour
{
    /// <summary>Death effect, copied at the craft with the effect template's rotation.</summary>
    public Prefab? pRTICLE;
    /// <summary>Hit effect, copied at the craft on every hit.</summary>
    public Prefab? pRTICLE2;
    public Prefab? bullet;
    public bool alreadyCollided;

    private int _fullHealth;
    private bool _counted;

    /// <summary>Hits left, in the kind's own health field.</summary>
    protected abstract ref int Health { get; }

    /// <summary>The controller counter this kind raises.</summary>
    public abstract CraftCounter Counter { get; }

    /// <summary>Whether flying past the bottom border ends and counts the craft.</summary>
    protected virtual bool BorderEndsIt => false;

    protected virtual bool IgnoresPlayer => false;

    protected virtual Prefab? HitEffect => pRTICLE2;

    public int HitsLeft => Health;

    protected override void Awake() => _fullHealth = Health;

    protected override void OnEnable()
    {
        Health = _fullHealth;
        alreadyCollided = false;
        _counted = false;
    }

    protected override void OnDisable() => Tweens.Kill(transform);

    /// <summary>One copy of the craft's bullet at the craft's position, with the bullet's own rotation.</summary>
    public virtual void shoot()
    {
        if (bullet is null) return;
        JetSpawns.Spawn(bullet, transform.position, Quaternion.Identity);
    }

    /// <summary>Raises the kind's counter on the controller and runs the kind's chain check.</summary>
    public virtual void levelbased() => JetWaves.Instance?.Level?.CountCraft(Counter);

    /// <summary>A shot that survives takes this many points from the craft per hit.</summary>
    protected virtual void TakeHit() => Health -= 1;

    /// <summary>Whether the shot that brought health to 0 kills (circles die only once).</summary>
    protected virtual bool MayDie() => true;

    protected override void OnTriggerEnter(Collider other)
    {
        var hit = other.gameObject;
        if (hit.CompareTag(JetTags.PlayerBullet)) Shot(hit);
        else if (hit.CompareTag(JetTags.Player)) Rammed();
        else if (hit.CompareTag(JetTags.Boundary)) FlewPast();
    }

    private void Shot(GameObject shot)
    {
        if (alreadyCollided) return;
        JetSpawns.Remove(shot);
        Effect(HitEffect);
        TakeHit();
        if (Health > 0 || !MayDie()) return;
        alreadyCollided = true;
        Effect(pRTICLE);
        Gone();
    }

    private void Rammed()
    {
        if (IgnoresPlayer) return;
        Effect(pRTICLE);
        Gone();
    }

    private void FlewPast()
    {
        if (!BorderEndsIt || alreadyCollided) return;
        alreadyCollided = true;
        Gone();
    }

    /// <summary>Removed first, then counted: a chain row may start the next wave from the same pool.</summary>
    private void Gone()
    {
        // Two contacts in one physics step (a shot and the jet) still count the craft once.
        if (_counted) return;
        _counted = true;
        JetSpawns.Remove(gameObject);
        levelbased();
    }

    protected void Effect(Prefab? effect)
    {
        if (effect is not null) JetSpawns.Spawn(effect, transform.position, Quaternion.Identity);
    }
}
