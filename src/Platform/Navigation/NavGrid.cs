/*
 * Turns boxes in the world into a grid of cells and answers which cells can be stood on, which
 * neighbours can be stepped to, and which walkable point lies nearest a position. Bake builds it
 * in a fixed order: surfaces set heights and areas, obstacles then clear areas, and regions and
 * links are derived last from the result. The per-cell arrays share one index, z * Width + x.
 * Nearest searches outwards in square rings, while CanStepFast answers from the baked links when
 * the area mask allows and otherwise falls back to CanStep.
 */
namespace RoboShift.Platform.Navigation;

/// <summary>
/// The baked navigation grid of a scene: one walkable height and area per cell (the highest surface wins),
/// cells blocked by obstacles grown by the agent radius, and connected regions for quick reachability.
/// </summary>
internal sealed partial class NavGrid
{
    /// <summary>
    /// Stored areas are clamped to 0..31, so this value cannot collide with a real one.
    /// </summary>
    public const byte NoArea = 255;
    /// <summary>
    /// Caps the longer side, and so the grid at 2048 * 2048 = 4,194,304 cells.
    /// </summary>
    private const int MaxCellsPerSide = 2048;

    /// <summary>
    /// The origin is the low corner of cell 0, not its centre, hence the half cell added in
    /// CellCenterX and CellCenterZ.
    /// </summary>
    public float OriginX, OriginZ, CellSize = 1f;
    public int Width, Depth;
    public float MaxStep = 0.5f, AgentHeight = 2f, AgentRadius = 0.4f;
    /// <summary>
    /// Negative infinity where no surface covers the cell. A blocked cell keeps its height and
    /// loses only its area, so test Areas before trusting a height.
    /// </summary>
    public float[] Heights = Array.Empty<float>();
    public byte[] Areas = Array.Empty<byte>();
    /// <summary>Connected region of every walkable cell over all areas, -1 for none.</summary>
    public int[] Regions = Array.Empty<int>();
    /// <summary>Bit set of the areas present in the grid.</summary>
    public int AreasPresent;
    /// <summary>Per cell, bit k set when an agent can step to neighbour k of <see cref="DX"/>/<see cref="DZ"/> (all areas).</summary>
    public byte[] Links = Array.Empty<byte>();

    /// <summary>
    /// The order is shared with the bits of Links and the index differences in CanStepFast, so
    /// change all of them together. The four straight neighbours come first, then the four
    /// diagonals.
    /// </summary>
    public static readonly int[] DX = { 1, -1, 0, 0, 1, -1, 1, -1 };
    public static readonly int[] DZ = { 0, 0, 1, -1, 1, 1, -1, -1 };
    /// <summary>
    /// Counted by LabelRegions, so IsEmpty stays true until that has run, and also when obstacles
    /// block every cell.
    /// </summary>
    public int WalkableCells;

    public int CellCount => Width * Depth;
    public bool IsEmpty => WalkableCells == 0;

