using System.Collections;
using RoboShift.Kits.WavePatterns;

namespace TwoDEnemyWavePatterns;

/// <summary>The spiral disc laid out under <see cref="Pooler"/>, which turns half a turn about x when the wave is full.</summary>
public class customSpirat : WaveGeneratorBase
{
    public float Angle = 2.3999631f;
    public float SeperationDistanceFactor = 1f;
    public Transform? Pooler;

    protected override IEnumerator Generate()
    {
        var wait = new WaitForSeconds(Delay);
        while (SpawnedCount < WaveSpawnCount)
        {
            var p = SpiralDiscWaveGenerator.DiscPoint(SpawnPointPosition, SpawnedCount, WaveSpawnCount, Angle, SeperationDistanceFactor);
            var go = TakeObject(new Vector3(p, 0f), UseCustomObjectPool ? null : Pooler);
            if (go is null) yield break;
            Dress(go, MovementPattern.Standard);
            yield return wait;
        }
        Finish();
        Pooler?.Rotate(Vector3.UnitX, 180f, Space.World);
    }
}
