/*
 * Counts rewarded videos towards opening map 0 and keeps its lock, button and counter label in
 * step with the progress record. ShowReward starts a video whose callback runs CountVideo, which
 * after a short wait raises the stored count, refreshes the lock and schedules a save. OnDisable
 * credits videos still in that wait, with _videosPending shared between the two.
 */
using System.Collections;
using System.Globalization;

namespace RoboShift.Flow;

using RoboShift.Core;
using RoboShift.Services;

/// <summary>Keeps the first extra map locked until the player has watched enough rewarded videos for it.</summary>
public sealed class EnvironmentSelection : Behaviour
{
    public const float NoVideoSeconds = 2f;

    public Text?[] VideoCountText = Array.Empty<Text?>();
    public int[] TotalVideos = Array.Empty<int>();
    public GameObject?[] EnvironmentsLock = Array.Empty<GameObject?>();
    public Button?[] EnvBtns = Array.Empty<Button?>();
    public GameObject? NoVideoPanel;
    public int RewardSequenceID;
    public int MapsVideoCount;
    public int MapNbr;

    /// <summary>
    /// Starts at a value no real count has, so even a count of 0 is written to the label the first
    /// time.
    /// </summary>
    private int _shownCount = int.MinValue;
    private int _videosPending;

    protected override void Start() => RefreshLock();

    protected override void Update()
    {
        if (MyAdsManager.Instance is { } ads && ads.IsRewardedVideoesAvailable()) RefreshLock();
    }

    public void ShowReward(int envNbr)
    {
        if (!Plix_AdsManager.IsVideoAvailable())
        {
            // Drops a hide still pending from an earlier press, so the panel stays up the full two
            // seconds after the latest one.
            CancelInvoke();
            NoVideoPanel?.SetActive(true);
            Invoke(nameof(HideNoVideoPanel), NoVideoSeconds);
            return;
        }
        MapNbr = envNbr;
        Plix_AdsManager.ShowRewardedVideo(() => StartCoroutine(CountVideo()));
    }

    public void HideNoVideoPanel() => NoVideoPanel?.SetActive(false);

    public IEnumerator SaveProgressCR() => Progress.SaveAfterDelay();

    private IEnumerator CountVideo()
    {
        _videosPending++;
        yield return new WaitForSeconds(0.5f);
        // Leaves the pending tally before the count is raised, so OnDisable cannot credit the same
        // video again.
        _videosPending--;
        if (MapNbr != 0) yield break;
        var record = Progress.Record;
        record.MapsVideoCount1++;
        RefreshLock();
        StartCoroutine(SaveProgressCR());
    }

    // A video watched just before the scene is left still counts.
    protected override void OnDisable()
    {
        if (_videosPending == 0 || MapNbr != 0) return;
        var record = Progress.Record;
        record.MapsVideoCount1 += _videosPending;
        _videosPending = 0;
        // Saves at once, not through the delayed coroutine used elsewhere, because the scene may
        // be going away.
        Plix_SaveLoad.SaveProgress();
    }

    /// <summary>The map opens when the count equals the target; until then the count is shown.</summary>
    private void RefreshLock()
    {
        if (TotalVideos.Length == 0) return;
        int count = Progress.Record.MapsVideoCount1;
        bool open = count == TotalVideos[0];
        if (EnvironmentsLock.Length > 0) EnvironmentsLock[0]?.SetActive(!open);
        if (EnvBtns.Length > 0 && EnvBtns[0] is { } button) button.interactable = open;
        // Rebuilds the text only when the count has changed, since Update can call this every
        // frame; 2 of 5 videos reads "2/5".
        if (!open && count != _shownCount && VideoCountText.Length > 0 && VideoCountText[0] is { } text)
        {
            _shownCount = count;
            text.text = count.ToString(CultureInfo.InvariantCulture) + "/" + TotalVideos[0].ToString(CultureInfo.InvariantCulture);
        }
    }
}
