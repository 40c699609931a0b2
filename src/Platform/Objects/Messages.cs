using System.Collections.Concurrent;
using System.Reflection;

namespace RoboShift.Platform.Objects;

/// <summary>By-name messages between components, with each behaviour type's receivers read once.</summary>
internal static class Messages
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Receiver>> Receivers = new();
    [ThreadStatic] private static object?[]? _oneArg;

    /// <summary>A method that receives a message, with its one parameter's type (null when it takes none).</summary>
    public sealed record Receiver(MethodInfo Method, Type? ParameterType);

    public static Receiver? Lookup(Type type, string methodName) => ReceiversOf(type).GetValueOrDefault(methodName);

    /// <summary>
    /// Reads a behaviour type's receivers once, when its first component is added (as the scene is built),
    /// so the first message to it in the middle of a level, sent or not understood, costs no reflection.
    /// </summary>
    public static void Prepare(Type type) => ReceiversOf(type);

    private static Dictionary<string, Receiver> ReceiversOf(Type type) => Receivers.GetOrAdd(type, static t => Scan(t));

    /// <summary>Every method taking at most one argument, by name; the most derived one wins.</summary>
    private static Dictionary<string, Receiver> Scan(Type type)
    {
        var found = new Dictionary<string, Receiver>(StringComparer.Ordinal);
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.IsGenericMethodDefinition || found.ContainsKey(m.Name)) continue;
                var parameters = m.GetParameters();
                if (parameters.Length <= 1) found[m.Name] = new Receiver(m, parameters.Length == 0 ? null : parameters[0].ParameterType);
            }
        }
        return found;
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
