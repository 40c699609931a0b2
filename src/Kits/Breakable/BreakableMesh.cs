namespace RoboShift.Kits.Breakable;

/// <summary>
/// Breaks its object into cube pieces that fly apart under physics, shrink and vanish. The object's own
/// renderers and colliders are switched off at the break; the object itself stays (its other components may
/// still need it). A mesh breaks once. The message "DestroyMesh" breaks it too.
/// </summary>
public sealed class BreakableMesh : Behaviour, IBreakableMesh
{
    /// <summary>Pieces along each side of the object's bounds (2 gives 8 pieces).</summary>
    public int piecesPerAxis = 2;
    /// <summary>Speed in units per second a piece leaves the centre with.</summary>
    public float scatterSpeed = 8f;
    /// <summary>Share of <see cref="scatterSpeed"/> added upwards, so pieces on the ground still jump.</summary>
    public float lift = 0.6f;
    public float pieceLifetime = 2.5f;
    /// <summary>The last seconds of a piece's life, in which it shrinks to nothing.</summary>
    public float shrinkTime = 0.6f;
    public float totalMass = 1f;
    /// <summary>Colour of pieces when the object has no renderer to take a material from.</summary>
    public Color fallbackColor = new(0.6f, 0.6f, 0.6f);

    public GameEvent onBreak { get; } = new();

    public bool isBroken { get; private set; }

    /// <summary>The pieces made by the break (destroyed ones drop out as they vanish).</summary>
    public List<GameObject> pieces { get; } = new();

    public void DestroyMesh() => Break();

    public void Break()
    {
        if (isBroken) return;
        isBroken = true;
        var renderer = GetComponent<MeshRenderer>() ?? GetComponentInChildren<MeshRenderer>();
        var area = renderer?.bounds ?? new Bounds(transform.position, Vector3.One);
        var material = renderer?.sharedMaterial ?? new Material("Piece", fallbackColor);
        HideWhole();
        Scatter(area, material);
        onBreak.Invoke();
    }

    private void HideWhole()
    {
        foreach (var r in GetComponentsInChildren<Renderer>(includeInactive: true)) r.enabled = false;
        foreach (var c in GetComponentsInChildren<Collider>(includeInactive: true)) c.enabled = false;
    }

    private void Scatter(Bounds area, Material material)
    {
        int n = Math.Clamp(piecesPerAxis, 1, 6);
        var cell = area.size / n;
        var start = area.min + cell * 0.5f;
        float mass = MathF.Max(0.01f, totalMass / (n * n * n));
        for (int x = 0; x < n; x++)
        for (int y = 0; y < n; y++)
        for (int z = 0; z < n; z++)
        {
            var at = start + new Vector3(cell.X * x, cell.Y * y, cell.Z * z);
            pieces.Add(Piece(at, cell * 0.92f, area.center, material, mass));
        }
    }

    private GameObject Piece(Vector3 at, Vector3 size, Vector3 centre, Material material, float mass)
    {
        var go = new GameObject(name + " piece");
        go.layer = gameObject.layer;
        go.transform.position = at;
        go.transform.localScale = Vector3.Max(size, new Vector3(0.05f));
        var mr = go.AddComponent<MeshRenderer>();
        mr.mesh = Mesh.Cube;
        mr.sharedMaterial = material;
        go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>();
        body.mass = mass;
        var away = at - centre;
        away = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Random.insideUnitSphere;
        body.velocity = (away + Vector3.UnitY * lift + Random.insideUnitSphere * 0.3f) * scatterSpeed;
        body.angularVelocity = Random.insideUnitSphere * 6f;
        var piece = go.AddComponent<BreakPiece>();
        piece.lifetime = pieceLifetime;
        piece.shrinkTime = shrinkTime;
        piece.owner = this;
        return go;
    }

    internal void Forget(GameObject piece) => pieces.Remove(piece);
}
