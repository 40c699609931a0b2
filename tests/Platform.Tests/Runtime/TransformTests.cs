/*
 * Checks transform arithmetic and hierarchy: world and local poses, re-parenting, look direction,
 * sibling order and name lookups. Objects are created in an empty scene and read back directly,
 * without stepping a frame, so changes to a transform must show at once. The expected values
 * follow from +Z as forward, +Y as up and +X as right.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class TransformTests
{
    /// <summary>
    /// Rotations leave small float errors, so points count as equal within 0.0001 instead of
    /// exactly.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_pose_when_re_parented()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var parent = new GameObject("Parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Rotation.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("Child").transform;
        // With worldPositionStays false the child keeps its local values, and so takes on the
        // parent's turn and scale.
        child.SetParent(parent, worldPositionStays: false);
        child.localPosition = new Vector3(0, 0, 1);

        Near(new Vector3(12, 0, 0), child.position); // forward of a parent turned right is +X, scaled by 2
        Near(Vector3.UnitX, child.forward);
        Near(new Vector3(12, 0, 0), parent.TransformPoint(new Vector3(0, 0, 1)));
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.position));

        parent.position = new Vector3(0, 5, 0);
        // The offset from the parent is still (2, 0, 0), so a parent at (0, 5, 0) puts the child
        // at (2, 5, 0).
        Near(new Vector3(2, 5, 0), child.position);

        // Detaching keeps the world pose by default, so the local values take over what the parent
        // contributed.
        child.SetParent(null);
        Near(new Vector3(2, 5, 0), child.position);
        Near(Vector3.UnitX, child.forward);
        Assert.Equal(0, parent.childCount);
    }

    [Fact]
    public void LookAt_points_forward_at_the_target_and_Euler_angles_round_trip()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var t = new GameObject("Looker").transform;
        t.LookAt(new Vector3(0, 0, -5));
        Near(-Vector3.UnitZ, t.forward);
        Near(Vector3.UnitY, t.up);
        // Facing -Z is a half turn about up, which also swaps right to -X.
        Near(-Vector3.UnitX, t.right);

        foreach (var e in new[] { new Vector3(30, 45, 10), new Vector3(0, 270, 0), new Vector3(350, 10, 200) })
        {
            t.eulerAngles = e;
            // Different angle triples can describe the same rotation, so the rotations are
            // compared and not the numbers.
            Assert.True(Rotation.Angle(Rotation.Euler(e), Rotation.Euler(t.eulerAngles)) < 0.01f);
        }
        t.rotation = Quaternion.Identity;
        t.Rotate(0, 90, 0);
        Near(Vector3.UnitX, t.forward); // a positive turn about up turns right
    }

    [Fact]
    public void Find_walks_names_and_paths_among_ordered_children()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var canvas = new GameObject("Canvas").transform;
        var panel = new GameObject("Panel").transform;
        panel.SetParent(canvas);
        var play = new GameObject("Play").transform;
        play.SetParent(panel);
        var quit = new GameObject("Quit").transform;
        quit.SetParent(panel);
        Assert.Same(play, canvas.Find("Panel/Play"));
        // Each name in a path matches direct children only, and Play is a grandchild of Canvas.
        Assert.Null(canvas.Find("Play"));
        Assert.Same(quit, panel.GetChild(1));
        quit.SetAsFirstSibling();
        Assert.Same(quit, panel.GetChild(0));
        Assert.Same(play.gameObject, GameObject.Find("Canvas/Panel/Play"));
        // Play sits below Canvas, so this would close a loop in the tree; it is refused with an
        // exception.
        Assert.Throws<InvalidOperationException>(() => canvas.SetParent(play));
    }

    [Fact]
    public void FindDeep_finds_a_descendant_at_any_depth_and_a_direct_child_before_a_deeper_namesake()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        Transform Make(string name, Transform? parent)
        {
            var t = new GameObject(name).transform;
            if (parent is not null) t.SetParent(parent);
            return t;
        }
        var root = Make("Rotor", null);
        var body = Make("Body", root);
        // The inner call runs first and puts Arm under Body, so this Rotor is three levels below
        // the root while the next one is a direct child.
        var deepRotor = Make("Rotor", Make("Arm", body));
        var directRotor = Make("Rotor", root);

        Assert.Same(deepRotor.parent, root.FindDeep("Arm"));
        Assert.Same(deepRotor, body.FindDeep("Rotor"));
        Assert.Same(directRotor, root.FindDeep("Rotor")); // not the root itself, nor the one under the earlier sibling
        Assert.Null(root.FindDeep("Tail"));
    }
}
