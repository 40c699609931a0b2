/*
 * Shows one entry of Levels, runs its clock and objectives, and moves endless play from quest to
 * quest. ActivateLevel copies the level's objective count and time limit into Run and LevelTime;
 * GameTimer then counts LevelTime down and reports a loss to Run at zero, while EnemyDied reports
 * a finished task once the kill target is met. FinishCount is a cursor shared by
 * ActivateFinishPoint and ShowInstruction, so a call to either changes what the next one shows.
 * UpdateEndlessLevel saves progress, advances the level number and starts the countdown to the
 * next quest.
 */
using System.Collections;
using System.Globalization;
using RoboShift.Core;
using RoboShift.Scenes;

namespace RoboShift.Story;

// The level itself: its content, objectives, clock, kills and the endless quests.
public sealed partial class Plix_GameController
{
    public const string CutsceneScene = SceneNames.Cutscene;
    public const float WarningFrom = 15f;
    private const float AdPanelEvery = 120f;
    private const int QuestCountdown = 10;

    /// <summary>
    /// Runs on scaled time, unlike the realtime waits used for ads and results, so a wait on it
    /// stands still while timeScale is 0.
    /// </summary>
    private static readonly WaitForSeconds OneGameSecond = new(1f);
    private const int ClockLength = 16;

    /// <summary>
    /// A missing key reads as 0, so a fresh install counts as not having seen the intro.
    /// </summary>
    private static bool CutsceneSeen => PlayerPrefs.GetInt(PrefKeys.CutScene, 0) == 1;

    /// <summary>Shows the current level's content and starts its objectives and clock; before the intro has been seen, plays it instead.</summary>
    public void ActivateLevel()
    {
        if (!CutsceneSeen)
        {
            SceneManager.LoadScene(CutsceneScene);
            return;
        }
        // Level numbers start at 1 and the array at 0: level 3 shows Levels[2] and switches the
        // others off.
        int index = currentLevel - 1;
        for (int i = 0; i < Levels.Length; i++) Levels[i].LevelObject?.SetActive(i == index);
        var level = CurrentLevelData;
        // A level without data gets zero objectives, which also keeps GameTimer from counting down
        // or declaring a loss.
        int objectives = level?.Objectives.Length ?? 0;
        Run.Objectives = objectives;
        ObjectivesLeft = objectives;
        LevelTime = level?.TimeLimit ?? 0;
        navPath?.SetActive(true);
    }

    /// <summary>
    /// Picks the instruction by progress: the objective panel's sixth child before the intro has
    /// been seen, the level's own object for levels below 6, and the final panel from level 6 on.
    /// </summary>
    public void ActiveInstructionObj()
    {
        var panel = Game_Elements.ObjectivePanel;
        if (!CutsceneSeen)
        {
            if (panel is not null && panel.transform.childCount > 5) panel.transform.GetChild(5).gameObject.SetActive(true);
            return;
        }
        for (int i = 0; i < Levels.Length; i++) Levels[i].InstructionObj?.SetActive(false);
        if (currentLevel < 6)
        {
            CurrentLevelData?.InstructionObj?.SetActive(true);
            return;
        }
        Game_Elements.FinalPanel?.SetActive(true);
        panel?.SetActive(false);
    }

    /// <summary>Opens the next objective: the previous finish point goes, the next one appears with its instruction.</summary>
    public void ActivateFinishPoint()
    {
        var objectives = CurrentLevelData?.Objectives ?? Array.Empty<Objectives_Info>();
        // FinishCount is the number of objectives already opened. With two objectives, the first
        // call opens 0, the second closes 0 and opens 1, and the third closes 1 and returns.
        int f = FinishCount;
        if (f > 0 && f <= objectives.Length) objectives[f - 1].FinishPoint?.SetActive(false);
        if (f >= objectives.Length) return;
        objectives[f].FinishPoint?.SetActive(true);
        ShowInstruction();
    }

    /// <summary>
    /// Advances FinishCount as well as setting the text, so calling it twice moves on two
    /// instructions; past the last objective it does nothing.
    /// </summary>
    public void ShowInstruction()
    {
        var objectives = CurrentLevelData?.Objectives ?? Array.Empty<Objectives_Info>();
        if (FinishCount >= objectives.Length) return;
        SetText(Game_Elements.InstructionText, objectives[FinishCount].Instruction);
        FinishCount++;
    }

    /// <summary>The clock's tick, once a second: counts down while objectives are open, warns from 15 s, loses at 0.</summary>
    public void GameTimer()
    {
        if (TimerPaused) return;
        var run = Run;
        // A level whose limit is 0 drops to -1 on its first tick and stays there, missing both
        // branches below, so it cannot time out.
        if (LevelTime >= 0 && !run.IsLost && run.Objectives > 0) LevelTime -= 1f;
        int s = (int)LevelTime;
        // 125 seconds left gives 2 minutes and 5 seconds.
        minutes = s / 60;
        seconds = s % 60;
        if (Game_Elements.Timer_txt is { } label) label.SetChars(Clock(stackalloc char[ClockLength]));

        var warning = SFX_Elements.CountDown;
        if (LevelTime > 0 && LevelTime <= WarningFrom)
        {
            SetTextColor(Game_Elements.Timer_txt, WarningColor);
            warning?.SetActive(true);
            // Once the objectives are done the time stops falling and may rest inside the warning
            // range, so the sound is switched off again here.
            if (run.Objectives <= 0) warning?.SetActive(false);
        }
        else if (LevelTime == 0 && !run.IsLost && run.Objectives > 0)
        {
            warning?.SetActive(false);
            run.GameLoose(TimeUpReason);
        }
    }

