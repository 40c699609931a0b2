/*
 * Fills a scene with turning objects and endless coroutines, steps it through a warm-up, then lets
 * FrameTimes.Measure time the frames that follow. The exit code is 0 only when those frames
 * allocated nothing in total; a single byte makes it 1.
 */
using System.Collections;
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

var frames = FrameTimes.Measure(host, Frames);
Console.WriteLine($"objects={Objects} routines={host.Engine.LiveRoutines} frames={Frames}");
Console.WriteLine(frames.Summary);
return frames.TotalBytes == 0 ? 0 : 1;

namespace RoboShift.Bench
{
    internal sealed class Spinner : Behaviour
    {
        protected override void Update() => transform.Rotate(0f, 90f * Time.deltaTime, 0f);
    }

    internal sealed class Waiter : Behaviour
    {
        /// <summary>
        /// Shared by the Waiters, so looping creates no new wait object; building one on each pass
        /// would add bytes to the measured frames and change the exit code.
        /// </summary>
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
