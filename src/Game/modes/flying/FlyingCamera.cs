using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Flying;

/// <summary>
/// The mission camera: it follows whichever vehicle is shown, from behind and above, easing round to its heading
/// and looking a little ahead of it. Dragging the mouse (or the right stick) swings it round for a while. When no
/// vehicle is shown (a passenger boarding) it stays where it is.
/// </summary>
public sealed class FlyingCamera : Behaviour
{
    /// <summary>The vehicles in the order they are looked for, each with its own distance and height.</summary>
    public Transform?[] targets = Array.Empty<Transform?>();
    public Vector2[] offsets = Array.Empty<Vector2>();
    public float lookAhead = 10f;
    public float followSharpness = 6f;
    public float turnSharpness = 2.5f;
    public float lookSpeed = 2.5f;
    /// <summary>Seconds a swing by the mouse holds before the camera eases back behind.</summary>
    public float swingHold = 1.2f;

    private Transform? _current;
    private float _yaw;
    private float _swing;
    private float _idle;

    /// <summary>The vehicle followed now, if any is shown.</summary>
    public Transform? current => _current;

    protected override void LateUpdate()
    {
        int index = Shown();
        if (index < 0) return;
        var target = targets[index]!;
        float dt = Time.deltaTime;
        bool jump = target != _current;
        _current = target;

        float dx = VirtualInput.GetAxis(VirtualNames.MouseX);
        if (dx != 0f)
        {
            _swing += dx * lookSpeed;
            _idle = 0f;
        }
        else _idle += dt;
        if (_idle > swingHold) _swing -= _swing * Mathf.Clamp01(2f * dt);

        float heading = target.eulerAngles.Y;
        _yaw = jump ? heading : _yaw + Mathf.DeltaAngle(_yaw, heading) * Mathf.Clamp01(turnSharpness * dt);
        var offset = index < offsets.Length ? offsets[index] : new Vector2(12f, 5f);
        var back = Vector3.Transform(-Vector3.UnitZ, Rotation.Euler(0f, _yaw + _swing, 0f));
        var wanted = target.position + back * offset.X + Vector3.UnitY * offset.Y;
        var position = jump ? wanted : Vector3.Lerp(transform.position, wanted, Mathf.Clamp01(followSharpness * dt));
        var ahead = target.position - back * lookAhead;
        transform.SetPositionAndRotation(position, Rotation.LookRotation(ahead - position));
    }

    private int Shown()
    {
        for (int i = 0; i < targets.Length; i++)
            if (targets[i] is { } t && !t.IsDestroyed && t.gameObject.activeInHierarchy) return i;
        return -1;
    }
}
