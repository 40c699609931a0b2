namespace RoboShift.Services;

/// <summary>One promoted game of the cross-promotion banner.</summary>
public sealed class CrossPromotionAd
{
    public string title = "";
    public Sprite? icon;
    public string url = "";
}
