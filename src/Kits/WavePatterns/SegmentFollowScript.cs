namespace TwoDEnemyWavePatterns;

/// <summary>
/// A worm segment: eases toward a point <see cref="FollowDistance"/> to the right of the piece before it and
/// turns to face it. When that piece is gone the segment lets go of it for good and, if it can move on its own,
/// takes back its own speed.
/// </summary>
public class SegmentFollowScript : Behaviour
{
    public Transform? Target;
    public float FollowDistance = 5f;
    public float FollowDistanceDamping = 2f;
    public float RotationDamping = 3f;
    public float MovementFactor = 5f;

    protected override void OnEnable()
    {
        if (Target is not null && IsAlive(Target)) Face(Target.position);
    }

    protected override void Update()
    {
        if (Target is null) return;
        if (!IsAlive(Target) || !Target.gameObject.activeInHierarchy)
        {
            Target = null;
            var movement = GetComponent<WaveObjectMovement>();
            if (movement is not null) movement.Speed = movement.OriginalSpeed;
            return;
        }
        var target = Target.position;
        var goal = new Vector3(target.X + FollowDistance, target.Y, 0f);
        float t = Math.Clamp(Time.deltaTime * MovementFactor, 0f, 1f);
        transform.position = Vector3.Lerp(transform.position, goal, t);
        Face(target);
    }

    private void Face(Vector3 target)
    {
        var here = transform.position;
        float degrees = MathF.Atan2(target.Y - here.Y, target.X - here.X) * Rotation.Rad2Deg - 180f;
        transform.rotation = Rotation.Euler(0f, 0f, degrees);
    }
}
