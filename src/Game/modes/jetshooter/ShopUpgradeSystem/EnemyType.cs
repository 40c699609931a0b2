namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>The kind of a level's opening wave.</summary>
public enum EnemyType
{
    circle = 0,
    triangle = 1,
    invader = 2,
    enemyJet = 3,
    enemyJet2 = 4,
    enemyJet3 = 5,
    /// <summary>Opens nothing.</summary>
    UFO = 6,
    Spiral = 7,
    Insect = 8,
    stone = 9,
    SpaceShip1 = 10,
    SpaceShip2 = 11,
    SpaceShip3 = 12,
    SpaceShip4 = 13,
    SpaceShip5 = 14,
    BifAlian = 15,
}
