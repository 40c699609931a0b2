namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>The level controller's destruction counters, one per enemy kind (the four spaceship kinds share one).</summary>
public enum CraftCounter
{
    /// <summary><c>enemyCount</c>: enemy jets of paths 1 and 2.</summary>
    EnemyJet,
    /// <summary><c>Circul_Count</c>.</summary>
    Circle,
    /// <summary><c>Triangle_Count</c>.</summary>
    Triangle,
    /// <summary><c>Invader_Count</c>.</summary>
    Invader,
    /// <summary><c>Ufo_Destroy_Count</c>.</summary>
    Ufo,
    /// <summary><c>BigAlian_Destroy_Count</c>.</summary>
    BigAlian,
    /// <summary><c>Stone_Destroy_Count</c>.</summary>
    Stone,
    /// <summary><c>Space_Destroy_Count</c>.</summary>
    Space,
    /// <summary><c>JetAI_Destroy_Count</c>: jet fighters.</summary>
    JetAI,
    /// <summary><c>Spiral_Destroy_Count</c>.</summary>
    Spiral,
}
