using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// The desktop's controls for the race, on top of the touch buttons: A D, the arrows or the stick steer (press and
/// release, like the buttons), 3 turns into the robot and 1 back into the car, Escape pauses and resumes.
/// </summary>
public sealed class RaceKeys : Behaviour
{
    public EndlessHandler? handler;
    public Ai_Behaviour? steering;

    private bool _left, _right;

    protected override void Update()
    {
        if (handler is null) return;
        if (VirtualInput.GetButtonDown(VirtualNames.Back))
        {
            if (handler.Paused) handler.ResumeGame();
            else handler.PauseGame();
        }
        if (handler.Paused || handler.Failed || steering is null) return;
        float axis = VirtualInput.GetAxisRaw(VirtualNames.Horizontal);
        bool left = axis < -0.5f, right = axis > 0.5f;
        if (left != _left)
        {
            _left = left;
            if (left) steering.MoveLeftDown();
            else steering.MoveLeftUp();
        }
        if (right != _right)
        {
            _right = right;
            if (right) steering.MoveRightDown();
            else steering.MoveRightUp();
        }
        if (Input.GetKeyDown(KeyCode.Alpha3) && handler.RobotBtn is { activeInHierarchy: true }) handler.Transform_to_Robot();
        if (Input.GetKeyDown(KeyCode.Alpha1) && handler.CarBtn is { activeInHierarchy: true }) handler.Transform_to_Car();
    }
}
