/*
 * Drives the vehicle on two clocks: Update reads input, picks the top speed and tunes the engine
 * sound, while FixedUpdate turns currentSpeed and laneToGoIn into forces on the body. Lane
 * changes, by input or by a rear-end dodge, go through LaneManager, and KeepLane steers for the
 * transform it returns. currentSpeed is not the body's measured velocity but sets the strength of
 * the forward push. OnCollisionEnter charges hits to GameplayController and passes the blow on to
 * the traffic car. Once the run has ended, or if there is none, input, acceleration and collisions
 * are ignored while KeepLane goes on.
 */
using RoboShift.Modes.Endless.EndlessMode;

namespace RoboShift.Modes.Endless;

/// <summary>
/// The player's vehicle in the endless run. It speeds up on its own towards its top speed (higher while the
/// booster runs), keeps to the lane the <see cref="LaneManager"/> names and slides over smoothly when the
/// lane changes, and reacts to traffic: a hit costs an allowed hit (none while boosting) and, when it ran into
/// the car ahead, a third of its speed and a lane. Speeds are in km/h.
/// </summary>
public sealed class PlayerControl : Behaviour
{
    public const string TrafficTag = "Traffic";

    public float topSpeed = 200f;
    public float topSpeedDuringBoost = 270f;
    public float initialTopSpeed;
    public float currentSpeed;
    public float acceleration = 60f;
    public float deceleration = 90f;
    public float speedToDropAfterHit = 90f;
    public bool isHit;
    public float steeringAngle = 10f;
    public float trafficHitForce = 10f;
    public Transform? laneToGoIn;
    /// <summary>
    /// The last input that changed the lane: 1 for left, 2 for right. A dodge after a crash does
    /// not set it.
    /// </summary>
    public int laneSwitching;
    public float forwardAcc = 20f;
    public float laneDelta = 0.5f;
    public float laneDelta2 = 0.1f;
    public float sideAcc = 180f;
    public float sideAcc2 = 40f;
    public float backupSideAcc;
    public float grip = 16f;
    public int forwardDirectionOnLane = 1;
    public float rotCoeff = 0.01f;
    public float avoidFrequentCollisionTime = -1f;
    public bool isChangingLane;
    public Vector3 prevVel;

    public AudioClip?[] hitSfx = Array.Empty<AudioClip>();
    public AudioClip? boosterHitSfx;
    public AudioClip? skidSound;
    public AudioSource? engineSfx;
    public AudioSource? sfxPlayer;
    public Transform[] wheels = Array.Empty<Transform>();
    public PlayerFx? playerFx;
    public RoadCamera? playerCam;
    /// <summary>Engine pitch at rest and at top speed.</summary>
    public float idlePitch = 0.7f, topPitch = 1.6f;

    private Rigidbody? _body;
    private float _wheelTurn;

    private static GameplayController? Run => GameplayController.Instance;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void Start()
    {
        // Keeps the normal top speed, because Update overwrites topSpeed every frame while the run
        // lasts.
        initialTopSpeed = topSpeed;
        backupSideAcc = sideAcc;
        var sfx = new GameObject(name + "_SfxPlayer");
        sfx.transform.SetParent(transform, false);
        sfxPlayer = sfx.AddComponent<AudioSource>();
        sfxPlayer.playOnAwake = false;
        sfxPlayer.outputAudioMixerGroup = engineSfx?.outputAudioMixerGroup;
        playerCam ??= FindObjectOfType<RoadCamera>();
        // Hands over the camera found above, so the booster's shake works without one being
        // assigned; an assigned one is kept.
        if (playerFx is not null) playerFx.playerCam ??= playerCam;
        laneToGoIn = LaneManager.Instance?.CurrentLane;
    }

    /// <summary>Plays a clip on the vehicle's one-shot source, even after the run's end silenced it.</summary>
    public void PlaySFX(AudioClip? clip)
    {
        if (sfxPlayer is null || clip is null) return;
        sfxPlayer.mute = false;
        sfxPlayer.PlayOneShot(clip);
    }

