/*
 * Builds the scenery pieces of the flying missions from primitive shapes and one torus mesh
 * computed in code. Each builder except StopGlow opens a named group under the given parent, hangs
 * coloured pieces on it and returns the group, so a caller can move or hide the whole look through
 * one object; StopGlow returns its single piece. Positions are local to that group, with y up.
 * Checkpoints and the finish hoop share the lazily built ring and stretch it by scale. Only that
 * mesh is kept, so each call to a builder makes new objects.
 */
namespace RoboShift.Art.Flying;

/// <summary>
/// The looks of the flying missions: checkpoint rings, the guiding arrows, the finish pad, river boats, passengers
/// at their stops, hovering sentries, and the landscape's colours.
/// </summary>
public static class FlyingArt
{
    public static readonly Color Grass = Palette.FromHex(0x86C86E);
    public static readonly Color Meadow = Palette.FromHex(0x9BD27C);
    public static readonly Color HillGreen = Palette.FromHex(0x6FB45A);
    public static readonly Color Rock = Palette.FromHex(0x9C978C);
    public static readonly Color Water = Palette.FromHex(0x3F8FD9);
    public static readonly Color DeepWater = Palette.FromHex(0x2C6FB8);
    public static readonly Color Sand = Palette.FromHex(0xEBD9A0);
    public static readonly Color Asphalt = Palette.FromHex(0x3E4450);
    public static readonly Color Stripe = Palette.FromHex(0xF2F2E6);
    public static readonly Color Stone = Palette.FromHex(0xC9BFA8);
    public static readonly Color Concrete = Palette.FromHex(0x9EA3AB);
    public static readonly Color Steel = Palette.FromHex(0xB8434A);
    public static readonly Color Glass = Palette.FromHex(0x8EC6E8);
    public static readonly Color TreeGreen = Palette.FromHex(0x3E9A4F);
    public static readonly Color Trunk = Palette.FromHex(0x8A5A36);
    public static readonly Color RingColor = Palette.FromHex(0xFFC83D);
    public static readonly Color FinishColor = Palette.FromHex(0x3CC46A);
    public static readonly Color ArrowColor = Palette.FromHex(0xFF8A1F);
    public static readonly Color HullColor = Palette.FromHex(0x4A4F5C);
    public static readonly Color EnemyRed = Palette.FromHex(0xD9443B);
    public static readonly Color Towers = Palette.FromHex(0x7F93B8);
    /// <summary>
    /// Code that picks a facade by index must stay within 0 to 5, and taking the bound from the
    /// array's Length keeps that right when a colour is added. Only the reference is readonly; the
    /// entries themselves can still be overwritten.
    /// </summary>
    public static readonly Color[] Facades =
    {
        Palette.FromHex(0xE9A86B), Palette.FromHex(0x8FB8DE), Palette.FromHex(0xE07A7A),
        Palette.FromHex(0xC9C2B2), Palette.FromHex(0x9CD3A8), Palette.FromHex(0xB59BD9),
    };

    /// <summary>
    /// Runs Torus on the first read of Ring and keeps the result, so its 41 by 9 vertices are
    /// computed once. Size belongs in each object's scale, because the mesh instance is common to
    /// all rings.
    /// </summary>
    private static readonly Lazy<Mesh> RingMesh = new(() => Torus("Checkpoint Ring", 1f, 0.09f, 40, 8));

    /// <summary>A ring of radius 1 standing upright (its hole looks along z), tube 0.09 thick.</summary>
    public static Mesh Ring => RingMesh.Value;

    /// <summary>A checkpoint: a bright ring of the given radius with a softer inner glow.</summary>
    public static GameObject Checkpoint(Transform parent, float radius, Color color)
    {
        var root = Shapes.Group("Ring", parent);
        // The tube is only 0.09 thick, so z gets three times the scale to give the band depth.
        // With radius 10 the band reaches 10.9 outwards but 2.7 to either side along z.
        Shapes.Make("Band", Ring, Vector3.Zero, new Vector3(radius, radius, radius * 3f), color, root.transform);
        // The glow must fit in the band's hole: its outer edge is 0.82 * 1.09 = 0.89 of the
        // radius, just inside the band's inner edge at 0.91.
        Shapes.Make("Glow", Ring, Vector3.Zero, new Vector3(radius * 0.82f, radius * 0.82f, radius), color.WithAlpha(0.45f), root.transform);
        return root;
    }

    /// <summary>The finish: a green pad with a tall beacon and a hoop over it.</summary>
    public static GameObject FinishPad(Transform parent, float radius)
    {
        var root = Shapes.Group("Finish Look", parent);
        // Cylinder scales here hold the full width in x and z but half the height in y. The pad
        // therefore spans 0 to 0.2, and the mark above it, 0.17 to 0.27, pokes through its top and
        // stays visible.
        Shapes.Make("Pad", PrimitiveType.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(radius * 2f, 0.1f, radius * 2f), FinishColor, root.transform);
        Shapes.Make("Mark", PrimitiveType.Cylinder, new Vector3(0f, 0.22f, 0f), new Vector3(radius, 0.05f, radius), Palette.TextLight, root.transform);
        Shapes.Make("Beacon", PrimitiveType.Cylinder, new Vector3(0f, 20f, 0f), new Vector3(0.6f, 20f, 0.6f), FinishColor.WithAlpha(0.55f), root.transform);
        // The hoop's centre stays at height 10 whatever the radius. With radius 6 it spans about
        // 3.5 to 16.5.
        Shapes.Make("Hoop", Ring, new Vector3(0f, 10f, 0f), new Vector3(radius, radius, radius * 3f), FinishColor, root.transform);
        return root;
    }

