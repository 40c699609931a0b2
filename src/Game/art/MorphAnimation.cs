using static RoboShift.Art.Curves;

namespace RoboShift.Art;

/// <summary>
/// The morph model's animator: flag "Forward" plays "ToVehicle", flag "Backwards" plays "ToRobot", each as
/// long as the change takes. The two shapes spin past each other and hop while their pieces swap.
/// </summary>
public static class MorphAnimation
{
    public const string Forward = "Forward", Backwards = "Backwards";
    public const string Rest = "Rest", ToVehicle = "ToVehicle", ToRobot = "ToRobot";
    public const string RobotShape = "RobotShape", VehicleShape = "VehicleShape";

    public static AnimatorController Controller(float seconds)
    {
        var c = new AnimatorController("Morph");
        c.AddParameter(Forward, AnimatorControllerParameterType.Bool);
        c.AddParameter(Backwards, AnimatorControllerParameterType.Bool);
        var rest = c.AddState(Rest);
        var toVehicle = c.AddState(ToVehicle, Clip(ToVehicle, seconds, towardsVehicle: true));
        var toRobot = c.AddState(ToRobot, Clip(ToRobot, seconds, towardsVehicle: false));
        rest.AddTransition(toVehicle).AddCondition(AnimatorConditionMode.If, 0f, Forward);
        rest.AddTransition(toRobot).AddCondition(AnimatorConditionMode.If, 0f, Backwards);
        return c;
    }

    private static AnimationClip Clip(string name, float seconds, bool towardsVehicle)
    {
        float sign = towardsVehicle ? 1f : -1f;
        return new AnimationClip(name, MathF.Max(0.05f, seconds))
            .Rotate(RobotShape, t => Yaw(sign * 270f * Smooth(towardsVehicle ? t : 1f - t)))
            .Rotate(VehicleShape, t => Yaw(sign * -270f * (1f - Smooth(towardsVehicle ? t : 1f - t))))
            .Move(RobotShape, t => new Vector3(0f, 1.2f * MathF.Sin(MathF.PI * t), 0f))
            .Move(VehicleShape, t => new Vector3(0f, 1.2f * MathF.Sin(MathF.PI * t), 0f));
    }
}
