namespace RoboShift.Story;

/// <summary>
/// What the spawn loop needs of a spawned flying enemy: the transform it flies to. The flying enemy's
/// path finder implements it.
/// </summary>
public interface IChaser
{
    Transform? target { get; set; }
}
