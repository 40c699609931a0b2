namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Bakes a mesh into a stream in world space, each part coloured by its material (times the vertex colours):
/// what lets hundreds of renderers go to the GPU as one draw. A vertex used by parts of different colours is
/// written once per part.
/// </summary>
internal sealed class MeshAppender
{
    private Vector3[] _worldPositions = new Vector3[256];
    private Vector3[] _worldNormals = new Vector3[256];
    private readonly HashSet<Mesh> _tooBig = new();

    public void Append(VertexStream stream, Mesh mesh, in Matrix4x4 world, Material[] materials)
    {
        var vertices = mesh.vertices;
        int n = vertices.Length;
        if (n == 0) return;
        if (_worldPositions.Length < n)
        {
            _worldPositions = new Vector3[Math.Max(n, _worldPositions.Length * 2)];
            _worldNormals = new Vector3[_worldPositions.Length];
        }
        // Normals go through the inverse transpose so that stretched boxes keep their faces lit right.
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        var normals = mesh.normals;
        bool hasNormals = normals.Length == n;
        for (int i = 0; i < n; i++)
        {
            _worldPositions[i] = Vector3.Transform(vertices[i], world);
            var wn = hasNormals ? Vector3.TransformNormal(normals[i], normalMatrix) : Vector3.UnitY;
            float len = wn.Length();
            _worldNormals[i] = len > 1e-12f ? wn / len : Vector3.UnitY;
        }
        var colors = mesh.colors;
        bool hasColors = colors.Length == n;
        var uvs = mesh.uv;
        bool hasUv = uvs.Length == n;
        for (int part = 0; part < mesh.subMeshCount; part++)
        {
            var tris = mesh.SubMesh(part);
            if (tris.Length < 3) continue;
            if (!stream.Begin(n, tris.Length - tris.Length % 3))
            {
                if (_tooBig.Add(mesh)) Debug.LogWarning($"Mesh '{mesh.name}' has {n} vertices, more than the {VertexStream.MaxChunkVertices} one draw can take: it is not drawn; split it");
                continue;
            }
            var tint = materials[Math.Min(part, materials.Length - 1)].color;
            uint packed = VertexStream.Pack(tint);
            for (int i = 0; i < n; i++)
                stream.Vertex(_worldPositions[i], _worldNormals[i], hasUv ? uvs[i] : default, hasColors ? VertexStream.Pack(tint * colors[i]) : packed);
            for (int t = 0; t + 2 < tris.Length; t += 3)
            {
                int a = tris[t], b = tris[t + 1], c = tris[t + 2];
                if ((uint)a >= (uint)n || (uint)b >= (uint)n || (uint)c >= (uint)n) a = b = c = 0;
                stream.Triangle(a, b, c);
            }
        }
    }
}
