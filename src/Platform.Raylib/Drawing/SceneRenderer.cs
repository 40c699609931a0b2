using Raylib_cs;
using static Raylib_cs.Raylib;

namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// Draws the 3D world of the running engine into a view rectangle: static groups, the moving renderers as
/// one baked stream, textured renderers one by one, transparent ones, then shadows, bands and particles.
/// The world is left-handed and raylib right-handed; the camera's view matrix mirrors Z (see
/// <see cref="Camera.worldToCameraMatrix"/>), which flips the winding on screen, so front faces are the
/// ones GL calls back faces and the front side is culled.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>
    /// The numbers rlgl's SetCullFace takes; culling back faces is raylib's normal state, restored
    /// after the passes.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly ShaderProgram _lit;
    private readonly ShaderProgram _litTextured;
    private readonly ShaderProgram _unlit;
    /// <summary>
    /// The programs that need the light uniforms as well as the fog.
    /// </summary>
    private readonly ShaderProgram[] _litPrograms;
    private RlMaterial _litMaterial;
    private RlMaterial _unlitMaterial;
    private RlMaterial _texturedMaterial;
    private readonly RlTexture _sprite;
    private readonly GpuStream _opaque = new(dynamic: true, withUv: false);
    private readonly GpuStream _transparent = new(dynamic: true, withUv: false);
    private readonly GpuStream _effects = new(dynamic: true, withUv: true);
    private readonly StaticBatches _statics = new();
    private readonly SceneCollector _collector = new();
    private readonly TextureCache _textures = new();
    /// <summary>
    /// GPU copies of textured meshes in their own space, shared by all renderers that use the same
    /// mesh.
    /// </summary>
    private readonly Dictionary<Mesh, LocalMesh> _localMeshes = new();
    /// <summary>
    /// Reused list through which the static batches hand over GPU resources to be disposed.
    /// </summary>
    private readonly List<IDisposable> _released = new();
    private readonly MeshAppender _appender = new();
    private readonly VertexStream _scratch = new();
    /// <summary>
    /// Used in place of a renderer's materials when a mesh is cached, so the copy does not depend
    /// on who draws it.
    /// </summary>
    private readonly Material[] _white = { new("White") };
    /// <summary>
    /// Counts Draw calls and serves as the clock for both caches.
    /// </summary>
    private int _frame;

    private sealed class LocalMesh
    {
        public required GpuStream Gpu;
        /// <summary>
        /// The mesh's version at upload; a difference later means the copy is stale.
        /// </summary>
        public int Version;
        public int LastUsed;
    }

    public SceneRenderer()
    {
        _lit = new ShaderProgram("lit", Shaders.LitVertex, Shaders.LitFragment);
        _litTextured = new ShaderProgram("textured", Shaders.LitVertex, Shaders.Textured(Shaders.LitFragment));
        _unlit = new ShaderProgram("effects", Shaders.UnlitVertex, Shaders.UnlitFragment);
        _litPrograms = new[] { _lit, _litTextured };
        _litMaterial = MakeMaterial(_lit);
        _unlitMaterial = MakeMaterial(_unlit);
        _texturedMaterial = MakeMaterial(_litTextured);
        _sprite = MakeSprite();
        // Maps is a pointer, so this write reaches the material's own map array. The sprite never
        // changes, so once is enough.
        _unlitMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = _sprite;
        // Offset 0 and scale 1 leave the sprite's coordinates as they are.
        _unlit.Set(_unlit.UvTransform, new Vector4(0, 0, 1, 1));
    }

    /// <summary>Separate draws issued in the last frame.</summary>
    public int Draws { get; private set; }

    /// <summary>Renderers and static groups drawn in the last frame.</summary>
    public int VisibleRenderers => _collector.VisibleRenderers;
    public int VisibleGroups => _collector.VisibleGroups.Count;

    public bool ShadersValid => _lit.Valid && _litTextured.Valid && _unlit.Valid;

    /// <summary>Draws the world into the view at window pixels (x, y from the top-left, w, h).</summary>
    public void Draw(int x, int y, int w, int h, int windowHeight)
    {
        _frame++;
        Draws = 0;
        var world = RenderWorld.Current;
        RefreshStatics(world);
        var cam = world.MainCamera();
        if (cam is null) return;

        _collector.Collect(world, cam, _statics);
        _opaque.Upload(_collector.Opaque);
        _transparent.Upload(_collector.Transparent);
        _effects.Upload(_collector.Effects);

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, windowHeight - y - h, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(cam.projectionMatrix));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(cam.worldToCameraMatrix));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);

        SetFrameUniforms(world, cam);
        // Opaque surfaces need no blending; on a software rasteriser blending costs a read of every pixel.
        Rlgl.DisableColorBlend();

        // Moving bodies first: the player and the enemies near the camera hide more of the still scenery behind
        // them than the other way round, and the depth test then skips those pixels.
        DrawStream(_opaque, _litMaterial);
        var groups = _collector.VisibleGroups;
        for (int i = 0; i < groups.Count; i++)
        {
            if (groups[i].Gpu is not GpuStream gpu) continue;
            gpu.Draw(_litMaterial);
            Draws += gpu.DrawCount;
        }
        DrawTextured();
        Rlgl.EnableColorBlend();

        Rlgl.DisableDepthMask();
        DrawStream(_transparent, _litMaterial);
        Rlgl.DisableBackfaceCulling();
        DrawStream(_effects, _unlitMaterial);
        Rlgl.EnableDepthMask();

        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();

        if (_frame % 300 == 0) TrimCaches();
    }

    /// <summary>
    /// Draws a speck with every shader in every state a frame uses, so the driver compiles its variants now
    /// and not in the middle of the first scene (a software rasteriser compiles one per state).
    /// </summary>
    public void WarmUp()
    {
        var speck = new VertexStream();
        speck.Quad(new Vector3(-0.01f, -0.01f, 0), new Vector3(-0.01f, 0.01f, 0), new Vector3(0.01f, 0.01f, 0), new Vector3(0.01f, -0.01f, 0),
            VertexStream.Pack(Color.clear), default, default, default, default);
        // Built with texture coordinates because the textured and effects shaders sample with
        // them.
        using var gpu = new GpuStream(dynamic: false, withUv: true);
        gpu.Upload(speck);
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        // With both matrices at identity the speck lies at the centre of clip space, whatever the
        // camera.
        Rlgl.LoadIdentity();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // The lit shaders run first as in the opaque pass, then again with blending on and depth
        // writes off. Keep these states in step with Draw.
        gpu.Draw(_litMaterial);
        gpu.Draw(_texturedMaterial);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        gpu.Draw(_litMaterial);
        gpu.Draw(_texturedMaterial);
        Rlgl.DisableBackfaceCulling();
        gpu.Draw(_unlitMaterial);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.DisableDepthTest();
    }

    private void RefreshStatics(RenderWorld world)
    {
        _statics.Refresh(world, _released);
        // Whatever Refresh left in the list is freed here; clearing it keeps the next frame from
        // disposing it again.
        for (int i = 0; i < _released.Count; i++) _released[i].Dispose();
        _released.Clear();
        var groups = _statics.Groups;
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (!g.NeedsUpload) continue;
            g.Gpu?.Dispose();
            var gpu = new GpuStream(dynamic: false, withUv: false);
            gpu.Upload(g.Vertices!);
            g.Gpu = gpu;
            // The GPU has its copy, so the CPU vertices can be collected. The flag must drop too,
            // or the next frame would upload null.
            g.Vertices = null;
            g.NeedsUpload = false;
        }
    }

    private void SetFrameUniforms(RenderWorld world, Camera cam)
    {
        var sun = world.Sun();
        var dir = sun is null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f)) : Vector3.Normalize(sun.direction);
        var sunColor = sun is null ? new Vector3(0.9f, 0.9f, 0.85f) : ToVector(sun.color) * sun.intensity;
        var ambient = ToVector(RenderSettings.ambientLight);
        var eye = cam.transform.position;
        // Where the fog starts, one over the length of its fade (worked out here once, not in every pixel), and whether it is on.
        float fade = MathF.Max(RenderSettings.fogEndDistance - RenderSettings.fogStartDistance, 0.001f);
        var fog = new Vector3(RenderSettings.fogStartDistance, 1f / fade, RenderSettings.fog ? 1f : 0f);
        var fogColor = ToVector(RenderSettings.fogColor);

        foreach (var lit in _litPrograms)
        {
            lit.Set(lit.LightDir, dir);
            lit.Set(lit.LightColor, sunColor);
            lit.Set(lit.Ambient, ambient);
            lit.Set(lit.ViewPos, eye);
            lit.Set(lit.FogColor, fogColor);
            lit.Set(lit.FogRange, fog);
        }
        _unlit.Set(_unlit.ViewPos, eye);
        _unlit.Set(_unlit.FogColor, fogColor);
        _unlit.Set(_unlit.FogRange, fog);
    }

    private void DrawStream(GpuStream stream, RlMaterial material)
    {
        stream.Draw(material);
        Draws += stream.DrawCount;
    }

    private void DrawTextured()
    {
        var list = _collector.Textured;
        if (list.Count == 0) return;
        var maps = _texturedMaterial.Maps;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            // The first material decides texture, tint and tiling for the whole mesh.
            var mat = r.MaterialsView[0];
            var gpu = LocalMeshFor(r.mesh!);
            // The collector sends a renderer here if any of its materials has a texture, so the
            // first may have none; raylib's default white texture then lets the tint show alone.
            if (mat.mainTexture is { } tex) maps[(int)MaterialMapIndex.Albedo].Texture = _textures.Get(tex, _frame);
            else maps[(int)MaterialMapIndex.Albedo].Texture = new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            // The tint is set per draw, not baked, so one cached mesh can serve many colours.
            maps[(int)MaterialMapIndex.Albedo].Color = mat.color.ToRl();
            var o = mat.mainTextureOffset;
            var s = mat.mainTextureScale;
            _litTextured.Set(_litTextured.UvTransform, new Vector4(o.X, o.Y, s.X, s.Y));
            // Blending is switched on around this draw alone; the pass is entered with it off and
            // must leave it off.
            bool seeThrough = mat.color.a < 0.999f;
            if (seeThrough)
            {
                Rlgl.EnableColorBlend();
                Rlgl.DisableDepthMask();
            }
            gpu.Draw(_texturedMaterial, Matrix4x4.Transpose(r.transform.localToWorldMatrix));
            if (seeThrough)
            {
                Rlgl.EnableDepthMask();
                Rlgl.DisableColorBlend();
            }
            Draws += gpu.DrawCount;
        }
    }

    private GpuStream LocalMeshFor(Mesh mesh)
    {
        // A miss or a changed version rebuilds the copy; entry is null only on a miss.
        if (!_localMeshes.TryGetValue(mesh, out var entry) || entry.Version != mesh.Version)
        {
            entry?.Gpu.Dispose();
            _scratch.Clear();
            // The identity matrix keeps the vertices local; the model matrix places them at each
            // draw.
            _appender.Append(_scratch, mesh, Matrix4x4.Identity, _white);
            var gpu = new GpuStream(dynamic: false, withUv: true);
            gpu.Upload(_scratch);
            entry = new LocalMesh { Gpu = gpu, Version = mesh.Version };
            _localMeshes[mesh] = entry;
        }
        // Stamped on hits too, or a mesh in constant use would be trimmed.
        entry.LastUsed = _frame;
        return entry.Gpu;
    }

    private void TrimCaches()
    {
        _textures.Trim(_frame, 600);
        // Removing during the loop is allowed: Dictionary.Remove does not invalidate its
        // enumerator.
        foreach (var (mesh, entry) in _localMeshes)
        {
            // A mesh last used at 600 survives the check at 1200 and goes at 1500.
            if (_frame - entry.LastUsed <= 600) continue;
            entry.Gpu.Dispose();
            _localMeshes.Remove(mesh);
        }
    }

    private static RlMaterial MakeMaterial(ShaderProgram program)
    {
        // Each call allocates its own maps, so a texture set on one material does not show up in
        // another.
        var m = LoadMaterialDefault();
        m.Shader = program.Shader;
        return m;
    }

    /// <summary>A soft white disc with a solid core: particles, blob shadows and (its centre) bands.</summary>
    private static RlTexture MakeSprite()
    {
        const int size = 64;
        // Transparent white, not black, so filtering does not darken the rim.
        var image = GenImageColor(size, size, new RlColor(255, 255, 255, 0));
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                // Pixel centres mapped to -1..1: px = 0 gives about -0.984.
                float dx = (px + 0.5f) / size * 2f - 1f, dy = (py + 0.5f) / size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                // Full up to radius 0.4, half at 0.7 and zero from 1 outwards; the full core is
                // what bands sample.
                float a = Math.Clamp((1f - r) / 0.6f, 0f, 1f);
                // Smoothstep rounds both ends of the ramp: 0.25 becomes about 0.156, and 0.5
                // stays.
                a = a * a * (3f - 2f * a);
                ImageDrawPixel(ref image, px, py, new RlColor(255, 255, 255, (int)(a * 255f)));
            }
        var tex = LoadTextureFromImage(image);
        UnloadImage(image);
        SetTextureFilter(tex, TextureFilter.Bilinear);
        // Clamping keeps the filter from blending in the opposite edge.
        SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    private static Vector3 ToVector(Color c) => new(c.r, c.g, c.b);

    public void Dispose()
    {
        _opaque.Dispose();
        _transparent.Dispose();
        _effects.Dispose();
        // The static groups' streams were created here, so they are freed here.
        foreach (var g in _statics.Groups) g.Gpu?.Dispose();
        foreach (var e in _localMeshes.Values) e.Gpu.Dispose();
        _localMeshes.Clear();
        _textures.Dispose();
        UnloadTexture(_sprite);
        _lit.Dispose();
        _litTextured.Dispose();
        _unlit.Dispose();
    }
}
