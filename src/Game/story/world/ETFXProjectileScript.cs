using RoboShift.AI;
using RoboShift.Components;
using RoboShift.Kits.Breakable;

namespace RoboShift.Story.World;

/// <summary>
/// A magic projectile of the pool "Bullet". It flies on its rigid body's velocity and sweeps a sphere ahead of
/// itself every physics step, so even a fast one cannot pass through a thin target. What it meets stops it
/// with an impact flash turned to the surface; on <see cref="_Mask"/> a traffic car is crashed and broken, and
/// a tagged enemy or ship takes 100. It goes back to the pool after the flash, or 5 s after launch unspent.
/// </summary>
public sealed class ETFXProjectileScript : Behaviour
{
    public const string PoolName = "Bullet";
    public const float MuzzleSeconds = 1.5f;
    public const float LifeSeconds = 5f;
    /// <summary>How long the impact plays before the projectile goes back to its pool.</summary>
    public const float ImpactSeconds = 0.5f;
    public const int Damage = 100;

    public LayerMask _Mask;
    public GameObject? impactParticle;
    public GameObject? projectileParticle;
    public GameObject? muzzleParticle;
    public float colliderRadius = 1f;
    public float collideOffset = 0.15f;
    /// <summary>What the sweep can meet (the shooter's own layer is left out by the scene).</summary>
    public LayerMask sweepMask = Physics.DefaultRaycastLayers;

    private Rigidbody? _body;
    private SphereCollider? _sphere;
    private float _age;
    private float _returnAt;
    private bool _hit;

    /// <summary>What the last sweep met, or null.</summary>
    public GameObject? LastHit { get; private set; }

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody>();
        _sphere = GetComponent<SphereCollider>();
    }

    protected override void OnEnable()
    {
        _age = 0f;
        _returnAt = LifeSeconds;
        _hit = false;
        LastHit = null;
        projectileParticle?.SetActive(true);
        impactParticle?.SetActive(false);
        muzzleParticle?.SetActive(true);
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        if (_age >= MuzzleSeconds) muzzleParticle?.SetActive(false);
        if (_age >= _returnAt) GiveBack();
    }

    protected override void FixedUpdate()
    {
        if (_hit || _body is null) return;
        float dt = Time.fixedDeltaTime;
        var velocity = _body.velocity;
        if (_body.useGravity) velocity += Physics.gravity * dt;
        float speed = velocity.Length();
        if (speed < 1e-4f) return;
        var direction = velocity / speed;
        transform.rotation = Rotation.LookRotation(direction);
        float radius = _sphere is not null ? _sphere.radius : colliderRadius;
        if (!Physics.SphereCast(transform.position, radius, direction, out var hit, speed * dt, sweepMask, QueryTriggerInteraction.Ignore)) return;
        Impact(hit);
    }

    private void Impact(RaycastHit hit)
    {
        _hit = true;
        var target = hit.collider!.gameObject;
        LastHit = target;
        transform.position = hit.point + hit.normal * collideOffset;
        if (_body is not null) _body.velocity = Vector3.Zero;
        projectileParticle?.SetActive(false);
        if (impactParticle is not null)
        {
            impactParticle.transform.SetPositionAndRotation(transform.position, UpTo(hit.normal));
            impactParticle.SetActive(true);
        }
        if (_Mask.Contains(target.layer)) Hurt(target);
        _returnAt = _age + ImpactSeconds;
    }

    /// <summary>The turn that takes world up onto <paramref name="normal"/>.</summary>
    private static Quaternion UpTo(Vector3 normal)
    {
        var axis = Vector3.Cross(Vector3.UnitY, normal);
        float sin = axis.Length();
        if (sin < 1e-5f) return normal.Y >= 0f ? Quaternion.Identity : Rotation.AngleAxis(180f, Vector3.UnitX);
        float degrees = MathF.Atan2(sin, Vector3.Dot(Vector3.UnitY, normal)) * Mathf.Rad2Deg;
        return Rotation.AngleAxis(degrees, axis / sin);
    }

    private static void Hurt(GameObject target)
    {
        var car = target.GetComponentInParent<ICrashableCar>();
        var mesh = target.GetComponentInChildren<IBreakableMesh>(includeInactive: true);
        if (car is not null && mesh is not null)
        {
            car.MarkCrashed();
            mesh.Break();
        }
        if (target.CompareTag(Handler.SpaceShipTag) || target.CompareTag(Handler.EnemyTag)) AttackDamage.Deal(target, Damage);
    }

    /// <summary>Back to the pool "Bullet": hidden, at rest, its flashes off for the next launch.</summary>
    public void GiveBack()
    {
        muzzleParticle?.SetActive(false);
        if (_body is not null) _body.velocity = Vector3.Zero;
        if (PoolHandler.Instance is { } pools) pools.ReturnToPool(PoolName, gameObject);
        else gameObject.SetActive(false);
    }
}
