namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>
/// On a big on-screen control: drawn and pressable only while the player plays on the screen's controls. While
/// keys are in use its pictures and texts are switched off and it takes no pointer, so the free screen behind
/// it (where enemies walk) shows and a click there goes to the camera pad.
/// </summary>
public sealed class TouchOnly : Behaviour
{
    private Graphic[] _graphics = Array.Empty<Graphic>();
    private bool[] _targets = Array.Empty<bool>();
    private bool _shown = true;

    protected override void Awake()
    {
        _graphics = GetComponentsInChildren<Graphic>(includeInactive: true);
        _targets = new bool[_graphics.Length];
        for (int i = 0; i < _graphics.Length; i++) _targets[i] = _graphics[i].raycastTarget;
    }

    protected override void OnEnable() => Apply(!InputMode.UsingKeys);

    protected override void Update()
    {
        bool show = !InputMode.UsingKeys;
        if (show != _shown) Apply(show);
    }

    private void Apply(bool show)
    {
        _shown = show;
        for (int i = 0; i < _graphics.Length; i++)
        {
            _graphics[i].enabled = show;
            _graphics[i].raycastTarget = show && _targets[i];
        }
    }
}