    /// <summary>A flat arrow pointing along its z axis, read from above and behind: a shaft and a wide head.</summary>
    public static GameObject Arrow(Transform parent, float length)
    {
        var root = Shapes.Group("Arrow Look", parent);
        // The shaft runs from -0.5 to 0.06 of the length, and the head is placed exactly where it
        // ends. For length 10 that is z from -5 to 0.6, so change the offset and the size
        // together.
        Shapes.Make("Shaft", PrimitiveType.Cube, new Vector3(0f, 0f, -length * 0.22f), new Vector3(length * 0.2f, length * 0.07f, length * 0.56f), ArrowColor, root.transform);
        // The quarter turn about x lays the cone down, so its scale is read before the turn: y
        // (0.44) becomes the reach along z, and z (0.07) becomes the thickness, equal to the
        // shaft's.
        Shapes.Make("Head", PrimitiveType.Cone, new Vector3(0f, 0f, length * 0.06f), new Vector3(length * 0.55f, length * 0.44f, length * 0.07f), ArrowColor,
            root.transform, Rotation.Euler(90f, 0f, 0f));
        return root;
    }

    /// <summary>A grey gunboat: hull, cabin, funnel and a red gun, about 9 long.</summary>
    public static GameObject Boat(Transform parent)
    {
        var root = Shapes.Group("Boat Look", parent);
        var t = root.transform;
        Shapes.Make("Hull", PrimitiveType.Cube, new Vector3(0f, 0.6f, 0f), new Vector3(3.2f, 1.2f, 9f), HullColor, t);
        // A square block turned by 45 degrees makes the pointed bow. Its diagonal is 2.2 * 1.41 =
        // 3.1, nearly the hull's width of 3.2, and its front corner reaches z of about 6.2.
        Shapes.Make("Bow", PrimitiveType.Cube, new Vector3(0f, 0.6f, 4.6f), new Vector3(2.2f, 1.2f, 2.2f), HullColor, t, Rotation.Euler(0f, 45f, 0f));
        // The parts stack by height: the hull ends at 1.2, the deck fills 1.2 to 1.3 and the cabin
        // starts at 1.3. Moving one means moving those above it.
        Shapes.Make("Deck", PrimitiveType.Cube, new Vector3(0f, 1.25f, -0.5f), new Vector3(3f, 0.1f, 7f), Stone, t);
        Shapes.Make("Cabin", PrimitiveType.Cube, new Vector3(0f, 2.2f, -1.6f), new Vector3(2.2f, 1.8f, 2.8f), Palette.TextLight, t);
        // Slightly larger than the cabin, by 0.025 on each side, so the glass band shows outside
        // the walls instead of being buried in them.
        Shapes.Make("Windows", PrimitiveType.Cube, new Vector3(0f, 2.5f, -1.6f), new Vector3(2.25f, 0.5f, 2.85f), Glass, t);
        Shapes.Make("Funnel", PrimitiveType.Cylinder, new Vector3(0f, 3.6f, -2.4f), new Vector3(0.8f, 0.8f, 0.8f), EnemyRed, t);
        Shapes.Make("Gun", PrimitiveType.Cube, new Vector3(0f, 1.7f, 2.6f), new Vector3(0.5f, 0.5f, 2.2f), EnemyRed, t);
        return root;
    }

    /// <summary>A waiting passenger: legs, body, head and a waving arm; about 1.8 tall.</summary>
    public static GameObject Passenger(Transform parent, Color shirt)
    {
        var root = Shapes.Group("Passenger", parent);
        var t = root.transform;
        // The group's origin is at the feet: the legs fill 0 to 0.9, so placing the group at
        // ground height makes the passenger stand on it.
        Shapes.Make("Legs", PrimitiveType.Cube, new Vector3(0f, 0.45f, 0f), new Vector3(0.45f, 0.9f, 0.3f), Palette.TextDark, t);
        Shapes.Make("Body", PrimitiveType.Cube, new Vector3(0f, 1.2f, 0f), new Vector3(0.6f, 0.7f, 0.35f), shirt, t);
        Shapes.Make("Head", PrimitiveType.Sphere, new Vector3(0f, 1.75f, 0f), new Vector3(0.42f, 0.42f, 0.42f), Palette.FromHex(0xF1C7A0), t);
        Shapes.Make("Arm", PrimitiveType.Cube, new Vector3(0.42f, 1.65f, 0f), new Vector3(0.16f, 0.7f, 0.16f), shirt, t, Rotation.Euler(0f, 0f, 20f));
        return root;
    }

