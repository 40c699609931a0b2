namespace RoboShift.Components;

/// <summary>A named pool at run time: the container whose children are its items, and every item made for it.</summary>
public class Pool
{
    public string Name = "";
    public Transform? Parent;
    public List<GameObject> PoolItems = new();
}
