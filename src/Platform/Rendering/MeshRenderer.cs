namespace RoboShift.Platform.Rendering;

/// <summary>
/// Draws a mesh with the lit shader. A static renderer (scenery that never moves) is merged with the other
/// static ones into a few large meshes when the scene loads; moving, hiding or recolouring it later rebuilds
/// its batch, which is slow, so mark only what stays put.
/// </summary>
public class MeshRenderer : Renderer, ISlotted
{
    private Mesh? _mesh;
    private bool _isStatic;
    private int _boundsTransformVersion = -1;
    private int _boundsMeshVersion = -1;
    private Mesh? _boundsMesh;
    private Bounds _bounds;

    int ISlotted.Slot { get; set; } = -1;

    public Mesh? mesh
    {
        get => _mesh;
        set { _mesh = value; if (_isStatic && isActiveAndEnabled) RenderWorld.Current.StaticChanged(); }
    }

    /// <summary>Scenery that never moves: batched with the other static renderers.</summary>
    public bool isStatic
    {
        get => _isStatic;
        set
        {
            if (_isStatic == value) return;
            _isStatic = value;
            if (isActiveAndEnabled) RenderWorld.Current.StaticChanged();
        }
    }

    public override Bounds bounds
    {
        get
        {
            var m = _mesh;
            if (m is null) return new Bounds { center = transform.position };
            int tv = transform.Version;
            if (tv != _boundsTransformVersion || m != _boundsMesh || m.Version != _boundsMeshVersion)
            {
                _bounds = m.bounds.Transformed(transform.localToWorldMatrix);
                _boundsTransformVersion = tv;
                _boundsMesh = m;
                _boundsMeshVersion = m.Version;
            }
            return _bounds;
        }
    }

    protected internal override void OnEnable()
    {
        RenderWorld.Current.MeshRenderers.Add(this);
        if (_isStatic) RenderWorld.Current.StaticChanged();
    }

    protected internal override void OnDisable()
    {
        RenderWorld.Current.MeshRenderers.Remove(this);
        if (_isStatic) RenderWorld.Current.StaticChanged();
    }
}
