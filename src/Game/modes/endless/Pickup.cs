/*
 * Takes a collectable from waiting on its patch to reward and return. Awake builds a sibling
 * object with the sound and a PickupRespawn, so both keep working while the pickup is hidden.
 * Update starts the magnet's pull, which then runs until contact; OnTriggerEnter pays out to
 * GameplayController, shows the effect, hides the pickup and starts the countdown that ends in
 * Respawn. The consumed and isMoving flags tie these steps together: a consumed pickup neither
 * moves nor pays.
 */
using RoboShift.Kits.Pooling;

namespace RoboShift.Modes.Endless;

/// <summary>
/// A coin, a bolt (three charge the booster) or a magnet on the road. With the magnet running, an attractable
/// pickup within reach flies to the vehicle, faster every frame it falls behind, so it arrives even at top
/// speed. Taken, it hides, plays its sound, and with <see cref="respawn"/> comes back on its patch later.
/// </summary>
public sealed class Pickup : Behaviour
{
    public const int BoltsPerCharge = 3;

    public PickupType pickupType;
    public float pickupValue;
    public bool destroyUponUse = true;
    public bool respawn;
    public float respawnAfter;
    public bool attractableWithMagnet;
    public float attractableRadius = 5f;
    public Prefab? pickupEffect;
    public Vector3 effectSpawnOffset;
    public AudioClip? clip;
    public float pitch = 1f;
    public Vector3 initialLocalPos;
    public Transform? thisParent;
    public PlayerControl? player;
    public bool consumed;
    public bool isMoving;

    private AudioSource? _audio;
    private PickupRespawn? _respawner;
    private float _pullFactor;
    private Transform? _playerTransform;

    protected override void Awake()
    {
        thisParent = transform.parent;
        initialLocalPos = transform.localPosition;
        // A sibling under the same parent, not a child: deactivating the pickup would silence a
        // child and stop its countdown.
        var sound = new GameObject(name + "_audioSource");
        sound.transform.SetParent(thisParent, false);
        sound.transform.localPosition = initialLocalPos;
        _audio = sound.AddComponent<AudioSource>();
        _audio.playOnAwake = false;
        _audio.clip = clip;
        _audio.pitch = pitch;
        _respawner = sound.AddComponent<PickupRespawn>();
        _respawner.pickup = this;
    }

    protected override void Start()
    {
        if (attractableWithMagnet) FindPlayer();
    }

    private void FindPlayer()
    {
        _playerTransform = GameObject.FindWithTag("Player")?.transform;
        player = _playerTransform?.GetComponent<PlayerControl>();
    }

    protected override void Update()
    {
        if (consumed || !attractableWithMagnet) return;
        // Once caught, the pull goes on without asking again whether the magnet runs or the
        // vehicle is in reach.
        if (isMoving)
        {
            Pull();
            return;
        }
        var run = GameplayController.Instance;
        if (run is null || !run.IsMagnetActive) return;
        // Start may have run before a tagged vehicle existed, so the lookup is tried again here.
        if (player is null) FindPlayer();
        if (_playerTransform is null) return;
        if (Vector3.Distance(transform.position, _playerTransform.position) > attractableRadius) return;
        isMoving = true;
        // Leaves the patch but keeps its world position, so moving the patch no longer carries it
        // along.
        transform.SetParent(null, true);
        _pullFactor = 0.01f;
        Pull();
    }

    /// <summary>One frame of the magnet's pull towards the vehicle.</summary>
    private void Pull()
    {
        if (_playerTransform is null || player is null) return;
        var target = _playerTransform.position;
        var p = transform.position;
        if (Vector3.Distance(p, target) <= 0.1f) return;
        // At 50 km/h and 0.02 s a frame, the share is 3.6 times the factor: 0.036 at the initial
        // 0.01, 0.36 after one frame behind, and after a second it is clamped to 1, which lands on
        // the vehicle.
        if (p.Z < target.Z) _pullFactor *= 10f;
        float share = Math.Clamp(Time.deltaTime * player.currentSpeed * 3.6f * _pullFactor, 0f, 1f);
        transform.position = Vector3.Lerp(p, target, share);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (consumed || !other.transform.root.CompareTag("Player")) return;
        // Set before the payout, so a second collider of the vehicle entering the trigger cannot
        // pay twice.
        consumed = true;
        isMoving = false;
        var run = GameplayController.Instance;
        if (run is not null)
        {
            switch (pickupType)
            {
                case PickupType.COIN:
                    run.UpdateCoins();
                    break;
                case PickupType.BOLT:
                    run.boltsCollected++;
                    // The count lives on the run, so bolts add up across pickups; the third one's
                    // own pickupValue decides the booster time.
                    if (run.boltsCollected >= BoltsPerCharge)
                    {
                        run.AddBoosterLifeTime(pickupValue);
                        run.boltsCollected = 0;
                    }
                    break;
                case PickupType.MAGNET:
                    run.AddMagnetLifeTime(pickupValue);
                    break;
            }
        }
        SpawnEffect();
        // Nothing is destroyed: the object is only deactivated, so Respawn can bring it back.
        if (destroyUponUse)
        {
            gameObject.SetActive(false);
            if (respawn) _respawner?.Schedule(respawnAfter);
        }
        _audio?.Play();
    }

    private void SpawnEffect()
    {
        if (pickupEffect is null) return;
        var at = transform.position + effectSpawnOffset;
        var pool = PoolManager.Get(PlayerFx.EffectsPool);
        if (pool is null) Destroy(Instantiate(pickupEffect, at, Quaternion.Identity), 2f);
        else pool.Despawn(pool.Spawn(pickupEffect, at, Quaternion.Identity), 1.5f);
    }

    /// <summary>Back on its patch where it started, ready to be taken again.</summary>
    public void Respawn()
    {
        // Undoes the magnet's detaching. The stored position is local to the patch, so the pickup
        // returns to its spot wherever the patch now stands.
        transform.SetParent(thisParent, false);
        transform.localPosition = initialLocalPos;
        consumed = false;
        isMoving = false;
        gameObject.SetActive(true);
    }
}
