namespace RoboShift.Platform.Navigation;

/// <summary>Line of sight on the grid: walks every cell a straight segment crosses (in X and Z).</summary>
internal static class GridLine
{
    private const float CornerSlack = 1e-5f;

    /// <summary>True when every cell under the segment is walkable and each is one step from the one before.</summary>
    public static bool Clear(NavGrid grid, Vector3 from, int fromCell, Vector3 to, int areaMask)
    {
        float cs = grid.CellSize;
        float ax = (from.X - grid.OriginX) / cs, az = (from.Z - grid.OriginZ) / cs;
        float bx = (to.X - grid.OriginX) / cs, bz = (to.Z - grid.OriginZ) / cs;
        int w = grid.Width;
        int x = fromCell % w, z = fromCell / w;
        float dx = bx - ax, dz = bz - az;
        int stepX = dx > 0 ? 1 : -1, stepZ = dz > 0 ? 1 : -1;
        float tDeltaX = dx == 0 ? float.PositiveInfinity : MathF.Abs(1f / dx);
        float tDeltaZ = dz == 0 ? float.PositiveInfinity : MathF.Abs(1f / dz);
        float tMaxX = dx == 0 ? float.PositiveInfinity : (stepX > 0 ? x + 1 - ax : ax - x) * tDeltaX;
        float tMaxZ = dz == 0 ? float.PositiveInfinity : (stepZ > 0 ? z + 1 - az : az - z) * tDeltaZ;
        int current = fromCell;
        int guard = (int)(MathF.Abs(dx) + MathF.Abs(dz)) + 4;
        while (guard-- > 0)
        {
            // The segment ends inside the current cell.
            if (tMaxX > 1f && tMaxZ > 1f) break;
            int nx = x, nz = z;
            if (MathF.Abs(tMaxX - tMaxZ) < CornerSlack)
            {
                nx += stepX; nz += stepZ;
                tMaxX += tDeltaX; tMaxZ += tDeltaZ;
            }
            else if (tMaxX < tMaxZ) { nx += stepX; tMaxX += tDeltaX; }
            else { nz += stepZ; tMaxZ += tDeltaZ; }
            if (!grid.InBounds(nx, nz)) return false;
            int next = nz * w + nx;
            if (!grid.CanStepFast(current, next, areaMask)) return false;
            current = next;
            x = nx; z = nz;
        }
        return true;
    }
}
