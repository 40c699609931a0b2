using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>
/// The whole wave at once in a row under a spinning parent "StandardRotatingWaveBase" that moves straight: one
/// object at the spawn point, then pairs at −f × i and +f × i (f = <see cref="SeperationDistanceFactor"/>).
/// </summary>
public class StandardRotatingWaveGenerator : WaveGeneratorBase
{
    public const string BaseName = "StandardRotatingWaveBase";

    public float WaveRotationSpeed;
    public float SeperationDistanceFactor = 1f;

    /// <summary>The x offset of object <paramref name="k"/> (from 0) in the row: 0, −f, +f, −2f, +2f, …</summary>
    public static float RowOffset(int k, float factor)
    {
        if (k == 0) return 0f;
        int pair = (k + 1) / 2;
        return (k % 2 == 1 ? -pair : pair) * factor;
    }

    protected override IEnumerator Generate()
    {
        var origin = new Vector3(SpawnPointPosition, 0f);
        var waveBase = new GameObject(BaseName);
        waveBase.transform.position = origin;
        var baseMovement = waveBase.AddComponent<WaveObjectMovement>();
        baseMovement.Pattern = MovementPattern.Standard;
        baseMovement.Speed = Speed;
        baseMovement.Direction = Direction;
        var spin = waveBase.AddComponent<RotationScript>();
        spin.RotationsPerMinute = WaveRotationSpeed;
        spin.RotationsPerMinuteMax = WaveRotationSpeed;

        for (int k = 0; k < WaveSpawnCount; k++)
        {
            var go = TakeObject(origin + new Vector3(RowOffset(k, SeperationDistanceFactor), 0f, 0f));
            if (go is null) yield break;
            go.transform.rotation = Rotation.Euler(0f, 0f, ObjectRotation);
            var own = Dress(go, MovementPattern.Standard);
            // The parent carries the row; an object moving on its own as well would drift out of it.
            if (own is not null) own.enabled = false;
            go.transform.SetParent(waveBase.transform, true);
        }
        Finish();
    }
}
