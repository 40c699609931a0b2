using RoboShift.Core;
using JetRun = RoboShift.Modes.Jetshooter.ShopUpgradeSystem.GameManager;

namespace RoboShift.Modes.Jetshooter;

/// <summary>The jet record as the scenes reach it: loaded from its file the first time a run asks for it.</summary>
public static class JetProgress
{
    public static SaveDatajet Record
    {
        get
        {
            if (!JetRun.Instance.Initialized || SaveDatajet.Instance is null)
            {
                SaveDatajet.Instance = new SaveDatajet();
                Plix_SaveLoadjet.LoadProgress();
                JetRun.Instance.Initialized = true;
            }
            return SaveDatajet.Instance!;
        }
    }

    /// <summary>Every change of the mode saves both records, the jet record first.</summary>
    public static void SaveBoth()
    {
        Plix_SaveLoadjet.SaveProgress();
        // Never over the real file with a record that was not loaded.
        if (Progress.TryGet(out _)) Progress.Save();
    }
}
