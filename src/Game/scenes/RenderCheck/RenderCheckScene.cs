/*
 * Builds a 3D test world in one pass: fog and light settings, camera and sun, static scenery, a
 * row of turning shapes, moving toys, effects and finally the canvas. Static and Shared serve the
 * scenery: the first makes a flagged mesh object, the second hands out one material per colour, so
 * that equal colours share it. Objects that need a look of their own get a separate material
 * instead. The layout comes from fixed numbers and a seeded random generator, so pictures from
 * different runs can be compared.
 */
using RoboShift.Prefabs;
using RoboShift.Components.RenderCheck;
namespace RoboShift.Scenes.RenderCheck;

/// <summary>
/// A developer's scene that shows every kind of drawing at once: each built-in shape and a mesh made in code,
/// lit, fogged and shadowed; a town of static scenery; moving and see-through objects; a textured screen;
/// particles, a line and a trail; and over it all a canvas (see <see cref="RenderCheckCanvas"/>). The red ball stands on the right (+X) and the blue one on the left.
/// </summary>
public sealed class RenderCheckScene
{
    public const string Name = SceneNames.RenderCheck;

    private static readonly Color Grass = Color.FromHex(0x7BC96F);
    private static readonly Color Path = Color.FromHex(0xE8D9B0);
    /// <summary>
    /// Colours the roofs and also the ring of small toys, which picks from it by index.
    /// </summary>
    private static readonly Color[] Roofs = { Color.FromHex(0xF25F5C), Color.FromHex(0xFFE066), Color.FromHex(0x70C1B3), Color.FromHex(0x9B8CE8), Color.FromHex(0xFF9F43) };
    private static readonly Color[] Walls = { Color.FromHex(0xF7F3E8), Color.FromHex(0xDCE6F0), Color.FromHex(0xF4D6C6) };

    /// <summary>
    /// Works on a fresh instance, so each build starts with an empty material cache and shares
    /// nothing with an earlier one.
    /// </summary>
    public static void Build(Scene scene) => new RenderCheckScene().BuildAll();

