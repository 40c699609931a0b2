namespace RoboShift.Components;

/// <summary>Hides its object <see cref="time"/> s of game time after each enable (the timer restarts every time).</summary>
public class DisableAfterTime : Behaviour
{
    public float time = 0.2f;

    // A deadline read in Update rather than a routine: pop-ups shown at every kill and pickup start no garbage.
    private float _hideAt;

    protected override void OnEnable() => _hideAt = Time.time + time;

    protected override void Update()
    {
        if (Time.time >= _hideAt) gameObject.SetActive(false);
    }
}
