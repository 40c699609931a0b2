using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A stone: pushed along world z every physics step (a negative speed sends it down the screen); the border ends it.</summary>
public class StoneMover : JetCraft
{
    public int Enemy_health = 2;
    public float speed = -120f;
    public Rigidbody? rb;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.Stone;
    protected override bool BorderEndsIt => true;

    protected override void Awake()
    {
        base.Awake();
        rb ??= GetComponent<Rigidbody>();
    }

    protected override void FixedUpdate() => rb?.AddForce(new Vector3(0f, 0f, speed * Time.deltaTime));
}
