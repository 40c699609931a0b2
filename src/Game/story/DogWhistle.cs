using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// Makes an ambient dog jump now and then. No keyboard key may hold virtual key J (the sound player stops every
/// sound while J is down), so the scene holds it instead, for one frame at a time: one jump per call. The gaps
/// between calls go round <see cref="gaps"/>, so the dog leaves the game's random numbers alone.
/// </summary>
public sealed class DogWhistle : Behaviour
{
    public float[] gaps = { 3f, 4.5f, 2.5f, 5f };

    private float _wait;
    private int _next;
    private bool _holding;

    protected override void Start() => _wait = NextGap();

    protected override void OnDisable() => Let();

    protected override void Update()
    {
        if (_holding)
        {
            Let();
            return;
        }
        _wait -= Time.deltaTime;
        if (_wait > 0f) return;
        _wait = NextGap();
        VirtualInput.PressKey(KeyCode.J);
        _holding = true;
    }

    private float NextGap()
    {
        if (gaps.Length == 0) return float.PositiveInfinity;
        float gap = gaps[_next];
        _next = (_next + 1) % gaps.Length;
        return gap;
    }

    private void Let()
    {
        if (!_holding) return;
        VirtualInput.ReleaseKey(KeyCode.J);
        _holding = false;
    }
}
