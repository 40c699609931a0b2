namespace RoboShift.Platform.Raylib.Drawing;

/// <summary>
/// The tops of static objects on a coarse grid: where a blob shadow lands is the highest top under the
/// object that is not above it.
/// </summary>
internal sealed class ShadowGround
{
    private const float Cell = 8f;
    private readonly Dictionary<(int, int), List<Bounds>> _cells = new();

    public void Clear()
    {
        foreach (var list in _cells.Values) list.Clear();
    }

    public void Add(Bounds b)
    {
        var lo = b.min;
        var hi = b.max;
        int x0 = (int)MathF.Floor(lo.X / Cell), x1 = (int)MathF.Floor(hi.X / Cell);
        int z0 = (int)MathF.Floor(lo.Z / Cell), z1 = (int)MathF.Floor(hi.Z / Cell);
        // Very large surfaces (the whole floor) would touch thousands of cells; clamp their span.
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > 4096)
        {
            _cells.TryGetValue((int.MinValue, 0), out var huge);
            if (huge is null) _cells[(int.MinValue, 0)] = huge = new List<Bounds>();
            huge.Add(b);
            return;
        }
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!_cells.TryGetValue((x, z), out var list)) _cells[(x, z)] = list = new List<Bounds>();
                list.Add(b);
            }
    }

    /// <summary>The height of the highest surface under (x, z) at or below <paramref name="below"/>, or NaN.</summary>
    public float HeightUnder(float x, float z, float below)
    {
        float best = float.NaN;
        if (_cells.TryGetValue(((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell)), out var list)) best = Scan(list, x, z, below, best);
        if (_cells.TryGetValue((int.MinValue, 0), out var huge)) best = Scan(huge, x, z, below, best);
        return best;
    }

    private static float Scan(List<Bounds> list, float x, float z, float below, float best)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var lo = list[i].min;
            var hi = list[i].max;
            if (x < lo.X || x > hi.X || z < lo.Z || z > hi.Z || hi.Y > below) continue;
            if (float.IsNaN(best) || hi.Y > best) best = hi.Y;
        }
        return best;
    }
}
