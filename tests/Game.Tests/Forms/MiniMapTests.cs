/*
 * Checks which items the minimap shows and where it puts them as the target, visibility and range
 * change. One scene is built with an item ahead, one to be hidden and one too far away, and the
 * map is read after a single step following each change, since it refreshes with the frame.
 */
using RoboShift.Kits.Minimap;

namespace RoboShift.Game.Tests.Forms;

public sealed class MiniMapTests
{
    [Fact]
    public void The_map_turns_with_its_target_and_leaves_out_hidden_and_far_items()
    {
        MiniMap? map = null;
        Transform? player = null, other = null;
        MiniMapItem? ahead = null, hidden = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            var canvas = UIObject.Create("Canvas").AddComponent<Canvas>();
            var panel = UIObject.Create("Map", canvas.transform);
            panel.Rect().Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(20f, 20f), new Vector2(200f, 200f));
            panel.AddComponent<Image>();
            map = panel.AddComponent<MiniMap>();
            map.range = 50f;

            player = new GameObject("Player").transform;
            player.rotation = Rotation.Euler(0f, 90f, 0f); // facing +X
            map.SetTarget(player);
            ahead = new GameObject("Ahead").AddComponent<MiniMapItem>();
            ahead.transform.position = new Vector3(25f, 0f, 0f);
            hidden = new GameObject("Hidden").AddComponent<MiniMapItem>();
            // At ten units this item is well inside the range, so only Hide can account for its
            // later absence.
            hidden.transform.position = new Vector3(0f, 0f, 10f);
            new GameObject("Far").AddComponent<MiniMapItem>().transform.position = new Vector3(0f, 0f, 80f);
            other = new GameObject("Other").transform;
        });
        host.Step();
        // The item at 80 units lies beyond the range of 50, which leaves two.
        Assert.Equal(2, map!.shownItems);

        hidden!.Hide();
        host.Step();
        Assert.Equal(1, map.shownItems);
        var dot = map.transform.Find("Dot")!.gameObject.Rect();
        // Straight ahead is straight up the map, half way to the edge (25 of 50 units on a 100-pixel half).
        Assert.Equal(0f, dot.anchoredPosition.X, 2);
        Assert.Equal(50f, dot.anchoredPosition.Y, 2);

        // The new target is also at the origin, so the far item stays out of range. With one item
        // hidden and one inactive, the count falls to zero and the dot used before must be
        // switched off.
        map.SetTarget(other);
        ahead!.gameObject.SetActive(false);
        host.Step();
        Assert.Equal(0, map.shownItems);
        Assert.False(dot.gameObject.activeSelf);
    }
}
