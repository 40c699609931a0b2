/*
 * Works out by reflection, once per behaviour type, which call-outs that type overrides, and keeps
 * the answer as a set of bits. For looks the type up in a shared cache and runs Scan on a miss;
 * Scan asks Overrides about the per-step and contact methods one at a time and ORs in the matching
 * flag.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace RoboShift.Platform.Objects;

/// <summary>Which per-step and contact call-outs a behaviour type overrides, so the loop and the physics only visit those that need it.</summary>
[Flags]
internal enum CallOuts
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
    // The six contact call-outs, in the order of the physics' call-out kinds (flag = TriggerEnter << kind).
    TriggerEnter = 8,
    /// <summary>
    /// With the flag formula above, kind 1 gives 8 &lt;&lt; 1 = 16, so reordering these values or
    /// the physics' kinds breaks the mapping.
    /// </summary>
    TriggerStay = 16,
    TriggerExit = 32,
    CollisionEnter = 64,
    CollisionStay = 128,
    CollisionExit = 256,
}

internal static class CallOutTable
{
    /// <summary>
    /// Keyed by concrete type and never emptied; a type's overrides cannot change while it is
    /// loaded, so entries stay valid.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, CallOuts> Cache = new();

    public static CallOuts For(Type type) => Cache.GetOrAdd(type, Scan);

    private static CallOuts Scan(Type type)
    {
        var result = CallOuts.None;
        if (Overrides(type, nameof(Behaviour.Update))) result |= CallOuts.Update;
        if (Overrides(type, nameof(Behaviour.LateUpdate))) result |= CallOuts.LateUpdate;
        if (Overrides(type, nameof(Behaviour.FixedUpdate))) result |= CallOuts.FixedUpdate;
        if (Overrides(type, nameof(Behaviour.OnTriggerEnter), typeof(Physics.Collider))) result |= CallOuts.TriggerEnter;
        if (Overrides(type, nameof(Behaviour.OnTriggerStay), typeof(Physics.Collider))) result |= CallOuts.TriggerStay;
        if (Overrides(type, nameof(Behaviour.OnTriggerExit), typeof(Physics.Collider))) result |= CallOuts.TriggerExit;
        if (Overrides(type, nameof(Behaviour.OnCollisionEnter), typeof(Physics.Collision))) result |= CallOuts.CollisionEnter;
        if (Overrides(type, nameof(Behaviour.OnCollisionStay), typeof(Physics.Collision))) result |= CallOuts.CollisionStay;
        if (Overrides(type, nameof(Behaviour.OnCollisionExit), typeof(Physics.Collision))) result |= CallOuts.CollisionExit;
        return result;
    }

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        // The parameter list must match, so a method such as Update(int) is not taken for the
        // parameterless call-out.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // An override inherited from an intermediate base class counts too, since its declaring
        // type is that class and not Behaviour.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
