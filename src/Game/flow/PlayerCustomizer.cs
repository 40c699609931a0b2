/*
 * Recolours a character on request: ApplyBodyColor looks up the index in colors, writes that tint
 * to the materials and remembers it in setAbleColor.
 */
namespace RoboShift.Flow;

/// <summary>Tints a character's body: every material below it and the listed ones take the chosen colour.</summary>
public sealed class PlayerCustomizer : Behaviour
{
    public const string ColorProperty = "_MainColor";

    public int Player;
    public BodyColor[] colors = Array.Empty<BodyColor>();
    public Material[] materials = Array.Empty<Material>();
    public Color setAbleColor;

    public void ApplyBodyColor(int index)
    {
        // With three colours, index 3 is refused and the remembered colour stays.
        if (index < 0 || index >= colors.Length)
        {
            Debug.LogWarning($"PlayerCustomizer: no colour {index} ({colors.Length} colours)");
            return;
        }
        var color = colors[index].color;
        // Inactive parts are included, so they already have the colour when switched on.
        foreach (var renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
            foreach (var material in renderer.materials)
                material.SetColor(ColorProperty, color);
        foreach (var material in materials) material?.SetColor(ColorProperty, color);
        setAbleColor = color;
    }
}
