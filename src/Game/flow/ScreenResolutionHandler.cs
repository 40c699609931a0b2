namespace RoboShift.Flow;

/// <summary>On wide screens, makes every canvas scale by height so nothing is cut at the sides.</summary>
public sealed class ScreenResolutionHandler : Behaviour
{
    protected override void Start()
    {
        float ratio = Screen.width / (float)Screen.height;
        float? match = ratio > 2.0f ? 1f : ratio > 1.7f ? 0.8f : null;
        if (match is not { } value) return;
        foreach (var canvas in FindObjectsOfType<Canvas>(includeInactive: true))
        {
            var scaler = canvas.GetComponent<CanvasScaler>();
            if (scaler is not null) scaler.matchWidthOrHeight = value;
        }
    }
}
