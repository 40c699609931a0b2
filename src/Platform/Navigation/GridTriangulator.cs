/*
 * Greedily merges cells into a mesh: Build scans row by row and grows each free walkable cell into
 * a rectangle, first along X, then along Z. Same and RowSame decide which cells may join, and the
 * used array shared between them keeps a cell from being covered twice. The grid itself is only
 * read.
 */
namespace RoboShift.Platform.Navigation;

/// <summary>Turns the walkable cells into as few flat rectangles as it can (runs of equal height and area), two triangles each.</summary>
internal static class GridTriangulator
{
    public static NavMeshTriangulation Build(NavGrid grid)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        var areas = new List<int>();
        int w = grid.Width, d = grid.Depth;
        var used = new bool[grid.CellCount];
        for (int z = 0; z < d; z++)
        for (int x = 0; x < w; x++)
        {
            int cell = z * w + x;
            if (used[cell] || grid.Areas[cell] == NavGrid.NoArea) continue;
            int runW = 1;
            while (x + runW < w && Same(grid, used, cell, cell + runW)) runW++;
            // A row joins only if it matches over the full width: with runW 3, a next row with two
            // matching cells ends the growth and leaves them for a later rectangle.
            int runD = 1;
            while (z + runD < d && RowSame(grid, used, cell, z + runD, x, runW)) runD++;
            for (int zz = z; zz < z + runD; zz++)
                for (int xx = x; xx < x + runW; xx++) used[zz * w + xx] = true;

            float y = grid.Heights[cell];
            float x0 = grid.OriginX + x * grid.CellSize, x1 = grid.OriginX + (x + runW) * grid.CellSize;
            float z0 = grid.OriginZ + z * grid.CellSize, z1 = grid.OriginZ + (z + runD) * grid.CellSize;
            int v = vertices.Count;
            // This corner order makes both triangles wind so that their normals point to +Y.
            vertices.Add(new Vector3(x0, y, z0));
            vertices.Add(new Vector3(x0, y, z1));
            vertices.Add(new Vector3(x1, y, z1));
            vertices.Add(new Vector3(x1, y, z0));
            indices.AddRange(stackalloc[] { v, v + 1, v + 2, v, v + 2, v + 3 });
            // One entry per triangle, hence the same area twice.
            areas.Add(grid.Areas[cell]);
            areas.Add(grid.Areas[cell]);
        }
        return new NavMeshTriangulation { vertices = vertices.ToArray(), indices = indices.ToArray(), areas = areas.ToArray() };
    }

    /// <summary>
    /// Heights must be exactly equal, so even a tiny slope splits rectangles. Cell a is walkable,
    /// so equal areas also rule out NoArea for b.
    /// </summary>
    private static bool Same(NavGrid grid, bool[] used, int a, int b) =>
        !used[b] && grid.Areas[b] == grid.Areas[a] && grid.Heights[b] == grid.Heights[a];

    private static bool RowSame(NavGrid grid, bool[] used, int first, int z, int x, int runW)
    {
        int row = z * grid.Width;
        for (int i = 0; i < runW; i++)
            if (!Same(grid, used, first, row + x + i)) return false;
        return true;
    }
}
