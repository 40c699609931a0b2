namespace RoboShift.Platform.Loop;

/// <summary>A delayed or repeated by-name call on a behaviour, in game time.</summary>
internal sealed class InvokeTimer
{
    public InvokeTimer(Behaviour owner, string methodName, Action action, double dueAt, float repeatRate)
    {
        Owner = owner;
        MethodName = methodName;
        Action = action;
        DueAt = dueAt;
        RepeatRate = repeatRate;
    }

    public Behaviour Owner { get; }
    public string MethodName { get; }
    public Action Action { get; }
    public double DueAt { get; set; }
    public float RepeatRate { get; }
    public bool Cancelled { get; set; }
}
