/*
 * Builds the flying map from primitive shapes under one "Landscape" group, with the land's top at
 * y = 0 and the water and its beds below that. Build names the collision layers, sets the light,
 * runs one private method per feature and ends by marking the mesh renderers static. Positions
 * come from the constants and tables of the class and from the pads, stops and course in
 * FlyingMissions. Trees does not look at built objects: it asks Open, which holds the outlines of
 * the city and the towers as plain numbers, so moving either means changing Open too. In the
 * Vector2 values Y holds the world's z.
 */
using RoboShift.Art;
using RoboShift.Art.Flying;

namespace RoboShift.Scenes.Flying;

/// <summary>
/// The missions' map, about five times the story block across: meadows with two roads, a river with three
/// bridges down the west, the city's edge in the south-west, a district of tall towers to weave between in the
/// north-east, the coast and the open sea in the east, and round hills in the north-west and the south.
/// </summary>
public static class FlyingLandscape
{
    /// <summary>
    /// Half the side of the square map: the land runs from -320 to 320 in z, and in x from -320 to
    /// the coast.
    /// </summary>
    public const float HalfSize = 320f;
    /// <summary>
    /// The river runs straight along z, so this and the half width put its banks at x = -75 and x =
    /// -45.
    /// </summary>
    public const float RiverX = -60f;
    public const float RiverHalfWidth = 15f;
    /// <summary>
    /// MissionObjects also compares moorings with this line to tell boats at sea from boats on the
    /// river.
    /// </summary>
    public const float CoastX = 220f;
    /// <summary>
    /// Height of the water's surface: 0.6 m under the land's top and 1.4 m over the beds.
    /// </summary>
    public const float WaterLevel = -0.6f;
    public const float BedLevel = -2f;
    public const float Ceiling = 110f;

    /// <summary>The bridges' crossings of the river (z); the first carries the east–west road.</summary>
    public static readonly float[] Bridges = { -40f, 120f, 230f };
    /// <summary>
    /// Must stay below Bridges: static fields are initialised in the order they are written, and
    /// above it the array would still be null.
    /// </summary>
    public static readonly float RoadZ = Bridges[0];

    /// <summary>Hills: centre on the ground, radius of the sphere and height of the dome above the ground.</summary>
    public static readonly (Vector2 Centre, float Radius, float Height)[] Hills =
    {
        (new Vector2(-220f, 180f), 70f, 30f), (new Vector2(-150f, 260f), 50f, 22f), (new Vector2(-265f, 40f), 45f, 18f),
        (new Vector2(100f, -230f), 60f, 28f), (new Vector2(30f, -292f), 40f, 16f),
    };

    public static void Build()
    {
        LayerMask.SetLayerName(StoryCity.GroundLayer, "Ground");
        LayerMask.SetLayerName(StoryCity.PlayerLayer, "Player");
        LayerMask.SetLayerName(StoryCity.BuildingLayer, "Building");
        LayerMask.SetLayerName(StoryCity.EnemyLayer, "Enemy");
        LayerMask.SetLayerName(StoryCity.BoundaryLayer, "Boundary");
        Daylight.Set(new Color(0.58f, 0.6f, 0.68f), Palette.Sky, 180f, 420f);

        var world = Shapes.Group("Landscape");
        var t = world.transform;
        Land(t);
        Water(t);
        Roads(t);
        BridgesOverRiver(t);
        City(t);
        Towers(t);
        HillsAround(t);
        Trees(t);
        Pads(t);
        Edge(t);
        // Has to follow the feature methods, since it reaches only the renderers already under the
        // group; inactive ones are included.
        foreach (var renderer in world.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) renderer.isStatic = true;
    }

    /// <summary>
    /// A solid block with both the tag and the layer of ground. HillsAround sets the same pair
    /// itself, because a hill starts from a sphere.
    /// </summary>
    private static GameObject Ground(string name, Vector3 at, Vector3 size, Color color, Transform parent)
    {
        var go = Shapes.Solid(name, at, size, color, parent);
        go.tag = "Ground";
        go.layer = StoryCity.GroundLayer;
        return go;
    }

