namespace RoboShift.Flow;

/// <summary>Shows one promotional icon picked at random each time it is enabled.</summary>
public sealed class RandomActiveIcon : Behaviour
{
    public GameObject[] AdIcon = Array.Empty<GameObject>();

    protected override void OnEnable()
    {
        if (AdIcon.Length == 0) return;
        AdIcon[Random.Range(0, AdIcon.Length)]?.SetActive(true);
    }
}
