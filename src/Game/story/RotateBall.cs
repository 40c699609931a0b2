using JoyPad.Input;

namespace RoboShift.Story;

/// <summary>A ball rolled by the joystick's torque alone: no jump, sound or attack.</summary>
public sealed class RotateBall : Behaviour
{
    public float deadZoneH = 10f;
    public float deadZoneV = 10f;
    public float moveSpeed = 1500f;

    private Rigidbody? _body;

    protected override void Start() => _body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (_body is null) return;
        var torque = BallTorque.FromStick(JoyPadReading.H, JoyPadReading.V, deadZoneH, deadZoneV);
        _body.AddTorque(BallTorque.ToWorld(torque) * moveSpeed);
    }
}
