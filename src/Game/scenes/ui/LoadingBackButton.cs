using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>Gives a loading screen its way back: a BACK button in the bottom-left corner, clear of the banner strip, and Escape.</summary>
public static class LoadingBackButton
{
    private static readonly Vector2 Size = new(180f, 64f);

    /// <param name="scale">Larger for a screen shown in portrait, where the landscape layout is drawn much smaller.</param>
    public static LoadingScreenBack Add(GameObject screen, string backTo, bool landscape = false, float scale = 1f)
    {
        var back = screen.AddComponent<LoadingScreenBack>();
        back.Scene = backTo;
        back.Landscape = landscape;
        var size = Size * scale;
        // The bottom-left corner, its edges kept where the landscape button's are.
        var position = new Vector2(-610f + size.X / 2f, -294f + size.Y / 2f);
        Ui.Pin(Ui.Button(screen.transform, "Back", "BACK", position: position, size: size, Palette.PanelLight, back.Back, fontSize: (int)(26 * scale)));
        return back;
    }
}
