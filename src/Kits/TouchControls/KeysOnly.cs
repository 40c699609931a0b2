namespace RoboShift.Kits.TouchControls;

/// <summary>Shows its <see cref="content"/> only while the player plays on keys (the small key hints along the edge).</summary>
public sealed class KeysOnly : Behaviour
{
    public GameObject? content;

    protected override void OnEnable() => content?.SetActive(InputMode.UsingKeys);

    protected override void Update()
    {
        bool show = InputMode.UsingKeys;
        if (content is not null && content.activeSelf != show) content.SetActive(show);
    }
}
