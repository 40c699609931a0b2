namespace RoboShift.Core;

/// <summary>
/// The progress save a moment after a change, on real time so it also runs while play is frozen. Changes that
/// come while a save is waiting join it: a run of pickups writes the file once, and asking builds no garbage.
/// The wait outlives a scene switch, and a save still waiting when the game closes is written then.
/// </summary>
internal sealed class DelayedSave : EngineSystem
{
    private bool _waiting;
    private float _dueAt;

    /// <summary>How many saves this has written.</summary>
    public int Written { get; private set; }

    public void Request()
    {
        if (_waiting) return;
        _waiting = true;
        _dueAt = Time.unscaledTime + Progress.SaveDelay;
    }

    public override void AfterUpdate()
    {
        if (_waiting && Time.unscaledTime >= _dueAt) Write();
    }

    public override void Shutdown()
    {
        if (_waiting) Write();
    }

    private void Write()
    {
        _waiting = false;
        if (!Progress.TryGet(out _)) return;
        Plix_SaveLoad.SaveProgress();
        Written++;
    }
}
