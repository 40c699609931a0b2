/*
 * Works the gunner suit through its keys and checks aiming, ammunition, the camera hand-over and
 * movement. Each test builds its own GunnerRig, which stores the bullet count before the suit is
 * shown and runs the scene for half a second. G starts the zoom and F fires. The bullet count and
 * the aiming flag are static on aimNshoot, so they have to be read while the rig under test is the
 * current one.
 */
using RoboShift.Core;
using RoboShift.Kits.CharacterMotor;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class GunnerTests
{
    /// <summary>
    /// The rows are a box on the mask's layer, a box on another layer, and -1 for no box at all;
    /// the last two must leave the crosshair white.
    /// </summary>
    [Theory]
    [InlineData(GunnerRig.TargetLayer, true)]
    [InlineData(12, false)]
    [InlineData(-1, false)]
    public void The_crosshair_is_red_only_over_a_target_on_the_aim_mask(int layer, bool red)
    {
        using var g = new GunnerRig();
        g.Host.Press(KeyCode.G);
        g.Host.Step(2);
        // OnAimRay reads the ray point's present position and direction, so the box can only be
        // placed once the zoom has settled.
        if (layer >= 0) g.OnAimRay(layer);
        g.Host.RunFor(0.1f);
        Assert.True(g.Rig._shoot.Crosshair!.activeSelf);
        Assert.Equal(red ? Color.red : Color.white, g.Rig.Crosshair!.color);
    }

    /// <summary>
    /// A normal shot takes 10 to 9 in both the live count and the stored one. With infinite bullets
    /// the count shows InfiniteCount and the stored 10 stays untouched, though a bullet is still
    /// spawned.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 9, 9)]
    [InlineData(true, 10, aimNshoot.InfiniteCount, 10)]
    public void A_shot_spends_a_stored_bullet_unless_the_bullets_are_infinite(bool infinite, int stored, int left, int storedAfter)
    {
        using var g = new GunnerRig(stored, infinite: infinite);
        Assert.Equal(infinite ? aimNshoot.InfiniteCount : stored, aimNshoot.CurrentBullets);
        g.Host.Press(KeyCode.F);
        g.Host.RunFor(0.1f);
        Assert.Equal(1, g.Pool.SpawnedCount);
        Assert.Equal(left, aimNshoot.CurrentBullets);
        Assert.Equal(storedAfter, PlayerPrefs.GetInt(PrefKeys.Bullets));
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), g.Counter.text);
    }

    [Fact]
    public void Out_of_bullets_the_rig_still_aims_but_fires_nothing()
    {
        // The rig's fill is 0 by default, so the pad does not reload and the magazine stays empty.
        using var g = new GunnerRig(stored: 0);
        g.Host.Press(KeyCode.G);
        g.Host.Step(2);
        g.Host.Press(KeyCode.F);
        g.Host.RunFor(0.2f);
        Assert.True(aimNshoot.Aiming);
        Assert.True(g.Rig._shoot.Crosshair!.activeSelf);
        Assert.Equal(0, g.Pool.SpawnedCount);
        Assert.Equal("0", g.Counter.text);
    }

    [Fact]
    public void The_pad_reloads_the_suit_up_to_its_fill_and_keeps_a_larger_count()
    {
        // The larger of stored and fill wins: 3 and 60 give 60, 80 and 60 give 80. The assertion
        // sits inside the using, so it runs before the rig is disposed.
        using (new GunnerRig(stored: 3, fill: 60)) Assert.Equal(60, aimNshoot.CurrentBullets);
        using (new GunnerRig(stored: 80, fill: 60)) Assert.Equal(80, aimNshoot.CurrentBullets);
    }

    [Fact]
    public void Zoom_mounts_the_camera_on_the_shoulder_and_hides_the_way_back_and_a_second_zoom_undoes_both()
    {
        using var g = new GunnerRig();
        var eye = g.Follow.transform;
        g.Host.Press(KeyCode.G);
        g.Host.Step(2);
        Assert.True(g.Rig.isAiming);
        Assert.False(g.Leave.activeSelf);
        Assert.False(g.Follow.enabled);
        Assert.Same(g.Rig._aim.CameraPosition, eye.parent);
        Assert.Equal(g.Rig._aim.CameraPosition!.position, eye.position);
        Assert.True(g.Rig._shoot.FPS!.activeSelf);
        Assert.False(g.Rig._TPS!.activeSelf);

        // The zoom that G began is ended with another button, so both have to work the same
        // switch.
        g.Host.Press(KeyCode.Mouse1);
        g.Host.Step(2);
        Assert.False(g.Rig.isAiming);
        Assert.True(g.Leave.activeSelf);
        Assert.True(g.Follow.enabled);
        Assert.Null(eye.parent);
        Assert.False(g.Rig._shoot.FPS.activeSelf);
        Assert.True(g.Rig._TPS.activeSelf);

        // Leaving the suit mid-aim hands the camera back to the follow rig.
        g.Host.Press(KeyCode.G);
        g.Host.Step(2);
        Assert.Same(g.Rig._aim.CameraPosition, eye.parent);
        // No step follows, so switching the suit off must itself give the camera back and hide the
        // crosshair.
        g.Body.SetActive(false);
        Assert.Null(eye.parent);
        Assert.True(g.Follow.enabled);
        Assert.False(g.Rig._shoot.Crosshair!.activeSelf);
    }

    [Theory]
    [InlineData(true, TPUserControl.SprintFactor)]
    [InlineData(false, TPUserControl.WalkFactor)]
    public void The_movement_reader_doubles_the_move_on_sprint_and_halves_it_otherwise(bool sprint, float length)
    {
        using var g = new GunnerRig();
        var reader = g.Body.GetComponent<TPUserControl>()!;
        Assert.True(g.Body.GetComponent<CharacterMotor>()!.isGrounded);
        if (sprint) g.Host.KeyDown(KeyCode.LeftShift);
        g.Host.KeyDown(KeyCode.W);
        g.Host.RunFor(0.3f);
        // One key gives a move of length 1 before scaling, so the length read here is the factor
        // itself.
        Assert.Equal(length, reader.LastMove.Length(), 3);
    }

    [Fact]
    public void Aiming_the_suit_strafes_sideways_keeping_its_heading()
    {
        using var g = new GunnerRig();
        var body = g.Body.transform;
        float heading = body.eulerAngles.Y;
        var right = body.right;
        var start = body.position;
        g.Host.Press(KeyCode.G);
        g.Host.Step(2);
        g.Host.KeyDown(KeyCode.D);
        g.Host.RunFor(1f);
        var moved = body.position - start;
        // The dot product with the right vector taken before aiming gives the distance moved
        // sideways, and drift in other directions adds nothing to it.
        Assert.True(Vector3.Dot(moved, right) > 2f, $"moved {moved}");
        Assert.Equal(heading, body.eulerAngles.Y, 1);
    }
}
