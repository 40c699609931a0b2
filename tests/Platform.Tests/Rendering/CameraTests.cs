/*
 * Checks the camera's mapping between world and screen, the choice of Camera.main and the cull
 * distance per layer. MakeCamera builds the cameras inside a HeadlessHost scene, and the tests
 * then reach them through Camera.main or captured locals. The numbers assume a screen of 1280 by
 * 720 with its origin at the bottom left.
 */
namespace RoboShift.Platform.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(Vector3 position, Quaternion rotation, float depth = 0f)
    {
        var go = new GameObject("Camera");
        go.transform.SetPositionAndRotation(position, rotation);
        var cam = go.AddComponent<Camera>();
        cam.depth = depth;
        return cam;
    }

    [Fact]
    public void World_points_land_where_a_left_handed_camera_sees_them()
    {
        using var host = HeadlessHost.WithScene(_ => MakeCamera(Vector3.Zero, Quaternion.Identity));
        var cam = Camera.main!;
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        var right = cam.WorldToScreenPoint(new Vector3(3, 0, 10));
        var up = cam.WorldToScreenPoint(new Vector3(0, 3, 10));

        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);
        // The third component of a screen point is the distance in front of the camera in world
        // units, not a normalised depth.
        Assert.Equal(10f, centre.Z, 3);
        Assert.True(right.X > 640f, "+X must be on the right of the screen");
        Assert.True(up.Y > 360f, "+Y must be up (screen y grows upwards)");
    }

    /// <summary>
    /// Going to the world and back must return the same pixel and distance, for a tilted camera in
    /// both projections. The ray has no distance to go by, so a point 25 units along it is only
    /// checked for landing on the same pixel.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 600f, 7f)]
    [InlineData(false, 1200f, 20f, 30f)]
    [InlineData(true, 300f, 500f, 12f)]
    public void Screen_and_world_points_round_trip(bool orthographic, float x, float y, float distance)
    {
        using var host = HeadlessHost.WithScene(_ => MakeCamera(new Vector3(2, 5, -8), Rotation.Euler(20, 35, 0)));
        var cam = Camera.main!;
        cam.orthographic = orthographic;
        var world = cam.ScreenToWorldPoint(new Vector3(x, y, distance));
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(x, back.X, 1);
        Assert.Equal(y, back.Y, 1);
        Assert.Equal(distance, back.Z, 2);

        var ray = cam.ScreenPointToRay(new Vector3(x, y, 0));
        var along = cam.WorldToScreenPoint(ray.GetPoint(25f));
        Assert.Equal(x, along.X, 1);
        Assert.Equal(y, along.Y, 1);
    }

    [Fact]
    public void Main_is_the_enabled_camera_of_highest_depth()
    {
        Camera low = null!, high = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            low = MakeCamera(Vector3.Zero, Quaternion.Identity, depth: -1);
            high = MakeCamera(Vector3.Zero, Quaternion.Identity, depth: 3);
        });
        // Disabling the camera component and deactivating its object must both take a camera out
        // of the choice. With neither left, main is null.
        Assert.Same(high, Camera.main);
        high.enabled = false;
        Assert.Same(low, Camera.main);
        low.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Layer_cull_distance_falls_back_to_the_far_plane()
    {
        using var host = HeadlessHost.WithScene(_ => MakeCamera(Vector3.Zero, Quaternion.Identity));
        var cam = Camera.main!;
        cam.farClipPlane = 500f;
        // The effective distance is the layer's own value, limited by the far plane at 500: 0
        // means unset and gives 500, 40 stays 40, 900 is cut to 500, and layer 31, past the end of
        // the array, gives 500.
        cam.layerCullDistances = new float[] { 0f, 40f, 900f };
        Assert.Equal(500f, cam.CullDistance(0));
        Assert.Equal(40f, cam.CullDistance(1));
        Assert.Equal(500f, cam.CullDistance(2));
        Assert.Equal(500f, cam.CullDistance(31));
    }
}
