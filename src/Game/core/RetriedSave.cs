namespace RoboShift.Core;

/// <summary>
/// A record the game writes again and again. A write that fails is logged once for a run of failures (and
/// counted, for the player's notice); every later save tries again, and the first one that works says so.
/// </summary>
internal sealed class RetriedSave
{
    private readonly string _subject;

    /// <param name="subject">What is saved, as a log line starts: "Progress", "The jet record".</param>
    public RetriedSave(string subject) => _subject = subject;

    /// <summary>True while the last write failed; the next save tries again.</summary>
    public bool Failing { get; private set; }

    /// <summary>How many times writing started to fail in this run (a run of failures counts once).</summary>
    public int FailuresReported { get; private set; }

    public void Write(string path, string text)
    {
        try
        {
            AtomicFile.WriteAllText(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!Failing)
            {
                Debug.LogError($"{_subject} could not be saved to {path}: {e.Message}. Every later save tries again.");
                FailuresReported++;
            }
            Failing = true;
            return;
        }
        if (Failing) Debug.Log($"{_subject} saved again to {path}");
        Failing = false;
    }

    public void Reset() => (Failing, FailuresReported) = (false, 0);
}
