namespace RoboShift.Platform.Services;

/// <summary>Hears whether the second ad network started.</summary>
public interface ISecondNetworkInitListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(string error, string message);
}

/// <summary>Hears how a second-network placement loaded.</summary>
public interface ISecondNetworkLoadListener
{
    void OnAdLoaded(string placementId);
    void OnAdFailedToLoad(string placementId, string error, string message);
}

/// <summary>Hears what happened while a second-network placement was on screen.</summary>
public interface ISecondNetworkShowListener
{
    void OnShowStart(string placementId);
    void OnShowClick(string placementId);
    void OnShowComplete(string placementId, ShowCompletionState state);
    void OnShowFailure(string placementId, string error, string message);
}
