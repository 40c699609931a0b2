namespace RoboShift.Components;

/// <summary>Fills a bar evenly over a number of seconds while enabled, for waits whose length is known.</summary>
public sealed class TimedFill : Behaviour
{
    public Image? Bar;
    public float Seconds = 1f;

    protected override void Update()
    {
        if (Bar is not null && Seconds > 0f) Bar.fillAmount += Time.unscaledDeltaTime / Seconds;
    }
}
