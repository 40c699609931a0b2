/*
 * Checks how GameManager turns finished tasks, losses and timer pauses into calls on the
 * controller of the scene. Scene puts a FakeController on an object with the controller tag, and
 * the fake records its calls in order so that a test can compare the whole list. The last test
 * leaves the controller out and expects a warning and no exception.
 */
using RoboShift.Core;

namespace RoboShift.Game.Tests.Core;

public class GameManagerTests
{
    private sealed class FakeController : Behaviour, IGameController
    {
        public readonly List<string> Calls = new();
        public bool TimerPaused { get; set; }
        public void OnLevelCheck(int reasonIndex) => Calls.Add("check " + reasonIndex);
        public void UpdateEndlessLevel() => Calls.Add("endless");
    }

    /// <summary>
    /// Hands out the running host, which the caller must dispose. The controller is set inside the
    /// scene callback, which has run by the time WithScene returns.
    /// </summary>
    private static FakeController Scene(out HeadlessHost host)
    {
        FakeController? controller = null;
        host = HeadlessHost.WithScene(_ =>
        {
            var go = new GameObject("Controller") { tag = GameManager.ControllerTag };
            controller = go.AddComponent<FakeController>();
        });
        return controller!;
    }

    /// <summary>
    /// Levels counts 2 down to 1, while Flying starts at 0 and stays there, so the count does not
    /// go negative. Endless also counts down but gets an endless update in place of the level
    /// check.
    /// </summary>
    [Theory]
    [InlineData(Mode.Levels, 2, 1, "check 0")]
    [InlineData(Mode.Flying, 0, 0, "check 0")]
    [InlineData(Mode.Endless, 3, 2, "endless")]
    public void A_finished_task_counts_down_the_objectives_and_asks_the_controller(Mode mode, int objectives, int left, string call)
    {
        var controller = Scene(out var host);
        using (host)
        {
            var run = GameManager.Instance;
            run.CurrentMode = mode;
            run.Objectives = objectives;
            run.TaskComplete();
            Assert.Equal(left, run.Objectives);
            Assert.Equal(new[] { call }, controller.Calls);
        }
    }

    [Fact]
    public void A_level_is_lost_once_and_the_clock_pauses_through_the_controller()
    {
        var controller = Scene(out var host);
        using (host)
        {
            // Only the first loss reaches the controller, with reason 2; the second call adds a
            // warning and no further check.
            GameManager.Instance.GameLoose(2);
            GameManager.Instance.GameLoose(0);
            Assert.Equal("Loose", GameManager.Instance.GameStatus);
            Assert.Equal(new[] { "check 2" }, controller.Calls);
            Assert.True(host.Log.Contains("Game loose being called multiple times !", LogLevel.Warning));

            GameManager.Instance.PauseTimer();
            Assert.True(controller.TimerPaused);
            GameManager.Instance.ResumeTimer();
            Assert.False(controller.TimerPaused);
        }
    }

    [Fact]
    public void Without_a_controller_the_calls_only_warn()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        GameManager.Instance.TaskComplete();
        GameManager.Instance.PauseTimer();
        Assert.Equal(0, host.Engine.Exceptions);
        Assert.True(host.Log.Contains("GameController", LogLevel.Warning));
    }
}
