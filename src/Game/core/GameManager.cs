/*
 * Holds the state of one run in a singleton built on first access and passes gameplay events on to
 * the level controller. Wins, losses and timer pauses each look the controller up by tag at call
 * time, so no reference is kept across scenes. Without a controller the lookup logs a warning and
 * the forwarding is skipped, but state changed before it stays changed.
 */
namespace RoboShift.Core;

/// <summary>
/// The run state the scenes hand to each other during one run. Created on first use, never saved.
/// Gameplay reports wins and losses here; they are forwarded to the scene's level controller.
/// </summary>
public sealed class GameManager
{
    public const string ControllerTag = "GameController";
    public const string LostStatus = "Loose";

    private static GameManager? _instance;

    public static int totalLevelsCount = 150;
    public static int totalLevelsCountFlying = 12;

    public bool Crash;
    public bool fail;
    public bool PlayerRotation;
    public bool Initialized;
    public bool PowerActive;
    public bool Gameplay_MainMenu;
    public int CurrentLevel = 1;
    public int CurrentLevelBoxing = 1;
    public int CurrentEnvironment;
    public int CurrentPlayer = 1;
    public Mode CurrentMode = Mode.Levels;
    public string? GameStatus;
    public int Objectives;
    public bool SessionAd;
    public int RobotPlayer;
    public int CarPlayer;

    static GameManager()
    {
        // Repeats the initial level totals from the initialisers above, so a changed total has to
        // be changed in both places.
        Engine.StaticsReset += static () =>
        {
            _instance = null;
            totalLevelsCount = 150;
            totalLevelsCountFlying = 12;
        };
    }

    public static GameManager Instance => _instance ??= new GameManager();

    public bool IsLost => GameStatus == LostStatus;

    public void TaskComplete()
    {
        // Stops at zero, so an extra completion cannot make the count negative.
        if (Objectives >= 1) Objectives--;
        var controller = FindController();
        if (controller is null) return;
        if (CurrentMode == Mode.Endless) controller.UpdateEndlessLevel();
        else controller.OnLevelCheck(0);
    }

    public void GameLoose(int reason)
    {
        if (IsLost)
        {
            Debug.LogWarning("Game loose being called multiple times !");
            return;
        }
        // Set before the controller is called, so a loss reported again from inside OnLevelCheck
        // ends at the guard above. Nothing in this class clears it, so later losses are ignored
        // until GameStatus is changed.
        GameStatus = LostStatus;
        FindController()?.OnLevelCheck(reason);
    }

    public void PauseTimer() => SetTimerPaused(true);

    public void ResumeTimer() => SetTimerPaused(false);

    private void SetTimerPaused(bool paused)
    {
        var controller = FindController();
        if (controller is not null) controller.TimerPaused = paused;
    }

    private static IGameController? FindController()
    {
        var controller = GameObject.FindWithTag(ControllerTag)?.GetComponent<IGameController>();
        if (controller is null) Debug.LogWarning($"No level controller on an object tagged \"{ControllerTag}\" in this scene");
        return controller;
    }
}
