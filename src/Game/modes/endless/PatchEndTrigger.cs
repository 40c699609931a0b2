namespace RoboShift.Modes.Endless;

/// <summary>The trigger at a patch's end: when the player has left it, the regenerator above it moves a patch ahead.</summary>
public sealed class PatchEndTrigger : Behaviour
{
    private EnvironmentRegenerator? _regenerator;

    protected override void Start() => _regenerator = GetComponentInParent<EnvironmentRegenerator>();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.transform.root.CompareTag("Player")) _regenerator?.Regenerate();
    }
}
