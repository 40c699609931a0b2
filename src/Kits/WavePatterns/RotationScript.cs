namespace TwoDEnemyWavePatterns;

/// <summary>Spins its object about its own z axis, optionally at a rate drawn once between the two limits.</summary>
public class RotationScript : Behaviour
{
    public bool RotationEnabled = true;
    public bool RandomRotationEnabled;
    public float RotationsPerMinute;
    public float RotationsPerMinuteMax;

    protected override void Start()
    {
        if (RandomRotationEnabled) RotationsPerMinute = Random.Range(RotationsPerMinute, RotationsPerMinuteMax);
    }

    protected override void Update()
    {
        if (RotationEnabled) transform.Rotate(0f, 0f, RotationsPerMinute * Time.deltaTime);
    }
}
