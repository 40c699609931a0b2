/*
 * Checks the on-screen joystick and fire button: how far the knob travels, which values it
 * reports, and which instance is registered. The Joystick helper builds one knob at a known rest
 * point, sets the screen size and runs the first frame, so the stick has read its ring and centre
 * before a test moves it. Values are fed in either directly through SetHAndF or as pointer drags
 * through the host. JoystickMove.instance and JoystickFire.instance are shared state that follows
 * the objects' life.
 */
using JoyPad.Input;

namespace RoboShift.Game.Tests.Forms;

public sealed class JoyPadTests
{
    private static readonly Vector2 Rest = new(200f, 200f);

    /// <summary>A knob at 200, 200 pixels from the bottom-left corner, on a screen of the given width.</summary>
    private static (HeadlessHost Host, JoystickMove Stick) Joystick(int screenWidth)
    {
        JoystickMove? stick = null;
        var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UIObject.Create("Canvas").AddComponent<Canvas>();
            var knob = UIObject.Create("Knob", canvas.transform);
            // Anchors at the bottom-left corner and a centred pivot make the anchored position
            // equal to the knob's screen position in pixels.
            knob.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Rest, new Vector2(80f, 80f));
            knob.AddComponent<Image>();
            stick = knob.AddComponent<JoystickMove>();
        });
        // The size must be set before the first step, because the ring is measured from the screen
        // width: 90 at 960 pixels, 180 at 1920.
        Screen.SetSize(screenWidth, screenWidth * 9 / 16);
        host.Step();
        return (host, stick!);
    }

    [Theory]
    [InlineData(960, 90f, 300f, 0f, 90f, 90f)]    // the ring holds the knob and the value at 90
    [InlineData(960, 90f, 50f, 0f, 50f, 50f)]
    [InlineData(960, 90f, 0f, -40f, -40f, 40f)]
    [InlineData(1920, 180f, 300f, 0f, 100f, 180f)] // the knob reaches its ring at 180, the value stops at 100
    [InlineData(1920, 180f, 150f, 0f, 100f, 150f)]
    [InlineData(1920, 180f, 99f, 0f, 99f, 99f)]
    public void Knob_travel_and_values_scale_with_the_screen_width(int width, float ring, float dx, float dy, float expected, float knobTravel)
    {
        var (host, stick) = Joystick(width);
        using var _ = host;
        Assert.Equal(ring, stick._r, 3);
        Assert.Equal(Rest, stick.centerPos);

        // SetHAndF takes a point on the screen, not an offset, so the travel is added to the rest
        // position.
        stick.SetHAndF(Rest.X + dx, Rest.Y + dy);

        // Each row moves along one axis, which decides whether H or V is read. Knob travel is a
        // distance, so -40 gives a travel of 40.
        float value = dx != 0f ? stick.H : stick.V;
        Assert.Equal(expected, value, 3);
        Assert.Equal(knobTravel, Vector2.Distance(stick.gameObject.Rect().screenPosition, Rest), 2);
    }

    [Fact]
    public void A_drag_reads_two_pixels_short_and_a_release_recentres_at_once()
    {
        var (host, stick) = Joystick(960);
        using var _ = host;
        var top = new Vector2(Rest.X, Screen.height - Rest.Y); // the host's pointer counts from the top
        // The pointer stays down after the drag, so the stick still holds its value when it is
        // read.
        host.Drag(top, top + new Vector2(60f, 0f), 6, release: false);
        host.Step(8);
        // Two pixels come off each axis: 60 - 2 = 58 across and 0 - 2 = -2 up.
        Assert.Equal(58f, stick.H, 3);
        Assert.Equal(-2f, stick.V, 3);

        // An offset of two pixels therefore reads as zero across.
        host.MovePointer(top.X + 2f, top.Y);
        host.Step();
        Assert.Equal(0f, stick.H, 3);

        host.Release();
        host.Step();
        // After a release the values are compared with no tolerance: they must be zero itself, not
        // a small remainder.
        Assert.Equal(0f, stick.H);
        Assert.Equal(0f, stick.V);
        Assert.Equal(Rest, stick.gameObject.Rect().screenPosition);
    }

    [Fact]
    public void Only_the_enabled_joystick_is_registered_and_a_second_fire_button_removes_itself()
    {
        JoystickMove? first = null, second = null;
        JoystickFire? fire = null, extra = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            first = UIObject.Create("Stick A").AddComponent<JoystickMove>();
            second = UIObject.Create("Stick B").AddComponent<JoystickMove>();
            // The second stick is switched off during set-up, leaving the first as the registered
            // one.
            second.gameObject.SetActive(false);
            fire = UIObject.Create("Fire A").AddComponent<JoystickFire>();
            extra = UIObject.Create("Fire B").AddComponent<JoystickFire>();
        });
        host.Step();
        Assert.Same(first, JoystickMove.instance);

        first!.gameObject.SetActive(false);
        // No step is run here, so the stick has to unregister at the moment it is deactivated.
        // Reading H with none registered must give 0 rather than fail.
        Assert.Null(JoystickMove.instance);
        Assert.Equal(0f, JoyPadReading.H);
        second!.gameObject.SetActive(true);
        Assert.Same(second, JoystickMove.instance);

        // The removal of the extra button needs a frame to take effect. The check is on its whole
        // game object, not just the component.
        host.Step();
        Assert.Same(fire, JoystickFire.instance);
        Assert.False(Object.IsAlive(extra!.gameObject));
    }

    [Fact]
    public void A_joystick_switched_off_before_its_first_frame_keeps_its_knob_in_place()
    {
        GameObject? knob = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UIObject.Create("Canvas").AddComponent<Canvas>();
            knob = UIObject.Create("Knob", canvas.transform);
            knob.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Rest, new Vector2(80f, 80f));
            knob.AddComponent<JoystickMove>();
        });
        // The knob is switched off before a single step has run, so switching off must not send it
        // to a centre that has not been read yet.
        knob!.SetActive(false);
        host.Step();
        Assert.Equal(Rest, knob.Rect().anchoredPosition);
        // Switched on later, it must still take its untouched position as the centre.
        knob.SetActive(true);
        host.Step();
        Assert.Equal(Rest, knob.GetComponent<JoystickMove>()!.centerPos);
    }
}
