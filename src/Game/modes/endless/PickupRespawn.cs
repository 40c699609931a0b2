namespace RoboShift.Modes.Endless;

/// <summary>
/// Counts down a taken pickup's return. It sits on the pickup's sound object, which stays active on the patch
/// while the pickup itself is hidden.
/// </summary>
public sealed class PickupRespawn : Behaviour
{
    public Pickup? pickup;

    private float _left = -1f;

    public bool Waiting => _left >= 0f;

    public void Schedule(float seconds) => _left = Math.Max(0f, seconds);

    protected override void Update()
    {
        if (_left < 0f) return;
        _left -= Time.deltaTime;
        if (_left >= 0f) return;
        _left = -1f;
        pickup?.Respawn();
    }
}
