/*
 * Keeps the level's score and ends the level once the score target is reached. Rewards only raise
 * the score; the per-frame update compares it with the target and, a second after a win, starts
 * the ending. That hides the canvas, reports the task complete and brings the canvas back after a
 * delay that depends on the mode.
 */
using RoboShift.Core;

namespace RoboShift.Story;

// Score, pickups, the health ceiling and the score and kill targets.
public sealed partial class Handler
{
    public const int TrafficScore = 50;
    public const int KillScore = 200;

    private static readonly Vector3 PopUpLift = new(0f, 5f, 0f);

    private int _shownTarget = int.MinValue;

    /// <summary>The player's maximum health: 500 plus 4 for every 100 of the record's target per level.</summary>
    public float HealthCeiling => Progress.Record.TargetInLevel / 100f * 4f + 500f;

    public void TrafficReward()
    {
        ReplayTrafficPopUp();
        score += TrafficScore;
    }

    public void EnemyReward()
    {
        Show(enemyKillCash);
        score += KillScore;
    }

    public void AirCash()
    {
        Show(airItemKillCrash);
        score += KillScore;
    }

    /// <summary>Every frame until the target is met: the health ceiling, the HUD and the score target.</summary>
    public void UpdateScoreAndCoinsGerms()
    {
        if (gameCompleted) return;
        // Health pickups fill CurrentHealth to this value; a target of 1000 per level gives 540.
        MaxHealth = HealthCeiling;
        ShowCounters();
        NumberText.Show(targetScore, (int)LevelTarget, ref _shownTarget);
        var mode = Run.CurrentMode;
        // The pattern covers both modes before && applies, so each needs the score too: at 1000
        // per level, level 3 is won at 3000.
        if (mode is Mode.Levels or Mode.jetshooter && LevelTarget <= score)
        {
            // Makes later frames return at the top, so the ending is scheduled here only once.
            gameCompleted = true;
            Plix_GameController.InScene()?.DisableAudio();
            Invoke(nameof(EnableCutscene), 1f);
        }
        ShowTotals();
    }

    public void EnableCutscene()
    {
        if (mapCanvas is not null) mapCanvas.alpha = 0f;
        Hide(canvasParent);
        GameCompleteAfterCutScene();
    }

    public void GameCompleteAfterCutScene()
    {
        Run.TaskComplete();
        if (Run.CurrentMode == Mode.jetshooter)
        {
            JetAnim?.Play();
            Invoke(nameof(EnableCanvas), 3f);
            return;
        }
        Show(DanceAnim);
        Invoke(nameof(EnableCanvas), 2f);
    }

    protected override bool CountsKills(Mode mode) => mode is Mode.Levels or Mode.jetshooter;

    protected override void ShowPickPopUp(GameObject? popUp)
    {
        // A pop-up still showing keeps its place; only a hidden one is moved above the player.
        if (popUp is null || popUp.activeSelf) return;
        if (_APlayer is not null) popUp.transform.position = _APlayer.transform.position + PopUpLift;
        popUp.SetActive(true);
    }
}
