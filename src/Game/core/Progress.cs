using System.Collections;

namespace RoboShift.Core;

/// <summary>
/// The one way to reach the progress record. <see cref="Record"/> loads the save file the first time it is
/// asked for in a run, so no caller ever works on a throw-away default; <see cref="TryGet"/> is for the few
/// places where "not loaded yet" is a normal answer. <see cref="SaveAfterDelay"/> is the short delayed save
/// every screen runs after a change.
/// </summary>
public static class Progress
{
    /// <summary>Real seconds between a change and its save, so the save also runs while the game is frozen.</summary>
    public const float SaveDelay = 0.2f;

    public static SaveData Record
    {
        get
        {
            if (SaveData.Instance is null) ProgressStartup.InitializeGame();
            // A run that was initialised and then had its record dropped (a reset) loads it again.
            if (SaveData.Instance is null)
            {
                SaveData.Instance = new SaveData();
                Plix_SaveLoad.LoadProgress();
            }
            return SaveData.Instance!;
        }
    }

    public static bool TryGet(out SaveData record)
    {
        record = SaveData.Instance!;
        return record is not null;
    }

    public static void Save() => Plix_SaveLoad.SaveProgress();

    /// <summary>Saves <see cref="SaveDelay"/> real seconds from now, together with any other change asked for meanwhile.</summary>
    public static void SaveSoon() => Engine.Running.GetSystem<DelayedSave>().Request();

    public static IEnumerator SaveAfterDelay()
    {
        yield return new WaitForSecondsRealtime(SaveDelay);
        Plix_SaveLoad.SaveProgress();
    }
}
