using System.Collections;
using RoboShift.Kits.Traffic;

namespace RoboShift.Modes.Endless;

/// <summary>
/// The endless run's traffic: a fixed set of cars made once, each put down again in a random lane far ahead
/// of the camera whenever it falls behind it or strays too far ahead. Cars that would land on another car wait
/// a frame and try again.
/// </summary>
public sealed class HR_TrafficPooling : Behaviour
{
    public sealed class TrafficCars
    {
        public Prefab? trafficCar;
        public int frequence = 1;
    }

    private static HR_TrafficPooling? _instance;

    public Transform? reference;
    public Transform[] lines = Array.Empty<Transform>();
    public TrafficCars[] trafficCars = Array.Empty<TrafficCars>();
    public List<HR_TrafficCar> _trafficCars = new();
    public float trafficSpawnDelay = 1f;
    /// <summary>Where cars live around the camera and where they are put down again.</summary>
    public RecycleWindow window = new(Behind: 15f, Ahead: 525f, PlaceFrom: 150, PlaceTo: 500);

    private readonly List<HR_TrafficCar> _onLane = new(16);
    private float[] _laneXs = Array.Empty<float>();

    static HR_TrafficPooling() => Engine.StaticsReset += () => _instance = null;

    public static HR_TrafficPooling? instance
    {
        get
        {
            if (!IsAlive(_instance)) _instance = FindObjectOfType<HR_TrafficPooling>();
            return _instance;
        }
        set => _instance = value;
    }

    /// <summary>The x of each lane, left to right.</summary>
    public float[] LaneXs => _laneXs;

    /// <summary>True once the cars have been made.</summary>
    public bool Ready { get; private set; }

    protected override void Awake()
    {
        if (!IsAlive(_instance)) _instance = this;
        _laneXs = new float[lines.Length];
        for (int i = 0; i < lines.Length; i++) _laneXs[i] = lines[i].position.X;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    protected override void Start() => StartCoroutine(CreateTraffic());

    private IEnumerator CreateTraffic()
    {
        reference = Camera.main?.transform ?? reference;
        yield return new WaitForSeconds(trafficSpawnDelay);
        for (int i = 0; i < trafficCars.Length; i++)
        {
            var template = trafficCars[i].trafficCar;
            if (template is null) continue;
            for (int k = 0; k < trafficCars[i].frequence; k++)
            {
                // Each car stays a root object: the vehicle knows traffic by the tag of what it hit's root.
                var go = Instantiate(template);
                var car = go.GetComponent<HR_TrafficCar>();
                if (car is null)
                {
                    Debug.LogWarning($"Traffic template '{template.name}' has no HR_TrafficCar; left out");
                    Destroy(go);
                    break;
                }
                _trafficCars.Add(car);
                go.SetActive(false);
            }
        }
        Ready = true;
    }

    protected override void Update()
    {
        var run = GameplayController.Instance;
        if (run is not null && (run.currentGameState == GameState.END || run.Complete)) return;
        if (!IsAlive(reference)) reference = Camera.main?.transform;
        if (reference is null || _laneXs.Length == 0) return;
        float z = reference.position.Z;
        for (int i = 0; i < _trafficCars.Count; i++)
        {
            var car = _trafficCars[i];
            if (car.destroyed) continue;
            // A car that did not fit last time is still waiting, wherever it stood.
            if (car.gameObject.activeSelf && !window.IsOutside(car.transform.position.Z, z)) continue;
            Place(car, z);
        }
    }

    private void Place(HR_TrafficCar car, float referenceZ)
    {
        var go = car.gameObject;
        go.SetActive(true);
        car.currentLine = Random.Range(0, _laneXs.Length);
        var p = car.transform.position;
        car.transform.SetPositionAndRotation(new Vector3(_laneXs[car.currentLine], p.Y, window.PlaceAhead(referenceZ)), Quaternion.Identity);
        car.OnReAligned();
        if (OverlapsAnother(car)) go.SetActive(false);
    }

    private bool OverlapsAnother(HR_TrafficCar car)
    {
        for (int i = 0; i < _trafficCars.Count; i++)
        {
            var other = _trafficCars[i];
            if (other == car || !other.gameObject.activeSelf) continue;
            if (TriggerBoxesOverlap(car, other)) return true;
        }
        return false;
    }

    private static bool TriggerBoxesOverlap(HR_TrafficCar a, HR_TrafficCar b)
    {
        if (a.triggerCollider is not { } ta || b.triggerCollider is not { } tb) return false;
        var ca = a.transform.TransformPoint(ta.center);
        var cb = b.transform.TransformPoint(tb.center);
        return Math.Abs(ca.X - cb.X) * 2f < ta.size.X + tb.size.X && Math.Abs(ca.Z - cb.Z) * 2f < ta.size.Z + tb.size.Z;
    }

    /// <summary>The cars whose lane is <paramref name="lane"/> (the list is reused by the next call).</summary>
    public List<HR_TrafficCar> GetCarsOnLane(int lane)
    {
        _onLane.Clear();
        for (int i = 0; i < _trafficCars.Count; i++)
            if (_trafficCars[i].currentLine == lane) _onLane.Add(_trafficCars[i]);
        return _onLane;
    }

    /// <summary>Whether a car in a lane next to this car's is within 100 units of it along the road.</summary>
    public bool CheckAdjacentLanes(HR_TrafficCar car)
    {
        int lane = car.currentLine;
        float z = car.transform.position.Z;
        for (int i = 0; i < _trafficCars.Count; i++)
        {
            var other = _trafficCars[i];
            if (other == car || Math.Abs(other.currentLine - lane) != 1) continue;
            if (Math.Abs(other.transform.position.Z - z) <= 100f) return true;
        }
        return false;
    }
}
