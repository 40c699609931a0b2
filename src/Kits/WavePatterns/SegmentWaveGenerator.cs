/*
 * Builds a chain piece by piece: Generate hands SpawnStep to RepeatSteps, and each step links its
 * new piece to the transform that the step before left in _previous. The first piece sways, while
 * later ones are steered by SegmentFollowScript.
 */
using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>
/// One worm per wave: a scaled head that moves with the "SegmentedWorm" sway, then segments that each follow
/// the piece spawned before them, one piece every <see cref="WaveGeneratorBase.Delay"/>.
/// </summary>
public class SegmentWaveGenerator : WaveGeneratorBase
{
    public float SegmentFollowDistance;
    public float FollowDistanceDamping = 2f;
    public float MovementFactor = 5f;
    public Vector2 SegmentHeadScale = Vector2.One;
    public float Amplitude;
    public bool RandomAmplitude;
    public float Omega;

    private Transform? _previous;

    protected override IEnumerator Generate()
    {
        _previous = null;
        // Generate is no iterator itself, so the reset above runs at the call, before any step.
        return RepeatSteps(SpawnStep);
    }

    private GameObject? SpawnStep()
    {
        bool head = SpawnedCount == 0;
        var go = TakeObject(new Vector3(SpawnPointPosition, 0f));
        if (go is null) return null;
        var movement = Dress(go, MovementPattern.SegmentedWorm);
        if (head)
        {
            go.transform.localScale = new Vector3(SegmentHeadScale.X, SegmentHeadScale.Y, 0f);
            SetSway(movement, Amplitude, RandomAmplitude, Omega);
        }
        else
        {
            // The follow script sets the position every frame, and a running movement would pull
            // against it.
            if (movement is not null) movement.enabled = false;
            var follow = go.GetComponent<SegmentFollowScript>() ?? go.AddComponent<SegmentFollowScript>();
            follow.Target = _previous;
            follow.FollowDistance = SegmentFollowDistance;
            follow.FollowDistanceDamping = FollowDistanceDamping;
            follow.MovementFactor = MovementFactor;
        }
        // Stored last, so the third piece follows the second and not itself.
        _previous = go.transform;
        return go;
    }
}
