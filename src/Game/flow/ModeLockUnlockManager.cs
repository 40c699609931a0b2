/*
 * Opens and closes mode buttons through SetLocked, which changes the pressable state and the lock
 * picture together; at start it opens the SpaceShooterMode button.
 */
namespace RoboShift.Flow;

/// <summary>Locks and unlocks mode buttons; a button's first child is its lock picture.</summary>
public sealed class ModeLockUnlockManager : Behaviour
{
    public Button? StoryMode;
    public Button? MissionMode;
    public Button? FlyingMode;
    public Button? JetShooterMode;
    public Button? SpaceShooterMode;

    protected override void Start() => modeUnlock(SpaceShooterMode);

    public void modeUnlock(Button? btn) => SetLocked(btn, false);

    public void modelock(Button? btn) => SetLocked(btn, true);

    private static void SetLocked(Button? btn, bool locked)
    {
        // Buttons left unassigned are skipped.
        if (btn is null) return;
        btn.interactable = !locked;
        if (btn.transform.childCount > 0) btn.transform.GetChild(0).gameObject.SetActive(locked);
    }
}
