namespace RoboShift.Components;

/// <summary>One pool description: its name, how many copies each fill makes, and the template.</summary>
[Serializable]
public class PoolInfo
{
    public string Name = "";
    public int Budget;
    public Prefab? Item;
}
