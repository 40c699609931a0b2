using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Flow;

/// <summary>One dot per character under the stage: the one shown is bright and wide, locked ones are grey.</summary>
public sealed class RosterDots : Behaviour
{
    public Plix_PlayerSelection? Selection;
    public Image[] Dots = Array.Empty<Image>();

    protected override void LateUpdate()
    {
        if (Selection?.Players is not { } players) return;
        for (int i = 0; i < Dots.Length && i < players.Length; i++)
        {
            bool shown = i == Selection.current;
            Dots[i].color = shown ? Palette.Accent : players[i].Locked ? Palette.Locked : Palette.TextMuted;
            Dots[i].rectTransform.sizeDelta = shown ? new Vector2(34f, 14f) : new Vector2(14f, 14f);
        }
    }
}
