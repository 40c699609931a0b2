/*
 * Runs a spin as a small state machine driven by _isStarted. Spin takes a stored spin, chooses the
 * final angle and sets the flag; Update turns the wheel each frame and, on the last one, reads the
 * prize from the stop angle and pays it through GiveAward and RewardCoins. The record changes at
 * once, while the count-up coroutines only move the text. Beside this, CheckRewardedVideo polls
 * for a video once a second, and SpinComplete adds the spin it earns. OnDisable finishes what
 * stopped coroutines leave open.
 */
using RoboShift.Components.RenderCheck;
using System.Collections;
using System.Globalization;
using RoboShift.Core;
using RoboShift.Services;

namespace RoboShift.Flow;

/// <summary>
/// The prize wheel panel: a spin costs one stored spin, turns the wheel for 4 s onto one of ten equally
/// likely sectors and pays its prize with a count-up of the balance; a rewarded video grants one more spin.
/// </summary>
public sealed class SpinnerManager : Behaviour
{
    public const string CheckMethod = nameof(CheckRewardedVideo);
    private const int ChecksBeforeGivingUp = 5;

    public bool _isStarted;
    public float[] _sectorsAngles = new float[SpinWheel.Sectors];
    public float _finalAngle;
    public float _startAngle;
    public float _currentLerpRotationTime;

    public Button? BackButton;
    public GameObject? SpinButton;
    public AudioSource? spinSfx;
    public Button? WatchVideoBtn;
    public Button? WatchVideoBtn2;
    public GameObject? Circle;
    public Text? EarnRewardText;
    public Text? CurrentCoinsText;
    public Text? CurrentGemsText;
    public Text? TotalSpinCount;
    public GameObject? CongratsPanel;
    public GameObject? NotEnoughPanel;
    public GameObject? SpinCongratsPanel;

    /// <summary>
    /// The 1000s here and below only stand until ShowBalances finds a record.
    /// </summary>
    public int CurrentCoinsAmount = 1000;
    public int PreviousCoinsAmount;
    public int CurrentGemsAmount = 1000;
    public int PreviousGemsAmount;
    public int checkCount;

    private bool _coinsCounting;
    private bool _gemsCounting;
    private bool _savePending;

    protected override void Start()
    {
        ShowBalances();
        InvokeRepeating(CheckMethod, 0f, 1f);
    }

    // Coins and gems change elsewhere between two openings (calendar, videos): the panel shows the record's.
    protected override void OnEnable()
    {
        if (!_coinsCounting && !_gemsCounting) ShowBalances();
    }

    private void ShowBalances()
    {
        // Without a record the texts stay as they are. Otherwise Previous and Current are set
        // equal, as no count-up is due.
        if (!Progress.TryGet(out var record)) return;
        CurrentCoinsAmount = PreviousCoinsAmount = record.Coins;
        CurrentGemsAmount = PreviousGemsAmount = record.Germs;
        NumberText.Set(CurrentCoinsText, CurrentCoinsAmount);
        NumberText.Set(CurrentGemsText, CurrentGemsAmount);
        ShowSpinCount();
    }

    protected override void Update()
    {
        // Read before the spin is advanced, so on the stopping frame the buttons stay off and
        // return on the next one.
        bool idle = !_isStarted;
        if (BackButton is not null) BackButton.interactable = idle;
        SpinButton?.SetActive(idle);
        WatchVideoBtn?.gameObject.SetActive(idle);
        if (idle) return;

        _currentLerpRotationTime += Time.deltaTime;
        bool stopping = _currentLerpRotationTime > SpinWheel.SpinSeconds;
        if (stopping)
        {
            _currentLerpRotationTime = SpinWheel.SpinSeconds;
            _isStarted = false;
            // The stop angle is also the start of the next spin, and GiveAward reads it, so it is
            // set before that call. For sector 0 the angle 36 gives a final angle of -(36 + 18 +
            // 1800) = -1854, which reduces to -54 and pays 5000 coins.
            _startAngle = SpinWheel.StopAngle(_finalAngle);
            GiveAward();
        }
        // On the stopping frame the factor is 1, so the wheel stands at the final angle.
        float z = SpinWheel.AngleAt(_startAngle, _finalAngle, _currentLerpRotationTime);
        if (Circle is not null) Circle.transform.localRotation = Rotation.Euler(0f, 0f, z);
    }

    public void Spin()
    {
        var record = Progress.Record;
        if (record.SpinCounts <= 0)
        {
            NotEnoughPanel?.SetActive(true);
            return;
        }
        record.SpinCounts--;
        StartCoroutine(SaveProgressCR());
        ShowSpinCount();

        // _startAngle is left alone, so the wheel sets off from where it last stopped.
        _currentLerpRotationTime = 0f;
        SpinWheel.FillSectorAngles(_sectorsAngles);
        _finalAngle = SpinWheel.FinalAngle(_sectorsAngles[SpinWheel.PickSector()]);
        _isStarted = true;
        spinSfx?.Play();
    }

    public void GiveAward()
    {
        // The cast loses nothing: the sector angles, 18 and 1800 are whole numbers, and so is the
        // remainder by 360.
        var prize = SpinWheel.PrizeFor((int)_startAngle);
        RewardCoins(prize.Amount, prize.IsCoins);
    }

