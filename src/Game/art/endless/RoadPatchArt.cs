/*
 * Builds the mesh of one road patch from boxes and quads. Build lays down the markings and
 * asphalt, hands the same MeshBuilder to the scenery method for the kind, adds lamps except on the
 * bridge, and ends with the wide ground. The scenery methods only append to that builder and share
 * no other state. They mirror their work over both roadsides with side = -1 and 1, measuring
 * outwards from the road edge. Variation comes from Hash, not from a random generator, so equal
 * arguments give an equal patch.
 */
namespace RoboShift.Art.Endless;

/// <summary>
/// The look of one road patch, drawn as a single mesh (so a patch costs one renderer wherever it is moved): the
/// asphalt with its lane markings and kerbs, wide ground to the horizon, and the scenery of its kind.
/// Kind 0 city, 1 autumn, 2 desert, 3 snow, 4 bridge over water. Local z runs from 0 to the patch length.
/// </summary>
public static class RoadPatchArt
{
    /// <summary>
    /// Must match the kinds handled in Build. A new kind needs a ground colour, a scenery case and
    /// an entry in both RoadPalette fog arrays.
    /// </summary>
    public const int Kinds = 5;

    /// <summary>The ground reaches this far to each side, past where the fog hides everything.</summary>
    public const float GroundHalfWidth = 350f;

    /// <summary>
    /// Night changes only the city windows and the lamp heads, so a bridge comes out the same by
    /// day and night. Edge lines and scenery follow roadHalfWidth while the lane dashes follow
    /// laneWidth and lanes, so the caller has to pass values that agree.
    /// </summary>
    public static Mesh Build(int kind, float length, float roadHalfWidth, float laneWidth, int lanes, bool night)
    {
        var m = new MeshBuilder();
        var ground = kind switch { 0 => RoadPalette.CityGround, 1 => RoadPalette.AutumnGround, 2 => RoadPalette.Sand, 3 => RoadPalette.Snow, _ => RoadPalette.Water };
        float mid = length * 0.5f;
        // Near things first and the wide ground last, so the depth test spares the software rasteriser the pixels
        // the ground would paint under the road and the scenery.
        Markings(m, length, roadHalfWidth, laneWidth, lanes);
        m.Quad(new Vector3(0f, 0f, mid), Vector3.UnitY, new Vector3(0f, 0f, length * 0.5f), roadHalfWidth, RoadPalette.Asphalt);
        switch (kind)
        {
            case 0: City(m, length, roadHalfWidth, night); break;
            case 1: Autumn(m, length, roadHalfWidth); break;
            case 2: Desert(m, length, roadHalfWidth); break;
            case 3: SnowField(m, length, roadHalfWidth); break;
            default: Bridge(m, length, roadHalfWidth); break;
        }
        if (kind != 4) Lamps(m, length, roadHalfWidth, night);
        // Lies 0.1 below the asphalt, so the two flat surfaces never compete for the same depth.
        m.Quad(new Vector3(0f, -0.1f, mid), Vector3.UnitY, new Vector3(0f, 0f, length * 0.5f), GroundHalfWidth, ground);
        return m.ToMesh("Road Patch " + kind);
    }

