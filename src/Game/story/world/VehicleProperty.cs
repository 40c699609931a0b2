namespace RoboShift.Story.World;

/// <summary>What a vehicle costs in the shop.</summary>
public sealed class VehicleProperty : Behaviour
{
    public int Price;
}
