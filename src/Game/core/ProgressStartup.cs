namespace RoboShift.Core;

/// <summary>
/// The start-up every scene controller runs on its first frame: the progress record is loaded once per run,
/// by whichever scene comes first.
/// </summary>
public static class ProgressStartup
{
    public static void InitializeGame()
    {
        if (GameManager.Instance.Initialized) return;
        SaveData.Instance = new SaveData();
        Plix_SaveLoad.LoadProgress();
        GameManager.Instance.Initialized = true;
    }
}
