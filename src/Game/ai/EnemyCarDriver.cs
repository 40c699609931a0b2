namespace RoboShift.AI;

/// <summary>
/// Drives an enemy car over the navigation grid at whatever is tagged "Player", and circles to a halt beside it.
/// Switched off when the car is destroyed.
/// </summary>
public sealed class EnemyCarDriver : Behaviour
{
    public const string PlayerTag = "Player";
    private const float LookAgain = 0.5f;

    public NavMeshAgent? agent;
    /// <summary>How close the car drives to the player before it brakes.</summary>
    public float stopDistance = 4f;
    /// <summary>Seconds it waits where it stands before it sets off.</summary>
    public float startDelay;

    private GameObject? _player;
    private float _lookAt;

    protected override void Awake()
    {
        agent ??= GetComponent<NavMeshAgent>();
        if (agent is not null) agent.stoppingDistance = stopDistance;
    }

    protected override void OnDisable()
    {
        if (agent is not null) agent.isStopped = true;
    }

    protected override void OnEnable()
    {
        if (agent is not null) agent.isStopped = false;
    }

    protected override void Update()
    {
        if (agent is null) return;
        if (startDelay > 0f)
        {
            startDelay -= Time.deltaTime;
            return;
        }
        if ((_player is null || _player.IsDestroyed || !_player.activeInHierarchy) && Time.time >= _lookAt)
        {
            _player = GameObject.FindWithTag(PlayerTag);
            _lookAt = Time.time + LookAgain;
        }
        if (_player is null || !_player.activeInHierarchy) return;
        agent.SetDestination(_player.transform.position);
    }
}