    private void BuildAll()
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = Color.FromHex(0xBFE3F7);
        RenderSettings.skyColor = Color.FromHex(0xA9DBF5);
        // Measured from the camera at z = -17, the fog begins near z = 18 and is complete near z =
        // 123. The showcase stays clear and the far rows of the town fade out before the far clip
        // plane at 220 can cut them off visibly.
        RenderSettings.fogStartDistance = 35f;
        RenderSettings.fogEndDistance = 140f;
        RenderSettings.ambientLight = new Color(0.52f, 0.56f, 0.64f);

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 7.5f, -17f);
        // Needs the position set just before it, because the direction is worked out from where
        // the camera stands.
        camera.transform.LookAt(new Vector3(0f, 1.2f, 6f));
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = 55f;
        cam.farClipPlane = 220f;

        var sun = new GameObject("Sun");
        sun.transform.rotation = Rotation.Euler(50f, -35f, 0f);
        sun.AddComponent<Light>().intensity = 0.85f;

        var statics = new GameObject("Scenery");
        Static(statics, "Ground", Mesh.Plane, new Vector3(0, 0, 40), Vector3.One * 18f, Grass);
        // The slab is 0.02 thick and centred at 0.01, so its top lies just above the ground. At
        // the same height the two surfaces would flicker through each other.
        Static(statics, "Road", Mesh.Cube, new Vector3(0, 0.01f, 40), new Vector3(6f, 0.02f, 180f), Path);
        Town(statics);

        Showcase();
        Effects();
        RenderCheckCanvas.Build();
    }

    /// <summary>
    /// Places one piece of scenery under the parent, with position and scale relative to it. The
    /// static flag marks it as something that won't move in play, so give it only to objects
    /// without a moving component.
    /// </summary>
    private MeshRenderer Static(GameObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = Shared(color);
        r.isStatic = true;
        return r;
    }

    /// <summary>
    /// One material for each colour already asked for; its count also numbers the names, from "Toy
    /// 0" on.
    /// </summary>
    private readonly Dictionary<Color, Material> _materials = new();

    /// <summary>
    /// The result is shared, so changing it changes every object of that colour. Make a new
    /// material for anything that is to be altered on its own.
    /// </summary>
    private Material Shared(Color c)
    {
        if (!_materials.TryGetValue(c, out var m)) _materials[c] = m = new Material("Toy " + _materials.Count, c);
        return m;
    }

    /// <summary>Houses and trees on both sides of the road, far enough back for the fog to swallow the last rows.</summary>
    private void Town(GameObject parent)
    {
        // The fixed seed repeats the same town on each run. A house takes five numbers from the
        // generator and a tree four, so adding, removing or reordering a draw changes everything
        // built after it.
        var rng = new System.Random(7);
        for (int row = 0; row < 40; row++)
        {
            // Rows go from z = 6 to 220.5, well past the distance where the fog is complete.
            float z = 6f + row * 5.5f;
            for (int side = -1; side <= 1; side += 2)
            {
                for (int k = 0; k < 3; k++)
                {
                    // The side is -1 or 1 and mirrors the plots across the road. The three columns
                    // lie 7 to 8, 14 to 15 and 21 to 22 from the middle, clear of the road's edge
                    // at 3.
                    float x = side * (7f + k * 7f + (float)rng.NextDouble());
                    if (rng.NextDouble() < 0.55)
                    {
                        // Height is from 2 to just under 6. A mesh is placed by its centre, so the
                        // wall sits at half its height and the roof, 1.5 high, at 0.75 above the
                        // wall: for h = 4 the wall fills 0 to 4 and the roof 4 to 5.5.
                        float h = 2f + (float)rng.NextDouble() * 4f;
                        Static(parent, "House", Mesh.Cube, new Vector3(x, h / 2f, z), new Vector3(3.2f, h, 3.2f), Walls[rng.Next(Walls.Length)]);
                        var roof = Static(parent, "Roof", Mesh.Cone, new Vector3(x, h + 0.75f, z), new Vector3(4.2f, 1.5f, 4.2f), Roofs[rng.Next(Roofs.Length)]);
                        roof.transform.localRotation = Rotation.Euler(0f, 45f, 0f);
                    }
                    else
                    {
                        Static(parent, "Trunk", Mesh.Cylinder, new Vector3(x, 0.6f, z), new Vector3(0.45f, 0.6f, 0.45f), Color.FromHex(0x9C6B3E));
                        var crown = rng.NextDouble() < 0.5 ? Mesh.Sphere : Mesh.Cone;
                        // The crown reaches from 1 to 3.2 and so hides the top of the trunk, which
                        // ends at 1.2.
                        Static(parent, "Crown", crown, new Vector3(x, 2.1f, z), new Vector3(2f, 2.2f, 2f), Color.FromHex(rng.NextDouble() < 0.5 ? 0x3FA34Du : 0x5CBF60u));
                    }
                }
            }
        }
    }

    /// <summary>Each kind of mesh on a plinth near the camera, turning, with a soft shadow under it.</summary>
    private void Showcase()
    {
        var shapes = new (string Name, Mesh Mesh, Color Color)[]
        {
            ("Cube", Mesh.Cube, Color.FromHex(0xF25F5C)),
            ("Sphere", Mesh.Sphere, Color.FromHex(0xFFE066)),
            ("Cylinder", Mesh.Cylinder, Color.FromHex(0x70C1B3)),
            ("Capsule", Mesh.Capsule, Color.FromHex(0x9B8CE8)),
            ("Cone", Mesh.Cone, Color.FromHex(0xFF9F43)),
            ("Code mesh", BuiltInCode(), Color.white),
        };
        for (int i = 0; i < shapes.Length; i++)
        {
            // Centres the row on x = 0: six shapes 2.6 apart stand at -6.5, -3.9, -1.3, 1.3, 3.9
            // and 6.5.
            float x = (i - (shapes.Length - 1) / 2f) * 2.6f;
            var plinth = new GameObject(shapes[i].Name + " plinth");
            plinth.transform.position = new Vector3(x, 0.25f, 0f);
            plinth.transform.localScale = new Vector3(1.8f, 0.5f, 1.8f);
            var pr = plinth.AddComponent<MeshRenderer>();
            pr.mesh = Mesh.Cube;
            pr.sharedMaterial = Shared(Color.FromHex(0xFFFFFF));
            pr.isStatic = true;

            var shape = new GameObject(shapes[i].Name);
            // Cylinder and capsule are taller than the other meshes at scale 1, so they are
            // squashed to look about as high. The test compares mesh objects, so it relies on
            // Mesh.Cylinder and Mesh.Capsule giving the same object each time.
            float height = shapes[i].Mesh == Mesh.Cylinder || shapes[i].Mesh == Mesh.Capsule ? 0.6f : 1f;
            shape.transform.position = new Vector3(x, 1.5f + height * 0.6f, 0f);
            shape.transform.localScale = new Vector3(1f, height, 1f);
            var r = shape.AddComponent<MeshRenderer>();
            r.mesh = shapes[i].Mesh;
            r.sharedMaterial = new Material(shapes[i].Name, shapes[i].Color);
            r.castShadows = true;
            var spin = shape.AddComponent<Spin>();
            // Each shape turns and bobs a little faster than the one before, from 40 to 80 degrees
            // a second, so the row doesn't move in step.
            spin.degreesPerSecond = 40f + i * 8f;
            spin.bobHeight = 0.25f;
            spin.bobSpeed = 1.5f + i * 0.2f;
        }

        // Handedness markers: red on the right (+X), blue on the left.
        Marker("Right marker (+X)", new Vector3(9.5f, 0.6f, 2f), Color.FromHex(0xE63946));
        Marker("Left marker (-X)", new Vector3(-9.5f, 0.6f, 2f), Color.FromHex(0x457BFF));

        var plane = new GameObject("Plane");
        plane.transform.position = new Vector3(0f, 0.05f, -4.5f);
        plane.transform.localScale = new Vector3(0.5f, 1f, 0.25f);
        var planeR = plane.AddComponent<MeshRenderer>();
        planeR.mesh = Mesh.Plane;
        planeR.sharedMaterial = new Material("Mat", Color.FromHex(0x2B2D42));

        var screen = new GameObject("Screen");
        screen.transform.position = new Vector3(0f, 3.8f, 5.5f);
        screen.transform.localScale = new Vector3(6f, 3f, 1f);
        var sr = screen.AddComponent<MeshRenderer>();
        sr.mesh = Mesh.Quad;
        // The stripes repeat twice across the screen. The material is not taken from the shared
        // ones, because its texture is scrolled while the scene runs.
        var screenMat = new Material("Stripes", Color.white) { mainTexture = Stripes(), mainTextureScale = new Vector2(2f, 1f) };
        sr.sharedMaterial = screenMat;
        screen.AddComponent<ScrollTexture>().speed = new Vector2(0.2f, 0f);

        var glass = new GameObject("Glass");
        glass.transform.position = new Vector3(-4.5f, 1f, -3.5f);
        glass.transform.localScale = Vector3.One * 1.4f;
        var gr = glass.AddComponent<MeshRenderer>();
        gr.mesh = Mesh.Cube;
        // The alpha of 0.45 makes the cube see-through, so what stands behind it tests the
        // blending.
        gr.sharedMaterial = new Material("Glass", new Color(0.55f, 0.85f, 1f, 0.45f));
        glass.AddComponent<Spin>().degreesPerSecond = 20f;

        // A crowd of small moving toys for the per-frame batch.
        for (int i = 0; i < 60; i++)
        {
            var toy = new GameObject("Toy " + i);
            // Sixty toys at 6 degrees each close a full circle of radius 5.5 around z = 13. Toy 0
            // is at x = 5.5, and toy 15, at 90 degrees, is at the far end, z = 18.5.
            float a = i * 6f * Mathf.Deg2Rad;
            toy.transform.position = new Vector3(MathF.Cos(a) * 5.5f, 0.4f, 13f + MathF.Sin(a) * 5.5f);
            toy.transform.localScale = Vector3.One * 0.6f;
            var tr = toy.AddComponent<MeshRenderer>();
            // Three meshes and five colours repeat at different lengths, so the first fifteen toys
            // are all different and then the pattern starts again.
            tr.mesh = (i % 3) switch { 0 => Mesh.Cube, 1 => Mesh.Sphere, _ => Mesh.Capsule };
            tr.sharedMaterial = Shared(Roofs[i % Roofs.Length]);
            tr.castShadows = true;
            var s = toy.AddComponent<Spin>();
            s.degreesPerSecond = 90f;
            s.bobHeight = 0.3f;
            s.bobSpeed = 3f + (i % 5) * 0.4f;
        }
    }

    /// <summary>
    /// The height of 0.6 used by the callers is half the scale of 1.2, so the ball rests on the
    /// ground.
    /// </summary>
    private void Marker(string name, Vector3 position, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.localScale = Vector3.One * 1.2f;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Mesh.Sphere;
        r.sharedMaterial = new Material(name, color);
        r.castShadows = true;
    }

    /// <summary>A little vertex-coloured house made in code: the path the game's own models take.</summary>
    private static Mesh BuiltInCode()
    {
        // The three boxes stack without gaps: they fill -0.5 to 0.1, 0.1 to 0.4 and 0.4 to 0.5,
        // which makes the model one unit high like the cube. Its colours are in the vertices,
        // which is why the showcase gives it a white material.
        var b = new MeshBuilder();
        b.Box(new Vector3(0, -0.2f, 0), new Vector3(0.9f, 0.6f, 0.9f), Color.FromHex(0x48CAE4));
        b.Box(new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.3f, 0.6f), Color.FromHex(0xF72585));
        b.Box(new Vector3(0, 0.45f, 0), new Vector3(0.2f, 0.1f, 0.2f), Color.FromHex(0xFFD60A));
        return b.ToMesh("Code mesh");
    }

    private static Texture2D Stripes()
    {
        var t = new Texture2D(64, 64) { name = "Stripes" };
        // Pixels with the same x + y share a colour, which gives diagonal bands 8 wide: (7, 0) is
        // blue and (8, 0) yellow. The pattern repeats every 16 pixels and 64 is a multiple of
        // that, so the texture tiles without a seam.
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                t.SetPixel(x, y, ((x + y) / 8) % 2 == 0 ? Color.FromHex(0x3A86FF) : Color.FromHex(0xFFBE0B));
        // The pixels set above reach the drawn texture only with this call.
        t.Apply();
        return t;
    }

    /// <summary>A fountain, a looping burst, a winding line and a plane with a trail.</summary>
    private void Effects()
    {
        var fountain = new GameObject("Fountain");
        fountain.transform.position = new Vector3(6f, 0.3f, -2f);
        // Turns the forward direction straight up, so the cone of particles rises and gravity
        // brings it down. At 90 a second and 1.6 seconds each, about 144 are alive at once.
        fountain.transform.rotation = Rotation.Euler(-90f, 0f, 0f);
        var ps = fountain.AddComponent<ParticleSystem>();
        ps.startSpeed = 6f;
        ps.startLifetime = 1.6f;
        ps.startSize = 0.35f;
        ps.endSize = 0.4f;
        ps.gravityModifier = 0.6f;
        ps.coneAngle = 14f;
        ps.emissionRate = 90f;
        ps.startColor = Color.FromHex(0x8FD8FF);
        ps.endColor = new Color(1f, 1f, 1f, 0f);
        ps.simulationSpace = ParticleSystemSimulationSpace.World;

        var burst = new GameObject("Burst");
        burst.transform.position = new Vector3(-6f, 2.5f, -1f);
        var bp = burst.AddComponent<ParticleSystem>();
        bp.shape = ParticleSystemShape.Sphere;
        // No steady stream: all 140 particles come from the burst at the start of each 1.2 second
        // round. They live 1.1 seconds, so one burst is gone before the next.
        bp.emissionRate = 0f;
        bp.duration = 1.2f;
        bp.AddBurst(0f, 140);
        bp.startSpeed = 4f;
        bp.startLifetime = 1.1f;
        bp.startSize = 0.45f;
        bp.endSize = 0.1f;
        bp.gravityModifier = 0.3f;
        bp.startColor = Color.FromHex(0xFFD166);
        bp.endColor = new Color(0.95f, 0.3f, 0.2f, 0f);

        var path = new GameObject("Path line");
        var line = path.AddComponent<LineRenderer>();
        var points = new Vector3[24];
        // A sine wave 2.5 to either side, which keeps the line within the road's half width of 3,
        // from z = -2 to 25.6. It is raised to 0.15 so that it doesn't sink into the surface.
        for (int i = 0; i < points.Length; i++) points[i] = new Vector3(MathF.Sin(i * 0.7f) * 2.5f, 0.15f, -2f + i * 1.2f);
        line.SetPositions(points);
        line.startWidth = 0.25f;
        line.endWidth = 0.1f;
        line.startColor = Color.FromHex(0x00B4D8);
        line.endColor = Color.FromHex(0xF72585);

        var flyer = new GameObject("Flyer");
        var fr = flyer.AddComponent<MeshRenderer>();
        fr.mesh = Mesh.Capsule;
        fr.sharedMaterial = new Material("Flyer", Color.FromHex(0xFFFFFF));
        fr.castShadows = true;
        flyer.transform.localScale = new Vector3(0.4f, 0.4f, 0.4f);
        // The flyer is given no position here; its path comes from the orbit's centre, radius and
        // height.
        var orbit = flyer.AddComponent<Orbit>();
        orbit.center = new Vector3(0f, 0f, 9f);
        orbit.radius = 7f;
        orbit.height = 3.5f;
        var trail = flyer.AddComponent<TrailRenderer>();
        trail.time = 1.2f;
        trail.startWidth = 0.45f;
        // The trail narrows to nothing and its end colour has no alpha, so the tail vanishes
        // smoothly.
        trail.endWidth = 0f;
        trail.startColor = Color.FromHex(0xFF6B6B);
        trail.endColor = new Color(1f, 0.9f, 0.3f, 0f);
    }
}