    /// <summary>The level clock as the HUD shows it ("MM:SS"), written into <paramref name="into"/>.</summary>
    private ReadOnlySpan<char> Clock(Span<char> into)
    {
        // For 2 and 5 this writes "02", puts the colon at index 2 and "05" after it, returning
        // five characters; minutes of 100 or more simply push the colon along.
        minutes.TryFormat(into, out int m, "00", CultureInfo.InvariantCulture);
        into[m] = ':';
        seconds.TryFormat(into[(m + 1)..], out int s, "00", CultureInfo.InvariantCulture);
        return into[..(m + 1 + s)];
    }

    /// <summary>One call per enemy killed; counts towards an endless quest's kill target.</summary>
    public void EnemyDied()
    {
        if (!InEndlessQuest) return;
        EnemyKilled++;
        var level = CurrentLevelData;
        // Equality makes the task complete once, on the kill that reaches the target; further
        // kills pass it by. The count is raised first, so a target of 0 is not matched.
        if (level is not null && EnemyKilled == level.EnemyToKill) Run.TaskComplete();
    }

    /// <summary>An endless quest was finished: the next one starts after a ten-second countdown.</summary>
    public void UpdateEndlessLevel()
    {
        // Must come before currentLevel moves on, because it compares the level just played with
        // the saved one to decide whether to unlock another.
        UpdateLevel();
        EnemyKilled = 0;
        var run = Run;
        run.CurrentLevel++;
        if (InEndlessQuest)
        {
            currentLevel = run.CurrentLevel;
            InitializeLevel();
            LevelSpecificDecisions();
        }
        Game_Elements.QuestPanel?.SetActive(true);
        StartCoroutine(NextQuestCountdown());
    }

    private IEnumerator NextQuestCountdown()
    {
        // The ad panel runs alongside the count and freezes play for two real seconds, during
        // which this countdown holds, so ten counts last about twelve real seconds.
        ShowAdPanel();
        for (int c = QuestCountdown; c >= 1; c--)
        {
            SetText(Game_Elements.QuestText, "Next Quest in: " + c.ToString(CultureInfo.InvariantCulture));
            yield return OneGameSecond;
        }
        SetText(Game_Elements.QuestText, "Next Quest in: 0");
        Game_Elements.QuestPanel?.SetActive(false);
        Phonecall?.SetActive(true);
    }

    /// <summary>Looks up which time bracket the time left falls in and logs what it would reward; pays nothing.</summary>
    public void GiveRewards()
    {
        var level = CurrentLevelData;
        if (level is null || level.RewardLevels.Length == 0)
        {
            Debug.LogError("No rewards have been defined in the inspector !");
            return;
        }
        for (int i = 0; i < level.RewardLevels.Length; i++) CalculateRewardAmount(i);
    }

    /// <summary>
    /// Relies on GiveRewards having checked that the level data exists. Overlapping brackets each
    /// log, and reward keeps the last amount matched.
    /// </summary>
    private void CalculateRewardAmount(int index)
    {
        var level = CurrentLevelData!;
        int limit = level.TimeLimit;
        TimePerct = limit > 0 ? LevelTime / limit * 100f : 0f;
        // Truncated to a whole percent and compared with both ends included: 91 of 120 seconds is
        // 75.8, taken as 75, so brackets 0 to 50 and 51 to 100 leave no gap.
        int p = (int)TimePerct;
        var bracket = level.RewardLevels[index];
        if (p < bracket.MinTime || p > bracket.MaxTime) return;
        for (int i = 0; i < bracket.RewardInfo.Length; i++)
        {
            var info = bracket.RewardInfo[i];
            reward = info.RewardAmount;
            Debug.Log("Reward # " + i + "-> " + info.RewardAmount + " " + info.RewardType);
        }
    }

    /// <summary>
    /// An index outside States logs an error and leaves the panel untouched.
    /// </summary>
    public void SetGameOverReason(int reasonIndex)
    {
        if (States.Length == 0 || reasonIndex < 0 || reasonIndex >= States.Length)
        {
            Debug.LogError("Game over reason for index " + reasonIndex + " does not exist !");
            return;
        }
        Game_Elements.ReasonObject?.SetActive(true);
        var state = States[reasonIndex];
        if (Game_Elements.GameOverLogo is { } logo) logo.sprite = state.Icon;
        SetText(Game_Elements.GameOverText, state.Reason);
    }

    /// <summary>Free roaming: no clock, no level content.</summary>
    public void ActivateFreeMode()
    {
        Game_Elements.Timer?.SetActive(false);
        // The content is destroyed rather than hidden, so the levels cannot be shown again until
        // the scene is reloaded.
        for (int i = 0; i < Levels.Length; i++)
            if (Levels[i].LevelObject is { } content) Object.Destroy(content);
    }

    public void SetItemPosition(GameObject item, Pose position) => position.ApplyTo(item.transform);

    /// <summary>Adds a named sound source under the scene's "SFXController".</summary>
    public void InitializeAudio(GameObject? obj, string name)
    {
        var parent = GameObject.Find("SFXController");
        if (parent is null)
        {
            Debug.LogWarning("No \"SFXController\" object in this scene for the sound source " + name);
            return;
        }
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, false);
        child.transform.SetPositionAndRotation(parent.transform.position, parent.transform.rotation);
        child.AddComponent<AudioSource>().priority = 128;
    }
}
