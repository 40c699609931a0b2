namespace RoboShift.Story;

/// <summary>The tank form has no use for the player's canvas: it stays hidden while the tank is shown.</summary>
public sealed class Tank : Behaviour
{
    public GameObject? playerCanvas;

    protected override void Start() => Hide();

    protected override void Update() => Hide();

    protected override void OnDisable() => playerCanvas?.SetActive(true);

    private void Hide()
    {
        if (playerCanvas is not null && playerCanvas.activeSelf) playerCanvas.SetActive(false);
    }
}
