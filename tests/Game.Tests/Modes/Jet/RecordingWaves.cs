/*
 * Implements IJetWaveStarts without spawning anything: a call just adds its own method name to one
 * shared list. A test hands it to the code that starts waves and then compares the list with the
 * starts it expects. StopAll and ResetSpiralCounts are listed too, so their place among the starts
 * can be checked.
 */
using RoboShift.Modes.Jetshooter;

namespace RoboShift.Game.Tests.Modes.Jet;

/// <summary>Stands in for the wave spawners and writes down every routine the controller starts.</summary>
internal sealed class RecordingWaves : IJetWaveStarts
{
    /// <summary>
    /// Holds names in call order and keeps repeats; nothing here empties it, so StopAll adds an
    /// entry and leaves the earlier ones.
    /// </summary>
    public readonly List<string> Started = [];

    public void Circle_Spawn() => Started.Add(nameof(Circle_Spawn));
    public void Triangle_Spawn() => Started.Add(nameof(Triangle_Spawn));
    public void Spawn_Invader() => Started.Add(nameof(Spawn_Invader));
    public void SpawnEnemy() => Started.Add(nameof(SpawnEnemy));
    public void SpawnEnemy3() => Started.Add(nameof(SpawnEnemy3));
    public void SpawnEnemyJet2() => Started.Add(nameof(SpawnEnemyJet2));
    public void SpawnUfo() => Started.Add(nameof(SpawnUfo));
    public void SpawnAlian() => Started.Add(nameof(SpawnAlian));
    public void SpawnStone() => Started.Add(nameof(SpawnStone));
    public void SpawnStone2() => Started.Add(nameof(SpawnStone2));
    public void Spawn_SpaceShip1() => Started.Add(nameof(Spawn_SpaceShip1));
    public void Spawn_SpaceShip2() => Started.Add(nameof(Spawn_SpaceShip2));
    public void Spawn_SpaceShip3() => Started.Add(nameof(Spawn_SpaceShip3));
    public void Spawn_SpaceShip4() => Started.Add(nameof(Spawn_SpaceShip4));
    public void SpiralSpawn() => Started.Add(nameof(SpiralSpawn));
    public void SpiralSpawn2() => Started.Add(nameof(SpiralSpawn2));
    public void SpiralSpawn3() => Started.Add(nameof(SpiralSpawn3));
    public void ResetSpiralCounts() => Started.Add(nameof(ResetSpiralCounts));
    /// <summary>
    /// Leaves no entry, so hiding the container does not disturb an expected sequence.
    /// </summary>
    public void HideTriangleContainer() { }
    public void StopAll() => Started.Add(nameof(StopAll));
}
