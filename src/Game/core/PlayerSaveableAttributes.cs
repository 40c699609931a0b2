namespace RoboShift.Core;

/// <summary>Lock state of one playable character, in the order of the player-selection list.</summary>
public struct PlayerSaveableAttributes
{
    public string Name;
    public bool[] colors;
    public int SelectedColor;
    public bool Locked;
}
