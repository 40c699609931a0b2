namespace RoboShift.Scenes;

/// <summary>
/// What story level n holds, by one rule: each level plays in its own part of the city with its own mix, and
/// every level brings a little more of everything than the last.
/// <list type="number">
/// <item>the north-east quarter: fight through strikers and a gunman;</item>
/// <item>the east-west road: smash the traffic while walkers patrol it;</item>
/// <item>the south-west quarter: survive the tornado district among fire fighters;</item>
/// <item>the roundabout: clear the turrets and the crushers that guard them;</item>
/// <item>the north-west quarter, a timed run: gunships and kamikaze drones on a short clock;</item>
/// <item>the whole city: a bit of everything but the tornado, at once.</item>
/// </list>
/// The controller never plays level 6 (the sixth grid button opens level 7), so levels 6 and 7 both hold the
/// sixth stage.
/// </summary>
public sealed record StoryLevelPlan(
    int Level,
    string Instruction,
    Vector3 District,
    float Spread,
    int Strikers,
    int FireFighters,
    int GunFighters,
    int LaserTurrets,
    int CannonTurrets,
    int Walkers,
    int Crushers,
    int Gunships,
    int Kamikazes,
    int TrafficCars,
    bool Tornado,
    int Minutes,
    float FighterHealth,
    int KillTarget)
{
    /// <summary>Levels the selection offers.</summary>
    public const int Playable = 6;
    /// <summary>Level records the scene holds: up to level 7, which the sixth button plays.</summary>
    public const int Records = Playable + 1;

    /// <summary>The stage a level plays: its own number, the last one for levels 6 and 7.</summary>
    public static int Stage(int level) => Math.Clamp(level, 1, Playable);

    public static StoryLevelPlan For(int level)
    {
        int n = Stage(level);
        bool all = n == Playable;
        // Everyone gets tougher level by level; each level's own kind comes in numbers.
        return new StoryLevelPlan(
            Level: n,
            Instruction: Instructions[n - 1],
            District: Districts[n - 1],
            Spread: all ? 34f : 11f,
            Strikers: all ? 2 : 2 + n / 2 + (n == 1 ? 2 : 0),
            FireFighters: n == 3 ? 3 : n >= 4 ? 1 : 0,
            GunFighters: n == 1 ? 1 : all ? 1 : n / 2,
            LaserTurrets: n == 4 ? 2 : all ? 1 : 0,
            CannonTurrets: n == 4 ? 2 : 0,
            Walkers: n == 2 ? 2 : n >= 4 ? 1 : 0,
            Crushers: n == 4 ? 2 : 0,
            Gunships: n == 5 ? 2 : all ? 1 : 0,
            Kamikazes: n == 5 ? 4 : all ? 2 : 0,
            TrafficCars: n == 2 ? 8 : all ? 6 : 3,
            Tornado: n == 3,
            Minutes: n switch { 5 => 4, 6 => 8, _ => 4 + n / 2 },
            FighterHealth: 100f + 12f * (n - 1),
            KillTarget: Math.Min(12 + 3 * (n - 1), 27));
    }

    private static readonly string[] Instructions =
    {
        "Fight through the fighters in the north-east quarter",
        "Smash the traffic on the east-west road and stop the walkers",
        "Survive the tornado district: beat the fire fighters",
        "Clear the turrets and crushers round the roundabout",
        "Timed run: shoot down the gunships and drones before the clock runs out",
        "Take back the whole city",
    };

    private static readonly Vector3[] Districts =
    {
        new(24f, 0f, 24f), new(30f, 0f, 0f), new(-24f, 0f, -24f), new(0f, 0f, 0f), new(-24f, 0f, 24f), new(0f, 0f, 0f),
    };

    /// <summary>Where the robot starts: across the block from the district, facing it.</summary>
    public Vector3 Start => District.LengthSquared() < 1f ? new Vector3(-34f, 0f, -8f)
        : District.Z == 0f ? new Vector3(-District.X, 0f, 12f) : new Vector3(-District.X, 0f, -District.Z) * 1.3f;
}
