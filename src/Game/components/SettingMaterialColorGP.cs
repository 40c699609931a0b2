using RoboShift.Flow;

namespace RoboShift.Components;

/// <summary>Paints every renderer under it in the colour chosen in the player selection, on its first frame.</summary>
public class SettingMaterialColorGP : Behaviour
{
    public Renderer[] rend = Array.Empty<Renderer>();
    public Color colorDis;

    protected override void Start()
    {
        colorDis = Plix_PlayerSelection.playerColor;
        rend = GetComponentsInChildren<Renderer>(includeInactive: true);
        foreach (var r in rend)
            foreach (var material in r.materials)
                material.SetColor(PlayerCustomizer.ColorProperty, colorDis);
    }
}
