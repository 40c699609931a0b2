using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>Copies this frame's "Zoom" and "Fire" presses and the look axes into the aim rig beside it.</summary>
public sealed class aimNshootInput : Behaviour
{
    private aimNshoot? _rig;

    protected override void Awake() => _rig = GetComponent<aimNshoot>();

    protected override void Start()
    {
        if (_rig is null) Debug.LogError($"'{name}' has no aimNshoot to give its input to");
    }

    protected override void Update()
    {
        _rig?._inputs.AssignValue(VirtualInput.GetButtonDown(VirtualNames.Zoom), VirtualInput.GetButtonDown(VirtualNames.Fire),
            VirtualInput.GetAxis(VirtualNames.MouseX), VirtualInput.GetAxis(VirtualNames.MouseY));
    }
}