    /// <summary>The glowing ring on the ground round a passenger stop.</summary>
    public static GameObject StopGlow(Transform parent, float radius) =>
        Shapes.Make("Glow", PrimitiveType.Cylinder, new Vector3(0f, 0.08f, 0f), new Vector3(radius * 2f, 0.05f, radius * 2f), Palette.Germ.WithAlpha(0.6f), parent);

    /// <summary>A downward marker floating over a stop.</summary>
    public static GameObject StopMarker(Transform parent, float height)
    {
        var root = Shapes.Group("Indicator", parent);
        // Lifting the group rather than its pieces keeps the cone and the beam together when the
        // marker is moved. The beam's heights are relative to this point, running from 2 to 42
        // above it.
        root.transform.localPosition = new Vector3(0f, height, 0f);
        // Half a turn about x makes the tip point down at the stop.
        Shapes.Make("Point", PrimitiveType.Cone, Vector3.Zero, new Vector3(1.6f, 1.8f, 1.6f), Palette.Germ, root.transform, Rotation.Euler(180f, 0f, 0f));
        // A tall beam, so a waiting passenger can be seen from across the map.
        Shapes.Make("Beam", PrimitiveType.Cylinder, new Vector3(0f, 22f, 0f), new Vector3(1.2f, 20f, 1.2f), Palette.Germ.WithAlpha(0.4f), root.transform);
        return root;
    }

    /// <summary>A red hovering sentry: a body, a dark band and four rotor arms.</summary>
    public static GameObject Sentry(Transform parent)
    {
        var root = Shapes.Group("Sentry Look", parent);
        var t = root.transform;
        Shapes.Make("Body", PrimitiveType.Sphere, Vector3.Zero, new Vector3(2.2f, 1.4f, 2.2f), EnemyRed, t);
        Shapes.Make("Band", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(2.4f, 0.15f, 2.4f), Palette.TextDark, t);
        Shapes.Make("Eye", PrimitiveType.Sphere, new Vector3(0f, 0f, 1f), new Vector3(0.6f, 0.6f, 0.3f), Palette.Accent, t);
        for (int i = 0; i < 4; i++)
        {
            // The arms sit at 45, 135, 225 and 315 degrees, which leaves the eye on +z free
            // between two of them.
            var arm = Rotation.Euler(0f, 45f + 90f * i, 0f);
            // The same turn is applied to the offset and to the piece, so each arm points away
            // from the body. It runs from 0.8 to 2.2 out, with its inner end hidden in the body.
            Shapes.Make("Arm", PrimitiveType.Cube, Vector3.Transform(new Vector3(0f, 0.3f, 1.5f), arm), new Vector3(0.2f, 0.15f, 1.4f), Palette.TextDark, t, arm);
            // Placed at the arm's outer end, 2.2 out. The disc is round, so it needs no turn of
            // its own.
            Shapes.Make("Rotor", PrimitiveType.Cylinder, Vector3.Transform(new Vector3(0f, 0.45f, 2.2f), arm), new Vector3(1.2f, 0.04f, 1.2f), Palette.TextMuted.WithAlpha(0.7f), t);
        }
        return root;
    }

    /// <summary>A torus about the z axis: ring radius 1, tube radius <paramref name="tube"/>.</summary>
    private static Mesh Torus(string name, float radius, float tube, int segments, int sides)
    {
        var b = new MeshBuilder();
        var normals = new List<Vector3>();
        // Both loops include their end value, so the seam vertices exist twice, once with texture
        // coordinate 0 and once with 1. Sharing them would squeeze the whole texture backwards
        // into the last strip.
        for (int i = 0; i <= segments; i++)
        {
            float u = i / (float)segments * MathF.Tau;
            var centre = new Vector3(MathF.Cos(u) * radius, MathF.Sin(u) * radius, 0f);
            var outward = new Vector3(MathF.Cos(u), MathF.Sin(u), 0f);
            for (int j = 0; j <= sides; j++)
            {
                float v = j / (float)sides * MathF.Tau;
                // The two directions are perpendicular, so this mix has length 1 and serves both
                // as the normal and as the offset from the tube's centre.
                var normal = outward * MathF.Cos(v) + Vector3.UnitZ * MathF.Sin(v);
                b.Vertex(centre + normal * tube, normal, new Vector2(i / (float)segments, j / (float)sides));
                normals.Add(normal);
            }
        }
        // Vertices were added ring by ring, sides + 1 at a time, so normals is in step with them
        // and this row length turns (i, j) into an index.
        int row = sides + 1;
        for (int i = 0; i < segments; i++)
        for (int j = 0; j < sides; j++)
        {
            // With 8 sides a row is 9 long, so i = 1, j = 2 gives a = 11 and c = 20, the same spot
            // on the next ring. The extra seam vertices keep + 1 and + row in range without
            // wrapping.
            int a = i * row + j, c = (i + 1) * row + j;
            // Each cell is split along the diagonal from a to c + 1, and the normal at a tells the
            // builder which way both halves should face.
            b.TriangleFacing(a, c, c + 1, normals[a]);
            b.TriangleFacing(a, c + 1, a + 1, normals[a]);
        }
        return b.ToMesh(name);
    }
}
