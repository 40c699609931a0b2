using RoboShift.Kits.Routes;

namespace RoboShift.AI.Shooters;

/// <summary>What a unit looks up and works out as it runs, kept together for inspection.</summary>
public sealed class ReadOnlyObjects
{
    public RouteTracker? Tracker;
    public Animator? Anim;
    public NavMeshAgent? Agent;
    /// <summary>Something of the target layers is within shooting range.</summary>
    public bool Attack;
    public Animator[] GunsAnim = Array.Empty<Animator>();
    /// <summary>The attack timer.</summary>
    public float currentTime;
}
