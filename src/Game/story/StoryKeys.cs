using RoboShift.Core;
using RoboShift.Kits.TouchControls;
using RoboShift.Story;

namespace RoboShift.Story;

/// <summary>
/// The desktop keys of the story scene, pressing the same buttons a player could click: Escape (or the pad's
/// Back / Start) pauses and resumes, 1 and 2 (d-pad left and up) change the robot into the car and the jet, 3
/// (d-pad right) changes back. A key does nothing while its button is not on screen (mid-change, near a
/// building, or behind a result panel); next to a building <see cref="noRoom"/> says why.
/// </summary>
public sealed class StoryKeys : Behaviour
{
    public Plix_GameController? controller;
    public Handler? handler;
    /// <summary>A short notice shown when 1 or 2 is pressed while the buildings around keep the robot from changing.</summary>
    public GameObject? noRoom;

    protected override void Update()
    {
        if (controller is null || handler is null) return;
        if (VirtualInput.GetButtonDown(VirtualNames.Back)) TogglePause(controller);
        if (Time.timeScale == 0f) return;
        bool toCar = VirtualInput.GetButtonDown(VirtualNames.Transform1), toJet = VirtualInput.GetButtonDown(VirtualNames.Transform2);
        if ((toCar || toJet) && HemmedIn(handler)) noRoom?.SetActive(true);
        if (toCar && Shown(handler.RobotPlayerTransformButtons)) handler.Transform_Robot_To_Cow();
        else if (toJet && Shown(handler.RobotPlayerTransformButtons)) handler.Transform_Robot_To_Dolphin();
        else if (VirtualInput.GetButtonDown(VirtualNames.Transform3))
        {
            if (Shown(handler.LizardPlayerTransformButtons)) handler.Transform_Cow_To_Robot();
            else if (Shown(handler.DolphinPlayerTransformButtons)) handler.Transform_Dolphin_To_Robot();
        }
    }

    private static void TogglePause(Plix_GameController controller)
    {
        var ui = controller.Game_Elements;
        if (Shown(ui.PauseMenu)) controller.ResumeGame();
        else if (!Shown(ui.LevelComplete) && !Shown(ui.LevelFailed) && !Shown(ui.FinalComplete)) controller.PauseGame();
    }

    private static bool Shown(GameObject? go) => go is not null && go.activeInHierarchy;

    // The robot's buttons are up but their container is hidden: the robot stands next to a building.
    private static bool HemmedIn(Handler h) =>
        h.RobotPlayerTransformButtons is { activeSelf: true } && h.TransformParent is { activeSelf: false } && GameManager.Instance.CurrentMode != Mode.jetshooter;
}
