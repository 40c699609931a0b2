using Pad = RoboShift.Platform.Input.Input;

namespace RoboShift.Platform.Tests.Runtime;

public class InputAxisTests
{
    [Theory]
    [InlineData(0.1f, -0.1f, null, 0f, 0f)]     // drift
    [InlineData(0.575f, 0f, null, 0.5f, 0f)]    // past the dead zone, rescaled to reach 1 at full tilt
    [InlineData(0.6f, 0.8f, null, 0.6f, 0.8f)]  // full tilt keeps its direction
    [InlineData(0.575f, 0f, "D", 1f, 0f)]       // a key and the stick add up, limited to 1
    public void The_named_axes_read_the_left_stick_without_its_drift(float x, float y, string? key, float horizontal, float vertical)
    {
        using var host = HeadlessHost.WithScene(_ => { });
        host.InputFeed.GamepadAxes(new Vector2(x, y), Vector2.Zero, 0f, 0f);
        if (key is not null) host.KeyDown(Enum.Parse<KeyCode>(key));
        host.Step();
        Assert.Equal(new Vector2(x, y), Pad.GamepadLeftStick);
        Assert.Equal(horizontal, Pad.GetAxis("Horizontal"), 4);
        Assert.Equal(vertical, Pad.GetAxis("Vertical"), 4);
    }
}
