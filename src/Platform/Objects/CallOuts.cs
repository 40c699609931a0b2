using System.Collections.Concurrent;
using System.Reflection;

namespace RoboShift.Platform.Objects;

/// <summary>Which per-step call-outs a behaviour type overrides, so the loop only visits those that need it.</summary>
[Flags]
internal enum CallOuts
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

internal static class CallOutTable
{
    private static readonly ConcurrentDictionary<Type, CallOuts> Cache = new();

    public static CallOuts For(Type type) => Cache.GetOrAdd(type, Scan);

    private static CallOuts Scan(Type type)
    {
        var result = CallOuts.None;
        if (Overrides(type, nameof(Behaviour.Update))) result |= CallOuts.Update;
        if (Overrides(type, nameof(Behaviour.LateUpdate))) result |= CallOuts.LateUpdate;
        if (Overrides(type, nameof(Behaviour.FixedUpdate))) result |= CallOuts.FixedUpdate;
        return result;
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
