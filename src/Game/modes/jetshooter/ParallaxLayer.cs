namespace RoboShift.Modes.Jetshooter;

/// <summary>One layer of the scrolling backdrop: its children drift down the screen and wrap to the top.</summary>
public sealed class ParallaxLayer : Behaviour
{
    public float speed = 1f;
    public float bottom = -8f;
    public float height = 16f;

    protected override void Update()
    {
        float step = speed * Time.deltaTime;
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            var p = child.localPosition;
            p.Z -= step;
            if (p.Z < bottom) p.Z += height;
            child.localPosition = p;
        }
    }
}
