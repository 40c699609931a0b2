namespace RoboShift.Story;

/// <summary>Shows the first of its objectives whenever it is enabled.</summary>
public sealed class Objective : Behaviour
{
    public GameObject[] levelObjectives = Array.Empty<GameObject>();

    protected override void OnEnable()
    {
        if (levelObjectives.Length > 0) levelObjectives[0]?.SetActive(true);
    }
}
