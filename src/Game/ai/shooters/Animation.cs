namespace RoboShift.AI.Shooters;

/// <summary>The animator states a unit plays.</summary>
public sealed class Animation
{
    public string Idle = "Idle";
    public string Walk = "Walk";
    public string Chase = "Chase";
    public string Attack = "Attack";
    public string Dead = "Dead";
}
