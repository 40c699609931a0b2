using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>
/// What every menu scene carries: the long-lived service objects and two sound players (whichever scene starts
/// first keeps them; the copies of later scenes remove themselves), and the wide-screen canvas adjustment.
/// </summary>
public static class MenuServices
{
    public static void Add()
    {
        ServiceObjects.Add();
        SoundPlayers.Add();
        new GameObject("ScreenResolution").AddComponent<ScreenResolutionHandler>();
    }
}
