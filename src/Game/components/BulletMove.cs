namespace RoboShift.Components;

/// <summary>A free-flying shot: moves forward at <see cref="Speed"/> and is destroyed <see cref="DestroyAfter"/> s after its first frame.</summary>
public class BulletMove : Behaviour
{
    public float Speed = 20f;
    public float DestroyAfter = 2f;

    protected override void Start() => Destroy(gameObject, DestroyAfter);

    protected override void Update() => transform.position += transform.forward * (Speed * Time.deltaTime);
}
