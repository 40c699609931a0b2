using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>
/// Makes an ambient dog jump now and then. No keyboard key may hold virtual key J (the sound player stops every
/// sound while J is down), so the scene holds it instead, for one frame every few seconds: one jump per call.
/// </summary>
public sealed class DogWhistle : Behaviour
{
    public float minGap = 2.5f;
    public float maxGap = 5f;

    private float _wait;
    private bool _holding;

    protected override void Start() => _wait = Random.Range(minGap, maxGap);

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
        _wait = Random.Range(minGap, maxGap);
        VirtualInput.PressKey(KeyCode.J);
        _holding = true;
    }

    private void Let()
    {
        if (!_holding) return;
        VirtualInput.ReleaseKey(KeyCode.J);
        _holding = false;
    }
}
