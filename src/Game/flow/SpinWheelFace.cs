namespace RoboShift.Flow;

/// <summary>
/// Keeps the prize labels of the wheel over their sectors as the wheel turns; the labels stay upright.
/// Label i belongs to sector i, centred at 36·(i + 1) + 18 degrees counter-clockwise from the top.
/// </summary>
public sealed class SpinWheelFace : Behaviour
{
    public Transform? Wheel;
    public RectTransform[] Labels = Array.Empty<RectTransform>();
    public float Radius = 150f;

    private float _placedAt = float.NaN;

    protected override void LateUpdate()
    {
        if (Wheel is null) return;
        float z = Rotation.ToEuler(Wheel.localRotation).Z;
        if (z == _placedAt) return;
        _placedAt = z;
        for (int i = 0; i < Labels.Length; i++)
        {
            float radians = (SectorCentre(i) + z) * MathF.PI / 180f;
            Labels[i].anchoredPosition = new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * Radius;
        }
    }

    public static float SectorCentre(int sector) => SpinWheel.SectorDegrees * (sector + 1) + 18f;
}
