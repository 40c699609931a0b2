using RoboShift.Kits.CharacterMotor;
using RoboShift.Kits.Combat;
using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// Drives the walking robot from the virtual controls: "Horizontal" and "Vertical" walk it relative to the
/// camera, "Sprint" runs, "Jump" jumps, and "Punch", "Kick" and "Fireball" start its attacks, turned first to
/// the nearest enemy in front (its soft aim). The walk and run clips follow its speed.
/// </summary>
public sealed class RobotLocomotion : Behaviour
{
    public CharacterMotor? motor;
    public Animator? anim;
    public RobotAttacks? attacks;
    public SoftAimTurn? aim;

    protected override void Awake()
    {
        motor ??= GetComponent<CharacterMotor>();
        anim ??= GetComponent<Animator>();
        attacks ??= GetComponent<RobotAttacks>();
        aim ??= GetComponent<SoftAimTurn>();
    }

    protected override void Update()
    {
        if (motor is null) return;
        var stick = new Vector2(VirtualInput.GetAxis(VirtualNames.Horizontal), VirtualInput.GetAxis(VirtualNames.Vertical));
        motor.Move(CameraRelative(stick), VirtualInput.GetButton(VirtualNames.Sprint));
        if (VirtualInput.GetButtonDown(VirtualNames.Jump)) motor.Jump();
        if (anim is not null)
        {
            anim.SetFloat("Speed", motor.speedShare);
            anim.SetBool("Jump", !motor.isGrounded);
        }
        if (attacks is null) return;
        // Each attack first turns the robot to the nearest enemy in front of it (a blow also to one right beside it).
        if (VirtualInput.GetButtonDown(VirtualNames.Punch))
        {
            aim?.TurnForBlow();
            attacks.Punchit();
        }
        if (VirtualInput.GetButtonDown(VirtualNames.Kick))
        {
            aim?.TurnForBlow();
            attacks.Kickit();
        }
        if (VirtualInput.GetButtonDown(VirtualNames.Fireball))
        {
            aim?.TurnForShot();
            attacks.FireBallAttack();
        }
    }

    /// <summary>Stick up is away from the camera, stick right is the camera's right, both along the ground.</summary>
    private Vector3 CameraRelative(Vector2 stick)
    {
        var camera = Camera.main;
        // Without a camera the world's axes: the robot's own heading would chase itself round in circles.
        var forward = camera is null ? Vector3.UnitZ : camera.transform.forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return forward * stick.Y + right * stick.X;
    }
}
