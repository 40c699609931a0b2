namespace RoboShift.Modes.Jetshooter;

/// <summary>The jet catalogue of the hangar.</summary>
public sealed class ShopData
{
    public ShopItem[] shopItems = [];
}
