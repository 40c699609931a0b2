using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// The dragon's two attacks: a breath of flame (virtual key F) and a thrown fireball (virtual key E), neither
/// started while the other plays. The clips call back: <see cref="FireThrow"/> holds the dragon still in the air,
/// hides the look pad and lights the flame, <see cref="FireThrowOff"/> undoes all three,
/// <see cref="ThrowFireBall"/> lets the ball go and <see cref="WingsAudio"/> beats the wings.
/// </summary>
public sealed class Dragon : Behaviour
{
    public const string FlameState = "Fly Flame Attack";
    public const string FireBallState = "FireBall";

    /// <summary>The flame effect in front of the jaws.</summary>
    public GameObject? particle;
    public Prefab? fireBall;
    public Transform? fireBallSpawn;
    /// <summary>The flying body held still while it breathes fire.</summary>
    public GameObject? _Dragon;
    public GameObject? touch_TrackPad;
    public AudioClip? wingsAudioClip;
    public AudioSource? wingsSource;
    public Animator? anim;

    /// <summary>The flame is lit (between the clip's two events).</summary>
    public bool Breathing { get; private set; }

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Start() => particle?.SetActive(false);

    // Changed out of the dragon mid-breath, the clip's closing event never comes: undo its hold here.
    protected override void OnDisable()
    {
        if (Breathing) FireThrowOff();
    }

    protected override void Update()
    {
        if (VirtualInput.GetKeyDown(KeyCode.F)) FlameAttack();
        if (VirtualInput.GetKeyDown(KeyCode.E)) FireBall();
    }

    private bool Playing(string state) => anim is not null && anim.GetCurrentAnimatorStateInfo(0).IsName(state);

    public void FlameAttack()
    {
        if (anim is null || Playing(FlameState) || Playing(FireBallState)) return;
        anim.SetTrigger("FlyFlame");
    }

    public void FireBall()
    {
        if (anim is null || Playing(FireBallState) || Playing(FlameState)) return;
        anim.SetTrigger("FireBall");
    }

    // ---- animation events ----

    public void ThrowFireBall()
    {
        if (fireBall is null || fireBallSpawn is null) return;
        Object.Instantiate(fireBall, transform.position, fireBallSpawn.rotation);
    }

    public void FireThrow()
    {
        Breathing = true;
        SetHeld(true);
        touch_TrackPad?.SetActive(false);
        if (particle is null) return;
        particle.SetActive(true);
        particle.GetComponent<ParticleSystem>()?.Play();
    }

    public void FireThrowOff()
    {
        Breathing = false;
        SetHeld(false);
        touch_TrackPad?.SetActive(true);
        if (particle is null) return;
        particle.GetComponent<ParticleSystem>()?.Stop();
        particle.SetActive(false);
    }

    public void WingsAudio()
    {
        if (wingsAudioClip is not null) wingsSource?.PlayOneShot(wingsAudioClip);
    }

    private void SetHeld(bool held)
    {
        var body = _Dragon is null ? null : _Dragon.GetComponent<Rigidbody>();
        if (body is not null) body.isKinematic = held;
    }
}
