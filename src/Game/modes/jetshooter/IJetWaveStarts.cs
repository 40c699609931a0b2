/*
 * Declares the parameterless calls that start, reset and stop the waves; none returns a value, so
 * a caller cannot learn from them when a wave has ended.
 */
namespace RoboShift.Modes.Jetshooter;

/// <summary>The wave routines the level controller starts by name.</summary>
public interface IJetWaveStarts
{
    void Circle_Spawn(); void Triangle_Spawn(); void Spawn_Invader();
    void SpawnEnemy(); void SpawnEnemy3(); void SpawnEnemyJet2();
    void SpawnUfo(); void SpawnAlian(); void SpawnStone(); void SpawnStone2();
    void Spawn_SpaceShip1(); void Spawn_SpaceShip2(); void Spawn_SpaceShip3(); void Spawn_SpaceShip4();
    void SpiralSpawn(); void SpiralSpawn2(); void SpiralSpawn3();
    void ResetSpiralCounts(); void HideTriangleContainer(); void StopAll();
}
