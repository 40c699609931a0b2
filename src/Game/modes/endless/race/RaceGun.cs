using RoboShift.Kits.Pooling;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// Fires at the oncoming traffic while Fire is held (F, left mouse, pad X, the FIRE buttons), from the car's cannon
/// or the robot's arm. It holds <see cref="magazine"/> rounds and gets one back every <see cref="reloadSeconds"/>, so
/// held fire cannot clear the road for ever: the later steps bring cars into a lane faster than rounds come back,
/// and the player has to steer.
/// </summary>
public sealed class RaceGun : Behaviour
{
    public const string ShotPool = "Bullet";

    public Prefab? shot;
    public Transform? carMuzzle;
    public Transform? robotMuzzle;
    public float cooldown = 0.25f;
    public int magazine = 6;
    public float reloadSeconds = 2.5f;
    public int rounds;
    /// <summary>Bars on the fire buttons, filled by the rounds left (and the next one coming back).</summary>
    public Image[] meters = Array.Empty<Image>();
    public AudioClip? shotSfx;
    public AudioSource? source;

    private float _wait;
    private float _reload;

    protected override void Start() => rounds = magazine;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (_wait > 0f) _wait -= dt;
        Reload(dt);
        ShowRounds();
        var handler = EndlessHandler.instance;
        if (handler is null || handler.Failed || handler.Paused || _wait > 0f) return;
        if (VirtualInput.GetButton(VirtualNames.Fire)) Fire(handler.IsRobot);
    }

    public void Fire(bool fromRobot)
    {
        var pool = PoolManager.Get(ShotPool);
        if (pool is null || shot is null || rounds <= 0) return;
        _wait = cooldown;
        rounds--;
        var from = (fromRobot ? robotMuzzle : carMuzzle) ?? transform;
        pool.Spawn(shot, from.position, Quaternion.Identity);
        if (shotSfx is not null) source?.PlayOneShot(shotSfx);
    }

    private void Reload(float dt)
    {
        if (rounds >= magazine)
        {
            _reload = 0f;
            return;
        }
        _reload += dt;
        if (_reload < reloadSeconds) return;
        _reload = 0f;
        rounds++;
    }

    private void ShowRounds()
    {
        float fill = magazine > 0 ? Math.Clamp((rounds + (rounds < magazine ? _reload / reloadSeconds : 0f)) / magazine, 0f, 1f) : 0f;
        for (int i = 0; i < meters.Length; i++)
            if (meters[i] is { } meter) meter.fillAmount = fill;
    }
}
