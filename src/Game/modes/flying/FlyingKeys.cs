using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Modes.Flying;

/// <summary>
/// The desktop keys of the flying missions, pressing the buttons a player could click: Escape (or the pad's Back /
/// Start) pauses and resumes, 2 (d-pad up) takes off and 1 (d-pad left) lands, each only while its button is shown.
/// </summary>
public sealed class FlyingKeys : Behaviour
{
    public Plix_GameController? controller;
    public Flying_modebtnsHandler? switcher;
    public GameObject? completepanel;

    protected override void Update()
    {
        if (controller is null) return;
        if (VirtualInput.GetButtonDown(VirtualNames.Back)) TogglePause(controller);
        if (Time.timeScale == 0f || switcher is null) return;
        if (VirtualInput.GetButtonDown(VirtualNames.Transform2) && Shown(switcher.tofly)) switcher.car(Flying_modebtnsHandler.TakeOff);
        else if (VirtualInput.GetButtonDown(VirtualNames.Transform1) && Shown(switcher.tocar)) switcher.car(Flying_modebtnsHandler.Landing);
    }

    private void TogglePause(Plix_GameController c)
    {
        var ui = c.Game_Elements;
        // On the loading screen Escape is its way back, not a pause.
        if (Shown(ui.LoadingScreen)) return;
        if (Shown(ui.PauseMenu)) c.ResumeGame();
        else if (!Shown(ui.LevelFailed) && !Shown(completepanel)) c.PauseGame();
    }

    private static bool Shown(GameObject? go) => go is not null && go.activeInHierarchy;
}