    /// <summary>Land west and east of the river, down to the coast; fields to the horizon beyond.</summary>
    private static void Land(Transform t)
    {
        float west = RiverX - RiverHalfWidth, east = RiverX + RiverHalfWidth;
        // Each slab's centre is the midpoint of its two edges and its width their difference: from
        // -320 to -75 gives centre -197.5 and width 245. One metre thick and centred at -0.5, it
        // has its top at y = 0.
        Ground("West Land", new Vector3((-HalfSize + west) / 2f, -0.5f, 0f), new Vector3(west + HalfSize, 1f, 2f * HalfSize), FlyingArt.Grass, t);
        Ground("East Land", new Vector3((east + CoastX) / 2f, -0.5f, 0f), new Vector3(CoastX - east, 1f, 2f * HalfSize), FlyingArt.Grass, t);
        // Centred half its thickness under BedLevel, so the bed's top lies exactly at -2.
        Ground("River Bed", new Vector3(RiverX, BedLevel - 0.5f, 0f), new Vector3(2f * RiverHalfWidth, 1f, 2f * HalfSize), FlyingArt.Sand, t);
        Ground("Sea Bed", new Vector3(CoastX + 240f, BedLevel - 0.5f, 0f), new Vector3(480f, 1f, 2f * HalfSize + 400f), FlyingArt.Sand, t);
        Shapes.Make("Beach", PrimitiveType.Cube, new Vector3(CoastX - 12f, 0.01f, 0f), new Vector3(24f, 0.02f, 2f * HalfSize), FlyingArt.Sand, t);
        // The top is at -0.8: under the land, so it shows only past the land's edges, and under
        // the water at -0.6, so it does not cover the river or the sea.
        Shapes.Make("Fields", PrimitiveType.Cube, new Vector3(-200f, -1.3f, 0f), new Vector3(1000f, 1f, 1400f), FlyingArt.Meadow, t);
    }

    /// <summary>Rocky islets off the coast, one with a lighthouse, so the open sea has something to steer by.</summary>
    private static readonly (Vector2 Centre, float Radius)[] Islets =
    {
        (new Vector2(300f, 255f), 14f), (new Vector2(335f, 120f), 11f), (new Vector2(315f, -60f), 16f),
        (new Vector2(365f, 40f), 12f), (new Vector2(292f, -150f), 13f), (new Vector2(385f, 205f), 10f),
    };

    private static void Water(Transform t)
    {
        var islets = Shapes.Group("Islets", t).transform;
        foreach (var (centre, radius) in Islets)
        {
            // With the centre 0.6 radii under y = 0, the top stands 0.4 radii above it: 6.4 m for
            // a radius of 16.
            var islet = Shapes.Make("Islet", PrimitiveType.Sphere, new Vector3(centre.X, -radius * 0.6f, centre.Y), new Vector3(2f * radius, 2f * radius, 2f * radius), FlyingArt.Rock, islets);
            islet.AddComponent<SphereCollider>();
            islet.layer = StoryCity.GroundLayer;
            // Measured in the islet's own scale, where the sphere's top is at 0.5: this cap
            // reaches 0.52 and so just covers the rock.
            Shapes.Make("Moss", PrimitiveType.Sphere, new Vector3(0f, 0.32f, 0f), new Vector3(0.8f, 0.4f, 0.8f), FlyingArt.HillGreen, islet.transform);
        }
        var lighthouse = Shapes.Group("Lighthouse", islets).transform;
        // Tied to the third islet by index, so reordering Islets moves the lighthouse.
        lighthouse.localPosition = new Vector3(Islets[2].Centre.X, 0f, Islets[2].Centre.Y);
        // Six stacked bands of 4 m run from y = 1 to y = 25 and narrow from 4 m to 2.5 m. The
        // lowest starts inside the islet, whose top is at 6.4, so no gap shows at the foot.
        for (int band = 0; band < 6; band++)
            Shapes.Solid("Band", new Vector3(0f, 3f + band * 4f, 0f), new Vector3(4f - band * 0.3f, 4f, 4f - band * 0.3f), band % 2 == 0 ? Palette.TextLight : Palette.Danger, lighthouse);
        Shapes.Make("Lamp", PrimitiveType.Sphere, new Vector3(0f, 27.5f, 0f), new Vector3(2.6f, 2.6f, 2.6f), Palette.Accent, lighthouse);
        // Centred half its thickness under WaterLevel, which puts the drawn surface exactly on
        // that level.
        Shapes.Make("River", PrimitiveType.Cube, new Vector3(RiverX, WaterLevel - 0.05f, 0f), new Vector3(2f * RiverHalfWidth, 0.1f, 2f * HalfSize), FlyingArt.Water, t);
        Shapes.Make("Sea", PrimitiveType.Cube, new Vector3(CoastX + 400f, WaterLevel - 0.05f, 0f), new Vector3(800f, 0.1f, 1400f), FlyingArt.DeepWater, t);
    }

