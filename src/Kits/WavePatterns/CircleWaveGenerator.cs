/*
 * Lays out the wave in a single pass with no yield between objects: each index becomes an angle,
 * and Finish runs only once every object was obtained.
 */
using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>The whole wave at once on a ring of radius <see cref="CircleSpawnDistanceFactor"/> round the spawn point.</summary>
public class CircleWaveGenerator : WaveGeneratorBase
{
    public float CircleSpawnDistanceFactor = 1f;
    public float Amplitude;
    public bool RandomAmplitude;
    public float Omega;

    protected override IEnumerator Generate()
    {
        int count = WaveSpawnCount;
        for (int i = 0; i < count; i++)
        {
            // Dividing by the count keeps the last object off the first: 4 objects sit at 0, π/2,
            // π and 3π/2.
            float a = MathF.Tau * i / count;
            var p = SpawnPointPosition + CircleSpawnDistanceFactor * new Vector2(MathF.Cos(a), MathF.Sin(a));
            var go = TakeObject(new Vector3(p, 0f));
            if (go is null) yield break;
            SetSway(Dress(go, MovementPattern.Circle), Amplitude, RandomAmplitude, Omega);
        }
        Finish();
    }
}
