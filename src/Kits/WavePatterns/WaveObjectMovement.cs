namespace TwoDEnemyWavePatterns;

/// <summary>
/// Moves a wave object on the flat plane: straight along <see cref="Direction"/> at <see cref="Speed"/> for the
/// "Standard" pattern; for every other pattern x goes on straight while y sways by
/// <see cref="Amplitude"/> × cos(<see cref="Index"/> × <see cref="Omega"/>), or goes straight when there is no amplitude.
/// </summary>
public class WaveObjectMovement : Behaviour
{
    public MovementPattern Pattern;
    public Vector2 Speed;
    public Vector2 Direction = new(-1f, 0f);
    public float Amplitude;
    public bool RandomAmplitude;
    public float Omega;

    public bool CanMove;
    public float RetreatVerticalSpeed;
    public float NewFacingDirection;
    public float Index;
    public Vector2 OriginalSpeed;
    public Vector2 OriginalDirection;

    protected override void OnEnable()
    {
        CanMove = true;
        RetreatVerticalSpeed = 0f;
        NewFacingDirection = MathF.Atan2(Direction.Y, Direction.X) * Rotation.Rad2Deg;
        if (RandomAmplitude) Index = Random.Range(0f, Amplitude);
    }

    protected override void Start()
    {
        OriginalSpeed = Speed;
        OriginalDirection = Direction;
    }

    protected override void Update()
    {
        if (!CanMove) return;
        float dt = Time.deltaTime;
        if (Pattern == MovementPattern.Standard)
        {
            transform.position += new Vector3(Speed.X * Direction.X * dt, Speed.Y * Direction.Y * dt, 0f);
            return;
        }
        Index += dt;
        float v = Amplitude > 0f ? Amplitude * MathF.Cos(Index * Omega) : Speed.Y * Direction.Y;
        transform.position += new Vector3(Speed.X * Direction.X * dt, v * dt, 0f);
    }
}
