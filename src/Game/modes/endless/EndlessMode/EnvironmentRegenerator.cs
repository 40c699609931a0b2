namespace RoboShift.Modes.Endless.EndlessMode;

/// <summary>The regenerator that <see cref="PatchEndTrigger"/> looks for on its root object; it moves patches the same way.</summary>
public sealed class EnvironmentRegenerator : Endless.EnvironmentRegenerator
{
}
