using RoboShift.Core;
using RoboShift.Platform.Services;

namespace RoboShift.Services;

/// <summary>Chooses the graphics quality preset from the machine's memory, once per run.</summary>
public sealed class DeviceHandler : Behaviour
{
    public static DeviceHandler? instance;

    static DeviceHandler()
    {
        Engine.StaticsReset += static () => instance = null;
    }

    protected override void Awake() => SingleInstance.KeepFirst(ref instance, this);

    protected override void Start()
    {
        if (instance == this) CheckRam();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void CheckRam() => QualitySettings.SetQualityLevel(PresetFor(SystemInfo.systemMemorySize));

    /// <summary>The preset for a machine with this much memory in megabytes: 0 below 2500, 2 from 4500, else 1.</summary>
    public static int PresetFor(int megabytes) => megabytes < 2500 ? 0 : megabytes > 4499 ? 2 : 1;
}
