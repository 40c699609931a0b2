/*
 * Turns lifecycle calls and messages into "label.call" strings that tests compare.
 */
namespace RoboShift.Platform.Tests.Runtime;

/// <summary>A behaviour that writes every call-out it receives into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// Each probe has its own list unless a test assigns a shared one.
    /// </summary>
    public List<string> journal = new();
    /// <summary>
    /// Read when an entry is written, so calls made before a test sets it appear under "probe".
    /// </summary>
    public string label = "probe";
    public Action<Probe>? onUpdate;
    public int updates;

    private void Note(string what) => journal.Add($"{label}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update()
    {
        // Raised before onUpdate runs, so the callback sees 1 in the first frame.
        updates++;
        Note("Update");
        onUpdate?.Invoke(this);
    }
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    public void Ping() => Note("Ping");
    public void Hit(float amount) => Note($"Hit {amount}");
    public void Later() => Note($"Later@{Time.time:0.00}");
}
