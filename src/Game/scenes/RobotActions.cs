using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The robot's action buttons: punch and kick carry its combo, the fireball button throws. Flame and ice are read
/// by the robot itself from its virtual keys. Clicks on the free screen (left punches, right kicks) come from the
/// look pad, which takes the mouse there.
/// </summary>
public sealed class RobotActions : Behaviour
{
    public LookPad? pad;

    private RobotAttacks? _attacks;

    protected override void Awake() => _attacks = GetComponent<RobotAttacks>();

    protected override void Update()
    {
        if (_attacks is null || Time.timeScale == 0f) return;
        if (VirtualInput.GetButtonDown(VirtualNames.Punch) || (pad is not null && pad.TakePunch())) _attacks.Punchit();
        if (VirtualInput.GetButtonDown(VirtualNames.Kick) || (pad is not null && pad.TakeKick())) _attacks.Kickit();
        if (VirtualInput.GetButtonDown(VirtualNames.Fireball)) _attacks.FireBallAttack();
    }
}
