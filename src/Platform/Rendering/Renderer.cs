namespace RoboShift.Platform.Rendering;

/// <summary>
/// What makes an object visible: its materials and whether it drops a soft blob shadow on the ground below.
/// Reading <see cref="material"/> or <see cref="materials"/> gives this renderer its own copies, so an edit
/// shows on this object only; the shared materials stay as they were.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material[] _materials = { DefaultMaterial };
    private bool _ownsMaterials;

    /// <summary>The grey every renderer starts with.</summary>
    internal static readonly Material DefaultMaterial = new("Default", new Color(0.8f, 0.8f, 0.8f));

    /// <summary>Drops a soft round shadow on the static surface under the object.</summary>
    public bool castShadows { get; set; }

    public Material sharedMaterial
    {
        get => _materials[0];
        set
        {
            // The list is this renderer's own, so a one-material renderer (a pooled piece handed a new look)
            // swaps it in place rather than building a new list each time.
            if (_materials.Length != 1)
            {
                SetMaterials(new[] { value ?? DefaultMaterial }, owned: false);
                return;
            }
            _materials[0] = value ?? DefaultMaterial;
            _ownsMaterials = false;
            MaterialsVersion++;
        }
    }

    public Material[] sharedMaterials
    {
        get => (Material[])_materials.Clone();
        set => SetMaterials(Sanitise(value), owned: false);
    }

    public Material material
    {
        get { OwnMaterials(); return _materials[0]; }
        set => sharedMaterial = value;
    }

    public Material[] materials
    {
        get { OwnMaterials(); return (Material[])_materials.Clone(); }
        set => SetMaterials(Sanitise(value), owned: true);
    }

    /// <summary>The materials without copying (for the drawing code).</summary>
    internal Material[] MaterialsView => _materials;

    /// <summary>Raised when the list of materials changes (not their contents: see <see cref="Material.Version"/>).</summary>
    internal int MaterialsVersion { get; private set; }

    /// <summary>The world-space box around what this renderer draws.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>True while the renderer is on and its object active.</summary>
    public bool isVisible => isActiveAndEnabled;

    private void OwnMaterials()
    {
        if (_ownsMaterials) return;
        var copies = new Material[_materials.Length];
        for (int i = 0; i < copies.Length; i++) copies[i] = new Material(_materials[i]) { name = _materials[i].name + " (Instance)" };
        SetMaterials(copies, owned: true);
    }

    private void SetMaterials(Material[] list, bool owned)
    {
        _materials = list;
        _ownsMaterials = owned;
        MaterialsVersion++;
    }

    private static Material[] Sanitise(Material[]? list)
    {
        if (list is null || list.Length == 0) return new[] { DefaultMaterial };
        var copy = (Material[])list.Clone();
        for (int i = 0; i < copy.Length; i++) copy[i] ??= DefaultMaterial;
        return copy;
    }
}
