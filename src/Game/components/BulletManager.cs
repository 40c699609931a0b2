namespace RoboShift.Components;

/// <summary>
/// An agent's bullet. It carries the shooter and the damage given by <see cref="GetValues"/>, hurts only what
/// is tagged "Player" (and that object's parents), and deactivates itself on any contact or 4 s after each enable,
/// which returns it to its agent's pool.
/// </summary>
public class BulletManager : Behaviour
{
    private const float Life = 4f;

    public Prefab? impackParticles;
    public int giveDamage;
    public Rigidbody? rb;
    public Transform? _Target;
    public GameObject? _Impact;
    public ParticleSystem? selfParticles;
    public AudioSource? impactSFX;

    private float _deactivateAt;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        if (impackParticles is not null)
        {
            _Impact = Instantiate(impackParticles, transform);
            _Impact.transform.localPosition = Vector3.Zero;
            _Impact.SetActive(false);
            impactSFX = _Impact.GetComponent<AudioSource>();
        }
        selfParticles = GetComponent<ParticleSystem>();
    }

    protected override void OnEnable()
    {
        _Impact?.SetActive(false);
        selfParticles?.Play();
        // A timer rather than a routine: bullets are switched on with every shot.
        _deactivateAt = Time.time + Life;
    }

    protected override void Update()
    {
        if (Time.time >= _deactivateAt) gameObject.SetActive(false);
    }

    public void GetValues(Transform shooter, int damage)
    {
        _Target = shooter;
        giveDamage = damage;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var hit = collision.gameObject;
        if (hit.CompareTag("Player")) hit.SendMessageUpwards("RecieveDamage", (float)giveDamage);
        if (rb is not null) rb.velocity = Vector3.Zero;
        gameObject.SetActive(false);
    }
}
