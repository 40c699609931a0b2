using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A big alien: pushed forward every physics step; the border ends it. Its chain check is <see cref="CheckCOuntCompleted"/>.</summary>
public class BigAlian_AI : JetCraft
{
    public int Enemy_health = 3;
    public float speed = 2f;
    public Rigidbody? rb;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.BigAlian;
    protected override bool BorderEndsIt => true;

    protected override void Awake()
    {
        base.Awake();
        rb ??= GetComponent<Rigidbody>();
    }

    protected override void FixedUpdate() => rb?.AddForce(transform.forward * speed);

    public override void levelbased() => CheckCOuntCompleted();

    public void CheckCOuntCompleted() => base.levelbased();
}
