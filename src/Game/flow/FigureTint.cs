using RoboShift.Flow;

namespace RoboShift.Flow;

/// <summary>
/// Paints the flat robot of the player selection in its chosen body colour, and darkens it while the
/// character is still locked, so the lock reads from the figure as well as from the label.
/// </summary>
public sealed class FigureTint : Behaviour
{
    public Plix_PlayerSelection? Selection;
    public int Index;
    public Image[] Parts = Array.Empty<Image>();
    public float[] Shades = Array.Empty<float>();
    public Color Body;

    private Color _shown;
    private bool _shownLocked;
    private bool _painted;

    protected override void LateUpdate()
    {
        var customizer = gameObject.GetComponent<PlayerCustomizer>();
        var body = customizer is not null && customizer.setAbleColor.a > 0f ? customizer.setAbleColor : Body;
        bool locked = Selection?.Players is { } players && Index < players.Length && players[Index].Locked;
        if (_painted && body == _shown && locked == _shownLocked) return;
        _painted = true;
        _shown = body;
        _shownLocked = locked;
        float dim = locked ? 0.35f : 1f;
        for (int i = 0; i < Parts.Length && i < Shades.Length; i++)
        {
            var c = body * (Shades[i] * dim);
            c.a = 1f;
            Parts[i].color = c;
        }
    }
}
