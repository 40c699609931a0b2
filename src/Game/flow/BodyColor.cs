namespace RoboShift.Flow;

/// <summary>A body colour on offer: its tint, its price in germs and whether it must be bought.</summary>
public struct BodyColor
{
    public Color color;
    public int germsPrice;
    public bool isLocked;
}
