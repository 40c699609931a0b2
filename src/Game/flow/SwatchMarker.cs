using RoboShift.Art;

namespace RoboShift.Flow;

/// <summary>
/// The colour swatches of the player selection: they show the colours offered to the character on screen
/// (its own colour first) and ring the one it wears.
/// </summary>
public sealed class SwatchMarker : Behaviour
{
    public Plix_PlayerSelection? Selection;
    public Image[] Swatches = Array.Empty<Image>();
    public Image[] Rings = Array.Empty<Image>();

    private int _character = -1;
    private int _marked = -1;

    protected override void LateUpdate()
    {
        if (Selection is null || (Selection.current == _character && Selection.currentColor == _marked)) return;
        if (Selection.current != _character)
        {
            _character = Selection.current;
            var colors = _character < Selection.Players.Length
                ? Selection.Players[_character].PlayerObject?.GetComponent<PlayerCustomizer>()?.colors
                : null;
            for (int i = 0; i < Swatches.Length; i++)
            {
                bool offered = colors is not null && i < colors.Length;
                if (offered) Swatches[i].color = colors![i].color;
                Swatches[i].gameObject.SetActive(offered);
                Rings[i].gameObject.SetActive(offered);
            }
        }
        _marked = Selection.currentColor;
        for (int i = 0; i < Rings.Length; i++) Rings[i].color = i == _marked ? Palette.Accent : Palette.MenuBackgroundDeep;
    }
}
