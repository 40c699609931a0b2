using System.Collections;
using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>The short save every menu runs after a change: a moment of real time later, so it also runs while paused.</summary>
public static class ProgressSaving
{
    public const float Delay = 0.2f;

    public static IEnumerator SaveAfterDelay()
    {
        yield return new WaitForSecondsRealtime(Delay);
        Plix_SaveLoad.SaveProgress();
    }
}
