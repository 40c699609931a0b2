namespace RoboShift.AI;

/// <summary>
/// Shows a filled image's amount in the world: the fill bar is scaled along its width, and the bar turns to face
/// the camera. The image itself is not on a canvas; it only carries the value.
/// </summary>
public sealed class HealthBarView : Behaviour
{
    public Image? image;
    public Transform? fill;

    private float _shown = -1f;

    protected override void LateUpdate()
    {
        if (image is null || fill is null) return;
        float amount = image.fillAmount;
        if (amount != _shown)
        {
            _shown = amount;
            fill.localScale = new Vector3(MathF.Max(amount, 1e-3f), 1f, 1f);
        }
        if (Camera.main is { } cam)
        {
            var away = transform.position - cam.transform.position;
            away.Y = 0f;
            if (away.LengthSquared() > 1e-6f) transform.rotation = Rotation.LookRotation(away);
        }
    }
}
