namespace RoboShift.Kits.Cars;

/// <summary>
/// Dark strips on the ground behind the wheels of a <see cref="CarController"/> on the same object while it slides
/// sideways or brakes hard, unless <see cref="CarSettings.noSkidMarks"/> is set. The strips are made once and
/// reused oldest first.
/// </summary>
public sealed class SkidMarks : Behaviour
{
    public int capacity = 48;
    /// <summary>Sideways speed (units per second) from which the tyres mark the ground.</summary>
    public float slipSpeed = 4f;
    /// <summary>Forward speed from which hard braking marks it too.</summary>
    public float brakeSpeed = 6f;
    public float spacing = 0.5f;
    public float width = 0.35f;
    public Color color = new(0.07f, 0.07f, 0.08f, 0.85f);

    private CarController? _car;
    private GameObject? _root;
    private Transform[] _marks = Array.Empty<Transform>();
    private Vector3[] _last = Array.Empty<Vector3>();
    private bool[] _marking = Array.Empty<bool>();
    private int _next;

    /// <summary>Strips laid since the car was made.</summary>
    public int Laid { get; private set; }

    protected override void Awake() => _car = GetComponent<CarController>();

    protected override void Start()
    {
        _root = new GameObject(name + " Skid Marks");
        var material = new Material("Skid Mark", color);
        var mesh = Mesh.Primitive(PrimitiveType.Cube);
        _marks = new Transform[Math.Max(1, capacity)];
        for (int i = 0; i < _marks.Length; i++)
        {
            var mark = new GameObject("Skid Mark");
            mark.transform.SetParent(_root.transform, false);
            var renderer = mark.AddComponent<MeshRenderer>();
            renderer.mesh = mesh;
            renderer.sharedMaterial = material;
            mark.SetActive(false);
            _marks[i] = mark.transform;
        }
        int wheels = _car?.wheels.Count ?? 0;
        _last = new Vector3[wheels];
        _marking = new bool[wheels];
    }

    protected override void OnDestroy()
    {
        if (Object.IsAlive(_root)) Object.Destroy(_root);
    }

    protected override void LateUpdate()
    {
        var car = _car;
        if (car?.body is not { } body || _marking.Length != car.wheels.Count) return;
        bool sliding = !CarSettings.noSkidMarks && (MathF.Abs(Vector3.Dot(body.velocity, transform.right)) > slipSpeed
            || (car.brakeInput > 0f && MathF.Abs(car.forwardSpeed) > brakeSpeed));
        var up = transform.up;
        for (int i = 0; i < _marking.Length; i++)
        {
            var wheel = car.wheels[i];
            if (!sliding || !wheel.grounded)
            {
                _marking[i] = false;
                continue;
            }
            var contact = wheel.pivot.position - up * (car.wheelRadius - 0.03f);
            if (!_marking[i])
            {
                _marking[i] = true;
                _last[i] = contact;
                continue;
            }
            var step = contact - _last[i];
            float length = step.Length();
            if (length < spacing) continue;
            Lay((_last[i] + contact) * 0.5f, step / length, length);
            _last[i] = contact;
        }
    }

    private void Lay(Vector3 at, Vector3 along, float length)
    {
        var mark = _marks[_next];
        _next = (_next + 1) % _marks.Length;
        mark.SetPositionAndRotation(at, Rotation.LookRotation(along, transform.up));
        mark.localScale = new Vector3(width, 0.02f, length);
        mark.gameObject.SetActive(true);
        Laid++;
    }
}
