/*
 * Checks ray, sphere-cast and overlap queries against one small scene, where the layer mask and
 * the trigger rule decide which colliders count. The rows in Cases drive both the ray test and the
 * sphere-cast test, which set the global trigger flag before they query. The other tests cover
 * distance limits, origins inside a collider, hit order, a short result buffer, colliders added or
 * moved between queries, and layer names. No test here advances the host itself, so the queries
 * must work on the scene as it stands.
 */
namespace RoboShift.Platform.Tests;

using static PhysicsFixtures;
using Physics = RoboShift.Platform.Physics.Physics;

/// <summary>
/// One corridor for every query: a trigger "Mist" (layer 0) at x = 2.5, then a "Wall" (layer 8) whose face is
/// at x = 4.5, over the ground. Rays and sweeps start at (0, 1, 0) and go along +X.
/// </summary>
public class PhysicsQueryTests
{
    /// <summary>
    /// Bit 8 is the wall's layer. The complement keeps layer 0, where the trigger is.
    /// </summary>
    private const int NotWall = ~(1 << 8);
    private const int OnlyWall = 1 << 8;

    private static HeadlessHost Corridor() => HeadlessHost.WithScene(_ =>
    {
        Ground();
        Box(new Vector3(5, 2, 0), new Vector3(1, 4, 4), "Wall").layer = 8;
        Trigger(new Vector3(2.5f, 2, 0), new Vector3(1, 4, 4), "Mist");
    });

