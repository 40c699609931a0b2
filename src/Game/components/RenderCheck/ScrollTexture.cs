namespace RoboShift.Components.RenderCheck;

/// <summary>Slides its renderer's main texture, to show texture offsets move.</summary>
public sealed class ScrollTexture : Behaviour
{
    public Vector2 speed = new(0.1f, 0f);
    private MeshRenderer? _renderer;

    protected override void Start() => _renderer = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (_renderer is null) return;
        _renderer.sharedMaterial.mainTextureOffset = speed * Time.time;
    }
}
