namespace RoboShift.Components;

/// <summary>Scrolls its material's main texture sideways at <see cref="scrollSpeed"/> (a moving road, a conveyor).</summary>
public class MaterialOffsetAnim : Behaviour
{
    public float scrollSpeed = 10f;
    public Renderer? rend;

    private Material? _material;

    protected override void Start()
    {
        rend ??= GetComponent<Renderer>();
        _material = rend?.material;
        if (_material is null) Debug.LogWarning($"MaterialOffsetAnim on '{name}' has no renderer to scroll");
    }

    protected override void Update()
    {
        if (_material is not null) _material.mainTextureOffset = new Vector2(Time.time * scrollSpeed % 1f, 0f);
    }
}
