using RoboShift.Components;

namespace RoboShift.Story.World;

/// <summary>
/// On each object a tornado may catch: once caught, it shows its flying version (when it has one), spins round
/// a point above the funnel and rises, the heavier the faster. High up it leaves: a traffic car is switched off,
/// an enemy goes back to its pool.
/// </summary>
public sealed class TornadoFlyActivator : Behaviour
{
    public const float LeaveHeight = 50f;
    public const string EnemyTag = "Enemy";
    public const string EnemyPool = "Enemy";

    public GameObject? flyingObj;
    public bool activated;
    public bool rotating;
    public float rotateSpeed = 200f;
    public float movingUpSpeed = 10f;
    public Vector3 roteteAroundPoint;
    public Behaviour? SB;
    public Tornado? tornado;

    private Rigidbody? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void OnEnable() => rotating = false;

    public void RotateObject(Vector3 point) => roteteAroundPoint = point;

    /// <summary>Once: the flying version takes the look of the first skin under it and shows.</summary>
    public void Activate()
    {
        if (activated) return;
        activated = true;
        if (flyingObj is null) return;
        Material? look = null;
        foreach (var skin in flyingObj.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            look ??= skin.sharedMaterial;
            skin.enabled = false;
        }
        flyingObj.SetActive(true);
        if (look is null) return;
        foreach (var plain in flyingObj.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (plain is not SkinnedMeshRenderer) plain.sharedMaterial = look;
    }

    protected override void Update()
    {
        if (!rotating) return;
        float mass = (_body ??= GetComponent<Rigidbody>())?.mass ?? 1f;
        float dt = Time.deltaTime;
        var t = transform;
        t.RotateAround(roteteAroundPoint, t.up, mass * dt * rotateSpeed);
        t.position += t.up * (mass * dt * movingUpSpeed);
        // Without a flying version the object flies as it is.
        bool shown = flyingObj is null || flyingObj.activeSelf;
        if (t.position.Y < LeaveHeight || !shown) return;
        rotating = false;
        if (gameObject.name == Tornado.TrafficCarName)
        {
            tornado?.Forget(gameObject);
            gameObject.SetActive(false);
        }
        else if (gameObject.CompareTag(EnemyTag))
        {
            tornado?.Forget(gameObject);
            if (PoolHandler.Instance is { } pools) pools.ReturnToPool(EnemyPool, gameObject);
            else gameObject.SetActive(false);
        }
    }
}
