namespace RoboShift.Platform.Tweening;

/// <summary>Tweens of user-interface images.</summary>
public static class ImageTweens
{
    /// <summary>
    /// Runs the image's <see cref="Image.fillAmount"/> from where it is when the tween starts (after any delay)
    /// to <paramref name="to"/> in <paramref name="duration"/> seconds. <see cref="Tweens.Kill"/> finds it by the image.
    /// </summary>
    public static Tween FillAmount(this Image image, float to, float duration)
    {
        float from = float.NaN;
        return Tweens.Value(0f, 1f, duration, t =>
        {
            if (float.IsNaN(from)) from = image.fillAmount;
            image.fillAmount = from + (to - from) * t;
        }, image);
    }
}