    /// <summary>
    /// Without surfaces the result has zero width and depth, and queries must check IsEmpty first.
    /// </summary>
    public static NavGrid Bake(List<BoxShape> surfaces, List<BoxShape> obstacles, float cellSize, float agentRadius, float agentHeight, float maxStep)
    {
        var grid = new NavGrid { MaxStep = maxStep, AgentHeight = agentHeight, AgentRadius = agentRadius };
        if (surfaces.Count == 0) return grid;

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var s in surfaces)
        {
            var (a, b) = s.WorldBounds(0f);
            min = Vector3.Min(min, a);
            max = Vector3.Max(max, b);
        }
        float extent = MathF.Max(max.X - min.X, max.Z - min.Z);
        // NaN needs its own test because every ordered comparison with it is false.
        if (cellSize <= 0f || float.IsNaN(cellSize)) cellSize = 0.5f;
        // Enlarges the cells instead of cutting the area off: an extent of 4096 at 0.5 would need
        // 8192 cells, so cells become 4096 / 2048 = 2.
        if (extent / cellSize > MaxCellsPerSide)
        {
            float wanted = cellSize;
            cellSize = extent / MaxCellsPerSide;
            Debug.LogWarning($"Navigation area is too large for cells of {wanted}: baked with cells of {cellSize:0.###}");
        }
        grid.CellSize = cellSize;
        grid.OriginX = min.X;
        grid.OriginZ = min.Z;
        // The small subtraction stops rounding noise from adding a column: 20.00001 gives 20, not
        // 21. A zero extent still gets one cell.
        grid.Width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cellSize - 1e-4f));
        grid.Depth = Math.Max(1, (int)MathF.Ceiling((max.Z - min.Z) / cellSize - 1e-4f));
        int n = grid.CellCount;
        grid.Heights = new float[n];
        grid.Areas = new byte[n];
        Array.Fill(grid.Heights, float.NegativeInfinity);
        Array.Fill(grid.Areas, NoArea);

        // Block reads the ground heights, so all surfaces must be in place first. Regions and
        // links read the final areas, so they follow the obstacles.
        foreach (var s in surfaces) grid.Rasterise(s);
        foreach (var o in obstacles) grid.Block(o);
        grid.LabelRegions();
        grid.Link();
        return grid;
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison covers both ends.
    /// </summary>
    public bool InBounds(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public float CellCenterX(int x) => OriginX + (x + 0.5f) * CellSize;
    public float CellCenterZ(int z) => OriginZ + (z + 0.5f) * CellSize;

    /// <summary>
    /// Floor, not a plain cast, which would round -0.3 up into cell 0 instead of -1. The result may
    /// lie outside the grid.
    /// </summary>
    public int CellX(float wx) => (int)MathF.Floor((wx - OriginX) / CellSize);
    public int CellZ(float wz) => (int)MathF.Floor((wz - OriginZ) / CellSize);

    /// <summary>
    /// NoArea must be ruled out first: a shift by 255 wraps to 31, so a blocked cell would pass as
    /// area 31.
    /// </summary>
    public bool Walkable(int cell, int areaMask)
    {
        byte a = Areas[cell];
        return a != NoArea && (areaMask & (1 << a)) != 0;
    }

    public Vector3 CellCenter(int cell)
    {
        int x = cell % Width, z = cell / Width;
        return new Vector3(CellCenterX(x), Heights[cell], CellCenterZ(z));
    }

    /// <summary>Whether an agent can step straight from one cell to a 4- or 8-neighbour.</summary>
    public bool CanStep(int from, int to, int areaMask)
    {
        int fx = from % Width, fz = from / Width, tx = to % Width, tz = to / Width;
        if (fx == tx || fz == tz) return Level(from, to, areaMask);
        // Diagonal: both side cells must be open too, so no path squeezes between two blocked corners.
        int sideA = fz * Width + tx, sideB = tz * Width + fx;
        // From (2, 3) to (3, 4) the side cells are (3, 3) and (2, 4). MaxStep applies to each leg,
        // not to the diagonal as a whole.
        return Level(from, sideA, areaMask) && Level(sideA, to, areaMask) && Level(from, sideB, areaMask) && Level(sideB, to, areaMask);
    }

    private bool Level(int from, int to, int areaMask) =>
        Walkable(to, areaMask) && MathF.Abs(Heights[to] - Heights[from]) <= MaxStep;

    /// <summary>
    /// The walkable point nearest to <paramref name="p"/> within the given horizontal and vertical reach and
    /// 3D distance. Returns the cell (or -1) and the point, clamped into that cell at its height.
    /// </summary>
    public int Nearest(Vector3 p, float maxHorizontal, float maxVertical, float maxDistance, int areaMask, out Vector3 point, out float distance)
    {
        point = default;
        distance = float.PositiveInfinity;
        if (IsEmpty || float.IsNaN(p.X) || float.IsNaN(p.Z)) return -1;
        int cx = CellX(p.X), cz = CellZ(p.Z);
        // Rings needed to reach the farthest grid edge, which bounds the search however large the
        // allowed distance is.
        int farthest = Math.Max(Math.Max(Math.Abs(cx), Math.Abs(cx - (Width - 1))), Math.Max(Math.Abs(cz), Math.Abs(cz - (Depth - 1))));
        // The cap at 1e6 keeps an infinite reach finite before the division. With a reach of 3 and
        // cells of 0.5 this gives 6 + 1 = 7 rings.
        int reach = (int)Math.Min(farthest, MathF.Ceiling(MathF.Min(maxHorizontal, 1e6f) / CellSize) + 1);
        int best = -1;
        float half = CellSize * 0.5f;
        for (int r = 0; r <= reach; r++)
        {
            // Cells of ring r are at least (r - 1) cells away: once that passes the best, nothing nearer remains.
            if (best >= 0 && (r - 1) * CellSize > distance) break;
            int z0 = Math.Max(cz - r, 0), z1 = Math.Min(cz + r, Depth - 1);
            for (int z = z0; z <= z1; z++)
            {
                // Whole rows at the ring's top and bottom, only its two ends in between.
                bool edgeRow = z == cz - r || z == cz + r;
                // A step of 2 * r jumps from the ring's left end straight to its right end.
                int step = edgeRow || r == 0 ? 1 : 2 * r;
                int xFrom = edgeRow ? Math.Max(cx - r, 0) : cx - r, xTo = edgeRow ? Math.Min(cx + r, Width - 1) : cx + r;
                for (int x = xFrom; x <= xTo; x += step)
                {
                    // The two ends are not clamped to the grid, so those outside it are dropped
                    // here.
                    if ((uint)x >= (uint)Width) continue;
                    int cell = z * Width + x;
                    if (!Walkable(cell, areaMask)) continue;
                    float h = Heights[cell];
                    float dy = MathF.Abs(p.Y - h);
                    if (dy > maxVertical) continue;
                    float ccx = CellCenterX(x), ccz = CellCenterZ(z);
                    // The nearest point of the cell's square: with centre 2.5 and half 0.5, p.X =
                    // 3.4 becomes 3. Inside the square only the height difference counts.
                    float qx = Math.Clamp(p.X, ccx - half, ccx + half), qz = Math.Clamp(p.Z, ccz - half, ccz + half);
                    float hx = p.X - qx, hz = p.Z - qz;
                    float horiz2 = hx * hx + hz * hz;
                    if (horiz2 > maxHorizontal * maxHorizontal) continue;
                    float d = MathF.Sqrt(horiz2 + dy * dy);
                    // On a tie the cell found first stays.
                    if (d > maxDistance || d >= distance) continue;
                    distance = d;
                    best = cell;
                    point = new Vector3(qx, h, qz);
                }
            }
        }
        return best;
    }

    private void Rasterise(in BoxShape s)
    {
        var (min, max) = s.WorldBounds(0f);
        ClampRange(min, max, out int x0, out int z0, out int x1, out int z1);
        byte area = (byte)Math.Clamp(s.Area, 0, 31);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            float h = s.TopHeightAt(CellCenterX(x), CellCenterZ(z));
            // NaN means the surface gives no height at this cell's centre, the one point sampled.
            if (float.IsNaN(h)) continue;
            int cell = z * Width + x;
            // The highest surface wins whatever the list order; at equal height the earlier one
            // keeps its area.
            if (h <= Heights[cell]) continue;
            Heights[cell] = h;
            Areas[cell] = area;
        }
    }

    private void Block(in BoxShape o)
    {
        var (min, max) = o.WorldBounds(AgentRadius);
        ClampRange(min, max, out int x0, out int z0, out int x1, out int z1);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            int cell = z * Width + x;
            if (Areas[cell] == NoArea) continue;
            float h = Heights[cell];
            // The agent is a vertical segment just above the ground: at height 1 with AgentHeight
            // 2 it runs from 1.05 to 3.05.
            var foot = new Vector3(CellCenterX(x), h + 0.05f, CellCenterZ(z));
            if (o.SegmentHits(foot, foot + new Vector3(0f, AgentHeight, 0f), AgentRadius)) Areas[cell] = NoArea;
        }
    }

    /// <summary>
    /// Both ends are inclusive. A box wholly beside the grid gives a start above its end, so the
    /// callers' loops do not run.
    /// </summary>
    private void ClampRange(Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Math.Max(0, CellX(min.X));
        z0 = Math.Max(0, CellZ(min.Z));
        x1 = Math.Min(Width - 1, CellX(max.X));
        z1 = Math.Min(Depth - 1, CellZ(max.Z));
    }

    /// <summary>
    /// Flood fill over straight neighbours. Diagonals can be left out because CanStep allows one
    /// only where both straight routes are open.
    /// </summary>
    private void LabelRegions()
    {
        int n = CellCount;
        Regions = new int[n];
        Array.Fill(Regions, -1);
        // A cell is labelled when pushed, so it enters the stack at most once and n slots suffice.
        var stack = new int[n];
        int region = 0;
        for (int start = 0; start < n; start++)
        {
            if (Areas[start] == NoArea) continue;
            // Counted before the region test, so cells already reached by an earlier fill are
            // included.
            WalkableCells++;
            AreasPresent |= 1 << Areas[start];
            if (Regions[start] >= 0) continue;
            int top = 0;
            stack[top++] = start;
            Regions[start] = region;
            while (top > 0)
            {
                int c = stack[--top];
                int x = c % Width, z = c / Width;
                // The edge tests keep c - 1 and c + 1 from wrapping into the neighbouring row.
                if (x > 0) top = Visit(c, c - 1, stack, top);
                if (x < Width - 1) top = Visit(c, c + 1, stack, top);
                if (z > 0) top = Visit(c, c - Width, stack, top);
                if (z < Depth - 1) top = Visit(c, c + Width, stack, top);
            }
            region++;
        }
    }

    private void Link()
    {
        Links = new byte[CellCount];
        for (int z = 0; z < Depth; z++)
        for (int x = 0; x < Width; x++)
        {
            int c = z * Width + x;
            if (Areas[c] == NoArea) continue;
            int bits = 0;
            for (int k = 0; k < 8; k++)
            {
                int nx = x + DX[k], nz = z + DZ[k];
                if (InBounds(nx, nz) && CanStep(c, nz * Width + nx, NavMesh.AllAreas)) bits |= 1 << k;
            }
            Links[c] = (byte)bits;
        }
    }

    /// <summary>True when every area in the grid passes <paramref name="areaMask"/>, so the precomputed links and regions hold.</summary>
    public bool CoversAll(int areaMask) => (AreasPresent & ~areaMask) == 0;

    /// <summary>Like <see cref="CanStep"/> between neighbours, from the precomputed links when the mask allows.</summary>
    public bool CanStepFast(int from, int to, int areaMask)
    {
        if (!CoversAll(areaMask)) return CanStep(from, to, areaMask);
        int d = to - from;
        // Recovers k from the index difference: with Width 100, a difference of 99 is k = 5, the
        // step (-1, 1). The cells must be neighbours, as any other difference falls through to 7.
        int k = d == 1 ? 0 : d == -1 ? 1 : d == Width ? 2 : d == -Width ? 3 : d == Width + 1 ? 4 : d == Width - 1 ? 5 : d == 1 - Width ? 6 : 7;
        return (Links[from] & (1 << k)) != 0;
    }

    /// <summary>
    /// Returns the new stack top, unchanged when the cell is already labelled or cannot be stepped
    /// to.
    /// </summary>
    private int Visit(int from, int to, int[] stack, int top)
    {
        if (Regions[to] >= 0 || !CanStep(from, to, NavMesh.AllAreas)) return top;
        Regions[to] = Regions[from];
        stack[top++] = to;
        return top;
    }
}
