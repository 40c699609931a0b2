namespace RoboShift.Flow;

/// <summary>A car material and the texture a character puts on it.</summary>
public struct RobotCarInfo
{
    public Material? Mat;
    public Texture2D? Skin;
}
