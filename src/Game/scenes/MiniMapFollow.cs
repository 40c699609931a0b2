using RoboShift.Kits.Minimap;
using RoboShift.Story;

namespace RoboShift.Scenes;

/// <summary>Points the corner map at whichever of the player's forms is shown (the robot, the car or the flying vehicle).</summary>
public sealed class MiniMapFollow : Behaviour
{
    public Handler? handler;
    public MiniMap? map;

    protected override void LateUpdate()
    {
        if (handler is null || map is null) return;
        var form = ShownChild(handler.Robot_Player) ?? ShownChild(handler.Lizard_Player)
            ?? (handler.Dolphin_Player is { activeSelf: true } jet ? jet.transform : null);
        if (form is not null && map.target != form) map.SetTarget(form);
    }

    /// <summary>The form's shown body (the chosen car of the two), while the form is shown.</summary>
    private static Transform? ShownChild(GameObject? form)
    {
        if (form is not { activeSelf: true }) return null;
        for (int i = 0; i < form.transform.childCount; i++)
            if (form.transform.GetChild(i).gameObject.activeSelf) return form.transform.GetChild(i);
        return null;
    }
}
