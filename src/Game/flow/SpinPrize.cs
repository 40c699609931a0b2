namespace RoboShift.Flow;

/// <summary>What one stop of the spin wheel pays: an amount of coins, or of gems.</summary>
public readonly record struct SpinPrize(int Amount, bool IsCoins);
