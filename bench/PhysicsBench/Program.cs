using System.Diagnostics;
using RoboShift.Bench;

// Times single physics steps of a busy scene. Every 25 steps a fifth of the bodies get a kick, so the
// bodies keep bouncing and sliding instead of falling asleep, which would make the step look cheaper.
// The warm-up is long enough for pools and pair tables to reach their peak size.
int warmup = ArgInt(args, "--warmup", 4000);
int steps = ArgInt(args, "--steps", 3000);
const float dt = 0.02f;

List<Rigidbody> bodies = null!;
using var host = HeadlessHost.WithScene(_ => bodies = BenchScene.Build());
var world = Engine.Running.GetSystem<PhysicsWorld>();
var rng = new System.Random(7);
var kicks = new Vector3[bodies.Count];
for (int i = 0; i < kicks.Length; i++)
    kicks[i] = new Vector3((float)rng.NextDouble() * 3f - 1.5f, 3f + (float)rng.NextDouble() * 2f, (float)rng.NextDouble() * 3f - 1.5f);

for (int i = 0; i < warmup; i++) Step(i);

var times = new double[steps];
long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
for (int i = 0; i < steps; i++)
{
    long t0 = Stopwatch.GetTimestamp();
    Step(warmup + i);
    times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
}
long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

int awake = 0, onGround = 0;
foreach (var rb in bodies)
{
    if (!rb.IsSleeping()) awake++;
    if (rb.position.Y > -0.1f) onGround++;
}
Array.Sort(times);
Console.WriteLine($"physics step: {world.BodyCount} dynamic bodies, {world.StaticCount - BenchScene.Zones} static ground colliders, {BenchScene.Zones} triggers, dt {dt}");
Console.WriteLine($"steps measured {steps} after {warmup} warm-up; at the end {awake} awake, {onGround} still on the ground; call-outs heard {ContactCounter.Events}");
Console.WriteLine($"median {Percentile(0.5):F3} ms   p90 {Percentile(0.9):F3} ms   p99 {Percentile(0.99):F3} ms   max {times[^1]:F3} ms");
Console.WriteLine($"allocated during measured steps: {allocated} bytes ({(double)allocated / steps:F1} bytes per step)");
return Percentile(0.5) < 4.0 ? 0 : 1;

void Step(int index)
{
    if (index % 25 == 0)
        for (int k = index / 25 % 5; k < bodies.Count; k += 5)
        {
            // Random hops with a pull back to the middle, so nobody wanders off the ground.
            var p = bodies[k].position;
            bodies[k].AddForce(kicks[k] - new Vector3(p.X, 0f, p.Z) * 0.08f, ForceMode.VelocityChange);
        }
    world.FixedStep(dt);
}

double Percentile(double p) => times[Math.Min(times.Length - 1, (int)(p * times.Length))];

static int ArgInt(string[] args, string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) ? v : fallback;
}
