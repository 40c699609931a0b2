/*
 * Moves a thrown piece by hand each frame from the state Launch sets, then deactivates its own
 * object when its life ends, which is how DebrisBurst finds it free to launch again.
 */
namespace RoboShift.Kits.Combat;

/// <summary>One flying piece of a broken body: thrown, spinning, bouncing once or twice on the ground, shrinking away.</summary>
internal sealed class Debris : Behaviour
{
    public const float Life = 1.6f;
    private const float Gravity = 22f;

    internal Vector3 velocity;
    internal Vector3 spin;
    internal float ground;
    internal Vector3 size;
    private float _age;

    internal void Launch(Vector3 v, Vector3 s, float groundHeight, Vector3 scale)
    {
        velocity = v;
        spin = s;
        ground = groundHeight;
        size = scale;
        // A reused piece still carries its last age, so without this it would vanish on its next
        // update.
        _age = 0f;
        transform.localScale = scale;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _age += dt;
        if (_age >= Life)
        {
            gameObject.SetActive(false);
            return;
        }
        velocity.Y -= Gravity * dt;
        var p = transform.position + velocity * dt;
        if (p.Y < ground)
        {
            p.Y = ground;
            // Landing at -10 rebounds at 3.5 upwards.
            velocity = new Vector3(velocity.X * 0.5f, -velocity.Y * 0.35f, velocity.Z * 0.5f);
            spin *= 0.5f;
        }
        transform.position = p;
        transform.rotation = Rotation.Euler(spin * dt) * transform.rotation;
        // Full size until 1.2 s, then linearly down: at 1.4 s the factor is 0.2 / 0.4 = 0.5.
        float fade = _age < Life - 0.4f ? 1f : (Life - _age) / 0.4f;
        transform.localScale = size * fade;
    }
}
