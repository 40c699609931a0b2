namespace RoboShift.Platform.Navigation;

// Open ground: walkable cells with room round them.
internal sealed partial class NavGrid
{
    /// <summary>
    /// The walkable cell nearest to <paramref name="p"/> (by its centre, within <paramref name="maxHorizontal"/>)
    /// whose every cell within <paramref name="clearance"/> is walkable at about its height, or -1.
    /// </summary>
    public int NearestOpen(Vector3 p, float clearance, float maxHorizontal, int areaMask, out Vector3 point)
    {
        point = default;
        if (IsEmpty || !float.IsFinite(p.X) || !float.IsFinite(p.Z) || !(maxHorizontal >= 0f)) return -1;
        int cx = CellX(p.X), cz = CellZ(p.Z);
        int reach = (int)MathF.Ceiling(MathF.Min(maxHorizontal, Width + Depth) / CellSize) + 1;
        int room = (int)MathF.Ceiling(MathF.Max(0f, clearance) / CellSize);
        float best = float.PositiveInfinity;
        int found = -1;
        for (int z = Math.Max(0, cz - reach); z <= Math.Min(Depth - 1, cz + reach); z++)
        for (int x = Math.Max(0, cx - reach); x <= Math.Min(Width - 1, cx + reach); x++)
        {
            float dx = CellCenterX(x) - p.X, dz = CellCenterZ(z) - p.Z;
            float d2 = dx * dx + dz * dz;
            if (d2 > maxHorizontal * maxHorizontal || d2 >= best) continue;
            int cell = z * Width + x;
            if (!Walkable(cell, areaMask) || !HasRoom(x, z, room, clearance, areaMask)) continue;
            best = d2;
            found = cell;
        }
        if (found >= 0) point = CellCenter(found);
        return found;
    }

    /// <summary>Every cell whose centre is within <paramref name="clearance"/> of this one's is walkable and level with it.</summary>
    private bool HasRoom(int x, int z, int room, float clearance, int areaMask)
    {
        int cell = z * Width + x;
        float h = Heights[cell];
        float limit = clearance * clearance;
        for (int oz = -room; oz <= room; oz++)
        for (int ox = -room; ox <= room; ox++)
        {
            float ex = ox * CellSize, ez = oz * CellSize;
            if (ex * ex + ez * ez > limit) continue;
            int nx = x + ox, nz = z + oz;
            // The grid's edge is the end of the ground.
            if (!InBounds(nx, nz)) return false;
            int other = nz * Width + nx;
            if (!Walkable(other, areaMask) || MathF.Abs(Heights[other] - h) > MaxStep) return false;
        }
        return true;
    }
}
