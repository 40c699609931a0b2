using System.Globalization;
using RoboShift.Core;

namespace RoboShift.Story;

// Score, pickups, health and the win test of the flying scene.
public sealed partial class Handler1
{
    public const int RewardScore = 200;

    public void TrafficReward()
    {
        ReplayTrafficPopUp();
        AddReward();
    }

    public void EnemyReward()
    {
        Show(enemyKillCash);
        AddReward();
    }

    public void AirCash()
    {
        Show(airItemKillCrash);
        AddReward();
    }

    /// <summary>Past the record's target the score snaps to the shown target; below it a reward adds 200.</summary>
    private void AddReward()
    {
        if (Progress.Record.TargetInLevel < score)
        {
            if (targetScore is not null && int.TryParse(targetScore.chars, NumberStyles.Integer, CultureInfo.InvariantCulture, out int target)) score = target;
        }
        else score += RewardScore;
    }

    /// <summary>A blow to the shown form: off the health bar, and the mission is lost when it runs out.</summary>
    public void TakeDamage(float damage)
    {
        if (gameCompleted || Run.IsLost) return;
        CurrentHealth -= damage;
        float fill = MaxHealth > 0f ? Mathf.Clamp01(CurrentHealth / MaxHealth) : 0f;
        if (healthBar is not null)
        {
            Tweens.Kill(healthBar);
            healthBar.fillAmount = fill;
        }
        if (fill <= 0f) Run.GameLoose(Plix_GameController.HealthLostReason);
    }

    /// <summary>Every frame until won: the counters on the HUD, and the score target in the flying mode.</summary>
    public void UpdateScoreAndCoinsGerms()
    {
        if (gameCompleted) return;
        ShowCounters();
        float target = LevelTarget;
        // A zero target would be won before the first frame: it counts only when set.
        if (Run.CurrentMode == Mode.Flying && target > 0f && target <= score)
        {
            gameCompleted = true;
            Plix_GameController.InScene()?.DisableAudio();
            Invoke(nameof(EnableCutscene), 1f);
        }
        ShowTotals();
    }

    public void EnableCutscene()
    {
        Hide(canvasParent);
        GameCompleteAfterCutScene();
    }

    public void GameCompleteAfterCutScene()
    {
        Run.TaskComplete();
        Show(DanceAnim);
        Invoke(nameof(EnableCanvas), 2f);
    }

    // The kill target holds only for the story levels.
    protected override bool CountsKills(Mode mode) => mode == Mode.Levels;
}