    /// <summary>
    /// Pays the prize into the record at once, on top of whatever it holds now, and saves; the panel's
    /// balance then counts up from the record's old value to the new one.
    /// </summary>
    public void RewardCoins(int awardCoins, bool isCoins)
    {
        CongratsPanel?.SetActive(true);
        var record = Progress.Record;
        string amount = awardCoins.ToString(CultureInfo.InvariantCulture);
        if (isCoins)
        {
            // The two ends of the count-up are read before and after the payment: 1000 coins and a
            // prize of 500 give 1000 and 1500, and the text shows 1250 after 0.25 s.
            PreviousCoinsAmount = record.Coins;
            record.Coins += awardCoins;
            CurrentCoinsAmount = record.Coins;
            if (EarnRewardText is not null) EarnRewardText.text = "CONGRATS! YOU EARN " + amount + " COINS";
            StartCoroutine(UpdateCoinsAmount());
        }
        else
        {
            PreviousGemsAmount = record.Germs;
            record.Germs += awardCoins;
            CurrentGemsAmount = record.Germs;
            if (EarnRewardText is not null) EarnRewardText.text = "CONGRATS! YOU EARN " + amount + " GEMS";
            StartCoroutine(UpdateGemsAmount());
        }
        StartCoroutine(SaveProgressCR());
    }

    /// <summary>
    /// Only misses are counted and a success does not reset them, so the sixth miss in total ends
    /// the polling. The video buttons then keep their last state, which is off.
    /// </summary>
    public void CheckRewardedVideo()
    {
        if (Plix_AdsManager.IsVideoAvailable())
        {
            SetInteractable(true);
            return;
        }
        checkCount++;
        SetInteractable(false);
        if (checkCount > ChecksBeforeGivingUp && IsInvoking(CheckMethod)) CancelInvoke(CheckMethod);
    }

    public void WatchVideo()
    {
        // Asked again because the buttons reflect a check that may be a second or more old.
        if (Plix_AdsManager.IsVideoAvailable()) Plix_AdsManager.ShowRewardedVideo(OnSpinCount);
    }

    public void OnSpinCount()
    {
        Debug.Log("CalledonSpinm");
        // Invoke finds SpinComplete by name, so it must stay a method without parameters.
        Invoke(nameof(SpinComplete), 0.1f);
    }

    public void SpinComplete()
    {
        Debug.Log("rewarded");
        SpinCongratsPanel?.SetActive(true);
        Progress.Record.SpinCounts++;
        StartCoroutine(SaveProgressCR());
        ShowSpinCount();
        NotEnoughPanel?.SetActive(false);
        Plix_AdsManager.ShowBanner();
    }

    public IEnumerator SaveProgressCR()
    {
        // Set before the wait, so that closing the panel meanwhile makes OnDisable write the save.
        // The wait counts real time and so also ends while the game is paused.
        _savePending = true;
        yield return new WaitForSecondsRealtime(Progress.SaveDelay);
        _savePending = false;
        Plix_SaveLoad.SaveProgress();
    }

    public IEnumerator UpdateCoinsAmount()
    {
        _coinsCounting = true;
        float elapsed = 0f;
        while (elapsed < SpinWheel.CountUpSeconds)
        {
            NumberText.Set(CurrentCoinsText, SpinWheel.CountUpValue(PreviousCoinsAmount, CurrentCoinsAmount, elapsed));
            elapsed += Time.deltaTime;
            yield return new WaitForEndOfFrame();
        }
        // The last text set in the loop belongs to a time below 0.5 s and can fall short of the
        // new balance, so the exact value is set here.
        FinishCoins();
    }

    public IEnumerator UpdateGemsAmount()
    {
        _gemsCounting = true;
        float elapsed = 0f;
        while (elapsed < SpinWheel.CountUpSeconds)
        {
            NumberText.Set(CurrentGemsText, SpinWheel.CountUpValue(PreviousGemsAmount, CurrentGemsAmount, elapsed));
            elapsed += Time.deltaTime;
            yield return new WaitForEndOfFrame();
        }
        FinishGems();
    }

    // Closing the panel stops its routines: a count-up still running is finished and a save still waiting is
    // written here, so a prize is never lost by leaving the panel right after the wheel stops.
    protected override void OnDisable()
    {
        if (_coinsCounting) FinishCoins();
        if (_gemsCounting) FinishGems();
        if (!_savePending) return;
        _savePending = false;
        Plix_SaveLoad.SaveProgress();
    }

    /// <summary>
    /// Called by the coroutine at its end or by OnDisable. Clearing the flag lets the next OnEnable
    /// read the balances afresh.
    /// </summary>
    private void FinishCoins()
    {
        _coinsCounting = false;
        PreviousCoinsAmount = CurrentCoinsAmount;
        NumberText.Set(CurrentCoinsText, CurrentCoinsAmount);
    }

    private void FinishGems()
    {
        _gemsCounting = false;
        PreviousGemsAmount = CurrentGemsAmount;
        NumberText.Set(CurrentGemsText, CurrentGemsAmount);
    }

    private void ShowSpinCount()
    {
        if (TotalSpinCount is not null)
            TotalSpinCount.text = "TOTAL SPIN : " + Progress.Record.SpinCounts.ToString(CultureInfo.InvariantCulture);
    }

    private void SetInteractable(bool on)
    {
        if (WatchVideoBtn is not null) WatchVideoBtn.interactable = on;
        if (WatchVideoBtn2 is not null) WatchVideoBtn2.interactable = on;
    }
}
