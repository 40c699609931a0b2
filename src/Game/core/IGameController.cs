namespace RoboShift.Core;

/// <summary>
/// What the run state needs of the level controller on the object tagged "GameController":
/// the level check after a win or loss, the endless quest step, and the level clock's pause flag.
/// </summary>
public interface IGameController
{
    void OnLevelCheck(int reasonIndex);
    void UpdateEndlessLevel();
    bool TimerPaused { get; set; }
}
