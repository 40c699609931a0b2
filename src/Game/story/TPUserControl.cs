using RoboShift.Kits.CharacterMotor;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// Moves the shooting character from the joystick axes through its character motor: relative to the camera,
/// at half pace, or double with "Sprint" held where the motor allows it. While the aim rig aims, it strafes
/// instead, keeping its heading. "Jump" is latched each frame and used at the next physics step.
/// </summary>
public sealed class TPUserControl : Behaviour
{
    public const float SprintFactor = 2f;
    public const float WalkFactor = 0.5f;

    private Camera? _camera;
    private CharacterMotor? _motor;
    private bool _jump;

    /// <summary>The move asked of the motor at the last physics step (for the HUD and tests).</summary>
    public Vector3 LastMove { get; private set; }

    protected override void Start()
    {
        _camera = Camera.main;
        if (_camera is null) Debug.LogWarning($"'{name}' found no main camera: it moves along its own heading");
        _motor = GetComponent<CharacterMotor>();
    }

    protected override void Update()
    {
        if (VirtualInput.GetButtonDown(VirtualNames.Jump)) _jump = true;
    }

    protected override void FixedUpdate()
    {
        if (_motor is null) return;
        float turn = VirtualInput.GetAxis(VirtualNames.JoystickMoveX);
        float forward = VirtualInput.GetAxis(VirtualNames.JoystickMoveY);
        bool crouch = Input.GetKey(KeyCode.C);
        if (aimNshoot.Aiming)
        {
            _motor.ResetAnimator();
            _motor.Strafe(turn, forward);
            LastMove = new Vector3(turn, 0f, forward);
        }
        else
        {
            // The camera follows the character, and changes with it: look it up again when it is gone or off.
            if (_camera is null || !_camera.isActiveAndEnabled) _camera = Camera.main;
            var (ahead, right) = Frame();
            var move = ahead * forward + right * turn;
            if (_motor.sprintAllowed) move *= VirtualInput.GetButton(VirtualNames.Sprint) ? SprintFactor : WalkFactor;
            LastMove = move;
            _motor.Move(move, crouch, _jump);
        }
        _jump = false;
    }

    /// <summary>The camera's forward and right along the ground; the character's own without a camera.</summary>
    private (Vector3 Ahead, Vector3 Right) Frame()
    {
        var ahead = _camera is not null ? _camera.transform.forward : transform.forward;
        ahead.Y = 0f;
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        return (ahead, new Vector3(ahead.Z, 0f, -ahead.X));
    }
}
