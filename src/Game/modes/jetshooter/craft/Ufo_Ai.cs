using RoboShift.Modes.Jetshooter.Waves;

namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A UFO: flies straight down the screen at <see cref="speed"/>; the border ends it.</summary>
public class Ufo_Ai : JetCraft
{
    public int Enemy_health = 1;
    public float speed = 2f;
    public Rigidbody? rb;

    protected override ref int Health => ref Enemy_health;
    public override CraftCounter Counter => CraftCounter.Ufo;
    protected override bool BorderEndsIt => true;

    protected override void Awake()
    {
        base.Awake();
        rb ??= GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        if (rb is not null) rb.velocity = new Vector3(0f, 0f, -speed);
    }
}
