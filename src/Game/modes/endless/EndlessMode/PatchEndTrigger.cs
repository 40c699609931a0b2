namespace RoboShift.Modes.Endless.EndlessMode;

/// <summary>The trigger at a patch's end that fires as the player enters it, with the regenerator on its root object.</summary>
public sealed class PatchEndTrigger : Behaviour
{
    private Endless.EnvironmentRegenerator? _regenerator;

    protected override void Start() => _regenerator = transform.root.GetComponent<Endless.EnvironmentRegenerator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.transform.root.CompareTag("Player")) _regenerator?.Regenerate();
    }
}
