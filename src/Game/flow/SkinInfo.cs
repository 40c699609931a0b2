namespace RoboShift.Flow;

/// <summary>A robot body material and the texture a character puts on it.</summary>
public struct SkinInfo
{
    public Material? Mat;
    public Texture2D? Skin;
}
