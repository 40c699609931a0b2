using RoboShift.Components;

namespace RoboShift.Modes.Flying;

/// <summary>
/// A flying enemy's gun: each shot is a bullet from its own small pool, sent along the gun's forward direction.
/// The bullets hurt only what is tagged "Player" and switch themselves off after a while.
/// </summary>
public sealed class DroneGun : Behaviour, IWeaponLauncher
{
    public Prefab? bullet;
    public int poolSize = 4;
    public float speed = 30f;
    public int damage = 5;
    public ParticleSystem? muzzle;

    private readonly List<GameObject> _pool = new();
    private readonly List<Rigidbody?> _bodies = new();
    private int _next;

    protected override void Awake()
    {
        if (bullet is null) return;
        var parent = GameObject.Find("EnemyBulletPooler") ?? new GameObject("EnemyBulletPooler");
        for (int i = 0; i < poolSize; i++)
        {
            var copy = Object.Instantiate(bullet, parent.transform);
            copy.GetComponent<BulletManager>()?.GetValues(transform, damage);
            copy.SetActive(false);
            _pool.Add(copy);
            _bodies.Add(copy.GetComponent<Rigidbody>());
        }
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _pool.Count; i++) Object.Destroy(_pool[i]);
    }

    public void Fire()
    {
        if (_pool.Count == 0) return;
        var shot = _pool[_next];
        var body = _bodies[_next];
        _next = (_next + 1) % _pool.Count;
        shot.SetActive(false);
        shot.transform.SetPositionAndRotation(transform.position, transform.rotation);
        shot.SetActive(true);
        if (body is not null) body.velocity = transform.forward * speed;
        if (muzzle is not null)
        {
            muzzle.Stop();
            muzzle.Play();
        }
    }
}
