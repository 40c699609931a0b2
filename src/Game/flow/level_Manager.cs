/*
 * Reads the saved flying level once at start, shows the mission and instruction objects at that
 * index, and reports the start to analytics.
 */
using System.Globalization;

namespace RoboShift.Flow;

using RoboShift.Core;
using RoboShift.Services;

/// <summary>Shows the flying mission chosen in the level selection, and its instructions.</summary>
public sealed class level_Manager : Behaviour
{
    public GameObject?[] Levels = Array.Empty<GameObject?>();
    public GameObject?[] Instruction = Array.Empty<GameObject?>();

    protected override void Start()
    {
        int level = PlayerPrefs.GetInt(PrefKeys.FlyLevel);
        ShowOnly(Levels, level);
        ShowOnly(Instruction, level);
        // The saved index counts from zero and the event name from one, so level 0 reports
        // "flying_mode_game_1_started".
        string n = (level + 1).ToString(CultureInfo.InvariantCulture);
        FirebaseAnalytics.Event("flying_mode_game_" + n + "_started", "flyingingmode_game_" + n + "_started", "_started");
    }

    private static void ShowOnly(GameObject?[] objects, int index)
    {
        // Everything is hidden first, so an index out of range leaves nothing showing and logs a
        // warning.
        foreach (var go in objects) go?.SetActive(false);
        if (index >= 0 && index < objects.Length) objects[index]?.SetActive(true);
        else Debug.LogWarning($"level_Manager: no entry {index} ({objects.Length} set)");
    }
}
