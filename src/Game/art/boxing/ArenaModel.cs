/*
 * Builds the whole hall under one "Arena" root: Build passes the root's transform to one helper
 * after another, then marks the finished renderers static. Heights share one reference, with the
 * top of the canvas at y 0 and the hall floor at HallFloorY. The ring, ropes, stools and judges'
 * table are placed from RingHalf, but the mat, stands, lighting and barrels use literal distances,
 * so a larger ring needs those checked by hand. Nothing is random, so each build gives the same
 * hall and crowd.
 */
namespace RoboShift.Art.Boxing;

/// <summary>
/// The boxing hall: a raised ring with corner posts and three ropes a side, the hall floor round it, stands
/// of cheering crowd on every side, a lighting rig over the ring, banners and ringside props. All of it is
/// scenery that never moves; the ring's floor and its rope walls stand in the physics world.
/// </summary>
public static class ArenaModel
{
    /// <summary>Half the width of the ring's canvas, inside the ropes.</summary>
    public const float RingHalf = 12f;
    /// <summary>
    /// Top surface of the hall floor, 1.2 below the canvas. Stands and props add their own heights
    /// to it.
    /// </summary>
    public const float HallFloorY = -1.2f;

    /// <summary>
    /// Also paints the centre spot, which must match the canvas for the white circle to read as a
    /// ring.
    /// </summary>
    public static readonly Color Canvas = Color.FromHex(0x2F6FB0);
    public static readonly Color CanvasLine = Color.FromHex(0xE9F1FA);
    public static readonly Color Apron = Color.FromHex(0x1D2B45);
    public static readonly Color Rope = Color.FromHex(0xF2F2F2);
    public static readonly Color RedCorner = Color.FromHex(0xD8433B);
    public static readonly Color BlueCorner = Color.FromHex(0x2E6BD8);
    public static readonly Color HallFloor = Color.FromHex(0x232634);
    public static readonly Color Stand = Color.FromHex(0x3A3F55);
    public static readonly Color Truss = Color.FromHex(0x555B6E);
    public static readonly Color Lamp = Color.FromHex(0xFFF4C8);

    /// <summary>
    /// Picked by seed modulo the array's length, so colours can be added freely, though a new count
    /// changes what the whole crowd wears.
    /// </summary>
    private static readonly Color[] CrowdShirts =
    {
        Color.FromHex(0xE8504A), Color.FromHex(0xFFB627), Color.FromHex(0x3CC46A), Color.FromHex(0x4FB3F6),
        Color.FromHex(0xB47CFF), Color.FromHex(0xF4F7FB), Color.FromHex(0xFF7A1A), Color.FromHex(0x5CE1E6),
    };
    private static readonly Color[] CrowdSkins = { Color.FromHex(0xF1C27D), Color.FromHex(0xC68642), Color.FromHex(0x8D5524), Color.FromHex(0xFFDBAC) };

