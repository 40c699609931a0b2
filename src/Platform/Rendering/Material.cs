namespace RoboShift.Platform.Rendering;

/// <summary>
/// How a surface looks: a colour (also reachable as the "_MainColor" or "_Color" property) and an optional
/// main texture with an offset and scale (also "_MainTex"). Every mesh is drawn with the one lit shader.
/// </summary>
public sealed class Material
{
    private Color _color = Color.white;
    private Texture2D? _mainTexture;
    private Vector2 _offset;
    private Vector2 _scale = Vector2.One;
    private Dictionary<string, Color>? _otherColors;

    public Material(string name = "Material") => this.name = name;

    public Material(string name, Color color) : this(name) => _color = color;

    /// <summary>A copy with the same properties (what a renderer makes when one of its materials is edited alone).</summary>
    public Material(Material source)
    {
        name = source.name;
        _color = source._color;
        _mainTexture = source._mainTexture;
        _offset = source._offset;
        _scale = source._scale;
        if (source._otherColors is not null) _otherColors = new Dictionary<string, Color>(source._otherColors, StringComparer.Ordinal);
    }

    public string name { get; set; }

    /// <summary>Raised on every change that shows: batches baked from this material rebuild when it moves.</summary>
    internal int Version { get; private set; }

    public Color color
    {
        get => _color;
        set { if (_color != value) { _color = value; Version++; } }
    }

    public Texture2D? mainTexture
    {
        get => _mainTexture;
        set { if (_mainTexture != value) { _mainTexture = value; Version++; } }
    }

    public Vector2 mainTextureOffset
    {
        get => _offset;
        set { if (_offset != value) { _offset = value; Version++; } }
    }

    public Vector2 mainTextureScale
    {
        get => _scale;
        set { if (_scale != value) { _scale = value; Version++; } }
    }

    /// <summary>Colour properties by name; "_MainColor" and "_Color" are the surface colour.</summary>
    public void SetColor(string propertyName, Color value)
    {
        if (IsMainColor(propertyName)) color = value;
        else (_otherColors ??= new Dictionary<string, Color>(StringComparer.Ordinal))[propertyName] = value;
    }

    /// <summary>The colour property's value; a property never set reads as black, as on a fresh shader.</summary>
    public Color GetColor(string propertyName)
    {
        if (IsMainColor(propertyName)) return _color;
        return _otherColors is not null && _otherColors.TryGetValue(propertyName, out var c) ? c : Color.black;
    }

    public bool HasProperty(string propertyName) =>
        IsMainColor(propertyName) || IsMainTexture(propertyName) || (_otherColors?.ContainsKey(propertyName) ?? false);

    public void SetTextureOffset(string propertyName, Vector2 offset)
    {
        if (IsMainTexture(propertyName)) mainTextureOffset = offset;
    }

    public Vector2 GetTextureOffset(string propertyName) => IsMainTexture(propertyName) ? _offset : Vector2.Zero;

    public void SetTextureScale(string propertyName, Vector2 scale)
    {
        if (IsMainTexture(propertyName)) mainTextureScale = scale;
    }

    public Vector2 GetTextureScale(string propertyName) => IsMainTexture(propertyName) ? _scale : Vector2.One;

    public void SetTexture(string propertyName, Texture2D? texture)
    {
        if (IsMainTexture(propertyName)) mainTexture = texture;
    }

    public Texture2D? GetTexture(string propertyName) => IsMainTexture(propertyName) ? _mainTexture : null;

    private static bool IsMainColor(string n) => n is "_MainColor" or "_Color" or "_BaseColor";
    private static bool IsMainTexture(string n) => n is "_MainTex" or "_BaseMap";

    public override string ToString() => $"Material {name}";
}
