/*
 * Tests how renderers become vertex streams, without drawing anything. StaticBatches bakes static
 * renderers into groups, SceneCollector takes those groups and the remaining renderers and keeps
 * what a camera can see, and VertexStream holds the resulting vertices in chunks. Refresh has to
 * run before Collect, which reads the groups. The expected counts rest on the cube mesh having 24
 * vertices, four for each of its six faces.
 */
using RoboShift.Platform.Raylib.Drawing;

namespace RoboShift.Platform.Tests.Rendering;

public class BatchingTests
{
    /// <summary>
    /// Gives each box a material of its own, so recolouring or texturing one in a test leaves the
    /// others as they were.
    /// </summary>
    private static MeshRenderer Box(string name, Vector3 position, Color color, bool isStatic = true, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Cube;
        r.sharedMaterial = new Material(name, color);
        r.isStatic = isStatic;
        return r;
    }

    private static Camera LookingAlongZ()
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 2, -10);
        return cam;
    }

    [Fact]
    public void Static_scenery_merges_by_layer_and_patch_and_rebakes_only_what_changed()
    {
        MeshRenderer near = null!, alsoNear = null!, far = null!, otherLayer = null!, textured = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            near = Box("Near", new Vector3(1, 0, 1), Color.red);
            alsoNear = Box("Also near", new Vector3(3, 0, 2), Color.green);
            far = Box("Far", new Vector3(100, 0, 100), Color.blue);
            otherLayer = Box("Other layer", new Vector3(2, 0, 2), Color.white, layer: 5);
            textured = Box("Textured", new Vector3(2, 0, 3), Color.white);
            textured.sharedMaterial.mainTexture = new Texture2D(2, 2);
            Box("Moving", new Vector3(0, 0, 0), Color.white, isStatic: false);
        });
        var batches = new StaticBatches();
        var released = new List<IDisposable>();

        Assert.True(batches.Refresh(RenderWorld.Current, released));
        // The three groups are near with alsoNear, far on its distant patch, and otherLayer, which
        // lies between the first two boxes but on layer 5. The textured box and the moving one
        // join no group.
        Assert.Equal(3, batches.Groups.Count);
        var first = batches.Groups.Single(g => g.Members.Contains(near));
        Assert.Equal(new[] { near, alsoNear }, first.Members);
        Assert.Equal(2 * 24, first.Vertices!.VertexCount);
        Assert.Equal(VertexStream.Pack(Color.red), first.Vertices.Colors[0]);
        Assert.DoesNotContain(batches.Groups, g => g.Members.Contains(textured));

        // Plays the part of the uploader, which clears the flag and drops the baked vertices. Any
        // flag or vertices found later must therefore come from a new bake.
        foreach (var g in batches.Groups) { g.NeedsUpload = false; g.Vertices = null; }
        Assert.False(batches.Refresh(RenderWorld.Current, released), "nothing changed, nothing to bake");

        alsoNear.sharedMaterial.color = Color.yellow;
        Assert.True(batches.Refresh(RenderWorld.Current, released));
        Assert.True(first.NeedsUpload);
        // Members are baked in order with 24 vertices each, so index 24 is the first vertex of
        // alsoNear, the second member.
        Assert.Equal(VertexStream.Pack(Color.yellow), first.Vertices!.Colors[24]);
        Assert.All(batches.Groups.Where(g => g != first), g => Assert.False(g.NeedsUpload));

        // The far box is the only member of its group, so hiding it must remove the whole group
        // and leave two.
        far.gameObject.SetActive(false);
        batches.Refresh(RenderWorld.Current, released);
        Assert.Equal(2, batches.Groups.Count);
    }

    [Fact]
    public void Collector_culls_by_frustum_and_layer_distance_and_sorts_streams()
    {
        MeshRenderer glass = null!;
        Camera cam = null!;
        using var host = HeadlessHost.WithScene(_ =>
        {
            cam = LookingAlongZ();
            Box("Ahead", new Vector3(0, 0, 5), Color.red, isStatic: false);
            Box("Behind", new Vector3(0, 0, -30), Color.red, isStatic: false);
            Box("Far on layer 3", new Vector3(0, 0, 60), Color.red, isStatic: false, layer: 3);
            glass = Box("Glass", new Vector3(1, 0, 5), new Color(1, 1, 1, 0.5f), isStatic: false);
            var floor = Box("Floor", new Vector3(0, -1, 0), Color.green);
            floor.transform.localScale = new Vector3(40, 1, 40);
            var shadowed = Box("Shadowed", new Vector3(-1, 1, 5), Color.red, isStatic: false);
            shadowed.castShadows = true;
        });
        // The index is the layer: layers 0 to 2 hold 0, which sets no limit of their own, and
        // layer 3 ends at 40. The box on layer 3 stands at Z 60, some 70 units from the camera at
        // Z -10, and is dropped.
        cam.layerCullDistances = new float[] { 0, 0, 0, 40f };
        var batches = new StaticBatches();
        batches.Refresh(RenderWorld.Current, new List<IDisposable>());
        var collector = new SceneCollector();

        collector.Collect(RenderWorld.Current, cam, batches);

        // Ahead, Glass and Shadowed are counted. Behind is outside the frustum, and Floor is
        // static, so it appears as the one visible group instead. The opaque stream holds Ahead
        // and Shadowed, the transparent one only Glass.
        Assert.Equal(3, collector.VisibleRenderers);
        Assert.Equal(2 * 24, collector.Opaque.VertexCount);
        Assert.Equal(24, collector.Transparent.VertexCount);
        Assert.Single(collector.VisibleGroups);
        // The four effect vertices are the shadow under the Shadowed box. It lies on the floor's
        // top face at -1 + 0.5 = -0.5, raised by 0.03.
        Assert.Equal(4, collector.Effects.VertexCount);
        Assert.Equal(-0.5f + 0.03f, collector.Effects.Positions[0].Y, 3);

        // With all distances at zero the far plane is the limit, so the box on layer 3 returns as
        // the fourth renderer.
        cam.layerCullDistances = new float[32];
        collector.Collect(RenderWorld.Current, cam, batches);
        Assert.Equal(4, collector.VisibleRenderers);

        glass.enabled = false;
        // Collecting again with the same collector must start from empty streams, or the old glass
        // vertices would still be there.
        collector.Collect(RenderWorld.Current, cam, batches);
        Assert.Equal(0, collector.Transparent.VertexCount);
    }

    [Fact]
    public void Streams_split_into_chunks_that_16_bit_indices_can_address()
    {
        var s = new VertexStream();
        // 3000 pieces of 24 vertices make 72000, more than the 65536 that a 16-bit index can
        // address, so a second chunk is needed.
        for (int i = 0; i < 3000; i++)
        {
            Assert.True(s.Begin(24, 36));
            for (int v = 0; v < 24; v++) s.Vertex(Vector3.Zero, Vector3.UnitY, default, 0);
            // Triangle takes indices relative to the piece opened by Begin; 12 triangles use up
            // the 36 indices reserved there.
            for (int t = 0; t < 12; t++) s.Triangle(0, v1(t), 23);
        }
        Assert.Equal(2, s.ChunkCount);
        int total = 0;
        for (int c = 0; c < s.ChunkCount; c++)
        {
            var chunk = s.GetChunk(c);
            Assert.InRange(chunk.VertexCount, 1, VertexStream.MaxChunkVertices);
            // Stored indices count from the start of their chunk, so each must be below that
            // chunk's own vertex count.
            for (int i = 0; i < chunk.IndexCount; i++) Assert.True(s.Indices[chunk.FirstIndex + i] < chunk.VertexCount);
            total += chunk.VertexCount;
        }
        Assert.Equal(3000 * 24, total);
        Assert.False(s.Begin(70000, 3), "a piece larger than a chunk is refused");

        static int v1(int t) => t + 1;
    }
}
