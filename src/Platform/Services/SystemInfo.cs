namespace RoboShift.Platform.Services;

/// <summary>Facts about the machine the game runs on.</summary>
public static class SystemInfo
{
    private static int? _memoryOverride;

    static SystemInfo()
    {
        Engine.StaticsReset += static () => _memoryOverride = null;
    }

    /// <summary>The system memory in megabytes, from what the runtime sees as available to it.</summary>
    public static int systemMemorySize =>
        _memoryOverride ?? (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>Pretends the machine has this much memory (tests of the memory classes); null goes back to the real figure.</summary>
    public static void OverrideSystemMemory(int? megabytes) => _memoryOverride = megabytes;
}
