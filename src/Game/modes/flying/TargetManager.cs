using System.Collections;
using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Modes.Flying;

/// <summary>
/// The state of one flying mission: whether it is a target mission (every even "flylvl"), the targets hit so far,
/// and the completion, which advances "flylvl" and <see cref="SaveData.Levelflying"/>, pays nothing, reports the
/// mission and shows the completion panel and its stars.
/// </summary>
public partial class TargetManager : Behaviour
{
    public const int CheckpointSound = 3;
    public const int CompleteSound = 11;
    /// <summary>Sounds of the first to fourth target hit; later hits are silent.</summary>
    public static readonly int[] HitSounds = { 7, 8, 9, 10 };
    /// <summary>Missions whose hits make no sound.</summary>
    private static readonly int[] SilentLevels = { 4, 18, 24 };

    private static readonly WaitForSecondsRealtime CollectDelay = new(0.1f);
    private static readonly WaitForSecondsRealtime PlayerHideDelay = new(0.5f);
    private static readonly WaitForSecondsRealtime CongratsTime = new(2f);
    private static readonly WaitForSecondsRealtime StarsDelay = new(1f);
    private static readonly WaitForSecondsRealtime StarGap = new(0.9f);

    public readonly List<Targets> Target = new();
    public int currentTargetnmbr;
    public GameObject? Checkptext;
    public Text? TargetTxt;
    public GameObject? completepanel;
    public bool istargetmission;
    public bool Iscomplete;
    public GameObject? Player;
    public GameObject? Congrates;
    public GameObject[] Stars = Array.Empty<GameObject>();
    /// <summary>The last mission: completing it advances nothing.</summary>
    public int LastLevel = 25;

    private bool _collected;
    /// <summary>The mission being flown: completion moves "flylvl" on to the next one.</summary>
    private int _flown;

    private static int FlyLevel => PlayerPrefs.GetInt(PrefKeys.FlyLevel);

    /// <summary>Odd missions are checkpoint chains; even ones also have targets.</summary>
    public static bool IsTargetMission(int flyLevel) => flyLevel % 2 == 0;

    protected override void Start() => StartCoroutine(StartMission());

    private IEnumerator StartMission()
    {
        _flown = FlyLevel;
        Iscomplete = false;
        isAllTargetHit = false;
        Tagethit = false;
        isAllcheckpoints = false;
        currentTargetnmbr = 0;
        istargetmission = true;
        if (!IsTargetMission(FlyLevel))
        {
            TargetTxt?.transform.parent?.gameObject.SetActive(false);
            istargetmission = false;
        }
        yield return CollectDelay;
        Target.Clear();
        var found = Object.FindObjectsOfType<Targets>();
        for (int i = 0; i < found.Length; i++) Target.Add(found[i]);
        if (Checkptext is not null) TargetTxt = Checkptext.GetComponent<Text>() ?? TargetTxt;
        ShowCounter();
        _collected = true;
    }

    protected override void FixedUpdate()
    {
        if (istargetmission && Tagethit) CountHit();
        // Every target gone also counts as all hit: two hits in one step count once, and must not leave the mission unwinnable.
        if (istargetmission && _collected && !isAllTargetHit && AllGone()) isAllTargetHit = true;
        if (isAllcheckpoints && !Iscomplete && ((isAllTargetHit && istargetmission) || !IsTargetMission(FlyLevel)))
        {
            Iscomplete = true;
            StartCoroutine(Complete());
        }
    }

    /// <summary>
    /// Before the completion card's retry: "flylvl" already names the next mission, so it is set back to the one
    /// just flown (what the win unlocked stays unlocked).
    /// </summary>
    public void ReplayMission()
    {
        if (Iscomplete && _flown > 0) PlayerPrefs.SetInt(PrefKeys.FlyLevel, _flown);
    }

    private void CountHit()
    {
        currentTargetnmbr++;
        int level = FlyLevel;
        if (Array.IndexOf(SilentLevels, level) < 0 && currentTargetnmbr <= HitSounds.Length)
            audiomanager.instance?.PlaySoundEffect(HitSounds[currentTargetnmbr - 1]);
        ShowCounter();
        Tagethit = false;
        if (currentTargetnmbr == Target.Count) isAllTargetHit = true;
    }

    private bool AllGone()
    {
        if (Target.Count == 0) return false;
        for (int i = 0; i < Target.Count; i++)
            if (!Target[i].IsGone) return false;
        return true;
    }

    private void ShowCounter()
    {
        if (TargetTxt is null) return;
        TargetTxt.text = MissionCounter.Format(currentTargetnmbr, Target.Count);
        TargetTxt.transform.parent?.gameObject.SetActive(istargetmission);
    }

    private IEnumerator Complete()
    {
        Congrates?.SetActive(true);
        audiomanager.instance?.PlaySoundEffect(CompleteSound);
        yield return PlayerHideDelay;
        Player?.SetActive(false);
        yield return CongratsTime;
        Congrates?.SetActive(false);

        istargetmission = false;
        isAllcheckpoints = false;
        int level = FlyLevel;
        if (level < LastLevel)
        {
            level++;
            PlayerPrefs.SetInt(PrefKeys.FlyLevel, level);
            var record = Progress.Record;
            if (level >= record.Levelflying) record.Levelflying++;
            Progress.Save();
        }
        string n = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        FirebaseAnalytics.Event("flying_mode_game_" + n + "_completed", "flyingingmode_game_" + n + "_completed", "_completed");
        Plix_AdsManager.ShowAdaptiveBanner();
        Plix_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "");
        completepanel?.SetActive(true);

        yield return StarsDelay;
        for (int i = 0; i < Stars.Length; i++)
        {
            Stars[i]?.SetActive(true);
            yield return StarGap;
            audiomanager.instance?.PlaySoundEffect(CheckpointSound);
        }
    }
}
