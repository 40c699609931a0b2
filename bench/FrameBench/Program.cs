using System.Collections;
using System.Diagnostics;
using RoboShift.Bench;

// Steps a crowd of updating objects and live routines headless and reports the time and bytes
// each frame costs once the crowd is warmed up.
const int Objects = 2000, Routines = 200, Frames = 1000, Warmup = 120;

using var host = HeadlessHost.WithScene(_ =>
{
    for (int i = 0; i < Objects; i++)
    {
        var go = new GameObject("Spinner " + i);
        go.transform.position = new Vector3(i % 50, 0, i / 50);
        go.AddComponent<Spinner>();
    }
    for (int i = 0; i < Routines; i++) new GameObject("Routine " + i).AddComponent<Waiter>().reuseWait = i % 2 == 0;
});
host.Step(Warmup);

var times = new double[Frames];
long allocated = 0;
for (int i = 0; i < Frames; i++)
{
    long before = GC.GetAllocatedBytesForCurrentThread();
    long start = Stopwatch.GetTimestamp();
    host.Frame(1f / 60f);
    times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
}
Array.Sort(times);
Console.WriteLine($"objects={Objects} routines={host.Engine.LiveRoutines} frames={Frames}");
Console.WriteLine($"median={times[Frames / 2]:0.000}ms p99={times[Frames * 99 / 100]:0.000}ms bytes/frame={allocated / (double)Frames:0.0}");
return allocated == 0 ? 0 : 1;

namespace RoboShift.Bench
{
    internal sealed class Spinner : Behaviour
    {
        protected override void Update() => transform.Rotate(0f, 90f * Time.deltaTime, 0f);
    }

    internal sealed class Waiter : Behaviour
    {
        private static readonly WaitForSeconds Short = new(0.05f);
        public bool reuseWait;

        protected override void Start() => StartCoroutine(Loop());

        private IEnumerator Loop()
        {
            while (true)
            {
                if (reuseWait) yield return Short;
                else yield return null;
            }
        }
    }
}
