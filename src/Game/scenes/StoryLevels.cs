using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The story levels of the city block (six stages; see <see cref="StoryLevelPlan"/>), each made from its <see cref="StoryLevelPlan"/>: the robot starts
/// across the block from the level's district, facing it, with the level's clock and instruction.
/// </summary>
public static class StoryLevels
{
    public const int Count = StoryLevelPlan.Records;

    /// <summary>The level records; <paramref name="levelContent"/> builds the content object of level n (1-based).</summary>
    public static Level_Data[] Create(Func<int, GameObject> levelContent)
    {
        var levels = new Level_Data[Count];
        for (int i = 0; i < Count; i++)
        {
            var plan = StoryLevelPlan.For(i + 1);
            var start = plan.Start;
            var towards = plan.District - start;
            towards.Y = 0f;
            levels[i] = new Level_Data
            {
                LevelObject = levelContent(i + 1),
                playerSpawnPoint = new Pose(start, Rotation.LookRotation(towards, Vector3.UnitY)),
                Objectives = new[] { new Objectives_Info { Instruction = plan.Instruction } },
                isTimeBased = true,
                Minutes = plan.Minutes,
                Seconds = 0,
            };
        }
        return levels;
    }

    /// <summary>Level n's repair kits: two, and one more every second stage, on a ring inside the coins.</summary>
    public static Vector3[] HealthSpots(int level)
    {
        var plan = StoryLevelPlan.For(level);
        int count = 2 + StoryLevelPlan.Stage(level) / 2;
        float radius = MathF.Min(4f + level, plan.Spread) * 0.6f;
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / count;
            points[i] = plan.District + new Vector3(MathF.Cos(a) * radius, 1f, MathF.Sin(a) * radius);
        }
        return points;
    }

    /// <summary>Where level n's own coins lie: a ring round its district that grows with the level.</summary>
    public static Vector3[] CoinRing(int level)
    {
        var plan = StoryLevelPlan.For(level);
        int count = 6 + level / 2;
        float radius = MathF.Min(6f + level, plan.Spread);
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            points[i] = plan.District + new Vector3(MathF.Cos(a) * radius, 1f, MathF.Sin(a) * radius);
        }
        return points;
    }
}
