namespace RoboShift.AI.Fighters;

/// <summary>A blow handed over as one value, for callers that send damage as a pack.</summary>
public readonly record struct DamagePack(float damage);
