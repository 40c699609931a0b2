namespace RoboShift.Modes.Flying;

// The mission flags shared by the whole game: anything that counts as a target hit or reaches the finish sets them.
public partial class TargetManager : Behaviour
{
    /// <summary>A target was hit since the last physics step.</summary>
    public static bool Tagethit;
    /// <summary>The finish was reached.</summary>
    public static bool isAllcheckpoints;
    public static bool isAllTargetHit;

    static TargetManager()
    {
        Engine.StaticsReset += static () => Tagethit = isAllcheckpoints = isAllTargetHit = false;
    }
}
