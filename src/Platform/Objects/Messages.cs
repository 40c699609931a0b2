/*
 * Calls a method by name on the live Behaviours of a game object through reflection. Send goes
 * through the components and asks Lookup for a Receiver; Lookup takes it from the cache or has
 * Scan search the type, and a null answer is cached too. Call fits the value to the parameter with
 * Convert and invokes the method. An exception thrown by a receiver goes to ReportFault, so the
 * later components still get the message.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace RoboShift.Platform.Objects;

/// <summary>By-name messages between components, with the method lookup cached per type and name.</summary>
internal static class Messages
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), Receiver?> Cache = new();
    /// <summary>
    /// Argument array reused by Call on its own thread, which spares an allocation per message; the
    /// slot is cleared after the call so it does not keep the value alive.
    /// </summary>
    [ThreadStatic] private static object?[]? _oneArg;

    /// <summary>A method that receives a message, with its one parameter's type (null when it takes none).</summary>
    public sealed record Receiver(MethodInfo Method, Type? ParameterType);

    public static Receiver? Lookup(Type type, string methodName) =>
        Cache.GetOrAdd((type, methodName), static key => Scan(key.Item1, key.Item2));

    private static Receiver? Scan(Type type, string methodName)
    {
        // Goes one level at a time from the most derived type and stops before Behaviour, so a
        // derived method wins and private methods of base classes are found as well.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != methodName || m.IsGenericMethodDefinition) continue;
                var parameters = m.GetParameters();
                if (parameters.Length <= 1) return new Receiver(m, parameters.Length == 0 ? null : parameters[0].ParameterType);
            }
        }
        return null;
    }

    public static void Send(GameObject target, string methodName, object? value)
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.IsDestroyed) continue;
            var receiver = Lookup(b.GetType(), methodName);
            if (receiver is null) continue;
            Call(b, receiver, value);
        }
    }

    private static void Call(Behaviour b, Receiver receiver, object? value)
    {
        var method = receiver.Method;
        try
        {
            if (receiver.ParameterType is null)
            {
                method.Invoke(b, null);
                return;
            }
            var args = _oneArg ??= new object?[1];
            args[0] = Convert(value, receiver.ParameterType);
            try { method.Invoke(b, args); }
            finally { args[0] = null; }
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            Engine.Current.ReportFault(b, method.Name, e.InnerException);
        }
        catch (ArgumentException e)
        {
            Engine.Current.ReportFault(b, method.Name, e);
        }
    }

    private static object? Convert(object? value, Type wanted)
    {
        if (value is null) return wanted.IsValueType ? Activator.CreateInstance(wanted) : null;
        if (wanted.IsInstanceOfType(value)) return value;
        // Lets a number reach a parameter of another numeric type: an int 3 sent to a float
        // parameter arrives as 3f.
        if (value is IConvertible && (wanted.IsPrimitive || wanted == typeof(decimal)))
            return System.Convert.ChangeType(value, wanted, System.Globalization.CultureInfo.InvariantCulture);
        // A value that still does not fit makes Invoke throw ArgumentException, which Call reports
        // as a fault.
        return value;
    }
}
