namespace RoboShift.Tools.StoryStages;

/// <summary>The moments the tool can show, with the level each plays in.</summary>
internal static class Moments
{
    public const int Frames = 300;
    public const int BusyFrames = 1500;

    public static readonly Dictionary<string, int> Levels = new()
    {
        ["special"] = 4,
        ["turret"] = 4,
        ["tornado"] = 3,
        ["crash"] = 2,
        ["desert"] = 1,
        ["dance"] = 1,
        ["tank"] = 4,
        ["busy"] = 6,
    };
}
