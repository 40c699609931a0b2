namespace RoboShift.Story.World;

/// <summary>A slow-motion zone: while it is on, the game runs at 0.35 of its speed; switched off, at full speed again.</summary>
public sealed class SlowMotion : Behaviour
{
    public const float Slow = 0.35f;

    protected override void OnEnable() => Time.timeScale = Slow;

    protected override void OnDisable() => Time.timeScale = 1f;
}
