using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>
/// The whole wave at once as an arrow head of columns of 1, 3, 5, … objects, spaced by the size of one object
/// (measured from a throw-away copy) times <see cref="WaveObjectSeparationMultiplier"/> (2 when 0).
/// </summary>
public class TriangleWaveGenerator : WaveGeneratorBase
{
    public float WaveObjectSeparationMultiplier;
    public float Amplitude;
    public bool RandomAmplitude;
    public float Omega;

    /// <summary>Where object <paramref name="index"/> (from 0) of the arrow head sits, for an object of size w × h.</summary>
    public static Vector2 ArrowPoint(Vector2 spawnPoint, int index, float w, float h, float multiplier)
    {
        float m = multiplier == 0f ? 2f : multiplier;
        int column = 0, height = 1;
        while (index >= height)
        {
            index -= height;
            column++;
            height += 2;
        }
        int k = index + 1;
        return new Vector2(spawnPoint.X + column * w * m, spawnPoint.Y + h * height * 0.5f - h * (k - 1));
    }

    protected override IEnumerator Generate()
    {
        var (w, h) = MeasureObject();
        for (int i = 0; i < WaveSpawnCount; i++)
        {
            var p = ArrowPoint(SpawnPointPosition, i, w, h, WaveObjectSeparationMultiplier);
            var go = TakeObject(new Vector3(p, 0f));
            if (go is null) yield break;
            go.transform.rotation = Rotation.Euler(0f, 0f, ObjectRotation);
            SetSway(Dress(go, MovementPattern.Triangle), Amplitude, RandomAmplitude, Omega);
            go.SetActive(true);
        }
        Finish();
    }

    private (float W, float H) MeasureObject()
    {
        if (WaveObjectPrefab is null) return (1f, 1f);
        var probe = Instantiate(WaveObjectPrefab);
        var renderer = probe.GetComponentInChildren<Renderer>();
        var size = renderer?.bounds.size ?? Vector3.One;
        // Gone at once, not at the end of the frame: it must never show or collide.
        probe.SetActive(false);
        Destroy(probe);
        return (size.X, size.Y);
    }
}
