using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Flow;

/// <summary>Rings the body colour last chosen on the player selection.</summary>
public sealed class SwatchMarker : Behaviour
{
    public Plix_PlayerSelection? Selection;
    public Image[] Rings = Array.Empty<Image>();

    private int _marked = -1;

    protected override void LateUpdate()
    {
        if (Selection is null || Selection.currentColor == _marked) return;
        _marked = Selection.currentColor;
        for (int i = 0; i < Rings.Length; i++) Rings[i].color = i == _marked ? Palette.Accent : Palette.MenuBackgroundDeep;
    }
}
