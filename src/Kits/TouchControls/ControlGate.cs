namespace RoboShift.Kits.TouchControls;

using RoboShift.Platform.UI;

/// <summary>Whether an on-screen control may be used now: its own selectable, or the canvas groups above it, allow it.</summary>
internal static class ControlGate
{
    public static bool Allows(Component control)
    {
        var selectable = control.GetComponent<Selectable>();
        if (selectable is not null) return selectable.IsInteractable();
        for (Transform? t = control.transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.enabled) continue;
            if (!group.interactable) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }
}
