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
            var scale = fill.localScale;
            fill.localScale = new Vector3(MathF.Max(share, 1e-3f), scale.Y, scale.Z);
            // Shrinks towards its left end, so the bar empties from the right.
            var at = fill.localPosition;
            fill.localPosition = new Vector3((share - 1f) * 0.5f, at.Y, at.Z);
        }
        if (Camera.main is { } cam) transform.rotation = cam.transform.rotation;
    }
}
