using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>One object at the spawn point every <see cref="WaveGeneratorBase.Delay"/>, each moving straight.</summary>
public class StandardWaveGenerator : WaveGeneratorBase
{
    protected override IEnumerator Generate() => RepeatSteps(SpawnStep);

    private GameObject? SpawnStep()
    {
        var go = TakeObject(new Vector3(SpawnPointPosition, 0f));
        if (go is not null) Dress(go, MovementPattern.Standard);
        return go;
    }
}
