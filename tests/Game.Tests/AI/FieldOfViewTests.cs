using RoboShift.AI.Fighters;

namespace RoboShift.Game.Tests.AI;

/// <summary>
/// A fighter's view cone on its own: radius 10, a 90° cone facing +Z, scanning the player's layer, with a wall on
/// another layer that only the listing scan looks through.
/// </summary>
public sealed class FieldOfViewTests
{
    private const int TargetLayer = 9;
    private const int WallLayer = 10;

    private sealed class Cone : IDisposable
    {
        public readonly HeadlessHost Host;
        public FieldOfView View = null!;
        public GameObject Player = null!;
        public GameObject Wall = null!;

        public Cone(bool single)
        {
            Host = HeadlessHost.WithScene(_ =>
            {
                Player = new GameObject("Player") { layer = TargetLayer };
                Player.AddComponent<SphereCollider>().radius = 0.5f;
                var aim = new GameObject("Aim") { tag = FieldOfView.LookAtTag };
                aim.transform.SetParent(Player.transform, false);
                new GameObject("Hat").transform.SetParent(Player.transform, false);
                Wall = new GameObject("Wall") { layer = WallLayer };
                Wall.transform.position = new Vector3(0f, 0f, 100f);
                Wall.AddComponent<BoxCollider>().size = new Vector3(3f, 4f, 0.5f);
                var eye = new GameObject("Fighter");
                eye.SetActive(false);
                View = eye.AddComponent<FieldOfView>();
                View.GiveSingleTarget = single;
                View.viewRadius = 10f;
                View.viewAngle = 90f;
                View.targetMask = 1 << TargetLayer;
                View.obstacleMask = 1 << WallLayer;
                eye.SetActive(true);
            });
        }

        /// <summary>Moves the player, then lets a few scans run.</summary>
        public void PlayerAt(Vector3 at)
        {
            Player.transform.position = at;
            Host.RunFor(0.05f);
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    // Ahead, well inside: seen, aimed at its "LookAt" child.
    [InlineData(0f, 5f, true)]
    // 40° off the forward, inside half the cone's 90°.
    [InlineData(3.2f, 3.8f, true)]
    // 60° off: in range but outside the cone.
    [InlineData(6f, 3.5f, false)]
    // Straight behind.
    [InlineData(0f, -5f, false)]
    // Ahead but past the radius.
    [InlineData(0f, 12f, false)]
    public void The_cone_sees_what_is_inside_its_angle_and_radius(float x, float z, bool seen)
    {
        using var cone = new Cone(single: true);
        cone.PlayerAt(new Vector3(x, 0f, z));
        Assert.Equal(seen, cone.View.Target == cone.Player.transform);
        Assert.Equal(seen, cone.View.LookAt?.name == "Aim");
    }

    [Fact]
    public void A_target_that_slips_behind_stays_the_target_until_it_leaves_the_radius()
    {
        using var cone = new Cone(single: true);
        cone.PlayerAt(new Vector3(0f, 0f, 5f));
        Assert.Same(cone.Player.transform, cone.View.Target);
        cone.PlayerAt(new Vector3(0f, 0f, -5f));
        Assert.Same(cone.Player.transform, cone.View.Target);
        cone.PlayerAt(new Vector3(0f, 0f, -15f));
        Assert.Null(cone.View.Target);
        Assert.Null(cone.View.LookAt);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_the_listing_scan_lets_a_wall_hide_the_player(bool single, bool seenThroughWall)
    {
        using var cone = new Cone(single);
        cone.Wall.transform.position = new Vector3(0f, 0f, 3f);
        cone.PlayerAt(new Vector3(0f, 0f, 6f));
        var seen = single ? cone.View.Target : cone.View.visibleTargets.FirstOrDefault();
        Assert.Equal(seenThroughWall, seen == cone.Player.transform);
        // Past the wall's end, the line is clear again.
        cone.PlayerAt(new Vector3(4f, 0f, 6f));
        seen = single ? cone.View.Target : Assert.Single(cone.View.visibleTargets);
        Assert.Same(cone.Player.transform, seen);
    }
}
