using RoboShift.Platform.Services;

namespace RoboShift.Components;

/// <summary>
/// Stops the clock while a full-screen ad covers the screen, the way a phone pauses the game behind one, so a run
/// never goes on (and crashes) where the player cannot see it. The time scale found when the ad opened comes back
/// when it closes, unless the game changed it meanwhile (a pause panel keeps its own 0).
/// </summary>
public sealed class HoldUnderFullScreenAd : Behaviour
{
    private bool _holding;
    private float _before = 1f;

    public bool Holding => _holding;

    protected override void Update() => Follow();

    // Late too, so an ad opened by this frame's updates holds the very next frame.
    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        bool covered = OutsideServices.Current.Overlay.IsShowing;
        if (covered && !_holding)
        {
            _holding = true;
            _before = Time.timeScale;
            Time.timeScale = 0f;
        }
        else if (!covered && _holding)
        {
            _holding = false;
            if (Time.timeScale == 0f) Time.timeScale = _before;
        }
    }

    protected override void OnDestroy()
    {
        // Leaving the scene under an ad must not leave the next one frozen.
        if (_holding && Time.timeScale == 0f) Time.timeScale = _before;
    }
}
