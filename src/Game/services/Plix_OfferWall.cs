/*
 * Asks for a rewarded video through the facade and hands over RewardedVideoCompleted as the
 * callback, which waits half a second before GiveReward sets SessionAd and closes the panel.
 */
using RoboShift.Core;

namespace RoboShift.Services;

/// <summary>A menu panel that offers a rewarded video; watching it marks this run as rewarded.</summary>
public sealed class Plix_OfferWall : Behaviour
{
    public GameObject? OfferWall;

    private static readonly WaitForSeconds RewardDelay = new(0.5f);

    protected override void Start() => OfferWall?.SetActive(false);

    public void ShowRewardedVideo()
    {
        // With no video available the press does nothing and the panel stays open.
        if (Plix_AdsManager.IsVideoAvailable()) Plix_AdsManager.ShowRewardedVideo(RewardedVideoCompleted);
    }

    public void RewardedVideoCompleted() => StartCoroutine(RewardLater());

    private System.Collections.IEnumerator RewardLater()
    {
        yield return RewardDelay;
        GiveReward();
    }

    public void GiveReward()
    {
        GameManager.Instance.SessionAd = true;
        OfferWall?.SetActive(false);
    }
}