    /// <summary>
    /// UseGlobal defers to the bool, while Ignore and Collide override it: Ignore with true still
    /// skips Mist, and Collide with false still finds it. A null name means no hit, as when the
    /// mask drops the wall and the rule drops the trigger. The ground never answers, because the
    /// casts run parallel to it.
    /// </summary>
    public static TheoryData<int, QueryTriggerInteraction, bool, string?> Cases => new()
    {
        { Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, true, "Mist" },
        { Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, false, "Wall" },
        { Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, true, "Wall" },
        { OnlyWall, QueryTriggerInteraction.Collide, true, "Wall" },
        { NotWall, QueryTriggerInteraction.Collide, false, "Mist" },
        { NotWall, QueryTriggerInteraction.Ignore, true, null },
        { 0, QueryTriggerInteraction.Collide, true, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_ray_stops_at_the_first_collider_its_mask_and_trigger_rule_let_through(int mask, QueryTriggerInteraction triggers, bool hitTriggers, string? expected)
    {
        using var host = Corridor();
        Physics.queriesHitTriggers = hitTriggers;
        bool hit = Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitX, out var info, 100f, mask, triggers);

        Assert.Equal(expected is not null, hit);
        // The hit details are only checked when something was hit.
        if (!hit) return;
        Assert.Equal(expected, info.collider!.name);
        // Both boxes are 1 wide, so their near faces are at 2.5 - 0.5 = 2 and 5 - 0.5 = 4.5. The
        // ray starts at x = 0, which makes the distance equal to the face's X.
        float face = expected == "Mist" ? 2f : 4.5f;
        Assert.Equal(face, info.distance, 2);
        Assert.Equal(face, info.point.X, 2);
        Assert.True(info.normal.X < -0.99f, $"normal {info.normal} should face the ray");
        Assert.Same(info.collider.transform, info.transform);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sphere_cast_obeys_the_same_rules_and_reports_how_far_its_centre_travelled(int mask, QueryTriggerInteraction triggers, bool hitTriggers, string? expected)
    {
        using var host = Corridor();
        Physics.queriesHitTriggers = hitTriggers;
        bool hit = Physics.SphereCast(new Vector3(0, 1, 0), 0.5f, Vector3.UnitX, out var info, 100f, mask, triggers);

        Assert.Equal(expected is not null, hit);
        if (!hit) return;
        Assert.Equal(expected, info.collider!.name);
        // The centre stops one radius short of the face, at 2 - 0.5 = 1.5 or 4.5 - 0.5 = 4, while
        // the reported point still lies on the face.
        Assert.Equal(expected == "Mist" ? 1.5f : 4f, info.distance, 2);
        Assert.Equal(expected == "Mist" ? 2f : 4.5f, info.point.X, 2);
        Assert.True(info.normal.X < -0.99f, $"normal {info.normal} should face the caster");
    }

    [Fact]
    public void Rays_and_sweeps_are_limited_by_their_distance_and_skip_what_they_start_inside()
    {
        using var host = Corridor();
        // The nearest face is at x = 2, so a ray of 1.9 falls just short, and so does the sweep,
        // whose front reaches 1.4 + 0.5 = 1.9.
        Assert.False(Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitX, 1.9f));
        Assert.False(Physics.SphereCast(new Vector3(0, 1, 0), 0.5f, Vector3.UnitX, out _, 1.4f));
        // This origin is inside the wall and nothing stands beyond it along +X. The downward ray
        // from the same point must skip the wall too and report the ground.
        Assert.False(Physics.Raycast(new Vector3(5, 1, 0), Vector3.UnitX, 100f));
        Assert.True(Physics.Raycast(new Vector3(5, 1, 0), -Vector3.UnitY, out var down, 100f));
        Assert.Equal("Ground", down.collider!.name);
    }

    [Fact]
    public void RaycastAll_lists_each_collider_on_the_ray_once_nearest_first()
    {
        using var host = Corridor();
        var hits = Physics.RaycastAll(new Vector3(0, 1, 0), Vector3.UnitX, 100f, Physics.AllLayers, QueryTriggerInteraction.Collide);
        Assert.Equal(new[] { "Mist", "Wall" }, hits.Select(h => h.collider!.name));
        Assert.Equal(2f, hits[0].distance, 2);
    }

    /// <summary>
    /// At height 1 a radius of 0.3 stays clear of the ground, while at height 0.5 a radius of 0.8
    /// reaches below it and also touches the wall. Mask 1 is layer 0 alone. An empty string means
    /// that nothing is found.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 0.3f, Physics.AllLayers, QueryTriggerInteraction.UseGlobal, "Mist")]
    [InlineData(2.5f, 1f, 0.3f, Physics.AllLayers, QueryTriggerInteraction.Ignore, "")]
    [InlineData(5f, 0.5f, 0.8f, Physics.AllLayers, QueryTriggerInteraction.Ignore, "Ground,Wall")]
    [InlineData(5f, 0.5f, 0.8f, OnlyWall, QueryTriggerInteraction.Ignore, "Wall")]
    [InlineData(5f, 0.5f, 0.8f, 1, QueryTriggerInteraction.Ignore, "Ground")]
    [InlineData(8f, 3f, 1f, Physics.AllLayers, QueryTriggerInteraction.Collide, "")]
    public void OverlapSphere_and_CheckSphere_find_the_colliders_inside_the_mask(float x, float y, float radius, int mask, QueryTriggerInteraction triggers, string expected)
    {
        using var host = Corridor();
        var centre = new Vector3(x, y, 0);
        // Sorting by name keeps the check independent of the order in which the query returns its
        // colliders.
        var found = Physics.OverlapSphere(centre, radius, mask, triggers).Select(c => c.name).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(expected, string.Join(",", found));
        Assert.Equal(expected.Length > 0, Physics.CheckSphere(centre, radius, mask, triggers));
        // A buffer of one caps the count, so the row that finds both Ground and Wall still returns
        // 1.
        var buffer = new Collider[1];
        Assert.Equal(expected.Length > 0 ? 1 : 0, Physics.OverlapSphereNonAlloc(centre, radius, buffer, mask, triggers));
    }

    [Fact]
    public void Queries_see_colliders_added_or_moved_since_the_last_step()
    {
        using var host = Corridor();
        // The post's near face is at x = 0.9, in front of Mist at 2, so it must be the first hit
        // although no step has run since it was added.
        var post = Box(new Vector3(1, 1, 0), new Vector3(0.2f, 2, 2), "Post");
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitX, out var hit, 100f));
        Assert.Equal("Post", hit.collider!.name);
        // The move takes the post out of the ray's path. With triggers ignored the wall is next,
        // whereas an outdated position would still give "Post".
        post.transform.position = new Vector3(0, 1, 10);
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitX, out hit, 100f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Wall", hit.collider!.name);
    }

    [Fact]
    public void Layer_names_resolve_to_layers_and_masks()
    {
        using var host = Corridor();
        LayerMask.SetLayerName(8, "Building");
        Assert.Equal(8, LayerMask.NameToLayer("Building"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nowhere"));
        // The unknown name adds no bit, so the mask is 256 + 1 = 257.
        Assert.Equal((1 << 8) | 1, LayerMask.GetMask("Building", "Default", "Nowhere"));
        LayerMask buildings = LayerMask.GetMask("Building");
        // This sphere also touches the ground, so the mask is what leaves the wall as the result
        // at index 0.
        Assert.Equal("Wall", Physics.OverlapSphere(new Vector3(5, 1, 0), 1f, buildings)[0].name);
    }
}
