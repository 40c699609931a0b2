namespace RoboShift.Story;

/// <summary>The rolling rule the ball forms share: joystick values to a torque in the main camera's frame.</summary>
internal static class BallTorque
{
    /// <summary>A value at most its dead zone is 0; a larger one loses the dead zone's size.</summary>
    public static float DeadZone(float value, float deadZone)
    {
        float size = MathF.Abs(value);
        if (size <= deadZone) return 0f;
        return MathF.Sign(value) * (size - deadZone);
    }

    /// <summary>Torque about x from the vertical value and about z from the horizontal one, before the camera turn.</summary>
    public static Vector3 FromStick(float h, float v, float deadZoneH, float deadZoneV) =>
        new(DeadZone(v, deadZoneV), 0f, DeadZone(-h, deadZoneH));

    /// <summary>Turns a torque from the main camera's frame into world space (no camera: world space already).</summary>
    public static Vector3 ToWorld(Vector3 torque)
    {
        var camera = Camera.main;
        return camera is null ? torque : Vector3.Transform(torque, camera.transform.rotation);
    }
}
