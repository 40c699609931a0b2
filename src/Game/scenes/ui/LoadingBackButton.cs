using RoboShift.Art;
using RoboShift.Flow;

namespace RoboShift.Scenes;

/// <summary>Gives a loading screen its way back: a BACK button in the bottom-left corner, clear of the banner strip, and Escape.</summary>
public static class LoadingBackButton
{
    public static LoadingScreenBack Add(GameObject screen, string backTo, bool landscape = false)
    {
        var back = screen.AddComponent<LoadingScreenBack>();
        back.Scene = backTo;
        back.Landscape = landscape;
        Ui.Pin(Ui.Button(screen.transform, "Back", "BACK", position: new Vector2(-520f, -262f), size: new Vector2(180f, 64f),
            Palette.PanelLight, back.Back, fontSize: 26));
        return back;
    }
}
