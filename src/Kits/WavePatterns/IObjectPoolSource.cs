namespace TwoDEnemyWavePatterns;

/// <summary>
/// A custom pool that generators can draw from: it names its getters, so a generator holding a pool reference
/// and a method name finds the getter without reflection.
/// </summary>
public interface IObjectPoolSource
{
    /// <summary>The getter of that name (no arguments, returns an object), or false when the pool has none.</summary>
    bool TryGetGetter(string methodName, out Func<GameObject?> getter);
}
