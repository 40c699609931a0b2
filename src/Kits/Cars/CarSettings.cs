namespace RoboShift.Kits.Cars;

/// <summary>Settings the car kit shares over every car of the running game.</summary>
public static class CarSettings
{
    /// <summary>While set, no car leaves skid marks (a vehicle whose tyres should leave none sets it).</summary>
    public static bool noSkidMarks { get; set; }

    static CarSettings() => Engine.StaticsReset += () => noSkidMarks = false;
}