    /// <summary>
    /// Returns the root of the finished hall; a null parent is accepted.
    /// </summary>
    public static GameObject Build(Transform? parent = null)
    {
        var hall = Shapes.Group("Arena", parent);
        var t = hall.transform;
        Ring(t);
        Ropes(t);
        Hall(t);
        for (int side = 0; side < 4; side++) Stands(t, side);
        LightingRig(t);
        Props(t);
        // Must follow all the helpers, since it flags only renderers that already exist. Inactive
        // ones are included. A part that has to move should not be under this root when the loop
        // runs.
        foreach (var renderer in hall.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.isStatic = true;
        return hall;
    }

    private static void Ring(Transform t)
    {
        // 26 across: the canvas reaches 1 unit beyond RingHalf on each side, which leaves room for
        // the posts at 12.4.
        float size = RingHalf * 2f + 2f;
        // One unit thick and centred at -0.5, so the surface fighters stand on is exactly y 0. It
        // is made with Solid because this floor belongs to the physics world.
        Shapes.Solid("Canvas", new Vector3(0f, -0.5f, 0f), new Vector3(size, 1f, size), Canvas, t);
        // Spans y -1.2 to -0.5, from the hall floor up to half the canvas's depth, and sticks out
        // 0.6 on every side.
        Shapes.Make("Apron", PrimitiveType.Cube, new Vector3(0f, -0.85f, 0f), new Vector3(size + 1.2f, 0.7f, size + 1.2f), Apron, t);
        // The centre circle and a stripe round the edge of the canvas.
        Shapes.Make("Centre Ring", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(6.4f, 0.01f, 6.4f), CanvasLine, t);
        // A canvas-coloured disc over the white one leaves a rim (6.4 - 6) / 2 = 0.2 wide. Circle,
        // spot and logo are stacked at rising heights so that their top faces never share a plane
        // and flicker.
        Shapes.Make("Centre Spot", PrimitiveType.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(6f, 0.01f, 6f), Canvas, t);
        Shapes.Make("Logo", PrimitiveType.Cube, new Vector3(0f, 0.07f, 0f), new Vector3(3.6f, 0.02f, 0.7f), Palette.Accent, t);
        foreach (var (x, z, w, d) in new[] { (0f, RingHalf, size, 0.3f), (0f, -RingHalf, size, 0.3f), (RingHalf, 0f, 0.3f, size), (-RingHalf, 0f, 0.3f, size) })
            Shapes.Make("Edge Stripe", PrimitiveType.Cube, new Vector3(x, 0.03f, z), new Vector3(w, 0.02f, d), CanvasLine, t);
    }

    /// <summary>
    /// Walks the four corners in order round the ring. Each pass sets up one post and the side
    /// running from it to the next corner: three ropes and a collider.
    /// </summary>
    private static void Ropes(Transform t)
    {
        float c = RingHalf + 0.4f;
        // Neighbours in this array must be neighbours in the ring, because each side is drawn from
        // corner i to corner i + 1.
        var corners = new[] { new Vector3(-c, 0f, -c), new Vector3(c, 0f, -c), new Vector3(c, 0f, c), new Vector3(-c, 0f, c) };
        for (int i = 0; i < 4; i++)
        {
            var colour = i % 2 == 0 ? RedCorner : BlueCorner;
            Shapes.Make("Post", PrimitiveType.Cylinder, corners[i] + new Vector3(0f, 1.6f, 0f), new Vector3(0.45f, 1.6f, 0.45f), colour, t);
            Shapes.Make("Post Cap", PrimitiveType.Sphere, corners[i] + new Vector3(0f, 3.25f, 0f), new Vector3(0.55f), Palette.Accent, t);
            var a = corners[i];
            // The modulo closes the loop: the last side runs from corner 3 back to corner 0.
            var b = corners[(i + 1) % 4];
            var middle = (a + b) * 0.5f;
            // Sides are parallel to an axis, so equal Z at both ends means the side runs along X.
            // The boxes are stretched on that axis rather than rotated.
            bool alongX = MathF.Abs(a.Z - b.Z) < 0.01f;
            float length = Vector3.Distance(a, b);
            for (int level = 0; level < 3; level++)
            {
                var size = alongX ? new Vector3(length, 0.12f, 0.12f) : new Vector3(0.12f, 0.12f, length);
                // Ropes hang at 1.1, 1.95 and 2.8, below the post tops at 3.2. The middle one
                // takes the colour of the side's first post.
                Shapes.Make("Rope", PrimitiveType.Cube, middle + new Vector3(0f, 1.1f + 0.85f * level, 0f), size, level == 1 ? colour : Rope, t);
            }
            // An unseen wall behind the ropes keeps every fighter in the ring.
            var wall = Shapes.Joint("Rope Wall", t, middle + new Vector3(0f, 2f, 0f));
            // The joint's scale gives the collider its size. It reaches from the canvas to y 4,
            // and its inner face is at 12.4 - 0.3 = 12.1, just outside RingHalf.
            wall.transform.localScale = alongX ? new Vector3(length, 4f, 0.6f) : new Vector3(0.6f, 4f, length);
            wall.AddComponent<BoxCollider>();
        }
    }

    private static void Hall(Transform t)
    {
        // Half its thickness is subtracted so that the top face lies at HallFloorY.
        Shapes.Make("Hall Floor", PrimitiveType.Cube, new Vector3(0f, HallFloorY - 0.5f, 0f), new Vector3(110f, 1f, 110f), HallFloor, t);
        Shapes.Make("Ringside Mat", PrimitiveType.Cube, new Vector3(0f, HallFloorY + 0.01f, 0f), new Vector3(36f, 0.02f, 36f), Color.FromHex(0x8A1F2B), t);
    }

    /// <summary>Three tiers of seats on one side (0 south, 1 east, 2 north, 3 west), full of fans.</summary>
    private static void Stands(Transform t, int side)
    {
        // The stand is laid out once, facing the ring from negative Z, and the group's quarter
        // turns place it on the other sides. Everything below is in the group's local space.
        var rotation = Rotation.Euler(0f, 90f * side, 0f);
        var group = Shapes.Group("Stand " + side, t);
        group.transform.localRotation = rotation;
        var g = group.transform;
        const int rows = 4;
        const int perRow = 16;
        for (int row = 0; row < rows; row++)
        {
            // Each row is 2.6 further back, the same as a tier's depth, so the tiers meet edge to
            // edge; each is also 1.4 higher.
            float z = -(20f + row * 2.6f);
            float y = HallFloorY + row * 1.4f;
            Shapes.Make("Tier", PrimitiveType.Cube, new Vector3(0f, y + 0.35f, z), new Vector3(44f, 0.7f + row * 0.02f, 2.6f), Stand, g);
            Shapes.Make("Tier Edge", PrimitiveType.Cube, new Vector3(0f, y + 0.72f, z + 1.25f), new Vector3(44f, 0.06f, 0.1f), Palette.Accent.WithAlpha(1f), g);
            for (int k = 0; k < perRow; k++)
            {
                // Stands in for a random number, so the crowd is varied but repeatable. Side 1,
                // row 2, seat 3 gives 131 + 74 + 51 = 256: not divisible by 9, so the seat is
                // taken; 256 % 5 = 1 shifts the fan by 0.12; 256 % 4 = 0 puts them on their feet.
                int seed = side * 131 + row * 37 + k * 17;
                if (seed % 9 == 0) continue; // the odd empty seat
                float x = -19.5f + k * 2.6f + (seed % 5) * 0.12f;
                var shirt = CrowdShirts[seed % CrowdShirts.Length];
                // Dividing by 3 first loosens the tie between skin and shirt. With eight shirts
                // and four skins, a plain seed % 4 would give each shirt a single skin colour.
                var skin = CrowdSkins[(seed / 3) % CrowdSkins.Length];
                float stand = (seed % 4 == 0) ? 0.35f : 0f; // some fans are on their feet
                Shapes.Make("Fan", PrimitiveType.Cube, new Vector3(x, y + 1.25f + stand, z), new Vector3(0.9f, 1.0f + stand, 0.6f), shirt, g);
                // The factor 1.5 keeps the head on the shoulders: a standing body's centre rises
                // by 0.35 and its top by another half of 0.35, so the head must rise 0.525.
                Shapes.Make("Fan Head", PrimitiveType.Cube, new Vector3(x, y + 2.0f + stand * 1.5f, z), new Vector3(0.5f), skin, g);
                // The same test as for standing, so only fans on their feet raise an arm.
                if (seed % 4 == 0)
                    Shapes.Make("Fan Arm", PrimitiveType.Cube, new Vector3(x + 0.4f, y + 2.3f + stand, z), new Vector3(0.2f, 0.9f, 0.2f), shirt, g,
                        Rotation.Euler(0f, 0f, -20f));
            }
        }
        // A banner along the back of the stand.
        Shapes.Make("Banner", PrimitiveType.Cube, new Vector3(0f, HallFloorY + 7.5f, -31f), new Vector3(30f, 2.2f, 0.2f), side % 2 == 0 ? RedCorner : BlueCorner, g);
        // Set forward of the banner so that it lies on the face turned to the ring.
        Shapes.Make("Banner Stripe", PrimitiveType.Cube, new Vector3(0f, HallFloorY + 7.5f, -30.85f), new Vector3(26f, 0.5f, 0.1f), Palette.Accent, g);
    }

    /// <summary>A square truss over the ring with a row of lamps on each side, all lit.</summary>
    private static void LightingRig(Transform t)
    {
        const float h = 15f, half = 10f;
        for (int side = 0; side < 4; side++)
        {
            var rotation = Rotation.Euler(0f, 90f * side, 0f);
            // Middle of this side's beam, found by turning a point 10 units out by the side's
            // angle. Only the position is rotated; the beams' boxes swap their long axis instead.
            var along = Vector3.Transform(new Vector3(0f, 0f, -half), rotation);
            bool alongX = side % 2 == 0;
            // The extra 0.6 carries each beam past the ones it crosses, which closes the corners
            // of the square.
            Shapes.Make("Truss", PrimitiveType.Cube, new Vector3(along.X, h, along.Z), alongX ? new Vector3(2f * half + 0.6f, 0.5f, 0.5f) : new Vector3(0.5f, 0.5f, 2f * half + 0.6f), Truss, t);
            for (int k = -2; k <= 2; k++)
            {
                var offset = alongX ? new Vector3(k * 4f, 0f, 0f) : new Vector3(0f, 0f, k * 4f);
                // Five lamps at -8, -4, 0, 4 and 8 along the beam. The drop of 0.6 puts the
                // housing's top against the underside of the truss.
                var at = new Vector3(along.X, h - 0.6f, along.Z) + offset;
                Shapes.Make("Lamp Housing", PrimitiveType.Cube, at, new Vector3(0.9f, 0.7f, 0.9f), Color.FromHex(0x222631), t);
                Shapes.Make("Lamp", PrimitiveType.Cube, at - new Vector3(0f, 0.38f, 0f), new Vector3(0.7f, 0.06f, 0.7f), Lamp, t);
            }
        }
        for (int k = 0; k < 4; k++)
        {
            float x = k % 2 == 0 ? -half : half, z = k < 2 ? -half : half;
            // Twelve long and centred 6 above the truss, so each cable starts at the beam's own
            // height and runs upwards from a corner.
            Shapes.Make("Truss Cable", PrimitiveType.Cube, new Vector3(x, h + 6f, z), new Vector3(0.08f, 12f, 0.08f), Truss, t);
        }
        // A big scoreboard cube hanging over the middle.
        Shapes.Make("Scoreboard", PrimitiveType.Cube, new Vector3(0f, h + 3f, 0f), new Vector3(5f, 2.6f, 5f), Color.FromHex(0x15181F), t);
        // The cube's sides are at 2.5 and the screens are 0.04 thick, so a centre at 2.52 rests
        // each one on its face.
        foreach (var face in new[] { new Vector3(0f, 0f, 2.52f), new Vector3(0f, 0f, -2.52f), new Vector3(2.52f, 0f, 0f), new Vector3(-2.52f, 0f, 0f) })
        {
            // The thin axis must point out of the face; comparing with zero exactly works because
            // the offsets are literals.
            var size = face.X == 0f ? new Vector3(4.2f, 1.8f, 0.04f) : new Vector3(0.04f, 1.8f, 4.2f);
            Shapes.Make("Screen", PrimitiveType.Cube, new Vector3(0f, h + 3f, 0f) + face, size, Color.FromHex(0x2AA8E0), t);
        }
    }

    private static void Props(Transform t)
    {
        // 14.2 out, which clears the apron's edge at 13.6 even with the stool's radius of 0.4.
        float c = RingHalf + 2.2f;
        // Corner stools and buckets outside the red and blue corners.
        foreach (var (x, z, colour) in new[] { (-c, -c, RedCorner), (c, c, BlueCorner) })
        {
            Shapes.Make("Stool", PrimitiveType.Cylinder, new Vector3(x, HallFloorY + 0.45f, z), new Vector3(0.8f, 0.45f, 0.8f), colour, t);
            // The sign of x moves the bucket away from the ring on either side.
            Shapes.Make("Bucket", PrimitiveType.Cylinder, new Vector3(x + 1.1f * MathF.Sign(x), HallFloorY + 0.3f, z), new Vector3(0.6f, 0.3f, 0.6f), Color.FromHex(0xB8C2CC), t);
        }
        // The judges' table with the bell.
        Shapes.Make("Table", PrimitiveType.Cube, new Vector3(0f, HallFloorY + 0.8f, -(RingHalf + 3.5f)), new Vector3(7f, 0.15f, 1.4f), Color.FromHex(0x5A3A22), t);
        // Closes the side of the table that faces the ring, flush with the tabletop's edge.
        Shapes.Make("Table Front", PrimitiveType.Cube, new Vector3(0f, HallFloorY + 0.4f, -(RingHalf + 2.85f)), new Vector3(7f, 0.8f, 0.1f), RedCorner, t);
        // Half the bell's height is 0.175, so its underside meets the tabletop at 0.875 above the
        // floor.
        Shapes.Make("Bell", PrimitiveType.Sphere, new Vector3(2f, HallFloorY + 1.05f, -(RingHalf + 3.5f)), new Vector3(0.45f, 0.35f, 0.45f), Palette.Accent, t);
        // Barrels and crates stacked in the corners of the hall.
        foreach (var (x, z) in new[] { (-16f, 16f), (16f, -16f), (-16f, -16.5f), (16.5f, 16f) })
        {
            Shapes.Make("Barrel", PrimitiveType.Cylinder, new Vector3(x, HallFloorY + 0.7f, z), new Vector3(1.1f, 0.7f, 1.1f), Color.FromHex(0x3E7C4F), t);
            Shapes.Make("Crate", PrimitiveType.Cube, new Vector3(x + 1.4f, HallFloorY + 0.6f, z + 0.4f), new Vector3(1.2f, 1.2f, 1.2f), Color.FromHex(0xA6753F), t);
            // Rests on the lower crate's top at 1.2 and is shifted by 0.1 so that the stack looks
            // uneven.
            Shapes.Make("Crate", PrimitiveType.Cube, new Vector3(x + 1.3f, HallFloorY + 1.65f, z + 0.3f), new Vector3(0.9f, 0.9f, 0.9f), Color.FromHex(0xB98650), t);
        }
    }
}
