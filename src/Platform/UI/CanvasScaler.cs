namespace RoboShift.Platform.UI;

/// <summary>
/// Sets the pixel size of a canvas unit. With <see cref="ScaleMode.ScaleWithScreenSize"/> the canvas behaves as if
/// the screen were <see cref="referenceResolution"/>: <see cref="matchWidthOrHeight"/> 0 follows the width, 1 the
/// height, values between blend the two on a logarithmic scale (so 0.5 treats halving and doubling alike).
/// </summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode uiScaleMode = ScaleMode.ConstantPixelSize;
    public float scaleFactor = 1f;
    public Vector2 referenceResolution = new(800f, 600f);
    public float matchWidthOrHeight;

    /// <summary>Pixels per canvas unit on a screen of the given size.</summary>
    public float ComputeScaleFactor(float screenWidth, float screenHeight)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor > 0f ? scaleFactor : 1f;
        if (referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        float logWidth = MathF.Log2(screenWidth / referenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / referenceResolution.Y);
        float blended = Mathf.Lerp(logWidth, logHeight, matchWidthOrHeight);
        return MathF.Pow(2f, blended);
    }
}
