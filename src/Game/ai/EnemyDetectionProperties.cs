namespace RoboShift.AI;

/// <summary>What an agent reacts to and how it notices it; set per agent in the scene.</summary>
public sealed class EnemyDetectionProperties
{
    public enum DetectionType
    {
        /// <summary>The first object detected stays the target until it leaves.</summary>
        FirstDetected,
        /// <summary>Every newly detected object becomes the target.</summary>
        Dynamic,
    }

    /// <summary>Tags of objects reacted to when no fixed target is given.</summary>
    public List<string> enemyTags = new();
    /// <summary>A fixed target: objects with its tag are reacted to, and this object becomes the target.</summary>
    public GameObject? enemyTarget;
    public DetectionType detectionType = DetectionType.FirstDetected;
    public float targetMinDetectionRange = 13f;
    /// <summary>Radius of the detection sphere and reach of the sight ray.</summary>
    public float targetMaxDetectionRange = 15f;
    public float targetChaseDistance = 20f;
    /// <summary>How far ahead a fleeing agent looks for its next point, and the search radius around it.</summary>
    public float fleeDistance = 40f;
    /// <summary>True: run to the target and attack within reach; false: attack from where it stands.</summary>
    public bool chaseEnemy;
    /// <summary>Detection also needs the field-of-view and sight test.</summary>
    public bool isFOV;
    /// <summary>Full opening angle of the field of view, in degrees.</summary>
    public float fovAngle;
}
