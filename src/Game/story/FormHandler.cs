using RoboShift.Core;
using RoboShift.Kits.Minimap;

namespace RoboShift.Story;

/// <summary>
/// What the story handler and the flying scene's handler share: the level's score, the pickups' pay-outs, the
/// player's health, the kill target and the HUD counters. Each handler adds its forms, its score rule and its
/// win test. Pickups pay through it whichever of the two is in the scene.
/// </summary>
public abstract partial class FormHandler : Behaviour, IPickupPayer
{
    public const int CoinPickup = 100;
    public const int GermsPickup = 50;

    // Score, economy and health.
    public int score;
    public int collectedCoins;
    public int collectedGerms;
    public int Kills;
    public int[] LevelKills = Array.Empty<int>();
    public int LevelReward;
    public bool gameCompleted;
    public float CurrentHealth;
    public float MaxHealth;
    public Image? healthBar;
    public Text? scoreGain;
    public Text? targetScore;
    public Text? coinCollected;
    public Text? gersmCollected;
    public Text[] totalCoins = Array.Empty<Text>();
    public Text[] totalGerms = Array.Empty<Text>();
    public GameObject? trafficCrashCash;
    public GameObject? enemyKillCash;
    public GameObject? airItemKillCrash;
    public GameObject? OncoinPick;
    public GameObject? OngermsPick;
    public GameObject? OncashPick;
    public GameObject? onDollarPick;
    public GameObject? OnhealthPick;
    public AudioSource? audios;
    public AudioClip? pickSound;
    public MiniMap? MiniMap;
    public GameObject? canvasParent;
    public GameObject? DanceAnim;

    protected static GameManager Run => GameManager.Instance;

    protected static void Show(GameObject? go) => go?.SetActive(true);

    protected static void Hide(GameObject? go) => go?.SetActive(false);

    protected static Transform? ChildAt(GameObject? parent, int index) =>
        parent is not null && index >= 0 && index < parent.transform.childCount ? parent.transform.GetChild(index) : null;

    protected static void ShowIfHidden(GameObject? go)
    {
        if (go is not null && !go.activeSelf) go.SetActive(true);
    }

    /// <summary>Points the minimap at the shown form.</summary>
    /// <summary>The form the player is in now: the minimap and the reward pop-ups follow it.</summary>
    public Transform? FollowedForm { get; private set; }

    protected void Follow(Transform? form)
    {
        FollowedForm = form;
        if (MiniMap is not null) MiniMap.SetTarget(form);
    }
}
