/*
 * Checks when coroutines and named Invoke calls resume, and what ends them early. Most tests take
 * a host and a Runner from Start, launch iterators that append to the runner's steps list, advance
 * the host and compare the list. The Invoke tests use Timed, which stores the game time of each
 * call. Time.timeScale separates game time from real time, so the tests that depend on it set it
 * before starting their waits.
 */
using System.Collections;

namespace RoboShift.Platform.Tests.Runtime;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> steps = new();
    }

    /// <summary>
    /// Runs one frame, so the runner is already started when a test gets it. The caller owns the
    /// host and has to dispose it, hence the "using var _ = host" in the tests.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Start()
    {
        Runner? runner = null;
        var host = HeadlessHost.WithScene(_ => runner = new GameObject("Runner").AddComponent<Runner>());
        host.Step(1);
        return (host, runner!);
    }

    private static IEnumerator Waits(List<string> steps, object wait, string name)
    {
        // Recorded inside StartCoroutine itself, since a routine runs at once up to its first
        // yield; only the "done" step depends on the wait.
        steps.Add(name + " start");
        yield return wait;
        steps.Add(name + " done");
    }

    [Fact]
    public void Game_time_waits_stand_still_under_time_scale_zero_while_real_time_waits_complete()
    {
        var (host, r) = Start();
        using var _ = host;
        Time.timeScale = 0f;
        r.StartCoroutine(Waits(r.steps, new WaitForSeconds(0.5f), "game"));
        r.StartCoroutine(Waits(r.steps, new WaitForSecondsRealtime(0.5f), "real"));
        // The checks at 0.45 s and 0.55 s sit on either side of the 0.5 s real-time wait.
        host.RunFor(0.45f);
        Assert.DoesNotContain("real done", r.steps);
        host.RunFor(0.1f);
        Assert.Contains("real done", r.steps);
        host.RunFor(5f);
        Assert.DoesNotContain("game done", r.steps);
        Time.timeScale = 1f;
        // The paused seconds counted for nothing, so the game-time wait still needs its full 0.5
        // s.
        host.RunFor(0.55f);
        Assert.Contains("game done", r.steps);
    }

    [Fact]
    public void A_plain_yield_resumes_on_the_next_frame_and_a_reused_wait_works_every_time()
    {
        var (host, r) = Start();
        using var _ = host;
        // One wait object is yielded in all three passes. Each pass adds two steps, giving the six
        // counted below, and three waits of 0.1 s fit well within the 1 s run.
        var wait = new WaitForSeconds(0.1f);
        IEnumerator Loop()
        {
            for (int i = 0; i < 3; i++)
            {
                yield return null;
                r.steps.Add($"frame {Time.frameCount}");
                yield return wait;
                r.steps.Add($"t {Time.time:0.0}");
            }
        }
        int startFrame = Time.frameCount;
        r.StartCoroutine(Loop());
        host.RunFor(1f);
        // The routine reaches its first yield in the starting frame, so it goes on exactly one
        // frame later.
        Assert.Equal($"frame {startFrame + 1}", r.steps[0]);
        Assert.Equal(6, r.steps.Count);
    }

    [Fact]
    public void StopAllCoroutines_drops_routines_where_they_wait_and_the_handle_reports_done()
    {
        var (host, r) = Start();
        using var _ = host;
        var handle = r.StartCoroutine(Waits(r.steps, new WaitForSeconds(0.2f), "a"));
        // Yields null, so "b done" would appear on the very next frame if the stop had missed it.
        r.StartCoroutine(Waits(r.steps, null!, "b"));
        r.StopAllCoroutines();
        host.RunFor(1f);
        Assert.Equal(new[] { "a start", "b start" }, r.steps);
        // A stopped routine counts as done although it never reached its end.
        Assert.True(handle.isDone);
        r.StopCoroutine(handle); // stopping an ended routine is harmless
    }

    [Fact]
    public void Deactivating_the_object_or_disabling_the_behaviour_stops_its_routines()
    {
        var (host, r) = Start();
        using var _ = host;
        r.StartCoroutine(Waits(r.steps, new WaitForSeconds(0.1f), "x"));
        // No frame passes between switching off and on, so the routine is dropped at the moment of
        // deactivation, not merely paused.
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        r.StartCoroutine(Waits(r.steps, new WaitForSeconds(0.1f), "y"));
        r.enabled = false;
        r.enabled = true;
        host.RunFor(0.5f);
        Assert.Equal(new[] { "x start", "y start" }, r.steps);
        // The engine keeps no count of the stopped routines either, so they are gone and not just
        // silent.
        Assert.Equal(0, host.Engine.LiveRoutines);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_its_parent_resumes()
    {
        var (host, r) = Start();
        using var _ = host;
        IEnumerator Child()
        {
            r.steps.Add("child 1");
            yield return new WaitForSeconds(0.1f);
            r.steps.Add("child 2");
        }
        IEnumerator Parent()
        {
            r.steps.Add("parent 1");
            // The first child is yielded as a bare iterator and the second as a started routine;
            // the parent has to wait for both in the same way.
            yield return Child();
            r.steps.Add("parent 2");
            yield return r.StartCoroutine(Child());
            r.steps.Add("parent 3");
        }
        r.StartCoroutine(Parent());
        host.RunFor(0.5f);
        Assert.Equal(new[] { "parent 1", "child 1", "child 2", "parent 2", "child 1", "child 2", "parent 3" }, r.steps);
    }

    [Fact]
    public void End_of_frame_fixed_step_and_condition_waits_resume_at_their_points()
    {
        var (host, r) = Start();
        using var _ = host;
        bool flag = false;
        r.StartCoroutine(Waits(r.steps, new WaitForEndOfFrame(), "eof"));
        r.StartCoroutine(Waits(r.steps, new WaitForFixedUpdate(), "fixed"));
        r.StartCoroutine(Waits(r.steps, new WaitUntil(() => flag), "until"));
        // Three frames are enough for the end-of-frame and fixed-step waits, while the condition
        // stays false throughout.
        host.Step(3);
        Assert.Contains("eof done", r.steps);
        Assert.Contains("fixed done", r.steps);
        Assert.DoesNotContain("until done", r.steps);
        flag = true;
        // The condition is checked again in each frame, so one step after the flag turns true is
        // enough.
        host.Step(1);
        Assert.Contains("until done", r.steps);
    }

    private sealed class Timed : Behaviour
    {
        public readonly List<float> calls = new();
        public void Tick() => calls.Add(Time.time);
    }

    [Theory]
    [InlineData(1f, 1, 5)]    // once after 1 s; every 0.5 s from 1 s over 3 s: 1, 1.5, 2, 2.5, 3
    [InlineData(0.5f, 1, 2)]  // half speed: game time reaches 1.5 s in 3 s: 1, 1.5
    [InlineData(0f, 0, 0)]    // paused: nothing fires
    public void Invoke_and_InvokeRepeating_follow_game_time(float timeScale, int expectedOnce, int expectedRepeats)
    {
        Timed? once = null, repeat = null;
        using var host = HeadlessHost.WithScene(_ =>
        {
            once = new GameObject("Once").AddComponent<Timed>();
            repeat = new GameObject("Repeat").AddComponent<Timed>();
        });
        // Set before scheduling, so the whole delay runs at this speed.
        Time.timeScale = timeScale;
        once!.Invoke(nameof(Timed.Tick), 1f);
        repeat!.InvokeRepeating(nameof(Timed.Tick), 1f, 0.5f);
        Assert.True(once.IsInvoking(nameof(Timed.Tick)));
        // The extra 0.01 s brings the repeat due at 3 s inside the window. At half speed 3.01 s
        // gives 1.505 s of game time, enough for the calls at 1 and 1.5.
        host.RunFor(3.01f);
        Assert.Equal(expectedOnce, once.calls.Count);
        Assert.Equal(expectedRepeats, repeat.calls.Count);
        // A one-shot stops being pending once it has fired; at time scale zero it never fires and
        // is still pending.
        Assert.Equal(expectedOnce == 0, once.IsInvoking());
        repeat.CancelInvoke();
        Assert.False(repeat.IsInvoking());
    }

    [Fact]
    public void Invoking_an_unknown_method_warns_and_does_nothing()
    {
        Timed? t = null;
        using var host = HeadlessHost.WithScene(_ => t = new GameObject("T").AddComponent<Timed>());
        // The method is looked up by its text name, so a wrong name shows only at run time, as a
        // warning and not an exception.
        t!.Invoke("NoSuchMethod", 0.1f);
        host.RunFor(0.5f);
        Assert.False(t.IsInvoking());
        Assert.True(host.Log.Contains("NoSuchMethod", LogLevel.Warning));
    }
}