    /// <summary>A north–south road and the east–west road that crosses the river on the first bridge.</summary>
    private static void Roads(Transform t)
    {
        var roads = Shapes.Group("Roads", t).transform;
        Shapes.Make("Road North", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(10f, 0.04f, 2f * HalfSize), FlyingArt.Asphalt, roads);
        // The east and west halves meet at the river's middle, where the first bridge's deck, with
        // its top at 0.1, hides them.
        Shapes.Make("Road East", PrimitiveType.Cube, new Vector3((RiverX + CoastX) / 2f, 0.02f, RoadZ), new Vector3(CoastX - RiverX, 0.04f, 10f), FlyingArt.Asphalt, roads);
        Shapes.Make("Road West", PrimitiveType.Cube, new Vector3((-HalfSize + RiverX) / 2f, 0.02f, RoadZ), new Vector3(RiverX + HalfSize, 0.04f, 10f), FlyingArt.Asphalt, roads);
        // One loop stripes both roads: d is z on the north–south road and x on the east–west one.
        // Stripes sit from 0.04 to 0.06, right on top of the asphalt.
        for (float d = -HalfSize + 6f; d < HalfSize; d += 14f)
        {
            Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(0f, 0.05f, d), new Vector3(0.4f, 0.02f, 5f), FlyingArt.Stripe, roads);
            // Leaves out stripes past the coast and at the bridge; with this spacing those at x =
            // -76, -62 and -48 are dropped.
            if (d < CoastX && MathF.Abs(d - RiverX) > RiverHalfWidth + 3f)
                Shapes.Make("Stripe", PrimitiveType.Cube, new Vector3(d, 0.05f, RoadZ), new Vector3(5f, 0.02f, 0.4f), FlyingArt.Stripe, roads);
        }
    }

    /// <summary>Decks level with the banks, with railings and two red pylons each.</summary>
    private static void BridgesOverRiver(Transform t)
    {
        foreach (float z in Bridges)
        {
            var bridge = Shapes.Group("Bridge", t).transform;
            // The deck is 42 m long for a 30 m river, so it rests on 6 m of land at each end.
            float span = 2f * RiverHalfWidth + 12f;
            Ground("Deck", new Vector3(RiverX, -0.15f, z), new Vector3(span, 0.5f, 10f), FlyingArt.Asphalt, bridge);
            Shapes.Make("Under", PrimitiveType.Cube, new Vector3(RiverX, -0.9f, z), new Vector3(span, 1f, 9f), FlyingArt.Stone, bridge);
            for (int side = -1; side <= 1; side += 2)
            {
                Shapes.Solid("Railing", new Vector3(RiverX, 0.6f, z + side * 5f), new Vector3(span, 1f, 0.4f), FlyingArt.Stone, bridge);
                for (int end = -1; end <= 1; end += 2)
                    Shapes.Solid("Pylon", new Vector3(RiverX + end * (RiverHalfWidth + 5f), 9f, z + side * 5f), new Vector3(1.4f, 18f, 1.4f), FlyingArt.Steel, bridge);
            }
            // The cables join the pylon tops 20 m either side of the river's middle. Between the
            // railings' top at 1.1 m and the cables' underside at 17.3 m lies the opening the
            // course uses, crossing the first bridge about 10 m up.
            Shapes.Make("Cable", PrimitiveType.Cube, new Vector3(RiverX, 17.5f, z - 5f), new Vector3(2f * RiverHalfWidth + 10f, 0.4f, 0.4f), FlyingArt.Steel, bridge);
            Shapes.Make("Cable", PrimitiveType.Cube, new Vector3(RiverX, 17.5f, z + 5f), new Vector3(2f * RiverHalfWidth + 10f, 0.4f, 0.4f), FlyingArt.Steel, bridge);
        }
    }

    /// <summary>The city's edge: blocks on a 30 m grid with streets between, taller towards the corner.</summary>
    private static void City(Transform t)
    {
        var city = Shapes.Group("City Edge", t).transform;
        int n = 0;
        for (int i = 0; i < 6; i++)
        for (int j = 0; j < 6; j++)
        {
            // The street centres fall half way between blocks, at -140, -170, -200 and so on in
            // both axes. The course's city points use these very lines, so shifting the grid would
            // put walls in their way.
            var at = new Vector2(-125f - 30f * i, -125f - 30f * j);
            // Grows by 3.5 m per step from the near corner, plus 0 to 12 m that varies with n:
            // block 0 is 12 m high, block 2 is 12 + 7 + 12 = 31 m.
            float height = 12f + (i + j) * 3.5f + (n * 7 % 5) * 3f;
            float width = 12f + n % 2;
            var building = Shapes.Solid("Block " + n, new Vector3(at.X, height / 2f, at.Y), new Vector3(width, height, width), FlyingArt.Facades[n % FlyingArt.Facades.Length], city);
            building.layer = StoryCity.BuildingLayer;
            // In the block's own scale 0.5 is its top, so the slab follows any height and
            // overhangs the walls by 1% on each side.
            Shapes.Make("Roof", PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.03f, 1.02f), Palette.MenuBackgroundDeep, building.transform);
            n++;
        }
    }

    /// <summary>Sixteen slim towers in staggered columns 40 m apart: the gaps are where the rings hang.</summary>
    private static void Towers(Transform t)
    {
        var towers = Shapes.Group("Towers", t).transform;
        for (int i = 0; i < 4; i++)
        for (int j = 0; j < 4; j++)
        {
            // Odd columns are shifted 20 m, half the spacing, so each of their towers stands level
            // with a gap in the next column.
            var at = new Vector2(40f + 40f * i, 90f + 40f * j + (i % 2) * 20f);
            // The heights come out by column: 50, 80, 60 and 90 m.
            float height = 50f + ((i * 3 + j * 5) % 5) * 10f;
            var tower = Shapes.Solid("Tower", new Vector3(at.X, height / 2f, at.Y), new Vector3(12f, height, 12f), FlyingArt.Towers, towers);
            tower.layer = StoryCity.BuildingLayer;
            // Bands 2 m high every 8 m, converted from metres to the tower's own scale: y = 6 on a
            // 50 m tower becomes -0.38. The loop stops 2 m short of the roof so that no band
            // sticks out above it.
            for (float y = 6f; y < height - 2f; y += 8f)
                Shapes.Make("Windows", PrimitiveType.Cube, new Vector3(0f, y / height - 0.5f, 0f), new Vector3(1.01f, 2f / height, 1.01f), FlyingArt.Glass, tower.transform);
            Shapes.Make("Spire", PrimitiveType.Cone, new Vector3(0f, 0.5f + 4f / height, 0f), new Vector3(0.5f, 8f / height, 0.5f), FlyingArt.Steel, tower.transform);
        }
    }

    /// <summary>Domes: spheres sunk into the ground, solid to fly over.</summary>
    private static void HillsAround(Transform t)
    {
        var hills = Shapes.Group("Hills", t).transform;
        foreach (var (centre, radius, height) in Hills)
        {
            // Centring the sphere at height - radius brings its top to exactly height: a radius of
            // 70 and a height of 30 put the centre at -40.
            var hill = Shapes.Make("Hill", PrimitiveType.Sphere, new Vector3(centre.X, height - radius, centre.Y), new Vector3(2f * radius, 2f * radius, 2f * radius), FlyingArt.HillGreen, hills);
            hill.AddComponent<SphereCollider>();
            hill.layer = StoryCity.GroundLayer;
            hill.tag = "Ground";
            Shapes.Make("Rocks", PrimitiveType.Sphere, new Vector3(0.1f, 0.47f, 0.05f), new Vector3(0.12f, 0.1f, 0.12f), FlyingArt.Rock, hill.transform);
        }
    }

    /// <summary>Trees scattered over the open ground, kept off the roads, water, buildings, hills, pads and the course.</summary>
    private static void Trees(Transform t)
    {
        var trees = Shapes.Group("Trees", t).transform;
        // The fixed seed repeats the same wood on each run. A refused spot uses two random numbers
        // and a planted one three, so changing a rule in Open can move the trees that come after.
        var rng = new System.Random(17);
        int placed = 0;
        // Stops at 90 trees or 600 tries, whichever comes first, so tighter rules in Open give
        // fewer trees instead of an endless loop.
        for (int tries = 0; tries < 600 && placed < 90; tries++)
        {
            var at = new Vector2((float)(rng.NextDouble() * 2 - 1) * (HalfSize - 10f), (float)(rng.NextDouble() * 2 - 1) * (HalfSize - 10f));
            if (!Open(at)) continue;
            float size = 0.8f + (float)rng.NextDouble() * 0.7f;
            var tree = Shapes.Group("Tree", trees);
            tree.transform.localPosition = new Vector3(at.X, 0f, at.Y);
            Shapes.Make("Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1.2f * size, 0f), new Vector3(0.7f * size, 1.2f * size, 0.7f * size), FlyingArt.Trunk, tree.transform);
            Shapes.Make("Crown", PrimitiveType.Cone, new Vector3(0f, 4.2f * size, 0f), new Vector3(4f * size, 5f * size, 4f * size), FlyingArt.TreeGreen, tree.transform);
            placed++;
        }
    }

    /// <summary>
    /// True if a tree may stand here. The margins leave room for the crown, which is up to 3 m in
    /// radius.
    /// </summary>
    private static bool Open(Vector2 at)
    {
        if (MathF.Abs(at.X) < 9f || MathF.Abs(at.Y - RoadZ) < 9f) return false;
        // The river's margin reaches as far as the bridge decks do, 21 m from the middle; the
        // coast's limit of 194 lies 2 m before the beach.
        if (MathF.Abs(at.X - RiverX) < RiverHalfWidth + 6f || at.X > CoastX - 26f) return false;
        if (at.X < -105f && at.Y < -105f) return false;
        // The tower district, which spans 34 to 166 in x and 84 to 236 in z, with 9 m to spare on
        // each side.
        if (at.X > 25f && at.X < 175f && at.Y > 75f && at.Y < 245f) return false;
        // A dome meets the ground in a circle smaller than its sphere. For radius 70 and height 30
        // that is the root of 4900 - 1600, about 57 m, plus 4 m of margin.
        foreach (var (centre, radius, height) in Hills)
            if (Vector2.Distance(at, centre) < MathF.Sqrt(radius * radius - (radius - height) * (radius - height)) + 4f) return false;
        foreach (var pad in FlyingMissions.Pads)
            if (Vector2.Distance(at, new Vector2(pad.X, pad.Z)) < 22f) return false;
        foreach (var stop in FlyingMissions.Stops)
            if (Vector2.Distance(at, new Vector2(stop.X, stop.Z)) < 10f) return false;
        var course = FlyingMissions.Course;
        // Checked in plan only, whatever the height of the flight; the modulo adds the closing
        // stretch from the last point back to the first.
        for (int i = 0; i < course.Length; i++)
            if (DistanceToSegment(at, Flat(course[i]), Flat(course[(i + 1) % course.Length])) < 14f) return false;
        return true;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Places p along the segment as 0 to 1, clamped so that points beyond an end measure to
        // that end: from (0, 0) to (10, 0), the point (14, 3) is 5 away. A segment of no length
        // takes its start, which avoids dividing by zero.
        float t = ab.LengthSquared() < 1e-6f ? 0f : Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>The launch pads: concrete circles with an H.</summary>
    private static void Pads(Transform t)
    {
        var pads = Shapes.Group("Pads", t).transform;
        foreach (var at in FlyingMissions.Pads)
        {
            // The disc is 0.08 m high and the letter's bars start at that height, so they show on
            // top of it.
            Shapes.Make("Pad", PrimitiveType.Cylinder, at + new Vector3(0f, 0.04f, 0f), new Vector3(16f, 0.04f, 16f), FlyingArt.Concrete, pads);
            Shapes.Make("H Left", PrimitiveType.Cube, at + new Vector3(-2.5f, 0.09f, 0f), new Vector3(1f, 0.02f, 7f), FlyingArt.Stripe, pads);
            Shapes.Make("H Right", PrimitiveType.Cube, at + new Vector3(2.5f, 0.09f, 0f), new Vector3(1f, 0.02f, 7f), FlyingArt.Stripe, pads);
            Shapes.Make("H Bar", PrimitiveType.Cube, at + new Vector3(0f, 0.09f, 0f), new Vector3(5f, 0.02f, 1f), FlyingArt.Stripe, pads);
        }
    }

    /// <summary>Unseen walls round the map and a ceiling: beyond them is scenery.</summary>
    private static void Edge(Transform t)
    {
        var edge = Shapes.Group("Edge", t).transform;
        const float thick = 4f;
        float height = Ceiling * 2f;
        // The walls stand 60 m beyond the land's half size, which leaves the course, the moorings
        // and the lighthouse's islet inside.
        float far = HalfSize + 60f;
        for (int i = 0; i < 4; i++)
        {
            // Walls 0 and 1 run along x at z = 380 and -380, walls 2 and 3 along z at x = 380 and
            // -380.
            bool alongX = i < 2;
            float side = i % 2 == 0 ? 1f : -1f;
            var wall = Shapes.Group("Wall " + i, edge);
            wall.transform.localPosition = alongX ? new Vector3(0f, height / 2f - 5f, side * far) : new Vector3(side * far, height / 2f - 5f, 0f);
            wall.layer = StoryCity.BoundaryLayer;
            // Each wall is as long as the whole square, so neighbours overlap at the corners and
            // leave no gap. From y = -5 they rise to 215, well over Ceiling.
            wall.AddComponent<BoxCollider>().size = alongX ? new Vector3(2f * far, height, thick) : new Vector3(thick, height, 2f * far);
        }
    }
}
