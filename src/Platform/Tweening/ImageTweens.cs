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
        // The start is taken when the tween starts, and again at each restart.
        float from = 0f;
        return Tweens.Add(new Tween(image, duration, t => image.fillAmount = from + (to - from) * t, () => from = image.fillAmount));
    }
}
