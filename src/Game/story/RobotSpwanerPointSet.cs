namespace RoboShift.Story;

/// <summary>Hands its children to the handler as the robot form's enemy spawn points, in child order.</summary>
public sealed class RobotSpwanerPointSet : Behaviour
{
    public bool robobtSpwaner;
    public bool robobtRccSpwaner;

    protected override void OnEnable()
    {
        var handler = Handler.Instance;
        if (!robobtSpwaner || handler is null) return;
        // The handler's list keeps its length: entries past the children keep their points.
        var points = handler.SpawnerPoints_Robots;
        int children = transform.childCount;
        int stored = Math.Min(children, points.Length);
        for (int i = 0; i < stored; i++) points[i] = transform.GetChild(i);
        if (stored < children)
            Debug.LogWarning($"'{name}' has {children} spawn points but the handler keeps only {points.Length}; the rest are left out");
    }
}
