/*
 * Groups references to UI objects and has no logic; being a plain class and not a Behaviour, it
 * gets no Awake or Update, and as each field may be null, code that uses one has to check it
 * first.
 */
namespace RoboShift.Story;

/// <summary>The level's panels and read-outs.</summary>
public sealed class Game_Dialogues
{
    public GameObject? LevelComplete;
    public GameObject? RewardPanel;
    public GameObject? RewardResultPanel;
    public Text? CountDownText;
    public GameObject? SkipBtn;
    public GameObject? FinalComplete;
    public GameObject? LevelFailed;
    public GameObject? ReasonObject;
    public Image? GameOverLogo;
    public Text? GameOverText;
    public GameObject? GameExit;
    public GameObject? PauseMenu;
    public GameObject? HelpScreen;
    public GameObject? LoadingScreen;
    public GameObject? Timer;
    public Text? Timer_txt;
    public Text? InstructionText;
    public Text? coinsCollected;
    public GameObject? QuestPanel;
    public Text? QuestText;
    public GameObject? FinalPanel;
    public GameObject? ObjectivePanel;
    public GameObject? LoadingAdPanel;
}
