/*
 * Places three cameras against moving or turned targets and compares their positions with offsets
 * worked out by hand. The follow camera is given its target through Focus, whereas the player and
 * drone cameras must find theirs in the scene. Time is run before most comparisons because the
 * cameras may ease towards their place instead of jumping there.
 */
using RoboShift.Prefabs;
using RoboShift.Art;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Drone;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

public sealed class CameraTests
{
    [Fact]
    public void The_follow_camera_sits_behind_its_target_and_a_shake_leaves_no_drift()
    {
        SmoothFollowCamera? follow = null;
        Transform? target = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            target = new GameObject("Target").transform;
            target.rotation = Rotation.Euler(0f, 90f, 0f);
            follow = new GameObject("Camera").AddComponent<SmoothFollowCamera>();
            follow.Focus(target);
        });
        host.Step();
        // The target is turned 90 degrees, so it faces +X and behind it is -X. A camera that
        // ignored the heading would sit along Z and fail.
        var behind = new Vector3(-follow!.distance, follow.height, 0f);
        Assert.True(Vector3.Distance(follow.transform.position, behind) < 0.01f);

        follow.Shake(0.5f, 2f);
        host.Step(5);
        Assert.True(follow.isShaking);
        Assert.True(Vector3.Distance(follow.transform.position, behind) > 0.01f);
        // The 0.6 s outlasts the shake, and the return to the exact spot shows that shake offsets
        // do not add up in the followed position.
        host.RunFor(0.6f);
        Assert.False(follow.isShaking);
        Assert.True(Vector3.Distance(follow.transform.position, behind) < 0.01f);

        target!.position = new Vector3(0f, 0f, 30f);
        host.RunFor(3f);
        Assert.True(Vector3.Distance(follow.transform.position, behind + target.position) < 0.05f);
    }

    [Fact]
    public void The_player_camera_keeps_its_starting_offset_to_the_target_body()
    {
        PlayerCamera? camera = null;
        Transform? body = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            // The tag is the only link between the two, as the camera is never handed the body.
            body = new GameObject("Body") { tag = PlayerCamera.TargetTag }.transform;
            body.position = new Vector3(1f, 0f, 1f);
            camera = new GameObject("Camera").AddComponent<PlayerCamera>();
            camera.transform.position = new Vector3(1f, 5f, -9f);
        });
        host.Step();
        // The offset is camera minus body: (1, 5, -9) less (1, 0, 1) gives (0, 5, -10).
        Assert.Equal(new Vector3(0f, 5f, -10f), camera!.offset);
        body!.position = new Vector3(11f, 0f, 1f);
        host.Step();
        // After one frame X must lie strictly between the old 1 and the new 11, which shows
        // easing. Half a second later it reaches 11 + 0, with Z at 1 - 10 = -9.
        Assert.InRange(camera.transform.position.X, 1.1f, 10.9f);
        host.RunFor(0.5f);
        Assert.True(Vector3.Distance(camera.transform.position, new Vector3(11f, 5f, -9f)) < 0.01f);
    }

    [Fact]
    public void The_drone_camera_finds_the_drone_follows_behind_it_and_steps_its_zoom()
    {
        DroneCamera? camera = null;
        DroneMovement? drone = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            drone = Object.Instantiate(VehiclePrefabs.Flying, new Vector3(0f, 10f, 0f), Rotation.Euler(0f, 90f, 0f)).GetComponent<DroneMovement>();
            // Keeps on-screen controls from steering the drone while the camera is measured.
            drone!.readVirtualInput = false;
            camera = new GameObject("DolphinCamera").AddComponent<DroneCamera>();
        });
        host.RunFor(1f);
        var rig = camera!.rig;
        Assert.Same(drone, rig.drone);
        var behind = drone!.transform.position + Vector3.Transform(rig.thirdPersonOffset, Rotation.Euler(0f, 90f, 0f));
        Assert.True(Vector3.Distance(camera.transform.position, behind) < 0.1f);

        host.Press(KeyCode.G);
        host.RunFor(2f);
        Assert.Equal(rig.zoomSteps[1], rig.zoom);
        // Zoom scales the whole offset, so a zoom of 2 would double the distance. The place is
        // worked out again from the drone's present position in case it has drifted.
        behind = drone.transform.position + Vector3.Transform(rig.thirdPersonOffset * rig.zoom, Rotation.Euler(0f, 90f, 0f));
        Assert.True(Vector3.Distance(camera.transform.position, behind) < 0.1f);
    }
}
