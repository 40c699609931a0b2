namespace RoboShift.Kits.TouchControls;

/// <summary>Takes the virtual controls' state once a frame, after pointer events, before physics and updates.</summary>
internal sealed class VirtualInputSystem : EngineSystem
{
    public override int Order => 10;

    public override void AfterInput() => VirtualInput.State.EnsureFresh();
}
