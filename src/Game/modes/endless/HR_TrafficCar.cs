using RoboShift.Kits.Traffic;

namespace RoboShift.Modes.Endless;

/// <summary>
/// A pooled traffic car of the endless run. It drives its lane (<see cref="LaneDriver"/>) at a speed drawn
/// each time it is re-placed, is shoved or pushed into another lane when the player hits it, and is wrecked
/// (flung off the road) when the player rams it with the booster or knocks it towards a lane that is not there.
/// Speeds are in km/h.
/// </summary>
public sealed class HR_TrafficCar : Behaviour
{
    public int currentLine;
    /// <summary>0 none; 1 towards the higher lane; 2 towards the lower lane.</summary>
    public int changingLines;
    public bool isChangingLaneCollision;
    public bool isHit;
    public bool destroyed;
    public bool immobilized;
    public float maximumSpeed;
    public float _maximumSpeed = 70f;
    public float desiredSpeed;
    public float distance = 50f;
    public float hitForce;
    public float sideAcc = 10f;
    public float backCollisionTime;
    public float spawnProtection;
    public BoxCollider? triggerCollider;
    public BoxCollider? bodyCollider;
    public AudioSource? engineSoundSource;
    /// <summary>Seconds a wreck flies before the car is back in the pool's hands.</summary>
    public float wreckSeconds = 3f;

    private LaneDriver? _driver;
    private Rigidbody? _body;
    private float _hitLeft;
    private float _wreckLeft;
    private float _rideHeight;
    private bool _enginePaused;

    public Rigidbody? body => _body;

    protected override void Awake()
    {
        _driver = GetComponent<LaneDriver>();
        _body = GetComponent<Rigidbody>();
        _rideHeight = transform.position.Y;
    }

    private static float[] LaneXs => HR_TrafficPooling.instance?.LaneXs ?? Array.Empty<float>();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var run = GameplayController.Instance;
        if (engineSoundSource is not null && run is not null && run.Complete != _enginePaused)
        {
            _enginePaused = run.Complete;
            if (_enginePaused) engineSoundSource.Pause();
            else engineSoundSource.UnPause();
        }
        if (backCollisionTime > 0f) backCollisionTime -= dt;
        if (isHit && (_hitLeft -= dt) <= 0f) EndHit();
        if (destroyed && (_wreckLeft -= dt) <= 0f) Restore();
        if (_driver is null) return;
        _driver.driving = !destroyed && !isHit && !immobilized;
        var lanes = LaneXs;
        if ((uint)currentLine < (uint)lanes.Length) _driver.laneX = lanes[currentLine];
        desiredSpeed = _driver.speed * 3.6f;
        if (changingLines != 0 && Math.Abs(transform.position.X - _driver.laneX) < 0.3f)
        {
            changingLines = 0;
            isChangingLaneCollision = false;
        }
    }

    /// <summary>The player ran into this car; colDir is the side of the player that was hit.</summary>
    public void OnPlayerHit(Collision? collision, float force, int colDir, int backForceDir)
    {
        var run = GameplayController.Instance;
        if (destroyed) return;
        if (run is not null && run.IsBoosterActive)
        {
            Wreck();
            return;
        }
        isHit = true;
        int lanes = LaneXs.Length;
        switch (colDir)
        {
            case FindCollisionDirection.Ahead:
                backCollisionTime = 1.5f;
                sideAcc = 20f;
                if (_body is not null)
                {
                    float sideways = backForceDir == 1 ? -2500f : 2500f;
                    _body.AddForce(new Vector3(sideways, 0f, 0f), ForceMode.Impulse);
                    _body.AddForce(new Vector3(0f, 0f, 5000f), ForceMode.Impulse);
                }
                break;
            case FindCollisionDirection.Right:
                if (currentLine == 0) { Wreck(); return; }
                StartLaneChange(2, currentLine - 1);
                break;
            case FindCollisionDirection.Left:
                if (currentLine >= lanes - 1) { Wreck(); return; }
                StartLaneChange(1, currentLine + 1);
                break;
        }
        hitForce = (_body?.mass ?? 1f) * 1.5f;
        _hitLeft = 1f;
    }

    public void OnChangeLane(bool right)
    {
        if (right) StartLaneChange(2, currentLine - 1);
        else StartLaneChange(1, currentLine + 1);
    }

    private void StartLaneChange(int direction, int lane)
    {
        isChangingLaneCollision = true;
        changingLines = direction;
        currentLine = Math.Clamp(lane, 0, Math.Max(0, LaneXs.Length - 1));
    }

    private void EndHit()
    {
        isHit = false;
        _driver?.Resume();
    }

    /// <summary>Flung off the road: no longer solid, free to tumble, out of the traffic until restored.</summary>
    public void Wreck()
    {
        if (destroyed) return;
        destroyed = true;
        isHit = false;
        _wreckLeft = wreckSeconds;
        if (bodyCollider is not null) bodyCollider.isTrigger = true;
        if (_driver is not null) _driver.driving = false;
        if (_body is null) return;
        _body.constraints = RigidbodyConstraints.None;
        _body.useGravity = true;
        _body.AddForce(new Vector3(2f, 3f, 0f) * 30f, ForceMode.VelocityChange);
        _body.AddTorque(new Vector3(4f, 2f, 6f), ForceMode.VelocityChange);
    }

    private void Restore()
    {
        destroyed = false;
        if (bodyCollider is not null) bodyCollider.isTrigger = false;
        if (_body is not null)
        {
            _body.useGravity = false;
            _body.velocity = Vector3.Zero;
            _body.angularVelocity = Vector3.Zero;
        }
        var p = transform.position;
        transform.SetPositionAndRotation(new Vector3(p.X, _rideHeight, p.Z), Quaternion.Identity);
        // Out of sight behind the player by now: the pool puts it back ahead.
        gameObject.SetActive(false);
    }

    /// <summary>Sent by the pool each time the car is put down ahead.</summary>
    public void OnReAligned()
    {
        if (destroyed) return;
        immobilized = false;
        spawnProtection = 0f;
        changingLines = 0;
        isChangingLaneCollision = false;
        isHit = false;
        if (_body is not null)
        {
            _body.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
            _body.useGravity = false;
            _body.velocity = Vector3.Zero;
            _body.angularVelocity = Vector3.Zero;
        }
        maximumSpeed = Random.Range(_maximumSpeed, _maximumSpeed * 1.5f);
        distance = 50f;
        if (_driver is null) return;
        _driver.cruiseSpeed = maximumSpeed / 3.6f;
        _driver.followDistance = distance * 0.5f;
        var lanes = LaneXs;
        if ((uint)currentLine < (uint)lanes.Length) _driver.laneX = lanes[currentLine];
        _driver.Launch();
    }
}
