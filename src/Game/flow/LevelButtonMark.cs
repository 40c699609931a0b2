namespace RoboShift.Flow;

/// <summary>How one level button looks after marking: what it shows and whether it can be pressed.</summary>
public readonly record struct LevelButtonMark(int Number, float Value, bool Interactable, bool NumberShown, bool LockShown, bool Selected)
{
    public bool IsOpen => !LockShown;
}
