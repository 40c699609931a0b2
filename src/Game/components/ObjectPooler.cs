namespace RoboShift.Components;

/// <summary>The pool descriptions of a scene (scene data).</summary>
[Serializable]
public class ObjectPooler
{
    public PoolInfo[] Pools = Array.Empty<PoolInfo>();
}
