namespace RoboShift.Story;

/// <summary>A level item and where it is put back when the level is reset.</summary>
public sealed class ItemSpawner
{
    public GameObject? Item;
    public Pose SpawnPoint = Pose.Identity;
}
