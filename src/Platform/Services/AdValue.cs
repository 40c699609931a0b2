namespace RoboShift.Platform.Services;

/// <summary>What an impression earned, as the paid call-back reports it.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode);
