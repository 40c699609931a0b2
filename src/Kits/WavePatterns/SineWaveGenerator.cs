using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>One object at the spawn point every <see cref="WaveGeneratorBase.Delay"/>, each swaying up and down as it goes.</summary>
public class SineWaveGenerator : WaveGeneratorBase
{
    public float Amplitude;
    public bool RandomAmplitude;
    public float Omega;

    protected override IEnumerator Generate() => RepeatSteps(SpawnStep);

    private GameObject? SpawnStep()
    {
        var go = TakeObject(new Vector3(SpawnPointPosition, 0f));
        if (go is null) return null;
        go.transform.rotation = Rotation.Euler(0f, 0f, ObjectRotation);
        SetSway(Dress(go, MovementPattern.Sine), Amplitude, RandomAmplitude, Omega);
        return go;
    }
}
