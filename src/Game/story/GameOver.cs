namespace RoboShift.Story;

/// <summary>One game-over reason: its picture and its text.</summary>
public sealed class GameOver
{
    public Sprite? Icon;
    public string Reason = "";
}