    /// <summary>
    /// A missing controller counts as ended, which is why code past this check may use Run without
    /// a null test.
    /// </summary>
    private bool Ended => Run is not { } run || run.currentGameState == GameState.END || run.Complete;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        SpinWheels(dt);
        if (Ended)
        {
            if (engineSfx is not null && engineSfx.isPlaying) engineSfx.Stop();
            // Accelerate no longer runs after the end, so the slowdown happens here: at 90 km/h
            // per second, 180 takes 2 s to reach 0.
            if (currentSpeed > 0f) currentSpeed = Math.Max(0f, currentSpeed - deceleration * dt);
            return;
        }
        topSpeed = Run!.IsBoosterActive ? topSpeedDuringBoost : initialTopSpeed;
        if (Run.currentGameState == GameState.PLAYING) HandleLaneInput();
        if (avoidFrequentCollisionTime > 0f) avoidFrequentCollisionTime -= dt;
        // Measured against the boosted top speed, so the highest pitch is kept for the booster:
        // 135 of 270 km/h gives one half and a pitch of 1.15. The floor of 1 avoids a division by
        // zero.
        if (engineSfx is not null) engineSfx.pitch = Mathf.Lerp(idlePitch, topPitch, Math.Clamp(currentSpeed / Math.Max(1f, topSpeedDuringBoost), 0f, 1f));
    }

    private void HandleLaneInput()
    {
        var input = InputManager.Instance;
        var lanes = LaneManager.Instance;
        if (input is null || lanes is null) return;
        if (input.Left && lanes.HasLaneLeft)
        {
            PlaySFX(skidSound);
            laneToGoIn = lanes.SwitchToLeftLane();
            laneSwitching = 1;
            isChangingLane = true;
        }
        // Tested after the left move is made, so both inputs in one frame take lane 2 to 1 and
        // back to 2, leaving laneSwitching at 2.
        if (input.Right && lanes.HasLaneRight)
        {
            PlaySFX(skidSound);
            laneToGoIn = lanes.SwitchToRightLane();
            laneSwitching = 2;
            isChangingLane = true;
        }
    }

    protected override void FixedUpdate()
    {
        if (_body is null) return;
        float step = Time.fixedDeltaTime;
        if (!Ended) Accelerate(step);
        KeepLane(step);
    }

    /// <summary>
    /// Min and Max stop currentSpeed exactly at topSpeed: when the booster ends at 270, it falls by
    /// 90 a second and reaches 200 in about 0.8 s. While isHit is set the speed only drops, until
    /// it is at or just under speedToDropAfterHit; then the flag clears and the next step
    /// accelerates again.
    /// </summary>
    private void Accelerate(float step)
    {
        if (!isHit)
        {
            if (currentSpeed < topSpeed) currentSpeed = Math.Min(topSpeed, currentSpeed + acceleration * step);
            else if (currentSpeed > topSpeed) currentSpeed = Math.Max(topSpeed, currentSpeed - deceleration * step);
        }
        else if (currentSpeed > speedToDropAfterHit) currentSpeed -= deceleration * step;
        else if (currentSpeed > 0f) isHit = false;
    }

    /// <summary>Pushes sideways towards the lane (hard when far, gently when near), forward up to the top speed,
    /// and lets grip kill the sideways slide; the body turns a little into the slide.</summary>
    private void KeepLane(float step)
    {
        var body = _body!;
        // Start may have found no LaneManager, so this asks again until a lane is known; until
        // then there is no sideways push.
        laneToGoIn ??= LaneManager.Instance?.CurrentLane;
        float dx = laneToGoIn is null ? 0f : laneToGoIn.position.X - transform.position.X;
        if (Math.Abs(dx) < 0.5f) isChangingLane = false;
        // With a 0.02 s step, a lane 3 m to the right adds 3.6 m/s, one between 0.1 and 0.5 m away
        // adds 0.8, and within 0.1 m nothing is added, so the vehicle does not jitter about the
        // centre.
        float lateral = dx > laneDelta ? sideAcc * step
            : dx < -laneDelta ? -sideAcc * step
            : dx > laneDelta2 ? sideAcc2 * step
            : dx < -laneDelta2 ? -sideAcc2 * step
            : 0f;
        var v = body.velocity;
        // The limit is compared in m/s, 200 km/h being about 55.6. Below it the push grows with
        // currentSpeed, so a crash that leaves a third of the speed also leaves a third of the
        // push.
        float forward = v.Z * forwardDirectionOnLane < topSpeed / 3.6f ? currentSpeed * step * forwardDirectionOnLane : 0f;
        // VelocityChange ignores mass, so these are m/s. At a 0.02 s step grip takes 32% of the
        // sideways speed, which balances the hard push at 180 / 16 = 11.25 m/s.
        body.AddForce(new Vector3(lateral - step * v.X * grip, 0f, forward), ForceMode.VelocityChange);
        var heading = new Vector3(v.X * rotCoeff, 0f, forwardDirectionOnLane);
        body.rotation = Rotation.LookRotation(heading);
        prevVel = body.velocity;
    }

    private void SpinWheels(float dt)
    {
        if (wheels.Length == 0) return;
        // Distance rolled over a radius of 0.45 m gives radians, then degrees: 162 km/h is 45 m/s,
        // or 2 radians (about 115 degrees) in 0.02 s. The remainder keeps the angle from growing
        // until it loses precision.
        _wheelTurn = (_wheelTurn + currentSpeed / 3.6f * dt / 0.45f * Mathf.Rad2Deg) % 360f;
        var spin = Rotation.Euler(_wheelTurn, 0f, 0f);
        for (int i = 0; i < wheels.Length; i++) wheels[i].localRotation = spin;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var run = Run;
        if (run is null || Ended || !collision.transform.root.CompareTag(TrafficTag)) return;
        bool boosting = run.IsBoosterActive;
        if (!boosting)
        {
            PlaySFX(boosterHitSfx);
            run.ConsumeHit();
            playerCam?.ShakeOneTime();
            Handheld.Vibrate();
        }
        else if (hitSfx.Length > 0) PlaySFX(hitSfx[Random.Range(0, hitSfx.Length)]);

        // A collision may report no contact points; the default then stands in, as asking for
        // contact 0 would fail.
        var contact = collision.contactCount > 0 ? collision.GetContact(0) : default;
        int colDir, backForceDir;
        if (boosting)
        {
            // Boosting skips the direction test: each car smashed counts as hit from ahead, and
            // the vehicle loses neither speed nor lane.
            playerFx?.SpawnExplosionEffect(contact.point);
            colDir = FindCollisionDirection.Ahead;
            backForceDir = 2;
        }
        else
        {
            // One scrape can report several contacts. Without this pause, two rear-end contacts
            // would cut 180 km/h to 60 and then to 20, and move the vehicle twice.
            if (avoidFrequentCollisionTime > 0f) return;
            avoidFrequentCollisionTime = 0.2f;
            switch (FindCollisionDirection.Find(contact.normal))
            {
                case FindCollisionDirection.Right: colDir = 2; backForceDir = 2; break;
                case FindCollisionDirection.Left: colDir = 1; backForceDir = 1; break;
                case FindCollisionDirection.Ahead: (colDir, backForceDir) = DodgeAfterRearEnd(); break;
                default: return;
            }
        }
        collision.transform.GetComponentInParent<HR_TrafficCar>()?.OnPlayerHit(collision, trafficHitForce, colDir, backForceDir);
    }

    /// <summary>Ran into the car ahead: a third of the speed is left, and the vehicle moves a lane away.</summary>
    private (int ColDir, int BackForceDir) DodgeAfterRearEnd()
    {
        currentSpeed /= 3f;
        var lanes = LaneManager.Instance;
        if (lanes is null) return (FindCollisionDirection.Ahead, 1);
        // On the rightmost lane the only way is left. With a single lane SwitchToLeftLane returns
        // the same lane, so the vehicle stays put.
        if (!lanes.HasLaneRight)
        {
            laneToGoIn = lanes.SwitchToLeftLane();
            return (FindCollisionDirection.Ahead, 1);
        }
        if (!lanes.HasLaneLeft)
        {
            laneToGoIn = lanes.SwitchToRightLane();
            return (FindCollisionDirection.Ahead, 2);
        }
        // Between two free lanes chance decides: 0 to 50 are 51 of the 100 possible values, so
        // right is chosen very slightly more often.
        if (Random.Range(0, 100) <= 50)
        {
            laneToGoIn = lanes.SwitchToRightLane();
            return (FindCollisionDirection.Ahead, 1);
        }
        laneToGoIn = lanes.SwitchToLeftLane();
        return (FindCollisionDirection.Ahead, 2);
    }
}
