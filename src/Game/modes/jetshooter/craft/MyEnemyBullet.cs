namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>A reusable enemy bullet: any contact stops it and hides it, and it hides itself 4 s after being shown.</summary>
public class MyEnemyBullet : Behaviour
{
    public const float Life = 4f;

    public Rigidbody? rb;

    private float _hideAt;

    protected override void Awake() => rb ??= GetComponent<Rigidbody>();

    protected override void OnEnable() => _hideAt = Time.time + Life;

    protected override void Update()
    {
        if (Time.time >= _hideAt) gameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => Stop();

    protected override void OnCollisionEnter(Collision collision) => Stop();

    private void Stop()
    {
        if (rb is not null) rb.velocity = Vector3.Zero;
        gameObject.SetActive(false);
    }
}
