namespace RoboShift.Flow;

/// <summary>The objects of one player set that <see cref="TextureHandler"/> dresses.</summary>
public sealed class Players
{
    public GameObject[] Player_Robot_Object = Array.Empty<GameObject>();
}
