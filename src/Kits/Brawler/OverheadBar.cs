namespace RoboShift.Kits.Brawler;

/// <summary>
/// A health bar floating over a fighter's head: its fill piece is scaled by the share of health left, and the
/// bar turns to face the camera.
/// </summary>
public sealed class OverheadBar : Behaviour
{
    public BrawlHealth? health;
    public Transform? fill;

    private float _shown = -1f;

    protected override void LateUpdate()
    {
        if (health is null || fill is null) return;
        float share = health.MaxHp > 0f ? health.CurrentHp / health.MaxHp : 0f;
        if (share != _shown)
        {
            _shown = share;
            fill.localScale = new Vector3(MathF.Max(share, 1e-3f), 1f, 1f);
            fill.localPosition = new Vector3((share - 1f) * 0.5f, 0f, -0.01f);
        }
        if (Camera.main is { } cam) transform.rotation = cam.transform.rotation;
    }
}
