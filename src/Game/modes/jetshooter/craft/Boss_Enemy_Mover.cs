namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>Sways the boss: from 0.5 s on, every 2 s, the animator trigger "first" or "second", each with chance one half.</summary>
public class Boss_Enemy_Mover : Behaviour
{
    public const string First = "first";
    public const string Second = "second";

    public Animator? animator;
    public float firstTurn = 0.5f;
    public float every = 2f;

    private float _next;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    protected override void OnEnable() => _next = Time.time + firstTurn;

    protected override void Update()
    {
        if (Time.time < _next) return;
        _next += every;
        animator?.SetTrigger(Random.value < 0.5f ? First : Second);
    }
}
