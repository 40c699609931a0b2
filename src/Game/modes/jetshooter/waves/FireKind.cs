namespace RoboShift.Modes.Jetshooter.Waves;

/// <summary>The formations that fire, each with its own fire flag, list and index range.</summary>
public enum FireKind
{
    /// <summary><c>EnemyBullet</c>: flag <c>enemycanfire</c>, <c>ENEMYJETLIST</c>, index irand(0, 19).</summary>
    EnemyJets,
    /// <summary><c>InvaderEnemyBullet</c>: flag <c>enemycanfire2</c>, <c>Invaderlist</c>, index irand(0, 19).</summary>
    Invaders,
    /// <summary><c>CircleEnemyBullet</c>: flag <c>enemycanfire3</c>, <c>Circlelist</c>, index irand(0, 9).</summary>
    Circles,
    /// <summary><c>TriangleEnemyBullet</c>: flag <c>enemycanfire4</c>, <c>Trianglelist</c>, index irand(0, 20).</summary>
    Triangles,
    /// <summary><c>Spiral1EnemyBullet</c> to <c>Spiral3EnemyBullet</c>: flags <c>enemycanfire5</c> to <c>7</c>, index irand(0, 29).</summary>
    Spiral1,
    Spiral2,
    Spiral3,
}
