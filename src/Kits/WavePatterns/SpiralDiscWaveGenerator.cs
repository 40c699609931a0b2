using System.Collections;
using TwoDEnemyWavePatterns;

namespace RoboShift.Kits.WavePatterns;

/// <summary>
/// Fills a disc of radius <see cref="SeperationDistanceFactor"/> as a sunflower spiral, one object every
/// <see cref="WaveGeneratorBase.Delay"/> in order of growing radius: object n sits at
/// spawn point + √(n / N) × factor × (cos(<see cref="Angle"/> n), sin(<see cref="Angle"/> n)).
/// </summary>
public class SpiralDiscWaveGenerator : WaveGeneratorBase
{
    /// <summary>The golden angle, in radians.</summary>
    public float Angle = 2.3999631f;
    public float SeperationDistanceFactor = 1f;
    public bool CoupleAngleToDirection;

    protected override void Start()
    {
        WaveGenerationStarted += (_, _) => Debug.Log("Wave generation started");
        WaveGenerationFinished += (_, _) => Debug.Log("Wave generation finished");
        base.Start();
    }

    /// <summary>Where object <paramref name="n"/> of <paramref name="count"/> sits on the disc.</summary>
    public static Vector2 DiscPoint(Vector2 spawnPoint, int n, int count, float angle, float factor) =>
        spawnPoint + MathF.Sqrt(n) / MathF.Sqrt(count) * factor * new Vector2(MathF.Cos(angle * n), MathF.Sin(angle * n));

    protected override IEnumerator Generate() => RepeatSteps(SpawnStep);

    private GameObject? SpawnStep()
    {
        var p = DiscPoint(SpawnPointPosition, SpawnedCount, WaveSpawnCount, Angle, SeperationDistanceFactor);
        var go = TakeObject(new Vector3(p, 0f));
        if (go is null) return null;
        go.transform.rotation = Rotation.Euler(ObjectRotation, 0f, 0f);
        var movement = Dress(go, MovementPattern.Standard);
        // p is the absolute position: the direction points away from the plane's origin.
        if (movement is not null && CoupleAngleToDirection && p.LengthSquared() > 0f) movement.Direction = Vector2.Normalize(p);
        return go;
    }
}
