namespace RoboShift.AI;

/// <summary>How one agent moves, fights and behaves; set per agent in the scene.</summary>
public sealed class AgentProperties
{
    public enum MovementType
    {
        /// <summary>A navigation agent walks to random points on the mesh.</summary>
        Navmesh,
        /// <summary>A navigation agent walks to the waypoints.</summary>
        NavmeshWayPoints,
        /// <summary>No navigation agent: the position is moved straight towards the destination.</summary>
        WayPoints,
    }

    public enum BehaviourType
    {
        Aggresive,
        Coward,
        Companion,
        Indepandent,
    }

    public enum States
    {
        None,
        Wander,
        Flee,
        Chase,
        Follow,
    }

    public string agentName = "Agent";
    public int agentLevel = 1;
    /// <summary>Health left; the bar shows it out of 100.</summary>
    public int agentHealth = 100;
    public Image? agentHealtBar;
    /// <summary>Damage of one melee hit, and of each of the agent's bullets.</summary>
    public int agentDamage = 10;
    public float walkSpeed = 1f;
    public float runSpeed = 2f;
    /// <summary>Radius of random wander points, and of the search that puts them on the mesh.</summary>
    public float wanderDistance = 10f;
    /// <summary>Arrival distance for wander, flee and follow destinations.</summary>
    public float stopDistance = 1f;
    public float attackDistance = 4f;
    /// <summary>Largest up or down tilt, in degrees, that turning towards a point may give.</summary>
    public float yawAngle = 15f;
    public MovementType movementType = MovementType.Navmesh;
    /// <summary>Its children's positions are the waypoints.</summary>
    public GameObject? waypointsGroup;
    /// <summary>A wandering agent may pause when it arrives.</summary>
    public bool canStay;
    /// <summary>Attacks with bullets instead of melee hits.</summary>
    public bool canShoot;
    /// <summary>Copied where the agent dies.</summary>
    public Prefab? explosionParticles;
    public WeaponProperties weaponProperties = new();
    public BehaviourType behaviourType = BehaviourType.Aggresive;
    public string information = "Agent with Aggresive behaviour would attack any target comes in his radius";
    /// <summary>What a companion follows.</summary>
    public GameObject? conpanionTarget;
    /// <summary>The state being run this frame; shown, never read back.</summary>
    public States currentState = States.None;
    public bool isCompaion;
    public bool isWayPoint;
}
