using System.Globalization;

namespace RoboShift.Modes.Flying;

/// <summary>The "done / total" counter of the flying HUD, with the total in yellow.</summary>
public static class MissionCounter
{
    public static string Format(int done, int total) =>
        "<color=white>" + done.ToString(CultureInfo.InvariantCulture) + "</color><color=white>/</color><color=yellow>"
        + total.ToString(CultureInfo.InvariantCulture) + "</color>";
}
