using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.Modes.Flying;

/// <summary>
/// A flying enemy. It flies at the player, steering round what its four feeler rays meet, and once within
/// <see cref="distanceFromPlayer"/> it holds there facing the player and fires every <see cref="fireDelay"/>
/// seconds. A spawned enemy flies at the target it was given instead.
/// </summary>
public sealed class FlyingAIPathfinding : Behaviour, IChaser
{
    public const string PlayerPositionTag = "PlayerPosition";
    public const string PlayerTag = "Player";
    public const string AirItemTag = "AirItem";
    private const float TurnRate = 5f;
    private const float LookAgain = 0.5f;
    /// <summary>
    /// Closer than this the enemy backs away instead of matching the player's height: a body that kept pressing on
    /// the player's could pin it, or carry it down through the ground.
    /// </summary>
    public const float KeepClear = 6f;

    public bool enemySpawner;
    public Transform? target { get; set; }
    public float movementSpeed = 10f;
    public float rotationalDamp = 0.5f;
    public float detectionDistance = 20f;
    public float rayCastOffset = 0.3f;
    public float distanceFromPlayer = 30f;
    public float fireDelay = 3f;
    public bool isEnemyIntilize;
    public GameObject? player;
    public bool isFiringStart;

    private IWeaponLauncher? _launcher;
    private float _nextShot;
    private float _lookAt;

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        if (!enemySpawner) FindPlayer();
        else player = target?.gameObject;
        if (player is null || player.IsDestroyed) return;
        target = player.transform;
        var playerAt = player.transform.position;

        if (enemySpawner)
        {
            if (!isEnemyIntilize) SteerAndMove(playerAt, dt);
            return;
        }
        if (Vector3.Distance(transform.position, playerAt) > distanceFromPlayer)
        {
            SteerAndMove(playerAt, dt);
            isFiringStart = false;
        }
        else if (!isFiringStart)
        {
            transform.LookAt(playerAt);
            isFiringStart = true;
            Fire();
        }
        else if (Time.time >= _nextShot) Fire();
        var p = transform.position;
        var away = p - playerAt;
        if (away.LengthSquared() < KeepClear * KeepClear)
        {
            if (away.LengthSquared() < 1e-6f) away = Vector3.UnitY;
            transform.position = p + Vector3.Normalize(away) * (movementSpeed * dt);
            return;
        }
        transform.position = new Vector3(p.X, p.Y + (playerAt.Y - p.Y) * Mathf.Clamp01(rotationalDamp * dt), p.Z);
    }

    private void FindPlayer()
    {
        if (player is not null && !player.IsDestroyed && player.activeInHierarchy) return;
        if (Time.time < _lookAt) return;
        _lookAt = Time.time + LookAgain;
        player = GameObject.FindWithTag(GameManager.Instance.CurrentMode == Mode.Flying ? PlayerPositionTag : PlayerTag);
    }

    private void SteerAndMove(Vector3 playerAt, float dt)
    {
        Steer(playerAt, dt);
        transform.position += transform.forward * (movementSpeed * dt);
    }

    /// <summary>Turns away from whatever the feelers meet, else turns towards the player.</summary>
    private void Steer(Vector3 playerAt, float dt)
    {
        var at = transform.position;
        var forward = transform.forward;
        var right = transform.right * rayCastOffset;
        var up = transform.up * rayCastOffset;
        var turn = Vector3.Zero;
        if (Feel(at - right, forward)) turn += Vector3.UnitX;
        else if (Feel(at + right, forward)) turn -= Vector3.UnitX;
        if (Feel(at + up, forward)) turn -= Vector3.UnitY;
        else if (Feel(at - up, forward)) turn += Vector3.UnitY;

        if (turn != Vector3.Zero)
        {
            transform.Rotate(turn * (TurnRate * dt));
            return;
        }
        var toPlayer = playerAt - at;
        if (toPlayer.LengthSquared() < 1e-8f) return;
        transform.rotation = Quaternion.Slerp(transform.rotation, Rotation.LookRotation(toPlayer), Mathf.Clamp01(rotationalDamp * dt));
    }

    private bool Feel(Vector3 from, Vector3 direction) =>
        Physics.Raycast(from, direction, detectionDistance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);

    /// <summary>One shot now, the next one <see cref="fireDelay"/> seconds on; a timer, so holding fire costs nothing.</summary>
    private void Fire()
    {
        _nextShot = Time.time + fireDelay;
        if (_launcher is not Component { IsDestroyed: false }) _launcher = GetComponentInChildren<IWeaponLauncher>();
        _launcher?.Fire();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(AirItemTag)) return;
        // Air items crowd each other: a small shove sideways.
        var p = transform.position;
        float aside = p.X + Random.Range(1, 5);
        transform.position = new Vector3(p.X + (aside - p.X) * Mathf.Clamp01(rotationalDamp * Time.deltaTime), p.Y, p.Z);
    }
}
