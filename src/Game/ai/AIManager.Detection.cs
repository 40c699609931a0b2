/*
 * Trigger callbacks turn colliders into a target and a pair of flags, setChase and setFlee, which
 * AgentMovements reads on later frames to choose a movement state. Entry picks a target, staying
 * retries candidates that entry did not lock, and exit releases the target. A configured
 * enemyTarget takes precedence over the enemyTags list, and then the stay callback does nothing.
 * targetLocked is shared by all three callbacks and marks that a tagged target is already held.
 */
using static RoboShift.AI.AgentProperties;
using static RoboShift.AI.EnemyDetectionProperties;

namespace RoboShift.AI;

// What enters, stays in and leaves the detection sphere becomes, keeps or stops being the target.
public sealed partial class AIManager
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!isAlive) return;
        var entering = other.gameObject;
        switch (basicProps.behaviourType)
        {
            case BehaviourType.Aggresive:
            case BehaviourType.Companion:
                if (detectionProps.enemyTarget is { } fixedTarget) ChaseFixedTarget(entering, fixedTarget);
                else ChaseByTag(entering);
                break;
            case BehaviourType.Coward:
                if (detectionProps.enemyTarget is { } fearedTarget) FleeFixedTarget(entering, fearedTarget);
                else FleeByTag(entering);
                break;
        }
    }

    private bool PassesSight(GameObject go) => !detectionProps.isFOV || FieldOFView(go);

    /// <summary>
    /// Only the tag of the entering object is compared, and the target becomes the configured
    /// object, not necessarily the one that entered.
    /// </summary>
    private void ChaseFixedTarget(GameObject entering, GameObject fixedTarget)
    {
        if (!entering.CompareTag(fixedTarget.tag) || !PassesSight(entering)) return;
        currentTarget = fixedTarget;
        distanceAssigned = isStaying = false;
        setChase = true;
        setFlee = false;
        SetAgentSpeed(basicProps.runSpeed);
    }

    private void ChaseByTag(GameObject entering)
    {
        var tags = detectionProps.enemyTags;
        for (int i = 0; i < tags.Count; i++)
        {
            if (!entering.CompareTag(tags[i]) || entering.CompareTag(tag)) continue;
            // IsOnNavMesh is more than a test: on failure it also clears setChase, isStaying,
            // isAttacking and targetLocked. Waypoint agents skip it because they move without the
            // mesh.
            if ((!OnWayPoints && !IsOnNavMesh(entering)) || !PassesSight(entering)) return;
            distanceAssigned = isStaying = false;
            setChase = true;
            setFlee = false;
            // Dynamic detection switches to each matching newcomer, even over a lock set by
            // OnTriggerStay; otherwise the first target is kept until the lock is cleared.
            if (detectionProps.detectionType == DetectionType.Dynamic) TakeTarget(entering);
            else if (!targetLocked)
            {
                TakeTarget(entering);
                targetLocked = true;
                Play(RunState);
            }
        }
    }

    private void TakeTarget(GameObject go)
    {
        currentTarget = go;
        // A waypoint agent is moved straight at currentTarget while chasing, so its
        // currDestination is left alone here.
        if (!OnWayPoints) currDestination = go.transform.position;
    }

    private void FleeFixedTarget(GameObject entering, GameObject fearedTarget)
    {
        if (!entering.CompareTag(fearedTarget.tag) || !PassesSight(entering)) return;
        // Clearing distanceAssigned makes the next Flee call compute a fresh flee point from the
        // new target.
        distanceAssigned = false;
        setChase = false;
        setFlee = true;
        currentTarget = fearedTarget;
        SetAgentSpeed(basicProps.runSpeed);
    }

    private void FleeByTag(GameObject entering)
    {
        if (targetLocked) return;
        var tags = detectionProps.enemyTags;
        for (int i = 0; i < tags.Count; i++)
        {
            if (!entering.CompareTag(tags[i])) continue;
            distanceAssigned = false;
            targetLocked = true;
            setChase = false;
            setFlee = true;
            currentTarget = entering;
            SetAgentSpeed(basicProps.runSpeed);
        }
    }

    /// <summary>
    /// Catches objects that failed a test on entry. With fovAngle 90, one at 60 degrees from
    /// forward fails the 45 degree half-angle, but passes it once the agent has turned to within
    /// 30, if the sight ray also reaches it.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!isAlive || detectionProps.enemyTarget is not null || targetLocked) return;
        var tags = detectionProps.enemyTags;
        if (tags.Count == 0) return;
        var staying = other.gameObject;
        for (int i = 0; i < tags.Count; i++)
        {
            if (!staying.CompareTag(tags[i])) continue;
            if ((!OnWayPoints && !IsOnNavMesh(staying)) || !PassesSight(staying)) return;
            switch (basicProps.behaviourType)
            {
                case BehaviourType.Aggresive:
                case BehaviourType.Companion:
                    setChase = true;
                    setFlee = false;
                    break;
                case BehaviourType.Coward:
                    setChase = false;
                    setFlee = true;
                    break;
            }
            distanceAssigned = false;
            currentTarget = staying;
            targetLocked = true;
            SetAgentSpeed(basicProps.runSpeed);
            return;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isAlive) return;
        var leaving = other.gameObject;
        if (detectionProps.enemyTarget is { } fixedTarget)
        {
            if (leaving.CompareTag(fixedTarget.tag)) Release(leaving);
            return;
        }
        if (detectionProps.enemyTags.Count == 0 || currentTarget is null || !leaving.CompareTag(currentTarget.tag)) return;
        // Entry in Dynamic mode sets no lock, so an aggressive agent there releases without one. A
        // companion falls to the default and keeps its tagged target.
        bool releases = basicProps.behaviourType switch
        {
            BehaviourType.Coward => targetLocked,
            BehaviourType.Aggresive => detectionProps.detectionType == DetectionType.Dynamic || targetLocked,
            _ => false,
        };
        if (releases) Release(leaving);
    }

    /// <summary>The target left: walk to where it was last seen, then fall back to the usual wandering.</summary>
    private void Release(GameObject leaving)
    {
        if (OnWayPoints) Play(WalkState);
        else if (basicProps.behaviourType != BehaviourType.Coward)
        {
            // With no path to the leaving object, the agent is sent to its own position, which
            // ends its current route.
            if (!IsOnNavMesh(leaving)) SendAgent(transform.position);
            else if (!isChasing)
            {
                if (currentTarget is not null) currDestination = currentTarget.transform.position;
                SendAgent(currDestination);
                SetAgentSpeed(basicProps.walkSpeed);
                Play(WalkState);
                ResumeAgent();
            }
        }
        // With setChase and setFlee down, an aggressive or coward agent wanders, but Wander picks
        // no new point until currDestination is within stopDistance plus stoppingDelta, 1.2 by
        // default.
        setChase = setFlee = isAttacking = targetLocked = isStaying = false;
        // AgentMovements tests follow last, so this matters for a companion, which has no wander
        // branch.
        setFollow = true;
    }
}
