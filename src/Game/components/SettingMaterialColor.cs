using RoboShift.Flow;

namespace RoboShift.Components;

/// <summary>
/// Keeps the body materials of its renderer (all but the first) in the colour of the player customiser
/// above it, from its first frame on.
/// </summary>
public class SettingMaterialColor : Behaviour
{
    public Material[] materials = Array.Empty<Material>();

    private PlayerCustomizer? _customizer;

    protected override void Start()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer is not null) materials = renderer.materials; // this renderer's own copies, fetched once
        _customizer = GetComponentInParent<PlayerCustomizer>();
        if (_customizer is null) Debug.LogWarning($"SettingMaterialColor on '{name}' has no player customiser above it");
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        if (_customizer is null) return;
        var color = _customizer.setAbleColor;
        for (int i = 1; i < materials.Length; i++) materials[i]?.SetColor(PlayerCustomizer.ColorProperty, color);
    }
}
