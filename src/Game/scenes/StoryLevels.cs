using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>
/// The story levels of the city block, made by one rule: each starts the robot at another corner of the block,
/// gives it a little more time than the last, and lays a ring of extra coins of its own.
/// </summary>
public static class StoryLevels
{
    public const int Count = 10;

    private static readonly Vector3[] Corners =
    {
        new(-20f, 0f, -20f), new(20f, 0f, -20f), new(20f, 0f, 20f), new(-20f, 0f, 20f),
    };

    /// <summary>The level records; <paramref name="levelContent"/> builds the content object of level n (1-based).</summary>
    public static Level_Data[] Create(Func<int, GameObject> levelContent)
    {
        var levels = new Level_Data[Count];
        for (int i = 0; i < Count; i++)
        {
            var corner = Corners[i % Corners.Length];
            levels[i] = new Level_Data
            {
                LevelObject = levelContent(i + 1),
                playerSpawnPoint = new Pose(corner, Rotation.LookRotation(-corner, Vector3.UnitY)),
                Objectives = new[] { new Objectives_Info { Instruction = "Beat enemies and smash traffic to reach the target score" } },
                isTimeBased = true,
                Minutes = 2 + i / 3,
                Seconds = 0,
            };
        }
        return levels;
    }

    /// <summary>Where level n's own coins lie: a ring that grows with the level.</summary>
    public static Vector3[] CoinRing(int level)
    {
        int count = 6 + level / 2;
        float radius = 6f + level;
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count;
            points[i] = new Vector3(MathF.Cos(a) * radius, 1f, MathF.Sin(a) * radius);
        }
        return points;
    }
}
