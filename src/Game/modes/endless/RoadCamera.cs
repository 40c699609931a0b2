namespace RoboShift.Modes.Endless;

/// <summary>
/// The camera behind the player's vehicle on a straight road: fixed behind and above it along the road, easing
/// after its sideways moves, the view widening with speed. It shakes once on a hit and keeps shaking while the
/// booster runs.
/// </summary>
public sealed class RoadCamera : Behaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 4.2f, -9.5f);
    /// <summary>How far ahead of the vehicle the camera looks.</summary>
    public float lookAhead = 14f;
    public float sideSharpness = 6f;
    public float baseFieldOfView = 58f;
    /// <summary>Extra degrees of view at <see cref="fastSpeed"/> metres a second, for the sense of speed.</summary>
    public float speedFieldOfView = 14f;
    public float fastSpeed = 70f;
    public float hitShake = 0.45f;
    public float hitShakeSeconds = 0.35f;
    public float boostShake = 0.12f;

    private Camera? _camera;
    private Rigidbody? _body;
    private float _x;
    private bool _placed;
    private float _shakeLeft, _shakeLength, _shakeMagnitude;
    private bool _sustained;
    private float _sustainFade, _sustainFadeLength;

    public bool isShaking => _shakeLeft > 0f || _sustained || _sustainFade > 0f;

    protected override void Awake() => _camera = GetComponent<Camera>();

    public void ShakeOneTime()
    {
        _shakeLength = _shakeLeft = hitShakeSeconds;
        _shakeMagnitude = hitShake;
    }

    public void StartCameraShakeSustained()
    {
        _sustained = true;
        _sustainFade = 0f;
    }

    /// <summary>Ends the sustained shake, fading it out over <paramref name="fadeSeconds"/>.</summary>
    public void StopCameraShakeSustained(float fadeSeconds)
    {
        if (!_sustained) return;
        _sustained = false;
        _sustainFade = _sustainFadeLength = Math.Max(0.01f, fadeSeconds);
    }

    protected override void LateUpdate()
    {
        if (!IsAlive(target))
        {
            target = GameObject.FindWithTag("Player")?.transform;
            _body = target?.GetComponent<Rigidbody>();
            if (target is null) return;
        }
        float dt = Time.deltaTime;
        var p = target!.position;
        _x = _placed ? Mathf.Lerp(_x, p.X, 1f - MathF.Exp(-sideSharpness * dt)) : p.X;
        _placed = true;
        var eye = new Vector3(_x + offset.X, p.Y + offset.Y, p.Z + offset.Z);
        var look = new Vector3(_x, p.Y + 1f, p.Z + lookAhead);
        transform.position = eye + Shake(dt);
        transform.rotation = Rotation.LookRotation(look - eye);
        if (_camera is not null && _body is not null)
        {
            float fast = Math.Clamp(_body.velocity.Z / fastSpeed, 0f, 1f);
            _camera.fieldOfView = baseFieldOfView + speedFieldOfView * fast;
        }
    }

    private Vector3 Shake(float dt)
    {
        float magnitude = 0f;
        if (_shakeLeft > 0f)
        {
            _shakeLeft -= dt;
            magnitude = _shakeMagnitude * Math.Max(0f, _shakeLeft / _shakeLength);
        }
        if (_sustained) magnitude = Math.Max(magnitude, boostShake);
        else if (_sustainFade > 0f)
        {
            _sustainFade -= dt;
            magnitude = Math.Max(magnitude, boostShake * Math.Max(0f, _sustainFade / _sustainFadeLength));
        }
        if (magnitude <= 0f) return Vector3.Zero;
        return new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), 0f) * magnitude;
    }
}
