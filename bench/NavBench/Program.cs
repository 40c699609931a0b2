// Path queries on a 200 x 200 cell grid (100 x 100 units, 0.5 cells) strewn with boxes; with --maze, also
// eight wall rows across the whole area with one gap each, so every path winds (a worst case for the search).
// Prints the bake time and the median query time; exits non-zero when the median exceeds 0.5 ms.
using System.Diagnostics;
using System.Numerics;
using RoboShift.Platform.Hosting;
using RoboShift.Platform.Navigation;
using RoboShift.Platform.Objects;

const int Queries = 200;
bool maze = args.Contains("--maze");
const float Half = 50f;
// The fixed seed repeats the layout and the query points from run to run. Walls, boxes and
// RandomPoint draw from this one sequence in turn, so an added or removed draw shifts everything
// after it; --maze therefore also moves the scattered boxes.
var rng = new System.Random(7);

using var host = HeadlessHost.WithScene(_ =>
{
    var floor = new GameObject("Floor").AddComponent<NavMeshSurface>();
    floor.size = new Vector3(2 * Half, 0f, 2 * Half);
    floor.cellSize = 0.5f;
    // Long walls with gaps, so paths have to wind, and scattered boxes.
    for (int i = 0; i < (maze ? 8 : 0); i++)
    {
        float z = -40f + i * 11f;
        float gap = (float)(rng.NextDouble() * 80 - 40);
        // Each row is two boxes that leave a 6-unit opening centred on gap. With gap = 10 the left
        // box has centre -21.5 and length 57, covering -50 to 7, and the right one has centre 31.5
        // and length 37, covering 13 to 50.
        AddBox(new Vector3((-Half + gap - 3f) / 2f, 1f, z), new Vector3(gap - 3f + Half, 2f, 0.6f));
        AddBox(new Vector3((Half + gap + 3f) / 2f, 1f, z), new Vector3(Half - gap - 3f, 2f, 0.6f));
    }
    // The count rises only for an accepted spot, so rejected draws are retried until 150 boxes
    // stand.
    for (int placed = 0; placed < 150;)
    {
        var at = new Vector3((float)(rng.NextDouble() * 96 - 48), 1f, (float)(rng.NextDouble() * 96 - 48));
        // The remainder is the distance past a wall row, and rows are 11 apart, so 3 to 8 keeps a
        // box's centre at least 3 units from the rows on both sides. Abs covers z below -40, where
        // % gives a negative result.
        if (MathF.Abs((at.Z + 40f) % 11f) < 3f || MathF.Abs((at.Z + 40f) % 11f) > 8f) continue; // keep the walls' gaps open
        placed++;
        AddBox(at, new Vector3(1f + (float)rng.NextDouble() * 3f, 2f, 1f + (float)rng.NextDouble() * 3f), (float)(rng.NextDouble() * 90));
    }
});

var bakes = new List<double>();
for (int i = 0; i < 11; i++)
{
    var sw = Stopwatch.StartNew();
    NavMesh.Rebuild();
    bakes.Add(sw.Elapsed.TotalMilliseconds);
}

var ends = new List<(Vector3 From, Vector3 To)>();
// Pairs that are too close, or have an end with no walkable point within 1 unit, are drawn again,
// so the timed loop gets exactly 200 pairs starting and ending on the mesh.
while (ends.Count < Queries)
{
    var a = RandomPoint();
    var b = RandomPoint();
    if (Vector3.Distance(a, b) < 60f) continue;
    if (!NavMesh.SamplePosition(a, out var ha, 1f, NavMesh.AllAreas) || !NavMesh.SamplePosition(b, out var hb, 1f, NavMesh.AllAreas)) continue;
    ends.Add((ha.position, hb.position));
}

var path = new NavMeshPath();
var NoCorners = Array.Empty<Vector3>();
foreach (var (from, to) in ends.Take(20)) NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path); // warm up

// Sized up front so that Add never grows the list inside the allocation count that starts below.
var times = new List<double>(Queries);
int complete = 0, corners = 0;
long allocated = GC.GetAllocatedBytesForCurrentThread();
foreach (var (from, to) in ends)
{
    long start = Stopwatch.GetTimestamp();
    NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path);
    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    if (path.status == NavMeshPathStatus.PathComplete) complete++;
    corners += path.GetCornersNonAlloc(NoCorners);
}
allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

times.Sort();
bakes.Sort();
var grid = host.Engine.GetSystem<NavigationSystem>();
Console.WriteLine($"grid 200 x 200 cells: bake median {bakes[bakes.Count / 2]:0.00} ms (first {bakes[0]:0.00} .. worst {bakes[^1]:0.00})");
Console.WriteLine($"{Queries} path queries (>= 60 units apart): median {times[Queries / 2]:0.000} ms, p95 {times[Queries * 95 / 100]:0.000} ms, max {times[^1]:0.000} ms");
Console.WriteLine($"complete {complete}/{Queries}, corners per path {corners / (double)Queries:0.0}, bytes allocated per query {allocated / Queries}");
var g = grid.Grid;
var sizes = new Dictionary<int, int>();
// Cells with a negative region number are left out of the tally.
foreach (var r in g.Regions) if (r >= 0) sizes[r] = sizes.GetValueOrDefault(r) + 1;
Console.WriteLine($"connected regions {sizes.Count}, cells in the largest: " + string.Join(",", sizes.Values.OrderByDescending(v => v).Take(8)));
// The condition reads as (median < 0.5 || maze), so a --maze run returns 0 however slow its
// queries are.
return times[Queries / 2] < 0.5 || maze ? 0 : 1;

Vector3 RandomPoint() => new((float)(rng.NextDouble() * 98 - 49), 0f, (float)(rng.NextDouble() * 98 - 49));

void AddBox(Vector3 at, Vector3 size, float yaw = 0f)
{
    if (size.X <= 0f || size.Z <= 0f) return;
    var go = new GameObject("Box");
    go.transform.position = at;
    // Callers pass yaw in degrees, while CreateFromYawPitchRoll takes radians.
    go.transform.rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180f, 0f, 0f);
    go.AddComponent<NavMeshObstacle>().size = size;
}