    private static void Markings(MeshBuilder m, float length, float half, float laneWidth, int lanes)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * (half - 0.4f), 0.01f, length * 0.5f), new Vector3(0.25f, 0.04f, length), RoadPalette.EdgeLine);
            m.Box(new Vector3(side * (half + 0.4f), 0.12f, length * 0.5f), new Vector3(0.8f, 0.3f, length), RoadPalette.Kerb);
        }
        // Lines go only between lanes, so one lane gets none. Three lanes of 3.5 give left = -5.25
        // and lines at -1.75 and 1.75. Dashes are 5 long in steps of 12 starting at 2; with a
        // length that is a multiple of 12 the rhythm carries on into a patch laid behind this one.
        float left = -laneWidth * lanes * 0.5f;
        for (int i = 1; i < lanes; i++)
            for (float z = 2f; z < length; z += 12f)
                m.Box(new Vector3(left + i * laneWidth, 0.01f, z + 2.5f), new Vector3(0.2f, 0.04f, 5f), RoadPalette.Marking);
    }

    private static void City(MeshBuilder m, float length, float half, bool night)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * (half + 5f), 0.1f, length * 0.5f), new Vector3(8f, 0.2f, length), RoadPalette.Pavement);
            float z = 4f;
            int n = 0;
            // A building starts only while more than 6 of the patch is left. As it is 10 to 20
            // wide, the last one may reach past the patch end.
            while (z < length - 6f)
            {
                // The offsets 7 and 3 give depth and height their own hash values, so a wide
                // building is not automatically deep and tall.
                float w = 10f + Hash(n, side) * 10f, d = 12f + Hash(n + 7, side) * 8f, h = 12f + Hash(n + 3, side) * 34f;
                // The right side starts two colours further on, so buildings with the same number
                // do not face each other in the same colour.
                var wall = RoadPalette.CityWalls[(n + (side > 0 ? 2 : 0)) % RoadPalette.CityWalls.Length];
                float x = side * (half + 10f + d * 0.5f);
                m.Box(new Vector3(x, h * 0.5f, z + w * 0.5f), new Vector3(d, h, w), wall);
                m.Box(new Vector3(x, h + 0.4f, z + w * 0.5f), new Vector3(d + 0.6f, 0.8f, w + 0.6f), RoadPalette.Concrete);
                // Window bands on the side facing the road.
                float face = side * (half + 10f) - side * 0.05f;
                // One band per floor, from 3 up in steps of 4, stopping 2 below the roof: a height
                // of 12 gets bands at 3 and 7. At night the hash of building number and floor
                // lights roughly two in three.
                for (float y = 3f; y < h - 2f; y += 4f)
                    m.Box(new Vector3(face, y, z + w * 0.5f), new Vector3(0.2f, 1.4f, w - 2f), night && Hash(n, (int)y) > 0.35f ? RoadPalette.LitWindow : RoadPalette.Window);
                z += w + 2f + Hash(n + 11, side) * 4f;
                n++;
            }
        }
    }

    private static void Autumn(MeshBuilder m, float length, float half)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            for (float z = 3f; z < length; z += 6f)
                m.Box(new Vector3(side * (half + 3f), 0.6f, z), new Vector3(0.2f, 1.2f, 0.2f), RoadPalette.Fence);
            m.Box(new Vector3(side * (half + 3f), 1f, length * 0.5f), new Vector3(0.12f, 0.15f, length), RoadPalette.Fence);
            int n = 0;
            // The step uses n before n++ runs, so the gap of 9 to 15 belongs to the tree just
            // planted.
            for (float z = 5f; z < length; z += 9f + Hash(n, side) * 6f, n++)
            {
                float x = side * (half + 7f + Hash(n + 5, side) * 30f);
                float h = 4f + Hash(n + 2, side) * 4f;
                Tree(m, new Vector3(x, 0f, z), h, RoadPalette.AutumnLeaves[n % RoadPalette.AutumnLeaves.Length]);
                // About half the trees get a taller companion, 12 further from the road and in the
                // next leaf colour.
                if (Hash(n + 9, side) > 0.5f) Tree(m, new Vector3(x + side * 12f, 0f, z + 3f), h * 1.2f, RoadPalette.AutumnLeaves[(n + 1) % RoadPalette.AutumnLeaves.Length]);
            }
        }
    }

    /// <summary>
    /// The parts overlap so no gap shows, and the tree ends at 1.2 times the given height. For
    /// height 5 the trunk spans 0 to 3, the crown 2.5 to 5 and the cap 4.5 to 6.
    /// </summary>
    private static void Tree(MeshBuilder m, Vector3 at, float height, Color leaves)
    {
        m.Box(at + new Vector3(0f, height * 0.3f, 0f), new Vector3(0.6f, height * 0.6f, 0.6f), RoadPalette.Trunk);
        m.Box(at + new Vector3(0f, height * 0.75f, 0f), new Vector3(height * 0.7f, height * 0.5f, height * 0.7f), leaves);
        m.Box(at + new Vector3(0f, height * 1.05f, 0f), new Vector3(height * 0.45f, height * 0.3f, height * 0.45f), leaves);
    }

    private static void Desert(MeshBuilder m, float length, float half)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            int n = 0;
            for (float z = 6f; z < length; z += 14f + Hash(n, side) * 10f, n++)
            {
                float x = side * (half + 6f + Hash(n + 4, side) * 40f);
                float h = 3f + Hash(n + 1, side) * 3f;
                m.Box(new Vector3(x, h * 0.5f, z), new Vector3(0.9f, h, 0.9f), RoadPalette.Cactus);
                // The arm is offset by a plain +0.9, not by side, so cacti on both roadsides raise
                // it towards +x.
                m.Box(new Vector3(x + 0.9f, h * 0.6f, z), new Vector3(0.9f, 0.5f, 0.5f), RoadPalette.Cactus);
                m.Box(new Vector3(x + 1.2f, h * 0.75f, z), new Vector3(0.5f, 1.2f, 0.5f), RoadPalette.Cactus);
                m.Box(new Vector3(x + side * 9f, 0.6f, z + 5f), new Vector3(3f + Hash(n + 6, side) * 3f, 1.2f + Hash(n, 3) * 2f, 3f), RoadPalette.Rock);
            }
            // Long low dunes and a far mesa.
            m.Box(new Vector3(side * (half + 60f), 1.5f, length * 0.5f), new Vector3(40f, 3f, length * 0.9f), RoadPalette.Dune);
            // Covers only 0.15 to 0.65 of the length, so consecutive patches show separate mesas
            // instead of one endless wall.
            m.Box(new Vector3(side * (half + 140f), 14f, length * 0.4f), new Vector3(50f, 28f, length * 0.5f), RoadPalette.Rock);
        }
    }

    private static void SnowField(MeshBuilder m, float length, float half)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * (half + 2f), 0.5f, length * 0.5f), new Vector3(2.5f, 1f, length), RoadPalette.SnowShade);
            int n = 0;
            for (float z = 4f; z < length; z += 7f + Hash(n, side) * 6f, n++)
            {
                float x = side * (half + 7f + Hash(n + 8, side) * 36f);
                float h = 5f + Hash(n + 3, side) * 6f;
                m.Box(new Vector3(x, h * 0.1f, z), new Vector3(0.6f, h * 0.2f, 0.6f), RoadPalette.Trunk);
                for (int tier = 0; tier < 3; tier++)
                {
                    // Tiers narrow as they rise. For h = 10 they are 5.5, 4 and 2.5 wide and span
                    // 1.9 to 4.1, 4.4 to 6.6 and 6.9 to 9.1; the snow slabs close the gaps between
                    // them.
                    float s = h * (0.55f - tier * 0.15f);
                    m.Box(new Vector3(x, h * (0.3f + tier * 0.25f), z), new Vector3(s, h * 0.22f, s), RoadPalette.Pine);
                    m.Box(new Vector3(x, h * (0.42f + tier * 0.25f), z), new Vector3(s * 0.8f, h * 0.05f, s * 0.8f), RoadPalette.Snow);
                }
            }
        }
    }

    private static void Bridge(MeshBuilder m, float length, float half)
    {
        // Deck edges, railings, and two towers with their cables.
        for (int side = -1; side <= 1; side += 2)
        {
            m.Box(new Vector3(side * (half + 1.5f), -0.5f, length * 0.5f), new Vector3(3f, 1.4f, length), RoadPalette.Concrete);
            m.Box(new Vector3(side * (half + 1.2f), 1f, length * 0.5f), new Vector3(0.2f, 0.2f, length), RoadPalette.Steel);
            for (float z = 2f; z < length; z += 4f)
                m.Box(new Vector3(side * (half + 1.2f), 0.5f, z), new Vector3(0.15f, 1f, 0.15f), RoadPalette.Steel);
            // Quarter points keep the towers half a length apart, also across the joint between
            // two patches.
            foreach (float tz in new[] { length * 0.25f, length * 0.75f })
            {
                m.Box(new Vector3(side * (half + 2.5f), 16f, tz), new Vector3(1.6f, 34f, 1.6f), RoadPalette.Steel);
                for (int c = 1; c <= 6; c++)
                {
                    // Cables are level bars that step down and out from the tower on both sides:
                    // the first hangs at 27.5 and reaches 6, the sixth hangs at 5 and reaches 36.
                    float off = c * 6f;
                    m.Box(new Vector3(side * (half + 2.5f), 32f - c * 4.5f, tz + off * 0.5f), new Vector3(0.12f, 0.12f, off), RoadPalette.Steel);
                    m.Box(new Vector3(side * (half + 2.5f), 32f - c * 4.5f, tz - off * 0.5f), new Vector3(0.12f, 0.12f, off), RoadPalette.Steel);
                }
            }
            m.Box(new Vector3(side * (half + 2.5f), -8f, length * 0.25f), new Vector3(4f, 16f, 4f), RoadPalette.Concrete);
            m.Box(new Vector3(side * (half + 2.5f), -8f, length * 0.75f), new Vector3(4f, 16f, 4f), RoadPalette.Concrete);
        }
        // The cross beams span the whole road, so they are added once, outside the loop over the
        // sides.
        m.Box(new Vector3(0f, 33f, length * 0.25f), new Vector3(half * 2f + 6f, 1.2f, 1.6f), RoadPalette.Steel);
        m.Box(new Vector3(0f, 33f, length * 0.75f), new Vector3(half * 2f + 6f, 1.2f, 1.6f), RoadPalette.Steel);
    }

    private static void Lamps(MeshBuilder m, float length, float half, bool night)
    {
        for (int side = -1; side <= 1; side += 2)
            for (float z = 20f; z < length; z += 40f)
            {
                // The post stands outside the kerb and the arm reaches back over the road:
                // subtracting side * 2.2 puts the lamp head 0.7 inside the road edge.
                float x = side * (half + 1.5f);
                m.Box(new Vector3(x, 3.5f, z), new Vector3(0.25f, 7f, 0.25f), RoadPalette.LampPost);
                m.Box(new Vector3(x - side * 1.2f, 7f, z), new Vector3(2.4f, 0.2f, 0.3f), RoadPalette.LampPost);
                m.Box(new Vector3(x - side * 2.2f, 6.8f, z), new Vector3(0.8f, 0.25f, 0.5f), night ? RoadPalette.LampGlow : RoadPalette.Kerb);
            }
    }

    /// <summary>A steady 0..1 number for a pair of integers, so every patch of a kind looks the same.</summary>
    private static float Hash(int a, int b)
    {
        // The products overflow int for all but small inputs, and b is often -1; this relies on
        // C#'s default unchecked arithmetic, which wraps instead of throwing.
        uint h = (uint)(a * 374761393 + b * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        // Gives steps of 0.001 from 0 to 0.999, never 1, so a range such as 10 + Hash * 10 stays
        // below 20.
        return (h ^ (h >> 16)) % 1000 / 1000f;
    }
}
