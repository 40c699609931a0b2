using System.Collections;
using RoboShift.AI;
using RoboShift.AI.Fighters;
using RoboShift.AI.Shooters;
using RoboShift.Kits.Minimap;
using RoboShift.Kits.Routes;

namespace RoboShift.Story.World;

/// <summary>
/// The tornado of a story level. Everything of <see cref="LayersToPull"/> within <see cref="radius"/> goes limp
/// and is drawn in (faster the heavier it is); what touches the funnel is caught, spins up round it, and 2 s after
/// the first touch is gone, paying the handler's enemy reward if it was still about.
/// </summary>
public sealed class Tornado : Behaviour
{
    public const string TrafficCarName = "Traffic Car";
    private const int MaxInReach = 48;
    private static readonly Vector3 SpinPoint = new(0f, 10f, 0f);
    private static readonly WaitForSeconds RemovalWait = new(2f);

    public static Tornado? instance;

    public float pullInSpeed = 0.1f;
    public float rotateSpeed = 1.25f;
    public float movingUpSpeed = 1.25f;
    public float radius = 20f;
    public LayerMask LayersToPull;
    public readonly List<GameObject> objectsToPullIn = new();
    public readonly Dictionary<GameObject, bool> objectsPulled = new();
    public readonly Dictionary<GameObject, Coroutine> pulledObjsDestroyCoroutines = new();
    public AudioSource? enemyCollisionAudio;
    public Collider? thisCollider;

    private readonly Collider[] _inReach = new Collider[MaxInReach];

    static Tornado() => Engine.StaticsReset += static () => instance = null;

    protected override void Awake() => thisCollider ??= GetComponent<Collider>();

    protected override void Start() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        var centre = thisCollider is not null ? thisCollider.bounds.center : transform.position;
        for (int i = objectsToPullIn.Count - 1; i >= 0; i--)
        {
            var listed = objectsToPullIn[i];
            if (!Object.IsAlive(listed) || Vector3.Distance(listed.transform.position, centre) > radius) objectsToPullIn.RemoveAt(i);
        }
        var at = transform.position;
        int count = Physics.OverlapSphereNonAlloc(at, radius, _inReach, LayersToPull);
        for (int i = 0; i < count; i++)
        {
            var go = _inReach[i].gameObject;
            if (go == gameObject || objectsToPullIn.Contains(go)) continue;
            if (go.GetComponent<Rigidbody>() is null) go.AddComponent<Rigidbody>().useGravity = false;
            objectsToPullIn.Add(go);
            objectsPulled.TryAdd(go, false);
            GoLimp(go);
        }
        float dt = Time.deltaTime;
        for (int i = 0; i < objectsToPullIn.Count; i++)
        {
            var go = objectsToPullIn[i];
            bool caught = objectsPulled.TryGetValue(go, out bool c) && c;
            if (caught)
            {
                Spin(go);
                continue;
            }
            float mass = go.GetComponent<Rigidbody>()?.mass ?? 1f;
            var t = go.transform;
            t.position += MoveStep(t.position, at, mass * dt * pullInSpeed);
        }
        if (Handler.Instance is { } handler) handler.pullingObjects = objectsToPullIn.Count > 0;
    }

    /// <summary>The step from <paramref name="from"/> towards <paramref name="to"/>, at most <paramref name="distance"/> long.</summary>
    private static Vector3 MoveStep(Vector3 from, Vector3 to, float distance)
    {
        var way = to - from;
        float length = way.Length();
        return length <= distance || length < 1e-6f ? way : way * (distance / length);
    }

    /// <summary>
    /// Its animator, route and agent stop; a fighter (shooting or not) also stops its routines and its behaviour,
    /// and whatever else steers it lets go, or it would walk or drive on out of the pull.
    /// </summary>
    private static void GoLimp(GameObject go)
    {
        if (go.GetComponent<Animator>() is { } animator) animator.enabled = false;
        if (go.GetComponent<RouteTracker>() is { } route) route.enabled = false;
        if (go.GetComponent<NavMeshAgent>() is { } agent) agent.enabled = false;
        if (go.GetComponent<BaseBehaviour>() is { } fighter)
        {
            fighter.StopAllCoroutines();
            fighter.enabled = false;
        }
        if (go.GetComponent<AIBehaviour>() is { } unit) unit.enabled = false;
        if (go.GetComponent<AIManager>() is { } trooper) trooper.enabled = false;
        if (go.GetComponent<EnemyCarDriver>() is { } driver) driver.enabled = false;
        if (go.GetComponent<TrafficCar>() is { } car) car.MarkCrashed();
    }

    private void Spin(GameObject go)
    {
        var flying = go.GetComponent<TornadoFlyActivator>();
        if (flying is null) return;
        flying.tornado = this;
        flying.RotateObject(transform.position + SpinPoint);
        flying.Activate();
        flying.rotating = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (!objectsToPullIn.Contains(go)) return;
        if (objectsPulled.TryGetValue(go, out bool caught) && !caught)
        {
            pulledObjsDestroyCoroutines[go] = StartCoroutine(RemoveLater(go));
            if (enemyCollisionAudio is not null && !enemyCollisionAudio.isPlaying) enemyCollisionAudio.Play();
        }
        objectsPulled[go] = true;
        Spin(go);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var go = other.gameObject;
        if (!objectsToPullIn.Contains(go)) return;
        objectsPulled[go] = true;
        Spin(go);
    }

    private IEnumerator RemoveLater(GameObject go)
    {
        yield return RemovalWait;
        if (Object.IsAlive(go) && go.activeInHierarchy)
        {
            go.GetComponent<MiniMapItem>()?.Hide();
            Handler.Instance?.EnemyReward();
        }
        Forget(go);
        if (!Object.IsAlive(go)) yield break;
        if (go.name == TrafficCarName) go.SetActive(false);
        else Object.Destroy(go);
    }

    /// <summary>Takes an object out of both collections (a flying traffic car leaves this way too).</summary>
    public void Forget(GameObject go)
    {
        objectsToPullIn.Remove(go);
        objectsPulled.Remove(go);
        pulledObjsDestroyCoroutines.Remove(go);
    }
}
