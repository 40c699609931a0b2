using RoboShift.Modes.Endless.Race;

namespace RoboShift.Prefabs;

/// <summary>The transformation overlay's two states: its gear turns one way into the robot and the other way back into the car.</summary>
public static class MorphOverlay
{
    private static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        var controller = new AnimatorController("Morph Overlay");
        controller.AddState(EndlessHandler.ToRobotState, Spin(EndlessHandler.ToRobotState, -1f));
        controller.AddState(EndlessHandler.ToCarState, Spin(EndlessHandler.ToCarState, 1f));
        return controller;
    }

    private static AnimationClip Spin(string name, float direction) =>
        new AnimationClip(name, 1f, loop: false).Rotate("Gear", t => Rotation.Euler(0f, 0f, direction * 360f * t));
}
