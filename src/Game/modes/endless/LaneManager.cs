namespace RoboShift.Modes.Endless;

/// <summary>The road's lanes, left to right, and the one the player's vehicle keeps to.</summary>
public sealed class LaneManager : Behaviour
{
    public static LaneManager? Instance;

    public Transform[] totalLanes = Array.Empty<Transform>();
    public int currentLane = 2;

    static LaneManager() => Engine.StaticsReset += () => Instance = null;

    public Transform CurrentLane => totalLanes[currentLane];

    public int CurrentLaneIndex => currentLane;

    public bool HasLaneLeft => currentLane > 0;

    public bool HasLaneRight => currentLane < totalLanes.Length - 1;

    protected override void Awake()
    {
        if (!IsAlive(Instance)) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public Transform SwitchToRightLane()
    {
        if (HasLaneRight) currentLane++;
        return CurrentLane;
    }

    public Transform SwitchToLeftLane()
    {
        if (HasLaneLeft) currentLane--;
        return CurrentLane;
    }

    /// <summary>From an edge lane go inwards; otherwise right, or left one time in three.</summary>
    public Transform AutoSwitchLaneRandomly()
    {
        if (currentLane == 0) return SwitchToRightLane();
        if (currentLane == totalLanes.Length - 1) return SwitchToLeftLane();
        return Random.Range(0, 3) == 1 ? SwitchToLeftLane() : SwitchToRightLane();
    }
}
