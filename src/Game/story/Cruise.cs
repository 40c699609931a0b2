namespace RoboShift.Story;

/// <summary>Flies its object straight ahead at a constant speed, gently rolling, every physics step.</summary>
public sealed class Cruise : Behaviour
{
    public float speed = 25f;
    public float roll = 3f;
    /// <summary>The visible model, rocked about the flight line (the root stays level for what it carries).</summary>
    public Transform? model;

    private float _t;

    protected override void FixedUpdate()
    {
        float dt = Time.deltaTime;
        _t += dt;
        transform.position += Vector3.UnitZ * (speed * dt);
        if (model is not null) model.localRotation = Rotation.Euler(0f, 0f, MathF.Sin(_t * 0.8f) * roll);
    }
}
