/*
 * Flattens the canvas trees into a list of items whose rectangle, colour and rotation are already
 * resolved. Collect goes through the current event system, while WalkCanvas seeds the recursion
 * for one canvas with the screen rectangle and its scale. WalkNode then carries rectangle, units,
 * alpha, raycast blocking and rotation down by value, so what one child changes does not reach its
 * siblings. The raycastOnly flag runs the same walk but keeps only graphics that can take a
 * pointer.
 */
namespace RoboShift.Platform.UI;

/// <summary>
/// Walks the canvases in draw order (sorting order, then creation) and each canvas depth-first in sibling
/// order, resolving layout top-down. Later items draw over earlier ones; pointer raycasts read the same
/// order backwards. Inactive objects, disabled graphics and disabled canvases are skipped.
/// </summary>
public static class UIDrawList
{
    /// <summary>Fills <paramref name="items"/> with every visible graphic, bottom first.</summary>
    public static void Collect(List<UIDrawItem> items)
    {
        // Cleared first, so without an event system the caller gets an empty list and not the
        // previous one.
        items.Clear();
        EventSystem.current?.Walk(items, raycastOnly: false);
    }

    /// <summary>Fills <paramref name="canvases"/> with the enabled root canvases, bottom first.</summary>
    public static void CollectCanvases(List<Canvas> canvases)
    {
        canvases.Clear();
        var system = EventSystem.current;
        if (system is null) return;
        var sorted = system.SortedCanvases();
        for (int i = 0; i < sorted.Count; i++)
            if (IsDrawnRoot(sorted[i])) canvases.Add(sorted[i]);
    }

    internal static bool IsDrawnRoot(Canvas c) => c.isActiveAndEnabled && c.isRootCanvas;

    internal static void WalkCanvas(Canvas canvas, List<UIDrawItem> into, bool raycastOnly)
    {
        var t = canvas.transform;
        float s = canvas.scaleFactor;
        var units = new Vector2(s * t.localScale.X, s * t.localScale.Y);
        WalkNode(t, RectTransform.ScreenRect(), units, 1f, true, 0f, canvas, into, raycastOnly);
    }

    private static void WalkNode(Transform t, Rect rect, Vector2 units, float alpha, bool blocks, float rotation,
        Canvas root, List<UIDrawItem> into, bool raycastOnly)
    {
        var go = t.gameObject;
        var components = go.Components;
        // Groups are applied in a pass of their own, so they affect every graphic on this object
        // whatever the component order.
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup g when g.enabled && !g.IsDestroyed:
                    // A group of 0.5 under an inherited 0.5 gives 0.25, or 0.5 if it ignores its
                    // parents.
                    alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
                    blocks = g.ignoreParentGroups ? g.blocksRaycasts : blocks && g.blocksRaycasts;
                    break;
                case Canvas nested when nested != root && (!nested.enabled || nested.IsDestroyed):
                    // A disabled nested canvas hides its whole subtree; an enabled one is walked
                    // as part of the root.
                    return;
            }
        }
        if (t.localRotation != Quaternion.Identity) rotation += Rotation.ToEuler(t.localRotation).Z;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.isActiveAndEnabled) continue;
            // Only the graphic is skipped, not the children: a group further down that ignores its
            // parents can turn blocking on again.
            if (raycastOnly && (!blocks || !g.raycastTarget)) continue;
            into.Add(new UIDrawItem(g, rect, DrawColor(g, alpha), rotation, root));
        }

        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // The object's own flag is enough here, because the walk does not descend into
            // inactive children.
            if (!child.gameObject.activeSelf || child.IsDestroyed) continue;
            if (child is RectTransform crt)
            {
                crt.ResolveIn(rect, units, out var childRect, out var childUnits);
                // A plain transform has no rectangle to resolve, so its children are laid out in
                // the one it was given.
                WalkNode(child, childRect, childUnits, alpha, blocks, rotation, root, into, raycastOnly);
            }
            else WalkNode(child, rect, units, alpha, blocks, rotation, root, into, raycastOnly);
        }
    }

    private static Color DrawColor(Graphic g, float alpha)
    {
        var tint = g.TintSource;
        if (tint is null)
        {
            var own = g.gameObject.GetComponent<Selectable>();
            // Reading targetGraphic also registers the control as the graphic's TintSource when it
            // adopts its own graphic, so later walks skip this lookup.
            if (own is not null && own.targetGraphic == g) tint = own;
        }
        var c = g.color;
        if (tint is not null && !tint.IsDestroyed) c *= tint.currentTint;
        c.a *= alpha;
        return c;
    }
}
