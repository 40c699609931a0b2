/*
 * Checks that tweens and path followers arrive in the time given, end exactly on target and report
 * completion once. Each test starts its motion in an empty scene, lets the host run, and reads the
 * moved value both midway and after the end.
 */
namespace RoboShift.Platform.Tests.Runtime;

public class TweenTests
{
    [Fact]
    public void A_move_eases_to_its_target_in_its_time_and_completes_once()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var t = new GameObject("Mover").transform;
        int completions = 0;
        Tweens.Move(t, new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.RunFor(0.5f);
        // Linear easing gives X = 5 at half time; the range leaves room for whole frames.
        Assert.InRange(t.position.X, 4.5f, 5.5f);
        host.RunFor(0.6f);
        // Exact equality requires the last step to land on the target itself, not just close to
        // it.
        Assert.Equal(new Vector3(10, 0, 0), t.position);
        // Keeps running after the end so that a second completion would be counted.
        host.RunFor(1f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_realtime_tween_runs_while_paused_and_a_game_time_tween_waits()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        float real = 0f, game = 0f;
        Tweens.Value(0f, 1f, 0.5f, v => real = v).SetRealtime();
        Tweens.Value(0f, 1f, 0.5f, v => game = v);
        Time.timeScale = 0f;
        // 0.6 s of real time covers the 0.5 s tween, while game time stands still.
        host.RunFor(0.6f);
        Assert.Equal(1f, real);
        Assert.Equal(0f, game);
    }

    [Fact]
    public void Killing_by_target_stops_where_it_is_or_jumps_to_the_end()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        bool bDone = false;
        Tweens.Move(a, new Vector3(0, 10, 0), 1f);
        Tweens.Move(b, new Vector3(0, 10, 0), 1f).OnComplete(() => bDone = true);
        host.RunFor(0.25f);
        // Kill returns how many tweens it ended, here the single move on a.
        Assert.Equal(1, Tweens.Kill(a));
        // With complete set, the object jumps to its target and OnComplete still fires.
        Tweens.Kill(b, complete: true);
        var stoppedAt = a.position;
        host.RunFor(1f);
        Assert.Equal(stoppedAt, a.position);
        Assert.True(stoppedAt.Y is > 0f and < 10f);
        Assert.Equal(new Vector3(0, 10, 0), b.position);
        Assert.True(bDone);
    }

    [Fact]
    public void A_path_follower_travels_the_curve_in_its_time_and_signals_the_end()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var follower = new GameObject("Craft").AddComponent<BezierPathFollower>();
        int ends = 0;
        follower.onEnd.AddListener(() => ends++);
        // As a cubic curve this passes through X = 5, Z = 3.75 halfway, which the ranges below
        // allow for.
        var path = new BezierPath(new Vector3(0, 0, 0), new Vector3(0, 0, 5), new Vector3(10, 0, 5), new Vector3(10, 0, 0));
        follower.Play(path, 2f);
        host.RunFor(1f);
        Assert.True(follower.IsPlaying);
        Assert.InRange(follower.transform.position.X, 4f, 6f);
        Assert.True(follower.transform.position.Z > 3f);
        host.RunFor(1.1f);
        Assert.False(follower.IsPlaying);
        Assert.Equal(new Vector3(10, 0, 0), follower.transform.position);
        Assert.Equal(1, ends);
    }
}
