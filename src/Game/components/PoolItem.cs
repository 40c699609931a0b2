namespace RoboShift.Components;

/// <summary>Marks a pooled object with the name of the pool it goes back to.</summary>
public class PoolItem : Behaviour
{
    public string PoolName = "";
}
