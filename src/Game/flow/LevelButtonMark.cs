namespace RoboShift.Flow;

/// <summary>
/// How one level button looks after marking: what it shows and whether it can be pressed. With no
/// <paramref name="Unit"/> the value is a coin figure shown with the coin icon; with one, the value and its unit stand alone.
/// </summary>
public readonly record struct LevelButtonMark(int Number, float Value, bool Interactable, bool NumberShown, bool LockShown, bool Selected, string Unit = "")
{
    public bool IsOpen => !LockShown;
}
