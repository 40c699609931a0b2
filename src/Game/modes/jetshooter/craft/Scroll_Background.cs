namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>The scrolling star field: slides its material's main texture down the screen by time × <see cref="scrollSpeed"/>.</summary>
public class Scroll_Background : Behaviour
{
    public const string MainTex = "_MainTex";

    public float scrollSpeed = 0.17f;
    public Renderer? target;

    // The hosts already draw in step with the display, so the start needs no sync setting of its own.
    protected override void Start() => target ??= GetComponent<Renderer>();

    protected override void Update() => target?.material.SetTextureOffset(MainTex, new Vector2(0f, -Time.time * scrollSpeed));
}
